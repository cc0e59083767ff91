namespace BrambleGlade.Protocol;

/// <summary>The player's own standing in one online level.</summary>
public sealed class LevelUserStats
{
    public string? LevelId { get; set; }
    public LevelOpinion Opinion { get; set; }

    /// <summary>In seconds, or -1 for none.</summary>
    public double bestTime { get; set; } = -1;
}
