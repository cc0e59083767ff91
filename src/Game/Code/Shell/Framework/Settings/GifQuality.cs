namespace BrambleGlade.Shell;

/// <summary>The presets that a recording can be saved with.</summary>
public enum GifQuality
{
    Fast,
    Best,
}
