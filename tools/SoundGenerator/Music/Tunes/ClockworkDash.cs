/*
 * Holds the chords, melody and two bands of one tune in a single static `Tune`. `Tune.Form`
 * strings the phrases into 32 bars: theme and open ending, theme and closed ending, bridge, then
 * theme and closed ending again. `Recording` plays them through the chosen band. Bass, arpeggio,
 * strum and pad read the chords, so a changed chord moves them in both versions, while the melody
 * must be altered by hand to fit.
 */
using static BrambleGlade.SoundGenerator.Player;

namespace BrambleGlade.SoundGenerator;

/// <summary>A wound-up chase in A minor.</summary>
static class ClockworkDash
{
    /// <summary>
    /// Four beats at 150 a minute make a bar of 1.6 seconds, so the loop lasts 51.2 and each of
    /// eight symbols 0.2. In "Dm E7" each chord has half the bar: the bass takes its first four
    /// steps from Dm and the rest from E7. Arpeggio voice 4 is a triad's lowest note an octave up,
    /// but the top note of E7. The snare's fourth bar is a fill in eight steps where the others
    /// have four, which works because each bar is divided on its own.
    /// </summary>
    public static readonly Tune Tune = new("clockwork-dash", Tempo: 150)
    {
        Theme = new(
            "Am | F | C | G",
            """
            A4  .   A4  C5  E5  -   A5  -   | A5  -   G5  F5  -   C5  F5  .
            G5  .   G5  E5  C5  -   E5  G5  | D5  -   -   B4  -   G4  .   .
            """
        ),
        OpenEnding = new(
            "Am | F | Dm | E7",
            """
            A4  .   A4  C5  E5  -   A5  -   | C6  -   B5  A5  -   F5  A5  .
            F5  .   F5  E5  D5  -   F5  A5  | G#5 -   -   E5  -   B4  .   .
            """
        ),
        ClosedEnding = new(
            "Am | F | Dm E7 | Am",
            """
            A4  .   A4  C5  E5  -   A5  -   | C6  -   B5  A5  -   F5  A5  .
            F5  -   D5  F5  E5  -   G#5 B5  | A5  -   -   E5  A4  .   .   .
            """
        ),
        Bridge = new(
            "F | G | Em | Am | F | G | E | E7",
            """
            C5  -   -   -   F5  -   A5  -   | B5  -   -   A5  G5  -   D5  -
            B4  -   -   -   E5  -   G5  -   | A5  -   -   G5  E5  -   C5  -
            A5  -   A5  -   G5  F5  -   A5  | B5  -   B5  -   A5  G5  -   D5
            E5  -   -   -   G#5 -   -   -   | B5  -   G#5 -   E5  D5  B4  -
            """
        ),
        Band =
        [
            Melody(Winds.Melodica) with
            {
                In = Sections.Verses,
            },
            Melody(Winds.Brass) with
            {
                In = Sections.Bridge,
            },
            Melody(Mallets.Chime, -10, octave: 1) with
            {
                In = Sections.Answer | Sections.Finale,
                Pan = 0.4,
            },
            Arpeggio(Mallets.Marimba, -6, "1 3 2 3 4 3 2 3") with
            {
                Pan = -0.45,
            },
            Strum(Strings.Ukulele, -9, ". . x . . x . .") with
            {
                Pan = 0.45,
            },
            Held(Strings.Pad, -10) with
            {
                In = Sections.Bridge | Sections.Finale,
                Pan = 0.2,
            },
            Bass(Strings.Bass, -3, "1 1 8 1 1 8 1 5"),
            Drum(Drums.Kick, -8, "x x x x"),
            Drum(Drums.Snare, -12, ". x . x | . x . x | . x . x | . . x . o o x x"),
            Drum(Drums.Hat, -19, "o x o x o x o x") with
            {
                Pan = 0.4,
            },
            Drum(Drums.WoodBlock, -20, "x o x o") with
            {
                In = Sections.Opening | Sections.Bridge,
                Pan = -0.5,
            },
        ],
        SoftBand =
        [
            Melody(Mallets.Vibraphone),
            Arpeggio(Mallets.Marimba, -7, "1 3 2 3") with
            {
                Pan = -0.4,
            },
            Held(Strings.Pad, -7) with
            {
                Pan = 0.3,
            },
            Bass(Strings.Bass, -5, "1 1"),
            Drum(Drums.WoodBlock, -24, "x o x o") with
            {
                Pan = 0.5,
            },
        ],
    };
}
