namespace BrambleGlade.SoundGenerator;

/// <summary>Mono samples. Every operation gives a new sound; <c>+</c> mixes and <c>*</c> sets the volume.</summary>
sealed class Sound(float[] samples)
{
    /// <summary>The rate of the game's mixer, which then has nothing to convert.</summary>
    public const int Rate = 48000;

    public float[] Samples => samples;
    public double Seconds => (double)samples.Length / Rate;
    public float Peak => samples.Max(Math.Abs);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Sound Mix(IEnumerable<Sound> sounds) => sounds.Aggregate((a, b) => a + b);

    public static Sound operator +(Sound a, Sound b)
    {
        var sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.Samples.CopyTo(sum, 0);
        b.AddTo(sum, 0, 1);
        return new(sum);
    }

    public static Sound operator *(Sound sound, double gain) => sound.Shaped(Steady(gain));

    /// <summary>Adds this sound into a loop: what runs past the end comes in at the start.</summary>
    public void AddTo(float[] loop, int start, double gain)
    {
        for (var i = 0; i < samples.Length; i++)
            loop[(start + i) % loop.Length] += (float)(samples[i] * gain);
    }

    public Sound Shaped(Curve volume) =>
        new([.. samples.Select((sample, i) => (float)(sample * volume((double)i / Rate)))]);

    public Sound After(double seconds) => new([.. new float[Count(seconds)], .. samples]);

    /// <summary>Eases in and out, so that the sound neither starts nor ends on a click.</summary>
    public Sound Faded(double attack, double release) => Shaped(t => Ease(t / attack) * Ease((Seconds - t) / release));

    /// <summary>Dies away like something hit, over its whole length.</summary>
    public Sound Struck(double attack = 0.002) => Shaped(t => Math.Exp(-5 * t / Seconds)).Faded(attack, Seconds / 5);

    /// <summary>Rises and falls like something passing by.</summary>
    public Sound Swelled() => Faded(Seconds * 0.4, Seconds * 0.6);

    /// <summary>Folds everything after the given length back over the start.</summary>
    public Sound Wrapped(double seconds)
    {
        var loop = new float[Count(seconds)];
        AddTo(loop, 0, 1);
        return new(loop);
    }

    /// <summary>Makes a loop of a steady sound by blending its overhang into its start.</summary>
    public Sound Looped(double seconds) => Faded(Seconds - seconds, Seconds - seconds).Wrapped(seconds);

    static double Ease(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(x, 0, 1));
}
