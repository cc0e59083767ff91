/*
 * Defines struck instruments as sums of decaying partials, each given as a multiple of the note's
 * pitch, a gain and a ring time. Only the vibraphone heeds the note's length.
 */
namespace BrambleGlade.SoundGenerator;

/// <summary>Bars, tines and pans.</summary>
static class Mallets
{
    public static readonly Instrument Marimba = (hertz, _) =>
        Modes(hertz, (1, 1, 0.6), (2, 0.08, 0.3), (4, 0.3, 0.14), (9.2, 0.05, 0.04));

    public static readonly Instrument MusicBox = (hertz, _) =>
        Modes(hertz, (1, 1, 1.4), (2, 0.2, 0.8), (3, 0.06, 0.4), (5.4, 0.06, 0.1));

    public static readonly Instrument Chime = (hertz, _) =>
        Modes(hertz, (1, 1, 0.7), (2.76, 0.14, 0.22), (5.4, 0.04, 0.08));

    public static readonly Instrument ToyPiano = (hertz, _) =>
        Modes(hertz, (1, 1, 0.9), (2, 0.45, 0.55), (3, 0.2, 0.35), (4, 0.14, 0.2), (6.27, 0.06, 0.06));

    /// <summary>
    /// The near-octave sine starts slowly, so it blooms after the stroke.
    /// </summary>
    public static readonly Instrument SteelPan = (hertz, _) =>
        Modes(hertz, (1, 1, 0.8), (3, 0.22, 0.35), (4.01, 0.1, 0.2))
        + Sine(0.6, Steady(hertz * 2.002)).Struck(attack: 0.025) * 0.7;

    /// <summary>
    /// Past the note's end the extra decay halves the sound about every 0.1 seconds.
    /// </summary>
    public static readonly Instrument Vibraphone = (hertz, seconds) =>
        Modes(hertz, (1, 1, 2.4), (2, 0.1, 1.2), (4, 0.12, 0.4))
            .Shaped(Steady(1).Wobble(4.5, 0.18))
            .Shaped(t => Math.Exp(-7 * Math.Max(0, t - seconds)));
}
