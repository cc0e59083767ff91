namespace BrambleGlade.Entities;

/// <summary>A conveyor belt's body: a rim with the casing inside. It never changes, so it is kept with the room's picture.</summary>
public sealed class BeltCasingRenderer(Vector2 size) : StillRenderer
{
    /// <summary>Inside the chain, which runs round the rim.</summary>
    const float CasingInset = 0.16f;

    static readonly Color casing = Color.Hex(0x6B6487);

    readonly Rect area = Rect.Around(Vector2.Zero, size);

    /// <summary>Only its colour could change, which the base compares.</summary>
    protected override bool HasChanged() => false;

    protected override void Draw(Painter painter)
    {
        painter.FillRect(area, Theme.Ink, radius: 0.1f);
        painter.FillRect(area.Grown(-CasingInset), casing);
    }
}
