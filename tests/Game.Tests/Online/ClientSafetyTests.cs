/*
 * Checks what the client lets out: the paths it requests, the secrets in its log, the servers it
 * will talk to and the moment it starts. Most tests change the server's access data or stage an
 * answer, make calls, and then look at the recorded requests or log entries. Access data has to be
 * changed before Start, which is when the game picks it up.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Tests.Online;

public sealed class ClientSafetyTests : OnlineTest
{
    [Fact]
    public void No_value_can_lead_a_request_to_another_path()
    {
        game.SignUp();
        game.Fetch<RankResponse>(done => BoostAPI.GetRank(0, 0, done));
        // The fetch above gets the first exchanges out of the way, and clearing the record leaves
        // just the calls under test.
        game.Network.Sent.Clear();

        // Slashes and the question mark are escaped, so the whole text stays one segment of the
        // path. The bare ".." below and the encoded dots after it have no harmless form and are
        // not sent at all.
        LevelAPI.CountPlay("../../user/enable-restore?", "house");
        LevelAPI.CountPlay("..", "house");
        SearchAPI.SearchLevel("%2e%2E/%2e%2e/endless/skip", null, failSilently: true);
        // A search takes text that is already escaped, so %20 and the slash before the number
        // stay, while ? and # become %3F and %23.
        SearchAPI.SearchUser("Red%20Fox?#/42", null, failSilently: true);
        game.Step(10);

        Assert.Equal(
            ["level/..%2F..%2Fuser%2Fenable-restore%3F/play", "search/user/Red%20Fox%3F%23/42"],
            game.Network.Sent.Select(request => request.Path).Except(["heartbeat", "client/version"]).Order()
        );
    }

    [Fact]
    public void Secrets_inside_a_logged_answer_are_masked()
    {
        game.SignUp();
        Globals.debugConstants.verboseLogging = game.System.IsDevelopment = true;
        string[] secrets =
        [
            SaveManager.currentSave.onlineProfile!.token,
            SaveManager.RestoreToken!,
            Globals.clientSecret.tokenPassPhrase,
        ];
        // The last value is not among the known secrets, so it can be recognised just by the name
        // of its field, and the JSON is left unfinished so that masking cannot depend on parsing
        // it.
        string answer = $$"""marker {{string.Join(' ', secrets)}} {"restoreToken": "unheard-of""";
        game.Network.Stage("endless/rank", answer);
        game.Network.Stage("endless/skip", answer, 600);

        EndlessAPI.FetchRank(null);
        EndlessAPI.SkipChallenge(null);
        game.Step(10);

        string log = string.Join('\n', game.Log.Select(entry => entry.Message));
        // Proves that the answers were logged at all. Without it, an empty log would pass the next
        // check.
        Assert.Contains("marker", log);
        Assert.All([.. secrets, "unheard-of"], secret => Assert.DoesNotContain(secret, log));
    }

    /// <summary>
    /// Each row changes one value, and null keeps the server's own.
    /// </summary>
    [Theory]
    [InlineData("http://example.org/", null, "must use HTTPS")]
    [InlineData(null, "<RSAKeyValue>another server's</RSAKeyValue>", "another --data folder")]
    public void Nothing_is_sent_in_the_clear_or_to_a_server_that_the_account_is_not_from(
        string? url,
        string? key,
        string message
    )
    {
        game.SignUp();
        game.Network.Sent.Clear();
        var access = AccessOf(game.Server);
        (access.serverUrl, access.publicKey) = (url ?? access.serverUrl, key ?? access.publicKey);

        Start(game);
        EndlessAPI.FetchRank(null);

        game.RunUntil(() => game.Shows(message));
        // Not even a heartbeat may go out before the address and the key are accepted.
        Assert.Empty(game.Network.Sent);
    }

    [Fact]
    public void A_client_secret_that_cannot_be_built_is_reported_and_not_sent()
    {
        AccessOf(game.Server).salt = new('s', 120);
        Start(game);
        var results = new List<Profile?>();
        SaveManager.currentSave.Register("Fox", results.Add);

        Tap("OK");

        // One callback, with null for the profile that could not be made.
        Assert.Null(Assert.Single(results));
        Assert.Equal(0, CountSent("user/register"));
    }

    [Fact]
    public void Requests_wait_for_a_starting_server_while_frames_go_on()
    {
        // The real access is read before the property is replaced, because AccessOf would block on
        // a task that has not finished.
        var (access, starting) = (AccessOf(game.Server), new TaskCompletionSource<ServerAccess?>());
        (game.Server.Access, game.WaitsForBackground) = (starting.Task, false);
        Start(game);
        var results = new List<bool>();
        var screen = new SceneObject("Screen").Add(new Rotate());
        WebWorkerFactory.HireWorker().CheckInternetConnection(true, (connected, _) => results.Add(connected));
        // This worker belongs to a screen that is destroyed while the request waits, so its
        // callback must not run. If it did, a false would join the results.
        WebWorkerFactory.HireWorker(screen).CheckInternetConnection(true, (_, _) => results.Add(false));
        screen.Object.Destroy();
        game.Run(1);
        Assert.Empty(results);

        starting.SetResult(access);
        game.WaitsForBackground = true;

        AssertNothingIsLeft();
        Assert.Equal([true], results);
    }

    /// <summary>
    /// Result returns at once as long as the server's task is complete, so call this before
    /// swapping in a pending one.
    /// </summary>
    static ServerAccess AccessOf(TestServer server) => server.Access.Result!;
}
