namespace BrambleGlade.Menus;

/// <summary>Makes its element a button that names a level's maker and opens their profile.</summary>
/// <param name="onOpening">Runs when the profile has arrived and is about to be shown.</param>
public sealed class CreatorButton(Action? onOpening = null) : Component
{
    public string? creatorUserId;

    Label caption = null!;

    public void Show(PublishedLevelMeta? level) =>
        (creatorUserId, caption.Text) = (level?.CreatorUserId, level?.CreatorUserName ?? "");

    public void OnClick()
    {
        if (string.IsNullOrWhiteSpace(creatorUserId))
        {
            Log.Error("Creator user id not set!");
            return;
        }
        PopupCanvas.instance.OpenProfile(creatorUserId, onOpening);
    }

    protected override void OnAttach()
    {
        var face = Box.BlankButton(Theme.Purple, OnClick).surface;
        face.AddRect("Icon").At(Anchor.Left, 13, 0, 28, 28).Icon("player");
        caption = face.AddRect("Caption").Inset(48, 2, 12, 2).Text("", 22, FontType.Stylized, Color.White).Plain();
    }
}
