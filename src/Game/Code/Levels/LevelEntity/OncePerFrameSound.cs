namespace BrambleGlade.Levels;

/// <summary>Keeps a room full of like mechanisms from starting the same sound many times in one frame.</summary>
public static class OncePerFrameSound
{
    static readonly Dictionary<Type, int> lastFramePlayedSound = [];

    /// <summary>Plays on the game channel, unless a component of the same class has in this frame.</summary>
    public static AudioPlayer? PlayOncePerFrame(this Component mechanism, AudioEntry sound)
    {
        if (lastFramePlayedSound.GetValueOrDefault(mechanism.GetType(), -1) == Time.Frame)
            return null;
        lastFramePlayedSound[mechanism.GetType()] = Time.Frame;
        return Audio.Play(sound, Channel.Game);
    }
}
