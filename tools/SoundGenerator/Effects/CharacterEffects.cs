/*
 * Builds the clips of the player's animal as Effect records. Takes calls a recipe with the pitch
 * factors 1, 0.93 and 1.08, which arrive as k, while the jumps get one clip for each note of
 * JumpNotes. Effect.Render levels the finished mix, so a factor inside a recipe only weighs its
 * parts against each other.
 */
using static BrambleGlade.SoundGenerator.Drums;
using static BrambleGlade.SoundGenerator.Effect;

namespace BrambleGlade.SoundGenerator;

/// <summary>The sounds of the player's animal.</summary>
static class CharacterEffects
{
    /// <summary>The game plays the bounce at 0.3 of its volume.</summary>
    const double BounceHeadroom = 7;

    /// <summary>Wall jumps in a row climb this scale.</summary>
    static readonly string[] JumpNotes = ["C4", "D4", "E4", "G4", "A4", "C5"];

    public static IEnumerable<Effect> All() =>
        [
            .. JumpNotes.Select((note, i) => new Effect($"Character/jump-{i + 1}", Jump(Pitch.Hertz(note)), -2)),
            new("Character/flutter", Flutter(), Quiet) { Loops = true },
            .. Takes("Character/land", k => Thump(240 * k, 0.11) + Air(0.06 * k, Steady(900)).Struck() * 0.25, Quiet),
            .. Takes("Character/turn", k => Round(0.08, Arc(480 * k, 700 * k, 520 * k, 0.08)).Swelled(), Quiet),
            new("Character/slide", Slide(), Quiet - 2) { Loops = true },
            .. Takes("Character/scream", Scream),
            .. Takes("Character/bounce", k => Boing(170 * k, 400 * k, 0.36) + Plop(240 * k) * 0.5, BounceHeadroom),
        ];

    /// <summary>
    /// Rises an octave within the first 0.09 seconds: jump-1 goes from C4 to C5, the note on which
    /// jump-6 starts.
    /// </summary>
    static Sound Jump(double hertz) =>
        Round(0.17, Glide(hertz, hertz * 2, 0.09)).Faded(0.004, 0.13) + Air(0.06, Steady(1800)).Struck() * 0.06;

    /// <summary>Six beats of small wings.</summary>
    static Sound Flutter()
    {
        const double Beat = 0.085;
        // The count is even, so 420 and 500 keep alternating across the seam of the 0.51 second
        // loop. An odd count would put two flaps of 420 side by side.
        var beats = Enumerable.Range(0, 6).Select(i => Flap(i % 2 == 0 ? 420 : 500).After(i * Beat));
        return Sound.Mix(beats).Wrapped(6 * Beat);

        static Sound Flap(double hertz) =>
            (Round(0.07, Glide(hertz, hertz * 1.4, 0.07)) + Air(0.07, Glide(900, 1800, 0.07)) * 0.5).Swelled();
    }

    static Sound Slide() =>
        (Air(1.04, Steady(1300).Wobble(7, 0.12), 3) + Air(1.04, Steady(450), 2) * 0.5)
            .Shaped(Steady(1).Wobble(23, 0.25))
            .Looped(1);

    /// <summary>A squeaky toy's "wa-oh": a falling voice through a closing mouth.</summary>
    static Sound Scream(double k)
    {
        // The two glides meet at 800, so the pitch does not jump, and their 0.07 and 0.48 seconds
        // add up to the 0.55 of the voice. The second gets t - 0.07 because its own time starts at
        // zero.
        var voice = Buzzy(
            0.55,
            t => k * (t < 0.07 ? Glide(520, 800, 0.07)(t) : Glide(800, 330, 0.48)(t - 0.07)) * Tremble(t)
        );
        return (voice.BandPass(Arc(1100, 1300, 550, 0.55), 2.5) + voice.LowPass(Steady(700)) * 0.4).Faded(0.015, 0.3);

        static double Tremble(double t) => Steady(1).Wobble(13, 0.03)(t);
    }
}
