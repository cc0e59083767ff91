/*
 * Holds the values of one preset, of which GifConstants picks the first whose quality matches.
 */
namespace BrambleGlade.Shell;

/// <summary>The recording preset of one <see cref="GifQuality"/>.</summary>
public sealed class GifQualitySettings
{
    public GifQuality quality;
    public float duration = 15;
    public int fps = 15;
    public int width = 400;
    public int height = 500;
    public int processingQuality = 5;

    /// <summary>
    /// The invariant culture writes a duration of 12.5 with a point, whatever the system's
    /// language.
    /// </summary>
    public override string ToString() =>
        FormattableString.Invariant(
            $"{quality}\nduration: {duration}\nfps: {fps}\nresolution: {width}x{height}\nquality: {processingQuality}"
        );
}
