namespace BrambleGlade.Play;

/// <summary>
/// The first finger on the play area, read once for each fixed step: whatever acts on a press, the character or a
/// bubble, acts on that one reading, inside the step. Touches on buttons and menus do not count.
/// </summary>
public sealed class CharacterInput : Component
{
    const int Finger = 0;

    static bool isDown;
    static bool cameDown;
    static bool lifted;
    static int readStep = -1;
    static FingerReading reading;

    /// <summary>The step in which the last touch-down was read, or none.</summary>
    static int? downStep;

    /// <summary>What the finger did since the step before, and whether it is held now. Asked inside a fixed step.</summary>
    public static FingerReading Reading
    {
        get
        {
            if (readStep != Time.StepNumber)
                Read();
            return reading;
        }
    }

    /// <summary>How many steps ago the last touch-down was read, or none.</summary>
    public static int? StepsSinceTouchDown => Time.StepNumber - downStep;

    protected override void Awake() => Input.SpaceTarget = Box;

    protected override void OnEnable()
    {
        Listen(TouchInput.On_TouchStart, TouchStart);
        Listen(TouchInput.On_TouchEnd, OnTouchEnd);
        Listen(GameMaster.On_EnterPlayMode, Reset);
        Listen(GameMaster.On_ExitPlayMode, Reset);
        Listen(GameMaster.On_LevelReset, Reset);
        Reset();
    }

    protected override void OnDestroy() => Input.SpaceTarget = null;

    /// <summary>Each step reads, whoever asks first, so that a touch made while nobody asks is not read late.</summary>
    protected override void FixedUpdate() => _ = Reading;

    /// <summary>A touch-down or a hold while the iris is closed is not read at all.</summary>
    static void Read()
    {
        readStep = Time.StepNumber;
        reading = TransitionHole.IsClosed() ? default : new(cameDown, isDown && !Input.IsLifted(Finger), lifted);
        if (reading.Down)
            downStep = Time.StepNumber;
        cameDown = lifted = false;
    }

    void TouchStart(TouchInfo touch)
    {
        if (touch.pickedUIElement != Object || touch.fingerIndex != Finger)
            return;
        (isDown, cameDown) = (true, true);
    }

    /// <summary>Wherever it is lifted: a finger that slid onto a button or out of the window must not stay held.</summary>
    static void OnTouchEnd(TouchInfo touch)
    {
        if (touch.fingerIndex != Finger || !isDown)
            return;
        (isDown, lifted) = (false, true);
    }

    void Reset()
    {
        Box.TakesTouches = GameMaster.isPlaying;
        (isDown, cameDown, lifted, downStep) = (false, false, false, null);
    }
}

/// <summary>One step's reading of the finger.</summary>
/// <param name="Down">It came down since the last reading.</param>
/// <param name="Held">It is down now.</param>
/// <param name="Up">It was lifted since the last reading.</param>
public readonly record struct FingerReading(bool Down, bool Held, bool Up);
