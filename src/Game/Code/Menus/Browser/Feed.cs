/*
 * Ties each browser tab that lists levels to the server call that fills it, its heading and the
 * menu place to resume at. The table is fixed, and callers pick an entry either by tab or by
 * return place. Both lookups use Single, which throws when nothing or more than one entry matches.
 */
using BrambleGlade.Online;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Menus;

/// <summary>One of the server's lists of levels.</summary>
/// <param name="ReturnPlace">Where the menu resumes after one of its levels was played.</param>
public sealed record Feed(BrowserTab Tab, Feed.Request Fetch, TranslationKey Header, MenuLocation ReturnPlace)
{
    /// <summary>
    /// A new entry needs a tab and a return place that no other entry has, or the lookups throw for
    /// the shared value.
    /// </summary>
    static readonly Feed[] all =
    [
        new(BrowserTab.New, BrowserAPI.FetchNewLevels, Browser_NewHeader, MenuLocation.New),
        new(BrowserTab.Trending, BrowserAPI.FetchTrendingLevels, Browser_TrendingHeader, MenuLocation.Trending),
        new(BrowserTab.Popular, BrowserAPI.FetchPopularLevels, Browser_PopularHeader, MenuLocation.Popular),
        new(BrowserTab.Boosted, BrowserAPI.FetchBoostedLevels, Browser_BoostedHeader, MenuLocation.Browser),
        new(
            BrowserTab.PreviousDaily,
            BrowserAPI.FetchPreviousDailyChallenges,
            Browser_DailyChallengeHeader,
            MenuLocation.PreviousDaily
        ),
        new(
            BrowserTab.PreviousWeekly,
            BrowserAPI.FetchPreviousLevelsOfTheWeek,
            Browser_LevelOfTheWeekHeader,
            MenuLocation.PreviousWeekly
        ),
        new(BrowserTab.BoostableLevels, BrowserAPI.FetchBoostableLevels, Browser_MyLevels, MenuLocation.Boostable),
    ];

    /// <summary>
    /// The default for failSilently belongs to the delegate, so a caller can leave it out, as
    /// RankedLevels does with Fetch(0, LevelsInSection, done).
    /// </summary>
    public delegate void Request(
        int fromIndex,
        int amount,
        Action<bool, LevelFeedRespone?>? onComplete,
        bool failSilently = false
    );

    public bool ShowsBoosts => Tab is BrowserTab.Boosted or BrowserTab.BoostableLevels;

    /// <summary>The featured and the ranked tab have none.</summary>
    public static Feed Of(BrowserTab tab) => all.Single(feed => feed.Tab == tab);

    /// <summary>
    /// MenuLocation.Browser gives the boosted feed, while a place outside the table, such as
    /// MenuLocation.Campaign, throws.
    /// </summary>
    public static Feed ReturningTo(MenuLocation place) => all.Single(feed => feed.ReturnPlace == place);
}
