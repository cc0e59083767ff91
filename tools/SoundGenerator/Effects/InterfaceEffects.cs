/*
 * Assembles the interface clips from knocks, plops and short runs of notes. Button and tab sounds
 * go through Takes at the level Quiet and come in three pitches; the rest are single clips.
 * Effect.Render levels the sum of the layers, so the 1.4 on the thump of DeathEffect makes it
 * heavier against the other layers, not the clip louder.
 */
using static BrambleGlade.SoundGenerator.Drums;
using static BrambleGlade.SoundGenerator.Effect;

namespace BrambleGlade.SoundGenerator;

/// <summary>Buttons, dialogs and signs.</summary>
static class InterfaceEffects
{
    /// <summary>
    /// A dot in the notes is a silent step: in dialog-open it leaves the first 0.06 seconds to the
    /// plop, so G5 comes at 0.06 and C6 at 0.12. None of these clips loops, so each has to die down
    /// by its end to pass Inspection.
    /// </summary>
    public static IEnumerable<Effect> All() =>
        [
            .. Takes("Interface/tall-button-down", k => Knock(400 * k) + Thump(220, 0.08) * 0.5, Quiet),
            .. Takes("Interface/tall-button-up", k => Knock(620 * k) + Plop(500 * k, 0.07) * 0.5, Quiet),
            .. Takes("Interface/flat-button", k => Plop(520 * k, 0.09) + Click(2200) * 0.1, Quiet),
            .. Takes("Interface/tab-change", TabChange, Quiet),
            new("Interface/death-effect", DeathEffect()),
            new("Interface/entity-scaling", Knock(1100), Quiet),
            new("Interface/music-switch", Click(1600) * 0.5 + Strings.Ukulele.Play("G4 C5 E5 G5 - - -", 0.05)),
            new("Interface/dialog-open", Plop(300) + Mallets.Marimba.Play(". G5 C6", 0.06), -2),
            new("Interface/dialog-close", Mallets.Marimba.Play("G5 C5", 0.07), -2),
            new("Interface/ready", Ready()),
        ];

    /// <summary>A page flicked over.</summary>
    static Sound TabChange(double k) =>
        Air(0.09, Glide(900 * k, 2600 * k, 0.09), 2).Swelled() * 0.5 + Knock(760 * k).After(0.05);

    /// <summary>A bump, and a toy that runs down.</summary>
    static Sound DeathEffect() =>
        Thump(170, 0.35) * 1.4
        + Air(0.5, Glide(2400, 300, 0.5)).Struck() * 0.4
        + Hollow(0.8, Glide(392, 110, 0.8).Wobble(8, 0.03)).LowPass(Glide(1800, 300, 0.8)).Faded(0.08, 0.6) * 0.45;

    /// <summary>"Rea-dy!" on a whistle, with a sparkle on the second syllable.</summary>
    static Sound Ready() => Winds.Ocarina.Play("G5 . C6 - - -", 0.075) + Mallets.Chime.Play("G5 . E6 G6", 0.075) * 0.4;
}
