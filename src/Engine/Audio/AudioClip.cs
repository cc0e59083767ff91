using NVorbis;

namespace BrambleGlade.Engine;

/// <summary>An Ogg file among the resources. It is read when it is first needed.</summary>
[OutlivesRun]
public sealed class AudioClip
{
    static readonly Dictionary<string, AudioClip> clips = [];

    readonly IFileStore files = Resources.Files;
    readonly Lazy<(int Channels, int SampleRate, long Frames)> format;
    readonly Lazy<float[]> samples;

    AudioClip(string path, bool isStreamed)
    {
        (Path, IsStreamed) = (path, isStreamed);
        format = new(() =>
        {
            using var reader = Open();
            return (reader.Channels, reader.SampleRate, reader.TotalSamples);
        });
        samples = new(() =>
        {
            using var reader = Open();
            var all = new float[Frames * Channels];
            reader.ReadSamples(all, 0, all.Length);
            return all;
        });
    }

    public string Path { get; }

    /// <summary>Decoded bit by bit while it plays, as music should be, instead of once and kept.</summary>
    public bool IsStreamed { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int Channels => format.Value.Channels;
    internal int SampleRate => format.Value.SampleRate;
    internal long Frames => format.Value.Frames;
    internal float[] Samples => samples.Value;

    /// <param name="path">Below the Resources folder, like "Audio/Effects/jump.ogg".</param>
    public static AudioClip Load(string path, bool streamed = false) =>
        clips.TryGetValue(path, out var clip) ? clip : clips[path] = new(path, streamed);

    /// <summary>Reads the clip on another thread, so that its first playing is not late.</summary>
    public void Preload() => _ = Task.Run(() => IsStreamed ? Frames : Samples.Length);

    internal VorbisReader OpenAt(long frame) => OggSeeker.Open(files.ReadBytes(Path), frame);

    VorbisReader Open() => new(files.OpenRead(Path));
}
