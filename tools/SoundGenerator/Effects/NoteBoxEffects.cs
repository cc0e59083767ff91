using static BrambleGlade.SoundGenerator.Drums;
using static BrambleGlade.SoundGenerator.Effect;

namespace BrambleGlade.SoundGenerator;

/// <summary>One clip for every option of the note boxes and the sound-effect box.</summary>
static class NoteBoxEffects
{
    /// <summary>Three octaves of C major. The last note of a box is the first of the next higher one.</summary>
    const string Scale = "C3 D3 E3 F3 G3 A3 B3 C4 D4 E4 F4 G4 A4 B4 C5 D5 E5 F5 G5 A5 B5 C6";

    public static IEnumerable<Effect> All() =>
        [
            .. Notation.Steps(Scale).Select(Note),
            new("NoteBox/kick", Kick),
            new("NoteBox/snare", Snare, -2),
            new("NoteBox/hat", Air(0.14, Steady(7000)).Struck(), Quiet),
            new("NoteBox/clap", Clap, -3),
            new("NoteBox/cowbell", Cowbell, -1),
            new("NoteBox/boing", Boing(140, 330, 0.5)),
            new("NoteBox/whistle", GoalEffects.SlideWhistle(600, 1400, 0.28), -1),
            new("NoteBox/honk", Buzzy(0.24, Arc(300, 350, 320, 0.24)).BandPass(Steady(1050), 2).Faded(0.01, 0.06)),
        ];

    static Effect Note(string name) =>
        new($"NoteBox/{name.ToLowerInvariant()}", Mallets.ToyPiano(Pitch.Hertz(name), 0))
        {
            Tuning = Pitch.Hertz(name),
        };
}
