namespace BrambleGlade.Menus;

/// <summary>The browser's ranked panel: the first few of the new, the trending and the popular levels.</summary>
public sealed class RankedLevels : Component
{
    const int LevelsInSection = 5;

    readonly List<(BrowserTab Tab, UIRect Rows, UIRect None, UIRect Failed)> sections = [];
    Action<bool>? onLoaded;

    /// <param name="onComplete">Gets whether all sections came.</param>
    public void LoadLevels(Action<bool> onComplete)
    {
        onLoaded = onComplete;
        int waiting = sections.Count;
        bool hasAll = true;
        foreach (var (tab, rows, none, failed) in sections)
        {
            failed.Active = false;
            this.Request<LevelFeedRespone>(
                done => Feed.Of(tab).Fetch(0, LevelsInSection, done),
                page =>
                {
                    Fill(rows, page?.Levels ?? []);
                    // A section that could not be loaded says so, and is not passed off as empty.
                    failed.Active = page is null;
                    none.Active = page?.Levels is [];
                    rows.Active = page?.Levels is [_, ..];
                    hasAll &= page is not null;
                    if (--waiting == 0)
                        onComplete(hasAll);
                    else
                        DialogCanvas.instance.ShowLoading();
                }
            );
        }
    }

    protected override void OnAttach()
    {
        var content = Box.CardList().Content;
        AddSection(content, BrowserTab.New, "clock");
        AddSection(content, BrowserTab.Trending, "fire");
        AddSection(content, BrowserTab.Popular, "heart");
    }

    /// <summary>Loads every section again, as the next visit of the tab would.</summary>
    void Retry()
    {
        if (onLoaded is { } onComplete)
            LoadLevels(onComplete);
    }

    static void Fill(UIRect rows, List<LevelInfoDTO> levels)
    {
        rows.DestroyChildren();
        foreach (var (index, level) in levels.Index())
            rows.AddLine("Row", LevelElement.Height)
                .Add(new LevelElement())
                .Initalize(index + 1, level, MenuLocation.Browser, showLevelComplete: true, mayShowBoostButton: false);
    }

    void AddSection(UIRect content, BrowserTab tab, string icon)
    {
        content.AddLine("Title", ViewAllButton.Height).Add(new ViewAllButton(tab, icon));
        var rows = content.AddLine($"{tab} levels").AsColumn(spacing: 12, padding: new(0, 10, 0, 0));
        sections.Add((tab, rows, content.AddEmptyLine(), content.AddFailedLine(Retry)));
    }
}
