/*
 * Checks that a failed or invalid answer ends in exactly one callback with failure, and in a
 * dialog only where the caller should see one. Tests stage an answer for a path on the fake
 * network and hand a call to Expect, which steps the game, checks the dialog, taps OK and checks
 * the result. Variants pairs calls with their expected treatment, and two tests run each of their
 * failures through the whole table. Other tests borrow single rows by index, so the order of that
 * table matters.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Tests.Online;

/// <summary>
/// xUnit builds a new instance for each test case, so each one starts with a fresh sign-up and its
/// own staged answers.
/// </summary>
public sealed class BrokenAnswerTests : OnlineTest
{
    const string NoticeTitle = "Server trouble";

    /// <summary>One call for each way of treating an invalid answer: whether it shows a notice, and waits for its OK.</summary>
    static readonly (string Path, Action<Action<bool>> Call, bool IsSilent, bool Notice, bool WaitsForOk)[] Variants =
    [
        ("browse/new", done => BrowserAPI.FetchNewLevels(0, 0, (ok, _) => done(ok)), false, true, false),
        ("browse/new", done => BrowserAPI.FetchNewLevels(0, 0, (ok, _) => done(ok), true), true, false, false),
        ("level/x/download", done => LevelAPI.Download("x", level => done(level is not null)), false, true, true),
        ("level/x/stats", done => LevelAPI.PullStats("x", (ok, _) => done(ok)), true, true, true),
        ("level/upload/verify/x", done => LevelAPI.VerifyUpload("x", (ok, _) => done(ok)), false, true, false),
        ("endless/rank", done => EndlessAPI.FetchRank((ok, _) => done(ok)), false, true, false),
        ("search/level/x", done => SearchAPI.SearchLevel("x", (ok, _) => done(ok)), false, true, true),
        ("search/level/x", done => SearchAPI.SearchLevel("x", (ok, _) => done(ok), true), true, false, false),
    ];

    /// <summary>
    /// Three dollar signs make {{{ }}} the interpolation, so the double brace that closes the JSON
    /// stays literal. The id is a single blank, so a check for null or an empty string alone would
    /// let this level through.
    /// </summary>
    static readonly string Unnamed =
        $$$"""{"SerializedLevel":{{{LevelJson}}},"PublishedLevelMeta":{"LevelId":" ","Name":"Red Castle"}}""";

    public BrokenAnswerTests() => game.SignUp().RefreshRate = 20;

    /// <summary>
    /// Runs 6 failures against 8 variants, 48 exchanges in all. The WaitsForOk column is ignored on
    /// purpose: here any call that is not silent holds its callback until the OK, even
    /// FetchNewLevels, which does not wait after an invalid answer.
    /// </summary>
    [Fact]
    public void A_failed_exchange_shows_its_sentence_unless_silent_and_continues_once()
    {
        (Action<string> Stage, string Sentence)[] failures =
        [
            (
                path => game.Network.Staged[path] = () => throw new HttpRequestException("refused"),
                "Unable to reach server."
            ),
            (path => game.Network.Staged[path] = () => throw new TaskCanceledException(), "Request timeout."),
            (path => game.Network.Stage(path, "oops", 500), "Internal Server Error.\nError code: #500"),
            (path => game.Network.Stage(path, "Closed for lunch.", 600), "Closed for lunch."),
            (path => game.Network.Stage(path, " ", 600), "Unknown Error"),
            (path => game.Network.Stage(path, new string(' ', 9 << 20)), "Unable to reach server."),
        ];
        // The rows show how the sentence is chosen. Status 500 gets a general text with its code,
        // while 600 passes on the server's own words, or "Unknown Error" if they are blank. The
        // last row answers with 9 << 20, or 9,437,184, blanks and is treated as if the server
        // could not be reached.
        foreach (var (stage, sentence) in failures)
        foreach (var (path, call, isSilent, _, _) in Variants)
        {
            stage(path);
            Expect(call, isSilent ? null : sentence, waitsForOk: !isSilent);
        }
    }

    [Fact]
    public void An_invalid_answer_shows_its_variants_notice_and_continues_once()
    {
        // Four ways to be unreadable: a web page in place of JSON, a JSON null that parses but
        // holds no object, an empty body, and JSON that is cut off in the middle of a string.
        foreach (string body in new[] { "<html>Hotel login</html>", "null", "", """{"Levels":[{"Name":"Re""" })
        foreach (var (path, call, _, notice, waitsForOk) in Variants)
        {
            game.Network.Stage(path, body);
            Expect(call, notice ? NoticeTitle : null, waitsForOk);
        }
    }

    /// <summary>
    /// Both checks come before the real request, so spoiling either must stop the calls that
    /// follow. An empty body with status 204 fails the heartbeat too, and a version must be
    /// readable as well as acceptable: "1.4-beta" is a wrong answer, whereas "1.10" is understood
    /// and asks for an update.
    /// </summary>
    [Theory]
    [InlineData("heartbeat", "", 204, "Error code: #204")]
    [InlineData("heartbeat", "half past nine", 200, "did not provide the expected response.\nError code: #200")]
    [InlineData("heartbeat", "", 503, "down for maintenance")]
    [InlineData("client/version", "1.4-beta", 200, "did not provide the expected response.\nError code: #200")]
    [InlineData("client/version", "", 200, "did not provide the expected response.\nError code: #200")]
    [InlineData("client/version", "1.10", 200, "needs version 1.10")]
    public void No_request_follows_a_failed_heartbeat_or_version_check_and_the_failure_is_told_once(
        string path,
        string body,
        int status,
        string dialog
    )
    {
        game.Network.Stage(path, body, status);
        Expect(done => EndlessAPI.FetchRank((ok, _) => done(ok)), dialog, waitsForOk: true);
        // The fault is still staged, so this silent call meets it as well. It must fail at once
        // and open no second dialog.
        Expect(Variants[1].Call, null, waitsForOk: false);
        // Counts cannot be negative, so a sum of zero proves that neither request was sent.
        Assert.Equal(0, CountSent("endless/rank") + CountSent("browse/new"));
    }

    [Fact]
    public void A_request_that_cannot_be_signed_fails_like_any_other()
    {
        string passPhrase = Globals.clientSecret.tokenPassPhrase;
        // Without a pass phrase no request can be signed. The value is reached through the static
        // Globals, so it is put back below, once both calls have ended.
        Globals.clientSecret.tokenPassPhrase = null!;
        Expect(done => EndlessAPI.FetchRank((ok, _) => done(ok)), "could not be signed", waitsForOk: true);
        Expect(Variants[1].Call, null, waitsForOk: false);
        Globals.clientSecret.tokenPassPhrase = passPhrase;
        Assert.Equal(0, CountSent("endless/rank") + CountSent("browse/new"));
    }

    [Fact]
    public void Missing_lists_are_empty_but_answers_that_would_do_harm_are_invalid()
    {
        game.Network.Stage("browse/new", """{"Levels":null}""");
        // A null list counts as an empty one and the call still succeeds. Compare the first row
        // below, where the list exists but holds a null, which makes the whole answer invalid.
        Assert.Empty(game.Fetch<LevelFeedRespone>(done => BrowserAPI.FetchNewLevels(0, 0, done)).Levels);

        (string Path, string Body, Action<Action<bool>> Call, string Dialog, bool WaitsForOk)[] answers =
        [
            ("browse/new", """{"Levels":[null]}""", Variants[0].Call, NoticeTitle, false),
            (
                "level/x/download",
                """{"SerializedLevel":{"rooms":7},"PublishedLevelMeta":{}}""",
                Variants[2].Call,
                NoticeTitle,
                true
            ),
            (
                "cards/pick",
                """{"DidWin":true,"Reward":[21]}""",
                done => CardsAPI.PickCard(0, (ok, _) => done(ok)),
                NoticeTitle,
                false
            ),
            // A level that lacks its id could not report its win.
            ("level/x/download", Unnamed, Variants[2].Call, NoticeTitle, true),
            ("endless/challenge", Unnamed, done => EndlessAPI.FetchChallenge((ok, _) => done(ok)), NoticeTitle, false),
            ("user/enable-restore", "", UserAPI.EnableRestore, NoticeTitle, false),
            (
                "user/download-backup",
                "{}",
                done => UserAPI.DownloadBackup(done, false),
                "Unable to deserialize SaveDataDTO",
                true
            ),
            (
                "user/register",
                """{"userId":"u","token":"t"}""",
                done => UserAPI.Register("Owl", user => done(user is not null)),
                NoticeTitle,
                true
            ),
        ];
        // All of these bodies are well-formed JSON or empty and arrive with the normal status, so
        // the content alone must cause the failure. Where waitsForOk is false, Expect wants the
        // callback before the OK is tapped.
        foreach (var (path, body, call, dialog, waitsForOk) in answers)
        {
            game.Network.Stage(path, body);
            Expect(call, dialog, waitsForOk);
        }
    }

    [Fact]
    public void Failures_that_come_together_get_one_dialog_for_each_message_in_turn_and_each_continues_once()
    {
        game.Network.Stage("endless/rank", "", 500);
        game.Network.Stage("browse/new", "null");
        int failures = 0;
        // Three equal failures and one of another kind make four callbacks but just two dialogs,
        // because calls that fail with the same message share one.
        for (int i = 0; i < 3; i++)
            EndlessAPI.FetchRank((_, _) => failures++);
        BrowserAPI.FetchNewLevels(0, 0, (_, _) => failures++);
        game.Step(16);

        var shown = new List<string>();
        // The limit of five ends the loop if dialogs keep coming, and the comparison below then
        // fails instead of the test hanging.
        while (Dialogs.currentDialog is not null && shown.Count < 5)
        {
            // A dialog with neither text is recorded as "?", so it spoils the comparison below
            // rather than passing unnoticed.
            shown.Add(
                game.Shows("Error code: #500") ? "500"
                : game.Shows(NoticeTitle) ? "notice"
                : "?"
            );
            Tap("OK");
            game.Step(2);
        }
        // Sorted, because it does not matter which of the two messages is shown first.
        Assert.Equal(["500", "notice"], shown.Order());
        Assert.Equal(4, failures);
        AssertNothingIsLeft();

        // A failure after the OK is news again, and dialogs that the scene takes away still let every call go on.
        game.Network.Staged["endless/rank"] = () => throw new HttpRequestException("refused");
        for (int i = 0; i < 2; i++)
            EndlessAPI.FetchRank((_, _) => failures++);
        // The null body staged for this path above is still in place, so this call fails with the
        // notice again.
        BrowserAPI.FetchNewLevels(0, 0, (_, _) => failures++);
        game.Step(16);
        // Either message may be on screen first. No OK is tapped this time: loading a scene
        // removes the dialog, and the calls behind it and behind the one still waiting must go on
        // regardless.
        Assert.True(game.Shows("Unable to reach server.") || game.Shows(NoticeTitle));
        Scene.Load("TEST");
        game.Step(3);
        // The 4 callbacks from before plus 2 ranks and 1 feed.
        Assert.Equal(7, failures);
    }

    /// <summary>
    /// Makes one call that must fail and checks it from start to end. A null dialog means that
    /// nothing may be shown, and then waitsForOk must be false, since no OK is tapped that could
    /// release the callback.
    /// </summary>
    void Expect(Action<Action<bool>> call, string? dialog, bool waitsForOk)
    {
        // A list rather than a flag, so that a second callback would show up as [false, false].
        var results = new List<bool>();
        call(results.Add);
        game.Step(16);

        Assert.Equal(dialog is not null, Dialogs.currentDialog is not null);
        // Checked before the tap: a waiting call must not have continued yet, and any other must
        // have done so already.
        Assert.Equal(waitsForOk ? 0 : 1, results.Count);
        if (dialog is not null)
        {
            Assert.True(game.Shows(dialog), dialog);
            game.Tap("OK");
        }
        AssertNothingIsLeft();
        Assert.Equal([false], results);
    }
}
