/*
 * Samples the running player in every Update and writes the samples out as JSON when On_EnterGoal
 * is raised. Entering or leaving play and a level reset drop the player and the samples; the start
 * of running begins a new recording.
 */
using Newtonsoft.Json;

namespace BrambleGlade.Play;

/// <summary>A developer's aid: writes each run that reaches a goal or a door to a file of its own.</summary>
public sealed class GhostRecorder : Component
{
    FSM_CharacterController? player;
    GhostRecording currentRecording = new();

    protected override void OnEnable()
    {
        Listen(GameMaster.On_EnterPlayMode, () => Follow(null));
        Listen(GameMaster.On_ExitPlayMode, () => Follow(null));
        Listen(GameMaster.On_LevelReset, () => Follow(null));
        Listen(GameMaster.On_PlayerStartedRunning, Follow);
        Listen(GameMaster.On_EnterGoal, Save);
    }

    protected override void Update()
    {
        if (player is null)
            return;
        // In the two wall states the recorded facing is opposite to the running direction.
        int side = player.CurrentState is State.WallSliding or State.FallingOfWall ? -1 : 1;
        var place = player.Object.Position;
        currentRecording.path.Add(new(place.X, place.Y, side * player.motion.runningDirection));
    }

    /// <summary>
    /// A null controller stops the sampling until the player runs again.
    /// </summary>
    void Follow(FSM_CharacterController? controller) => (player, currentRecording) = (controller, new());

    void Save()
    {
        Platform.Files.WriteText($"{Rng.NewGuid()}.json", JsonConvert.SerializeObject(currentRecording));
        Log.Info("Recording Saved To Disk");
    }
}
