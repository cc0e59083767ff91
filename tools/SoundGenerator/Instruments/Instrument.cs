namespace BrambleGlade.SoundGenerator;

/// <summary>Plays one note. A struck instrument rings for as long as it likes.</summary>
delegate Sound Instrument(double hertz, double seconds);

static class InstrumentExtensions
{
    /// <summary>Plays notes such as "C5 E5 G5 - ." one to a step: "-" holds and "." rests.</summary>
    public static Sound Play(this Instrument instrument, string notes, double stepSeconds) =>
        Sound.Mix(
            Notation
                .ReadBar(notes, 0, Notation.Steps(notes).Length * stepSeconds)
                .Select(note => instrument(Pitch.Hertz(note.Symbol), note.Length).After(note.Start))
        );
}
