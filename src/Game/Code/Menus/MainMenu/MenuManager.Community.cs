namespace BrambleGlade.Menus;

// Coming back to the community's screens after a level.
public sealed partial class MenuManager
{
    const float RewardsDelay = 0.5f;

    static PopupCanvas Popups => PopupCanvas.instance;

    void ResumeBrowser(bool atOwnLevels)
    {
        var browser = Popups.browserView;
        Popups.TintLikeScene();
        browser.Show(instant: true);
        if (atOwnLevels)
        {
            browser.browserCategory.SetCategory(BrowserTab.Boosted, instant: true);
            browser.LoadBoostableLevels();
        }
        else
            browser.ShowRememberedTab();
        FetchRewardsSoon();
    }

    void ResumeProfile() => Popups.OpenProfile(GlobalSingleton.lastLoadedProfile, onOpening: FetchRewardsSoon);

    /// <summary>Leaving the list leads to the browser, as it did before the level.</summary>
    static void ResumeList(BrowserTab tab)
    {
        Popups.TintLikeScene();
        Popups.levelsView.LoadFeed(tab);
        Popups.levelsView.Show(() =>
        {
            Popups.browserView.Show();
            Popups.browserView.ShowRememberedTab();
        });
    }

    void FetchRewardsSoon() => Tweens.Delay(RewardsDelay, () => MenuWebRequestManager.FetchUnrecivedRewards());
}
