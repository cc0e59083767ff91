/*
 * Describes a tune in D minor as data: four short sections of chords with melody, then the parts
 * that a full and a soft band play over them. Chords and melody are matched bar by bar, eight
 * cells to a melody bar, so adding a bar to one text means adding it to the other. OpenEnding
 * closes on A7, which leaves the phrase hanging, and ClosedEnding resolves to Dm. The bridge is
 * twice as long as the other sections and starts on F, the relative major.
 */
using static BrambleGlade.SoundGenerator.Player;

namespace BrambleGlade.SoundGenerator;

/// <summary>Sneaking past the traps: a swung clarinet in D minor.</summary>
static class Tiptoe
{
    /// <summary>
    /// The sharps are deliberate steps outside the chord: by the sum in Pitch.Parse, G#5 is 7 + 1 +
    /// 12 * 6 = 80, one semitone below the A5 it slides into. Section flags combine with |, so the
    /// marimba covers both Answer and Finale in a single entry. The clarinet and the vibraphone
    /// share the lead between verses and bridge, and only the clarinet is given an octave shift.
    /// The wood block pattern spends a whole bar on one "." and puts its two strokes at the end of
    /// the next.
    /// </summary>
    public static readonly Tune Tune = new("tiptoe", Tempo: 112)
    {
        Swing = 0.16,
        Theme = new(
            "Dm | Dm | Gm | A7",
            """
            D5  .   F5  .   A5  .   G#5 A5  | F5  .   D5  .   A4  -   -   .
            Bb4 .   D5  .   G5  .   F#5 G5  | E5  .   C#5 .   A4  -   -   .
            """
        ),
        OpenEnding = new(
            "Dm | Bb | E7 | A7",
            """
            D5  .   F5  .   A5  .   G#5 A5  | Bb5 .   F5  .   D5  -   -   F5
            E5  .   G#5 .   B5  .   G#5 E5  | A5  -   G5  F5  E5  -   .   .
            """
        ),
        ClosedEnding = new(
            "Dm | Gm | Bb A7 | Dm",
            """
            D5  .   F5  .   A5  .   G#5 A5  | Bb5 .   G5  .   D5  -   -   G5
            F5  .   D5  F5  E5  .   C#5 E5  | D5  .   A4  .   D5  .   .   .
            """
        ),
        Bridge = new(
            "F | C | Dm | Am | Bb | F | Gm | A7",
            """
            A5  -   -   -   G5  F5  -   C5  | E5  -   G5  -   -   -   .   .
            F5  -   -   -   E5  D5  -   A4  | C5  -   E5  -   -   -   .   .
            D5  -   F5  -   Bb5 -   A5  G5  | A5  -   F5  -   C5  -   -   .
            Bb4 -   D5  -   G5  -   F5  -   | E5  -   -   -   C#5 -   A4  .
            """
        ),
        Band =
        [
            Melody(Winds.Clarinet, octave: -1) with
            {
                In = Sections.Verses,
            },
            Melody(Mallets.Vibraphone) with
            {
                In = Sections.Bridge,
            },
            Melody(Mallets.Marimba, -5) with
            {
                In = Sections.Answer | Sections.Finale,
                Pan = 0.4,
            },
            Strum(Strings.Pizzicato, -7, ". x . x") with
            {
                Pan = -0.4,
            },
            Held(Strings.Pad, -10) with
            {
                In = Sections.Bridge | Sections.Finale,
                Pan = 0.3,
            },
            Bass(Winds.Brass, -4, "1 . . . 5 . . . | 1 . . . 5 . 3 ."),
            Drum(Drums.Kick, -12, "x . x ."),
            Drum(Drums.Brush, -16, ". x . x") with
            {
                Pan = 0.1,
            },
            Drum(Drums.Hat, -21, "x . x o x . x o") with
            {
                Pan = 0.4,
            },
            Drum(Drums.WoodBlock, -19, ". | . . . . . . x o") with
            {
                In = Sections.Verses,
                Pan = -0.5,
            },
        ],
        SoftBand =
        [
            Melody(Mallets.MusicBox),
            Arpeggio(Strings.Pizzicato, -8, ". 2 . 3") with
            {
                Pan = -0.4,
            },
            Held(Strings.Pad, -7) with
            {
                Pan = 0.3,
            },
            Bass(Strings.Bass, -5, "1 5"),
            Drum(Drums.Brush, -25, ". o . x") with
            {
                Pan = 0.4,
            },
        ],
    };
}
