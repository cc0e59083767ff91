/*
 * Synthesizes short percussive sounds from decaying tones and bursts of air. The fields are
 * finished sounds, built once and shared by the tunes' drum players and the effects; the methods
 * build a sound for a given pitch, and several fields are mixed from them.
 */
namespace BrambleGlade.SoundGenerator;

/// <summary>A toy drum kit, and the knocks and pops that the effects share.</summary>
static class Drums
{
    /// <summary>
    /// The thump glides from 150 to 60 hertz in the first 0.1 seconds; the faint click marks the
    /// stroke.
    /// </summary>
    public static readonly Sound Kick = Thump(150, 0.22) + Click(1400) * 0.08;
    public static readonly Sound Snare = Thump(260, 0.11) * 0.7 + Air(0.17, Steady(2800), 0.7).Struck() * 0.7;
    public static readonly Sound Brush = Air(0.2, Steady(3400), 0.7).Struck(attack: 0.012);
    public static readonly Sound Hat = Air(0.06, Steady(7500), 1.5).Struck(attack: 0.001);
    public static readonly Sound Shaker = Air(0.1, Steady(6000), 1.8).Struck(attack: 0.018);
    public static readonly Sound WoodBlock = Knock(880);
    public static readonly Sound Bongo = Round(0.16, Glide(370, 310, 0.03)).Struck() + Click(1800) * 0.12;
    /// <summary>
    /// The partials lie at 560, 829, 1680 and 2486 hertz; 1.48 and 4.44 are no whole multiples,
    /// which makes it clank.
    /// </summary>
    public static readonly Sound Cowbell = Modes(
        560,
        (1, 1, 0.3),
        (1.48, 0.8, 0.25),
        (3, 0.25, 0.1),
        (4.44, 0.2, 0.08)
    );

    /// <summary>
    /// Three onsets, at 0, 0.011 and 0.023 seconds, imitate hands that do not quite meet at once.
    /// </summary>
    public static readonly Sound Clap =
        Click(1300) * 0.7 + Click(1500).After(0.011) * 0.7 + Air(0.16, Steady(1400), 1.2).Struck().After(0.023);

    /// <summary>Something soft and heavy.</summary>
    public static Sound Thump(double hertz, double seconds) =>
        Round(seconds, Glide(hertz, hertz * 0.4, seconds * 0.45)).Struck();

    /// <summary>Hollow wood.</summary>
    public static Sound Knock(double hertz) => Modes(hertz, (1, 1, 0.1), (2.3, 0.35, 0.045), (3.9, 0.12, 0.02));

    public static Sound Click(double hertz) => Air(0.02, Steady(hertz), 2).Struck(attack: 0.0005);

    /// <summary>A drop of water: a short tone that slides upwards.</summary>
    public static Sound Plop(double hertz, double seconds = 0.1) =>
        Sine(seconds, Glide(hertz, hertz * 2.4, seconds)).Struck(attack: 0.004);

    /// <summary>A wobbling spring.</summary>
    public static Sound Boing(double from, double to, double seconds) =>
        Tone(seconds, Glide(from, to, seconds * 0.45).Wobble(19, 0.1), 1, 0.4, 0.2, 0.08).Struck(attack: 0.005);
}
