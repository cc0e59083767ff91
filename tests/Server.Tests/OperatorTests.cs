namespace BrambleGlade.Server.Tests;

/// <summary>What an operator meets: a folder that is in use, damaged secrets, a backup put back, and the log.</summary>
public sealed class OperatorTests : ServerTest
{
    [Fact]
    public async Task A_second_server_on_a_folder_in_use_is_refused_naming_the_folder_and_changes_nothing()
    {
        var clientFile = File.ReadAllText(Server.ClientFile);

        var refusal = await Assert.ThrowsAsync<ServerDataException>(() =>
            LocalServer.StartAsync(Options with { Url = "http://127.0.0.1:0" })
        );

        Assert.Contains($"Another server is running on the data folder {Path.GetFullPath(Folder)}.", refusal.Message);
        Assert.Equal(clientFile, File.ReadAllText(Server.ClientFile));
        await (await Register()).Get("user/download-backup");
        // Once the first has stopped, the folder is free again; and a start that was refused holds no lock either.
        await Restart(() => Options);
        await Restart(() => Options);
    }

    [Theory]
    [InlineData("PrivateKey", "<RSAKeyValue><Modulus>AQAB")]
    [InlineData("PrivateKey", "")]
    [InlineData("TokenPassPhrase", null)]
    public async Task Damaged_secrets_stop_the_start_naming_the_file_and_what_to_do(string member, string? value)
    {
        await Register();
        await Server.DisposeAsync();
        var file = Path.Combine(Path.GetFullPath(Folder), "secrets.json");
        var secrets = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(file));
        secrets[member] = value;
        File.WriteAllText(file, secrets.ToString());

        var refusal = await Assert.ThrowsAsync<ServerDataException>(() => LocalServer.StartAsync(Options));

        Assert.Equal(
            $"{file} is damaged. Put back a copy of it: new secrets would lock every player out.",
            refusal.Message
        );
        Assert.Equal(secrets.ToString(), File.ReadAllText(file));
        Server = await LocalServer.StartAsync(Options with { DataFolder = Path.Combine(Folder, "fresh") });
    }

    [Fact]
    public async Task An_account_lost_to_a_backup_is_named_apart_from_a_token_that_is_not_good()
    {
        var fox = await Register("Fox");
        var database = Path.Combine(Folder, "server.db");
        var backup = BackUp();
        var owl = await Register("Owl");
        await Server.DisposeAsync();
        File.Move(backup, database, overwrite: true);
        File.Delete(database + "-wal");
        Server = await LocalServer.StartAsync(Options);

        var lost = await owl.Exchange("GET", "user/download-backup");
        var stale = await fox.Exchange(
            "GET",
            "user/download-backup",
            null,
            ("Authorization", $"Bearer {fox.Bearer(age: TimeSpan.FromHours(1))}")
        );

        Assert.Equal((401, "UnknownAccount"), (lost.Status, lost.Reason));
        Assert.Contains("does not know your account", lost.Text);
        Assert.Equal((401, null), (stale.Status, stale.Reason));
        Assert.Equal(fox.Identifier, (await fox.Backup()).Identifier);
        // A new account on the same server works at once.
        await Register("Owl");
    }

    [Fact]
    public async Task The_log_has_the_start_the_refusals_that_players_meet_and_the_stop_with_times_but_no_usual_requests()
    {
        await Restart(() => Options with { Bounds = new() { RegistrationsPerAddress = 1 } });
        TakeNotes();
        var fox = await Register("Fox");
        await fox.Get("user/download-backup");
        Assert.Empty(TakeNotes());

        await fox.Refused("POST", "user/register", new { Nickname = "Owl" });
        await fox.Refused("POST", "user/follow", new { UserToFollow = fox.Id });
        for (var more = 0; more < 20; more++)
            await fox.Refused("POST", "user/register", new { Nickname = "Owl" });
        await Server.DisposeAsync();
        var notes = TakeNotes();
        Server = await LocalServer.StartAsync(Options);

        Assert.All(notes, note => Assert.StartsWith("2031-03-05 09:07:00Z ", note));
        Assert.Equal(
            "POST /user/register from 127.0.0.1 was refused: TooManyAccountsFromNetwork: Too many accounts have been "
                + "made from your network. Please try again later.",
            notes[0]["2031-03-05 09:07:00Z ".Length..]
        );
        Assert.Single(notes, note => note.Contains("FollowingYourself"));
        // A flood of one kind is counted, not written line by line.
        Assert.Equal(10, notes.Count(note => note.Contains("TooManyAccountsFromNetwork")));
        Assert.Equal(
            ["Stopping: the requests that are running get two seconds to finish.", "Stopped."],
            notes[^2..].Select(note => note["2031-03-05 09:07:00Z ".Length..])
        );
    }
}
