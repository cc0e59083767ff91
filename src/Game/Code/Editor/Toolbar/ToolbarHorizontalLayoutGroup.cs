using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>The strip of tabs, and the highlight that slides under the selected one.</summary>
public sealed class ToolbarHorizontalLayoutGroup(Toolbar toolbar) : Component
{
    const float WidestStrip = 800;
    const float FadeSeconds = 0.3f;
    const float SlideSeconds = 0.15f;

    /// <summary>The narrowest that a tab gets, for its icon, when others need more than an even share.</summary>
    const float NarrowestTab = 40;

    readonly List<ToolbarButton> buttons = [];
    readonly List<UIRect> tabs = [];
    UIRect heightlight = null!;

    /// <summary>The left edge of each tab, and the right edge of the last, as shares of the strip's width.</summary>
    float[] edges = [];

    bool isShared;

    /// <summary>In tabs from the left.</summary>
    float highlightPlace;

    public int currentButtonIndex { get; private set; } = -1;

    public int GetCurrentIndex() => currentButtonIndex;

    public void SelectButton(int selectedButtonIndex, bool instant)
    {
        if (selectedButtonIndex == currentButtonIndex && !instant)
            return;
        if (!instant)
            Audio.Play(SFX.instance.ui.tabChange, Channel.UI)?.VaryPitch();
        currentButtonIndex = selectedButtonIndex;
        for (int i = 0; i < buttons.Count; i++)
            buttons[i].ShowSelected(i == selectedButtonIndex, instant ? 0 : FadeSeconds);
        Tweens.Kill();
        Tweens
            .Value(highlightPlace, selectedButtonIndex, instant ? 0 : SlideSeconds, PlaceHighlight)
            .Ease(EaseCurve.InOutQuad);
    }

    protected override void OnAttach()
    {
        Box.Sized(0, Toolbar.BarHeight).Add(new MaxWidth(WidestStrip));
        var row = Box.AddRect("Row").AsRow(spacing: 0);
        foreach (var tab in Enum.GetValues<ToolbarTab>())
        {
            tabs.Add(row.AddRect($"{tab} tab").Flexible());
            buttons.Add(tabs[^1].Add(new ToolbarButton(toolbar, tab) { CaptionChanged = () => isShared = false }));
        }
        heightlight = Box.AddRect("Highlight");
        heightlight.AddRect("Bar").AlongBottom(4, gap: 1, inset: 14).Add(new Panel(Theme.Yellow, 2));
        ShareWidth();
    }

    protected override void OnEnable()
    {
        // The captions take their texts and fonts from the same signals, so they are measured after them.
        Listen(Screen.Resized, () => isShared = false);
        Listen(SettingsEvents.On_DyslexicButtonClicked, () => isShared = false);
        Listen(SettingsEvents.On_LanguageChanged, _ => isShared = false);
        isShared = false;
    }

    protected override void Start() => SelectButton(0, instant: true);

    protected override void LateUpdate()
    {
        if (!isShared)
            ShareWidth();
    }

    /// <summary>
    /// The tabs share the strip evenly, unless a caption would shrink far in its share, as a long word in a wide
    /// font does: then each tab is as wide as its caption needs, and the short ones give up room to the long. The
    /// open tab's caption says that it closes, so the tabs share again when one opens.
    /// </summary>
    void ShareWidth()
    {
        isShared = true;
        tabs.ForEach(tab => tab.Flex = 1);
        Box.LayOutNow();
        if (!buttons.TrueForAll(button => button.IsLegible))
            for (int i = 0; i < tabs.Count; i++)
                tabs[i].Flex = MathF.Max(buttons[i].CaptionWidth, NarrowestTab);
        float total = tabs.Sum(tab => tab.Flex);
        edges = [0, .. tabs.Select((_, i) => tabs.Take(i + 1).Sum(tab => tab.Flex) / total)];
        Box.LayOutNow();
        PlaceHighlight(highlightPlace);
    }

    void PlaceHighlight(float place)
    {
        highlightPlace = place;
        heightlight.Between(new(EdgeAt(place), 0), new(EdgeAt(place + 1), 1));
    }

    /// <summary>Between the edges of two tabs for a place between them, as the highlight slides.</summary>
    float EdgeAt(float place)
    {
        int left = Math.Clamp((int)MathF.Floor(place), 0, edges.Length - 2);
        return float.Lerp(edges[left], edges[left + 1], place - left);
    }
}
