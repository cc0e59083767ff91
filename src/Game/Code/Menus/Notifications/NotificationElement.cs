using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Makes its element a notification's row. A tap shows the whole message, with its links.</summary>
public sealed class NotificationElement : Component, ILayout
{
    /// <summary>A long message makes its row higher.</summary>
    public const float Height = 84;

    const string MonospaceTag = "<mspace=0.4em>";
    const float OpenDelay = 0.4f;

    Panel Badge = null!;
    Image Icon = null!;
    UIRect texts = null!;
    UIRect UnreadImg = null!;
    Label TitleTextMesh = null!;
    Label BodyTextMesh = null!;
    Notification notification = null!;
    Tween? opening;

    public void SetMessage(Notification message)
    {
        notification = message;
        TitleTextMesh.Text = message.Title.Replace(MonospaceTag, "");
        BodyTextMesh.Text = message.Body.Replace(MonospaceTag, "");
        BodyTextMesh.Object.Active = message.Body != "";
        (string icon, Badge.Color) = LookOf(message.NotificationType);
        Icon.Sprite = Sprite.Load($"Icons/{icon}");
        UpdateColor(message.Read);
    }

    public void UpdateColor(bool read) => UnreadImg.Active = !read;

    public void OnClick()
    {
        this.Squash(RowLook.StrongPunch);
        UpdateColor(read: true);
        opening?.Kill();
        if (notification.Body != "")
            opening = Tweens.Delay(OpenDelay, ShowMessage).Unscaled();
    }

    void ILayout.LayOut() => Box.Height = MathF.Max(Height, texts.Height);

    protected override void OnAttach()
    {
        Box.Card().FlatButton(OnClick);
        Badge = Box.AddRect("Badge").At(Anchor.Left, 10, 0, 52, 52).Add(new Panel(default, 26));
        Icon = Badge.Box.AddRect("Icon").Inset(12).Add(new Image());
        UnreadImg = Box.AddRect("Unread").At(Anchor.Right, -12, 0, 16, 16);
        UnreadImg.Add(new Panel(Theme.Red, 8));

        texts = Box.AddRect("Texts").Between(Anchor.Left, Anchor.Right, left: 74, right: 34).AsColumn(0, new(0, 10));
        TitleTextMesh = texts.AddLine("Title").Text("", 20, FontType.Stylized, alignment: Align.Start).Growing();
        BodyTextMesh = texts.AddLine("Body").Text("", 16, color: Theme.FadedInk, alignment: Align.Start).Growing();
    }

    static (string Icon, Color Color) LookOf(NotificationType type) =>
        type switch
        {
            NotificationType.RecivedLike => ("like", Theme.Green),
            NotificationType.FollowedCreatorPublishedANewLevel => ("flag", Theme.Purple),
            NotificationType.SomeonePlayedYourLevel => ("play", Theme.Blue),
            NotificationType.LevelPublihed => ("upload", Theme.Teal),
            NotificationType.DailyChallengeResult => ("trophy", Theme.Orange),
            _ => ("bell", Theme.Pink),
        };

    /// <summary>A link that leads neither into the game nor to a web page is not opened, and the player hears why.</summary>
    static void Follow(string url)
    {
        if (!DeepLinkSingleton.instance.ParseDeeplink(url) && !ExternalLink.Open(url))
            Dialog.Tell(TranslationKey.Generic_Error, TranslationKey.Generic_LinkNotOpened);
    }

    void ShowMessage()
    {
        var language = Globals.localizationConstants.defaultLanguage;
        var dialog = new Dialog(
            TitleTextMesh.Text,
            TitleTextMesh.RightToLeft,
            language,
            BodyTextMesh.Text,
            BodyTextMesh.RightToLeft,
            language
        ).AddNeutralButton(TranslationKey.Generic_Ok, isPreferedButton: true);
        foreach (var link in notification.Links)
            dialog.AddNeutralButton(link.ButtonText, language, () => Follow(link.Url), isRightToLeftText: false);
        dialog.Show();
        if (!notification.Read)
            NotificationAPI.MarkAsRead([notification]);
    }
}
