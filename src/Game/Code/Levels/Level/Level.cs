using BrambleGlade.Protocol;

namespace BrambleGlade.Levels;

/// <summary>What the game plays: a level file with its place on the server or in the campaign.</summary>
public sealed class Level
{
    public SerializableLevel serializableLevel = new();

    /// <summary>An empty record for a campaign level.</summary>
    public PublishedLevelMeta PublishedLevelMeta = new();

    /// <summary>None for an online level.</summary>
    public CampaignInfo? campaignInfo;
}
