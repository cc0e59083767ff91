namespace BrambleGlade.Menus;

/// <summary>Shares the link that its owner gives it.</summary>
public sealed class ShareCodeButton : Component
{
    public string? shareUrl;

    public void OnClick()
    {
        if (!string.IsNullOrWhiteSpace(shareUrl))
            ShareSheet.Share(shareUrl);
    }
}
