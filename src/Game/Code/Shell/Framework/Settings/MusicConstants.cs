namespace BrambleGlade.Shell;

/// <summary>The settings of the music.</summary>
public sealed class MusicConstants
{
    /// <summary>The full volume, which fades and ducking go to and from.</summary>
    public float defaultVolume = 1;
}
