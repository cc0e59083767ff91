using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>A bar of fires from its cell to its second point. It turns while its input lets it.</summary>
public sealed class Firebar : Play.EntityBehaviour
{
    /// <summary>Of everything that burns and goes round.</summary>
    public const float DegreesASecond = 90;

    readonly List<SceneObject> fires = [];
    SceneObject pivot = null!;

    public Vector2 GetFacingDirection() => (entity.SecondPosition - entity.centerPosition).Normalized();

    protected override void OnAttach()
    {
        pivot = Object.AddChild("Pivot");
        // Each of its fires has an order of its own, farther out in front, as they were made. So the fires of bars
        // that lie on one another come one after the other, and one that covers another exactly is drawn once.
        for (int distance = 1; distance <= Vector2.Distance(entity.centerPosition, entity.SecondPosition); distance++)
            fires.Add(Fire.Spawn(pivot, distance * GetFacingDirection(), order: DrawOrder.Hazards + distance).Object);
    }

    /// <summary>It turns in the steps, as the player moves.</summary>
    protected override void FixedUpdate()
    {
        if (Ticks && Power.Runs)
            TurnTo(pivot.Angle - Play.GameSpeed.Step * DegreesASecond * (int)entity.Handle<RotationGizmo>().rotation);
    }

    protected override void Reset() => TurnTo(0);

    void TurnTo(float angle)
    {
        pivot.Angle = angle % 360;
        foreach (var fire in fires)
            fire.Angle = -pivot.Angle;
    }
}
