namespace BrambleGlade.SoundGenerator;

/// <summary>Instruments that hold their note.</summary>
static class Winds
{
    const double ReleaseSeconds = 0.07;

    public static readonly Instrument Ocarina = (hertz, seconds) =>
        Blown(hertz, seconds, 0.025, 1, 0.14, 0.07, 0.02) + Air(0.09, Steady(hertz * 2), 4).Struck(attack: 0.01) * 0.07;

    public static readonly Instrument Clarinet = (hertz, seconds) =>
        Blown(hertz, seconds, 0.02, 1, 0.05, 0.4, 0.05, 0.14, 0.02, 0.04);

    public static readonly Instrument Melodica = (hertz, seconds) =>
        Blown(hertz, seconds, 0.015, 1, 0.45, 0.32, 0.14, 0.09, 0.04, 0.02);

    /// <summary>A toy trumpet, or a tuba when played low: each note opens up as it starts.</summary>
    public static readonly Instrument Brass = (hertz, seconds) =>
        Blown(hertz, seconds, 0.015, 1, 0.8, 0.6, 0.4, 0.25, 0.15, 0.08)
            .LowPass(Arc(hertz * 1.5, hertz * 5, hertz * 3.5, 0.12));

    /// <summary>A long note sinks a little and gains vibrato, as a player's does.</summary>
    static Sound Blown(double hertz, double seconds, double attack, params double[] harmonics) =>
        Tone(seconds + ReleaseSeconds / 2, t => hertz * (1 + Vibrato(t)), harmonics)
            .Shaped(t => 0.65 + 0.35 * Math.Exp(-4 * t))
            .Faded(attack, ReleaseSeconds);

    static double Vibrato(double t) => 0.005 * Math.Clamp((t - 0.15) / 0.3, 0, 1) * Math.Sin(Math.Tau * 5.3 * t);
}
