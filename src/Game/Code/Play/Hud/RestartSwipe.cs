namespace BrambleGlade.Play;

/// <summary>A swipe down restarts the room. An icon fades in and turns as the finger goes.</summary>
public sealed class RestartSwipe(CanvasGroup canvasGroup, SceneObject icon) : Component
{
    /// <summary>Shares of the screen's height: before anything shows, and from there to the restart.</summary>
    const float DeadZone = 0.05f;
    const float Travel = 0.1f;
    const float TurnDegrees = 40;

    FSM_CharacterController? controller;

    public float opacity { get; private set; }

    static bool IsBlocked =>
        !GameMaster.isPlaying || SuspensionManager.IsSuspended() || DebugManager.instance?.IsOpen() == true;

    protected override void OnEnable()
    {
        Listen(TouchInput.On_TouchMaintained, Follow);
        Listen(TouchInput.On_TouchEnd, Finish);
        Listen(GameMaster.On_EnterPlayMode, Reset);
        Listen(GameMaster.On_ExitPlayMode, Reset);
        Listen(GameMaster.On_LevelReset, Reset);
        Listen(GameMaster.On_PlayerStartedRunning, player => controller = player);
    }

    protected override void Update()
    {
        if (IsBlocked)
            Reset();
        (canvasGroup.Alpha, canvasGroup.BlocksTouches) = (opacity, opacity > 0);
        icon.Angle = EaseCurve.OutQuad(-TurnDegrees, 0, opacity);
    }

    void Follow(TouchInfo touch)
    {
        if (!IsBlocked)
            opacity = Maths.Clamp01((touch.viewportStartPosition.Y - touch.viewportPosition.Y - DeadZone) / Travel);
    }

    void Finish(TouchInfo touch)
    {
        // A cancelled touch was taken away by a dialog or by the window losing the focus. The player asked for nothing.
        bool wasLifted = !IsBlocked && touch.phase == TouchPhase.Ended;
        if (wasLifted && opacity == 1)
            GameMaster.instance.Restart();
        else if (wasLifted && opacity > 0)
            controller?.ConsumeInput();
        Reset();
    }

    void Reset() => opacity = 0;
}
