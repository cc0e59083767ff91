namespace BrambleGlade.Menus;

/// <summary>Shows whether the account's restore token is in the cloud saved game.</summary>
public sealed class CloudSaveStatusIcon : Component
{
    const string EnabledKey = "cloudSavingEnabled";

    UIRect child = null!;
    Image statusImg = null!;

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
        statusImg = child.AddRect("Status").At(Anchor.Center, 0, -2, 19, 19).Add(new Image());
    }

    protected override void OnEnable() => Refresh();

    void ShowStatus(bool isBackedUp) =>
        (statusImg.Sprite, statusImg.Color) = isBackedUp
            ? (Sprite.Load("Icons/tick"), Theme.Green)
            : (Sprite.Load("Icons/close"), Theme.Red);
}
