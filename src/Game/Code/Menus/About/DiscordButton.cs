namespace BrambleGlade.Menus;

/// <summary>Makes its element the button that opens the community's chat. Without an invite link it is hidden.</summary>
public sealed class DiscordButton : Component
{
    public static bool HasInvite => Globals.webConstants.chatInviteUrl != "";

    public void OnClick()
    {
        Box.CompleteTweens();
        Tweens.PunchScale(Box, new(0.1f), 0.3f).Then(() => ExternalLink.Open(Globals.webConstants.chatInviteUrl));
    }

    protected override void OnAttach()
    {
        // A cell of the options' link grid: a short caption, where the community banner has room for the invitation.
        Box.TextButton(TranslationKey.Menu_Options_Chat, Theme.Purple, OnClick, icon: "chat");
        Object.Active = HasInvite;
    }
}
