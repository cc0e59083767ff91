/*
 * Defines the lists of the level browser as LevelList values and maps a route to each. A LevelList
 * holds only SQL clauses; its Read adds the condition that a level is published, cuts the page and
 * builds the entries. The browse routes share one request and one answer through the local Map
 * function. A creator's levels have a route of their own, and ByCreator offers the same list to
 * other code.
 */
namespace BrambleGlade.Server;

/// <summary>The lists of the level browser.</summary>
static class Feeds
{
    /// <summary>
    /// Sorts by likes minus dislikes: 10 and 1 come before 12 and 5. Ties go to more plays, then to
    /// the newer level. Search and the choice of contest levels use this order too, so changing it
    /// changes them as well.
    /// </summary>
    public const string MostLikedFirst = "(l.Likes - l.Dislikes) DESC, l.Plays DESC, l.CreatedOn DESC";

    /// <summary>
    /// Read joins its own condition to this clause with AND, so a list without a filter must say
    /// TRUE.
    /// </summary>
    static readonly LevelList New = new("TRUE", "l.CreatedOn DESC");
    static readonly LevelList Trending = new("TRUE", "l.Heat DESC");
    static readonly LevelList Popular = new("TRUE", MostLikedFirst);
    static readonly LevelList Boosted = new(Boosts.IsBoosted, Boosts.Order);
    /// <summary>
    /// Unlike Boosted, this includes levels without coins, so that a creator can give a level its
    /// first boost.
    /// </summary>
    static readonly LevelList Boostable = new("l.CreatorId = @value AND NOT l.HasGraduated", Boosts.Order);
    static readonly LevelList OfCreator = new("l.CreatorId = @value", "l.CreatedOn DESC");

    // CROSS JOIN makes SQLite start from the contests, of which there are few.
    static readonly LevelList Finished = new(
        "c.Kind = @value AND c.IsPaid",
        "c.EndsOn DESC",
        "Contests c CROSS JOIN Levels l ON l.LevelId = c.LevelId"
    );

    public static void Map(Router router)
    {
        Map("browse/new", (call, page) => New.Read(call, page));
        Map("browse/trending", (call, page) => Trending.Read(call, page));
        Map("browse/popular", (call, page) => Popular.Read(call, page));
        Map("browse/boosted", (call, page) => Boosted.Read(call, page));
        // Only this list fills in BoostedRank, at the cost of one more query for each level on the
        // page.
        Map("browse/boostable", (call, page) => WithRanks(call, Boostable.Read(call, page, call.Me.UserId)));
        // Finished yields one row for each paid round, not for each level, so a level that had two
        // rounds of a kind is listed twice.
        Map("browse/previous-daily-challenges", (call, page) => Finished.Read(call, page, Contest.Daily.Kind));
        Map("browse/previous-levels-of-the-week", (call, page) => Finished.Read(call, page, Contest.Weekly.Kind));
        router.Post<UserRequest>("level/by-user", ByUser);

        void Map(string path, Func<Call, Page, List<LevelInfoDTO>> read) =>
            router.Post<FeedRequest>(
                path,
                call =>
                {
                    var request = call.Body<FeedRequest>();
                    var page = call.Page(request.FromIndex, request.Amount);
                    // LevelsPrPage reports the size of the page that call.Page made, not the
                    // amount that was asked for.
                    return new LevelFeedRespone { LevelsPrPage = page.Size, Levels = read(call, page) };
                }
            );
    }

    public static List<LevelInfoDTO> ByCreator(Work work, Account creator, Page page) =>
        OfCreator.Read(work, page, creator.UserId);

    static LevelsByUserResponse ByUser(Call call)
    {
        var request = call.Body<UserRequest>();
        var page = call.Page(request.FromIndex, request.Count);
        var creator = Account.Find(call, request.UserId);
        return new()
        {
            UserId = creator.UserId,
            Nickname = creator.Nickname,
            LevelsPrPage = page.Size,
            Levels = ByCreator(call, creator, page),
        };
    }

    static List<LevelInfoDTO> WithRanks(Work work, List<LevelInfoDTO> levels)
    {
        // A level without coins is ranked behind the whole boosted list: with 3 boosted levels it
        // gets 4. UtcTicks matches the form in which CreatedOn is stored.
        foreach (var level in levels)
            level.BoostedRank = Boosts.RankOf(work, level.CoinsInvested, level.CreatedOn.UtcTicks);
        return levels;
    }

    sealed record FeedRequest(int Amount, int FromIndex) : RequestBody;

    sealed record UserRequest(int Count, int FromIndex, string UserId) : RequestBody;
}
