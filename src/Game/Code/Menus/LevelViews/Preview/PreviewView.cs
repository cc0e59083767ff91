namespace BrambleGlade.Menus;

/// <summary>A popup view about one level: its preview and a column of details, on the level's colour.</summary>
public abstract class PreviewView : PopupView
{
    protected const float MainButtonHeight = 80;
    const float Margin = 26;

    public LevelPreview levelPreview { get; private set; } = null!;

    protected override float PageWidth => PreviewLayout.WideWidth;

    /// <summary>The level's main colour.</summary>
    protected abstract Color Tint { get; }

    public override void Show(Action? onExit = null, bool instant = false, Action? onComplete = null)
    {
        Host.TintBackground(Tint);
        base.Show(onExit, instant, onComplete);
    }

    /// <summary>Adds the preview below a header of the given height, and answers the column for the details.</summary>
    protected UIRect AddPreview(float top)
    {
        var layout = page.AddRect("Level").Inset(0, Margin, 0, top).Add(new PreviewLayout());
        levelPreview = layout.Preview;
        return layout.Details;
    }
}
