namespace BrambleGlade.Play;

/// <summary>When each finger came down on the play area and left it. Touches on buttons and menus do not count.</summary>
public sealed class CharacterInput : Component
{
    const int Fingers = 11;

    static readonly int[] startFrame = new int[Fingers];
    static readonly int[] endFrame = new int[Fingers];

    public static bool On_TouchStart(int fingerIndex) => fingerIndex < Fingers && startFrame[fingerIndex] == Time.Frame;

    public static bool On_TouchMaintained(int fingerIndex) => IsDown(fingerIndex) && !Input.IsLifted(fingerIndex);

    public static bool On_TouchEnd(int fingerIndex) => fingerIndex < Fingers && endFrame[fingerIndex] == Time.Frame;

    public static int GetStartFrame(int fingerIndex) => fingerIndex < Fingers ? startFrame[fingerIndex] : -1;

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

    static bool IsDown(int finger) => finger < Fingers && endFrame[finger] < startFrame[finger];

    void TouchStart(TouchInfo touch)
    {
        if (touch.pickedUIElement == Object && touch.fingerIndex < Fingers)
            startFrame[touch.fingerIndex] = Time.Frame;
    }

    /// <summary>Wherever it is lifted: a finger that slid onto a button or out of the window must not stay held.</summary>
    static void OnTouchEnd(TouchInfo touch)
    {
        if (IsDown(touch.fingerIndex))
            endFrame[touch.fingerIndex] = Time.Frame;
    }

    void Reset()
    {
        Box.TakesTouches = GameMaster.isPlaying;
        Array.Clear(startFrame);
        Array.Clear(endFrame);
    }
}
