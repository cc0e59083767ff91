using System.Numerics;

namespace BrambleGlade.Entities;

/// <summary>
/// A short pendulum whole, its chain, pivot and blade, as one picture that turns with its pivot. It is shown in kept
/// poses that a room of them shares, so that each costs one bitmap copy rather than one for every part; the blade's hit
/// area follows the swing exactly all the same.
/// </summary>
sealed class PendulumRenderer(SceneObject center, Sprite look) : Renderer
{
    /// <summary>Within a short pendulum's reach a step of a pose moves the blade by less than a pixel.</summary>
    const float DegreesAPose = 360f / 256;

    protected override void Draw(Painter painter)
    {
        float shown = MathF.Round(center.Angle / DegreesAPose) * DegreesAPose;
        painter.DrawSprite(look, Matrix3x2.CreateRotation(shown * Maths.ToRadians), Color, isPose: true);
    }
}
