/*
 * Shows one of three panels under a shared bar of tabs, and loads each panel's levels when it is
 * first needed. Clicks on the bar and ShowRememberedTab both lead to LoadLevelsForTab, which
 * switches the panels and starts the load. The boost panel holds two lists, and OnToggleClicked
 * chooses between them and connects the chosen one to its feed through SelectLevelList. A boost
 * made elsewhere arrives by BoostWindow.On_Boosted and empties both lists.
 */
namespace BrambleGlade.Menus;

/// <summary>Where the player finds other players' levels: featured, ranked or boosted.</summary>
public sealed class BrowserView : PopupView
{
    const float BarHeight = 72;
    const float BoostHeaderHeight = 54;

    FeatureTab featuredTab = null!;
    RankedLevels rankedLevels = null!;
    UIRect boostTab = null!;
    LevelsList boostedList = null!;
    LevelsList boostableLevels = null!;
    PushToggle boostableToggle = null!;
    /// <summary>
    /// Set once a load has succeeded, so that later visits keep the levels and a failed load is
    /// tried again.
    /// </summary>
    bool featuredLoaded;
    bool rankedLoaded;
    /// <summary>
    /// The switch's last position, kept while the player visits other tabs.
    /// </summary>
    bool showMyBoostableLevels;

    public BrowserCategory browserCategory { get; private set; } = null!;

    /// <summary>Makes a tab's feed the source of a list, and loads the first page of an empty one.</summary>
    public static void SelectLevelList(BrowserTab tab, LevelsList levelsList)
    {
        var feed = Feed.Of(tab);
        // Reads currentIndex when it is called, not when it is set, so each call asks for the page
        // that the list has got to.
        levelsList.OnLoadMore = () =>
            feed.Fetch(levelsList.currentIndex, 0, levelsList.AwaitPage<LevelFeedRespone>(Add));
        // A list with rows keeps them, so coming back to a tab costs no request. To force a
        // reload, clear the list first.
        if (levelsList.IsEmpty)
            levelsList.OnLoadMore();

        void Add(LevelFeedRespone page)
        {
            levelsList.levelsPrPage = page.LevelsPrPage;
            levelsList.SpawnLevels(page.Levels, feed.ReturnPlace, feed.ShowsBoosts);
            // Here a row's number is its level's place among the boosted levels, not its place in
            // this list. It can be set only after the rows have been spawned.
            if (tab == BrowserTab.BoostableLevels)
                levelsList.listElements.ForEach(row => row.ShowNumber(row.GetLevel().BoostedRank));
        }
    }

    public override void Show(Action? onExit = null, bool instant = false, Action? onComplete = null) =>
        base.Show(onExit, instant, () => this.WithProfile(_ => onComplete?.Invoke()));

    /// <summary>Goes to the tab that the hand-over state names.</summary>
    public void ShowRememberedTab()
    {
        var tab = (BrowserTab)GlobalSingleton.browserIndex;
        // SetCategory raises no signal, so the panel has to be loaded by the next call.
        browserCategory.SetCategory(tab, instant: true);
        LoadLevelsForTab(tab);
    }

    public void LoadLevelsForTab(BrowserTab tab)
    {
        featuredTab.Object.Active = tab == BrowserTab.Featured;
        rankedLevels.Object.Active = tab == BrowserTab.Ranked;
        // The boosted and boostable levels share a panel, so either tab opens it.
        boostTab.Active = tab is BrowserTab.Boosted or BrowserTab.BoostableLevels;
        if (tab == BrowserTab.Featured)
            LoadFeaturedLevels();
        else if (tab == BrowserTab.Ranked)
            LoadRankedLevels();
        else if (boostTab.Active)
            OnToggleClicked(showMyBoostableLevels || tab == BrowserTab.BoostableLevels);
    }

