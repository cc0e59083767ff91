/*
 * Checks what happens around a run: doors, the flag, death, pause, restart, editor tests and
 * ghosts. A test opens a RoomSketch with Play, Load or Replay, lets a Replay feed in the presses
 * until there is an outcome, then runs the game on and reads the shared state of GameMaster,
 * Stopwatch and SaveManager. Settings that the level has to start with go into the prepare
 * callback. Player and Progress are looked up at every use, so they still fit after a reset or a
 * scene change.
 */
using BrambleGlade.Entities;
using BrambleGlade.Levels;
using BrambleGlade.Menus;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Play;

public sealed class GameMasterTests : IDisposable
{
    readonly TestGame game = new();

    static RoomSketch Stroll => new("........\n........\nS......G");
    static FSM_CharacterController Player => Scene.Find<PlayerSpawnPoint>()!.characterController;
    static CampaignLevel Progress => SaveManager.currentSave.campaignProgress[0][0];

    public void Dispose() => game.Dispose();

    static RoomSketch Ambush(string picture = "S......x")
    {
        var room = new RoomSketch(picture);
        room.Put("spikeball", 'x').Facing(Direction4.Left);
        return room;
    }

    [Fact]
    public void A_door_leads_to_the_next_filled_room_and_only_running_is_timed()
    {
        var level = RoomSketch.ToLevel(Stroll, Stroll);
        // The empty room goes between the two filled ones, so the trace has to jump from room 0 to
        // room 2.
        level.rooms.Insert(1, []);

        var replay = game.Replay(level, new Run([(0.5, 0)], [(1, 0)]), 20);

        Assert.Equal(Outcome.Won, replay.Outcome);
        Assert.Equal([0, 2], replay.Trace.Select(at => at.Room).Distinct());
        // Press times count from the start of their own room: the second room waits for its press
        // at 1 s, although the first alone took longer than that.
        Assert.Equal(1, replay.Trace.Last(at => at is { Room: 2, State: State.Inactive }).T, 0.02);
        // The flag or door is met after 6.15 units at 5.4 units a second, so two rooms give about
        // 2.28 s. The waits of 0.5 s and 1 s and the door's transition are not in it.
        Assert.Equal(2 * 6.15 / 5.4, Stopwatch.instance.total, 0.05);
    }

