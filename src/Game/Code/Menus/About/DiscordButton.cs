namespace BrambleGlade.Menus;

/// <summary>Makes its element the button that opens the community's chat. Without an invite link it is hidden.</summary>
public sealed class DiscordButton : Component
{
    UIRect child = null!;

    public static bool HasInvite => Globals.webConstants.chatInviteUrl != "";

    public void OnClick()
    {
        child.CompleteTweens();
        Tweens.PunchScale(child, new(0.1f), 0.3f).Then(() => ExternalLink.Open(Globals.webConstants.chatInviteUrl));
    }

    protected override void OnAttach()
    {
        child = Box.AddRect("Chat");
        child.IconButton("chat", Theme.Purple, OnClick);
        Object.Active = HasInvite;
    }
}
