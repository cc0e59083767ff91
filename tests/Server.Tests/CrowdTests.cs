/*
 * Puts the server under the strain of clients that sit idle, send slowly or come in crowds, and
 * checks that others are still answered. One test starts the server as a separate process with few
 * descriptors, while the others use the one inside the test process, where its database queue can
 * be held up and watched. Slow clients are made by Stalled, which writes raw HTTP over its own
 * connection and holds back most of the body until a task is completed. Answer reads the reply to
 * it. Waits are mostly polls against a stopwatch, so that a server that hangs fails the test. Held
 * work has to be released before it is awaited, or the test would block itself.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server.Tests;

/// <summary>What idle, slow, many and repeating clients leave to the others: the server lives, answers, and loses nothing.</summary>
[Collection(nameof(LoadTests))]
public sealed class CrowdTests : ServerTest
{
    /// <summary>
    /// Comes with status 600 when an account already has an upload under way.
    /// </summary>
    const string Busy = "The server is busy with other uploads. Please try again in a moment.";
    /// <summary>
    /// The longest that a step may take. It is generous, because it should run out on a hang and
    /// not on a slow machine.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task Idle_connections_past_the_descriptor_limit_leave_the_server_alive_and_answering()
    {
        // More than the 1024 descriptors that the server process gets, so it could not keep all of
        // them open.
        const int idle = 1100;
        var folder = Directory.CreateTempSubdirectory("bramble-server-").FullName;
        // The double underscore is how .NET configuration writes a section in an environment
        // variable, so this sets IdleConnectionTime within Bounds to two seconds.
        using var server = StartServer(folder, descriptors: 1024, ("Bounds__IdleConnectionTime", "00:00:02"));
        var connections = new List<TcpClient>();
        try
        {
            var url = new Uri(await Serving(server));
            // The server is another process and runs on the real clock, so the test's clock is set
            // to it.
            Now = DateTimeOffset.UtcNow;
            // The server's access is read from its data folder, after Serving has seen it start.
            Elsewhere = Wire.Read<ServerAccess>(await File.ReadAllTextAsync(Path.Combine(folder, "client.json")));
            var fox = await Register();

            // From one address, and then from eleven: the first are bounded by the address, the others by the server.
            foreach (var addresses in new[] { 1, 11 })
            {
                // With one address all 1100 come from number 2. With eleven they are dealt out
                // over numbers 2 to 12, 100 to each. A connection that is turned away throws and
                // is left out of the list.
                for (var index = 0; index < idle; index++)
                    try
                    {
                        connections.Add(await Loopback.Connect(2 + index % addresses, url));
                    }
                    catch (SocketException) { }
                // While one address crowds the server, Fox is answered at once. With eleven, an
                // answer is expected only after the idle ones are closed.
                if (addresses == 1)
                    Assert.NotEmpty(await fox.Feed("new"));
                // Checked before anything else is asked, so that a crash is reported with the
                // server's own error output and not as a failed request.
                if (server.HasExited)
                    Assert.Fail($"The server ended: {await server.StandardError.ReadToEndAsync()}");

                // Those that send nothing are closed soon, and then everybody is answered again.
                var clock = Stopwatch.StartNew();
                while (connections.Any(connection => !IsClosed(connection)))
                {
                    Assert.True(clock.Elapsed < Patience, "Idle connections were left open.");
                    await Task.Delay(100);
                }
                // The client's ends are closed as well, so the next round starts from an empty
                // list.
                connections.ForEach(connection => connection.Dispose());
                connections.Clear();
                Assert.NotEmpty(await fox.Feed("new"));
            }
            Assert.False(server.HasExited);
        }
        finally
        {
            connections.ForEach(connection => connection.Dispose());
            // The process must have ended before its folder is deleted, as it still works with the
            // files in it.
            server.Kill();
            await server.WaitForExitAsync();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task Slow_uploads_of_one_account_keep_nobody_else_waiting()
    {
        var (fox, owl) = (await Register(), await Register("Owl"));
        // The picture comes first, so the clip starts as an image does, and a mebibyte of
        // patterned bytes makes it large.
        byte[] clip = [.. Picture, .. Enumerable.Range(0, 1 << 20).Select(index => (byte)(index * 7))];
        var rest = new TaskCompletionSource();
        // Each sends a quarter of its body and holds back the rest: the account's first is read, the others are
        // turned away at once, whichever endpoint they are for.
        var stalled = Enumerable
            .Range(0, 4)
            .Select(index =>
                index % 2 == 0
                    ? Stalled(fox, "gif/uploadToGiphy", new { Base64 = clip }, rest.Task)
                    : Stalled(fox, "level/upload", Player.UploadBody($"Slow {index}"), rest.Task)
            )
            .ToList();
        var clock = Stopwatch.StartNew();
        // Three of the four must be answered while the fourth still waits for its body. Which one
        // that is depends on which reached the server first.
        while (stalled.Count(upload => upload.IsCompleted) < 3)
        {
            Assert.True(clock.Elapsed < Patience, "The account's other uploads were not turned away.");
            await Task.Delay(10);
        }
        // Result does not block here, since the list is narrowed to finished uploads.
        Assert.All(stalled.Where(upload => upload.IsCompleted), upload => Assert.Equal((600, Busy), upload.Result));

        // Others upload levels and clips as if nobody were slow.
        await owl.Publish("Green Tower").WaitAsync(Patience);
        // A body as large as the stalled ones, from another account, goes through while Fox's
        // upload is still held.
        await owl.Post<GifUploadResponse>("gif/uploadToGiphy", new { Base64 = clip }).WaitAsync(Patience);

        rest.SetResult();
        var (status, answer) = await stalled.Single(upload => !upload.IsCompleted);
        Assert.Equal(200, status);
        // The upload that was let in may be a clip or a level. Only the answer to a clip has a
        // Url, and in that case the stored bytes are compared with those sent.
        if (Wire.Read<GifUploadResponse>(answer)?.Url is { Length: > 0 } url)
            Assert.Equal(clip, await Http.GetByteArrayAsync(url));
        // The files that hold arriving bodies must be gone once their requests are over.
        Assert.Empty(Directory.GetFiles(Path.Combine(Folder, "uploads")));
        await fox.Publish("Red Tower");
    }

    [Fact]
    public async Task An_upload_that_comes_too_slowly_is_cut_off_and_frees_its_account()
    {
        await Restart(() => Options with { Bounds = new() { UploadBytesPerSecond = 1 << 20 } });
        var fox = await Register();
        var rest = new TaskCompletionSource();
        // Spaces before the level are valid JSON and bring the body to over a mebibyte, of which a
        // quarter is sent before the pause.
        var upload = Stalled(
            fox,
            "level/upload",
            Player.UploadBody("Slow", new string(' ', 1 << 20) + LevelJson),
            rest.Task
        );
        var uploads = Path.Combine(Folder, "uploads");
        var clock = Stopwatch.StartNew();
        // The folder may not exist yet, and listing it would then throw. A file in it shows that
        // the server has begun to take in the body.
        while (!Directory.Exists(uploads) || Directory.GetFiles(uploads).Length == 0)
        {
            Assert.True(clock.Elapsed < Patience, "The upload never reached the server.");
            await Task.Delay(10);
        }
        // The file disappears when the server gives up. The clock still runs from the start, so
        // both waits together have 60 seconds.
        while (Directory.GetFiles(uploads).Length > 0)
        {
            Assert.True(clock.Elapsed < 2 * Patience, "A body that came too slowly was waited for.");
            await Task.Delay(100);
        }
        // Published before the rest is released: the account must be free although its slow client
        // is still connected.
        await fox.Publish("Green Tower");
        rest.SetResult();
        // Either a refusal or status 0, for a connection that was closed without an answer.
        Assert.NotEqual(200, (await upload).Status);
    }

    [Fact]
    public async Task Requests_that_wait_for_their_turn_hold_no_thread()
    {
        // Enough that one thread for each waiting request would show clearly in the thread count.
        const int requests = 90;
        var fox = await Register();
        var release = new TaskCompletionSource();
        // Occupies the database until the release. It blocks its thread, so it gets one from the
        // pool and leaves the test's own free.
        var holding = Task.Run(() => Server.Database.Run(_ => release.Task.Wait()));
        // ToList sends the requests now. Left lazy, none would start before the WhenAll, and the
        // wait for the line would fail.
        var calls = Enumerable.Range(0, requests).Select(_ => fox.Feed("new")).ToList();
        try
        {
            var clock = Stopwatch.StartNew();
            while (Server.Database.Waiting < requests)
            {
                Assert.True(clock.Elapsed < Patience, $"{Server.Database.Waiting} of {requests} requests are in line.");
                await Task.Delay(10);
            }
            // Server and test share one process and one pool, so this counts the threads of both.
            // If waiting requests held theirs, there would be at least 90, not 45 or fewer.
            Assert.InRange(ThreadPool.ThreadCount, 0, requests / 2);
        }
        finally
        {
            // Released even after a failed assertion, or the blocked thread would wait without
            // end.
            release.SetResult();
        }
        await holding;
        Assert.All(await Task.WhenAll(calls), levels => Assert.Equal(3, levels.Count));
    }

    [Fact]
    public async Task A_page_waits_behind_no_piece_of_a_large_file()
    {
        var fox = await Register();
        var release = new TaskCompletionSource();
        // Takes up all the places for reading pieces. The callbacks wait no longer than Patience,
        // so they end by themselves if the test fails to release them.
        var held = Enumerable
            .Range(0, Readers.PiecesAtOnce)
            .Select(_ => Task.Run(() => Server.Database.Readers.ReadPiece(_ => release.Task.Wait(Patience))))
            .ToList();
        try
        {
            // Gives the readers time to take their places. The assertion that the download is
            // unfinished checks that they did.
            await Task.Delay(100);
            // Started but not awaited, since it cannot finish before the release.
            var download = Http.GetStringAsync(
                $"{Server.Access.serverUrl}level/{(await fox.Feed("new"))[0].LevelId}/download"
            );
            // The list and its thumbnails must come while all places for pieces are taken.
            Assert.All(await fox.Feed("new").WaitAsync(Patience), level => Assert.Equal(Picture, level.MiniThumbnail));
            Assert.False(download.IsCompleted);
            release.SetResult();
            Assert.Contains(LevelJson, await download);
        }
        finally
        {
            // The release may have happened already, and a second SetResult would throw where
            // TrySetResult does not.
            release.TrySetResult();
            await Task.WhenAll(held);
        }
    }

    [Fact]
    public async Task A_clip_is_watched_only_once_it_is_whole_and_one_cut_off_goes_at_the_next_start()
    {
        var fox = await Register();
        // Over five mebibytes, with a pattern after the picture, so that missing bytes show when
        // the clip is compared.
        byte[] clip = [.. Picture, .. Enumerable.Range(0, 5 << 20).Select(index => (byte)(index * 7))];
        var url = (await fox.Post<GifUploadResponse>("gif/uploadToGiphy", new { Base64 = clip })).Url;
        Assert.Equal(clip, await Http.GetByteArrayAsync(url));

        // One whose writing was cut off, as by a stop of the server in the middle of it.
        Change(
            $"""
            INSERT INTO Clips VALUES ('{new string('a', 24)}', '{fox.Id}', 0, zeroblob({clip.Length}));
            INSERT INTO UnwrittenClips VALUES ('{new string('a', 24)}')
            """
        );
        // The address is made from the same 24 letters that the inserted rows have as their key.
        var cut = $"{Server.Access.serverUrl}gif/{new string('a', 24)}.gif";
        // The clip has its row and its full length, but it is also listed in UnwrittenClips, and
        // that alone must keep it from being served.
        Assert.Equal(System.Net.HttpStatusCode.NotFound, (await Http.GetAsync(cut)).StatusCode);
        // The start removes the listed clip together with its entry, and the whole one must
        // survive.
        await Restart(() => Options);
        Assert.Equal(1, Count("SELECT COUNT(*) FROM Clips"));
        Assert.Equal(0, Count("SELECT COUNT(*) FROM UnwrittenClips"));
        Assert.Equal(clip, await Http.GetByteArrayAsync(url));
    }

    [Fact]
    public async Task No_list_walks_further_than_its_depth()
    {
        await Restart(() => Options with { Bounds = new() { ListDepth = 2 } });
        var (fox, owl, elk) = (await Register(), await Register("Owl"), await Register("Elk"));
        // Three followed users, one more than the depth, so that the bound and not the data ends
        // the list.
        foreach (var followed in new[] { fox.Id, elk.Id, "house" })
            await owl.Ok("POST", "user/follow", new { UserToFollow = followed });
        await fox.Publish("Green Tower");
        // Gives all accounts a score for the leaderboard, and Owl one notification for each level,
        // which is again more than two.
        Change(
            $"""
            UPDATE Accounts SET EndlessScore = 1;
            INSERT INTO Notifications (UserId, Type, Title, Body, LinkText, LinkUrl, CreatedOn)
            SELECT '{owl.Id}', 0, 'a', 'b', 'c', 'd', 0 FROM Levels
            """
        );
        (string Name, Func<int, Task<int>> Count)[] lists =
        [
            ("browse/new", async from => (await owl.Feed("new", from, 10)).Count),
            ("browse/trending", async from => (await owl.Feed("trending", from, 10)).Count),
            ("browse/popular", async from => (await owl.Feed("popular", from, 10)).Count),
            ("level/by-user", async from => (
                        await owl.Post<LevelsByUserResponse>(
                            "level/by-user",
                            new
                            {
                                Count = 10,
                                FromIndex = from,
                                UserId = "house",
                            }
                        )
                    ).Levels.Count),
            (
                "user/followings",
                async from =>
                    (await owl.Post<FollowedUsersResponse>("user/followings", new { Count = 10, FromIndex = from }))
                        .followedUsers
                        .Count
            ),
            (
                "notification/get-latest",
                async from =>
                    Wire.Read<NotificationFeedResponse>(
                        (await owl.Send("GET", "notification/get-latest", null, ("fromIndex", $"{from}"))).Text
                    )!.Notifications.Count
            ),
        ];
        // The depth is measured from the start of the list: from 0 there are 2 entries, from 1
        // there is 1, and from 2 none. int.MaxValue would overflow if the count of 10 were added
        // to it as an int. The name is part of the comparison so that a failure tells which list
        // it was.
        foreach (var (name, count) in lists)
            Assert.Equal(
                (name, 2, 1, 0, 0),
                (name, await count(0), await count(1), await count(2), await count(int.MaxValue))
            );
        Assert.Equal(2, (await owl.Get<FetchLeaderboardResponse>("endless/leaderboard/0")).Leaderboard.Count);
        Assert.Empty((await owl.Get<FetchLeaderboardResponse>($"endless/leaderboard/{int.MaxValue}")).Leaderboard);
    }

    /// <summary>The server as a program of its own, allowed no more than so many open descriptors.</summary>
    static Process StartServer(string folder, int descriptors, params (string Name, string Value)[] environment)
    {
        // prlimit is a Linux tool that sets the limit and then runs the command after it, so the
        // order of the arguments matters. Output is redirected because Serving reads the address
        // from it.
        var start = new ProcessStartInfo("prlimit") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (
            var argument in new[]
            {
                $"--nofile={descriptors}",
                Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                Path.Combine(AppContext.BaseDirectory, "BrambleGlade.Server.dll"),
                "--data",
                folder,
                "--urls",
                "http://127.0.0.1:0",
            }
        )
            start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>
    /// Reads the server's output up to the line that announces it and returns what follows the
    /// words, which is its address. Patience applies to each line and not to the whole start. If
    /// the output ends first, the server has failed, and its error output goes into the exception.
    /// </summary>
    static async Task<string> Serving(Process server)
    {
        while (await server.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
            // After the line's time.
            if (line.IndexOf("Z Serving ", StringComparison.Ordinal) is >= 0 and var at)
                return line[(at + "Z Serving ".Length)..];
        throw new InvalidOperationException($"The server did not start: {await server.StandardError.ReadToEndAsync()}");
    }

    /// <summary>Whether the server has closed a connection, which then reads its end.</summary>
    static bool IsClosed(TcpClient connection)
    {
        var socket = connection.Client;
        try
        {
            // A socket is readable when data has come or when the other side has closed. With
            // nothing available it can only be the second.
            return socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    /// <summary>
    /// Sends the first quarter of a body at once and the rest when <paramref name="rest"/> is done, over a connection
    /// of its own, and hears the answer as soon as it comes, before the rest has been sent. Status 0: no answer came.
    /// </summary>
    async Task<(int Status, string Text)> Stalled(Player player, string path, object body, Task rest)
    {
        // The bearer is made from this same text, so the body must be sent exactly as written
        // here.
        var text = Wire.Write(body);
        var bytes = Encoding.UTF8.GetBytes(text);
        var server = new Uri(Server.Access.serverUrl);
        var connection = await Loopback.Connect(1, server);
        var stream = connection.GetStream();
        // The length announced is that of the whole body, in bytes and not characters, so the
        // server goes on expecting what is held back.
        var head =
            $"POST {server.AbsolutePath}{path} HTTP/1.1\r\nHost: {server.Authority}\r\n"
            + $"Authorization: Bearer {player.Bearer(text)}\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        // Both parts are cut at the same index, so no byte is lost to the rounding: of 10 bytes, 2
        // go now and 8 later.
        await stream.WriteAsync(bytes.AsMemory(0, bytes.Length / 4));
        // The rest is sent, if the connection is still open, whether the answer came before it or not.
        _ = Task.Run(async () =>
        {
            await rest;
            try
            {
                await stream.WriteAsync(bytes.AsMemory(bytes.Length / 4));
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException) { }
        });
        // Longer than any wait that a test makes before it releases the rest.
        var answer = await Answer(stream).WaitAsync(4 * Patience);
        // Closed by the answer, or else once the rest is sent.
        _ = rest.ContinueWith(_ => connection.Dispose(), TaskScheduler.Default);
        return answer;
    }

    /// <summary>An answer's status and text, read as far as its length says. Status 0: the connection ended first.</summary>
    static async Task<(int Status, string Text)> Answer(Stream stream)
    {
        var received = new List<byte>();
        var buffer = new byte[64 * 1024];
        // Where the body starts, unknown until the blank line after the headers has come.
        int? end = null;
        var length = 0;
        // Goes on until the headers are complete and as many body bytes have come as they
        // announce.
        while (end is null || received.Count < end + length)
        {
            int read;
            try
            {
                read = await stream.ReadAsync(buffer);
            }
            catch (IOException)
            {
                read = 0;
            }
            if (read == 0)
                return (0, "");
            received.AddRange(buffer.AsSpan(0, read));
            // All that has come is decoded again, since the blank line may be split between two
            // reads. Its position in the text is also its position in the bytes, as long as the
            // headers are plain ASCII.
            var text = Encoding.UTF8.GetString([.. received]);
            if (end is null && text.IndexOf("\r\n\r\n", StringComparison.Ordinal) is >= 0 and var at)
            {
                // Past the four characters of the blank line.
                end = at + 4;
                var header = text[..at]
                    .Split("\r\n")
                    .FirstOrDefault(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase));
                // Without a length nothing more is waited for, and the text is whatever came along
                // with the headers.
                length = header is null
                    ? 0
                    : int.Parse(header["Content-Length:".Length..], System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        var answer = Encoding.UTF8.GetString([.. received]);
        // The status follows the nine characters of "HTTP/1.1 ", so it is found at 9 to 11.
        return (int.Parse(answer[9..12], System.Globalization.CultureInfo.InvariantCulture), answer[end.Value..]);
    }
}
