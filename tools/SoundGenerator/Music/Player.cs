namespace BrambleGlade.SoundGenerator;

/// <summary>One member of the band: what it plays over a phrase, how loud, where and in which sections.</summary>
/// <param name="Level">Decibels from the melody, while it plays.</param>
sealed record Player(Instrument Instrument, double Level, Func<Phrase, IEnumerable<Note>> Notes)
{
    const double StrumBars = 0.004;

    public Sections In { get; init; } = Sections.All;

    /// <summary>From -1, left, to 1, right.</summary>
    public double Pan { get; init; }

    public static Player Melody(Instrument instrument, double level = 0, int octave = 0) =>
        new(
            instrument,
            level,
            phrase =>
                Notation.Read(phrase.Melody).Select(mark => new Note(Pitch.Parse(mark.Symbol) + 12 * octave, mark))
        );

    /// <summary>Plays the chord's degrees 1, 3, 5 and 8.</summary>
    public static Player Bass(Instrument instrument, double level, string pattern) =>
        Following(instrument, level, pattern, (chord, mark) => [new(chord.Bass(int.Parse(mark.Symbol)), mark)]);

    /// <summary>Plays the chord's voices one at a time, by number.</summary>
    public static Player Arpeggio(Instrument instrument, double level, string pattern) =>
        Following(instrument, level, pattern, (chord, mark) => [new(chord.Voice(int.Parse(mark.Symbol)), mark)]);

    /// <summary>Strums the whole chord at every "x".</summary>
    public static Player Strum(Instrument instrument, double level, string pattern) =>
        Following(
            instrument,
            level,
            pattern,
            (chord, mark) =>
                chord.Voices.Select((key, i) => new Note(key, mark with { Start = mark.Start + i * StrumBars }))
        );

    /// <summary>Holds every chord for as long as it lasts.</summary>
    public static Player Held(Instrument instrument, double level) =>
        new(
            instrument,
            level,
            phrase =>
                Notation
                    .Read(phrase.Chords)
                    .SelectMany(mark => Chord.Parse(mark.Symbol).Voices.Select(key => new Note(key, mark)))
        );

    /// <summary>Hits hard at every "x" and lightly at every "o".</summary>
    public static Player Drum(Sound drum, double level, string pattern) =>
        Following((_, _) => drum, level, pattern, (_, mark) => [new(0, mark, mark.Symbol == "x" ? 1 : 0.5)]);

    /// <summary>Repeats a pattern of one or more bars through the phrase.</summary>
    static Player Following(
        Instrument instrument,
        double level,
        string pattern,
        Func<Chord, Mark, IEnumerable<Note>> play
    )
    {
        var bars = Notation.Bars(pattern);
        return new(
            instrument,
            level,
            phrase =>
                Enumerable
                    .Range(0, phrase.Bars)
                    .SelectMany(bar => Notation.ReadBar(bars[bar % bars.Length], bar, 1))
                    .SelectMany(mark => play(phrase.ChordAt(mark.Start), mark))
        );
    }
}

/// <summary>A key pressed at a mark of the score.</summary>
readonly record struct Note(int Key, Mark Mark, double Strength = 1);
