namespace BrambleGlade.SoundGenerator;

/// <summary>What can be told about a decoded sound without listening to it.</summary>
static class Measures
{
    /// <summary>How far the strongest frequency within a semitone lies from the wanted one.</summary>
    public static double CentsOff(Sound note, double hertz) =>
        Enumerable.Range(-100, 201).MaxBy(cents => Strength(note, hertz * Math.Pow(2, cents / 1200.0)));

    /// <summary>The step from a loop's last sample to its first, over the largest step close by. Above 1 it sticks out.</summary>
    public static double Seam(Sound loop)
    {
        var reach = Sound.Count(0.01);
        float[] around = [.. loop.Samples[^reach..], .. loop.Samples[..reach]];
        var steps = around.Zip(around[1..], (a, b) => Math.Abs(b - a)).ToList();
        var seam = steps[reach - 1];
        steps.RemoveAt(reach - 1);
        return seam / steps.Max();
    }

    static double Strength(Sound sound, double hertz)
    {
        var coefficient = 2 * Math.Cos(Math.Tau * hertz / Sound.Rate);
        double last = 0,
            beforeLast = 0;
        foreach (var sample in sound.Samples)
            (last, beforeLast) = (sample + coefficient * last - beforeLast, last);
        return last * last + beforeLast * beforeLast - coefficient * last * beforeLast;
    }
}
