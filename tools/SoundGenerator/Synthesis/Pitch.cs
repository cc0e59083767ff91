namespace BrambleGlade.SoundGenerator;

/// <summary>Equal-tempered notes, counted in semitones with A4 as 69.</summary>
static class Pitch
{
    const string Letters = "C D EF G A B";

    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    public static double Hertz(string name) => Hertz(Parse(name));

    /// <summary>Reads a note such as "C5", "F#4" or "Bb3".</summary>
    public static int Parse(string name) => ClassOf(name[..^1]) + 12 * (int.Parse(name[^1..]) + 1);

    /// <summary>The semitones from C up to a note without an octave.</summary>
    public static int ClassOf(string name) =>
        (Letters.IndexOf(name[0]), name[1..]) switch
        {
            (>= 0 and var natural, "") => natural,
            (>= 0 and var natural, "#") => natural + 1,
            (>= 0 and var natural, "b") => natural - 1,
            _ => throw new FormatException($"'{name}' is not a note."),
        };
}
