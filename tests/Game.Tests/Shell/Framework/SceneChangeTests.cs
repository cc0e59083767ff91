/*
 * Runs scene changes, the blind that covers them, and two helpers that live beside them: immortal
 * singletons and the orientation announcer. Each test starts from an empty scene, disturbs a
 * process by simulated time or events, and then compares what was recorded with the final state.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Shell;

public sealed class SceneChangeTests : IDisposable
{
    readonly TestGame game = new TestGame().OpenEmpty();

    static TransitionSingleton Blind => TransitionSingleton.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.45f)]
    public void Nothing_undoes_a_scene_change_or_makes_it_twice(float secondsIn)
    {
        int loads = 0;
        Scene.Loaded.Add(_ => loads++);
        // Frozen time and a suspension are set up first, so the change has to progress at scale 0
        // and leave scale 1 and no suspension behind.
        Time.Scale = 0;
        SuspensionManager.Suspend(true);

        SceneLoader.Load(BrambleScene.Menu);
        game.Run(secondsIn);
        // A second load, a level reset and both instant blind commands strike while the first
        // change is under way. The load count of 1 shows that none of them restarts it.
        SceneLoader.Load(BrambleScene.Menu);
        GameMaster.On_LevelReset.Raise(true);
        Blind.OpenBlinds(instant: true);
        Blind.CloseBlinds(Color.Black, instant: true);
        game.WaitFor(BrambleScene.Menu);
        game.Run(1);

        Assert.Equal((1, 1f, false), (loads, Time.Scale, SuspensionManager.IsSuspended()));
    }

    [Fact]
    public void The_blind_stays_closed_for_a_scene_that_opens_it_itself()
    {
        // The flag serves one load: the blind still shows the colour given to Load after two
        // seconds, and the flag is false again.
        GlobalSingleton.skipBlindsOpenOnNextSceneLoad = true;
        SceneLoader.Load(BrambleScene.Menu, Color.Hex(0x123456));
        game.Run(2);

        using var screen = game.Screenshot();
        Assert.Equal("#123456FF", screen[10, 10].ToHex());
        Assert.False(GlobalSingleton.skipBlindsOpenOnNextSceneLoad);
    }

    [Fact]
    public void A_manual_reset_clears_the_blind_but_lets_an_awaited_banner_finish()
    {
        game.Run(1);
        var calls = new List<string>();
        Blind.CloseBlinds(Color.Black, instant: false, () => calls.Add("closed"));
        game.Run(0.1f);
        // The reset ends the closing blind at once and drops its callback, since "closed" is
        // missing from the final list.
        GameMaster.On_LevelReset.Raise(true);
        Assert.False(Blind.IsTransitioning());

        Blind.ShowFlyByText(
            "Room 2",
            Language.English,
            false,
            0.3f,
            false,
            () => calls.Add("exit"),
            () => calls.Add("done")
        );
        game.Run(0.4f);
        Assert.True(game.Shows("Room 2"));
        // The same event during the banner cuts nothing short: both callbacks still run, "exit"
        // before "done".
        GameMaster.On_LevelReset.Raise(true);
        game.Run(1);

        Assert.Equal(["exit", "done"], calls);
        Assert.False(game.Shows("Room 2"));
    }

    [Fact]
    public void A_second_copy_of_an_immortal_removes_itself()
    {
        var first = GameManager.instance;

        // Adding the component is enough; the copy is destroyed without a Step.
        var copy = new SceneObject("Copy").Add(new GameManager());

        Assert.True(copy.IsDestroyed);
        Assert.Same(first, GameManager.instance);
    }

    [Fact]
    public void The_orientation_is_announced_only_when_the_screen_turns()
    {
        // These steps let the starting orientation settle before anyone listens. Then 500x900
        // raises nothing, 900x500 raises the one event, and 1000x500 is still landscape.
        game.Step(3);
        var heard = new List<ScreenOrientation>();
        ScreenOrientationManager.On_OrientationChanged.Add(heard.Add);

        foreach (var size in new Vector2Int[] { new(500, 900), new(900, 500), new(1000, 500) })
        {
            game.ScreenSize = size;
            game.Step(3);
        }

        Assert.Equal([ScreenOrientation.LandscapeLeft], heard);
    }
}
