namespace BrambleGlade.Saves;

/// <summary>The player's progress on one campaign level.</summary>
public sealed class CampaignLevel
{
    public bool beaten;

    /// <summary>The best time of saves older than 1.4, in seconds. Only the migration reads it.</summary>
    public double localHighscore = -1;

    /// <summary>The whole seconds of the best time; -1 without one.</summary>
    public int seconds { get; set; } = -1;

    /// <summary>The rest of the best time, as <see cref="Highscore.Milliseconds"/> holds it; -1 without one.</summary>
    public int milliseconds { get; set; } = -1;

    public Highscore GetHighscore() => new(seconds, milliseconds);

    public void SetHighscore(Highscore time) => (seconds, milliseconds) = (time.Seconds, time.Milliseconds);
}
