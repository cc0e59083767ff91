namespace BrambleGlade.Shell;

/// <summary>The settings of recording.</summary>
public sealed class GifConstants
{
    public bool repeats = true;

    /// <summary>In megabytes. A machine with less memory, or fewer cores, is offered no recording.</summary>
    public int minimumSystemMemorySize = 2500;
    public int minimumNumberOfProcessorCores = 4;
    public List<GifQualitySettings> qualitySettings = [];

    public GifQualitySettings GetQualitySettings(GifQuality quality) =>
        qualitySettings.Find(preset => preset.quality == quality)
        ?? throw new InvalidOperationException($"The settings hold no recording preset for {quality}.");
}
