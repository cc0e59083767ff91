/*
 * Checks finished sound files against the limits in its constants. Run goes through the effects
 * and then the recordings; each Inspect decodes a file, prints its measurements on one line and
 * passes its conditions to Expect. A broken condition adds to the shared counter and to the
 * printed line, but does not end the run. The counter is not reset, so a second Run would carry
 * over the faults of the first.
 */
namespace BrambleGlade.SoundGenerator;

/// <summary>Decodes the files of a folder and prints a line of measurements for each, with what is wrong.</summary>
sealed class Inspection(string folder)
{
    const double HighestPeak = -1;
    const double LoudnessTolerance = 1;
    const double CentsTolerance = 5;
    /// <summary>
    /// At 1 the jump from end to start equals the largest step within 0.01 seconds of it, so this
    /// allows a jump a fifth larger.
    /// </summary>
    const double LargestSeam = 1.2;
    const double LoudestEnd = 0.005;
    const double ShortestTune = 45;

    int faults;

    public bool Run()
    {
        foreach (var effect in Effect.All())
            Inspect(effect);
        foreach (var recording in Recording.All())
            Inspect(recording);
        Console.WriteLine($"{faults} faults");
        return faults == 0;
    }

    void Inspect(Effect effect)
    {
        var sound = OggFile.Read(Path.Combine(folder, effect.File))[0];
        Levels(effect.File, [sound], Loudness.Burst(sound), effect.TargetLoudness);
        // A loop may end at any value that joins its start. Other clips must have died down, or
        // the stop is heard.
        if (effect.Loops)
            Seam([sound]);
        else
            Expect(Math.Abs(sound.Samples[^1]) < LoudestEnd, "ends on a click");
        if (effect.Tuning is { } hertz)
        {
            var cents = Measures.CentsOff(sound, hertz);
            Console.Write($" {cents, 3} cents");
            Expect(Math.Abs(cents) <= CentsTolerance, "out of tune");
        }
        Console.WriteLine();
    }

    void Inspect(Recording recording)
    {
        var channels = OggFile.Read(Path.Combine(folder, recording.File));
        Levels(recording.File, channels, Loudness.Overall(channels), recording.TargetLoudness);
        Seam(channels);
        Expect(channels[0].Samples.Length == recording.Length, "not as long as its score");
        Expect(channels[0].Seconds >= ShortestTune, "too short");
        Console.WriteLine();
    }

    void Levels(string file, Sound[] channels, double loudness, double target)
    {
        var peak = Loudness.Decibels(channels.Max(channel => channel.Peak));
        Console.Write($"{file, -42} {channels[0].Seconds, 6:F2} s {loudness, 6:F1} LUFS  peak {peak, 5:F1} dB");
        Expect(peak <= HighestPeak, "close to clipping");
        // An effect of level Quiet has the target -16 - 4 = -20, so -21 to -19 passes.
        Expect(Math.Abs(loudness - target) <= LoudnessTolerance, $"should be {target} LUFS");
    }

    void Seam(Sound[] channels)
    {
        var seam = channels.Max(Measures.Seam);
        Console.Write($"  seam {seam:F2}");
        Expect(seam <= LargestSeam, "the ends do not meet");
    }

    void Expect(bool holds, string fault)
    {
        if (holds)
            return;
        faults++;
        Console.Write($"  FAULT: {fault}");
    }
}
