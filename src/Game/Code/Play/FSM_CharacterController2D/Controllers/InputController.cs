namespace BrambleGlade.Play;

/// <summary>Takes the step's reading of the first finger for the character.</summary>
public sealed class InputController(CharacterParts parts)
{
    int stepSampled = -1;

    /// <summary>Whether a tap is recent and unspent. The tap and the test are both on the step clock.</summary>
    public bool JumpedWithinWiggleRoom =>
        Time.Elapsed - parts.motion.timeOfLastJumpAttempt < parts.properties.wiggleRoomSeconds;

    /// <summary>Samples once a step, however often it is called, so that a spent tap stays spent.</summary>
    public void RegisterInput()
    {
        if (stepSampled == Time.StepNumber)
            return;
        stepSampled = Time.StepNumber;

        var inputInfo = parts.inputInfo;
        inputInfo.Clear();
        var finger = CharacterInput.Reading;
        if (finger.Down)
        {
            parts.motion.timeOfLastJumpAttempt = Time.Elapsed;
            inputInfo.StampDown();
        }
        if (finger.Held)
            inputInfo.StampPressed();
        if (finger.Up)
            inputInfo.StampUp();
    }

    /// <summary>Spends the tap and the hold.</summary>
    public void ConsumeInput()
    {
        parts.motion.timeOfLastJumpAttempt = 0;
        parts.inputInfo.Consume();
    }
}
