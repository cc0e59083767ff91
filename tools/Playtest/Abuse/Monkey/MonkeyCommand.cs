/*
 * Plays random deeds for a span of the game's own time and fails if the game breaks or gets stuck.
 * Run prepares the game by its seed, then repeats PlayARound: a batch of deeds, a calming down and
 * a wait until WhatIsStuck finds nothing. A wait that lasts too long throws, and Run reports that
 * as it does an InvalidOperationException, with the monkey's last deeds and a screenshot.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on the game with its real server, and now and then checks that nothing is stuck.</summary>
sealed class MonkeyCommand : ICommand
{
    const int DeedsBetweenChecks = 25;
    const float PatienceSeconds = 15;

    public string Name => "monkey";

    public string Usage => "--seed N --minutes M";

    public bool Run(Arguments arguments)
    {
        var (seed, minutes) = (arguments.Option("--seed", 1), arguments.Option("--minutes", 10.0));
        arguments.Rest();

        using var game = new TestGame { Seed = seed }.WithServer();
        var monkey = new Monkey(game, seed);
        try
        {
            Start(game, seed);
            // The end is checked only between rounds, so the last round may run past it.
            for (var end = game.Now.AddMinutes(minutes); game.Now < end; )
                PlayARound(game, monkey);
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            string picture = Path.Combine(Path.GetTempPath(), $"monkey-{seed}.png");
            Console.Error.WriteLine(
                $"Seed {seed} failed after:\n{string.Join('\n', monkey.Diary)}\n{failure.GetBaseException()}\nSee {picture}"
            );
            // Saved after the report is printed, so the report is already out should drawing fail
            // as well.
            game.SaveScreenshot(picture);
            return false;
        }
        Console.WriteLine(
            $"Seed {seed}: {minutes} minutes, {monkey.ControlsTapped} different controls, {GC.GetTotalMemory(true) >> 20} MB in use"
        );
        return true;
    }

    /// <summary>One seed in four meets a first start. The others have an account, bananas and everything unlocked.</summary>
    static void Start(TestGame game, int seed)
    {
        // The default seed of 1 signs up; seeds such as 4 and 8 only boot.
        if (seed % 4 != 0)
        {
            game.System.IsDevelopment = true;
            game.SignUp().Server.SetBananas(2000);
            game.Open(BrambleScene.Menu);
        }
        else
            game.Boot();
    }

    static void PlayARound(TestGame game, Monkey monkey)
    {
        for (int deed = 0; deed < DeedsBetweenChecks; deed++)
        {
            monkey.Act();
            if (Application.IsQuitting)
                game.Boot();
        }
        // Must come before the wait, or a server that is down or a window of one pixel could pass
        // for a stuck game.
        monkey.CalmDown();
        game.Step();
        game.Screenshot().Dispose();
        // Looks again after each quarter second of game time, so a passing state such as a
        // transition is no fault. It gives up when waited reaches 15.25, after 61 runs.
        for (float waited = 0; WhatIsStuck() is { } stuck; waited += 0.25f)
        {
            if (waited > PatienceSeconds)
                throw new TimeoutException($"Stuck: {stuck}");
            game.Run(0.25f);
        }
    }

    static string? WhatIsStuck()
    {
        // Either canvas may be missing; comparing with true then reads as false.
        var dialogs = DialogCanvas.instance;
        bool asks = dialogs?.HasOpenWindow == true;
        bool showsPopup = PopupCanvas.instance?.IsShowing() == true;
        if (TransitionSingleton.instance.IsTransitioning() || SceneLoader.isLoadingScene)
            return "the blind";
        if (dialogs?.IsLoading == true && dialogs.currentDialog is null)
            return "an overlay";
        // Dimming, a pause or a closed iris counts only when no open window accounts for it; a
        // popup excuses the iris too.
        if (!asks && (dialogs?.IsDimmed == true || SuspensionManager.IsSuspended()))
            return "the dimming or the pause";
        if (!asks && !showsPopup && TransitionHole.IsClosed())
            return "the iris";
        // Having nothing to tap is a fault only under a window or popup, which the player could
        // then not close.
        return Monkey.ReachableControls().Count == 0 && (asks || showsPopup) ? "nothing can be tapped" : null;
    }
}