    public void LoadFeaturedLevels(Action<bool>? onComplete = null)
    {
        // With the levels already there the callback runs at once, before this method returns.
        if (featuredLoaded)
            onComplete?.Invoke(true);
        else
            featuredTab.LoadLevels(success =>
            {
                featuredLoaded = success;
                onComplete?.Invoke(success);
            });
    }

    public void LoadRankedLevels(Action? onComplete = null)
    {
        if (rankedLoaded)
            onComplete?.Invoke();
        else
            rankedLevels.LoadLevels(success => rankedLoaded = success);
    }

    public void LoadBoostableLevels() => LoadLevelsForTab(BrowserTab.BoostableLevels);

    /// <summary>The boost panel's switch between all boosted levels and the player's own.</summary>
    public void OnToggleClicked(bool isOn)
    {
        showMyBoostableLevels = isOn;
        // When the switch already has this value, as after a tap that moved it, its animation may
        // run; a change made from code jumps into place.
        boostableToggle.SetValue(isOn, skipAnimation: boostableToggle.GetValue() != isOn);
        (boostableLevels.Object.Active, boostedList.Object.Active) = (isOn, !isOn);
        var (tab, list) = isOn ? (BrowserTab.BoostableLevels, boostableLevels) : (BrowserTab.Boosted, boostedList);
        // Both lists were built with the same header label, so its text must be set again at each
        // change of list.
        list.SetHeader(new(Feed.Of(tab).Header));
        SelectLevelList(tab, list);
    }

    public void OnClickClose() => Exit();

    protected override void Build()
    {
        AddHeader(TranslationKey.BrowserView_Header, OnClickClose);
        AddHeaderSlot("Search").Add(new SearchButton());
        browserCategory = page.AddRect("Categories").AlongBottom(BarHeight, gap: 18).Add(new BrowserCategory());

        // The bar takes 72 and its gap 18, so a bottom of 102 leaves 12 between the panels and the
        // bar.
        var panels = AddBody(bottom: BarHeight + 30);
        featuredTab = panels.AddRect("FeaturedPanel").Add(new FeatureTab());
        rankedLevels = panels.AddRect("RankedPanel").Add(new RankedLevels());
        BuildBoostPanel(panels.AddRect("BoostPanel"));
    }

    protected override void OnEnable()
    {
        Listen(browserCategory.OnTabChanged, LoadLevelsForTab);
        Listen(BoostWindow.On_Boosted, ReloadBoosts);
    }

    void BuildBoostPanel(UIRect panel)
    {
        boostTab = panel;
        // 8 less than the height that the lists leave free, which keeps a gap beneath the header.
        var top = panel.AddRect("Top").AlongTop(BoostHeaderHeight - 8).AsRow(padding: new(6, 0, 0, 0));
        var header = top.AddRect("Header").Flexible().BareText(25, Color.White, Align.Start);
        // About as wide as the header beside it, unless their captions need other shares.
        var mine = top.AddRect("Mine").Flexible(1.06f);
        mine.Add(new Panel(Theme.Cream, 23));
        boostableToggle = mine.AddRect("MyLevels")
            .Inset(16, 2, 5, 2)
            .SwitchRow(TranslationKey.Browser_MyLevels, false, OnToggleClicked);
        boostedList = panel.AddRect("BoostedList").Inset(0, 0, 0, BoostHeaderHeight).Add(new LevelsList(header));
        boostableLevels = panel.AddRect("BoostableList").Inset(0, 0, 0, BoostHeaderHeight).Add(new LevelsList(header));
    }

    void ReloadBoosts()
    {
        // Both must be emptied, because SelectLevelList loads nothing into a list that has rows,
        // and a boost changes places in either. The call below then fills the list that the switch
        // shows; the other one loads when the player turns to it.
        boostedList.ClearLevels();
        boostableLevels.ClearLevels();
        LoadLevelsForTab(BrowserTab.Boosted);
    }
}

public static class BrowserViewOpening
{
    extension(PopupCanvas canvas)
    {
        public BrowserView browserView => canvas.View<BrowserView>();
    }
}
