/*
 * Checks a player's limits and stores the level unpublished in Upload; Verify, called with the
 * code that Upload returned, sets the flag and announces the level to its creator and followers.
 * An upload not verified within the hour is deleted when anybody next uploads, so an expired one
 * can linger until then. The starter levels go straight to Publish and are announced to nobody.
 */
namespace BrambleGlade.Server;

/// <summary>A level is published in two steps: it is uploaded, and its creator verifies the upload.</summary>
static class Publishing
{
    // The followers told of a new level in one turn: however many there are, the others wait no longer than that.
    const int FollowersPerTurn = 25;

    static readonly TimeSpan TimeToVerify = TimeSpan.FromHours(1);

    public static void Map(Router router)
    {
        router.Upload<LevelUpload>("level/upload", call => Upload(call, router.Bounds), LevelUpload.MaxBodyBytes);
        router.Get("level/upload/verify/{levelId}", Verify);
    }

    /// <summary>
    /// Sets the flag only; whether the level may be published is for the caller to check, as Verify
    /// does.
    /// </summary>
    public static void Publish(Work work, string levelId) =>
        work.Db.Execute("UPDATE Levels SET Published = 1 WHERE LevelId = @levelId", new { levelId });

    static object Upload(Call call, ServerBounds bounds)
    {
        // Runs before the count, so that expired uploads take no share of the creator's limits.
        call.Db.Execute(
            "DELETE FROM Levels WHERE Published = 0 AND CreatedOn < @limit",
            new { limit = (call.Now - TimeToVerify).UtcTicks }
        );
        var upload = call.Body<LevelUpload>();
        // Unverified uploads count too. IFNULL covers a player with no levels, for whom SUM is
        // null.
        var stored = call.Db.QuerySingle<(int Levels, long Bytes, int Today)>(
            """
            SELECT COUNT(*), IFNULL(SUM(octet_length(f.Json) + LENGTH(f.Thumbnail) + LENGTH(f.MiniThumbnail)), 0),
                COUNT(*) FILTER (WHERE l.CreatedOn > @dayAgo)
            FROM Levels l JOIN LevelFiles f ON f.LevelId = l.LevelId WHERE l.CreatorId = @UserId
            """,
            new { call.Me.UserId, dayAgo = (call.Now - TimeSpan.FromDays(1)).UtcTicks }
        );
        // The new level is not in the counts yet, hence the >= for the number and the added bytes
        // for the size.
        if (stored.Levels >= bounds.LevelsPerPlayer || stored.Bytes + upload.Bytes() > bounds.LevelBytesPerPlayer)
            throw Refusal.Saying(RefusalReason.NoRoomForLevels, "The server has no room for more of your levels.");
        // Counted at the upload, so that uploads kept waiting cannot be verified all at once.
        if (stored.Today >= bounds.PublicationsPerDay)
            throw Refusal.Saying(
                RefusalReason.PublishedEnoughToday,
                $"You have published {stored.Today} levels today, as many as this server takes in a day. "
                    + "Please publish this one tomorrow."
            );
        return new { levelId = upload.Store(call, call.Me.UserId) };
    }

    static object Verify(Call call)
    {
        var level = StoredLevel.FindUpload(call, call.Segment("levelId")) ?? throw StoredLevel.NoSuchLevel();
        if (!level.IsBy(call.Me))
            throw Refusal.Saying(RefusalReason.NotTheCreator, "Only its creator can publish a level.");
        // A repeated verification returns the link without telling the followers again.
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
        var told = 0L;
        call.InTurns(work =>
        {
            // The row of the last follower reached is carried in told from turn to turn. With 60
            // followers the pages hold 25, 25 and 10, and the short one ends the work; with 50, a
            // third and empty page does.
            var followers = Follows.FollowersOf(work, level.CreatorId, after: told, FollowersPerTurn);
            if (followers.Count == 0)
                return false;
            var userIds = followers.ConvertAll(follower => follower.UserId);
            Inbox.Send(work, userIds, NotificationType.FollowedCreatorPublishedANewLevel, "A new level", news, link);
            told = followers[^1].Row;
            return followers.Count == FollowersPerTurn;
        });
    }
}
