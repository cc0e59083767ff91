namespace BrambleGlade.Shell;

/// <summary>The sounds of the player's animal. The clips of <see cref="jump"/> rise one by one.</summary>
public sealed class CharacterSFXPool
{
    public AudioEntry jump { get; } = new();
    public AudioEntry flutter { get; } = new();
    public AudioEntry land { get; } = new();
    public AudioEntry turn { get; } = new();
    public AudioEntry slide { get; } = new();
    public AudioEntry scream { get; } = new();
    public AudioEntry bounce { get; } = new();
}
