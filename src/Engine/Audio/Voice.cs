namespace BrambleGlade.Engine;

/// <summary>One playing of a clip. Set it up, then <see cref="Play"/>; all settings may change while it sounds.</summary>
public sealed class Voice(AudioClip clip)
{
    SampleReader? reader;
    double seconds;
    float? gain;
    bool isReleased;
    (long Frame, Vector2 Sample, Vector2 Next) cursor = (-2, default, default);

    public AudioClip Clip => clip;

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Goes on in silence.</summary>
    public bool Mute { get; set; }

    /// <summary>From <see cref="Play"/> until the clip's end or <see cref="Stop"/>.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => (float)seconds;
        set
        {
            lock (AudioMixer.Gate)
                seconds = Math.Max(0, value);
        }
    }

    public Voice Play()
    {
        lock (AudioMixer.Gate)
        {
            IsPlaying = true;
            AudioMixer.Voices.Add(this);
        }
        return this;
    }

    public void Stop()
    {
        lock (AudioMixer.Gate)
        {
            AudioMixer.Voices.Remove(this);
            reader?.Dispose();
            (IsPlaying, isReleased, reader, seconds, gain) = (false, false, null, 0, null);
        }
    }

    /// <summary>Stops without a click: the sound dies away over the device's next block.</summary>
    public void Release()
    {
        lock (AudioMixer.Gate)
            isReleased = IsPlaying;
    }

    internal void Skip(double duration)
    {
        if (isReleased)
            Stop();
        if (!IsPlaying)
            return;
        seconds += duration * Math.Max(0, Pitch);
        if (Loop)
            seconds %= clip.Length;
        else if (seconds >= clip.Length)
            Stop();
    }

    internal void MixInto(Span<Vector2> output)
    {
        float target = Mute || isReleased ? 0 : Volume;
        float start = gain ?? target;
        gain = target;
        if (start > 0 || target > 0)
            Render(output, start, target);
        Skip((double)output.Length / AudioMixer.SampleRate);
    }

    /// <summary>The gain glides over the block, since a step in it would click.</summary>
    void Render(Span<Vector2> output, float startGain, float endGain)
    {
        long frames = clip.Frames;
        double position = seconds * clip.SampleRate;
        double stride = Math.Max(0, Pitch) * (double)clip.SampleRate / AudioMixer.SampleRate;
        for (int i = 0; i < output.Length && (Loop || position < frames); i++, position += stride)
        {
            long frame = (long)position % frames;
            if (frame != cursor.Frame)
                cursor = (frame, frame == cursor.Frame + 1 ? cursor.Next : Read(frame), Read((frame + 1) % frames));
            float level = startGain + (endGain - startGain) * i / output.Length;
            output[i] += Vector2.Lerp(cursor.Sample, cursor.Next, (float)(position % 1)) * level;
        }
    }

    Vector2 Read(long frame) => (reader ??= new(clip)).Read(frame);
}
