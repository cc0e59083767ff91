/*
 * Builds the effects of blocks, switches, gates, links and warps, each an output name, a sound
 * and, where needed, a level. `All` mixes most sounds in place from the shared drums, mallets and
 * tones, and leaves the longer or repeated recipes to `Beep`, `Smash` and `Warp`. A recipe handed
 * to `Takes` is a function of a factor `k` that scales its pitches, so it can be rendered higher
 * or lower.
 */
using static BrambleGlade.SoundGenerator.Drums;
using static BrambleGlade.SoundGenerator.Effect;

namespace BrambleGlade.SoundGenerator;

/// <summary>Blocks, switches, links and everything else that is harmless.</summary>
static class MechanismEffects
{
    /// <summary>The bank turns the beep down by as much, which leaves the stop box its own fixed volume audible.</summary>
    const double BeepHeadroom = 8;

    /// <summary>
    /// The beeps get 8 - 2 = 6, which leaves -2 once the bank has taken off its 8. `Smash` also
    /// divides its delays by `k`, so a higher take tumbles faster.
    /// </summary>
    public static IEnumerable<Effect> All() =>
        [
            .. Takes("Mechanisms/smash", Smash, -1),
            new("Mechanisms/beep-on", Beep("E5", "B5"), BeepHeadroom - 2),
            new("Mechanisms/beep-off", Beep("B4", "E4"), BeepHeadroom - 2),
            new("Mechanisms/link-create", Round(0.14, Glide(330, 620, 0.14).Wobble(40, 0.04)).Swelled(), Quiet),
            new("Mechanisms/link-attach", Knock(660) + Mallets.Marimba.Play(". C6", 0.05), -2),
            new("Mechanisms/link-detach", Click(2600) * 0.6 + Round(0.16, Glide(760, 260, 0.12)).Struck(), -2),
            .. Takes("Mechanisms/jump-pad", k => Thump(200, 0.08) * 0.6 + Boing(220 * k, 760 * k, 0.5)),
            .. Takes(
                "Mechanisms/crush",
                k => Thump(190 * k, 0.16) + Air(0.2, Glide(1400 * k, 400, 0.2)).Struck(0.01) * 0.6,
                Quiet
            ),
            .. Takes(
                "Mechanisms/gate-open",
                k => Knock(480 * k) + Air(0.16, Glide(600, 1700 * k, 0.16), 3).Swelled() * 0.4,
                Quiet
            ),
            .. Takes("Mechanisms/gate-close", k => Knock(420 * k) * 0.6 + Knock(310 * k).After(0.055), Quiet),
            new("Mechanisms/warp-enter", Warp(1200, 240, 0.36), -1),
            new("Mechanisms/warp-exit", Warp(260, 1300, 0.32), -1),
            new("Mechanisms/warp-travel", Warp(480, 620, 0.7), Quiet),
            new(
                "Mechanisms/unlock",
                Knock(900) + Knock(600).After(0.07) + Mallets.Chime.Play(". . G5 C6 E6", 0.07) * 0.7
            ),
            .. Takes(
                "Mechanisms/bubble-enter",
                k => Plop(220 * k, 0.16) + Plop(330 * k, 0.14).After(0.07) * 0.7 + Plop(480 * k).After(0.14) * 0.4,
                -2
            ),
            .. Takes("Mechanisms/bubble-pop", k => Plop(720 * k, 0.07) + Click(2800 * k) * 0.35, -3),
        ];

    /// <summary>
    /// The second tone enters at 0.055 seconds, while the first, 0.06 long, is still fading, so no
    /// gap parts them. The pair ends at 0.055 + 0.14 = 0.195 seconds.
    /// </summary>
    static Sound Beep(string first, string second) =>
        Hollow(0.06, Steady(Pitch.Hertz(first))).Faded(0.003, 0.015)
        + Hollow(0.14, Steady(Pitch.Hertz(second))).Faded(0.003, 0.1).After(0.055);

    /// <summary>A crunch, then wooden bricks tumbling.</summary>
    static Sound Smash(double k) =>
        Thump(210 * k, 0.15)
        + Air(0.2 * k, Glide(2200, 700, 0.2), 0.8).Struck() * 0.7
        + Sound.Mix(
            new[] { 620, 910, 480, 760, 1040 }.Select(
                (hertz, i) => Knock(hertz * k).After((0.03 + 0.045 * i) / k) * (0.6 - 0.1 * i)
            )
        );

    /// <summary>
    /// Falls when `from` is above `to`, as on entering (1200 to 240), and rises when it is below,
    /// as on leaving (260 to 1300).
    /// </summary>
    static Sound Warp(double from, double to, double seconds)
    {
        var swirl = Sine(seconds, Glide(from, to, seconds).Wobble(24, 0.13)).Faded(0.02, seconds / 2);
        // The echo trails the swirl by 0.07 seconds. The air runs an octave above, since both ends
        // of its glide are doubled.
        return swirl + swirl.After(0.07) * 0.35 + Air(seconds, Glide(from * 2, to * 2, seconds), 3).Swelled() * 0.25;
    }
}
