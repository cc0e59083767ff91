/*
 * Loads the daily challenge and then the level of the week, and shows each in its own Section
 * within one scrolling list. The second request starts inside the first one's answer, so the
 * caller's callback runs after both have been answered. Retry repeats the whole load with the
 * callback kept from the last LoadLevels. Above the list sits a dismissible chat banner, whose
 * visibility depends on whether there is an invitation and on the flag in SaveManager. OnAttach
 * has to build the list and the banner before SetBanner or LoadLevels can touch them.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>The browser's featured panel: the daily challenge, the level of the week and an invitation to the chat.</summary>
public sealed class FeatureTab : Component
{
    /// <summary>
    /// Top inset of the list while the banner is shown. The banner itself takes 18 less, 107.5 - 18
    /// = 89.5, which leaves a gap of 18 between the two.
    /// </summary>
    const float BannerRoom = 107.5f;

    UIRect discordAd = null!;
    UIRect discordAdContainer = null!;
    UIRect scrollRectTransform = null!;
    UIRect champion = null!;
    Label championTextmesh = null!;
    Section day = null!;
    Section week = null!;
    /// <summary>
    /// Null until the first LoadLevels, and until then Retry does nothing.
    /// </summary>
    Action<bool>? onLoaded;

    /// <param name="onComplete">Gets whether both levels came.</param>
    public void LoadLevels(Action<bool> onComplete)
    {
        onLoaded = onComplete;
        champion.Active = false;
        day.Hide();
        week.Hide();
        // If the panel is destroyed while waiting, Request drops the answer, so the weekly call is
        // not made and onComplete is not called.
        this.Request<DailyChallengeResponse>(
            done => BrowserAPI.FetchDailyChallenge(done, failSilently: true),
            daily =>
            {
                // A failed daily request arrives as null. The section then shows its failure line,
                // and the weekly request still goes out.
                day.Show(daily?.Level, showLevelComplete: false);
                // Comparing with true turns the null of a failed request into false, so the
                // champion card stays hidden.
                champion.Active = daily?.HasChampion == true;
                championTextmesh.Text = $"{daily?.CurrentLeaderNickname}\n{daily?.CurrentHighscore}";
                this.Request<LevelOfTheWeekResponse>(
                    done => BrowserAPI.FetchLevelOfTheWeek(done, failSilently: true),
                    weekly =>
                    {
                        week.Show(weekly?.Level, showLevelComplete: true);
                        // One missing answer is enough for false: with the daily there and the
                        // weekly failed, the caller gets false although the daily section is
                        // filled.
                        onComplete(daily is not null && weekly is not null);
                    }
                );
            }
        );
    }

    public void ShowDiscordAd() => SetBanner(shown: true);

    /// <summary>
    /// Unlike a tap on the banner, this takes it away at once. The flag makes OnAttach leave it out
    /// when the panel is next built.
    /// </summary>
    public void HideDiscordAd()
    {
        SetBanner(shown: false);
        SaveManager.discordAdHidden = true;
    }

    /// <summary>The banner was tapped. It stays until the panel is next hidden.</summary>
    public void OnClick() =>
        this.Bump(discordAdContainer)
            .Then(() =>
            {
                ExternalLink.Open(Globals.webConstants.chatInviteUrl);
                SaveManager.discordAdHidden = true;
            });

    /// <summary>
    /// Lines are stacked in the order they are added, so these statements set the layout: the daily
    /// section, its champion, a gap, the weekly section. SetBanner comes last because it needs both
    /// the list and the finished banner.
    /// </summary>
    protected override void OnAttach()
    {
        scrollRectTransform = Box.AddRect("List");
        var content = scrollRectTransform.CardList().Content;
        day = new(content, BrowserTab.PreviousDaily, "calendar", Retry);
        champion = content.AddLine("Champion", 68).Card(Theme.Purple);
        champion.AddRect("Crown").At(Anchor.Left, 20, 0, 46, 46).Icon("crown", Theme.Yellow);
        championTextmesh = champion.AddRect("Leader").Inset(92, 4, 12, 4).Name(22, FontType.Stylized, Color.White);
        content.AddLine("Gap", 6);
        week = new(content, BrowserTab.PreviousWeekly, "medal", Retry);
        BuildBanner();
        SetBanner(DiscordButton.HasInvite && !SaveManager.discordAdHidden);
    }

    protected override void OnDisable()
    {
        // The panel may be hidden in the middle of the tap's bump. Stopping the tween and
        // restoring the scale keeps the banner from coming back at an in-between size.
        discordAdContainer.KillTweens();
        discordAdContainer.Scale = Vector2.One;
        if (SaveManager.discordAdHidden)
            SetBanner(shown: false);
    }

    /// <summary>Asks for both levels again, as the next visit of the tab would.</summary>
    void Retry()
    {
        if (onLoaded is { } onComplete)
            LoadLevels(onComplete);
    }

    void BuildBanner()
    {
        discordAd = Box.AddRect("Banner").AlongTop(BannerRoom - 18);
        discordAdContainer = discordAd.AddRect("Invitation").Card(Theme.Purple, radius: 20);
        discordAdContainer.FlatButton(OnClick);
        discordAdContainer.AddRect("Icon").At(Anchor.Left, 18, 0, 54, 54).Icon("chat");
        discordAdContainer
            .AddRect("Text")
            .Inset(84, 8, 60, 8)
            .Text(TranslationKey.Discord_JoinUs, 24, FontType.Stylized, Color.White);
        discordAd
            .AddRect("Dismiss")
            .At(Anchor.Right, -12, 0, 40, 44)
            .IconButton("close", Theme.Cream, HideDiscordAd, 20);
    }

    /// <summary>
    /// Switches the banner and moves the list's top edge together, so that the list neither runs
    /// under the banner nor leaves an empty strip where it was.
    /// </summary>
    void SetBanner(bool shown)
    {
        discordAd.Active = shown;
        scrollRectTransform.SetTop(shown ? BannerRoom : 0);
    }

    /// <summary>A title over one level, or over a note that it could not be loaded.</summary>
    sealed class Section
    {
        readonly LevelElement row;
        readonly UIRect failed;

        /// <summary>
        /// Adds three lines to the list: the title, the level's row and the failure line. The last
        /// two exclude each other after Show, and both are off after Hide.
        /// </summary>
        public Section(UIRect content, BrowserTab earlierLevels, string icon, Action retry)
        {
            content.AddLine("Title", ViewAllButton.Height).Add(new ViewAllButton(earlierLevels, icon));
            row = content.AddLine("Level", LevelElement.Height).Add(new LevelElement());
            failed = content.AddFailedLine(retry);
        }

        public void Hide() => row.Object.Active = failed.Active = false;

        /// <param name="level">Null when the request failed: there is always a level of the day and of the week.</param>
        public void Show(LevelInfoDTO? level, bool showLevelComplete)
        {
            (row.Object.Active, failed.Active) = (level is not null, level is null);
            // With no level the row keeps its earlier content, which is not seen because the row
            // was just switched off.
            if (level is not null)
                row.Initalize(1, level, MenuLocation.Browser, showLevelComplete, mayShowBoostButton: false);
        }
    }
}
