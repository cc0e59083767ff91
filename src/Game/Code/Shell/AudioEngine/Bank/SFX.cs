/*
 * Loads the sound bank on first use and keeps it for the run, even an empty one from a missing
 * resource.
 */
namespace BrambleGlade.Shell;

/// <summary>The sound bank, read from SFX.json.</summary>
public sealed class SFX
{
    public static SFX instance => field ??= AudioAssets.Load<SFX>("SFX", "Audio/Effects", streamed: false);

    public CharacterSFXPool character { get; } = new();
    public UISFXPool ui { get; } = new();
    public LevelSFXPool level { get; } = new();
    public ScreenSFXPool screens { get; } = new();
}
