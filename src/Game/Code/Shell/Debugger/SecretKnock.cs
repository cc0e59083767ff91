namespace BrambleGlade.Shell;

/// <summary>The gesture that opens the console on a touch screen: rest two fingers, and keep tapping a third.</summary>
sealed class SecretKnock
{
    const int KnocksToExceed = 7;
    const float DeafSeconds = 1;

    int secretKnocks;
    int numberOfFingersOnTheScreenLastFrame;

    public void Reset() => secretKnocks = 0;

    /// <returns>Whether the gesture is complete.</returns>
    public bool Watch(int fingers)
    {
        if (fingers is not (2 or 3) || Time.UnscaledElapsed < DeafSeconds)
        {
            Reset();
            return false;
        }
        if (fingers == numberOfFingersOnTheScreenLastFrame + 1)
            secretKnocks++;
        numberOfFingersOnTheScreenLastFrame = fingers;
        return secretKnocks > KnocksToExceed;
    }
}
