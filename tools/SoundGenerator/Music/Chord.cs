namespace BrambleGlade.SoundGenerator;

/// <summary>A chord such as "C", "F#m" or "Bb7".</summary>
sealed record Chord(int Root, int[] Intervals)
{
    static readonly int LowestBass = Pitch.Parse("F2");
    static readonly int LowestVoice = Pitch.Parse("G3");

    public static Chord Parse(string name)
    {
        var root = name.TrimEnd('m', '7');
        return new(
            Pitch.ClassOf(root),
            name[root.Length..] switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "7" => [0, 4, 7, 10],
                _ => throw new FormatException($"'{name}' is not a chord."),
            }
        );
    }

    /// <summary>The notes from the lowest up. All chords share one octave, so the voices move by small steps.</summary>
    public int[] Voices => [.. Intervals.Select(interval => AtOrAbove(LowestVoice, Root + interval)).Order()];

    /// <summary>A voice counted from 1, going on into the octave above.</summary>
    public int Voice(int number) => Voices[(number - 1) % Intervals.Length] + 12 * ((number - 1) / Intervals.Length);

    /// <summary>The bass note on degree 1, 3, 5 or 8.</summary>
    public int Bass(int degree) => degree == 8 ? Bass(1) + 12 : AtOrAbove(LowestBass, Root + Intervals[degree / 2]);

    static int AtOrAbove(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}
