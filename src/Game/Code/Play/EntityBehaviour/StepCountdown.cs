namespace BrambleGlade.Play;

/// <summary>
/// A wait of play on the step clock: advanced once in each fixed step, it runs out in the same step at every refresh
/// rate, where a tween would wait for the end of a frame.
/// </summary>
public struct StepCountdown
{
    float? left;

    public readonly bool IsRunning => left is not null;

    /// <param name="seconds">Real seconds, which slow motion stretches.</param>
    public void Start(float seconds) => left = seconds;

    public void Stop() => left = null;

    /// <summary>Counts one step off. Whether the wait ran out in it, which stops it.</summary>
    public bool Step()
    {
        if (left is not { } running || (left = running - Time.FixedDelta) > 0)
            return false;
        left = null;
        return true;
    }
}
