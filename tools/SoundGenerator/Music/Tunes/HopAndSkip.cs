/*
 * Sets out a tune as data: chord lines with a melody grid of eight cells to the bar beneath them,
 * and the parts of a full and a soft band. Theme and endings have four bars and the bridge eight,
 * and a chord line needs as many bars as its grid. The open ending halts on D, which asks for a
 * return to G, and the closed one lands on G. Swing is not set here, so it keeps its default.
 */
using static BrambleGlade.SoundGenerator.Player;

namespace BrambleGlade.SoundGenerator;

/// <summary>A bright run on the marimba in G major.</summary>
static class HopAndSkip
{
    /// <summary>
    /// Bars within one pattern may differ in their number of cells: the snare has three bars of
    /// four cells, then one of eight for a fill, while kick and bass have two bars of eight. The
    /// marimba has the tune in the verses and an arpeggio in the bridge, where the ocarina leads,
    /// so the In settings of these three parts belong together. In "Am D" of ClosedEnding, A5 E5 C5
    /// spell the first chord and D5 F#5 A5 the second, from the fifth cell on.
    /// </summary>
    public static readonly Tune Tune = new("hop-and-skip", Tempo: 132)
    {
        Theme = new(
            "G | C | G | D",
            """
            G4  B4  D5  .   G5  .   D5  .   | E5  .   G5  E5  -   C5  E5  .
            D5  .   B4  D5  -   G4  B4  D5  | A4  -   -   B4  A4  .   .   .
            """
        ),
        OpenEnding = new(
            "Em | C | A7 | D",
            """
            G4  B4  E5  .   G5  .   E5  .   | E5  .   G5  A5  -   G5  E5  .
            C#5 .   E5  G5  -   E5  C#5 E5  | D5  -   -   -   F#5 E5  D5  .
            """
        ),
        ClosedEnding = new(
            "Em | C | Am D | G",
            """
            G4  B4  E5  .   G5  .   B5  .   | C6  .   B5  A5  -   G5  E5  .
            A5  .   E5  C5  D5  .   F#5 A5  | G5  -   D5  B4  G4  .   .   .
            """
        ),
        Bridge = new(
            "C | D | Bm | Em | C | D | Am | D7",
            """
            E5  -   -   G5  -   -   C6  -   | A5  -   -   F#5 -   -   D5  -
            D5  -   -   F#5 -   -   B5  -   | G5  -   -   E5  -   -   B4  -
            C5  -   E5  -   G5  -   E5  -   | F#5 -   A5  -   D6  -   A5  -
            C6  -   B5  -   A5  -   E5  -   | F#5 -   E5  -   D5  -   .   .
            """
        ),
        Band =
        [
            Melody(Mallets.Marimba) with
            {
                In = Sections.Verses,
            },
            Melody(Winds.Ocarina) with
            {
                In = Sections.Bridge,
            },
            Melody(Winds.Melodica, -7) with
            {
                In = Sections.Finale,
                Pan = 0.3,
            },
            Strum(Strings.Ukulele, -6, ". x . x . x . x") with
            {
                Pan = -0.4,
            },
            Arpeggio(Mallets.Marimba, -8, "1 2 3 4 3 2 3 2") with
            {
                In = Sections.Bridge,
                Pan = 0.5,
            },
            Held(Strings.Pad, -12) with
            {
                In = Sections.Answer | Sections.Finale,
                Pan = 0.4,
            },
            Bass(Strings.Bass, -3, "1 . 5 . 1 . 5 . | 1 . 5 . 1 1 3 ."),
            Drum(Drums.Kick, -9, "x . . . x . . . | x . . . x o . ."),
            Drum(Drums.Snare, -13, ". x . x | . x . x | . x . x | . . x . . o x o"),
            Drum(Drums.Hat, -20, "o x o x o x o x") with
            {
                Pan = 0.4,
            },
        ],
        SoftBand =
        [
            Melody(Mallets.Vibraphone),
            Arpeggio(Strings.Harp, -6, "1 3 2 3") with
            {
                Pan = -0.4,
            },
            Held(Strings.Pad, -8) with
            {
                Pan = 0.3,
            },
            Bass(Strings.Bass, -5, "1 5"),
            Drum(Drums.Shaker, -25, ". o . x . o . x") with
            {
                Pan = 0.5,
            },
        ],
    };
}
