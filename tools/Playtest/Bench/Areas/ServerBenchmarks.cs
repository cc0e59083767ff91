/*
 * Times the local server's answers with 10,000 levels stored, half of them given coins and likes
 * by SQL. Feeds starts a test game with that server and signs a player up, then sends requests one
 * at a time through a shared client. Page and Median each time 60 requests through Milliseconds
 * and report the middle one as a figure with its limit. The list of figures is built in full
 * before the game and client are disposed.
 */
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
    const double QueryLimit = 5;

    public IEnumerable<Benchmark> Benchmarks() => [new("server-feeds", Feeds)];

    static IEnumerable<Figure> Feeds()
    {
        // The GIF's bytes come first, and the zeros after them only add weight, so each stored
        // picture has a size to read and send.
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
        // Half of them boosted and most liked, as on a server that has been played for a while.
        game.Server.Change(
            $"UPDATE Levels SET CoinsInvested = 1 + rowid % 300, Likes = rowid % 7 WHERE rowid % 2 = 0 AND CreatorId = 'house'"
        );
        game.Server.SetBananas(1_000_000);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        return
        [
            Page("new", 0),
            Page("new", StoredLevels - 10),
            Page("trending", StoredLevels / 2),
            Page("popular", StoredLevels / 2),
            Median("search/level/Level%201", "search, 1,111 names match", PageLimit),
            Median("search/level/Level%2012", "search, 111 names match", PageLimit),
            Median("search/level/Level%20123", "search, 11 names match", PageLimit),
            Median("search/level/zzz", "search, no name matches", PageLimit),
            Median("search/level/%23", "search, one character, no match", PageLimit),
            Median("endless/skip", "endless/skip", QueryLimit),
            Median("boost/ranking", "boost/ranking, 5,000 boosted", QueryLimit),
        ];

        Figure Page(string feed, int from)
        {
            var body = Wire.Write(new { Amount = 0, FromIndex = from });
            // Sorted, so index 30 of 60 is the upper of the two middle times. A few slow first
            // requests therefore hardly move the figure.
            var times = Enumerable
                .Range(0, Requests)
                .Select(_ => Milliseconds($"browse/{feed}", body))
                .Order()
                .ToList();
            return new($"{feed}, a page from {from} of 10,000 levels (median)", times[Requests / 2], "ms", PageLimit);
        }

        // A search answers with up to 30 levels, three pages' worth, so it has a page's limit.
        Figure Median(string path, string what, double limit)
        {
            var times = Enumerable.Range(0, Requests).Select(_ => Milliseconds(path, null)).Order().ToList();
            return new($"{what} (median)", times[Requests / 2], "ms", limit);
        }

        double Milliseconds(string path, string? body)
        {
            // A token is made for each request, because it carries the current time and a checksum
            // of that request's body. A GET has no body and signs the empty string.
            var token = new OneTimeToken
            {
                tokenTime = game.Now,
                token = SaveManager.currentSave.onlineProfile!.token,
                checksum = OneTimeToken.CreateMD5(body ?? ""),
            };
            using var request = new HttpRequestMessage(
                body is null ? HttpMethod.Get : HttpMethod.Post,
                Globals.webConstants.GetHost() + path
            );
            if (body is not null)
                request.Content = new StringContent(body);
            request.Headers.Authorization = new("Bearer", token.Encipher(Globals.clientSecret.tokenPassPhrase));

            // The clock starts once the token is enciphered, so the client's preparation is not
            // counted.
            long start = Stopwatch.GetTimestamp();
            // Send returns after the whole body is buffered, so the time covers the download too.
            // An error status throws and ends the benchmark instead of counting as a fast answer.
            using var response = client.Send(request).EnsureSuccessStatusCode();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
