using BrambleGlade.Levels;

namespace BrambleGlade.Play;

/// <summary>Drives the game scene's level: enters and leaves play, resets after a death, changes rooms and counts the run.</summary>
public sealed partial class GameMaster(IRunScreens screens) : Singleton<GameMaster>, ILevelDriver
{
    public const int Rooms = 4;

    const float DeathTimeScale = 0.5f;

    readonly int[] jumps = new int[Rooms];
    int deaths;
    int startFrame;

    /// <summary>None in the editor.</summary>
    public Level? currentlyPlayingLevel { get; set; }

    /// <summary>The goal's sequence has committed, and resets are ignored.</summary>
    public bool transitionPointOfNoReturnReached { get; private set; }

    bool ILevelDriver.IsPlayingLevel => isPlaying;

    static LevelBuilder Builder => LevelBuilder.instance;
    static TransitionSingleton Blind => TransitionSingleton.instance;

    public static GameMode GetCurrentMode() => GlobalSingleton.mode;

    /// <summary>The frame in which play or the last reset began.</summary>
    public int GetStartFrame() => startFrame;

    public void SetTransitionPointOfNoReturnReached() => transitionPointOfNoReturnReached = true;

    public void PlayLevel() =>
        AtTryStart(() =>
        {
            isPlaying = true;
            BeginAttempt();
            On_EnterPlayMode.Raise();
        });

    /// <summary>A reset that the player asked for, by the restart button or the swipe.</summary>
    public void Restart() => AtTryStart(() => ResetLevel(manualReset: true));

    public void StartRunning(FSM_CharacterController controller)
    {
        hasStartedRunning = true;
        On_PlayerStartedRunning.Raise(controller);
    }

    /// <param name="instagibbed">The death came right after the start of a test in the editor.</param>
    /// <param name="invalidSpawn">The spawn point is blocked, so every further life would end the same way.</param>
    public void PlayerDied(FSM_CharacterController controller, bool instagibbed, bool invalidSpawn)
    {
        deaths++;
        Time.Scale = DeathTimeScale;
        MainCamera.instance?.PlayDeathEffect(() =>
        {
            Time.Scale = 1;
            Blind.OpenBlinds(instant: false);
            if (invalidSpawn || instagibbed && !isPublishingLevel)
                ExitPlayMode();
            else
                AtTryStart(() => ResetLevel(manualReset: false));
        });
        On_PlayerDied.Raise(controller);
    }

    public void ResetLevel(bool manualReset)
    {
        if (transitionPointOfNoReturnReached)
            return;
        jumps[Builder.GetCurrentRoomIndex()] = 0;
        BeginAttempt();
        On_LevelReset.Raise(manualReset);
        Time.Scale = 1;
    }

    public void ReplayLevel() =>
        AtTryStart(() =>
        {
            ClearCounters();
            Stopwatch.instance?.ResetAll();
            transitionPointOfNoReturnReached = false;
            ResetLevel(manualReset: false);
            Builder.SetRoomIndex(Builder.GetFirstRoomIndex());
            PlayLevel();
        });

    /// <summary>Called behind the closed iris. The new room stays paused until the iris has opened on its spawn point.</summary>
    public void GoToNextRoom() =>
        AtTryStart(() =>
        {
            Builder.SetRoomIndex(Builder.GetNextFilledRoomIndex());
            PlayLevel();
            SuspensionManager.Suspend(true);
            var spawnPoint = Scene.Find<ISpawnPoint>()?.Object;
            LevelBanner.ShowRoom(
                currentlyPlayingLevel,
                Builder.GetCurrentRoomIndex(),
                () => TransitionHole.instance.Open(spawnPoint, EndRoomPause)
            );
        });

    public void ExitPlayMode()
    {
        isPlaying = isPublishingLevel = hasStartedRunning = transitionPointOfNoReturnReached = false;
        On_ExitPlayMode.Raise();
        Time.Scale = 1;
        Builder.PlayMusic(crossFade: true);
    }

    protected override void Awake() => Initalize();

    protected override void OnEnable() => Listen(Jumping.OnPlayerJumped, () => jumps[Builder.GetCurrentRoomIndex()]++);

    protected override void OnDestroy() => isPlaying = hasStartedRunning = false;

    /// <summary>The logic of the room takes its turn in every step, after the step's motion and contacts.</summary>
    protected override void LateFixedUpdate() => EntityBehaviour.RunStep();

    /// <summary>
    /// A try begins, whether by the start of play, a death, the restart button, the swipe or a door, at one point of the
    /// frame: its end, after all of its updates (between frames, at once), and on a step boundary. So every try plays
    /// step for step like the first, wherever in the frame it was asked for.
    /// </summary>
    static void AtTryStart(Action begin) => EndOfFrame.Call(begin);

    /// <summary>The first try in a room behind a door begins as the pause of the iris ends, on a step boundary too.</summary>
    static void EndRoomPause()
    {
        Time.RestartSteps();
        SuspensionManager.Suspend(false);
    }

    /// <summary>Wherever it was asked for, a try begins on a step boundary.</summary>
    void BeginAttempt()
    {
        Time.RestartSteps();
        startFrame = Time.Frame;
        hasStartedRunning = transitionPointOfNoReturnReached = false;
    }

    void ClearCounters()
    {
        deaths = 0;
        Array.Clear(jumps);
    }
}
