using System.Numerics;

namespace BrambleGlade.Entities;

/// <summary>
/// A portal's ring with its swirl over it, turned as the swirl's object is, drawn as one kept pose, so that a room full
/// of portals copies one bitmap for each and not two: copying is all that they cost.
/// </summary>
/// <param name="poses">The ring and the swirl at each step of the swirl's turn, from no turn.</param>
/// <param name="degreesAStep">Between two poses.</param>
sealed class PortalRenderer(Sprite[] poses, float degreesAStep, SceneObject swirl) : Renderer
{
    protected override void Draw(Painter painter)
    {
        int step = Maths.RoundToInt(swirl.Angle / degreesAStep) % poses.Length;
        painter.DrawSprite(poses[step < 0 ? step + poses.Length : step], Matrix3x2.Identity, Color, isPose: true);
    }
}
