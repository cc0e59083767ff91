namespace BrambleGlade.Play;

/// <summary>Drives the game scene's level.</summary>
public sealed partial class GameMaster : Singleton<GameMaster>
{
    public void StartRunning(FSM_CharacterController controller)
    {
        hasStartedRunning = true;
        On_PlayerStartedRunning.Raise(controller);
    }

    public void PlayerDied(FSM_CharacterController controller, bool instagibbed, bool invalidSpawn) =>
        On_PlayerDied.Raise(controller);
}
