namespace BrambleGlade.Headless;

/// <summary>A machine whose every fact a test can set.</summary>
public sealed class HeadlessSystem : ISystemServices
{
    public string Locale { get; set; } = "en_US";
    public string DeviceId { get; set; } = "headless";
    public int MemoryMegabytes { get; set; } = 8192;
    public int ProcessorCount { get; set; } = 8;
    public bool IsDevelopment { get; set; }
    public string? LaunchLink { get; set; }
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether a browser opens for a link; the link is counted either way.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenInBrowser(Uri address)
    {
        OpenedLinks.Add(address);
        return HasBrowser;
    }
}
