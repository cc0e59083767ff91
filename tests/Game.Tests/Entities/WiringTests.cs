/*
 * Plays small sketched rooms under scripted input and checks what power comes out of one entity.
 * Most tests build a room, choose the source entity and hand both to Listen, which links a probe
 * to it, plays the run and turns what the probe's input reported into a short string. The
 * remaining tests look past the probe, at bullets, playing voices, the pause or the saved text of
 * a level. Each room is put together before it is played, since an entity has to be live before
 * its input can be heard.
 */
using BrambleGlade.Entities;
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Entities;

/// <summary>Boxes, sensors, clocks and gates, heard at the input of a probe.</summary>
public sealed class WiringTests : IDisposable
{
    static readonly Run twoJumps = Run.Of((0, 0), (0.6, 0.3), (1.6, 0.3));

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <param name="expected">One character for each stretch: '_' without power, '|' a single step of it, '#' longer.</param>
    [Theory]
    [InlineData("switch-box", null, "_|_|_")]
    [InlineData("stop-box", null, "_|_")]
    [InlineData("latch-box", 0, "_#")]
    [InlineData("latch-box", 1, "#_")]
    [InlineData("power-supply", 0, "_#_")]
    public void A_box_answers_two_jumps(string kind, int? option, string expected)
    {
        // One shaft, so that both jumps meet the same box.
        var room = new RoomSketch("x\nS");
        var box = room.Put(kind, 'x');
        // Set directly rather than through Option, because the rows without a setting pass null
        // and leave the record without one.
        box.gizmoIndex = option;

        // The same two jumps tell the kinds apart: a switch box pulses twice and a stop box once,
        // the latch box keeps the state that the first jump gave it, and the power supply goes on
        // and then off again.
        Assert.Equal(expected, Listen(room, box, twoJumps, 2.2));
    }

    [Theory]
    [InlineData("sensor", 0, "_|_|_")]
    [InlineData("area-sensor", 1, "_#_#_")]
    [InlineData("oscillator", 2, "_|_|_")]
    [InlineData("timer", 0, "_|_")]
    public void A_source_reports_the_passing_player_or_time(string kind, int option, string expected)
    {
        var room = new RoomSketch("S....x....");

        // The sensors need the player to come by twice within the 3.1 s, while the oscillator and
        // the timer answer to time alone.
        Assert.Equal(expected, Listen(room, room.Put(kind, 'x').Option(option), Run.JustStart, 3.1));
    }

    [Fact]
    public void A_delay_passes_a_jump_on_after_its_time()
    {
        var room = new RoomSketch("jd....\n......\n......\nS.....");
        // LinkTo hands back the sink, so this variable holds the delay and not the jump detector.
        var delay = room.Put("jump-detector", 'j').LinkTo(room.Put("delay", 'd').Option(2));

        // The jump comes at 0.5 s. Silence up to 1.5 s and a pulse by 1.75 s place the delay
        // between about 1 and 1.25 s. The room can be listened to twice because Listen takes its
        // probe out again.
        Assert.Equal("_", Listen(room, delay, Run.Of((0, 0), (0.5, 0.05)), 1.5));
        Assert.Equal("_|_", Listen(room, delay, Run.Of((0, 0), (0.5, 0.05)), 1.75));
    }

    [Theory]
    [InlineData(0, "__#")]
    [InlineData(1, "_##")]
    [InlineData(2, "#__")]
    [InlineData(3, "##_")]
    [InlineData(4, "_#_")]
    [InlineData(5, "#_#")]
    public void A_gate_follows_its_table_for_none_one_and_both_of_two_links(int option, string table)
    {
        // Each count of powered supplies adds one character, so option 4 with "_#_" passes power
        // for exactly one link. A gate that changed its output while being heard would add more
        // characters and fail the comparison.
        string outputs = string.Concat(
            Enumerable
                .Range(0, 3)
                .Select(powered =>
                {
                    var room = new RoomSketch("ppg\n###\nS..");
                    var gate = room.Put("logic-gate", 'g').Option(option);
                    // With one powered, the supply at index 0 gets option 1 and the one at index 1
                    // gets option 0, so both links exist in every case and only their power
                    // differs.
                    foreach (var (index, supply) in room.PutEach("power-supply", 'p').Index())
                        supply.Option((index < powered).ToInt()).LinkTo(gate);
                    return Listen(room, gate, Run.JustStart, 0.2);
                })
        );

        Assert.Equal(table, outputs);
    }

    [Theory]
    [InlineData(true, "_|_")]
    [InlineData(false, "_")]
    public void A_locked_box_works_only_with_its_key(bool keyLiesInTheWay, string expected)
    {
        var room = new RoomSketch("u##\n###\n#x#\n#S#");
        // The box points at the place of its key: either the cell where the player starts, or a
        // corner walled off from the shaft. The jump is the same in both cases.
        var box = room.Put("lock-and-key", 'x').PointAt(room.At(keyLiesInTheWay ? 'S' : 'u'));

        Assert.Equal(expected, Listen(room, box, Run.Of((0, 0), (0.3, 0.3)), 1));
    }

