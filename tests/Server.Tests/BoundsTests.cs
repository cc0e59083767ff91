/*
 * Runs the server under deliberately small limits and checks what one network address or one
 * account is refused, and when it is let in again. A test restarts the server with its own Bounds,
 * uses a limit up through ordinary requests, and then expects the exact refusal. Time passes by
 * moving Now, so a period of minutes or a day costs no waiting. Accounts looks into the database
 * file itself, to show that a refusal left nothing behind.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server.Tests;

/// <summary>What one address and one account can take of a shared server, whose every player can make proofs.</summary>
public sealed class BoundsTests : ServerTest
{
    /// <summary>
    /// Expected for both kinds of bound, the number of levels and their bytes, so a player reads
    /// the same text whichever runs out.
    /// </summary>
    const string NoRoom = "The server has no room for more of your levels.";

    [Fact]
    public async Task One_address_makes_only_so_many_accounts_in_a_period()
    {
        var period = TimeSpan.FromMinutes(10);
        await Restart(() =>
            Options with
            {
                Bounds = new() { RegistrationsPerAddress = 2, RegistrationPeriod = period },
            }
        );
        var fox = await Register("Fox");
        await Register("Owl");

        // A restart forgets none of the tries, a refused one counts none, and another address has its own.
        for (var restart = 0; restart < 2; restart++)
        {
            // The allowance of 2 went to Fox and Owl. The second pass repeats the try after a
            // restart, so a count held in memory alone would let Elk in there.
            Assert.Equal(
                (
                    "TooManyAccountsFromNetwork",
                    "Too many accounts have been made from your network. Please try again later."
                ),
                await fox.Refused("POST", "user/register", new { Nickname = "Elk" })
            );
            await Restart(() =>
                Options with
                {
                    Bounds = new() { RegistrationsPerAddress = 2, RegistrationPeriod = period },
                }
            );
        }
        // Elk was refused twice and must have left no row, so the three names find two accounts.
        Assert.Equal(2, Accounts("Fox", "Owl", "Elk"));
        using var neighbour = Loopback.Client(2);
        await Player.Register(this, "Yak", neighbour);
        // Getting an account back makes none.
        await fox.Post<ProfileRestoreResponse>("user/restore", new { fox.RestoreToken });

        // A whole period later the first two registrations no longer count, and the name Elk is
        // still free to take.
        Now += period;
        await Register("Elk");
        Assert.Equal(3, Accounts("Fox", "Owl", "Elk"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task An_account_stores_only_so_many_levels_and_bytes(bool byCount)
    {
        // Each upload is a level file and its two thumbnails.
        var twoLevels = 2 * (LevelJson.Length + 2 * Picture.Length);
        // The byte bound equals two uploads exactly, so the second must still fit and the third
        // must not: reaching the bound is allowed, passing it is not.
        await Restart(() =>
            Options with
            {
                Bounds = byCount ? new() { LevelsPerPlayer = 2 } : new() { LevelBytesPerPlayer = twoLevels },
            }
        );
        var (fox, owl) = (await Register("Fox"), await Register("Owl"));
        // One level is published and one merely uploaded, and both take up room.
        await fox.Publish("Green Tower");
        await fox.Upload("Blue Tower");

        Assert.Equal((600, NoRoom), await fox.Send("POST", "level/upload", Player.UploadBody("Red Tower")));
        // The same upload is accepted from Owl, since the room is counted by account.
        await owl.Upload("Red Tower");
    }

    [Fact]
    public async Task An_account_publishes_only_so_many_levels_in_a_day_and_a_first_win_still_pays()
    {
        await Restart(() => Options with { Bounds = new() { PublicationsPerDay = 2 } });
        var (fox, owl) = (await Register("Fox"), await Register("Owl"));
        var first = await fox.Publish("Green Tower");
        // A waiting upload counts, so that many cannot be verified at once.
        var waiting = await fox.Upload("Blue Tower");

        Assert.Equal(
            (
                "PublishedEnoughToday",
                "You have published 2 levels today, as many as this server takes in a day. Please publish this one tomorrow."
            ),
            await fox.Refused("POST", "level/upload", Player.UploadBody("Red Tower"))
        );
        // Verifying the waiting upload makes it the second publication, so the limit of 2 stays
        // used up.
        await fox.Get($"level/upload/verify/{waiting}");
        // After 23 hours both still count, and one hour later they do not: a publication holds its
        // place for a full 24 hours.
        Now += TimeSpan.FromHours(23);
        Assert.Equal(600, (await fox.Send("POST", "level/upload", Player.UploadBody("Red Tower"))).Status);
        Now += TimeSpan.FromHours(1);
        await fox.Publish("Red Tower");

        await owl.Complete(first, 9);
        // The welcome gift of 25 and the 20 for a first win.
        Assert.Equal(25 + 20, await owl.Coins());
    }

    [Fact]
    public async Task A_bound_that_would_shut_everybody_out_stops_the_start()
    {
        // The running server has to go first, because both starts below use the same Options and
        // so the same data.
        await Server.DisposeAsync();
        var refusal = await Assert.ThrowsAsync<InvalidOperationException>(() =>
            LocalServer.StartAsync(Options with { Bounds = new() { RegistrationPeriod = TimeSpan.Zero } })
        );
        // The message must name the setting and its value, which is how TimeSpan.Zero prints.
        Assert.Contains("RegistrationPeriod = 00:00:00", refusal.Message);
        Server = await LocalServer.StartAsync(Options);
    }

    int Accounts(params string[] nicknames)
    {
        // Without pooling, disposing the connection really closes the file, so no handle is left
        // on the server's database.
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
        // Dapper expands the array into one parameter for each name, which is why IN stands
        // without brackets.
        return db.ExecuteScalar<int>("SELECT COUNT(*) FROM Accounts WHERE Nickname IN @nicknames", new { nicknames });
    }
}
