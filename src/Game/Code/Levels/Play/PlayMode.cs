namespace BrambleGlade.Levels;

/// <summary>
/// Whether the level is being played, and the events of play that the parts of a level follow. The driver of play sets
/// and raises them, and names them again as its own: <c>GameMaster.isPlaying</c>, <c>GameMaster.On_EnterPlayMode</c>.
/// </summary>
public static class PlayMode
{
    /// <summary>Play begins: at a level's start, in a test, on a replay and in every further room.</summary>
    public static readonly Signal On_EnterPlayMode = new();
    public static readonly Signal On_ExitPlayMode = new();

    /// <summary>The room goes back to its start. Carries whether the player asked for that.</summary>
    public static readonly Signal<bool> On_LevelReset = new();

    /// <summary>Set by the driver of play alone.</summary>
    public static bool isPlaying { get; set; }
}
