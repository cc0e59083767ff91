/*
 * Pairs chords with a melody, bar for bar, for the players to read.
 */
namespace BrambleGlade.SoundGenerator;

/// <summary>Some bars of melody over their chords.</summary>
sealed record Phrase(string Chords, string Melody)
{
    public int Bars =>
        Notation.Bars(Chords).Length == Notation.Bars(Melody).Length
            ? Notation.Bars(Chords).Length
            : throw new FormatException($"The melody over '{Chords}' has another number of bars.");

    public static Phrase operator +(Phrase a, Phrase b) => new($"{a.Chords} | {b.Chords}", $"{a.Melody} | {b.Melody}");

    /// <summary>
    /// Takes the latest chord begun: in "Dm E7", 0.25 gives Dm and 0.5 gives E7.
    /// </summary>
    public Chord ChordAt(double bar) => Chord.Parse(Notation.Read(Chords).Last(mark => mark.Start <= bar).Symbol);
}
