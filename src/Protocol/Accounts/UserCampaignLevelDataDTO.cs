namespace BrambleGlade.Protocol;

/// <summary>One campaign level in a backup. Both parts of the time are -1 when there is none.</summary>
public sealed class UserCampaignLevelDataDTO
{
    public int World { get; set; }
    public int Index { get; set; }
    public bool Beaten { get; set; }
    public int Seconds { get; set; }

    /// <summary>Hundredths, as the save keeps them.</summary>
    public int Milliseconds { get; set; }
}
