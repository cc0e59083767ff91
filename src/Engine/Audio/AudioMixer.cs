using System.Runtime.InteropServices;

namespace BrambleGlade.Engine;

/// <summary>Adds up the playing voices for the audio device.</summary>
public static class AudioMixer
{
    public const int SampleRate = 48000;

    const float Ceiling = 0.95f;

    /// <summary>The share of the way back to full volume that the limiter makes with each sample: about 0.2 s in all.</summary>
    const float Release = 1e-4f;

    internal static readonly Lock Gate = new();
    internal static readonly Roster<Voice> Voices = new();

    static float limiterGain = 1;

    /// <summary>The voices that are playing now.</summary>
    public static List<Voice> Playing()
    {
        lock (Gate)
            return [.. Voices];
    }

    /// <summary>Fills a buffer of interleaved stereo samples. The device calls it from its own thread.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        var output = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                try
                {
                    voice.MixInto(output);
                }
                catch (Exception failure)
                {
                    Silence(voice, failure);
                }
            }
        }
        Limit(output);
    }

    /// <summary>Lets time pass for the voices when there is no device.</summary>
    internal static void Skip(double seconds)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                try
                {
                    voice.Skip(seconds);
                }
                catch (Exception failure)
                {
                    Silence(voice, failure);
                }
            }
        }
    }

    internal static void StopAll() => Playing().ForEach(voice => voice.Stop());

    static void Silence(Voice voice, Exception failure)
    {
        voice.Stop();
        Log.Exception(failure);
    }

    /// <summary>Turns the whole mix down while it would clip, so that many sounds at once do not distort.</summary>
    static void Limit(Span<Vector2> output)
    {
        foreach (ref var sample in output)
        {
            float peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            limiterGain += (1 - limiterGain) * Release;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            sample *= limiterGain;
        }
    }
}
