namespace BrambleGlade.SoundGenerator;

/// <summary>A small warm room for loops: the echo of the end is heard at the start.</summary>
static class Reverb
{
    const double TailSeconds = 3;
    const double RingSeconds = 1.3;
    const float Damping = 0.4f;

    static readonly int[] EchoLengths = [1201, 1327, 1459, 1583, 1721, 1867];
    static readonly int[] DiffuserLengths = [521, 373, 149];

    /// <summary>The echo alone. Rooms of slightly different <paramref name="size"/> for the two ears give width.</summary>
    public static Sound Of(Sound loop, int size)
    {
        var dry = new Sound([.. loop.Samples, .. new float[Sound.Count(TailSeconds)]]).HighPass(Steady(250));
        var echoes = Sound.Mix(EchoLengths.Select(length => Echo(dry, length + size)));
        return DiffuserLengths.Aggregate(echoes, Diffuse).Wrapped(loop.Seconds) * (1.0 / EchoLengths.Length);
    }

    static Sound Echo(Sound sound, int length)
    {
        var feedback = (float)Math.Pow(0.001, length / (RingSeconds * Sound.Rate));
        var output = new float[sound.Samples.Length];
        var dulled = 0f;
        for (var i = length; i < output.Length; i++)
        {
            dulled += (output[i - length] - dulled) * (1 - Damping);
            output[i] = sound.Samples[i - length] + dulled * feedback;
        }
        return new(output);
    }

    static Sound Diffuse(Sound sound, int length)
    {
        var output = new float[sound.Samples.Length];
        for (var i = length; i < output.Length; i++)
            output[i] = sound.Samples[i - length] + 0.5f * (output[i - length] - sound.Samples[i]);
        return new(output);
    }
}
