namespace BrambleGlade.Menus;

/// <summary>
/// The menu's pages: the main page, the first two worlds, the third world or endless mode, and the leaderboard. It
/// leaves places for the entries that other areas bring.
/// </summary>
public sealed class MenuLayout
{
    /// <summary>The page that shows the third world or endless mode.</summary>
    public const int ForkPage = 3;

    /// <summary>The levels of a world that open the arrow to the next.</summary>
    const int LevelsForNextWorld = 9;

    public MenuLayout()
    {
        Scroller = Canvas.Create("Menu", order: 0).AddRect("Pages").Add(new ScreenScroller());
        Main = new(Scroller.AddPage("Main"), Scroller);

        var first = new WorldPage(Scroller.AddPage("World 1"), World.World_1, Scroller);
        first.AddArrow(new(World.World_1, LevelsForNextWorld, Scroller.Next));

        var second = new WorldPage(Scroller.AddPage("World 2"), World.World_2, Scroller);
        second.AddArrow(new(thisWorld: null, Campaign.LevelsForThirdWorld, EnterThirdWorld));
        EndlessTile = second.Middle;

        var fork = Scroller.AddPage("Fork");
        EndlessPage = fork.AddRect("Endless");
        Fork = fork.Add(
            new ForkedPage(new WorldPage(fork.AddRect("World 3"), World.World_3, Scroller).Root, EndlessPage)
        );

        LeaderboardPage = Scroller.AddPage("Leaderboard");
    }

    public ScreenScroller Scroller { get; }
    public MainPage Main { get; }
    public ForkedPage Fork { get; }

    /// <summary>The place of the endless mode's tile on the second world's page. From there it is one page on.</summary>
    public UIRect EndlessTile { get; }
    public UIRect EndlessPage { get; }
    public UIRect LeaderboardPage { get; }

    void EnterThirdWorld()
    {
        Fork.ShowsThirdWorld = true;
        Scroller.Next();
    }
}
