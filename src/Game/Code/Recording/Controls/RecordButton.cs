/*
 * Draws the recorder's button and turns taps into state changes of the shared GifRecorder. Control
 * runs both ways: OnClick sets a state, and the recorder's signals come back through ShowState and
 * ShowProgress, which redraw the icons and dials. When a tap ends a recording, OnClick only raises
 * a flag, and the next FixedUpdate opens the save window. OnAttach must have built the parts
 * before OnEnable runs, since OnEnable paints them at once.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Recording;

/// <summary>Arms and stops the recorder. Two dials, one sweeping over the other, show how much of a clip has been captured.</summary>
public sealed class RecordButton : Component
{
    static readonly Color grayColor = Color.Hex(0xE4DEEA);

    CanvasGroup canvasGroup = null!;
    UIRect anchorTransform = null!;
    Image icon = null!;
    UIRect surface = null!;
    Image radialDial = null!;
    Image overwriteDial = null!;
    UIRect stopRecordingIcon = null!;
    UIRect readyIcon = null!;
    bool showRecordMenuWindow;

    static GifRecorder Recorder => GifRecorder.instance;

    static bool IsOffered =>
        GlobalSingleton.mode != GameMode.Create
        && Platform.System.MemoryMegabytes >= Globals.gifConstants.minimumSystemMemorySize
        && Platform.System.ProcessorCount >= Globals.gifConstants.minimumNumberOfProcessorCores;

    public void OnPointerDown()
    {
        Audio.Play(SFX.instance.ui.flatButton, Channel.UI)?.VaryPitch();
        anchorTransform.CompleteTweens();
        Tweens.PunchScale(anchorTransform, new(0.1f), 0.3f);
    }

    public void OnClick()
    {
        // Behind the closed iris a room is being changed, and nothing may cut into that.
        if (TransitionHole.IsClosed())
            return;
        if (Recorder.state == RecordingState.Disabled)
        {
            // A run already under way is captured from here on; otherwise the recorder waits
            // armed, and its StartIfArmed begins with the run.
            Recorder.SetState(GameMaster.hasStartedRunning ? RecordingState.Recording : RecordingState.Ready);
            return;
        }
        // With nothing captured yet, the tap only disarms. Disabling stops the clip recorder but
        // does not clear it, so the window can still save the clip.
        if (Recorder.HasRecorded())
        {
            Recorder.EndRecording();
            showRecordMenuWindow = true;
        }
        Recorder.SetState(RecordingState.Disabled);
    }

    protected override void OnAttach()
    {
        canvasGroup = Object.Add(new CanvasGroup());
        anchorTransform = Box.AddRect(nameof(RecordButton));
        anchorTransform.Add(new Button(OnClick)).Down.Add(OnPointerDown);
        surface = anchorTransform.AddRect("Surface");
        surface.Add(new Panel(Theme.Ink.SetAlpha(0.5f), HudButton.Size));
        readyIcon = anchorTransform.AddRect("Ready");
        readyIcon.Add(new Panel(Theme.Red, HudButton.Size) { Border = (Color.White, 3) });
        icon = anchorTransform.AddRect("Icon").Inset(10).Icon("camera");
        stopRecordingIcon = anchorTransform.AddRect("Stop");
        stopRecordingIcon.Icon("Recording/stop");

        var dials = anchorTransform.AddRect("Dials");
        overwriteDial = dials.AddRect("OverwriteDial").Icon("Recording/dial", Theme.Yellow);
        radialDial = dials.AddRect("RadialDial").Icon("Recording/dial", Theme.Red);
    }

    protected override void OnEnable()
    {
        Listen(GameMaster.On_EnterPlayMode, ShowIfOffered);
        Listen(GameMaster.On_ExitPlayMode, ShowIfOffered);
        Listen(GifRecorder.On_StateChanged, ShowState);
        Listen(GifRecorder.On_ProgressUpdate, ShowProgress);
        ShowIfOffered();
        // The signal is raised only on a change, so the present state is painted by hand.
        ShowState(Recorder.state);
    }

    protected override void FixedUpdate()
    {
        if (!showRecordMenuWindow)
            return;
        // Cleared first, so that one tap opens the window once.
        showRecordMenuWindow = false;
        DialogCanvas.instance.ShowRecordMenuWindow();
    }

    void ShowIfOffered()
    {
        bool shown = GameMaster.isPlaying && IsOffered;
        (canvasGroup.Alpha, canvasGroup.BlocksTouches) = (shown ? 1 : 0, shown);
    }

    void ShowState(RecordingState state)
    {
        bool holdsClip = state is RecordingState.Recording or RecordingState.DoneRecording;
        readyIcon.Active = state == RecordingState.Ready;
        stopRecordingIcon.Active = radialDial.Object.Active = overwriteDial.Object.Active = holdsClip;
        surface.Active = !holdsClip && !readyIcon.Active;
        if (!holdsClip)
            icon.Color = readyIcon.Active ? Color.White : grayColor;
        // A death keeps the dials as they are; a new recording empties them.
        if (state == RecordingState.Recording)
            radialDial.RadialFill = overwriteDial.RadialFill = 0;
    }

    void ShowProgress(float progress)
    {
        // Whole clips captured so far; the dials swap roles on each lap. At 0.25 the radial dial
        // is in front with 0.25. At 1.25 the lap is 1, so the overwrite dial comes to the front
        // with 0.25, over a radial dial clamped to 1.
        int lap = (int)progress;
        var (front, back) = lap % 2 == 0 ? (radialDial, overwriteDial) : (overwriteDial, radialDial);
        front.Object.MoveToFront();
        (front.RadialFill, back.RadialFill) = (progress - lap, Maths.Clamp01(progress));
    }
}
