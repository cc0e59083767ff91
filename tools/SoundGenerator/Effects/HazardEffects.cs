/*
 * Makes the clips of the hazards out of noise, buzzes, thumps and clicks. Most recipes go through
 * Takes and use its factor k on pitches, and in places on lengths or rates, so that the three
 * takes differ slightly. The laser has single clips instead. Its beam is the one loop, so
 * Inspection checks how its ends meet, while the other clips must end close to silence.
 */
using static BrambleGlade.SoundGenerator.Drums;
using static BrambleGlade.SoundGenerator.Effect;

namespace BrambleGlade.SoundGenerator;

/// <summary>What shoots, cuts and burns. All of it is slapstick: nothing should sound as if it hurt.</summary>
static class HazardEffects
{
    /// <summary>
    /// Recipes without a level aim at the common loudness of -16. The beam, at Quiet - 2, lies 6
    /// decibels lower, at -22.
    /// </summary>
    public static IEnumerable<Effect> All() =>
        [
            .. Takes("Hazards/cannon-fire", CorkGun, -2),
            .. Takes("Hazards/saw-cut", SawCut),
            .. Takes("Hazards/spike-trap", k => Blade(1900 * k, 0.1) + Knock(380 * k).After(0.05), Quiet),
            .. Takes("Hazards/impale", Puncture),
            .. Takes("Hazards/burn", Burn),
            .. Takes("Hazards/slice", k => Blade(1500 * k, 0.16) + Thump(300, 0.1).After(0.09) * 0.5),
            .. Takes("Hazards/splat", Splat),
            .. Takes("Hazards/zap", Zap),
            new("Hazards/laser-warmup", Warmup(), Quiet),
            new("Hazards/laser-beam", Beam(), Quiet - 2) { Loops = true },
        ];

    /// <summary>
    /// Here k also stretches the noise, to about 0.205 seconds at 0.93 and 0.238 at 1.08, while the
    /// glide within it stays the same.
    /// </summary>
    static Sound CorkGun(double k) =>
        Thump(230 * k, 0.24) + Plop(330 * k, 0.05) * 0.6 + Air(0.22 * k, Glide(1500, 350, 0.2)).Struck() * 0.5;

    /// <summary>
    /// The rattle follows the pitch: 62 * k gives about 58 beats a second at 0.93 and 67 at 1.08.
    /// </summary>
    static Sound SawCut(double k) =>
        (Buzzy(0.34, Arc(260 * k, 420 * k, 200 * k, 0.34)) * 0.6 + Air(0.34, Glide(2800, 1400, 0.34), 3))
            .Shaped(Steady(1).Wobble(62 * k, 0.7))
            .Faded(0.005, 0.22);

    /// <summary>A swish, and the ring of thin metal.</summary>
    static Sound Blade(double hertz, double seconds) =>
        Air(seconds, Glide(hertz * 0.6, hertz * 2.4, seconds), 2.5).Swelled() * 0.7
        + Modes(hertz, (1, 0.4, 0.3), (1.52, 0.25, 0.2), (2.4, 0.1, 0.12)).After(seconds / 2);

    /// <summary>A pin in a rubber duck.</summary>
    static Sound Puncture(double k) =>
        Click(2400) * 0.6 + Thump(380 * k, 0.1) + Round(0.2, Glide(1300 * k, 600 * k, 0.2)).Struck().After(0.02) * 0.7;

    /// <summary>
    /// A rush, a hiss and five crackles. The later a crackle, the higher it is: 1800 + 2000 * 0.06
    /// = 1920 for the first, 2560 for the last. The factor k moves them in time but leaves these
    /// pitches alone.
    /// </summary>
    static Sound Burn(double k) =>
        Air(0.45 * k, Arc(350, 1100 * k, 400, 0.4), 1).Faded(0.03, 0.35)
        + Air(0.55, Steady(5200 * k)).Struck(attack: 0.08) * 0.35
        + Sound.Mix(new[] { 0.06, 0.15, 0.2, 0.31, 0.38 }.Select(at => Click(1800 + 2000 * at).After(at * k))) * 0.35;

    /// <summary>
    /// The noise starts at a height that depends on k but falls to the same 380 in each take. The
    /// plop follows 0.1 seconds after the impact.
    /// </summary>
    static Sound Splat(double k) =>
        Thump(220 * k, 0.16)
        + Air(0.24, Glide(2000 * k, 380, 0.2), 4).Shaped(Steady(1).Wobble(42, 0.6)).Struck()
        + Plop(260 * k).After(0.1) * 0.35;

    /// <summary>
    /// Pitch wobbles at 47 and loudness at 31. These rates fall into step just once a second,
    /// longer than the clip's 0.32 seconds, so no regular beat is heard.
    /// </summary>
    static Sound Zap(double k) =>
        (Buzzy(0.32, Glide(900 * k, 180 * k, 0.32).Wobble(47, 0.35)) + Air(0.32, Steady(3600), 2) * 0.4)
            .Shaped(Steady(1).Wobble(31, 0.6))
            .Faded(0.003, 0.22);

    /// <summary>Climbs, and trembles ever faster, for the second before the beam.</summary>
    static Sound Warmup() =>
        Round(1, Glide(220, 880, 1))
            .Shaped(t => (0.4 + 0.6 * t) * (1 + 0.4 * Math.Sin(Math.Tau * (6 + 8 * t) * t)))
            .Faded(0.05, 0.08);

    /// <summary>Every frequency is a whole number, so one second of it meets itself.</summary>
    static Sound Beam() =>
        (Buzzy(1, Steady(110)) + Hollow(1, Steady(222)) * 0.5 + Sine(1, Steady(880).Wobble(12, 0.02)) * 0.2).Shaped(
            Steady(1).Wobble(12, 0.2)
        );
}
