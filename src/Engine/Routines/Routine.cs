/*
 * Runs an iterator of waits step by step on behalf of a component. The constructor enters the
 * routine in a shared roster and takes the first step at once if the object is active. After that,
 * Resume steps those whose wait belongs to the given phase of the frame and is over, and drops
 * those that have ended.
 */
namespace BrambleGlade.Engine;

/// <summary>Steps spread over frames. It ends early when its component's object is deactivated or destroyed.</summary>
public sealed class Routine
{
    static readonly Roster<Routine> running = new();

    readonly Component owner;
    readonly int deactivationsAtStart;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    int frameOfLastStep;
    bool isStopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        deactivationsAtStart = owner.Object.Deactivations;
        running.Add(this);
        if (IsRunning)
            Log.Guard(static routine => routine.Step(), this);
    }

    /// <summary>
    /// The count catches an object switched off and on again between two calls of Resume.
    /// </summary>
    public bool IsRunning => !isStopped && owner.Object.IsActive && owner.Object.Deactivations == deactivationsAtStart;

    public void Stop() => isStopped = true;

    internal static void Resume(bool endOfFrame)
    {
        foreach (var routine in running)
        {
            if (!routine.IsRunning)
                running.Remove(routine);
            else if (routine.wait.IsEndOfFrame == endOfFrame)
                Log.Guard(static due => due.StepIfDue(), routine);
        }
    }

    void StepIfDue()
    {
        // Without this, a frame wait begun earlier in this frame would end in it.
        if (!wait.IsEndOfFrame && frameOfLastStep == Time.Frame)
            return;
        wait = wait with { Remaining = wait.Remaining - (wait.IsUnscaled ? Time.UnscaledDelta : Time.Delta) };
        if (wait.Remaining <= 0 && wait.Condition?.Invoke() != false)
            Step();
    }

    void Step()
    {
        frameOfLastStep = Time.Frame;
        if (steps.MoveNext())
            wait = steps.Current;
        else
            Stop();
    }
}
