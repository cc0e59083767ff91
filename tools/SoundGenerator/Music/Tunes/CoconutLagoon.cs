/*
 * Holds a tune in F major as a static `Tune`, from which `Recording` renders a normal and a soft
 * loop. Both versions share the phrases and differ in their players. The melody passes from the
 * steel pan in the verses to the melodica in the bridge, and the ocarina doubles the pan in the
 * finale. Patterns shorter than a phrase repeat, starting again at their first bar in each
 * section.
 */
using static BrambleGlade.SoundGenerator.Player;

namespace BrambleGlade.SoundGenerator;

/// <summary>A calypso for the steel pan in F major.</summary>
static class CoconutLagoon
{
    /// <summary>
    /// A bar lasts 4 * 60 / 118 = 2.03 seconds and the loop about 65. The shaker's sixteen symbols
    /// halve the melody's eight, so it moves twice as fast. Bass notes are folded into the octave
    /// from F2 up, so "1 3 5" need not rise: over F it gives F2, A2, C3, but over Bb it gives Bb2,
    /// D3, F2. A strum delays each higher voice by 0.004 bars, about 8 milliseconds here, so the
    /// fourth voice of F7 comes 24 after the first.
    /// </summary>
    public static readonly Tune Tune = new("coconut-lagoon", Tempo: 118)
    {
        Theme = new(
            "F | Bb | C | F",
            """
            A4  C5  .   F5  .   A5  -   F5  | G5  -   F5  D5  -   Bb4 D5  .
            E5  G5  .   E5  .   C5  D5  E5  | F5  -   A5  F5  -   C5  .   .
            """
        ),
        OpenEnding = new(
            "F | Bb | Gm | C7",
            """
            A4  C5  .   F5  .   A5  -   C6  | D6  -   C6  Bb5 -   F5  D5  .
            G5  Bb5 .   G5  .   D5  E5  F5  | G5  -   -   E5  -   C5  .   .
            """
        ),
        ClosedEnding = new(
            "F7 | Bb | C7 | F",
            """
            A4  C5  .   Eb5 .   F5  -   A5  | Bb5 -   A5  G5  -   F5  D5  .
            C5  E5  .   G5  .   Bb5 G5  E5  | F5  -   .   F5  F5  .   .   .
            """
        ),
        Bridge = new(
            "Dm | Am | Bb | F | Gm | Dm | G7 | C7",
            """
            D5  -   -   E5  F5  -   A5  -   | E5  -   -   -   C5  -   A4  -
            Bb4 -   -   C5  D5  -   F5  -   | C5  -   -   -   A4  -   .   .
            G4  -   -   A4  Bb4 -   D5  -   | F5  -   -   E5  D5  -   A5  -
            G5  -   -   F5  D5  -   B4  -   | C5  -   E5  -   G5  -   .   .
            """
        ),
        Band =
        [
            Melody(Mallets.SteelPan) with
            {
                In = Sections.Verses,
            },
            Melody(Winds.Melodica, -1) with
            {
                In = Sections.Bridge,
            },
            Melody(Winds.Ocarina, -7) with
            {
                In = Sections.Finale,
                Pan = 0.3,
            },
            Strum(Strings.Ukulele, -6, ". x x . . x . x") with
            {
                Pan = -0.45,
            },
            Arpeggio(Mallets.Marimba, -8, "1 . 3 4 . 2 3 .") with
            {
                In = Sections.Answer | Sections.Bridge | Sections.Finale,
                Pan = 0.5,
            },
            Bass(Strings.Bass, -3, "1 - . 3 - . 5 ."),
            Drum(Drums.Kick, -10, "x . . o x . . ."),
            Drum(Drums.Bongo, -13, ". . . x . . x o | . o . x . . x .") with
            {
                Pan = 0.35,
            },
            Drum(Drums.WoodBlock, -18, "x . . x . . x . | . . x . x . . .") with
            {
                Pan = -0.3,
            },
            Drum(Drums.Shaker, -19, "x . o o x . o o x . o o x . o o") with
            {
                Pan = 0.5,
            },
        ],
        SoftBand =
        [
            Melody(Mallets.Marimba),
            Arpeggio(Strings.Harp, -6, "1 . . 2 . . 3 .") with
            {
                Pan = -0.4,
            },
            Held(Strings.Pad, -7) with
            {
                Pan = 0.3,
            },
            Bass(Strings.Bass, -5, "1 - - - - - 5 -"),
            Drum(Drums.Shaker, -25, "x . o . x . o o") with
            {
                Pan = 0.5,
            },
        ],
    };
}
