namespace BrambleGlade.Entities;

/// <summary>The jelly inside a slime block's rim of blobs. It never changes, so it is kept with the room's picture.</summary>
public sealed class SlimeRenderer(Rect area) : StillRenderer
{
    static readonly Color jelly = Color.Hex(0x4DBB4A);
    static readonly Sprite specks = Sprite.Load("Slime/specks");

    protected override bool HasChanged() => false;

    protected override void Draw(Painter painter)
    {
        painter.FillRect(area.Grown(-0.06f), jelly);
        for (float x = area.Left + 0.5f; x < area.Right; x++)
        for (float y = area.Bottom + 0.5f; y < area.Top; y++)
            painter.DrawSprite(specks, System.Numerics.Matrix3x2.CreateTranslation(x, y), Color);
    }
}
