namespace BrambleGlade.Protocol;

/// <summary>The public statistics of a level.</summary>
public sealed class LevelStatsResponse
{
    /// <summary>From 0 to 1.</summary>
    public float ClearRate { get; set; }
    public int Plays { get; set; }
    public int Likes { get; set; }
    public int Wins { get; set; }
    public int AvgJumps { get; set; }
    public int AvgDeaths { get; set; }
    public int TotalJumps { get; set; }
    public int TotalDeaths { get; set; }

    /// <summary>The best time in seconds, as decimal text.</summary>
    public string? Record { get; set; }
    public string? RecordHolderId { get; set; }
    public string? RecordHolderNicknameAndIdentifier { get; set; }
    public Difficulty Difficulty { get; set; }
}