    [Fact]
    public void A_sensor_fires_a_cannon_through_two_gates()
    {
        var room = new RoomSketch("gh....c\n#######\nS..s...");
        // Each gate has a single link here, so the kind that needs one of two and the kind that
        // needs both have to pass on a lone pulse alike.
        room.Put("sensor", 's')
            .LinkTo(room.Put("logic-gate", 'g').Option(1))
            .LinkTo(room.Put("logic-gate", 'h').Option(0))
            .LinkTo(room.Put("cannon", 'c').Aimed(Direction8.Left));

        // No bullet after 0.2 s shows that the cannon waits for the sensor; the same replay then
        // goes on to 0.6 s.
        var replay = game.Replay(room, Run.JustStart, 0.2);
        Assert.Equal(0, Bullet.GetBulletCount());
        replay.For(0.4);
        Assert.Equal(1, Bullet.GetBulletCount());
    }

    [Theory]
    [InlineData("note-box-low", "low")]
    [InlineData("note-box-medium", "medium")]
    [InlineData("note-box-high", "high")]
    [InlineData("sfx-box", "sfx")]
    public void A_note_box_plays_the_chosen_clip_when_power_comes(string kind, string bank)
    {
        var room = new RoomSketch("x\nS");
        // The spawn point's one short pulse is enough, as a note only has to be set off.
        room.Spawn!.LinkTo(room.Put(kind, 'x').Option(7));

        game.Replay(room, Run.JustStart, 0.15);

        var notes = SFX.instance.level.noteBox;
        var entry = bank switch
        {
            "low" => notes.octave_low,
            "medium" => notes.octave_medium,
            "high" => notes.octave_high,
            _ => notes.sfx,
        };
        Assert.Contains(AudioMixer.Playing(), voice => voice.Clip == entry.clips[7]);
    }

    [Fact]
    public void The_help_box_pauses_the_game_for_its_tip_once_a_visit_and_lets_it_go_on()
    {
        var room = new RoomSketch("x\nS");
        room.Put("help-box", 'x');
        game.Play(room).Tap(Screen.Size / 2);
        game.Run(0.3f);
        // The press is held until the tip shows, and released before "OK" is tapped.
        game.Press(Screen.Size / 2);

        game.RunUntil(() => game.Shows(Localization.Get(TranslationKey.Tips_HoldToJumpHeigher)), 1);
        Assert.True(SuspensionManager.IsSuspended());
        game.Release(Screen.Size / 2);
        game.Tap("OK");
        game.RunUntil(() => !SuspensionManager.IsSuspended(), 1);

        // Once a visit: later bumps, in the same attempt or after a restart, only bump.
        foreach (bool restart in (bool[])[false, true])
        {
            if (restart)
                GameMaster.instance.ResetLevel(manualReset: true);
            game.Run(0.5f);
            game.Tap(Screen.Size / 2);
            game.Run(0.3f);
            game.Press(Screen.Size / 2);
            // Holding on for a whole second gives the tip time to appear, so its absence
            // afterwards means something.
            game.Run(1);
            game.Release(Screen.Size / 2);
            Assert.False(game.Shows(Localization.Get(TranslationKey.Tips_HoldToJumpHeigher)), $"restart: {restart}");
            Assert.False(SuspensionManager.IsSuspended());
        }
    }

    [Fact]
    public void Every_kind_together_survives_test_runs_and_comes_back_as_it_was_placed()
    {
        var room = KindGallery.Room();
        game.Load(room).Run(0.5f);
        // The first run fills in the settings that the records left to their defaults.
        string? before = null;

        for (int run = 0; run < 2; run++)
        {
            GameMaster.instance.TestLevel();
            game.RunUntil(() => Replay.TakesTaps);
            new Replay(game, Run.JustStart).For(3.5);
            GameMaster.instance.ExitPlayMode();
            game.Run(0.5f);
            // Kept from the first run only, so the check below compares the level after one run
            // with the level after two.
            before ??= LevelSerializer.Save();
        }

        // Adding or removing a kind fails here, so the number has to change along with the
        // catalog.
        Assert.Equal(48, LevelEntityPrefabCatalog.Kinds.Count);
        Assert.Equal(before, LevelSerializer.Save());
        Assert.Equal(0, Bullet.GetBulletCount());
        Assert.Empty(game.Errors);
    }

    string Listen(RoomSketch room, LevelEntity.SerializableData source, Run run, double seconds)
    {
        // The probe joins the records before the room is played, or it would have no live input to
        // listen to.
        var probe = source.LinkTo(room.Put("metal-block", new Vector2Int(-8, 9)));
        var replay = new Replay(game.Play(room), run);
        var heard = Wires.Hear(probe);
        for (int frame = 0; frame < seconds * 60; frame++)
            replay.Step();
        var stretches = new List<(bool Powered, int Steps)>();
        // Equal neighbours are merged into one stretch: off, off, on, off becomes (off, 2), (on,
        // 1), (off, 1) and reads "_|_". The list pattern does not match an empty list, so the
        // first report opens a stretch.
        foreach (bool powered in heard)
            if (stretches is [.., var last] && last.Powered == powered)
                stretches[^1] = (powered, last.Steps + 1);
            else
                stretches.Add((powered, 1));
        // Leaves the room ready for another call, which would otherwise add a second probe and
        // link. This clears all links of the source, so a source must not have others that are
        // still needed.
        room.Records.Remove(probe);
        source.connectedEntities = null;
        return string.Concat(
            stretches.Select(stretch =>
                !stretch.Powered ? '_'
                : stretch.Steps == 1 ? '|'
                : '#'
            )
        );
    }
}
