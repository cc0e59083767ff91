namespace BrambleGlade.Shell;

/// <summary>The kind of play in the game scene.</summary>
public enum GameMode
{
    /// <summary>The level editor with its test runs.</summary>
    Create,

    /// <summary>An online, daily, weekly or endless level.</summary>
    FreePlay,
    Campaign,
}
