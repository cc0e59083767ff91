/*
 * Puts the server under large, numerous or slow requests and checks that its answers stay right
 * and bounded. Many tests follow one pattern: start the heavy work without awaiting it, require
 * that another request is answered, then await the work and check its result. Large populations
 * are written straight into the database with Change, and Count reads totals back. Watch,
 * LargestLevel, SendProof and RandomProof build the unusual loads. Some tests raise or lower the
 * limits in Options.Bounds by a restart, which has to come before the players register.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server.Tests;

/// <summary>What one player can make the server do to everybody else.</summary>
/// <remarks>They load the server heavily, so no other test runs beside them.</remarks>
[Collection(nameof(LoadTests))]
[CollectionDefinition(nameof(LoadTests), DisableParallelization = true)]
public sealed class LoadTests : ServerTest
{
    [Fact]
    public async Task A_level_too_large_too_deep_or_padded_with_junk_is_refused()
    {
        var fox = await Register();
        var entity = """{"prefabId":"spawn"}""";
        // In order: junk of 300,000 empty arrays, padding beyond three million characters, 5001
        // entities in one room, nesting nine deep, two keys that differ only in case, and a room
        // that is no array.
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

        // Just inside the limits: 5000 entities in a room, empty rooms, and nesting eight deep,
        // counted as the outer object, the rooms, the room, the entity and four arrays. It must
        // come back character for character.
        var full = $$"""{"rooms":[[{{string.Join(',', Enumerable.Repeat(entity, 5000))}}],[],[],[{"a":[[[[1]]]]}]]}""";
        var level = (await fox.Post<UploadAnswer>("level/upload", Player.UploadBody("Full", full))).levelId;
        await fox.Get($"level/upload/verify/{level}");
        Assert.Equal(
            full,
            Wire.Write((await fox.Get<LevelDownloadResponse>($"level/{level}/download")).SerializedLevel)
        );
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
        // Spreads the values over the 130 levels: investments from 1 to 40 and likes from 0 to 8.
        // Both orders therefore hold many ties, and the ranking must break its own by the second
        // item.
        Change("UPDATE Levels SET CoinsInvested = 1 + rowid % 40, Likes = rowid % 9");
        var fox = await Register();

        var ranking = (await fox.Get<NewRankingsResponse>("boost/ranking")).Rankings;
        Assert.Equal(100, ranking.Count);
        Assert.Equal(ranking.OrderByDescending(entry => entry.Item1).ThenBy(entry => entry.Item2), ranking);
        Assert.Equal(40, ranking[0].Item1);

        // The popular feed serves as the reference: a search must return the same levels in the
        // same order, cut to the first 30 whose names contain the text in either case.
        var best = await fox.Feed("popular", amount: 50);
        Assert.All(best, level => Assert.Equal(Picture, level.MiniThumbnail));
        // The two-letter text checks that short queries work too. The empty text is sent as an
        // encoded space and is expected to bring the first 30 levels of the feed.
        foreach (var part in new[] { "tower", "OW", "" })
            Assert.Equal(
                best.Select(level => level.Name)
                    .Where(name => name.Contains(part, StringComparison.OrdinalIgnoreCase))
                    .Take(30),
                (await Search(part.Length > 0 ? part : "%20")).Select(level => level.Name)
            );
        var code = best[7].LevelId;
        Assert.Equal(code, (await Search(code.ToLowerInvariant()))[0].LevelId);
        // Quotation marks in a query must count as plain text and not upset the search.
        Assert.Empty(await Search("%22zz%22"));
        // Tower 12 and Tower 120 to 129 contain the text, which makes 11, below the cut at 30.
        Assert.Equal(11, (await Search("wer%2012")).Count);

        // A database from before the index: its levels are found all the same, and so are new ones.
        Change(
            BeforeVersion4
                + """
                DROP TABLE LevelNames; DROP TRIGGER LevelNamesOnInsert; DROP TRIGGER LevelNamesOnDelete;
                DROP TRIGGER LevelNamesOnRename; DROP INDEX ContestRunsByUser; ALTER TABLE Rewards DROP COLUMN BalanceAfter;
                PRAGMA user_version = 1
                """
        );
        // The file now says version 1 and lacks the index, its triggers and the later column, so
        // this start has to upgrade it. The first search shows that existing names were indexed,
        // and the new level shows that later ones are added too.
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
        // Gives 60 accounts the scores 0 to 14, four to each score. The four with 0, and fox, who
        // has no score, stay off the board, which leaves 56 rows.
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
        // Equal scores share a place, and the next score continues after them: four rows with 14
        // are first and the four with 13 are fifth. A tie split between two pages must keep its
        // place, which is why the pages are joined first.
        Assert.All(board, row => Assert.Equal(1 + board.Count(other => other.Score > row.Score), row.Rank));
        Assert.Equal(Enumerable.Range(0, 56).Select(index => 14 - index / 4), board.Select(row => row.Score));
    }

    /// <summary>
    /// Of the three starter levels one is the level of the week, which leaves two for the days.
    /// They must alternate, so each day from the third on repeats the level of two days before.
    /// </summary>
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

    // How much the others slow down beside these is measured by the benchmark of the server's crowd.
    [Fact]
    public async Task Anonymous_downloads_of_the_largest_level_arrive_whole_while_others_are_answered()
    {
        var fox = await Register();
        var largest = LargestLevel();
        var level = (await fox.Post<UploadAnswer>("level/upload", Player.UploadBody("Huge", largest))).levelId;
        await fox.Get($"level/upload/verify/{level}");
        // Fetched with the plain Http client and so without a player's token.
        var download = $"{Server.Access.serverUrl}level/{level}/download";

        // ToList starts the four downloads at once; without it they would not begin until the list
        // is awaited, after the feed request that is meant to run beside them.
        var downloads = Enumerable.Range(0, 4).Select(_ => Http.GetStringAsync(download)).ToList();
        Assert.NotEmpty(await fox.Feed("new"));
        foreach (var text in await Task.WhenAll(downloads))
        {
            var answer = Wire.Read<LevelDownloadResponse>(text)!;
            Assert.Equal(largest, Wire.Write(answer.SerializedLevel));
            Assert.Equal("Huge", (string?)answer.PublishedLevelMeta!["Name"]);
        }
    }

    [Fact]
    public async Task Proofs_of_registrations_sent_at_once_each_make_one_account_while_others_are_answered()
    {
        // Every try counts against the address's registrations, and these are more than it may make by default.
        await Restart(() => Options with { Bounds = new() { RegistrationsPerAddress = 1000 } });
        var fox = await Register();
        // The array fixes the 40 secrets. Left as a lazy sequence, it would make new ones each
        // time it is read, and the second try would not repeat the first.
        var sound = Enumerable.Range(0, 40).Select(_ => fox.Secret()).ToArray();
        // Of the 120 tries, number i and number i + 40 carry the same proof, and the last 40 carry
        // random bytes. ToList sends them all before the feed is asked for.
        var tries = sound
            .Concat(sound)
            .Concat(Enumerable.Range(0, 40).Select(_ => RandomProof()))
            .Select((proof, index) => SendProof(proof, $"Owl {index}"))
            .ToList();
        Assert.NotEmpty(await fox.Feed("new"));
        var statuses = await Task.WhenAll(tries);

        // Each sound proof makes one account, whichever of its two tries came first; a false one makes none.
        Assert.All(
            Enumerable.Range(0, sound.Length),
            index => Assert.Equal([200, 401], new[] { statuses[index], statuses[index + sound.Length] }.Order())
        );
        // The false proofs begin at index 80. The final count is 41: fox and one account for each
        // sound proof, with the house account left out as nobody registered it.
        Assert.All(statuses.Skip(2 * sound.Length), status => Assert.Equal(401, status));
        Assert.Equal(1 + sound.Length, Count("SELECT COUNT(*) FROM Accounts WHERE UserId <> 'house'"));
    }

    [Fact]
    public async Task A_publication_reaches_every_follower_while_others_are_answered()
    {
        const int followers = 20_000;
        var fox = await Register();
        var owl = await Register("Owl");
        // The recursive query counts from 1 to 20,000, makes an account for each number and lets
        // each one follow fox. Owl follows nobody, so the number of notifications must equal the
        // number of followers exactly.
        Change(
            $"""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {followers})
            INSERT INTO Accounts (UserId, Nickname, Identifier, Color, CreatedOn, LastActive)
            SELECT 'f' || i, 'Fan', i, '#000000', 0, 0 FROM n;
            INSERT INTO Follows SELECT UserId, '{fox.Id}', 0 FROM Accounts WHERE Nickname = 'Fan'
            """
        );
        var levelId = await fox.Upload("Green Tower");

        // Verifying is what publishes the level and notifies the followers. It is left running
        // while Owl asks for the feed, and awaited before the notifications are counted.
        var publishing = fox.Get($"level/upload/verify/{levelId}");
        Assert.NotEmpty(await owl.Feed("new"));
        await publishing;
        Assert.Equal(
            followers,
            Count(
                $"SELECT COUNT(*) FROM Notifications WHERE Type = {(int)NotificationType.FollowedCreatorPublishedANewLevel}"
            )
        );
    }

    [Fact]
    public async Task Rewards_are_handed_over_a_hundred_at_a_time_oldest_first()
    {
        var fox = await Register();
        // Adds 250 rewards behind the gift that came with registration, 251 in all. Each carries
        // its own balance, from 1001 to 1250, so that the order can be read from the balances.
        Change(
            $"""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 250)
            INSERT INTO Rewards (UserId, Type, Amount, CreatedOn, BalanceAfter)
            SELECT '{fox.Id}', {(int)TransactionType.RecivedLike}, 1, i, 1000 + i FROM n
            """
        );
        var pages = new List<List<UnrecivedReward>>();
        // A reward is handed over once, so asking again brings the next ones, and an empty answer
        // ends the loop. That gives pages of 100, 100, 51 and 0.
        do pages.Add(await fox.Rewards());
        while (pages[^1].Count > 0);

        Assert.Equal([100, 100, 51, 0], pages.Select(page => page.Count));
        var rewards = pages.SelectMany(page => page).ToList();
        Assert.Equal(TransactionType.Gift, rewards[0].TransactionType);
        Assert.Equal(Enumerable.Range(1001, 250), rewards.Skip(1).Select(reward => reward.BalanceAfter));
    }

    [Fact]
    public async Task Slow_watchers_of_a_clip_hold_no_database_file_and_leave_it_when_they_go()
    {
        // The number of watchers is meant to lie far above the bound, so that one database file
        // held for each of them would show at once.
        const int watchers = 1500;
        // Each of the database's connections holds the database, its log and its shared memory.
        const int bound = 3 * Database.Connections;
        byte[] clip = [.. Picture, .. Enumerable.Range(0, 4 << 20).Select(index => (byte)(index * 7))];
        // Below what the clips below write at once, so that the writers have to wait for it.
        var logBound = clip.Length;
        await Restart(() => Options with { Bounds = new() { WriteAheadLogBytes = logBound } });
        var fox = await Register();
        List<Player> writers = [fox, .. await Task.WhenAll(Enumerable.Range(1, 3).Select(n => Register($"Owl {n}")))];
        var url = new Uri((await fox.Post<GifUploadResponse>("gif/uploadToGiphy", new { Base64 = clip })).Url);
        var slow = new List<TcpClient>();
        try
        {
            // From many addresses, as each may hold only so many connections.
            for (var index = 0; index < watchers; index++)
                slow.Add(await Watch(url, 2 + index / 50));
            Assert.InRange(DatabaseDescriptors(), 0, bound);
            // Four players who each write two clips as fast as they can: a writer that takes the log past its bound
            // waits for the copy, so each takes it past by one turn's megabyte at most, with its pages' headers.
            await Task.WhenAll(
                writers.Select(async writer =>
                {
                    for (var upload = 0; upload < 2; upload++)
                        await writer.Post<GifUploadResponse>("gif/uploadToGiphy", new { Base64 = clip });
                })
            );
            // Four writers may each overshoot by 1 MiB, and the factor 1.1 allows for the page
            // headers: about 4.6 million bytes above the bound.
            var past = writers.Count * (1 << 20) * 1.1;
            Assert.InRange(new FileInfo(Path.Combine(Folder, "server.db-wal")).Length, 0, logBound + past);
            Assert.NotEmpty(await fox.Feed("new"));
            // Measured while the watchers are still connected; the count is taken again after they
            // have gone and the clip has been read whole once more.
            Assert.InRange(DatabaseDescriptors(), 0, bound);
        }
        finally
        {
            foreach (var watcher in slow)
                watcher.Dispose();
        }
        Assert.Equal(clip, await Http.GetByteArrayAsync(url));
        Assert.InRange(DatabaseDescriptors(), 0, bound);
    }

    [Fact]
    public async Task Downloaders_fast_and_stalled_are_each_answered_whole_while_a_player_turns_pages()
    {
        var fox = await Register();
        byte[] clip = [.. Picture, .. Enumerable.Range(0, 4 << 20).Select(index => (byte)(index * 13))];
        var url = new Uri((await fox.Post<GifUploadResponse>("gif/uploadToGiphy", new { Base64 = clip })).Url);
        // More watchers that stop reading than there are places to send from: none of them may keep one.
        var stalled = new List<TcpClient>();
        try
        {
            // Each stalled watcher has an address of its own, from host 2 up, and the fast clients
            // use 100 to 123. The two ranges stay apart as long as Sending.AtOnce is at most 32.
            for (var index = 0; index < 3 * Sending.AtOnce; index++)
                stalled.Add(await Watch(url, 2 + index));
            var clients = Enumerable.Range(0, 24).Select(index => Loopback.Client(100 + index)).ToList();
            var downloads = Task.WhenAll(
                clients.Select(client =>
                    Task.Run(async () =>
                    {
                        for (var round = 0; round < 2; round++)
                            Assert.Equal(clip, await client.GetByteArrayAsync(url));
                    })
                )
            );
            // Asks for the feed at least once, and then again and again until the downloads have
            // ended, so the player is served throughout.
            do Assert.NotEmpty(await fox.Feed("new"));
            while (!downloads.IsCompleted);
            // A failed download also counts as completed and ends the loop above; it is this await
            // that brings its exception to the test.
            await downloads;
            clients.ForEach(client => client.Dispose());
        }
        finally
        {
            foreach (var watcher in stalled)
                watcher.Dispose();
        }
    }

    /// <summary>A watcher that asks for a clip, reads the first piece of the answer and then nothing more.</summary>
    static async Task<TcpClient> Watch(Uri clip, int host)
    {
        // The small receive buffer fills quickly once reading stops, so the server soon cannot
        // send any more to this client. The caller owns the returned connection and has to dispose
        // of it.
        var watcher = await Loopback.Connect(host, clip, receiveBuffer: 4096);
        var stream = watcher.GetStream();
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"GET {clip.PathAndQuery} HTTP/1.1\r\nHost: {clip.Authority}\r\n\r\n")
        );
        // Twelve bytes are exactly the length of the expected status line up to its code. Reading
        // them proves that the answer has begun before the watcher goes still.
        var start = new byte[12];
        await stream.ReadExactlyAsync(start);
        Assert.Equal("HTTP/1.1 200", Encoding.ASCII.GetString(start));
        return watcher;
    }

    /// <summary>The descriptors that the process holds on the database and its journal files.</summary>
    int DatabaseDescriptors()
    {
        // The write-ahead log and the shared memory file have names that begin with the database's
        // path, so one prefix finds all three. The server runs inside the test process, which is
        // why its descriptors are listed under self; this needs a system with /proc.
        var database = Path.Combine(Folder, "server.db");
        return new DirectoryInfo("/proc/self/fd")
            .EnumerateFileSystemInfos()
            .Count(descriptor =>
            {
                try
                {
                    // A descriptor may be closed between the listing and the reading of its link.
                    // That raises an IOException, and the descriptor then counts as not held.
                    return descriptor.LinkTarget?.StartsWith(database, StringComparison.Ordinal) == true;
                }
                catch (IOException)
                {
                    return false;
                }
            });
    }

    /// <summary>A level at every bound of an upload: four rooms of 5000 entities, 3,000,000 characters.</summary>
    static string LargestLevel()
    {
        const int entities = 5000;
        // Three million characters over 20,000 entities leave 150 for each. The rest of an entity
        // takes at most 50 and its comma 1, so taking off 52 gives a filler of 98 and keeps the
        // whole just below the bound.
        var filler = new string('x', 3_000_000 / (4 * entities) - 52);
        var room = string.Join(
            ',',
            Enumerable
                .Range(0, entities)
                .Select(index => $$"""{"prefabId":"block","x":{{index}}.5,"y":-2.5,"note":"{{filler}}"}""")
        );
        var level = $$"""{"rooms":[[{{room}}],[{{room}}],[{{room}}],[{{room}}]]}""";
        // Guards the sum above: if the entity's text changes, the level must still come close to
        // three million characters without passing them.
        Assert.InRange(level.Length, 2_900_000, 3_000_000);
        return level;
    }

    /// <summary>
    /// Registers by hand, with the proof in the ClientSecret header, and returns the bare status,
    /// so that a refusal is a result to compare and not an exception.
    /// </summary>
    async Task<int> SendProof(string proof, string nickname)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Server.Access.serverUrl + "user/register")
        {
            Content = new StringContent(Wire.Write(new { Nickname = nickname })),
        };
        request.Headers.TryAddWithoutValidation("ClientId", "device");
        request.Headers.TryAddWithoutValidation("ClientSecret", proof);
        using var answer = await Http.SendAsync(request);
        return (int)answer.StatusCode;
    }

    /// <summary>
    /// Has the outer form of Base64 text but holds 256 random bytes, so it must be turned down.
    /// </summary>
    static string RandomProof() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(256));

    static StarterLevel Level(string name) => new(name, Difficulty.Beginner, LevelJson, Picture, Picture);

    /// <summary>
    /// Takes just the new level's code from the answer to an upload; the parameter is spelled like
    /// the field that it reads.
    /// </summary>
    sealed record UploadAnswer(string levelId);
}
