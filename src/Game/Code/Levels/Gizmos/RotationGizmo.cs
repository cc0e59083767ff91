/*
 * Flips the stored sense with each tap and shows it by mirroring the arrows, whose horizontal
 * scale takes the sign of the sense.
 */
namespace BrambleGlade.Levels;

/// <summary>Holds a turning sense in "gizmoRotation".</summary>
public sealed class RotationGizmo() : ValueGizmo("plate")
{
    const float ArrowScale = 0.85f;

    SceneObject arrows = null!;

    public Rotation rotation
    {
        get => Record.gizmoRotation ??= Rotation.Clockwise;
        set => Record.gizmoRotation = value;
    }

    protected override void Build()
    {
        base.Build();
        arrows = AddSprite("turn").Object;
        ShowSense();
    }

    protected override void Change()
    {
        int old = (int)rotation;
        // Negating works only while the two senses are opposite, nonzero numbers.
        rotation = (Rotation)(-old);
        ShowSense();
        // A whole turn, in the direction of the old sense, ends at the angle where it began.
        Tweens.Rotate(arrows, old * 360, 1).Relative().Ease(EaseCurve.OutSine);
    }

    void ShowSense() => arrows.Scale = new Vector2((int)rotation, 1) * ArrowScale;
}
