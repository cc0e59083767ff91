/*
 * Starts, stops and restarts a real server on a data folder and checks what outlives that: port,
 * secrets, data, file modes and the record of spent tokens. The tests share the Server, Folder,
 * Options and Now of the base class. Where a start must be refused, the test stops the server
 * itself, harms a file, expects ServerDataException, puts the file back and assigns the newly
 * started server to Server. The disk-full tests shrink the room beneath a running server instead,
 * through the database's page limit or a tiny mounted file system.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using Dapper;
using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server.Tests;

public sealed class HostingTests : ServerTest
{
    /// <summary>
    /// A token is good for one request. The first call spends it, so the same header sent after the
    /// restart must get 401, which shows that spent tokens outlive the process. The access data is
    /// compared in written form, against the client file that the new start leaves behind.
    /// </summary>
    [Fact]
    public async Task A_restart_keeps_the_port_the_secrets_and_the_data_and_still_knows_spent_tokens()
    {
        var fox = await Register();
        var spent = ("Authorization", $"Bearer {fox.Bearer()}");
        await fox.Send("GET", "endless/rank", null, spent);
        var before = Wire.Write(Server.Access);

        await Restart(() => Options);

        Assert.Equal(before, Wire.Write(Wire.Read<ServerAccess>(File.ReadAllText(Server.ClientFile))));
        Assert.Equal(
            ["Mossy Steps", "Windy Hollow", "Red Castle"],
            (await fox.Feed("new")).Select(level => level.Name)
        );
        Assert.Equal(401, (await fox.Send("GET", "endless/rank", null, spent)).Status);
    }

    [Theory]
    [InlineData("missing", "is missing")]
    [InlineData("empty", "holds no data")]
    [InlineData("noise", "is damaged")]
    public async Task A_lost_or_damaged_database_stops_the_start_until_its_backup_is_put_back(string harm, string said)
    {
        // The order matters: fox registers before the backup and Owl after it. Once the backup is
        // back, fox's account must be there and Owl's token must get 401. The server is stopped
        // before the file is touched.
        var fox = await Register();
        var database = Path.Combine(Folder, "server.db");
        var backup = BackUp();
        var owl = await Register("Owl");
        await Server.DisposeAsync();

        if (harm == "noise")
            using (var file = File.OpenWrite(database))
            {
                // Integer division rounds the middle of the file down to a multiple of 4096: a
                // file of 100,000 bytes gives 50,000, then 12 whole blocks, so position 49,152.
                // The 8192 bytes written there overwrite two blocks and leave the start of the
                // file intact.
                file.Position = file.Length / 2 / 4096 * 4096;
                file.Write(Enumerable.Range(0, 8192).Select(at => (byte)(at * 7919 >> 3)).ToArray());
            }
        else
            File.WriteAllBytes(database, []);
        // The missing case has just been through the branch that empties the file, and is deleted
        // here; the empty case stays at zero bytes.
        if (harm == "missing")
            File.Delete(database);
        // Null stands for a file that is not there, so the comparison after the refusal also
        // catches a start that creates a new database in place of the lost one.
        var harmed = File.Exists(database) ? File.ReadAllBytes(database) : null;

        var refusal = await Assert.ThrowsAsync<ServerDataException>(() => LocalServer.StartAsync(Options));
        Assert.Contains($"{database} {said}", refusal.Message);
        Assert.Equal(harmed, File.Exists(database) ? File.ReadAllBytes(database) : null);

        File.Move(backup, database, overwrite: true);
        Server = await LocalServer.StartAsync(Options);
        Assert.Equal(fox.Identifier, (await fox.Backup()).Identifier);
        Assert.Equal(401, (await owl.Send("GET", "user/download-backup")).Status);
    }

    [Fact]
    public async Task Lost_secrets_beside_a_database_with_players_stop_the_start_until_they_are_put_back()
    {
        var secrets = Path.Combine(Folder, "secrets.json");
        // Before anybody has a token, new secrets lose nothing.
        await Server.DisposeAsync();
        // With no player registered, the start may make new secrets. The second loss, after fox
        // has registered, must stop it.
        File.Delete(secrets);
        await Restart(() => Options);
        var fox = await Register();
        await Server.DisposeAsync();
        File.Move(secrets, secrets + ".kept");
        // Taken while no server runs, so that the bytes can be compared after the refused start,
        // which must neither change the database nor write new secrets.
        var database = File.ReadAllBytes(Path.Combine(Folder, "server.db"));

        var refusal = await Assert.ThrowsAsync<ServerDataException>(() => LocalServer.StartAsync(Options));
        Assert.Contains($"{secrets} is missing", refusal.Message);
        Assert.Contains("Put back the copy", refusal.Message);
        Assert.False(File.Exists(secrets));
        Assert.Equal(database, File.ReadAllBytes(Path.Combine(Folder, "server.db")));

        File.Move(secrets + ".kept", secrets);
        Server = await LocalServer.StartAsync(Options);
        Assert.Equal(fox.Identifier, (await fox.Backup()).Identifier);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task The_data_folder_and_its_uploads_are_the_owner_s_alone()
    {
        if (OperatingSystem.IsWindows())
            Assert.Skip("Windows keeps no Unix modes.");
        var fresh = Path.Combine(Folder, "fresh");
        await Restart(() => Options with { DataFolder = fresh });
        // Mode 755 lets group and others read and enter the folder. The next start must narrow it
        // to 700, so the modes are enforced on folders that already exist, not just on those newly
        // made.
        File.SetUnixFileMode(Path.Combine(fresh, "uploads"), (UnixFileMode)0b111_101_101);
        await Restart(() => Options with { DataFolder = fresh });

        const UnixFileMode owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        Assert.Equal(owner, File.GetUnixFileMode(fresh));
        Assert.Equal(owner, File.GetUnixFileMode(Path.Combine(fresh, "uploads")));
        // GetFiles looks at the top of the folder alone, so this covers the files directly in it,
        // which must be 600.
        Assert.All(
            Directory.GetFiles(fresh),
            file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file))
        );
    }

    [Fact]
    public async Task A_full_disk_keeps_reads_refuses_writes_plainly_and_recovers_when_room_returns()
    {
        var (fox, owl) = (await Register(), await Register("Owl"));
        var daily = (await fox.Get<DailyChallengeResponse>("level/daily-challenge")).Level!.LevelId;
        // Owl's is the sole run of the day and so takes first place. Collecting the rewards now
        // empties the list, and moving the clock on a day ends the challenge, so the prize is the
        // one reward left to find at the end.
        await owl.Complete(daily, 10);
        await owl.Rewards();
        Now += TimeSpan.FromDays(1);
        // As a full disk would, the database finds no room to grow.
        using (var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False"))
            db.Execute("VACUUM");
        // SQLite does not lower the limit below the present size, so asking for 1 page freezes the
        // database at the size that VACUUM left.
        LimitPages(1);

        var reads = await Task.WhenAll(Enumerable.Range(0, 300).Select(_ => fox.Send("GET", "user/download-backup")));
        var once = ("Authorization", $"Bearer {owl.Bearer()}");
        // The tuple is evaluated from left to right: the first call spends the token and the
        // replay comes second. The replay must be refused even though the database cannot grow.
        var (first, replayed) = (await owl.Send("GET", "user/follower-count", null, once), await Replay());
        var write = (200, "");
        // Pages that are partly empty can still take some registrations, so it registers until one
        // is refused, with 500 tries as the end of the loop if none is.
        for (var tries = 0; write.Item1 == 200 && tries < 500; tries++)
            write = await fox.Send("POST", "user/register", new { Nickname = "Hare" });

        Assert.All(reads, read => Assert.Equal(200, read.Status));
        Assert.Equal((200, 401), (first.Status, replayed));
        Assert.Equal((507, DiskFull), write);
        // One line in total: neither the 300 reads nor the spending of the token may have logged
        // anything.
        Assert.Equal([$"{Now:yyyy-MM-dd HH:mm:ss}Z POST user/register was refused: the disk is full."], TakeLog());

        LimitPages(1_000_000);
        Assert.Equal(TransactionType.DailyChallengeFirstPlace, Assert.Single(await owl.Rewards()).TransactionType);
        await Register("Hare");
        // The token was spent while the database was full, and must still be known as spent after
        // a restart.
        await Restart(() => Options);
        Assert.Equal(401, await Replay());

        async Task<int> Replay() => (await owl.Send("GET", "user/follower-count", null, once)).Status;
    }

    [Fact]
    public async Task A_clip_that_finds_the_disk_full_is_refused_plainly_and_logged()
    {
        var fox = await Register();
        var uploads = Path.Combine(Folder, "uploads");
        // Hides the uploads folder beneath a file system of 256 KiB, while the clip is more than 1
        // MiB, so writing it must fail part of the way through.
        if (!Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", uploads))
            Assert.Skip("A small file system of its own takes a mount, which takes root.");
        byte[] clip = [.. Picture, .. new byte[1 << 20]];
        try
        {
            Assert.Equal((507, DiskFull), await fox.Send("POST", "gif/uploadToGiphy", new { Base64 = clip }));
            Assert.Equal(
                [$"{Now:yyyy-MM-dd HH:mm:ss}Z POST gif/uploadToGiphy was refused: the disk is full."],
                TakeLog()
            );
            // The part already written must be gone, or refused clips would go on using up the
            // room.
            Assert.Empty(Directory.GetFiles(uploads));
        }
        finally
        {
            // Unmounting brings the real uploads folder back, and the same clip must then be
            // accepted and served byte for byte.
            Assert.True(Run("umount", uploads));
        }
        var clipped = Wire.Read<GifUploadResponse>(await fox.Ok("POST", "gif/uploadToGiphy", new { Base64 = clip }));
        Assert.Equal(clip, await Http.GetByteArrayAsync(clipped!.Url));
    }

    const string DiskFull = "The server's disk is full, so nothing was changed. Please try again later.";

    /// <summary>
    /// True if the program ran and returned 0; false if it returned anything else or could not be
    /// started. The error output is read to its end before the wait, since a child that fills the
    /// pipe would otherwise block and never exit.
    /// </summary>
    static bool Run(string program, params string[] args)
    {
        try
        {
            using var run = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true })!;
            run.StandardError.ReadToEnd();
            run.WaitForExit();
            return run.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    void LimitPages(long pages) =>
        Server.Database.Run(work => work.Db.ExecuteScalar<long>($"PRAGMA max_page_count = {pages}"));

    [Fact]
    public async Task A_taken_port_is_given_up_for_a_free_one()
    {
        var port = new Uri(Server.Access.serverUrl).Port;
        using var squatter = new TcpListener(IPAddress.Loopback, port);

        // The listener can bind only after the old server has released the port, so it starts
        // inside the callback, which runs between the stop and the new start.
        await Restart(() =>
        {
            squatter.Start();
            return Options;
        });

        Assert.NotEqual(port, new Uri(Server.Access.serverUrl).Port);
        Assert.Contains("Privacy policy", await Http.GetStringAsync(Server.Access.serverUrl + "privacy"));
    }

    [Fact]
    public async Task Every_shipped_starter_level_is_published()
    {
        await Restart(() => Options with { StarterLevels = StarterLevel.Shipped });
        var published = (await (await Register()).Feed("new", amount: 50)).Select(level => level.Name).ToHashSet();

        // The published names are held in a set, where two levels of one name would look like one;
        // distinct names make the check below cover each level.
        Assert.Distinct(StarterLevel.Shipped.Select(level => level.Name));
        Assert.All(StarterLevel.Shipped, level => Assert.Contains(level.Name, published));
    }
}
