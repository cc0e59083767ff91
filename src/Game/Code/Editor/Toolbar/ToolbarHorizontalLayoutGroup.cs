using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>The strip of tabs, and the highlight that slides under the selected one.</summary>
public sealed class ToolbarHorizontalLayoutGroup(Toolbar toolbar) : Component
{
    const float WidestStrip = 800;
    const float FadeSeconds = 0.3f;
    const float SlideSeconds = 0.15f;

    readonly List<ToolbarButton> buttons = [];
    readonly List<UIRect> tabs = [];
    UIRect heightlight = null!;

    /// <summary>The left edge of each tab, and the right edge of the last, as shares of the strip's width.</summary>
    float[] edges = [];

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
        // The open tab's caption says that it closes, so the tabs share again when one opens.
        var shares = row.Get<CaptionShares>()!;
        foreach (var tab in Enum.GetValues<ToolbarTab>())
        {
            tabs.Add(row.AddRect($"{tab} tab").Flexible());
            buttons.Add(tabs[^1].Add(new ToolbarButton(toolbar, tab) { CaptionChanged = shares.Reshare }));
        }
        heightlight = Box.AddRect("Highlight");
        heightlight.AddRect("Bar").AlongBottom(4, gap: 1, inset: 14).Add(new Panel(Theme.Yellow, 2));
        shares.Shared.Add(FollowTabs);
        FollowTabs();
    }

    protected override void Start() => SelectButton(0, instant: true);

    /// <summary>Puts the highlight under the tabs as they now share the strip.</summary>
    void FollowTabs()
    {
        float total = tabs.Sum(tab => tab.Flex);
        edges = [0, .. tabs.Select((_, i) => tabs.Take(i + 1).Sum(tab => tab.Flex) / total)];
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
