using System.Net;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server.Tests;

/// <summary>What one player can make the server do to everybody else.</summary>
public sealed class LoadTests : ServerTest
{
    [Fact]
    public async Task A_level_too_large_too_deep_or_padded_with_junk_is_refused()
    {
        var fox = await Register();
        var entity = """{"prefabId":"spawn"}""";
        string[] refused =
        [
            $$"""{"rooms":[[{{entity}}]],"junk":[{{string.Join(',', Enumerable.Repeat("[]", 300_000))}}]}""",
            $$"""{"rooms":[[{{entity}}]]{{new string(' ', 3_100_000)}}}""",
            $$"""{"rooms":[[{{string.Join(',', Enumerable.Repeat(entity, 5001))}}]]}""",
            """{"rooms":[[{"a":[[[[[1]]]]]}]]}""",
            """{"rooms":[[{}]],"Rooms":[[{}]]}""",
            """{"rooms":[[{}],7]}""",
        ];
        foreach (var junk in refused)
            Assert.Equal(600, (await fox.Send("POST", "level/upload", Player.UploadBody("Junk", junk))).Status);

        var full = $$"""{"rooms":[[{{string.Join(',', Enumerable.Repeat(entity, 5000))}}],[],[],[{"a":[[[[1]]]]}]]}""";
        var level = (await fox.Post<UploadAnswer>("level/upload", Player.UploadBody("Full", full))).levelId;
        await fox.Get($"level/upload/verify/{level}");
        Assert.Equal(
            full,
            Wire.Write((await fox.Get<LevelDownloadResponse>($"level/{level}/download")).SerializedLevel)
        );
    }

    [Fact]
    public async Task Only_a_few_uploads_are_read_at_once_and_a_clip_arrives_whole()
    {
        await Restart(() => Options with { UploadWait = TimeSpan.Zero });
        var fox = await Register();
        byte[] clip = [.. Picture, .. Enumerable.Range(0, 1 << 20).Select(index => (byte)(index * 7))];
        var waiting = new TaskCompletionSource();
        var stalled = Enumerable.Range(0, 4).Select(_ => UploadClip(fox, clip, waiting.Task)).ToList();
        var spooling = Path.Combine(Folder, "uploads");
        for (var wait = 0; !Directory.Exists(spooling) || Directory.GetFiles(spooling).Length < stalled.Count; wait++)
        {
            Assert.True(wait < 3000, "The uploads never reached the server.");
            Assert.DoesNotContain(stalled, upload => upload.IsCompleted);
            await Task.Delay(10);
        }

        var (status, text) = await UploadClip(fox, clip, Task.CompletedTask);
        Assert.Equal((600, "The server is busy with other uploads. Please try again in a moment."), (status, text));
        Assert.Equal(600, (await fox.Send("POST", "level/upload", Player.UploadBody("Green Tower"))).Status);

        waiting.SetResult();
        foreach (var upload in stalled)
        {
            var (uploaded, answer) = await upload;
            Assert.Equal(200, uploaded);
            Assert.Equal(clip, await Http.GetByteArrayAsync(Wire.Read<GifUploadResponse>(answer)!.Url));
        }
        Assert.Empty(Directory.GetFiles(spooling));
        using var missing = await Http.GetAsync($"{Server.Access.serverUrl}gif/{new string('0', 24)}.gif");
        Assert.Equal(HttpStatusCode.NotFound, missing.StatusCode);
        await fox.Upload("Green Tower");
    }

