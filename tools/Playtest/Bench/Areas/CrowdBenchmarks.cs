using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using BrambleGlade.Protocol;
using BrambleGlade.Server;

namespace BrambleGlade.Playtest;

/// <summary>
/// A signed-in player's calls to the local server beside others who load it: idle, slow, many and repeating clients.
/// Each figure is measured beside its load and alone, in turns in one run.
/// </summary>
public sealed class CrowdBenchmarks : IBenchmarkSet
{
    const string FeedPage = """{"Amount":0,"FromIndex":0}""";
    const int ClipBytes = 30 * 1024 * 1024;
    const int LevelCharacters = 2_950_000;

    public IEnumerable<Benchmark> Benchmarks() =>
        [
            new("server-crowd-idle", Idle),
            new("server-crowd-uploads", SlowUploads),
            new("server-crowd-downloads", Downloads),
            new("server-crowd-proofs", Proofs),
            new("server-crowd-followers", Followers),
            new("server-crowd-writes", Writes),
        ];

    static IEnumerable<Figure> Idle()
    {
        using var game = Game();
        using var victim = ServerClient.Of(game);
        var server = new Uri(ServerClient.Host);
        var idle = new List<Socket>();
        try
        {
            var slowdown = Beside.Slowdown(
                Feed(victim),
                attackers: 1,
                async _ =>
                {
                    // Opens connections that send nothing, as many as the server takes.
                    var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                    try
                    {
                        socket.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.2"), 0));
                        await socket.ConnectAsync(server.Host, server.Port);
                    }
                    catch (SocketException) { }
                    lock (idle)
                        idle.Add(socket);
                    if (idle.Count >= 1100)
                        await Task.Delay(50);
                }
            );
            return [new("feed beside 1,100 idle connections", slowdown, "×", 2)];
        }
        finally
        {
            idle.ForEach(socket => socket.Dispose());
        }
    }

    static IEnumerable<Figure> SlowUploads()
    {
        using var game = Game();
        using var victim = ServerClient.Of(game);
        using var slow = ServerClient.Register(game, "Slug", host: 2);
        var held = Enumerable
            .Range(0, 4)
            .Select(_ => slow.Stall("level/upload", 4_000_000).GetAwaiter().GetResult())
            .ToList();
        try
        {
            Thread.Sleep(200);
            var upload = victim.Milliseconds("level/upload", LevelBody("Quick", """{"rooms":[[{}]]}"""));
            return [new("upload beside 4 slow uploads of another account", upload, "ms", 1000)];
        }
        finally
        {
            held.ForEach(stream => stream.Dispose());
        }
    }

    static IEnumerable<Figure> Downloads()
    {
        using var game = Game();
        using var victim = ServerClient.Of(game);
        var level = Upload(victim, LevelBody("Huge", LargeLevel()));
        victim.Call($"level/upload/verify/{level}").GetAwaiter().GetResult();
        using var clipper = ServerClient.Register(game, "Otter", host: 2);
        var clip = ClipUrl(clipper, ClipBytes + 2 * 1024 * 1024);

        var readers = Enumerable.Range(0, 24).Select(index => new ServerClient(game, "", 3 + index)).ToList();
        try
        {
            return
            [
                new(
                    "feed beside 4 downloads of a 3 MB level",
                    Beside.Slowdown(Feed(victim), 4, index => readers[index].Download($"level/{level}/download")),
                    "×",
                    2
                ),
                .. new[] { 8, 24 }.Select(count => new Figure(
                    $"feed beside {count} downloads of a 32 MB clip",
                    Beside.Slowdown(Feed(victim), count, index => readers[index].Download(clip)),
                    "×",
                    2
                )),
                // The same from another process, whose work takes nothing of the server's: the server's own figure.
                new(
                    "feed beside 24 downloads from another process",
                    Beside.Slowdown(Feed(victim), () => Downloaders.Start(ServerClient.Host + clip, 24)),
                    "×",
                    2
                ),
            ];
        }
        finally
        {
            readers.ForEach(reader => reader.Dispose());
        }
    }

    // Sound ones make accounts, whose own work in their turns the others wait for.
    static IEnumerable<Figure> Proofs()
    {
        using var game = Game(new() { RegistrationsPerAddress = 100_000 });
        using var victim = ServerClient.Of(game);
        using var stranger = new ServerClient(game, "", host: 2);
        return
        [
            .. new[] { (true, 3.0), (false, 2.0) }.Select(kind =>
            {
                var (sound, limit) = kind;
                // Made beforehand, so that the attackers spend no time of their own.
                var proofs = Enumerable
                    .Range(0, 500)
                    .Select(_ =>
                        sound
                            ? BrambleGlade.Online.Client.GetClientVerificationSecret()!
                            : Convert.ToBase64String(RandomNumberGenerator.GetBytes(256))
                    )
                    .ToArray();
                var sent = 0;
                var slowdown = Beside.Slowdown(
                    Feed(victim),
                    4,
                    async index =>
                    {
                        var proof = proofs[(Interlocked.Increment(ref sent) - 1) % proofs.Length];
                        using var request = stranger.Request(
                            "POST",
                            "user/register",
                            $$"""{"Nickname":"Owl {{index}}"}"""
                        );
                        request.Headers.TryAddWithoutValidation("ClientId", BrambleGlade.Online.Client.clientId);
                        request.Headers.TryAddWithoutValidation("ClientSecret", proof);
                        await stranger.Send(request);
                    }
                );
                return new Figure(
                    $"feed beside 4 registrations, {(sound ? "sound" : "false")} proofs",
                    slowdown,
                    "×",
                    limit
                );
            }),
        ];
    }

