namespace BrambleGlade.Menus;

/// <summary>The browser's panels and feeds. The hand-over state keeps one by its number.</summary>
public enum BrowserTab
{
    Featured,
    New,
    Trending,
    Popular,
    Boosted,
    Ranked,
    PreviousDaily,
    PreviousWeekly,
    BoostableLevels,
}
