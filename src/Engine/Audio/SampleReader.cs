using NVorbis;

namespace BrambleGlade.Engine;

/// <summary>Reads a clip's frames as stereo, from its kept samples or from a window into its stream.</summary>
sealed class SampleReader(AudioClip clip) : IDisposable
{
    const int WindowFrames = 2048;

    readonly int channels = clip.Channels;
    readonly float[] window = clip.IsStreamed ? new float[WindowFrames * clip.Channels] : clip.Samples;
    VorbisReader? stream;
    long windowStart;
    long windowEnd = clip.IsStreamed ? 0 : clip.Frames;

    public Vector2 Read(long frame)
    {
        if (frame < windowStart || frame >= windowEnd)
            MoveWindow(frame);
        int index = (int)(frame - windowStart) * channels;
        return new(window[index], window[index + channels - 1]);
    }

    public void Dispose() => stream?.Dispose();

    void MoveWindow(long frame)
    {
        if (stream is null || frame != windowEnd)
        {
            stream?.Dispose();
            stream = clip.OpenAt(frame);
        }
        int read = stream.ReadSamples(window, 0, window.Length);
        window.AsSpan(read).Clear();
        (windowStart, windowEnd) = (frame, frame + WindowFrames);
    }
}
