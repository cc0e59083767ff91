namespace BrambleGlade.Levels;

/// <summary>An arrow that a tap turns clockwise to the next allowed direction. Directions count clockwise from up.</summary>
public abstract class DirectionGizmo(int directions) : ValueGizmo("direction")
{
    /// <summary>The direction in the record.</summary>
    protected abstract int Stored { get; set; }

    float StepDegrees => 360f / directions;

    protected abstract bool Allows(int direction);

    protected int FirstAllowed()
    {
        for (int direction = 0; direction < directions; direction++)
            if (Allows(direction))
                return direction;
        Log.Error("No available directions!");
        return 0;
    }

    protected void ShowDirection() => TurnTo(-Stored * StepDegrees);

    protected override void Build()
    {
        base.Build();
        ShowDirection();
    }

    protected override void Change() => TurnBy(-ChangeDirection());

    /// <returns>The degrees turned.</returns>
    float ChangeDirection()
    {
        for (int steps = 1; steps <= directions; steps++)
        {
            int next = (Stored + steps) % directions;
            if (!Allows(next))
                continue;
            Stored = next;
            return steps * StepDegrees;
        }
        Log.Error("No valid rotation. Inf loop stopped!");
        return 0;
    }
}