    static IEnumerable<Figure> Followers()
    {
        const int followers = 20_000;
        using var game = Game();
        using var victim = ServerClient.Of(game);
        using var creator = ServerClient.Register(game, "Owl", host: 2);
        var level = Upload(creator, LevelBody("Green Tower", """{"rooms":[[{}]]}"""));
        game.Server.Change(
            $"""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {followers})
            INSERT INTO Accounts (UserId, Nickname, Identifier, Color, CreatedOn, LastActive)
            SELECT 'f' || i, 'Fan', i, '#000000', 0, 0 FROM n;
            INSERT INTO Follows SELECT UserId, (SELECT UserId FROM Accounts WHERE Nickname = 'Owl'), 0
            FROM Accounts WHERE Nickname = 'Fan'
            """
        );
        var feed = Feed(victim);
        var alone = Beside.Times(feed, TimeSpan.FromSeconds(1)).Average();
        var publishing = creator.Call($"level/upload/verify/{level}");
        var beside = new List<double>();
        while (!publishing.IsCompleted)
            beside.AddRange(Beside.Times(feed, TimeSpan.Zero));
        publishing.GetAwaiter().GetResult();
        return [new($"feed while a level is announced to {followers:N0}", beside.Average() / alone, "×", 3)];
    }

    static IEnumerable<Figure> Writes()
    {
        using var game = Game();
        using var victim = ServerClient.Of(game);
        var clipBody = ClipBody(ClipBytes);
        var levelBody = LevelBody("Huge", LargeLevel());
        var writers = Enumerable
            .Range(0, 20)
            .Select(index => ServerClient.Register(game, $"Owl {index}", host: 2 + index))
            .ToList();
        try
        {
            return
            [
                new(
                    "slowest call beside 8 uploads of 30 MB clips",
                    Beside.Slowest(
                        Feed(victim),
                        Task.WhenAll(writers.Take(8).Select(writer => writer.Call("gif/uploadToGiphy", clipBody)))
                    ),
                    "ms",
                    500
                ),
                new(
                    "slowest call while 20 levels of 3 MB are stored",
                    Beside.Slowest(
                        Feed(victim),
                        Task.WhenAll(writers.Select(writer => writer.Call("level/upload", levelBody)))
                    ),
                    "ms",
                    500
                ),
            ];
        }
        finally
        {
            writers.ForEach(writer => writer.Dispose());
        }
    }

    static TestGame Game(ServerBounds? bounds = null) => new TestGame().WithServer(bounds: bounds).SignUp();

    static Func<double> Feed(ServerClient victim) => () => victim.Milliseconds("browse/new", FeedPage);

    static string LevelBody(string name, string json) =>
        Wire.Write(
            new
            {
                GameVersion = "1.4",
                MiniThumbnail = TestServer.BlankGif,
                Name = name,
                SerializedLevel = json,
                Thumbnail = TestServer.BlankGif,
            }
        );

    /// <summary>A level as large as an upload may be: one block with a long note.</summary>
    static string LargeLevel() =>
        $$"""{"rooms":[[{"prefabId":"block","x":0.5,"y":-2.5,"note":"{{new string('x', LevelCharacters)}}"}]]}""";

    static string ClipBody(int bytes) =>
        Wire.Write(new { Base64 = (byte[])[.. TestServer.BlankGif, .. new byte[bytes - TestServer.BlankGif.Length]] });

    static string Upload(ServerClient player, string body)
    {
        using var request = player.Request("POST", "level/upload", body);
        using var answer = player.Send(request).GetAwaiter().GetResult();
        var text = answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync().GetAwaiter().GetResult();
        return (string)Newtonsoft.Json.Linq.JObject.Parse(text)["levelId"]!;
    }

    static string ClipUrl(ServerClient player, int bytes)
    {
        using var request = player.Request("POST", "gif/uploadToGiphy", ClipBody(bytes));
        using var answer = player.Send(request).GetAwaiter().GetResult();
        var text = answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync().GetAwaiter().GetResult();
        return new Uri(Wire.Read<GifUploadResponse>(text)!.Url).PathAndQuery.TrimStart('/');
    }
}
