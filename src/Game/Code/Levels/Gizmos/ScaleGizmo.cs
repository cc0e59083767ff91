namespace BrambleGlade.Levels;

/// <summary>The handle outside one side of an entity, which moves that side in whole tiles.</summary>
public sealed class ScaleGizmo(Direction4 scaleDirection) : Gizmo
{
    /// <summary>The nearest that it comes to the entity's centre.</summary>
    const float minimumDistance = 1;

    /// <summary>It rests right on the line between two sizes, so a trembling finger must not count as a drag.</summary>
    const float Slack = 0.4f;

    Vector2? grabbedAt;

    public Direction4 scaleDirection { get; } = scaleDirection;

    public float GetLength() => Vector2.Distance(Object.Position, levelEntity.centerPosition);

    protected override void Build()
    {
        var shadow = AddShadow("edge");
        var sprite = AddSprite("edge");
        sprite.Color = levelEntity.PaleColor;
        shadow.Angle = sprite.Object.Angle = scaleDirection.ToDegree();
    }

    protected override void Grab()
    {
        grabbedAt = Object.Position;
        LevelEntity.On_EntityStartedChangingSize.Raise(levelEntity);
    }

    protected override bool Drag(Vector2 target)
    {
        var outwards = scaleDirection.ToVector();
        if (grabbedAt is { } rest && MathF.Abs(Vector2.Dot(target - rest, outwards)) < Slack)
            return false;
        grabbedAt = null;
        var center = levelEntity.centerPosition;
        var place =
            center + outwards * MathF.Max(Vector2.Dot(Vector2.Truncate(target) - center, outwards), minimumDistance);
        if (place == Object.Position)
            return false;
        Object.Position = place;
        levelEntity.UpdateSize(this);
        return true;
    }

    protected override void Drop()
    {
        levelEntity.UpdateScaleGizmoPositions();
        levelEntity.ShowScaleGizmos(levelEntity.isSelected);
        levelEntity.OnFinishedResizing();
    }
}
