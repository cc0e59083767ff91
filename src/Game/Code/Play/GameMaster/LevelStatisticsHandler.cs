using BrambleGlade.Online;

namespace BrambleGlade.Play;

/// <summary>Tells the server of every death in an online level.</summary>
public sealed class LevelStatisticsHandler : Component
{
    protected override void OnEnable() => Listen(GameMaster.On_PlayerDied, CountDeath);

    static void CountDeath()
    {
        if (GlobalSingleton.mode == GameMode.FreePlay && GameMaster.instance.PublishedLevel is { } level)
            LevelAPI.CountDeath(level.LevelId, level.CreatorUserId);
    }
}
