/*
 * Holds one tune as data: sections that pair a chord line with a melody grid, and two line-ups to
 * play them, Band and SoftBand. Bar signs divide both texts, and the two must stay in step: four
 * bars in the theme and the endings, eight in the bridge, with eight cells to each melody bar.
 * OpenEnding stops on G, which pulls back towards C, while ClosedEnding comes to rest on C.
 */
using static BrambleGlade.SoundGenerator.Player;

namespace BrambleGlade.SoundGenerator;

/// <summary>The menu: a whistled stroll in C major, lightly swung.</summary>
static class GladeMorning
{
    /// <summary>
    /// Where a bar has two chords, the melody turns with the second one at its fifth cell. In
    /// ClosedEnding, "C C7" reaches Bb5, the seventh that C7 adds, in its second half, and "F Fm"
    /// moves from A5 to Ab5, so change chords and notes together. In Band the lead passes from
    /// ocarina to toy piano through In. Each "with" copies the part it follows and replaces just
    /// the named properties, so a part without In or Pan keeps what its helper gave it.
    /// </summary>
    public static readonly Tune Tune = new("glade-morning", Tempo: 104)
    {
        Swing = 0.12,
        Theme = new(
            "C | Am | F | G",
            """
            E5  -   G5  E5  C5  -   D5  E5  | A5  -   -   G5  E5  -   -   .
            F5  -   A5  F5  C5  -   D5  F5  | E5  -   D5  -   -   -   .   .
            """
        ),
        OpenEnding = new(
            "C | Em | Dm | G",
            """
            E5  -   G5  E5  C5  -   D5  E5  | B5  -   -   A5  G5  -   E5  -
            F5  -   E5  D5  A5  -   F5  -   | D5  -   -   -   -   -   .   .
            """
        ),
        ClosedEnding = new(
            "C C7 | F Fm | C G | C",
            """
            E5  -   G5  E5  C6  -   Bb5 -   | A5  -   -   F5  Ab5 -   F5  -
            E5  -   G5  E5  D5  -   B4  D5  | C5  -   -   -   -   -   .   .
            """
        ),
        Bridge = new(
            "F | G | Em | Am | Dm | D7 | G | G7",
            """
            .   A4  C5  F5  A5  -   -   -   | G5  -   F5  -   D5  -   -   .
            .   G4  B4  E5  G5  -   -   -   | E5  -   D5  -   C5  -   -   .
            .   D5  F5  A5  C6  -   A5  -   | F#5 -   A5  -   D5  -   E5  F#5
            G5  -   -   -   D5  -   B4  -   | G4  -   A4  B4  D5  -   F5  -
            """
        ),
        Band =
        [
            Melody(Winds.Ocarina) with
            {
                In = Sections.Verses,
            },
            Melody(Mallets.ToyPiano) with
            {
                In = Sections.Bridge,
            },
            Melody(Mallets.Chime, -11, octave: 1) with
            {
                In = Sections.Finale,
                Pan = 0.4,
            },
            Strum(Strings.Ukulele, -5, "x - x x . x x -") with
            {
                Pan = -0.4,
            },
            Arpeggio(Mallets.Marimba, -10, ". 1 2 3 . 3 4 2") with
            {
                In = Sections.Answer | Sections.Finale,
                Pan = 0.5,
            },
            Held(Strings.Pad, -10) with
            {
                In = Sections.Bridge,
                Pan = 0.3,
            },
            Bass(Strings.Bass, -3, "1 - - . 5 - - . | 1 - - . 5 - 3 ."),
            Drum(Drums.Kick, -11, "x . . . x . . o"),
            Drum(Drums.Brush, -16, ". . x . . . x .") with
            {
                Pan = 0.1,
            },
            Drum(Drums.Shaker, -20, "x o x o x o x o") with
            {
                Pan = 0.5,
            },
        ],
        SoftBand =
        [
            Melody(Mallets.MusicBox),
            Arpeggio(Strings.Harp, -5, "1 . 2 3 4 . 3 .") with
            {
                Pan = -0.4,
            },
            Held(Strings.Pad, -8) with
            {
                Pan = 0.3,
            },
            Bass(Strings.Bass, -5, "1 5"),
            Drum(Drums.Shaker, -25, ". x . o") with
            {
                Pan = 0.5,
            },
        ],
    };
}
