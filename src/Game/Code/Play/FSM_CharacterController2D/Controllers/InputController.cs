namespace BrambleGlade.Play;

/// <summary>Samples the first finger for the character.</summary>
public sealed class InputController(CharacterParts parts)
{
    const int Finger = 0;

    int frameSampled = -1;

    /// <summary>Whether a tap is recent and unspent.</summary>
    public bool JumpedWithinWiggleRoom =>
        Time.Elapsed - parts.motion.timeOfLastJumpAttempt < parts.properties.wiggleRoomSeconds;

    /// <summary>Samples once a frame, however often it is called, so that a spent tap stays spent.</summary>
    public void RegisterInput()
    {
        if (frameSampled == Time.Frame)
            return;
        frameSampled = Time.Frame;

        var inputInfo = parts.inputInfo;
        inputInfo.Clear();
        if (TransitionHole.IsClosed())
            return;
        if (CharacterInput.On_TouchStart(Finger))
        {
            parts.motion.timeOfLastJumpAttempt = Time.Elapsed;
            inputInfo.StampDown();
        }
        if (CharacterInput.On_TouchMaintained(Finger))
            inputInfo.StampPressed();
        if (CharacterInput.On_TouchEnd(Finger))
            inputInfo.StampUp();
    }

    /// <summary>Spends the tap and the hold.</summary>
    public void ConsumeInput()
    {
        parts.motion.timeOfLastJumpAttempt = 0;
        parts.inputInfo.Consume();
    }
}
