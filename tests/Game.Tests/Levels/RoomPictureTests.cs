using BrambleGlade.Editor;
using BrambleGlade.Entities;
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Levels;

/// <summary>The room's tiles are kept as a picture: whatever changes them shows in the next frame.</summary>
public sealed class RoomPictureTests
{
    /// <summary>A sprite drawn from its outline differs at its edges from its bitmap, which is placed to a quarter pixel.</summary>
    const int SpriteEdges = 100;

    /// <summary>Two rooms of different shapes, with a block and a slope in the first.</summary>
    static SerializableLevel TwoRooms()
    {
        var first = new RoomSketch("#");
        first.Put("carve", new(-4, -6), 8, 10);
        first.Put("block", new(-1, -6), 2, 1);
        first.Put("slope", new(-4, -6), 2, 2);
        var second = new RoomSketch("#");
        second.Put("carve", new(-6, -2), 12, 4);
        return RoomSketch.ToLevel(first, second);
    }

    public static TheoryData<string> Changes =>
        ["palette", "wallpaper", "floor", "room", "edit", "covered ramp", "size", "low power"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_shows_at_once_as_if_all_were_drawn_anew(string change)
    {
        using var game = new TestGame { Draws = true }.Load(TwoRooms());
        var builder = LevelBuilder.instance;
        game.OpenTab(ToolbarTab.Build);
        game.Step(3);
        var before = Draw(keeping: true);

        Action act = change switch
        {
            "palette" => () => builder.SetColorPalette(ColorGenerator.GetRandomColorPalette(scramble: false)),
            "wallpaper" => () =>
                builder.SetPatternSprite((builder.patternSpriteIndex + 1) % LevelBuilder.patternSprites.Count),
            "floor" => () => builder.SetFloorSprite((builder.floorSpriteIndex + 1) % LevelBuilder.floorSprites.Count),
            "room" => () => builder.SetRoomIndex(1),
            "edit" => () => game.Place("carve", new(5.5f, 6.5f)),
            "covered ramp" => () => game.Place("block", new(-2.5f, -3.5f)),
            "size" => () => game.ScreenSize = new(600, 900),
            _ => () => Screen.RenderScale = 0.5f,
        };
        act();
        game.Step();

        Assert.InRange(Differing(before, Draw(keeping: true)), 3 * SpriteEdges, int.MaxValue);
        Assert.InRange(KeptAgainstFull(), 0, SpriteEdges);
    }

    [Fact]
    public void Blocks_that_break_or_vanish_in_play_are_drawn_over_the_kept_room()
    {
        var room = new RoomSketch("S..b..g..u.");
        room.Put("breakable-block", 'b');
        room.Put("ghost-block", 'g');
        room.Put("unstable-block", 'u');
        using var game = new TestGame { Draws = true }.Play(room);
        game.Step(3);
        var whole = Draw(keeping: true);
        foreach (
            var entity in LevelBuilder.instance.levelEntities.Where(entity => entity.id.EndsWith("-block")).ToList()
        )
            entity.Object.Active = false;
        game.Step();

        Assert.InRange(Differing(whole, Draw(keeping: true)), 3 * SpriteEdges, int.MaxValue);
        Assert.InRange(KeptAgainstFull(), 0, SpriteEdges);
    }

    [Fact]
    public void A_crowd_kept_between_moving_things_matches_the_full_drawing_while_they_move_and_it_changes()
    {
        // Enough boxes for their bodies and icons to be kept as a picture of their own, in front of something that
        // moves behind them, and behind the player.
        var room = new RoomSketch(
            string.Join('\n', [.. Enumerable.Repeat("bbbbbbbbbbbbbbbb", 15), "S...............", "################"])
        );
        var boxes = room.PutEach("note-box-low", 'b');
        using var game = new TestGame { Draws = true }.Play(room);
        var behind = new SceneObject("Behind").Add(
            new SpriteRenderer(Sprite.Load("Entities/Box/body")) { Order = DrawOrder.BehindBlocks }
        );
        // The kept boxes were drawn from their outlines, the full frame's from bitmaps: their edges differ a little.
        const int CrowdEdges = 4 * SpriteEdges;
        for (int frame = 0; frame < 10; frame++)
        {
            behind.Object.Position = new(frame * 0.3f - 6, 0);
            game.Step();
        }
        Assert.InRange(KeptAgainstFull(), 0, CrowdEdges);

        var shown = Draw(keeping: true);
        // A row of them lifted, as a bump lifts one.
        foreach (var box in boxes.Take(16))
            box.Live.Object.Position += new Vector2(0, 0.4f);
        game.Step();

        Assert.InRange(Differing(shown, Draw(keeping: true)), 30 * SpriteEdges, int.MaxValue);
        Assert.InRange(KeptAgainstFull(), 0, CrowdEdges);
    }

    [Theory]
    [InlineData("one-way-gate")]
    [InlineData("jump-pad")]
    public void A_crowd_kept_with_the_room_shows_one_of_it_moving_as_the_player_passes_and_settling_back(string kind)
    {
        // Two rows of them over the corridor, and one in it that the player opens or springs.
        var room = new RoomSketch(
            string.Join('\n', [.. Enumerable.Repeat("..............", 4), "S....x........", "##############"])
        );
        for (int x = -6; x < 6; x++)
        for (int y = 0; y < 2; y++)
            room.Put(kind, new Vector2Int(x, y));
        var passed = room.Put(kind, 'x');
        if (kind == "one-way-gate")
            passed.Facing(Direction4.Right);
        else
            passed.Aimed(Direction8.Up);
        using var game = new TestGame { Draws = true };
        var replay = new Replay(game.Play(room), Run.JustStart);
        var parts = passed.Live.Object.AllInChildren<StillSpriteRenderer>();
        var atRest = parts.ConvertAll(part => part.Object.ToWorld);
        bool Moved() => !parts.Select(part => part.Object.ToWorld).SequenceEqual(atRest);
        for (int frame = 0; frame < 180 && !Moved(); frame++)
            replay.Step();
        replay.Step();

        Assert.True(Moved());
        Assert.InRange(KeptAgainstFull(), 0, SpriteEdges);
        game.Run(1);
        Assert.False(Moved());
        Assert.InRange(KeptAgainstFull(), 0, SpriteEdges);
    }

    [Fact]
    public void Slime_blobs_that_spring_from_the_player_show_at_once_and_settle_back_into_the_kept_room()
    {
        var room = new RoomSketch("....\n....\n....\nS...\nssss");
        room.Put("slime", 's');
        using var game = new TestGame { Draws = true };
        var replay = new Replay(game.Play(room), Run.Of((0, 0), (0.08, 0)));
        for (int frame = 0; frame < 120 && replay.Player.CurrentState != BrambleGlade.Play.State.StuckInSlime; frame++)
            replay.Step();
        game.Step(3);
        var springing = Draw(keeping: true);
        Assert.InRange(KeptAgainstFull(), 0, SpriteEdges);

        game.Run(1);

        Assert.InRange(Differing(springing, Draw(keeping: true)), 3 * SpriteEdges, int.MaxValue);
        Assert.InRange(KeptAgainstFull(), 0, SpriteEdges);
    }

    [Fact]
    public void Two_lasers_that_burn_alike_on_one_cell_look_as_one_does()
    {
        using var game = new TestGame { Draws = true };
        var pictures = new List<Picture>();
        foreach (int count in new[] { 1, 2 })
        {
            var room = new RoomSketch("...\nSx.\n...");
            for (int i = 0; i < count; i++)
                room.Put("laser-cannon", 'x').Aimed(Direction8.Up);
            game.Play(room, speed: 1);
            game.RunUntil(() => Scene.FindAll<LaserCannon>().All(laser => laser.isFiring), seconds: 20);
            game.Step(3);
            pictures.Add(Draw(keeping: true));
        }

        using var alone = pictures[0];
        // The barrels' edges, drawn twice, differ a little.
        Assert.InRange(Differing(pictures[1], alone), 0, SpriteEdges / 2);
    }

    /// <summary>Pixels that differ between the frame drawn with the kept picture and without.</summary>
    static int KeptAgainstFull()
    {
        // A turning sprite is baked when it is drawn for the third time: first bake them all, for both to take alike.
        Draw(keeping: false).Dispose();
        Draw(keeping: false).Dispose();
        using var full = Draw(keeping: false);
        return Differing(Draw(keeping: true), full);
    }

    /// <summary>The frame as the host draws it now, with the kept picture or without.</summary>
    [Fact]
    public void A_wall_of_locked_boxes_stays_kept_while_the_rays_of_the_one_unlocked_turn_until_the_reset()
    {
        // The player takes the key at the start and jumps into the box above; the rest of the wall stays locked.
        var room = new RoomSketch(
            string.Join(
                '\n',
                [
                    .. Enumerable.Repeat("bbbbbbbbbbbb", 3),
                    "............",
                    "..#x#.......",
                    "..#S#.......",
                    "############",
                ]
            )
        );
        room.PutEach("lock-and-key", 'b').ForEach(box => box.PointAt(box.centerPosition));
        room.Put("lock-and-key", 'x').PointAt(room.At('S'));
        using var game = new TestGame { Draws = true };
        new Replay(game.Play(room), Run.Of((0, 0), (0.3, 0.3))).For(1);
        const int CrowdEdges = 4 * SpriteEdges;

        Assert.Single(Scene.FindAll<Rays>(), rays => rays.Turns);
        Assert.InRange(KeptAgainstFull(), 0, CrowdEdges);
        game.Run(0.5f);
        Assert.InRange(KeptAgainstFull(), 0, CrowdEdges);

        GameMaster.instance.ResetLevel(manualReset: true);
        game.Step(3);
        Assert.DoesNotContain(Scene.FindAll<Rays>(), rays => rays.Turns);
        Assert.InRange(KeptAgainstFull(), 0, CrowdEdges);
    }

    [Fact]
    public void A_floor_of_vents_stays_kept_while_those_under_the_player_heat_each_shown_once()
    {
        var room = new RoomSketch("............\n............\nS...........\nffffffffffff\nffffffffffff");
        room.PutEach("fire-block", 'f');
        using var game = new TestGame { Draws = true };
        var replay = new Replay(game.Play(room), Run.JustStart).For(0.1);
        const int CrowdEdges = 4 * SpriteEdges;
        var vents = Scene
            .FindAll<Fireblock>()
            .Select(block => block.Object.Branch().First(part => part.Name == "FireBlock/hole"))
            .ToList();

        foreach (double seconds in (double[])[0.3, 0.3])
        {
            replay.For(seconds);
            Assert.All(vents, vent => Assert.Single(vent.AllInChildren<Renderer>(), part => part.IsLive));
            Assert.InRange(KeptAgainstFull(), 0, CrowdEdges);
        }
        // Hot, a vent is yellow.
        Assert.Contains(vents, vent => vent.Get<SpriteRenderer>() is { IsLive: true, Color.R: > 0.9f });
    }

    /// <summary>
    /// Columns and rows of burning lasers, made so that each beam drawn later holds the one before it, draw their ends
    /// and only the longest band of each, and two on one cell fade as one: the picture is the one that draws them all.
    /// </summary>
    [Fact]
    public void Lasers_in_a_line_or_on_one_cell_draw_what_shows_and_look_as_if_each_were_drawn()
    {
        var room = new RoomSketch(
            string.Join(
                '\n',
                ["a.....r.....", "b.....s.w...", "c...ed..x...", "......t.....", "......#.....", "S#.........."]
            )
        );
        foreach (
            var (mark, aim) in (IEnumerable<(char, Direction8)>)
                [
                    ('a', Direction8.Up),
                    ('b', Direction8.Up),
                    ('b', Direction8.Up),
                    ('c', Direction8.Up),
                    ('d', Direction8.Right),
                    ('e', Direction8.Right),
                    ('t', Direction8.Down),
                    ('s', Direction8.Down),
                    ('r', Direction8.Down),
                    ('x', Direction8.Right_Down),
                    ('w', Direction8.Right_Down),
                ]
        )
            room.Put("laser-cannon", mark).Aimed(aim);
        using var game = new TestGame { Draws = true };
        var replay = new Replay(game.Play(room), Run.JustStart).For(2.3);
        Assert.All(Scene.FindAll<LaserBeam>(), beam => Assert.True(beam.Color.A >= 1));
        using (var whole = Draw(keeping: true, leavingOut: false))
            Assert.Equal(0, Differing(Draw(keeping: true, leavingOut: true), whole));

        // Fading, the two on one cell share their colour, and draw as one.
        while (Scene.FindAll<LaserBeam>().Any(beam => beam.Color.A >= 1))
            replay.Step();
        replay.For(0.05);
        using (var whole = Draw(keeping: true, leavingOut: false))
            Assert.Equal(0, Differing(Draw(keeping: true, leavingOut: true), whole));
    }

    static Picture Draw(bool keeping, bool leavingOut)
    {
        LaserBeam.LeavesOutCovered = leavingOut;
        var picture = Draw(keeping);
        LaserBeam.LeavesOutCovered = true;
        return picture;
    }

    static Picture Draw(bool keeping)
    {
        var size = Vector2.Max(Vector2.One, Screen.Size * Screen.RenderScale);
        var picture = new Picture((int)size.X, (int)size.Y);
        Stage.KeepsStillLayer = keeping;
        Stage.Draw(picture.Target);
        Stage.KeepsStillLayer = true;
        return picture;
    }

    /// <summary>Pixels that differ by more than the edges of a shape drawn twice may.</summary>
    static int Differing(Picture a, Picture b)
    {
        using (a)
        {
            if ((a.Width, a.Height) != (b.Width, b.Height))
                return a.Width * a.Height;
            var (left, right) = (a.ReadPixels(), b.ReadPixels());
            int count = 0;
            for (int i = 0; i < left.Length; i += 4)
                if (Enumerable.Range(i, 4).Any(channel => Math.Abs(left[channel] - right[channel]) > 40))
                    count++;
            return count;
        }
    }
}
