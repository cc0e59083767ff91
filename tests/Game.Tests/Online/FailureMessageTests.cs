/*
 * Checks the words that a player reads when a request fails: the game's own sentence in the chosen
 * language wherever the cause is known, and the server's text otherwise. Each test sets the
 * language, provokes a failure through the test server, a staged answer, a TLS peer or a changed
 * address, waits for the dialog and compares Shown. Tapping OK and checking that nothing is left
 * closes each case, so that the next one opens a dialog of its own. Details for whoever runs the
 * server are looked for in the error log instead.
 */
using System.Net;
using System.Security.Authentication;
using BrambleGlade.Online;
using BrambleGlade.Testing;
using BrambleGlade.Tests.Menus;
using Newtonsoft.Json.Linq;

namespace BrambleGlade.Tests.Online;

public sealed class FailureMessageTests : OnlineTest
{
    public FailureMessageTests() => game.SignUp().RefreshRate = 20;

    /// <summary>
    /// Gives an empty text while no dialog is open, so a comparison fails with a readable message
    /// instead of a null reference.
    /// </summary>
    static string Shown => Dialogs.currentDialog?.message.text ?? "";

    [Fact]
    public void The_servers_refusals_are_told_once_in_the_players_language()
    {
        string me = SaveManager.currentSave.onlineProfile!.userId;
        var feed = game.Fetch<LevelFeedRespone>(done => BrowserAPI.FetchNewLevels(0, 10, done));
        // The player did not make this level, which is what gets the boost refused.
        string housesLevel = feed.Levels[0].LevelId;
        (Action Call, TranslationKey Sentence)[] refusals =
        [
            (() => FollowerAPI.FollowUser(me, null), TranslationKey.Refusal_FollowingYourself),
            (() => BoostAPI.BoostLevel(housesLevel, 10, null), TranslationKey.Refusal_BoostingOthersLevel),
        ];
        // Four languages with two refusals each make eight dialogs. Nothing is staged here: the
        // refusals come from the test server itself.
        foreach (var language in (Language[])[Language.Ukrainian, Language.German, Language.Hebrew, Language.English])
        foreach (var (call, sentence) in refusals)
        {
            // Set before the call, because the expected sentence and the label of the OK button
            // are both looked up in the current language.
            SaveManager.currentSave.language = language;
            call();
            game.RunUntil(() => Dialogs.currentDialog is not null);
            // The real server's English words, which the game's own sentence says already, are not said again.
            Assert.Equal(DialogText.Format(sentence).text, Shown);
            Tap(Localization.Get(TranslationKey.Generic_Ok));
            AssertNothingIsLeft();
        }
    }

