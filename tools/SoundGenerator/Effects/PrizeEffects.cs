/*
 * Builds the effects of the slot machine and the screens. `All` pairs each output name with a
 * sound and a level, mixing short sounds in place from the shared drums and mallets. `Ratchet`
 * serves both the lever and the purchase, while `Win`, `Shimmer` and `Snow` each layer one longer
 * clip.
 */
using static BrambleGlade.SoundGenerator.Drums;
using static BrambleGlade.SoundGenerator.Effect;

namespace BrambleGlade.SoundGenerator;

/// <summary>The slot machine, and the sounds of the title, the shop, the rewards and the preview.</summary>
static class PrizeEffects
{
    /// <summary>
    /// What follows a ratchet waits for its last knock at 0.16 seconds: the lever's thump comes at
    /// 0.2, and the purchase chimes rest for three steps, 0.21 seconds.
    /// </summary>
    public static IEnumerable<Effect> All() =>
        [
            new("SlotMachine/lever-down", Ratchet(700, 420) + Thump(200, 0.16).After(0.2) * 1.3, -2),
            new("SlotMachine/lever-up", Knock(520) + Boing(240, 520, 0.3) * 0.6, -2),
            new("SlotMachine/win", Win()),
            new("SlotMachine/lose", Winds.Brass.Play("E4 . Eb4 . D4 . Db4 - - - -", 0.1).LowPass(Steady(1200)), -1),
            .. Takes("SlotMachine/tick", k => Knock(1250 * k) + Click(2600) * 0.2, Quiet - 2),
            new("Screens/shimmer", Shimmer()),
            new("Screens/slap", Clap * 0.6 + Thump(260, 0.16) + Plop(400) * 0.5, -1),
            new("Screens/counter", Modes(Pitch.Hertz("E6"), (1, 1, 0.16), (2, 0.2, 0.08)), Quiet),
            new("Screens/purchase", Ratchet(900, 1200) * 0.5 + Mallets.Chime.Play(". . . C6 G6 C7", 0.07)),
            new("Screens/card-flip", Air(0.14, Glide(700, 3200, 0.14)).Swelled() + Knock(560).After(0.11), -2),
            new("Screens/snow", Snow(), Quiet),
        ];

    /// <summary>
    /// The index of a knock stands in for the time of the glide, so knock 0 sounds at `from` and
    /// knock 4 at `to`.
    /// </summary>
    static Sound Ratchet(double from, double to) =>
        Sound.Mix(Enumerable.Range(0, 5).Select(i => Knock(Glide(from, to, 4)(i)).After(i * 0.04) * 0.6));

    /// <summary>
    /// Piano and marimba both have eleven steps, so their last notes strike together at 0.75
    /// seconds. The chimes enter at 0.85, just after those steps end at 0.825.
    /// </summary>
    static Sound Win() =>
        Mallets.ToyPiano.Play("C5 E5 G5 C6 G5 C6 E6 . C6 E6 G6", 0.075)
        + Mallets.Marimba.Play("C4 . . E4 . . G4 . . . C5", 0.075)
        + Mallets.Chime.Play("C7 G6 E6 C7", 0.06).After(0.85) * 0.35;

    /// <summary>A run up a harp that ends in glitter. The menu's tune starts when it is over.</summary>
    static Sound Shimmer() =>
        Mallets.Chime.Play("C5 E5 G5 A5 C6 D6 E6 G6 A6 C7", 0.045)
        + Mallets.Chime.Play("G6 C7 E7 C7", 0.06).After(0.48) * 0.35
        + Air(1, Glide(3000, 8000, 1), 3).Swelled() * 0.1;

    /// <summary>An old television between two stations.</summary>
    static Sound Snow() =>
        (Air(1.2, Steady(2600), 0.4).Shaped(Steady(1).Wobble(50, 0.2)) + Buzzy(1.2, Steady(100)) * 0.06).Faded(
            0.01,
            0.08
        );
}
