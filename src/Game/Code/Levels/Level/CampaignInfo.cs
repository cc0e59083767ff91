namespace BrambleGlade.Levels;

/// <summary>A level's place in the campaign.</summary>
public sealed class CampaignInfo(World world, int campaignIndex = -1)
{
    const int LevelsInWorld = 12;

    public World world = world;
    public int campaignIndex = campaignIndex;

    /// <summary>The number that the player sees, counted from 1 through all worlds.</summary>
    public int Number => (int)world * LevelsInWorld + campaignIndex + 1;
}
