using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>One fire that circles its entity's centre, unless its input is wired and has no power.</summary>
public sealed class FirebarFire : Play.EntityBehaviour
{
    Vector2 startOffset;
    float degrees;

    protected override void Awake() => startOffset = Object.Position - entity.centerPosition;

    /// <summary>It circles in the steps, as the player moves.</summary>
    protected override void FixedUpdate()
    {
        if (Ticks && (Power.isPowered || !Power.IsWired))
            TurnTo(
                degrees - Play.GameSpeed.Step * Firebar.DegreesASecond * (int)entity.Handle<RotationGizmo>().rotation
            );
    }

    protected override void Reset() => TurnTo(0);

    void TurnTo(float angle) => Object.Position = entity.centerPosition + startOffset.Rotate(degrees = angle % 360);
}
