namespace BrambleGlade.Menus;

/// <summary>Shows whether the account's restore token is in the cloud saved game, and on a touch says what that means.</summary>
public sealed class CloudSaveStatusIcon : Component
{
    const string EnabledKey = "cloudSavingEnabled";

    UIRect child = null!;
    Image statusImg = null!;

    /// <summary>Unknown until an answer came.</summary>
    bool? isBackedUp;

    /// <summary>Only earlier versions of the game set it.</summary>
    public static bool hasReturnedSuccessOnce
    {
        get => SaveManager.GetFlag(EnabledKey);
        set => SaveManager.SetFlag(EnabledKey, value);
    }

    public void Refresh()
    {
        if (hasReturnedSuccessOnce)
        {
            ShowStatus(isBackedUp: true);
            return;
        }
        child.Active = Platform.GamesService.IsSignedIn;
        if (child.Active)
            AndroidCloudSave.HasBackup(
                (success, hasBackup) =>
                {
                    if (success)
                        ShowStatus(hasBackup);
                }
            );
    }

    protected override void OnAttach()
    {
        child = Box.AddRect("Cloud");
        child.Icon("cloud");
        child.FlatButton(Explain);
        statusImg = child.AddRect("Status").At(Anchor.Center, 0, -2, 19, 19).Add(new Image());
    }

    protected override void OnEnable() => Refresh();

    void ShowStatus(bool isBackedUp) =>
        (this.isBackedUp, statusImg.Sprite, statusImg.Color) = isBackedUp
            ? (true, Sprite.Load("Icons/tick"), Theme.Green)
            : (false, Sprite.Load("Icons/close"), Theme.Red);

    /// <summary>A cross is no failure: the backup has not been made yet, and the options' button makes it.</summary>
    void Explain()
    {
        if (isBackedUp is true)
            Dialog.Tell(
                TranslationKey.Cloudsaving_Restore_Enabled_Title,
                TranslationKey.Cloudsaving_Restore_Enabled_Body
            );
        else if (isBackedUp is false)
            Dialog.Tell(TranslationKey.Menu_Cloudsaving_Button, TranslationKey.Cloudsaving_Status_NotBackedUp_Body);
    }
}
