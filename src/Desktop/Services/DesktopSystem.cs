using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace BrambleGlade.Desktop;

/// <summary>The machine's facts and small services, as SDL finds them.</summary>
public sealed class DesktopSystem(CommandLine commandLine, IFileStore files) : ISystemServices
{
    const string DeviceIdFile = "device-id";
    const string FallbackLocale = "en_US";

    public string Locale => field ??= PreferredLocale();

    /// <summary>A random number kept in the data folder: it tells nothing about the machine.</summary>
    public string DeviceId => field ??= LoadDeviceId();

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public int ProcessorCount => Environment.ProcessorCount;

    public bool IsDevelopment => commandLine.IsDevelopment;

    public string? LaunchLink => commandLine.Link;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => Report(SDL_SetClipboardText(value), "copy to the clipboard");
    }

    public bool OpenInBrowser(Uri address)
    {
        bool opened = SDL_OpenURL(address.AbsoluteUri);
        // No fault: the game hands the player the address instead.
        if (!opened)
            Log.Info($"No browser opened: {SDL_GetError()}");
        return opened;
    }

    static bool Report(bool succeeded, string attempt)
    {
        if (!succeeded)
            Log.Warning($"Cannot {attempt}: {SDL_GetError()}");
        return succeeded;
    }

    static unsafe string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return FallbackLocale;
        string? language = Marshal.PtrToStringUTF8((nint)locales[0].language);
        string? country = Marshal.PtrToStringUTF8((nint)locales[0].country);
        // The game knows Vietnamese only without a region, or with a hyphen before it.
        return language is not { Length: 2 or 3 } ? FallbackLocale
            : country is null || language == "vi" ? language
            : $"{language}_{country}";
    }

    string LoadDeviceId()
    {
        string fresh = Guid.NewGuid().ToString("N");
        try
        {
            if (files.Exists(DeviceIdFile) && Guid.TryParse(files.ReadText(DeviceIdFile), out var kept))
                return kept.ToString("N");
            files.WriteText(DeviceIdFile, fresh);
        }
        catch (IOException failure)
        {
            Log.Warning($"The device id cannot be kept: {failure.Message}");
        }
        return fresh;
    }
}
