using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>Everything that the game gets from the machine it runs on.</summary>
public interface IHost
{
    int Seed { get; }

    DateTimeOffset Now { get; }

    /// <summary>The window's size in pixels.</summary>
    Vector2Int ScreenSize { get; }

    float Dpi { get; }

    /// <summary>The files that the game ships with.</summary>
    IFileStore Resources { get; }

    /// <summary>The game's private folder.</summary>
    IFileStore Files { get; }

    /// <summary>The user's pictures folder.</summary>
    IFileStore Pictures { get; }

    IKeychain Keychain { get; }

    IGamesService GamesService { get; }

    ISystemServices System { get; }

    /// <summary>Carries the requests of <see cref="Engine.Http"/>. It is first asked for off the main thread.</summary>
    HttpMessageHandler Http { get; }

    /// <summary>Whether a device draws samples from <see cref="AudioMixer.Mix"/>. If not, sounds pass in silence.</summary>
    bool PlaysAudio { get; }

    /// <summary>A service whose interface the game itself declares, or none.</summary>
    T? GetService<T>()
        where T : class;

    bool TryReadInput(out InputEvent input);

    /// <summary>The surface for this frame, or none to leave it undrawn. It should follow <see cref="Screen.RenderScale"/>.</summary>
    DrawTarget? BeginDrawing();

    /// <param name="changed">The parts of the surface drawn anew: all of it unless it kept its picture.</param>
    void EndDrawing(IReadOnlyList<SKRectI> changed);

    /// <summary>May be called from any thread.</summary>
    void WriteLog(LogEntry entry);
}
