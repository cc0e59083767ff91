namespace BrambleGlade.Protocol;

/// <summary>The level that the player is to beat next.</summary>
public sealed class EndlessChallengeResponse : LevelDownloadResponse
{
    public EndlessError Error { get; set; }
    public byte[]? thumbnail { get; set; }
    public int PersonalScore { get; set; }

    /// <summary>The coins that a skip costs.</summary>
    public int RerollCost { get; set; }
}
