namespace BrambleGlade.SoundGenerator;

/// <summary>A score of 32 bars, and the two bands that play it.</summary>
sealed record Tune(string Name, double Tempo, int BeatsPerBar = 4)
{
    /// <summary>How late the off-beats come, in beats.</summary>
    public double Swing { get; init; }

    /// <summary>The first half of every A section.</summary>
    public required Phrase Theme { get; init; }

    /// <summary>The second half of the first A section, which asks for more.</summary>
    public required Phrase OpenEnding { get; init; }

    /// <summary>The second half of the other A sections, which comes home.</summary>
    public required Phrase ClosedEnding { get; init; }

    /// <summary>The B section.</summary>
    public required Phrase Bridge { get; init; }

    public required Player[] Band { get; init; }

    /// <summary>Plays the editor's version.</summary>
    public required Player[] SoftBand { get; init; }

    public static Tune[] All =>
        [GladeMorning.Tune, HopAndSkip.Tune, CoconutLagoon.Tune, Tiptoe.Tune, CloudWaltz.Tune, ClockworkDash.Tune];

    public (Sections Section, Phrase Phrase)[] Form =>
        [
            (Sections.Opening, Theme + OpenEnding),
            (Sections.Answer, Theme + ClosedEnding),
            (Sections.Bridge, Bridge),
            (Sections.Finale, Theme + ClosedEnding),
        ];

    public int Bars => Form.Sum(part => part.Phrase.Bars);

    /// <summary>The seconds from the start to a place counted in bars.</summary>
    public double TimeOf(double bar)
    {
        var beat = bar * BeatsPerBar;
        var offBeat = 1 - Math.Abs(2 * (beat % 1) - 1);
        return (beat + Swing * offBeat) * 60 / Tempo;
    }
}
