namespace BrambleGlade.Server;

/// <summary>A level is published in two steps: it is uploaded, and its creator verifies the upload.</summary>
static class Publishing
{
    const int MaxLevelsPerPlayer = 1000;

    static readonly TimeSpan TimeToVerify = TimeSpan.FromHours(1);

    public static void Map(Router router)
    {
        router.Upload<LevelUpload>("level/upload", Upload, LevelUpload.MaxBodyBytes);
        router.Get("level/upload/verify/{levelId}", Verify);
    }

    public static void Publish(Work work, string levelId) =>
        work.Db.Execute("UPDATE Levels SET Published = 1 WHERE LevelId = @levelId", new { levelId });

    static object Upload(Call call)
    {
        call.Db.Execute(
            "DELETE FROM Levels WHERE Published = 0 AND CreatedOn < @limit",
            new { limit = (call.Now - TimeToVerify).UtcTicks }
        );
        if (
            call.Db.ExecuteScalar<int>("SELECT COUNT(*) FROM Levels WHERE CreatorId = @UserId", new { call.Me.UserId })
            >= MaxLevelsPerPlayer
        )
            throw Refusal.Saying(RefusalReason.NoRoomForLevels, "The server has no room for more of your levels.");
        return new { levelId = call.Body<LevelUpload>().Store(call, call.Me.UserId) };
    }

    static object Verify(Call call)
    {
        var level = StoredLevel.FindUpload(call, call.Segment("levelId")) ?? throw StoredLevel.NoSuchLevel();
        if (!level.IsBy(call.Me))
            throw Refusal.Saying(RefusalReason.NotTheCreator, "Only its creator can publish a level.");
        if (!level.Published)
        {
            Publish(call, level.LevelId);
            Announce(call, level);
        }
        return new { shareUrl = ShareLinks.To(level) };
    }

    static void Announce(Call call, StoredLevel level)
    {
        var link = ShareLinks.Button(level);
        var published = $"{level.Name} is out. Its code is {level.LevelId}.";
        Inbox.Send(call, call.Me.UserId, NotificationType.LevelPublihed, "Level published", published, link);

        var news = $"{call.Me.Nickname} published {level.Name}.";
        foreach (var follower in Follows.FollowersOf(call, call.Me))
            Inbox.Send(call, follower, NotificationType.FollowedCreatorPublishedANewLevel, "A new level", news, link);
    }
}
