namespace BrambleGlade.Engine;

/// <summary>Facts about the machine, and its small services.</summary>
public interface ISystemServices
{
    /// <summary>The user's locale, like "en_US".</summary>
    string Locale { get; }

    string DeviceId { get; }

    int MemoryMegabytes { get; }

    int ProcessorCount { get; }

    bool IsDevelopment { get; }

    /// <summary>The link that the game was started with, if any.</summary>
    string? LaunchLink { get; }

    string Clipboard { get; set; }

    /// <summary>Opens a web page. Use <see cref="Platform.OpenLink"/>, which checks the address.</summary>
    /// <returns>Whether the system opened a browser for it.</returns>
    bool OpenInBrowser(Uri address);
}
