using System.Diagnostics.CodeAnalysis;

namespace BrambleGlade.Shell;

/// <summary>Plays the sound effects. All that are asked for in a frame start together, once it has been drawn.</summary>
public sealed class Audio : Component
{
    /// <summary>With more sounds than this waiting, the game channel takes no more entries.</summary>
    const int maxQued = 6;

    static readonly Template<Audio> AudioEngine = new("AudioEngine", root => root.Add(new Audio()));
    static readonly Template<SFXSource> SFXSourcePrefab = new("SFXSource", root => root.Add(new SFXSource()));

    static Audio? _instance;

    readonly ObjectPool<SFXSource> sourcePool = new();
    readonly Queue<AudioPlayer> queuedAudioObject = [];
    readonly List<AudioPlayer> livingAudioObjects = [];

    /// <summary>The scene's engine, made on first use.</summary>
    public static Audio instance => Exsists() ? _instance : _instance = AudioEngine.Spawn();

    [MemberNotNullWhen(true, nameof(_instance))]
    public static bool Exsists() => _instance is { IsDestroyed: false };

    /// <summary>Plays one of an entry's clips with the entry's settings. None when the sound was refused.</summary>
    public static AudioPlayer? Play(AudioEntry entry, Channel channel)
    {
        if (channel == Channel.Game && instance.queuedAudioObject.Count > maxQued)
            return null;
        if (Play(entry.randomClip, channel) is not { } player)
            return null;
        instance.livingAudioObjects.Add(player);
        return player.SetVolume(entry.defaultVolume).SetPitch(entry.defaultPitch).SetLoop(entry.loop);
    }

    /// <summary>Plays a clip as it is, however many sounds are waiting.</summary>
    [return: NotNullIfNotNull(nameof(clip))]
    public static AudioPlayer? Play(AudioClip? clip, Channel channel)
    {
        if (clip is null)
            return null;
        var player = new AudioPlayer(clip).SetChannel(channel);
        instance.queuedAudioObject.Enqueue(player);
        return player;
    }

    /// <summary>The sounds of a channel that were started from an entry and have not ended.</summary>
    public static List<AudioPlayer> GetAudioObjectsInChannel(Channel channel) =>
        Exsists() ? _instance.livingAudioObjects.FindAll(player => player.channel == channel) : [];

    public static void KillAudioObject(AudioPlayer audioObject) => _instance?.livingAudioObjects.Remove(audioObject);

    public static SFXSource GetSource()
    {
        var source = instance.sourcePool.GetFirstInactive(SFXSourcePrefab);
        source.Reset();
        return source;
    }

    protected override void Awake() => StartRoutine(PlayQueued());

    IEnumerable<Wait> PlayQueued()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            while (queuedAudioObject.TryDequeue(out var player))
                Log.Guard(player.Play);
        }
    }
}
