/*
 * Builds a player's profile for the caller, found either by user id or by the nickname and
 * identifier that a share link carries. Both routes end in Of, which gathers the account's own
 * fields and what Follows, Feeds, Endless and Contests work out.
 */
namespace BrambleGlade.Server;

/// <summary>Players' public profiles.</summary>
static class Profiles
{
    const int LevelsShown = 4;

    public static void Map(Router router)
    {
        router.Get("user/{userId}/profile", call => Of(call, Account.Find(call, call.Segment("userId"))));
        router.Get("user/{nickname}/{identifier}/profile", ByName);
    }

    /// <summary>
    /// Mia%20Fox is looked up as Mia Fox. The nickname and identifier together must name one
    /// account at most, since QuerySingleOrDefault throws on a second row.
    /// </summary>
    static ProfileResponse ByName(Call call)
    {
        // The game hands on a link's nickname as it stands, so a blank in it arrives escaped once more.
        var nickname = Uri.UnescapeDataString(call.Segment("nickname"));
        var player = call.Db.QuerySingleOrDefault<Account>(
            "SELECT * FROM Accounts WHERE Nickname = @nickname AND Identifier = @identifier",
            new { nickname, identifier = call.Segment("identifier") }
        );
        return Of(call, player ?? throw Account.NoSuchPlayer());
    }

    /// <summary>
    /// Depends on who asks: IsFollowed is the caller's view, and Coins is 0 on anyone else's
    /// profile.
    /// </summary>
    static ProfileResponse Of(Call call, Account player) =>
        new()
        {
            UserId = player.UserId,
            Nickname = player.Nickname,
            Identifier = player.Identifier,
            Color = player.Color,
            FollowerCount = Follows.CountFollowers(call, player),
            IsFollowed = Follows.IsFollowed(call, player),
            Levels = Feeds.ByCreator(call, player, call.Page(0, LevelsShown)),
            Coins = player.UserId == call.Me.UserId ? player.Coins : 0,
            ShareUrl = ShareLinks.To(player),
            EndlessScore = player.EndlessScore,
            EndlessRank = Endless.RankOf(call, player),
            DailyChallengesWon = Contests.CountWins(call, Contest.Daily, player),
        };
}
