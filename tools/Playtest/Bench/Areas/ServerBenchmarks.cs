using System.Diagnostics;
using BrambleGlade.Protocol;
using BrambleGlade.Server;

namespace BrambleGlade.Playtest;

/// <summary>The local server, over HTTP and with the token's check included.</summary>
public sealed class ServerBenchmarks : IBenchmarkSet
{
    const int StoredLevels = 10_000;
    const int Requests = 60;
    const int MiniThumbnailBytes = 2000;
    const double PageLimit = 10;

    public IEnumerable<Benchmark> Benchmarks() => [new("server-feeds", Feeds)];

    static IEnumerable<Figure> Feeds()
    {
        byte[] picture = [.. TestServer.BlankGif, .. new byte[MiniThumbnailBytes]];
        var levels = Enumerable
            .Range(0, StoredLevels)
            .Select(number => new StarterLevel(
                $"Level {number}",
                Difficulty.Beginner,
                """{"rooms":[[{}]]}""",
                picture,
                picture
            ));
        using var game = new TestGame().WithServer(levels).SignUp();
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        return
        [
            Page("new", 0),
            Page("new", StoredLevels - 10),
            Page("trending", StoredLevels / 2),
            Page("popular", StoredLevels / 2),
        ];

        Figure Page(string feed, int from)
        {
            var times = Enumerable.Range(0, Requests).Select(_ => Milliseconds(feed, from)).Order().ToList();
            return new($"{feed}, a page from {from} of 10,000 levels (median)", times[Requests / 2], "ms", PageLimit);
        }

        double Milliseconds(string feed, int from)
        {
            string body = Wire.Write(new { Amount = 0, FromIndex = from });
            var token = new OneTimeToken
            {
                tokenTime = game.Now,
                token = SaveManager.currentSave.onlineProfile!.token,
                checksum = OneTimeToken.CreateMD5(body),
            };
            using var request = new HttpRequestMessage(
                HttpMethod.Post,
                $"{Globals.webConstants.GetHost()}browse/{feed}"
            );
            request.Content = new StringContent(body);
            request.Headers.Authorization = new("Bearer", token.Encipher(Globals.clientSecret.tokenPassPhrase));

            long start = Stopwatch.GetTimestamp();
            using var response = client.Send(request).EnsureSuccessStatusCode();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
