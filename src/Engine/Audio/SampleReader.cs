using NVorbis;

namespace BrambleGlade.Engine;

/// <summary>Reads a clip's frames as stereo, from its kept samples or from a window into its stream.</summary>
sealed class SampleReader(AudioClip clip) : IDisposable
{
    const int WindowFrames = 2048;

    readonly int channels = clip.Channels;
    readonly short[] window = clip.IsStreamed ? new short[WindowFrames * clip.Channels] : clip.Samples;
    VorbisReader? stream;
    long windowStart;
    long windowEnd = clip.IsStreamed ? 0 : clip.Frames;

    /// <summary>Fills the target with 16-bit samples, which halve a sound bank's memory, and with silence after the end.</summary>
    public static void Decode(VorbisReader source, Span<short> target)
    {
        Span<float> chunk = stackalloc float[WindowFrames * source.Channels];
        while (
            !target.IsEmpty && source.ReadSamples(chunk[..Math.Min(chunk.Length, target.Length)]) is > 0 and var read
        )
        {
            for (int i = 0; i < read; i++)
                target[i] = (short)MathF.Round(Math.Clamp(chunk[i], -1, 1) * short.MaxValue);
            target = target[read..];
        }
        target.Clear();
    }

    public Vector2 Read(long frame)
    {
        if (frame < windowStart || frame >= windowEnd)
            MoveWindow(frame);
        int index = (int)(frame - windowStart) * channels;
        return new Vector2(window[index], window[index + channels - 1]) / short.MaxValue;
    }

    public void Dispose() => stream?.Dispose();

    void MoveWindow(long frame)
    {
        if (stream is null || frame != windowEnd)
        {
            stream?.Dispose();
            stream = clip.OpenAt(frame);
        }
        Decode(stream, window);
        (windowStart, windowEnd) = (frame, frame + WindowFrames);
    }
}
