namespace BrambleGlade.Shell;

/// <summary>The developers' switches.</summary>
public sealed class DebugConstants
{
    /// <summary>Also logs web requests and consent changes. The debug console switches it for one run.</summary>
    public bool verboseLogging;

    /// <summary>In development, keeps every level that is played as an unfinished level.</summary>
    public bool saveLevelsPlayedAsWIP;
}
