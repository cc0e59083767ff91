/*
 * Checks the gate that a call passes before it goes online, where the player must have accepted
 * the terms. The constructor signs up and then withdraws that consent, so the first run that is
 * not silent has to open the window. Enter starts a run and notes its name and outcome in results,
 * which shows who was called back and in which order.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Tests.Online;

public sealed class GateTests : OnlineTest
{
    const string TermsStatus = "user/get-terms-of-service-agreement-status";

    readonly List<string> results = [];

    public GateTests()
    {
        game.SignUp();
        game.Request(done => UserAPI.UpdateTermsOfServiceStatus(SaveManager.currentSave.onlineProfile!, false, done));
    }

    [Fact]
    public void Runs_that_start_together_share_one_fetch_and_one_window()
    {
        // A silent run cannot open the window itself, but it shares the one that b opens and
        // passes with it.
        Enter("a", failSilently: true);
        Enter("b");
        Enter("c");
        Tap("Accept");
        game.RunUntil(() => results.Count == 3);
        // Comes after the consent, so it must pass without asking the server again, which the
        // counts of one confirm.
        Enter("d");

        Assert.Equal(["a True", "b True", "c True", "d True"], results);
        Assert.Equal((1, 1), (CountSent(TermsStatus), CountSent("user/get-privacy-policy-agreement-status")));
    }

    [Fact]
    public void A_silent_run_opens_no_window()
    {
        Enter("a", failSilently: true);
        AssertNothingIsLeft();
        Assert.Equal(["a False"], results);
    }

    [Fact]
    public void A_declined_or_closed_window_ends_the_call_without_a_trace_and_the_next_asks_again()
    {
        SuspensionManager.Suspend(true);
        Enter("a");
        Tap("Decline");
        AssertNothingIsLeft();

        Enter("b");
        // Closing is tested apart from declining, since no button is tapped and no answer is
        // given.
        game.RunUntil(() => Dialogs.HasOpenWindow);
        Dialogs.CloseAllWindows();
        AssertNothingIsLeft();

        Enter("c");
        Tap("Accept");
        // Extra steps give the two abandoned runs time to call back by mistake.
        game.Step(20);
        Assert.Equal(["c True"], results);
    }

    [Fact]
    public void A_refused_download_lifts_the_pause_although_it_never_calls_back()
    {
        // The heartbeat is not readable, so the download is refused before its own request. Its
        // callback never runs and so cannot lift the pause set below.
        game.Network.Stage("heartbeat", "soon");
        SuspensionManager.Suspend(true);
        LevelAPI.Download("x", _ => results.Add("called"));

        Tap("OK");
        AssertNothingIsLeft();
        Assert.Empty(results);
    }

    void Enter(string name, bool failSilently = false) =>
        WebRequestMiddleware.FetchAndVerifyProfile(failSilently, (verified, _) => results.Add($"{name} {verified}"));
}
