using BrambleGlade.Online;
using BrambleGlade.Protocol;
using BrambleGlade.Server;
using Dapper;
using Microsoft.Data.Sqlite;

namespace BrambleGlade.Headless;

/// <summary>The real server, in this process and on a game's hand-cranked clock. See <see cref="OnlinePlay"/>.</summary>
public sealed class TestServer : IGameServer, IDisposable
{
    // Making a key takes longer than everything else in a start, so the servers of one process start from the files
    // of a first one: its secrets, and its database before any level was published.
    static (byte[] Secrets, byte[] Database)? template;

    readonly string folder = Directory.CreateTempSubdirectory("bramble-server-").FullName;
    readonly LocalServer server;
    readonly Dice dice;

    /// <param name="starterLevels">The shipped ones by default.</param>
    /// <param name="bounds">The defaults when there are none.</param>
    public TestServer(HeadlessHost game, IEnumerable<StarterLevel>? starterLevels = null, ServerBounds? bounds = null)
    {
        template ??= Template(game);
        File.WriteAllBytes(Path.Combine(folder, "secrets.json"), template.Value.Secrets);
        File.WriteAllBytes(Path.Combine(folder, "server.db"), template.Value.Database);
        var options = new ServerOptions(folder)
        {
            Clock = new GameClock(game),
            Luck = dice = new(game.Seed),
            StarterLevels = starterLevels ?? StarterLevel.Shipped,
            Bounds = bounds ?? new(),
            LogError = fault =>
                ((IHost)game).WriteLog(new(LogLevel.Exception, fault, new InvalidOperationException(fault), null)),
            LogNote = note => ((IHost)game).WriteLog(new(LogLevel.Info, note, null, null)),
        };
        server = LocalServer.StartAsync(options).GetAwaiter().GetResult();
        Access = Task.FromResult<ServerAccess?>(server.Access);
    }

    /// <summary>What the next run is told; a test may put a slow or a wrong answer here.</summary>
    public Task<ServerAccess?> Access { get; set; }

    /// <summary>A starter level with blank thumbnails.</summary>
    public static StarterLevel Level(string name, string json) =>
        new(name, Difficulty.Beginner, json, BlankGif, BlankGif);

    public static byte[] BlankGif =>
        Convert.FromBase64String("R0lGODlhAQABAIAAAAAAAP///yH5BAEAAAAALAAAAAABAAEAAAICRAEAOw==");

    /// <summary>Gives every account this balance, without a reward.</summary>
    public void SetBananas(int bananas)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False");
        db.Execute("UPDATE Accounts SET Coins = @bananas", new { bananas });
    }

    /// <summary>Changes the data behind the server's back, in place of a long history of play.</summary>
    public void Change(string sql)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False");
        db.Execute(sql);
    }

    /// <summary>From now on every card and every spin wins.</summary>
    public void LoadTheDice() => dice.AreLoaded = true;

    public void Dispose()
    {
        server.DisposeAsync().AsTask().Wait();
        Directory.Delete(folder, recursive: true);
    }

    static (byte[], byte[]) Template(HeadlessHost game)
    {
        var first = Directory.CreateTempSubdirectory("bramble-server-").FullName;
        try
        {
            var options = new ServerOptions(first)
            {
                Clock = new GameClock(game),
                StarterLevels = [],
                LogNote = _ => { },
            };
            LocalServer.StartAsync(options).GetAwaiter().GetResult().DisposeAsync().AsTask().Wait();
            return (
                File.ReadAllBytes(Path.Combine(first, "secrets.json")),
                File.ReadAllBytes(Path.Combine(first, "server.db"))
            );
        }
        finally
        {
            Directory.Delete(first, recursive: true);
        }
    }

    sealed class Dice(int seed) : Random(seed)
    {
        public bool AreLoaded { get; set; }

        public override int Next(int maxValue) => AreLoaded ? 0 : base.Next(maxValue);

        public override double NextDouble() => AreLoaded ? Math.BitDecrement(1.0) : base.NextDouble();
    }

    sealed class GameClock(HeadlessHost game) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => game.Now;
    }
}
