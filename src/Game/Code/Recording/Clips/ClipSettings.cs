namespace BrambleGlade.Recording;

/// <summary>The shape of a clip.</summary>
/// <param name="Duration">The most seconds that it holds.</param>
/// <param name="LoopCount">How often it plays; 0 is without end.</param>
/// <param name="Quality">For the encoder. Lower is better and slower.</param>
public sealed record ClipSettings(int Width, int Height, float Duration, int Fps, int LoopCount, int Quality)
{
    public int FrameCount => Math.Max(1, Maths.RoundToInt(Duration * Fps));

    public float Aspect => (float)Width / Height;

    public static ClipSettings Of(GifQualitySettings preset, bool repeats) =>
        new(preset.width, preset.height, preset.duration, preset.fps, repeats ? 0 : 1, preset.processingQuality);
}
