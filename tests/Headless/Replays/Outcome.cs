namespace BrambleGlade.Headless;

public enum Outcome
{
    /// <summary>Neither won nor died in the time given.</summary>
    Timeout,
    Won,

    /// <summary>A replay ends at its first death.</summary>
    Died,

    /// <summary>The level is not sound.</summary>
    Refused,
}
