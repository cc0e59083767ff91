/*
 * Keeps the current tab, mirrors it in GlobalSingleton.browserIndex and slides a marker to its
 * button. A click goes through SetCategory, which updates the bar, and then raises OnTabChanged,
 * on which BrowserView loads the panel. Code that calls SetCategory directly must load the panel
 * itself.
 */
namespace BrambleGlade.Menus;

/// <summary>The browser's bar of tabs, with a marker that slides to the current one.</summary>
public sealed class BrowserCategory : Component
{
    const float duration = 0.25f;

    /// <summary>
    /// The order here is the order on the bar, apart from the enum's numbers: Ranked is 5 there but
    /// has place 1 here.
    /// </summary>
    static readonly (BrowserTab Tab, TranslationKey Caption, string Icon)[] tabs =
    [
        (BrowserTab.Featured, TranslationKey.Browser_FeaturedTab, "star"),
        (BrowserTab.Ranked, TranslationKey.Browser_RankedTab, "trophy"),
        (BrowserTab.Boosted, TranslationKey.Browser_BoostedTab, "bolt"),
    ];

    public readonly Signal<BrowserTab> OnTabChanged = new();

    UIRect highlight = null!;

    /// <summary>
    /// Starts as Featured, the enum's zero, which matches the marker's first place in OnAttach.
    /// </summary>
    public BrowserTab currentTab { get; private set; }

    /// <summary>Moves the marker, if the tab has a button. It raises no signal.</summary>
    public void SetCategory(BrowserTab tab, bool instant)
    {
        if (tab == currentTab)
            return;
        (currentTab, GlobalSingleton.browserIndex) = (tab, (int)tab);
        // Ends a slide still under way, so that two do not pull at the marker. The new one starts
        // from where the marker is: an anchor of 0.5 among three tabs is place 1.5.
        Tweens.Kill();
        if (Array.FindIndex(tabs, each => each.Tab == tab) is >= 0 and int place)
            Tweens.Value(
                highlight.AnchorMin.X * tabs.Length,
                place,
                instant ? 0 : duration,
                at => Place(highlight, at)
            );
        if (!instant)
            Audio.Play(SFX.instance.ui.tabChange, Channel.UI)?.VaryPitch();
    }

    public void OnClickFeatured() => OnClick(BrowserTab.Featured);

    public void OnClickNew() => OnClick(BrowserTab.New);

    public void OnClickTrending() => OnClick(BrowserTab.Trending);

    public void OnClickPopular() => OnClick(BrowserTab.Popular);

    public void OnClickBoosted() => OnClick(BrowserTab.Boosted);

    public void OnClickRanked() => OnClick(BrowserTab.Ranked);

    protected override void OnAttach()
    {
        Box.Card(radius: 20);
        highlight = Place(Box.AddRect("Highlight"), 0);
        highlight.Add(new Panel(Theme.Yellow, 15));
        foreach (var (place, (tab, caption, icon)) in tabs.Index())
        {
            var button = Place(Box.AddRect(tab.ToString()), place);
            button.Add(new Button(() => OnClick(tab)));
            button.AddRect("Icon").At(Anchor.Top, 0, -5, 28, 28).Icon(icon, Theme.Ink);
            button.AddRect("Caption").AlongBottom(26, gap: 1, inset: 2).Text(caption, 19, FontType.Stylized);
        }
    }

    void OnClick(BrowserTab tab)
    {
        // On the current tab this does nothing, but the signal still goes out, so another click
        // can retry a failed load.
        SetCategory(tab, instant: false);
        OnTabChanged.Raise(tab);
    }

    /// <summary>
    /// Place 1 of three spans the width from 1/3 to 2/3. Fractions are allowed, which is what lets
    /// the marker slide.
    /// </summary>
    static UIRect Place(UIRect element, float place) =>
        element.Between(new(place / tabs.Length, 0), new((place + 1) / tabs.Length, 1), 6, 6, 6, 6);
}
