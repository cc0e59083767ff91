using Matrix3x2 = System.Numerics.Matrix3x2;

namespace BrambleGlade.Entities;

/// <summary>
/// What moves on a conveyor belt: the chain of segments round it and the wheels in its corners, shown from poses that
/// every belt of its size shares. Its body lies behind, kept with the room's picture.
/// </summary>
public sealed class BeltRenderer(Vector2 size, Rotation rotation) : Renderer
{
    readonly TreadPoses poses = TreadPoses.For(size, rotation);
    float travelled;

    /// <summary>The step of the chain shown now.</summary>
    public int Pose => poses.PoseAt(travelled);

    /// <summary>Moves every segment on by a distance. Only a cycle's worth is kept, which the poses cannot tell apart.</summary>
    public void Rotate(float distance) => travelled = Maths.Repeat(travelled + distance, poses.CycleLength);

    protected override void Draw(Painter painter)
    {
        foreach (var piece in poses[Pose])
            if (piece is not null)
                painter.DrawSprite(piece, Matrix3x2.Identity, Color, isPose: true);
    }
}
