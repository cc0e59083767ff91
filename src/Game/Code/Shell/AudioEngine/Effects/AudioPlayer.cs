using System.Globalization;

namespace BrambleGlade.Shell;

/// <summary>The handle of one sound. It is safe to keep: once its sound has ended, it affects nothing.</summary>
public sealed class AudioPlayer
{
    const float MaxPitch = 3;

    readonly Voice voice;

    public AudioPlayer(AudioClip clip)
    {
        source = Audio.GetSource();
        source.audioSource = voice = new(clip);
        source.Object.Name = $"SFXSource ({Path.GetFileNameWithoutExtension(clip.Path)})";
    }

    public SFXSource source { get; }
    public Channel channel { get; private set; }
    public AudioClip clip => voice.Clip;
    public float volume => voice.Volume;
    public float pitch => voice.Pitch;

    /// <summary>False once the source has gone back to the pool, where another sound may have taken it.</summary>
    bool HoldsSource => source.audioSource == voice;

    public AudioPlayer SetPitch(float pitch) => With(voice.Pitch = Math.Clamp(pitch, -MaxPitch, MaxPitch));

    /// <summary>Sets a random pitch within a spread around 1, so that a sound heard often does not tire.</summary>
    public AudioPlayer VaryPitch(float spread = 0.1f) => SetPitch(Rng.Range(1 - spread, 1 + spread));

    public AudioPlayer SetVolume(float volume) => With(voice.Volume = volume);

    public AudioPlayer SetLoop(bool loop) => With(voice.Loop = loop);

    public AudioPlayer SetMute(bool mute) => With(voice.Mute = mute);

    public AudioPlayer SetChannel(Channel channel) => With(this.channel = channel);

    /// <summary>Lets the sound go on through a change of scene.</summary>
    public AudioPlayer SetImmortal(bool dontDestroyOnLoad) =>
        HoldsSource ? With(source.Object.OutlivesScene = dontDestroyOnLoad) : this;

    public AudioPlayer SetPosition(float time)
    {
        if (time > clip.Length)
            Log.Error($"{time.ToString(CultureInfo.InvariantCulture)} is larger than the length of the clip!");
        return With(voice.Position = time);
    }

    /// <summary>Called by <see cref="Audio"/> at the end of the frame.</summary>
    public void Play()
    {
        if (!HoldsSource)
            return;
        if (PlayerSettings.Current.sfx)
            voice.Play();
        if (!voice.Loop)
            source.StartRoutine(DisableSelf());
    }

    public void Kill()
    {
        Audio.KillAudioObject(this);
        if (!HoldsSource)
            return;
        SetImmortal(false);
        source.Object.Active = false;
    }

    IEnumerable<Wait> DisableSelf()
    {
        yield return Wait.Seconds(clip.Length);
        // A low pitch, or a long frame just before the start, leaves the sound behind the game's clock.
        while (voice is { IsPlaying: true, Pitch: > 0 })
            yield return Wait.Frame;
        Kill();
    }

    AudioPlayer With<T>(T _) => this;
}
