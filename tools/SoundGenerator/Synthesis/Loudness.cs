namespace BrambleGlade.SoundGenerator;

/// <summary>Loudness in LUFS: the power of a sound, weighted as the ear hears it.</summary>
static class Loudness
{
    const double BurstSeconds = 0.1;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    /// <summary>The average over the whole length, for music.</summary>
    public static double Overall(params Sound[] channels) => Lufs(channels.Sum(channel => Powers(channel).Average()));

    /// <summary>The loudest tenth of a second of an effect that is played on both speakers.</summary>
    public static double Burst(Sound sound)
    {
        var powers = Powers(sound);
        var window = Sound.Count(BurstSeconds);
        double sum = 0,
            loudest = 0;
        for (var i = 0; i < powers.Length; i++)
        {
            sum += powers[i] - (i >= window ? powers[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }
        return Lufs(2 * loudest / window);
    }

    static double[] Powers(Sound sound) =>
        [.. sound.HighShelf(1680, Gain(4)).HighPass(Steady(38), 0.5).Samples.Select(s => (double)s * s)];

    static double Lufs(double power) => 10 * Math.Log10(power) - 0.691;
}
