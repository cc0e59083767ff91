namespace BrambleGlade.SoundGenerator;

/// <summary>The raw material: tones built from sines, and noise.</summary>
static class Oscillators
{
    /// <summary>Overtones above this are left out: they would only sound sharp.</summary>
    const double HighestPartial = 11000;

    public static Sound Sine(double seconds, Curve pitch) => Tone(seconds, pitch, 1);

    /// <summary>A mellow tone, close to a triangle wave.</summary>
    public static Sound Round(double seconds, Curve pitch) => Tone(seconds, pitch, 1, 0.18, 0.12, 0.03);

    /// <summary>A square wave with its corners sanded off.</summary>
    public static Sound Hollow(double seconds, Curve pitch) => Tone(seconds, pitch, 1, 0, 0.3, 0, 0.13, 0, 0.05);

    /// <summary>A soft sawtooth.</summary>
    public static Sound Buzzy(double seconds, Curve pitch) =>
        Tone(seconds, pitch, 1, 0.55, 0.4, 0.28, 0.2, 0.14, 0.1, 0.07, 0.05, 0.03);

    /// <summary>A tone from the strengths of its harmonics, the fundamental first.</summary>
    public static Sound Tone(double seconds, Curve pitch, params double[] harmonics)
    {
        var samples = new float[Sound.Count(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = pitch((double)i / Sound.Rate);
            for (var n = 1; n <= harmonics.Length && n * hertz < HighestPartial; n++)
                samples[i] += (float)(harmonics[n - 1] * Math.Sin(n * phase));
            phase += Math.Tau * hertz / Sound.Rate;
        }
        return new(samples);
    }

    /// <summary>A struck body: each mode has a frequency ratio, a strength and the seconds that it rings.</summary>
    public static Sound Modes(double hertz, params (double Ratio, double Gain, double Seconds)[] modes) =>
        Sound.Mix(modes.Select(mode => Sine(mode.Seconds, Steady(hertz * mode.Ratio)).Struck() * mode.Gain));

    /// <summary>White noise, the same on every run.</summary>
    public static Sound Noise(double seconds)
    {
        var samples = new float[Sound.Count(seconds)];
        var random = new Random(samples.Length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
        return new(samples);
    }

    /// <summary>Noise around a moving frequency, about as strong as a tone: breath, wind, rustling.</summary>
    public static Sound Air(double seconds, Curve centre, double focus = 1.5)
    {
        var air = Noise(seconds).BandPass(centre, focus).LowPass(t => Math.Min(centre(t) * 2, 12000));
        return air * (2 / air.Peak);
    }
}
