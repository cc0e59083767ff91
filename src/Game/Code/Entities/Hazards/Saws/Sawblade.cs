using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>A saw that runs to and fro between its cell and its second point, while its input lets it.</summary>
public sealed class Sawblade(SceneObject child, Vector2 pointA) : Play.EntityBehaviour
{
    const float speed = 5;
    const float ArrivalDistance = 0.01f;

    bool isReturning;

    public void RepositionSaw() => (child.Position, isReturning) = (pointA, false);

    protected override void Awake() => RepositionSaw();

    /// <summary>It runs in the steps, as the player moves.</summary>
    protected override void FixedUpdate()
    {
        if (!Ticks || !Power.Runs)
            return;
        var targetPoint = isReturning ? pointA : entity.SecondPosition;
        var position = child.Position;
        // A saw without a second point stands: it is not moved, nor is its blade placed anew in every step.
        if (Maths.MoveTowards(position, targetPoint, speed * Play.GameSpeed.Step) is var next && next != position)
            child.Position = next;
        isReturning ^= Vector2.Distance(child.Position, targetPoint) < ArrivalDistance;
    }

    protected override void Reset() => RepositionSaw();
}
