/*
 * Defines string instruments as functions of pitch and length. The plucked ones differ only in
 * what they pass to `Plucked`: a length, a ring time and the gains of the harmonics from the
 * fundamental up. The pad is built apart, from two sustained voices.
 */
namespace BrambleGlade.SoundGenerator;

/// <summary>Plucked and bowed strings.</summary>
static class Strings
{
    /// <summary>
    /// Added to the length and also used as the fade-out, so damping begins only at the note's
    /// written end.
    /// </summary>
    const double DampSeconds = 0.07;

    /// <summary>
    /// With a ring of 0.3 the fundamental falls to 1/e in 0.3 seconds, the second harmonic in 0.3 /
    /// 1.6 = 0.19.
    /// </summary>
    public static readonly Instrument Ukulele = (hertz, seconds) =>
        Plucked(hertz, seconds, 0.3, 1, 0.6, 0.4, 0.2, 0.14, 0.08, 0.05);

    public static readonly Instrument Pizzicato = (hertz, _) => Plucked(hertz, 0.3, 0.11, 1, 0.6, 0.3, 0.2, 0.1);

    /// <summary>
    /// Ignores the written length, so quick notes ring into each other.
    /// </summary>
    public static readonly Instrument Harp = (hertz, _) => Plucked(hertz, 1.2, 0.35, 1, 0.35, 0.15, 0.06);

    public static readonly Instrument Bass = (hertz, seconds) =>
        Plucked(hertz, seconds, 0.6, 1, 0.65, 0.35, 0.16, 0.08);

    /// <summary>Two slow, slightly detuned voices.</summary>
    public static readonly Instrument Pad = (hertz, seconds) =>
        (Round(seconds + 0.35, Steady(hertz * 0.9985)) + Round(seconds + 0.35, Steady(hertz * 1.0015)) * 0.5).Faded(
            0.25,
            0.45
        );

    /// <summary>The higher a harmonic, the sooner it dies; the finger damps the rest at the note's end.</summary>
    static Sound Plucked(double hertz, double seconds, double ring, params double[] harmonics) =>
        Sound
            .Mix(
                harmonics.Select(
                    (gain, i) =>
                        Sine(seconds + DampSeconds, Steady(hertz * (i + 1)))
                            .Shaped(t => gain * Math.Exp(-t * (1 + 0.6 * i) / ring))
                )
            )
            .Faded(0.004, DampSeconds);
}
