/*
 * Lays out the quick settings and the account buttons, and leads to the accessibility screen,
 * which it creates itself. The base class calls Build once, after it has made the header. Each
 * Show then calls UpdateButtonVisiblity, which asks about the cloud backup and sets the backup
 * button when the answer comes. EnableCloudsavingButton calls the same method after a successful
 * backup.
 */
namespace BrambleGlade.Menus;

/// <summary>The options screen.</summary>
public sealed class OptionsCanvas(Action onBack) : SettingsCanvas(TranslationKey.Menu_Options, onBack)
{
    AccessibilityCanvas accessibility = null!;
    UIRect cloudsaveButton = null!;
    CloudSaveStatusIcon cloudStatus = null!;

    /// <summary>The grid of buttons about the account and the player's data.</summary>
    public UIRect Links { get; private set; } = null!;

    public override void Show(bool instant = false)
    {
        UpdateButtonVisiblity();
        base.Show(instant);
    }

    /// <summary>The backup is offered to an account that is known to have none, and the cloud shows what is known.</summary>
    public void UpdateButtonVisiblity()
    {
        // Until the answer comes the button stays as it was. A failed query hides it, as does a
        // save without an online profile or a backup that already exists.
        AndroidCloudSave.HasBackup(
            (success, hasBackup) =>
                cloudsaveButton.Active = success && SaveManager.currentSave.HasOnlineProfile() && !hasBackup
        );
        cloudStatus.Refresh();
    }

    protected override void Build()
    {
        // Made under this screen's parent, as a sibling, so it can be shown while this screen is
        // hidden. The lambda reads the accessibility field only when the player goes back, by
        // which time it has been assigned.
        accessibility = new UIRect("AccessibilityCanvas", Object.Parent).Add(
            new AccessibilityCanvas(() => accessibility.GiveWayTo(this))
        );
        ((UIRect)column.Children[0])
            .AddRect("CloudSaveStatus")
            .At(Anchor.Right, 0, 0, 50, 50)
            .Add(cloudStatus = new CloudSaveStatusIcon());

        var settings = AddCard("Settings");
        var quick = settings.AddLine("Quick", 92).AsRow(Spacing);
        quick.AddRect("Music").Flexible().Add(new MuteMusicButton());
        quick.AddRect("Sound").Flexible().Add(new MuteSFXButton());
        quick.AddRect("Language").Flexible().Add(new LanguageButton());
        settings.AddLine("GameSpeed", RowHeight).Add(new GameSpeedButton());
        settings.AddLine("LowPower", RowHeight).Add(new LowPowerButton());
        settings
            .AddLine("Accessibility", RowHeight)
            .TextButton(
                TranslationKey.Menu_Accessibility_Header,
                Theme.Blue,
                () => GiveWayTo(accessibility),
                icon: "accessibility"
            );

        var account = AddCard("Account");
        Links = account.AddLine("Links");
        // The grid gives its children their size, so the buttons added below set none of their
        // own.
        Links.Add(new ButtonGrid(RowHeight, Spacing));
        cloudsaveButton = Links.AddRect("Backup").Add(new EnableCloudsavingButton(this)).Box;
        // Hidden from the start, so that the backup is not offered before the first answer.
        cloudsaveButton.Active = false;
        Links.AddRect("Credits").Add(new CreditsButton());
        Links.AddRect("PrivacyPolicy").Add(new PrivacyPolicyButton());
        Links.AddRect("Consent").Add(new ConsentButton());
        Links.AddRect("RequestData").Add(new RequestAllDataButton());
        Links.AddRect("Chat").Add(new DiscordButton());
        account.AddLine("Reset", RowHeight).Add(new ResetProgressButton());

        // Placed on the screen's own box and not in the column, so it keeps to the bottom edge
        // whatever the height of the cards. The text starts empty and the label is handed to
        // VersionTextMesh.
        var version = Box.AddRect("Version").AlongBottom(24, gap: 8, inset: 16).Text("", 15, color: Theme.Ink);
        version.Object.Add(new VersionTextMesh(version));
    }
}
