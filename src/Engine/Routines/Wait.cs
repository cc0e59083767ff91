namespace BrambleGlade.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Remaining { get; init; }
    internal bool IsUnscaled { get; init; }
    internal bool IsEndOfFrame { get; init; }
    internal Func<bool>? Condition { get; init; }

    public static Wait Seconds(float seconds) => new() { Remaining = seconds };

    /// <summary>Whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new() { Remaining = seconds, IsUnscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
