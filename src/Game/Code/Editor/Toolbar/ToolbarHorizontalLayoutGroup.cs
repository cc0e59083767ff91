using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>The strip of tabs, and the highlight that slides under the selected one.</summary>
public sealed class ToolbarHorizontalLayoutGroup(Toolbar toolbar) : Component
{
    const float WidestStrip = 800;
    const float FadeSeconds = 0.3f;
    const float SlideSeconds = 0.15f;

    readonly List<ToolbarButton> buttons = [];
    UIRect heightlight = null!;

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
            buttons.Add(row.AddRect($"{tab} tab").Flexible().Add(new ToolbarButton(toolbar, tab)));
        heightlight = Box.AddRect("Highlight");
        heightlight.AddRect("Bar").AlongBottom(4, gap: 1, inset: 14).Add(new Panel(Theme.Yellow, 2));
        PlaceHighlight(0);
    }

    protected override void Start() => SelectButton(0, instant: true);

    void PlaceHighlight(float place)
    {
        highlightPlace = place;
        heightlight.Between(new(place / buttons.Count, 0), new((place + 1) / buttons.Count, 1));
    }
}
