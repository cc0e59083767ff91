/*
 * Shapes the tone of a sound with one shared loop, Run, which computes low, band and high outputs
 * for each sample. The public filters differ only in how they weigh these three.
 */
namespace BrambleGlade.SoundGenerator;

/// <summary>Two-pole state-variable filters, which stay stable while their frequency moves.</summary>
static class Filters
{
    const double Flat = 0.707;

    public static Sound LowPass(this Sound sound, Curve hertz, double q = Flat) => Run(sound, hertz, q, 1, 0, 0);

    /// <summary>
    /// The band output peaks at q, so the weight 1 / q brings the centre frequency back to its own
    /// level.
    /// </summary>
    public static Sound BandPass(this Sound sound, Curve hertz, double q) => Run(sound, hertz, q, 0, 1 / q, 0);

    public static Sound HighPass(this Sound sound, Curve hertz, double q = Flat) => Run(sound, hertz, q, 0, 0, 1);

    /// <summary>Multiplies everything well above the frequency by the gain.</summary>
    public static Sound HighShelf(this Sound sound, double hertz, double gain) =>
        Run(sound, Steady(hertz), Flat, 1, Math.Sqrt(gain) / Flat, gain);

    static Sound Run(Sound sound, Curve hertz, double q, double lowGain, double bandGain, double highGain)
    {
        var output = new float[sound.Samples.Length];
        double bandState = 0,
            lowState = 0;
        for (var i = 0; i < output.Length; i++)
        {
            // The frequency is read anew for each sample and must stay below half the rate, 24000,
            // where the tangent has its pole. At 12000, g is 1.
            var g = Math.Tan(Math.PI * hertz((double)i / Sound.Rate) / Sound.Rate);
            // Solves for the high output first, since band and low follow from it.
            var high = (sound.Samples[i] - (1 / q + g) * bandState - lowState) / (1 + g / q + g * g);
            var band = g * high + bandState;
            var low = g * band + lowState;
            (bandState, lowState) = (g * high + band, g * band + low);
            output[i] = (float)(low * lowGain + band * bandGain + high * highGain);
        }
        return new(output);
    }
}
