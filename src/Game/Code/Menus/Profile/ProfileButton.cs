/*
 * Keeps the button hidden until a connection check succeeds for a player with an online profile.
 * TryShow starts the check, and Appear takes the result and either fades the button in or, when
 * offline, plans another TryShow. Refresh fills the caption and icon from the save and the cached
 * notification count, both on enabling and when a signal tells of a change.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>The main page's way to the player's own profile. It appears once they have one and the server is there.</summary>
public sealed class ProfileButton : Singleton<ProfileButton>
{
    public static readonly Vector2 Size = new(190, 44);

    /// <summary>While the server is away, it is looked for this often, so that the button comes back by itself.</summary>
    const float RetrySeconds = 10;

    static readonly Sprite ProfileSprite = Sprite.Load("Icons/player");
    static readonly Sprite NotificationSprite = Sprite.Load("Icons/bell");

    Image Icon = null!;
    Label NotificationCounterTextMesh = null!;
    CanvasGroup canvasGroup = null!;
    bool tryingToShow;

    public void TryShow()
    {
        if (tryingToShow)
            return;
        if (!SaveManager.currentSave.HasOnlineProfile())
        {
            // Since OnEnable looks at Interactable, leaving it false also means that the next
            // enabling tries again.
            canvasGroup.Interactable = false;
            return;
        }
        // Stays true until Appear has the result, so that a signal or a retry in the meantime does
        // not start a second check.
        tryingToShow = true;
        WebWorkerFactory
            .HireWorker()
            .CheckInternetConnection(failSilently: true, (isConnected, _) => Appear(isConnected));
    }

    public void OnClick()
    {
        // Ends a punch that is still running, so that quick taps do not start the next one from a
        // distorted scale.
        Object.CompleteTweens();
        Tweens.PunchScale(Object, new(0.1f, 0.2f), 0.3f, vibrato: 1);
        this.WithProfile(profile => PopupCanvas.instance.OpenProfile(profile.userId));
    }

    protected override void OnAttach()
    {
        canvasGroup = Object.Add(
            new CanvasGroup
            {
                Alpha = 0,
                Interactable = false,
                BlocksTouches = false,
            }
        );
        Box.Card(radius: Size.Y / 2).FlatButton(OnClick);
        Icon = Box.AddRect("Icon").At(Anchor.Left, 12, 0, 28, 28).AddRect("Picture").Add(new Image(ProfileSprite));
        Icon.Object.Add(new UnreadShake());
        NotificationCounterTextMesh = Box.AddRect("Name").Inset(46, 2, 16, 2).Text("", 22, FontType.Stylized).Plain();
    }

    protected override void OnEnable()
    {
        Listen(NotificationAPI.On_NotificationCountUpdate, Refresh);
        Listen(NameChange.On_NameUpdate, Refresh);
        Listen(Save.OnMergeComplete, Refresh);
        Listen(Save.On_RegistrationEnded, TryShow);
        Listen(ServerReach.On_Back, TryShow);
        // Signals raised before the listeners were added have been missed, so the current values
        // are read once here.
        Refresh();

        // The player may have registered while the shop or the options had the page.
        if (!canvasGroup.Interactable)
            TryShow();
    }

    void Appear(bool isConnected)
    {
        if (IsDestroyed)
            return;
        tryingToShow = false;
        // Read only now, as the save may have changed during the check. Being offline and having
        // no profile both give null, which keeps the button untouchable.
        var profile = isConnected ? SaveManager.currentSave.onlineProfile : null;
        canvasGroup.Interactable = canvasGroup.BlocksTouches = profile is not null;
        // Only a missing connection is retried on a timer. A player without a profile is picked up
        // by On_RegistrationEnded or the next enabling instead.
        if (!isConnected && SaveManager.currentSave.HasOnlineProfile())
            Tweens.Delay(RetrySeconds, TryShow).Unscaled();
        if (profile is null)
            return;
        Tweens.Fade(canvasGroup, 1, 0.5f);
        Refresh();
    }

    void Refresh()
    {
        // With the nickname Fern, 3 unread notifications give "Fern (3)" with a red bell, and 0
        // gives "Fern" with the blue player icon.
        string nickname = SaveManager.currentSave.onlineProfile?.nickname ?? "";
        (NotificationCounterTextMesh.Text, Icon.Sprite, Icon.Color) = NotificationAPI.cachedNotificationCount
            is > 0
                and int unread
            ? ($"{nickname} ({unread})", NotificationSprite, Theme.Red)
            : (nickname, ProfileSprite, Theme.Blue);
    }
}