    [Fact]
    public async Task Searches_and_lists_stay_short_and_an_old_database_gets_the_search_index()
    {
        await Restart(() =>
            Options with
            {
                StarterLevels = [.. Enumerable.Range(0, 130).Select(number => Level($"Tower {number}"))],
            }
        );
        Change("UPDATE Levels SET CoinsInvested = 1 + rowid % 40, Likes = rowid % 9");
        var fox = await Register();

        var ranking = (await fox.Get<NewRankingsResponse>("boost/ranking")).Rankings;
        Assert.Equal(100, ranking.Count);
        Assert.Equal(ranking.OrderByDescending(entry => entry.Item1).ThenBy(entry => entry.Item2), ranking);
        Assert.Equal(40, ranking[0].Item1);

        var best = await fox.Feed("popular", amount: 50);
        foreach (var part in new[] { "tower", "OW", "" })
            Assert.Equal(
                best.Select(level => level.Name)
                    .Where(name => name.Contains(part, StringComparison.OrdinalIgnoreCase))
                    .Take(30),
                (await Search(part.Length > 0 ? part : "%20")).Select(level => level.Name)
            );
        var code = best[7].LevelId;
        Assert.Equal(code, (await Search(code.ToLowerInvariant()))[0].LevelId);
        Assert.Empty(await Search("%22zz%22"));
        Assert.Equal(11, (await Search("wer%2012")).Count);

        // A database from before the index: its levels are found all the same, and so are new ones.
        Change(
            """
            DROP TABLE LevelNames; DROP TRIGGER LevelNamesOnInsert; DROP TRIGGER LevelNamesOnDelete;
            DROP TRIGGER LevelNamesOnRename; DROP INDEX ContestRunsByUser; ALTER TABLE Rewards DROP COLUMN BalanceAfter;
            PRAGMA user_version = 1
            """
        );
        await Restart(() => Options);
        Assert.Equal(11, (await Search("wer%2012")).Count);
        await fox.Publish("Windy Tower 12");
        Assert.Equal(12, (await Search("wer%2012")).Count);

        async Task<List<LevelInfoDTO>> Search(string query) =>
            (await fox.Get<LevelSearchResponse>($"search/level/{query}")).levels;
    }

    [Fact]
    public async Task The_endless_leaderboard_shares_places_across_its_pages()
    {
        var fox = await Register();
        Change(
            string.Concat(
                Enumerable
                    .Range(0, 60)
                    .Select(number =>
                        $"INSERT INTO Accounts (UserId, Nickname, Identifier, Color, CreatedOn, LastActive, EndlessScore) VALUES ('u{number}', 'Owl', {number + 1}, '#000000', {number}, 0, {number / 4});"
                    )
            )
        );

        var board = new List<EndlessLeaderboardDTO>();
        for (var page = 0; page < 3; page++)
            board.AddRange((await fox.Get<FetchLeaderboardResponse>($"endless/leaderboard/{page}")).Leaderboard);

        Assert.Equal(56, board.Count);
        Assert.All(board, row => Assert.Equal(1 + board.Count(other => other.Score > row.Score), row.Rank));
        Assert.Equal(Enumerable.Range(0, 56).Select(index => 14 - index / 4), board.Select(row => row.Score));
    }

    [Fact]
    public async Task Daily_levels_take_turns_outside_the_week_s_level()
    {
        var fox = await Register();
        var week = (await fox.Get<LevelOfTheWeekResponse>("level/level-of-the-week")).Level!.LevelId;
        var days = new List<string>();
        for (var day = 0; day < 5; day++, Now += TimeSpan.FromDays(1))
            days.Add((await fox.Get<DailyChallengeResponse>("level/daily-challenge")).Level!.LevelId);

        Assert.DoesNotContain(week, days);
        Assert.Equal(2, days.Distinct().Count());
        Assert.All(Enumerable.Range(2, 3), day => Assert.Equal(days[day - 2], days[day]));
    }

    void Change(string sql)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
        db.Execute(sql);
    }

    static StarterLevel Level(string name) => new(name, Difficulty.Beginner, LevelJson, Picture, Picture);

    /// <summary>Sends the first part of the body at once and the rest when <paramref name="rest"/> is done.</summary>
    async Task<(int Status, string Text)> UploadClip(Player player, byte[] clip, Task rest)
    {
        var body = Wire.Write(new { Base64 = clip });
        using var request = new HttpRequestMessage(HttpMethod.Post, Server.Access.serverUrl + "gif/uploadToGiphy");
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {player.Bearer(body)}");
        request.Content = new StalledContent(Encoding.UTF8.GetBytes(body), rest);
        using var response = await Http.SendAsync(request);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    sealed class StalledContent(byte[] body, Task rest) : HttpContent
    {
        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            await stream.WriteAsync(body.AsMemory(0, body.Length / 4));
            await stream.FlushAsync();
            await rest;
            await stream.WriteAsync(body.AsMemory(body.Length / 4));
        }

        protected override bool TryComputeLength(out long length)
        {
            length = body.Length;
            return true;
        }
    }

    sealed record UploadAnswer(string levelId);
}
