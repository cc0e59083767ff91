namespace BrambleGlade.Play;

// The play events, by which entities, the HUD, the editor and the recorder follow a run.
public sealed partial class GameMaster
{
    /// <summary>Play begins: at a level's start, in a test, on a replay and in every further room.</summary>
    public static readonly Signal On_EnterPlayMode = new();
    public static readonly Signal On_ExitPlayMode = new();

    /// <summary>The first tap of an attempt.</summary>
    public static readonly Signal<FSM_CharacterController> On_PlayerStartedRunning = new();
    public static readonly Signal<FSM_CharacterController> On_PlayerDied = new();

    /// <summary>The player has entered a flag's or a door's cell, and the run in this room is over.</summary>
    public static readonly Signal On_EnterGoal = new();

    /// <summary>The sequence at a flag or a door has passed its point of no return.</summary>
    public static readonly Signal<FSM_CharacterController> On_PlayerWon = new();

    /// <summary>The room goes back to its start. Carries whether the player asked for that.</summary>
    public static readonly Signal<bool> On_LevelReset = new();

    public static bool isPlaying { get; private set; }

    /// <summary>The first tap of this attempt has been made.</summary>
    public static bool hasStartedRunning { get; private set; }
}
