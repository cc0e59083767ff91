namespace BrambleGlade.Tests;

/// <summary>Stands in for the sound card: steps the game and takes each frame's samples from the mixer.</summary>
static class Speaker
{
    /// <returns>Interleaved stereo samples.</returns>
    public static float[] Hear(this HeadlessHost host, float seconds)
    {
        int frames = Math.Max(1, Maths.RoundToInt(seconds * host.RefreshRate));
        int block = 2 * AudioMixer.SampleRate / host.RefreshRate;
        var samples = new float[frames * block];
        host.PlaysAudio = true;
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            AudioMixer.Mix(samples.AsSpan(i * block, block));
        }
        host.PlaysAudio = false;
        return samples;
    }

    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);
}