    [Fact]
    public void A_failure_that_the_game_knows_is_told_in_the_players_language_without_an_error_code()
    {
        SaveManager.currentSave.language = Language.German;
        (string Path, Func<HttpResponseMessage> Answer, string German)[] failures =
        [
            ("heartbeat", () => throw new HttpRequestException("refused"), "Der Server ist nicht erreichbar."),
            ("endless/rank", () => throw new TaskCanceledException(), "Der Server hat zu lange für die Antwort"),
            ("heartbeat", () => throw Untrusted(), "Dieser Computer vertraut dem Zertifikat des Servers nicht"),
            ("endless/rank", () => Answer(429, "Slow down."), "Der Server ist gerade beschäftigt. Bitte warte"),
            ("endless/rank", () => Answer(507, "<html>Full</html>"), "Die Festplatte des Servers ist voll"),
            ("endless/rank", () => Answer(600, "Closed.", "NoSuchLevel"), "Dieses Level gibt es nicht."),
            // A reason that this version does not know yet is told in the server's words.
            ("endless/rank", () => Answer(600, "Closed for lunch.", "ClosedForLunch"), "Closed for lunch."),
        ];
        // The rows show what takes precedence. Statuses 429 and 507 are enough by themselves, and
        // their bodies are ignored. For 600 the named reason decides, so "Closed." gives way to
        // the sentence for NoSuchLevel, and the body is used just where the reason is unknown.
        foreach (var (path, answer, german) in failures)
        {
            // Removes the previous row's answer. A heartbeat failure left behind would stop the
            // next call before it reached endless/rank.
            game.Network.Staged.Clear();
            game.Network.Staged[path] = answer;
            EndlessAPI.FetchRank(null);
            game.RunUntil(() => Dialogs.currentDialog is not null);
            // The rows hold the beginnings of longer sentences, hence no check for equality.
            Assert.StartsWith(german, Shown);
            Assert.DoesNotContain("Error code", Shown);
            Tap("OK");
            AssertNothingIsLeft();
        }
        // Whoever runs the server needs the reason, which the player cannot act on alone.
        Assert.Single(
            game.Errors,
            error => error.Contains("certificate is not trusted") && error.Contains("UntrustedRoot")
        );

        // Built like the exception that HttpClient throws for a bad certificate. The cause,
        // UntrustedRoot, stands in the inner exception alone, so the log entry checked above has
        // to take it from there.
        static HttpRequestException Untrusted() =>
            new(
                HttpRequestError.SecureConnectionError,
                "The SSL connection could not be established, see inner exception.",
                new AuthenticationException(
                    "The remote certificate is invalid because of errors in the certificate chain: UntrustedRoot"
                )
            );

        // The reason travels in the Refusal header, apart from the body, and the header is left
        // out when there is none. Status 600 has no name in HttpStatusCode, but the cast allows
        // it.
        static HttpResponseMessage Answer(int status, string body, string? reason = null)
        {
            var answer = new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) };
            if (reason is not null)
                answer.Headers.Add("Refusal", reason);
            return answer;
        }
    }

    [Fact]
    public void A_certificate_for_another_name_is_told_with_both_names_in_the_players_language()
    {
        // The certificate is made out to the numeric address, while the URL below uses localhost.
        // Both lead to this machine, so the connection succeeds and just the name is wrong.
        using var peer = new TlsPeer("127.0.0.1");
        SaveManager.currentSave.language = Language.German;
        Globals.webConstants.serverUrl = $"https://localhost:{peer.Port}/";

        EndlessAPI.FetchRank(null);
        // A real TLS handshake takes place here instead of a staged answer, so the wait is given
        // more time.
        game.RunUntil(() => Dialogs.currentDialog is not null, seconds: 30);

        Assert.StartsWith("Das Zertifikat des Servers gilt für 127.0.0.1, nicht für localhost,", Shown);
        Tap("OK");
        AssertNothingIsLeft();
        Assert.Single(
            game.Errors,
            error => error.Contains("certificate is for 127.0.0.1, not for the name in https://localhost")
        );
    }

    [Theory]
    [InlineData(Language.Finnish)]
    [InlineData(Language.English)]
    public void Every_reason_that_the_server_names_is_told_once_in_the_players_language(Language language)
    {
        SaveManager.currentSave.language = language;
        // Every sentence the game has in this language. The dialog must equal one of them as a
        // whole, so added server text or an error code would fail the check.
        var sentences = Enum.GetValues<TranslationKey>().Select(key => Localization.GetTranslation2(key, language));
        // An account that the server no longer knows is not only told: a new one is offered, as the account tests show.
        var named = Enum.GetValues<RefusalReason>()
            .Where(reason => reason != RefusalReason.UnknownAccount)
            .Select(reason => (600, (string?)reason.ToString()));
        // Whatever the server says beside them, these two statuses have the game's own words.
        foreach (var (status, reason) in named.Concat([(429, null), (507, null)]))
        {
            // The body names a room and a number of blocks, which no fixed sentence contains, so
            // it would be noticed if it slipped into the dialog.
            game.Network.Staged["endless/rank"] = () =>
            {
                var answer = new HttpResponseMessage((HttpStatusCode)status)
                {
                    Content = new StringContent("Room 2 of the level costs 818 blocks."),
                };
                if (reason is not null)
                    answer.Headers.Add("Refusal", reason);
                return answer;
            };
            EndlessAPI.FetchRank(null);
            game.RunUntil(() => Dialogs.currentDialog is not null);
            // On failure, names the reason, or the status where there is none, next to the text
            // that was shown.
            Assert.True(sentences.Contains(Shown), $"{reason ?? $"{status}"}: {Shown}");
            Tap(Localization.Get(TranslationKey.Generic_Ok));
            AssertNothingIsLeft();
        }
    }

    [Fact]
    public void An_address_that_an_account_is_not_safe_on_is_told_in_the_players_language()
    {
        SaveManager.currentSave.language = Language.German;
        Globals.webConstants.serverUrl = "http://192.0.2.1/";
        // Sign-up has sent requests already. They are cleared so that the empty list below speaks
        // for this call alone, heartbeat included.
        game.Network.Sent.Clear();

        EndlessAPI.FetchRank(null);
        game.RunUntil(() => Dialogs.currentDialog is not null);

        Assert.Equal(
            "Die Adresse des Servers muss HTTPS verwenden, außer der Server läuft auf diesem Computer.",
            Shown
        );
        Assert.Empty(game.Network.Sent);
        Tap("OK");
        AssertNothingIsLeft();
    }

    [Theory]
    [InlineData("another server's")]
    [InlineData("not a text")]
    public void An_account_of_another_server_is_told_at_the_start_with_the_way_to_play_there(string mark)
    {
        var stored = JObject.Parse(game.Files.ReadText("preferences.json"));
        // The second case stores an object where a string belongs. An unreadable mark must be
        // treated like that of another server, not ignored and not allowed to break the start.
        stored["AccountServer"] = mark == "not a text" ? new JObject() : mark;
        (stored["Age"], stored["Country"]) = (30, (int)Country.Norway);
        game.Files.WriteText("preferences.json", stored.ToString());
        game.Network.Sent.Clear();

        // Starts the game anew so that it reads the edited preferences. The message must name both
        // the option and the file that the player needs.
        game.Boot().WaitToSee("--server");
        Assert.True(game.Shows("client.json"));
        game.Tap("OK");
        // The mismatch stops online play, not the game: the menu still opens, and nothing has been
        // sent by then.
        game.WaitFor(BrambleScene.Menu);
        Assert.Empty(game.Network.Sent);
    }
}
