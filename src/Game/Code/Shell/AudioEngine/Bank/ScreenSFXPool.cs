namespace BrambleGlade.Shell;

/// <summary>The sounds that belong to one screen: the title, the rewards, the preview, the shop and the cards.</summary>
public sealed class ScreenSFXPool
{
    public AudioEntry shimmer { get; } = new();
    public AudioEntry slap { get; } = new();
    public AudioEntry counter { get; } = new();
    public AudioEntry snow { get; } = new();
    public AudioEntry purchase { get; } = new();
    public AudioEntry cardFlip { get; } = new();
}
