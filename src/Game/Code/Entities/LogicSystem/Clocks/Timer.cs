namespace BrambleGlade.Entities;

/// <summary>A number that counts down from the start of play.</summary>
public sealed class Timer(float duration, Label display) : Countdown(duration)
{
    int shownSeconds = -1;

    /// <summary>Levels are built around a timer that runs through the pause.</summary>
    protected override bool CountsInPause => true;

    protected override void StartCountdown()
    {
        Reset();
        Tweens.Pop(Object);
    }

    protected override void ShowTimeLeft()
    {
        int seconds = Math.Max(0, (int)MathF.Ceiling(timeLeft));
        if (seconds != shownSeconds)
            display.Text = $"{shownSeconds = seconds}";
    }

    protected override void Reset()
    {
        Tweens.Complete();
        timeLeft = Duration;
        ShowTimeLeft();
    }
}
