/*
 * Keeps the follow relation as rows of a follower, a followed player and a time, and answers the
 * requests that change, count and list them. In each row UserId is the one who follows and
 * FollowedId the one who is followed; swapping them turns a query's meaning around. Follow adds a
 * row and tells the followed player through Inbox, while Profiles draws on the count and on
 * IsFollowed.
 */
namespace BrambleGlade.Server;

/// <summary>Who follows whom.</summary>
static class Follows
{
    public static void Map(Router router)
    {
        router.Post<FollowRequest>("user/follow", Follow);
        router.Post<UnfollowRequest>("user/unfollow", Unfollow);
        router.Post<PageRequest>("user/followings", Followings);
        router.Get("user/follower-count", call => new { count = CountFollowers(call, call.Me) });
        router.Get(
            "user/{userId}/follower-count",
            call => new { count = CountFollowers(call, Account.Find(call, call.Segment("userId"))) }
        );
    }

    public static int CountFollowers(Work work, Account player) =>
        work.Db.ExecuteScalar<int>("SELECT COUNT(*) FROM Follows WHERE FollowedId = @UserId", new { player.UserId });

    /// <summary>A player's followers, in the order in which they came, from the first after <paramref name="after"/>.</summary>
    public static List<(long Row, string UserId)> FollowersOf(Work work, string userId, long after, int count) =>
        [
            .. work.Db.Query<(long, string)>(
                "SELECT rowid, UserId FROM Follows WHERE FollowedId = @userId AND rowid > @after ORDER BY rowid LIMIT @count",
                new
                {
                    userId,
                    after,
                    count,
                }
            ),
        ];

    /// <summary>
    /// Asks in one direction: whether the caller follows the player, not whether the player follows
    /// the caller.
    /// </summary>
    public static bool IsFollowed(Call call, Account player) =>
        call.Db.ExecuteScalar<bool>(
            "SELECT COUNT(*) FROM Follows WHERE UserId = @UserId AND FollowedId = @followedId",
            new { call.Me.UserId, followedId = player.UserId }
        );

    static void Follow(Call call)
    {
        var player = Account.Find(call, call.Body<FollowRequest>().UserToFollow);
        if (player.UserId == call.Me.UserId)
            throw Refusal.Saying(RefusalReason.FollowingYourself, "You cannot follow yourself.");
        // A repeated request succeeds without a second row, which would raise the follower count,
        // and without a second notification.
        if (IsFollowed(call, player))
            return;

        call.Db.Execute(
            "INSERT INTO Follows VALUES (@UserId, @followedId, @Ticks)",
            new
            {
                call.Me.UserId,
                followedId = player.UserId,
                call.Ticks,
            }
        );
        // Follow, unfollow and follow again brings one message as long as the first is unread,
        // because Inbox.Send drops a repeat with the same body and link.
        Inbox.Send(
            call,
            player.UserId,
            NotificationType.Custom,
            "A new follower",
            $"{call.Me.FullName} follows you.",
            ShareLinks.Button(call.Me)
        );
    }

    /// <summary>
    /// Matches the given id as it stands, without looking the account up: if the caller does not
    /// follow that player, no row goes and the request still succeeds.
    /// </summary>
    static void Unfollow(Call call) =>
        call.Db.Execute(
            "DELETE FROM Follows WHERE UserId = @UserId AND FollowedId = @UserToUnfollow",
            new { call.Me.UserId, call.Body<UnfollowRequest>().UserToUnfollow }
        );

    static FollowedUsersResponse Followings(Call call)
    {
        var request = call.Body<PageRequest>();
        var page = call.Page(request.FromIndex, request.Count);
        // Newest first. FollowedId settles the order of follows with equal times, so that the
        // pages neither repeat nor miss one of them while the rows stay the same.
        var players = call.Db.Query<Account>(
            """
            SELECT a.* FROM Follows f JOIN Accounts a ON a.UserId = f.FollowedId
            WHERE f.UserId = @UserId ORDER BY f.CreatedOn DESC, f.FollowedId LIMIT @Size OFFSET @From
            """,
            new
            {
                call.Me.UserId,
                page.Size,
                page.From,
            }
        );
        // Reports the page size that the query used, not the count that was asked for.
        return new()
        {
            UsersPrPage = page.Size,
            followedUsers = [.. players.Select(player => player.AsListEntry<FollowedUserDTO>())],
        };
    }

    sealed record FollowRequest(string UserToFollow) : RequestBody;

    sealed record UnfollowRequest(string UserToUnfollow) : RequestBody;

    sealed record PageRequest(int Count, int FromIndex) : RequestBody;
}
