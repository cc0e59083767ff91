using NVorbis;

namespace BrambleGlade.Engine;

/// <summary>An Ogg file among the resources. It is read when it is first needed.</summary>
[OutlivesRun]
public sealed class AudioClip
{
    static readonly Dictionary<string, AudioClip> clips = [];

    static Task preloading = Task.CompletedTask;

    readonly IFileStore files = Resources.Files;
    readonly Lazy<Content> content;

    AudioClip(string path, bool isStreamed) => (Path, IsStreamed, content) = (path, isStreamed, new(Read));

    public string Path { get; }

    /// <summary>Decoded bit by bit while it plays, as music should be, instead of once and kept.</summary>
    public bool IsStreamed { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int Channels => content.Value.Channels;
    internal int SampleRate => content.Value.SampleRate;
    internal long Frames => content.Value.Frames;
    internal short[] Samples => content.Value.Samples;

    /// <param name="path">Below the Resources folder, like "Audio/Effects/jump.ogg".</param>
    public static AudioClip Load(string path, bool streamed = false) =>
        clips.TryGetValue(path, out var clip) ? clip : clips[path] = new(path, streamed);

    /// <summary>
    /// Reads the clip on another thread, so that its first playing is not late. Clips take turns: a whole bank at once
    /// would hold up all other background work.
    /// </summary>
    public void Preload() => preloading = preloading.ContinueWith(_ => content.Value, TaskScheduler.Default);

    internal VorbisReader OpenAt(long frame) => OggSeeker.Open(files.ReadBytes(Path), frame);

    Content Read()
    {
        using var reader = new VorbisReader(files.OpenRead(Path));
        short[] samples = IsStreamed ? [] : new short[reader.TotalSamples * reader.Channels];
        SampleReader.Decode(reader, samples);
        return new(reader.Channels, reader.SampleRate, reader.TotalSamples, samples);
    }

    sealed record Content(int Channels, int SampleRate, long Frames, short[] Samples);
}
