using BrambleGlade.Levels;

namespace BrambleGlade.Play;

// The play events, by which entities, the HUD, the editor and the recorder follow a run. Those that the level's own
// parts follow are declared with the level, in PlayMode.
public sealed partial class GameMaster
{
    /// <inheritdoc cref="PlayMode.On_EnterPlayMode"/>
    public static Signal On_EnterPlayMode => PlayMode.On_EnterPlayMode;
    public static Signal On_ExitPlayMode => PlayMode.On_ExitPlayMode;

    /// <summary>The first tap of an attempt.</summary>
    public static readonly Signal<FSM_CharacterController> On_PlayerStartedRunning = new();
    public static readonly Signal<FSM_CharacterController> On_PlayerDied = new();

    /// <summary>The player has entered a flag's or a door's cell, and the run in this room is over.</summary>
    public static readonly Signal On_EnterGoal = new();

    /// <summary>The sequence at a flag or a door has passed its point of no return.</summary>
    public static readonly Signal<FSM_CharacterController> On_PlayerWon = new();

    /// <inheritdoc cref="PlayMode.On_LevelReset"/>
    public static Signal<bool> On_LevelReset => PlayMode.On_LevelReset;

    public static bool isPlaying
    {
        get => PlayMode.isPlaying;
        private set => PlayMode.isPlaying = value;
    }

    /// <summary>The first tap of this attempt has been made.</summary>
    public static bool hasStartedRunning { get; private set; }
}
