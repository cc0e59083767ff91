using System.Diagnostics;
using BrambleGlade.Shell;
using SkiaSharp;
using static SDL.SDL3;

namespace BrambleGlade.Desktop;

/// <summary>The game's host on a desktop: a window, a sound card and the user's folders.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    const double NanosecondsInSecond = 1e9;

    readonly UserFolders folders;
    readonly GameServer server;
    readonly GameWindow window;
    readonly InputReader input;
    AudioDevice? audio;
    string shownScene = "";

    public DesktopHost(CommandLine commandLine, UserFolders folders, SingleInstance instance, GameServer server)
    {
        this.folders = folders;
        this.server = server;
        window = new(commandLine.Size, commandLine.Renderer);
        input = new(window, instance);
        Files = new DiskFolder(folders.Data);
        Pictures = new DiskFolder(folders.Pictures, isShared: true);
        Keychain = new SealedKeychain(folders.Keychain);
        System = new DesktopSystem(commandLine, Files);
    }

    public int Seed { get; } = Random.Shared.Next();

    public DateTimeOffset Now => DateTimeOffset.Now;

    public Vector2Int ScreenSize => window.PixelSize;

    public float Dpi => window.Dpi;

    public IFileStore Resources { get; } = new DiskFolder(Path.Combine(AppContext.BaseDirectory, "Resources"));

    public IFileStore Files { get; }

    public IFileStore Pictures { get; }

    public IKeychain Keychain { get; }

    // The settings are a resource, which can be read only once the game runs.
    public IGamesService GamesService =>
        field ??= new BackupFolder(folders.Backup(Globals.backupFolder), Globals.savePassPhrase);

    public ISystemServices System { get; }

    public HttpMessageHandler Http => LazyInitializer.EnsureInitialized(ref field!, GameServer.CreateHandler);

    public bool PlaysAudio => audio is not null;

    public T? GetService<T>()
        where T : class => server as T;

    /// <summary>Runs the game until it quits or <paramref name="stop"/> is cancelled.</summary>
    public void Run(Action start, CancellationToken stop)
    {
        Console.WriteLine($"Bramble Glade {Application.Version}, drawing on the {window.RendererName}");
        using var game = new GameLoop(this, start);
        window.Show();
        game.Frame(0);

        // Looking for a sound card can take a while, so it comes after the first picture, as does the icon.
        audio = AudioDevice.TryOpen();
        window.SetIcon();

        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer();
        while (!Application.IsQuitting && !stop.IsCancellationRequested)
        {
            int refreshRate = window.RefreshRate;
            int rate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : refreshRate;

            // Where the display sets the pace, the sleep is only a safety net and must not compete with it.
            bool displaySetsPace = window.IsSynced && rate >= refreshRate;
            double sleep = pacer.SecondsToSleep(clock.Elapsed.TotalSeconds, displaySetsPace ? refreshRate + 1 : rate);
            SDL_DelayNS((ulong)(sleep * NanosecondsInSecond));

            game.Frame(pacer.CountFrame(clock.Elapsed.TotalSeconds, displaySetsPace ? refreshRate : rate));
            window.TakesText = TextField.Focused is not null;
            window.KeepsScreenAwake = Screen.StaysAwake;
        }

        // A signal counts as closing the window, so that open work is saved, but it cannot be refused.
        if (!Application.IsQuitting)
            Application.RequestQuit();
    }

    public bool TryReadInput(out InputEvent next) => (next = input.Next()!) is not null;

    public DrawTarget? BeginDrawing() => window.BeginDrawing(Screen.RenderScale);

    /// <summary>Says when each scene's first picture is up, for whoever drives or times the window from outside.</summary>
    public void EndDrawing(IReadOnlyList<SKRectI> changed)
    {
        window.EndDrawing(changed);
        if (shownScene != Scene.Name)
            Console.WriteLine($"Showing {shownScene = Scene.Name}");
    }

    public void WriteLog(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Exception?.ToString() ?? entry.Message}");
        else if (System.IsDevelopment)
            Console.WriteLine(entry.Message);
    }

    public void Dispose()
    {
        audio?.Dispose();
        window.Dispose();
    }
}
