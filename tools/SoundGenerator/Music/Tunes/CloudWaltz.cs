/*
 * Holds a waltz as a static `Tune`: four phrases, the band and the soft band. Each player turns
 * the phrases into notes, and its `In` flags decide which sections it joins; without them it plays
 * throughout, as the whole soft band does. The band grows that way: the toy piano opens alone with
 * the melody, the clarinet joins an octave below in the answer, and the chime an octave above in
 * the finale.
 */
using static BrambleGlade.SoundGenerator.Player;

namespace BrambleGlade.SoundGenerator;

/// <summary>A floating waltz in E flat major.</summary>
static class CloudWaltz
{
    /// <summary>
    /// Three beats at 124 a minute make a bar of about 1.45 seconds, and the 32 bars last about
    /// 46.5. The melody has six symbols to a bar, two to a beat; patterns of three symbols, such as
    /// the kick's, have one to a beat. The harp's voices 4 and 5 are a triad's two lowest notes an
    /// octave up, while in a seventh chord 4 is its top note and 5 the lowest an octave up. The
    /// bass adds the fifth on the last beat of each fourth bar.
    /// </summary>
    public static readonly Tune Tune = new("cloud-waltz", Tempo: 124, BeatsPerBar: 3)
    {
        Theme = new(
            "Eb | Gm | Ab | Eb",
            """
            G5  -   -   F5  Eb5 -   | D5  -   G5  -   Bb5 -
            C6  -   -   Bb5 Ab5 -   | G5  -   -   -   .   .
            """
        ),
        OpenEnding = new(
            "Fm | Cm | F7 | Bb7",
            """
            Ab5 -   -   G5  F5  -   | Eb5 -   G5  -   C5  -
            A4  -   C5  -   Eb5 F5  | D5  -   -   -   Bb4 -
            """
        ),
        ClosedEnding = new(
            "Ab | Eb | Bb7 | Eb",
            """
            Ab5 -   -   Bb5 C6  -   | Bb5 -   G5  -   Eb5 -
            F5  -   Ab5 -   D5  -   | Eb5 -   -   -   .   .
            """
        ),
        Bridge = new(
            "Cm | Gm | Ab | Eb | Fm | G7 | Cm | Bb7",
            """
            C5  D5  Eb5 -   G5  -   | Bb5 -   -   -   G5  -
            Ab4 Bb4 C5  -   Eb5 -   | G5  -   -   -   Eb5 -
            F5  G5  Ab5 -   C6  -   | B5  -   G5  -   D5  -
            Eb5 -   G5  -   C6  -   | Bb5 -   Ab5 -   F5  -
            """
        ),
        Band =
        [
            Melody(Mallets.ToyPiano) with
            {
                In = Sections.Verses,
            },
            Melody(Winds.Ocarina) with
            {
                In = Sections.Bridge,
            },
            Melody(Winds.Clarinet, -6, octave: -1) with
            {
                In = Sections.Answer | Sections.Finale,
                Pan = 0.3,
            },
            Melody(Mallets.Chime, -12, octave: 1) with
            {
                In = Sections.Finale,
                Pan = -0.3,
            },
            Strum(Winds.Melodica, -8, ". . x . x .") with
            {
                Pan = -0.4,
            },
            Arpeggio(Strings.Harp, -7, "1 2 3 4 5 3") with
            {
                In = Sections.Bridge | Sections.Finale,
                Pan = 0.5,
            },
            Bass(Strings.Bass, -3, "1 - . | 1 - . | 1 - . | 1 - 5"),
            Drum(Drums.Kick, -13, "x . ."),
            Drum(Drums.Brush, -17, ". x o") with
            {
                Pan = 0.2,
            },
            Drum(Drums.Shaker, -22, "x . o o x o") with
            {
                Pan = 0.5,
            },
        ],
        SoftBand =
        [
            Melody(Mallets.MusicBox),
            Arpeggio(Strings.Harp, -6, "1 2 3") with
            {
                Pan = -0.4,
            },
            Held(Strings.Pad, -7) with
            {
                Pan = 0.3,
            },
            Bass(Strings.Bass, -5, "1"),
            Drum(Drums.Shaker, -26, ". x o") with
            {
                Pan = 0.5,
            },
        ],
    };
}
