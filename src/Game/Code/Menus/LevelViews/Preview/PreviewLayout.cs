namespace BrambleGlade.Menus;

/// <summary>
/// Shares its element between a <see cref="LevelPreview"/> and a column of details: one above the other on a narrow
/// screen, side by side on a wide one.
/// </summary>
public sealed class PreviewLayout : Component, ILayout
{
    /// <summary>The widest that the element needs to be.</summary>
    public const float WideWidth = 980;
    const float DetailsWidth = 418;
    const float LeastWideWidth = 800;
    const float Gap = 18;
    const float WideGap = 44;

    public LevelPreview Preview { get; private set; } = null!;

    /// <summary>A column to add lines to.</summary>
    public UIRect Details { get; private set; } = null!;

    void ILayout.LayOut()
    {
        float width = MathF.Min(DetailsWidth, Box.Width);
        if (Box.Width >= LeastWideWidth)
        {
            float side = MathF.Min(Box.Width - width - WideGap, Box.Height - LevelPreview.NameHeight);
            Place(side, -(width + WideGap) / 2, LevelPreview.NameHeight / 2);
            Details.At(Anchor.Center, (side + WideGap) / 2, 0, width, Details.Height);
        }
        else
        {
            float side = MathF.Min(width, Box.Height - Details.Height - Gap - LevelPreview.NameHeight);
            Place(side, 0, (Details.Height + Gap) / 2);
            Details.At(Anchor.Center, 0, -(side + LevelPreview.NameHeight + Gap) / 2, width, Details.Height);
        }
    }

    protected override void OnAttach()
    {
        Preview = Box.AddRect("Preview").Add(new LevelPreview());
        Details = Box.AddRect("Details").Sized(DetailsWidth, 0).AsColumn(spacing: 14);
    }

    void Place(float side, float x, float y) =>
        Preview.Box.At(Anchor.Center, x, y, side, side + LevelPreview.NameHeight);
}
