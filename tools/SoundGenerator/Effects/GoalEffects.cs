/*
 * Composes the clips of the goal in layers: + sounds parts together, After delays a part and *
 * weighs it against the others. Opposite motions share a recipe with the pitches turned round, so
 * the whistle falls for flag-down and rises for flag-up, and the creak rises for opening and falls
 * for closing. Effect.All collects the list.
 */
using static BrambleGlade.SoundGenerator.Drums;
using static BrambleGlade.SoundGenerator.Effect;

namespace BrambleGlade.SoundGenerator;

/// <summary>The flag pole and the door.</summary>
static class GoalEffects
{
    /// <summary>
    /// The whistle of flag-up ends on 1047 Hz, which is C6, so the chime's C6 at 0.42 seconds
    /// agrees with it.
    /// </summary>
    public static IEnumerable<Effect> All() =>
        [
            new("Goal/wiggle", Knock(330) + Boing(240, 210, 0.6).Shaped(Steady(1).Wobble(14, 0.6)) * 0.7, -1),
            new("Goal/flag-down", SlideWhistle(1100, 480, 0.32), -2),
            new("Goal/flag-up", SlideWhistle(480, 1047, 0.44) + Mallets.Chime.Play("C6", 0.1).After(0.42), -2),
            new("Goal/backflip", Backflip(), -1),
            new("Goal/fanfare", Fanfare(), 1),
            new(
                "Goal/door-open",
                Knock(520) + Creak(150, 260).After(0.05) + Mallets.Marimba.Play("G4 C5", 0.09).After(0.3)
            ),
            new("Goal/door-close", Creak(240, 160) + (Thump(180, 0.2) + Knock(300)).After(0.27)),
        ];

    public static Sound SlideWhistle(double from, double to, double seconds)
    {
        var pitch = Glide(from, to, seconds).Wobble(9, 0.012);
        // Tone and breath share one pitch curve, so the noise follows the whistle as it slides.
        return (Tone(seconds, pitch, 1, 0.08, 0.05) + Air(seconds, pitch, 8) * 0.15).Faded(0.02, 0.08);
    }

    static Sound Creak(double from, double to) =>
        Buzzy(0.3, Glide(from, to, 0.3)).BandPass(Steady(950), 3).Shaped(Steady(1).Wobble(34, 0.7)).Swelled();

    /// <summary>Air rushing by at every turn.</summary>
    static Sound Backflip()
    {
        var spin = Arc(330, 880, 440, 0.75).Wobble(8, 0.1);
        return (Round(0.75, spin) * 0.6 + Air(0.75, t => spin(t) * 2))
            .Shaped(Steady(1).Wobble(8, 0.6))
            .Faded(0.04, 0.3);
    }

    static Sound Fanfare()
    {
        // All parts count in this step and meet at 6 * 0.085 = 0.51 seconds, where the brass
        // reaches C6 and the chime and drums enter. Moving that accent means changing each of
        // them.
        const double Step = 0.085;
        return Winds.Brass.Play("G4 C5 E5 G5 - E5 C6 - - - - - - -", Step)
            + Winds.Brass.Play("E4 G4 C5 E5 - C5 E5 - - - - - - -", Step) * 0.55
            + Strings.Bass.Play("C3 - - G2 - - C3 - - - - - - -", Step) * 0.7
            + Mallets.Chime.Play(". . . . . . C6 E6 G6 C7", Step) * 0.4
            + (Snare + Kick).After(6 * Step) * 0.5;
    }
}
