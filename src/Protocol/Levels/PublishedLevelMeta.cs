namespace BrambleGlade.Protocol;

/// <summary>What the server knows of a published level. A campaign level has an empty one.</summary>
public sealed class PublishedLevelMeta
{
    public string? LevelId { get; set; }
    public string? Name { get; set; }
    public string? CreatorUserId { get; set; }

    /// <summary>The nickname, "#" and the identifier.</summary>
    public string? CreatorUserName { get; set; }
    public int Deaths { get; set; }
    public int Wins { get; set; }
    public int Likes { get; set; }
    public int Plays { get; set; }
    public int CoinsInvested { get; set; }
    public bool CanBeBoosted { get; set; }
    public bool HasGraduated { get; set; }
    public string? GameVersion { get; set; }
    public string? ShareUrl { get; set; }

    /// <summary>The creation time, in UTC ticks.</summary>
    public long CreatedOn { get; set; }
}
