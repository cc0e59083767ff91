using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server.Tests;

/// <summary>Gives each test a real server of its own, with three starter levels and a clock that stands still.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    public const string LevelJson = """{"gameVersion":"1.4","rooms":[[{"prefabId":"spawn"},{"prefabId":"goal"}],[]]}""";

    public static readonly byte[] Picture = Convert.FromBase64String(
        "R0lGODlhAQABAIAAAAAAAP///yH5BAEAAAAALAAAAAABAAEAAAIBRAA7"
    );

    readonly ManualClock clock = new();
    readonly ConcurrentQueue<string> faults = [];
    readonly ConcurrentQueue<string> notes = [];

    public DateTimeOffset Now
    {
        get => clock.Now;
        set => clock.Now = value;
    }

    public LocalServer Server { get; protected set; } = null!;

    /// <summary>What players need for the server that they talk to: this one's, unless a test points them elsewhere.</summary>
    public ServerAccess Access => Elsewhere ?? Server.Access;

    protected ServerAccess? Elsewhere { get; set; }
    public HttpClient Http { get; } = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("bramble-server-").FullName;

    protected ServerOptions Options =>
        new(Folder)
        {
            Clock = clock,
            Luck = new Random(1),
            StarterLevels = [Starter("Mossy Steps"), Starter("Windy Hollow"), Starter("Red Castle")],
            LogError = faults.Enqueue,
            LogNote = notes.Enqueue,
        };

    public async ValueTask InitializeAsync() => Server = await LocalServer.StartAsync(Options);

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        Assert.True(faults.IsEmpty, string.Join('\n', faults));
    }

    protected async Task Restart(Func<ServerOptions> whileDown)
    {
        await Server.DisposeAsync();
        Server = await LocalServer.StartAsync(whileDown());
    }

    protected Task<Player> Register(string nickname = "Fox") => Player.Register(this, nickname);

    /// <summary>What the server has logged of its faults so far, which a test that expects it takes.</summary>
    protected List<string> TakeLog() => Take(faults);

    /// <summary>What the server has told its operator so far, but for its faults.</summary>
    protected List<string> TakeNotes() => Take(notes);

    static List<string> Take(ConcurrentQueue<string> lines)
    {
        var taken = new List<string>();
        while (lines.TryDequeue(out var line))
            taken.Add(line);
        return taken;
    }

    /// <summary>Takes a copy of the running server's database, as its operator does, and gives its path.</summary>
    protected string BackUp()
    {
        var backup = Path.Combine(Folder, "backup.db");
        using var live = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
        using var copy = new SqliteConnection($"Data Source={backup};Pooling=False");
        live.Open();
        live.BackupDatabase(copy);
        return backup;
    }

    /// <summary>Reads a count behind the server's back.</summary>
    protected long Count(string sql)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
        return db.ExecuteScalar<long>(sql);
    }

    /// <summary>Changes the data behind the server's back, in place of a long history of play.</summary>
    protected void Change(string sql)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
        db.Execute(sql);
    }

    /// <summary>Sets a balance behind the server's back, in place of hours of play.</summary>
    protected void SetCoins(Player player, int coins)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
        db.Execute("UPDATE Accounts SET Coins = @coins WHERE UserId = @Id", new { coins, player.Id });
    }

    /// <summary>Undoes what version 4 of the database added, for a test of an older one.</summary>
    protected const string BeforeVersion4 = """
        ALTER TABLE Levels DROP COLUMN Players; ALTER TABLE Levels DROP COLUMN Raters;
        ALTER TABLE Levels DROP COLUMN RatedWins; ALTER TABLE Levels DROP COLUMN RatedDeaths;
        ALTER TABLE Standings DROP COLUMN RatedDeaths; DROP TABLE RegistrationTries; DROP TABLE UnwrittenClips;
        """;

    static StarterLevel Starter(string name) => new(name, Difficulty.Beginner, LevelJson, Picture, Picture);

    sealed class ManualClock : TimeProvider
    {
        /// <summary>A Wednesday.</summary>
        public DateTimeOffset Now { get; set; } = new(2031, 3, 5, 9, 7, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
