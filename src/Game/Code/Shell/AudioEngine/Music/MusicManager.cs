namespace BrambleGlade.Shell;

/// <summary>Plays one track at a time through all scenes. Two sources take turns, so that tracks can cross-fade.</summary>
public sealed class MusicManager : Component
{
    const float crossfadeDelay = 1;
    const int SourceCount = 2;

    static readonly Template<MusicManager> Template = new(
        "MusicManager",
        root =>
        {
            root.OutlivesScene = true;
            return root.Add(new MusicManager());
        }
    );

    /// <summary>The one fade of each source, be it a cross-fade or a ducking: two would fight over the volume.</summary>
    static readonly Tween?[] crossfadeTweens = new Tween?[SourceCount];

    static int nextSourceIndex;

    readonly Voice?[] sources = new Voice?[SourceCount];

    public static MusicManager instance => field ??= Template.Spawn();
    public static Music currentTrack { get; private set; }
    public static bool playingNormalVersion { get; private set; }
    public static Voice? currentSource { get; private set; }

    /// <summary>Changes to a track. <see cref="Music.None"/>, or a value without a track, is silence at once.</summary>
    /// <param name="syncPositions">Starts the new track as far in as the old one has come.</param>
    public static void Play(Music music, bool crossfade, bool syncPositions)
    {
        bool normal = Scene.Find<ILevelDriver>()?.IsPlayingLevel ?? true;
        if (music != Music.None && music == currentTrack && normal == playingNormalVersion)
            return;
        (currentTrack, playingNormalVersion) = (music, normal);
        KillAllTweens();
        if (MusicCollection.tracks.Get(music) is not { } track)
        {
            Silence();
            return;
        }

        float progress = syncPositions && currentSource is { } old ? old.Position / old.Clip.Length : 0;
        float seconds = crossfade ? crossfadeDelay : 0;
        FadeCurrent(0, seconds, EaseCurve.InQuad);
        var next = TakeNextSource(normal ? track.normal : track.soft, progress);
        FadeCurrent(Globals.musicConstants.defaultVolume, seconds, EaseCurve.OutQuad);
        next.Play();
    }

    /// <summary>Ducks the music, or brings it back.</summary>
    public static void DoFade(float endValue, float duration) => FadeCurrent(endValue, duration, EaseCurve.OutQuad);

    public static void On_MuteMusicButtonClicked()
    {
        foreach (var source in instance.sources)
            source?.Mute = !PlayerSettings.Current.music;
    }

    public static void KillAllTweens()
    {
        foreach (var tween in crossfadeTweens)
            tween?.Kill();
        Array.Clear(crossfadeTweens);
    }

    protected override void OnEnable() => Listen(SettingsEvents.On_MuteMusicButtonClicked, On_MuteMusicButtonClicked);

    static Voice TakeNextSource(AudioClip clip, float progress)
    {
        nextSourceIndex = (nextSourceIndex + 1) % SourceCount;
        instance.sources[nextSourceIndex]?.Release();
        return currentSource = instance.sources[nextSourceIndex] =
            new(clip)
            {
                Volume = 0,
                Loop = true,
                Position = progress * clip.Length,
                Mute = !PlayerSettings.Current.music,
            };
    }

    static void FadeCurrent(float volume, float seconds, Ease ease)
    {
        if (currentSource is not { } source)
            return;
        ref var fade = ref crossfadeTweens[nextSourceIndex];
        fade?.Kill();
        if (seconds > 0)
            fade = instance.Tweens.Value(source.Volume, volume, seconds, value => source.Volume = value).Ease(ease);
        else
            source.Volume = volume;
    }

    /// <summary>Both sources: the older one may be in the middle of fading out.</summary>
    static void Silence()
    {
        foreach (var source in instance.sources)
            source?.Volume = 0;
        currentSource = null;
    }
}
