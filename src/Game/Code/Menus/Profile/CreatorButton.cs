namespace BrambleGlade.Menus;

/// <summary>Opens the profile of a level's maker. Its owner gives it a look whose click calls <see cref="OnClick"/>.</summary>
public sealed class CreatorButton : Component
{
    public string? creatorUserId;

    public void OnClick()
    {
        if (string.IsNullOrWhiteSpace(creatorUserId))
        {
            Log.Error("Creator user id not set!");
            return;
        }
        var summary = PopupCanvas.instance.GetActivePopup() as LevelSummary;
        PopupCanvas.instance.OpenProfile(creatorUserId, () => summary?.ShowShareView(true));
    }
}
