using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace BrambleGlade.Headless;

/// <summary>
/// Runs a game without a window, a frame at a time: the same seed and the same touches give the same run.
/// An exception that the game logs is thrown from the step in which it happened. Only one runs at a time.
/// </summary>
public class HeadlessHost : IHost, IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    readonly Queue<InputEvent> input = [];
    readonly ConcurrentQueue<LogEntry> log = [];
    readonly ConcurrentQueue<Exception> thrown = [];
    readonly bool ownsFolder;
    GameLoop? loop;
    Picture? frame;

    /// <param name="dataFolder">None for a temporary one, which goes when the host is disposed.</param>
    public HeadlessHost(string? dataFolder = null)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("bramble-").FullName;
        Files = new DiskFolder(DataFolder);
        Pictures = new DiskFolder(Path.Combine(DataFolder, "Pictures"), isShared: true);
    }

    public string DataFolder { get; }
    public int Seed { get; set; } = 1;
    public DateTimeOffset Now { get; set; } = new(2030, 5, 17, 9, 30, 0, TimeSpan.Zero);
    public Vector2Int ScreenSize { get; set; } = new(540, 960);
    public float Dpi { get; set; } = 96;

    /// <summary>Also the rate at which the clock is cranked.</summary>
    public int RefreshRate { get; set; } = 60;

    public IFileStore Resources { get; set; } = new DiskFolder(Path.Combine(AppContext.BaseDirectory, "Resources"));
    public IFileStore Files { get; set; }
    public IFileStore Pictures { get; set; }
    public IKeychain Keychain { get; set; } = new MemoryKeychain();
    public IGamesService GamesService { get; set; } = new MemoryGamesService();
    public HeadlessSystem System { get; } = new();
    public HttpMessageHandler Http { get; set; } = new SocketsHttpHandler { UseProxy = false };

    /// <summary>Set by a test that calls <see cref="AudioMixer.Mix"/> itself.</summary>
    public bool PlaysAudio { get; set; }

    /// <summary>What <see cref="GetService{T}"/> chooses from.</summary>
    public List<object> Services { get; } = [];

    /// <summary>Draws every frame. <see cref="Screenshot"/> does not need it.</summary>
    public bool Draws { get; set; }

    /// <summary>What the last frame drew, while <see cref="Draws"/> is set: each frame draws over the one before.</summary>
    public Picture? LastFrame => frame;

    /// <summary>Lets each frame wait for web answers and encoders, so that real time has no say in the run.</summary>
    public bool WaitsForBackground { get; set; } = true;

    public IReadOnlyCollection<LogEntry> Log => log;

    ISystemServices IHost.System => System;

    /// <summary>Begins a fresh run, ending the one before. The data folder stays, so this is also a restart.</summary>
    /// <param name="game">The assembly whose static state is the game's; that of <paramref name="entry"/> by default.</param>
    public void Start(Action entry, Assembly? game = null)
    {
        Stop();
        input.Clear();
        RunState.Reset(typeof(GameLoop).Assembly);
        RunState.Reset(game ?? entry.Method.Module.Assembly);
        loop = new(this, entry);
        ThrowWhatWasLogged();
    }

    /// <summary>Ends the run as quitting does.</summary>
    public void Stop()
    {
        loop?.Dispose();
        loop = null;
        ThrowWhatWasLogged();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (WaitsForBackground)
                Background.WaitForAll(patience);
            Now += TimeSpan.FromSeconds(1.0 / RefreshRate);
            loop!.Frame(1.0 / RefreshRate);
            ThrowWhatWasLogged();
        }
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds * RefreshRate));

    /// <exception cref="TimeoutException">The condition did not come true in that much game time.</exception>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (int left = (int)(seconds * RefreshRate); !condition(); left--)
        {
            if (left <= 0)
                throw new TimeoutException($"Not within {seconds} s: {what}");
            Step();
        }
    }

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(InputEvent inputEvent) => input.Enqueue(inputEvent);

    /// <summary>The screen as it is now.</summary>
    public Picture Screenshot()
    {
        var picture = new Picture(Screen.Width, Screen.Height);
        Stage.Draw(picture.Target);
        ThrowWhatWasLogged();
        return picture;
    }

    public void SaveScreenshot(string path)
    {
        using var picture = Screenshot();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodeToPng());
    }

    public T? GetService<T>()
        where T : class => Services.OfType<T>().FirstOrDefault();

    public virtual void Dispose()
    {
        try
        {
            Stop();
        }
        finally
        {
            frame?.Dispose();
            Http.Dispose();
            foreach (var service in Services.OfType<IDisposable>())
                service.Dispose();
            if (ownsFolder)
                Directory.Delete(DataFolder, recursive: true);
            GC.SuppressFinalize(this);
        }
    }

    bool IHost.TryReadInput(out InputEvent next) => input.TryDequeue(out next!);

    DrawTarget? IHost.BeginDrawing()
    {
        if (!Draws)
            return null;
        var size = Vector2.Max(Vector2.One, Screen.Size * Screen.RenderScale);
        bool keeps = frame?.Width == (int)size.X && frame.Height == (int)size.Y;
        if (!keeps)
        {
            frame?.Dispose();
            frame = new((int)size.X, (int)size.Y);
        }
        return frame!.Target with { KeepsPicture = keeps };
    }

    void IHost.EndDrawing(IReadOnlyList<SKRectI> changed) { }

    void IHost.WriteLog(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Exception is { } exception)
            thrown.Enqueue(exception);
    }

    void ThrowWhatWasLogged()
    {
        if (!thrown.TryDequeue(out var first))
            return;
        thrown.Clear();
        throw new InvalidOperationException($"The game threw in frame {Time.Frame}.", first);
    }
}
