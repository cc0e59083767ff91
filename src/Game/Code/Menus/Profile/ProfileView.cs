/*
 * Builds the profile popup and fills it from a server response. OpenProfile calls the Initalize
 * that takes a user id, which fetches the profile, reports the outcome and on success passes the
 * response to the other Initalize. Build makes the parts and keeps references to them, so it must
 * have run before a fill. A fill writes each of these parts anew, which lets the view go from one
 * player to another, and isOwn decides between the editing controls and the follow button.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>A player's public profile. On their own they can change it, and on another's they can follow.</summary>
public sealed class ProfileView : PopupView
{
    static readonly Color BetaColor = new(1, 0.2978002f, 0.2235294f);
    static readonly Color AlphaColor = new(0.2216981f, 0.678683f, 1);

    NameChange nameChange = null!;
    UIRect badge = null!;
    Label badgeTextmesh = null!;
    Label followerCountTextmesh = null!;
    Label endlessRankTextmesh = null!;
    Label dailyChallengesWonTextmesh = null!;
    ShareCodeButton shareCodeButton = null!;
    ProfileLevelWidget profileLevelWidget = null!;
    UIRect ownButtons = null!;
    ProfileColorButton profileColorButton = null!;
    FollowingsButton followingsButton = null!;
    FollowButton followButton = null!;

    /// <summary>
    /// Setting it also rewrites the label, so FollowButton can add or take away one without knowing
    /// about the text. The label has to exist by then, which Build sees to.
    /// </summary>
    public int followerCount
    {
        get;
        set => followerCountTextmesh.Text = Count(field = value);
    }

    /// <summary>A count as it is shown: a negative one is unknown.</summary>
    public static string Count(int value) => value < 0 ? "?" : $"{value}";

    /// <summary>Fetches a profile behind the loading overlay.</summary>
    /// <param name="onComplete">Runs before the view is filled, while the background still has its old colour.</param>
    public void Initalize(string? userId, Action<bool> onComplete) =>
        this.Request<ProfileResponse>(
            done => UserAPI.FetchProfile(userId, done),
            profile =>
            {
                // A failed fetch is reported too, with false, and leaves the view's contents as
                // they were.
                onComplete(profile is not null);
                if (profile is not null)
                    Initalize(profile);
            }
        );

    public void Initalize(ProfileResponse profile)
    {
        GlobalSingleton.lastLoadedProfile = profile.UserId;
        bool isOwn = SaveManager.currentSave.IsLocalUser(profile.UserId);
        // This row and the follow button below exclude each other, so the player's own profile
        // offers no way to follow it.
        ownButtons.Active = profileColorButton.Object.Active = isOwn;
        followButton.Object.Active = !isOwn;
        followingsButton.userId = profile.UserId;
        followButton.Initalise(profile.IsFollowed, profile.UserId);
        shareCodeButton.shareUrl = profile.ShareUrl;
        Host.TintBackground(profile.Color);
        nameChange.Initalize(profile.Nickname, profile.Identifier, editable: isOwn);

        // Alpha wins when both flags are set. With neither, the letter still becomes β, but the
        // inactive badge hides it.
        badge.Active = profile.AlphaAccount || profile.BetaAccount;
        (badgeTextmesh.Text, badgeTextmesh.Color) = profile.AlphaAccount ? ("α", AlphaColor) : ("β", BetaColor);

        profileLevelWidget.SetHeader(
            isOwn
                ? new(TranslationKey.Browser_MyLevels)
                : DialogText.Format(TranslationKey.LevelsWidget_Header, new LeftToRight(profile.Nickname))
        );
        profileLevelWidget.Initalize(profile.UserId, profile.Levels);
        followerCount = profile.FollowerCount;
        ShowRank(profile.EndlessRank);
        dailyChallengesWonTextmesh.Text = Count(profile.DailyChallengesWon);
    }

    public void OnClickClose() => Exit();

    /// <summary>A player without a rank gets a word, which a right-to-left language lays out as such.</summary>
    void ShowRank(int rank)
    {
        // Only a negative rank counts as none: -1 gives the word, 0 gives "0." and 12 gives "12.".
        // The direction is written along with the text each time, so that one set for an earlier
        // profile does not stay on.
        var shown = rank < 0 ? DialogText.Format(TranslationKey.Rank_None) : new DialogText(default, $"{rank}.");
        (endlessRankTextmesh.Text, endlessRankTextmesh.RightToLeft) = (shown.text!, shown.isRightToLeftText);
    }

    protected override void Build()
    {
        // Made first because NameChange needs this label. It gets its title, the bare nickname,
        // only when a profile is filled in.
        var header = AddHeader(OnClickClose).Plain();
        shareCodeButton = Object.Add(new ShareCodeButton());
        AddHeaderButton("share", Theme.Blue, shareCodeButton.OnClick);

        var column = AddBody().AddRect("Column").AlongTop(0).AsColumn(spacing: 18);
        var identity = column.AddLine("Identity", 140);
        var portrait = identity.AddRect("Portrait").At(Anchor.Top, 0, 4, 92, 92);
        // A radius of half the side makes a circle: 46 for the portrait's 92, and 20 for the
        // badge's 40.
        portrait.Add(new Panel(Theme.Cream, 46) { Border = (Theme.Ink, 4) });
        portrait.AddRect("Icon").Inset(20).Icon("player", Theme.Ink);
        badge = portrait.AddRect("Badge").At(Anchor.TopLeft, -14, 0, 40, 40);
        badge.Add(new Panel(Theme.Cream, 20) { Border = (Theme.Ink, 3) });
        badgeTextmesh = badge.AddRect("Letter").Inset(0, 4, 0, 0).Text("", 24, FontType.Stylized);
        profileColorButton = portrait
            .AddRect("Colour")
            .At(Anchor.BottomRight, 24, -2, 46, 50)
            .Add(new ProfileColorButton());
        nameChange = identity.AddRect("Nickname").At(Anchor.Bottom, 0, 0, 300, 40).Add(new NameChange(header));

        profileLevelWidget = column.AddLine("Levels").Add(new ProfileLevelWidget());

        var counters = column.AddLine("Counters").Card(radius: 20).AsColumn(spacing: 0, padding: new(18, 8));
        followerCountTextmesh = AddCounter(counters, TranslationKey.FollowersWidget_Header, "players", Theme.Blue);
        endlessRankTextmesh = AddCounter(counters, TranslationKey.Profile_EndlessRank, "infinity", Theme.Purple);
        dailyChallengesWonTextmesh = AddCounter(
            counters,
            TranslationKey.Profile_DailyChallengeWins,
            "trophy",
            Theme.Orange
        );

        // Gets the view itself, so that a successful tap can change followerCount. This line and
        // the next are both built here, and a fill leaves one of them active.
        followButton = column.AddLine("Follow", 64).Add(new FollowButton(this));
        ownButtons = column.AddLine("Own", 64).AsRow(spacing: 12);
        followingsButton = ownButtons.AddRect("Followings").Flexible().Add(new FollowingsButton());
        ownButtons.AddRect("Notifications").Flexible().Add(new NotificationButton());
    }

    /// <summary>
    /// Returns just the value's label, since the icon and caption stay the same for every player.
    /// The caption starts at 46, which is 14 past the 32-wide icon, and ends 96 from the right,
    /// which leaves 8 before the 88-wide value.
    /// </summary>
    static Label AddCounter(UIRect card, TranslationKey caption, string icon, Color color)
    {
        var line = card.AddLine(caption.ToString(), 50);
        line.AddRect("Icon").At(Anchor.Left, 0, 0, 32, 32).Icon(icon, color);
        line.AddRect("Caption").Inset(46, 0, 96, 0).Text(caption, 21, alignment: Align.Start);
        return line.AddRect("Value")
            .AlongRight(88)
            .Text("", 28, FontType.Stylized_Outlined, Theme.Yellow, Align.End)
            .Plain();
    }
}

public static class ProfileViewOpening
{
    extension(PopupCanvas canvas)
    {
        public ProfileView profileView => canvas.View<ProfileView>();

        /// <summary>Fetches a profile and, if that succeeds, shows it in place of the active view.</summary>
        public void OpenProfile(string? userId, Action? onOpening = null) =>
            canvas.profileView.Initalize(
                userId,
                success =>
                {
                    // Runs before the view is filled, so GoDeeper must not count on the new
                    // profile's data being in the labels. After a failure the active view simply
                    // stays.
                    if (success)
                        canvas.GoDeeper(canvas.profileView, onOpening);
                }
            );
    }
}