    /// <summary>
    /// The run takes a little over 1 s. A best time of -1 counts as none and is replaced, 2 is
    /// slower and is replaced, and 0 is faster and stays.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void The_flag_marks_a_campaign_level_beaten_and_keeps_the_better_time(int best, int kept)
    {
        game.Play(Stroll, prepare: () => Progress.SetHighscore(new(best, 50)));
        new Replay(game, Run.JustStart).For(10);

        game.OpenEmpty();

        Assert.Equal((true, kept), (Progress.beaten, Progress.seconds));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_death_slows_time_and_then_resets_the_room(bool noFlashes)
    {
        game.Play(
            Ambush(),
            prepare: () =>
                (SaveManager.currentSave.noBrightFlashesMode, SaveManager.currentSave.currentHat) = (noFlashes, 1)
        );
        // The number of hats is noted before the death, to show that the reset neither loses the
        // worn one nor adds another.
        var (background, roots) = (Camera.Main!.Background, Scene.FindAll<HatController>().Count);

        Assert.Equal(Outcome.Died, new Replay(game, Run.JustStart).For(5).Outcome);
        // Slow motion comes with either setting, but the grey picture is left out when bright
        // flashes are turned off.
        Assert.Equal((0.5f, !noFlashes), (Time.Scale, Scene.Find<Grayscale>()!.Enabled));

        game.RunUntil(() => Player.CurrentState == State.Inactive, 2);
        game.Step();
        Assert.Equal((1f, false, background), (Time.Scale, Scene.Find<Grayscale>()!.Enabled, Camera.Main.Background));
        // The room is eight tiles wide and centred, so the first column's middle is at -4 + 0.5 =
        // -3.5.
        Assert.Equal((new Vector2(-3.5f, 0), roots), (Player.Object.Position, Scene.FindAll<HatController>().Count));
        // Dying a second time shows that the spike ball and the controls work again after the
        // reset.
        Assert.Equal(Outcome.Died, new Replay(game, Run.JustStart).For(5).Outcome);
    }

    /// <summary>
    /// With the spike ball two tiles away the death follows the start at once and ends the test; at
    /// seven tiles the character has run for a while and play goes on.
    /// </summary>
    [Theory]
    [InlineData("S.x", false)]
    [InlineData("S......x", true)]
    public void In_the_editor_a_death_right_after_the_start_ends_the_test(string picture, bool goesOn)
    {
        game.Load(Ambush(picture));
        GameMaster.instance.TestLevel();

        Assert.Equal(Outcome.Died, new Replay(game, Run.JustStart).For(5).Outcome);
        game.Run(2);
        Assert.Equal(goesOn, GameMaster.isPlaying);
    }

    [Fact]
    public void A_blocked_spawn_point_ends_play_also_when_it_is_blocked_only_at_the_first_tap()
    {
        // Stroll builds a new sketch at every read, so filling the spawn point here does not touch
        // the room used below.
        var buried = Stroll;
        buried.Put("fill", 'S');
        Assert.Equal(Outcome.Died, game.Replay(buried, Run.JustStart).Outcome);
        game.RunUntil(() => !GameMaster.isPlaying, 2);

        var replay = new Replay(game.Play(Stroll), Run.JustStart);
        // The block is added after the level has loaded with a free spawn point, so the first tap
        // is what finds it blocked.
        new SceneObject("Block") { LocalPosition = Stroll.At('S') }.Add(new BoxCollider { Size = new(0.2f) });
        Assert.Equal((Outcome.Died, State.Dead), (replay.For(1).Outcome, Player.CurrentState));
        game.RunUntil(() => !GameMaster.isPlaying, 2);
    }

    [Fact]
    public void The_pause_stops_the_character_and_the_stopwatch()
    {
        var replay = game.Replay(Stroll, Run.JustStart, 0.5);
        var place = Player.Object.Position;

        SuspensionManager.Suspend(true);
        game.Run(2);
        Assert.Equal(place, Player.Object.Position);
        SuspensionManager.Suspend(false);

        Assert.Equal(Outcome.Won, replay.For(10).Outcome);
        // The two seconds of pause are missing from the total, which is again the bare running
        // time of about 1.14 s.
        Assert.Equal(6.15 / 5.4, Stopwatch.instance.total, 0.03);
    }

    [Fact]
    public void An_online_level_whose_win_cannot_be_reported_still_ends_in_its_summary()
    {
        game.Play(
            Stroll,
            prepare: () =>
            {
                GlobalSingleton.mode = GameMode.FreePlay;
                // The published level's metadata is left empty, so there is no level id to report
                // the win under.
                LevelToLoad.level = new() { serializableLevel = Stroll, PublishedLevelMeta = new() };
            }
        );

        game.WalkToTheFlag<LevelSummary>();
        game.Tap("Replay");
        // A tap made while the summary is closing would not start the run, so this waits until the
        // popup is gone and taps are taken.
        game.RunUntil(() => !PopupCanvas.instance.IsShowing() && Replay.TakesTaps);
        game.Tap(Screen.Size / 2);

        Assert.True(GameMaster.hasStartedRunning);
    }

    [Fact]
    public void A_restart_cancels_the_flag_until_its_point_of_no_return()
    {
        // The flag is touched after about 1.14 s, so at 2.5 s its ending is under way but not yet
        // final.
        game.Replay(Stroll, Run.JustStart, 2.5);
        game.Tap("RestartButton");
        // Five more seconds would be enough for an ending that was not cancelled to mark the level
        // beaten.
        game.Run(5);
        Assert.Equal((false, State.Inactive), (Progress.beaten, Player.CurrentState));

        new Replay(game, Run.JustStart).For(10);
        // After a finished win the manual reset is ignored: the level stays beaten and the
        // character idle. ReplayLevel below still starts over.
        GameMaster.instance.ResetLevel(manualReset: true);
        Assert.Equal((true, State.Idle), (Progress.beaten, Player.CurrentState));

        GameMaster.instance.ReplayLevel();
        Assert.Equal(State.Inactive, Player.CurrentState);
    }

    [Fact]
    public void Ending_a_test_at_a_closing_door_leaves_the_editor_in_its_room()
    {
        game.Load(RoomSketch.ToLevel(Stroll, Stroll));
        GameMaster.instance.TestLevel();
        new Replay(game, Run.JustStart).For(1);
        // The exit has to fall into the moment when the change of rooms can no longer be called
        // off but the second room has not yet taken over.
        game.RunUntil(() => GameMaster.instance.transitionPointOfNoReturnReached);

        GameMaster.instance.ExitPlayMode();
        game.Run(3);

        Assert.Equal(
            (false, 0, false),
            (GameMaster.isPlaying, LevelBuilder.instance.currentRoom, TransitionHole.IsClosed())
        );
        // Leaving the test keeps the time that was run, instead of clearing the stopwatch.
        Assert.True(Stopwatch.instance.total > 1);
    }

    /// <summary>
    /// The share is the part of the screen's height that the finger covers, with negative values
    /// going down: a fifth is enough, a tenth is too short, and upwards does nothing.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, true)]
    [InlineData(-0.1f, false)]
    [InlineData(0.2f, false)]
    public void Only_a_long_swipe_down_restarts(float share, bool restarts)
    {
        // The spike ball is far enough away that the character cannot die during the swipe, which
        // would also end in a reset.
        game.Replay(Ambush("S..............x"), Run.JustStart, 0.2);

        game.Drag(Screen.Size / 2, Screen.Size * new Vector2(0.5f, 0.5f + share), seconds: 0.1f);

        Assert.Equal(restarts, Player.CurrentState == State.Inactive);
    }

    [Fact]
    public void With_two_animals_and_two_hats_random_ones_take_turns()
    {
        game.Play(
            Stroll,
            prepare: () =>
            {
                var save = SaveManager.currentSave;
                save.useRandomCharacter =
                    save.useRandomHat =
                    save.unlockedCharacter[3] =
                    save.unlockedHats[2] =
                    save.unlockedHats[5] =
                        true;
            }
        );
        var seen = new List<(int Animal, int Hat)>();
        for (int life = 0; life < 4; life++)
        {
            // Every restart draws the animal and the hat anew, without loading the level again.
            game.Tap("RestartButton");
            var rig = Player.Object.GetInChildren<AnimalRig>()!;
            seen.Add(((int)rig.Animal, (int)rig.Hat));
        }

        Assert.Equal([seen[0], seen[1], seen[0], seen[1]], seen);
        // Animals 0 and 3 add up to 3 and hats 2 and 5 to 7. Drawing the same one twice would give
        // 0 or 6, and 4 or 10.
        Assert.Equal((3, 7), (seen[0].Animal + seen[1].Animal, seen[0].Hat + seen[1].Hat));
    }

    [Fact]
    public void A_recorded_ghost_runs_the_same_way()
    {
        game.System.IsDevelopment = true;
        game.Replay(Stroll, Run.JustStart, 1.5);
        // The recording is named with a fresh GUID, so it is found by that form and moved to the
        // name from which the ghost is read.
        game.Files.Move(
            game.Files.List("").Single(name => Guid.TryParse(Path.GetFileNameWithoutExtension(name), out _)),
            "ghost.json"
        );

        game.Play(Stroll).PressKey(Engine.Key.P);
        game.Run(2);

        // From the spawn at -3.5 the flag is met after 6.15 units, at about 2.65, which is where
        // the ghost has to stand by then.
        Assert.Equal(2.6, Scene.Find<Ghost>()!.Object.Position.X, 0.2);
    }
}
