namespace BrambleGlade.Engine;

/// <summary>
/// Marks an object whose colliders, and those below it, seek contacts: two colliders report to each other only when one
/// has a body. Nothing pushes it. Where fixed steps move it, it is drawn between its last two places, so that its
/// motion looks even at any frame rate.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A longer move within one step is a leap to another place, and is not smoothed.</summary>
    const float LongestStride = 1;

    static readonly Roster<Body> bodies = new();

    Vector2 before;
    Vector2 after;
    bool isShifted;

    internal static void BeginStep()
    {
        foreach (var body in bodies)
            body.before = body.Object.LocalPosition;
    }

    internal static void EndStep()
    {
        foreach (var body in bodies)
            body.after = body.Object.LocalPosition;
    }

    internal static void ShiftForDrawing()
    {
        foreach (var body in bodies)
        {
            body.isShifted =
                body.Object.LocalPosition == body.after
                && Vector2.Distance(body.before, body.after) is > 0 and < LongestStride;
            if (body.isShifted)
                body.Object.LocalPosition = Vector2.Lerp(body.before, body.after, Time.StepFraction);
        }
    }

    internal static void ShiftBack()
    {
        foreach (var body in bodies)
            if (body.isShifted)
                body.Object.LocalPosition = body.after;
    }

    internal override void OnLiveChanged()
    {
        before = after = Object.LocalPosition;
        bodies.Include(this, IsLive);
    }
}
