using Matrix3x2 = System.Numerics.Matrix3x2;

namespace BrambleGlade.Entities;

/// <summary>A conveyor belt's body, the wheels in its corners and the chain of segments round it.</summary>
public sealed class BeltRenderer(Vector2 size, Rotation rotation) : Renderer
{
    const int SegmentsInTile = 4;
    const float ChainInset = 0.08f;
    const float WheelRadius = 0.34f;
    const float LargeSegment = 1.1f;

    static readonly Sprite segment = Sprite.Load("ConveyorBelt/segment");
    static readonly Sprite wheel = Sprite.Load("ConveyorBelt/wheel");
    static readonly Color casing = Color.Hex(0x6B6487);

    readonly Rect area = Rect.Around(Vector2.Zero, size);
    float travelled;

    /// <summary>Moves every segment on by a distance.</summary>
    public void Rotate(float distance) => travelled += distance;

    protected override void Draw(Painter painter)
    {
        painter.FillRect(area, Theme.Ink, radius: 0.1f);
        painter.FillRect(area.Grown(-2 * ChainInset), casing);
        DrawWheels(painter);

        var chain = new Perimeter(area.Grown(-ChainInset));
        int count = Maths.RoundToInt(SegmentsInTile * new Perimeter(area).Length);
        for (int k = 0; k < count; k++)
        {
            var place = chain.PointAt((int)rotation * (travelled + chain.Length * k / count));
            bool isLarge = k % 2 == 0;
            painter.DrawSprite(
                segment,
                Matrix3x2.CreateScale(isLarge ? LargeSegment : 1) with
                {
                    Translation = place,
                },
                isLarge ? Theme.Yellow : Theme.Cream
            );
        }
    }

    /// <summary>Their arrows show which way the belt runs, also while it stands.</summary>
    void DrawWheels(Painter painter)
    {
        var turn = Matrix3x2.CreateRotation(-travelled / WheelRadius) * Matrix3x2.CreateScale((int)rotation, 1);
        var hubs = area.Grown(-0.5f);
        for (int column = 0; column < (size.X > 1 ? 2 : 1); column++)
        for (int row = 0; row < (size.Y > 1 ? 2 : 1); row++)
            painter.DrawSprite(wheel, turn with { Translation = hubs.PointAt(new(column, row)) }, Color);
    }
}
