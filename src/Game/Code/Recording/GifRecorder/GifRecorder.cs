/*
 * Runs the recorder as a state machine, fed by game signals and by the record button. SetState is
 * the one place where the state changes: it frames the room, starts or stops the clip recorder and
 * then tells the listeners. A usual round arms at Ready, records once the player starts running,
 * and ends at DoneRecording after a death, at Ready after a level reset or at ReadyToProcess at a
 * goal. In that last state Hold opens the save window and hands it the callback that lets the game
 * go on.
 */
using BrambleGlade.Entities;
using BrambleGlade.Levels;
using BrambleGlade.Online;
using BrambleGlade.Play;

namespace BrambleGlade.Recording;

/// <summary>Once armed, records each attempt at a room through a camera of its own. Only the latest attempt is held.</summary>
public sealed partial class GifRecorder(Camera recorderCamera, Watermark watermark, ClipRecorder clipRecorder)
    : Singleton<GifRecorder>,
        IGoalInterlude
{
    public static readonly Signal<RecordingState> On_StateChanged = new();

    /// <summary>Frames captured, in full clips. It grows past 1.</summary>
    public static readonly Signal<float> On_ProgressUpdate = new();

    public static Template<GifRecorder> Template =>
        new(
            "GIF recorder",
            root =>
            {
                var camera = root.Add(
                    new Camera { DrawsToScreen = false, CullingMask = RoomView.Shown | LayerMask.Of(Layers.Watermark) }
                );
                var watermark = root.AddChild("Watermark", Vector2.Zero).Add(new Watermark());
                return root.Add(new GifRecorder(camera, watermark, root.Add(new ClipRecorder(BestSettings))));
            }
        );

    public RecordingState state { get; private set; }

    static ClipSettings BestSettings =>
        ClipSettings.Of(Globals.gifConstants.GetQualitySettings(GifQuality.Best), Globals.gifConstants.repeats);

    public RecordingState GetState() => state;

    public bool HasRecorded() => clipRecorder.HasRecorded;

    /// <summary>
    /// Setting the present state again does nothing, not even a signal. Listeners run last, when
    /// the capture has already been started or stopped. Every state but Recording stops the
    /// capture.
    /// </summary>
    public void SetState(RecordingState state)
    {
        if (state == this.state)
            return;
        this.state = state;
        if (state == RecordingState.Ready)
            Frame(clipRecorder.Settings.Aspect > 1);
        if (state == RecordingState.Recording)
            StartRecording();
        else
            clipRecorder.Stop();
        Screen.StaysAwake = state == RecordingState.Processing;
        On_StateChanged.Raise(this.state);
    }

    public void EndRecording() => SetState(RecordingState.Stopped);

    public void DoneRecording() => EndRecordingAs(RecordingState.DoneRecording);

    public void Prepare() => EndRecordingAs(RecordingState.Ready);

    public void Reset()
    {
        // Stopping comes before clearing, so that no capture is running when the clip is dropped.
        if (state == RecordingState.Recording)
            EndRecording();
        clipRecorder.Clear();
        SetState(RecordingState.Disabled);
    }

    /// <summary>Fits the whole room into the clip's height, or else into its width.</summary>
    public void UpdateCameraSize(bool horizontalMode)
    {
        float reach = RoomView.Reach(LevelBuilder.instance.GetRealLevelSize());
        // Size is half the height in view. A 20 by 10 room has a reach of 13; with an aspect of
        // 0.5 the size becomes 26, which makes half the width 13 again.
        recorderCamera.Size = horizontalMode ? reach : reach / clipRecorder.Settings.Aspect;
        watermark.Fit(reach * 2);
    }

    public void UpdateCameraPosition() => Object.Position = LevelBuilder.instance.GetRealLevelSize().Center;

    protected override void OnEnable()
    {
        Listen(GameMaster.On_PlayerStartedRunning, _ => StartIfArmed());
        Listen(GameMaster.On_PlayerDied, _ => DoneRecording());
        Listen(GameMaster.On_EnterPlayMode, Reset);
        Listen(GameMaster.On_ExitPlayMode, Reset);
        Listen(GameMaster.On_LevelReset, _ => Prepare());
        Listen(Goal.On_ReachedGoalBase, () => EndRecordingAs(RecordingState.ReadyToProcess));
        Listen(SuspensionManager.On_SuspensionEvent, suspended => clipRecorder.IsPaused = suspended);
        Listen(ScreenOrientationManager.On_OrientationChanged, OnOrientationChanged);
        Goal.interlude = this;
    }

    protected override void OnDisable()
    {
        // Leaves an interlude alone that another object has set since.
        if (Goal.interlude == this)
            Goal.interlude = null;
    }

    /// <summary>A finished clip of the run is offered before the game goes on.</summary>
    bool IGoalInterlude.Hold(Action goOn)
    {
        if (state != RecordingState.ReadyToProcess)
            return false;
        DialogCanvas.instance.ShowRecordMenuWindow(goOn);
        return true;
    }

    /// <summary>
    /// After a destruction during Processing, no later SetState would let the screen sleep again.
    /// </summary>
    protected override void OnDestroy() => Screen.StaysAwake = false;

    void StartIfArmed()
    {
        // After a death the next run passes through Ready into Recording within this call. Other
        // states start nothing.
        if (state == RecordingState.DoneRecording)
            SetState(RecordingState.Ready);
        if (state == RecordingState.Ready)
            SetState(RecordingState.Recording);
    }

    void StartRecording()
    {
        var nickname = watermark.nicknameTextMesh;
        // Emptied first, since the profile may arrive late and the last name must not linger.
        nickname.Text = "";
        if (SaveManager.currentSave.HasOnlineProfile())
            SaveManager.currentSave.FetchOnlineProfile(profile =>
                nickname.Text = FormattableString.Invariant($"{profile?.nickname}#{profile?.identifier}")
            );
        recorderCamera.Background = LevelBuilder.instance.Shades.Main;
        clipRecorder.Record(recorderCamera, BestSettings, On_ProgressUpdate.Raise);
        // The signal tells of changes only, so a suspension already in force is read here.
        clipRecorder.IsPaused = SuspensionManager.IsSuspended();
        Frame(clipRecorder.Settings.Aspect > 1);
    }

    void EndRecordingAs(RecordingState next)
    {
        // Only a running capture can end this way, so a death or reset after a goal leaves
        // ReadyToProcess standing. Listeners hear Stopped first and then the next state.
        if (state != RecordingState.Recording)
            return;
        EndRecording();
        SetState(next);
    }

    void Frame(bool horizontalMode)
    {
        UpdateCameraSize(horizontalMode);
        UpdateCameraPosition();
    }

    void OnOrientationChanged(ScreenOrientation orientation)
    {
        // Disabling would call Stop on the clip recorder in the middle of the save.
        if (state == RecordingState.Processing)
            return;
        if (HasRecorded())
        {
            EndRecording();
            DialogCanvas.instance.ShowRecordMenuWindow();
        }
        SetState(RecordingState.Disabled);
        Frame(orientation != ScreenOrientation.Portrait);
    }
}
