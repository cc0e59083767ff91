/*
 * Exercises the editor's direct touch on entities: dragging, resizing, second points, number and
 * direction handles, selection by taps, and links. Most tests follow one path: a RoomSketch gets
 * records through Put, TestGame loads it, gestures are played in the room, and the entity behind a
 * record's Live is inspected. Live is read only after Load, and taps reach only the kinds of the
 * selected tab, so some tests open a tab or an overlay first. Positions are in cells, with the
 * room's right edge at x 8 and its top at y 10.
 */
using System.Globalization;
using BrambleGlade.Editor;
using BrambleGlade.Entities;
using BrambleGlade.Levels;

namespace BrambleGlade.Tests.Editor;

public sealed class HandleTests
{
    /// <summary>
    /// The grabbed centre follows the finger, and the left and bottom edges are rounded to whole
    /// cells: a 2 by 2 carve let go at (2.4, 3.6) would start at (1.4, 2.6) and lands on (1, 3).
    /// Three cells let go at 8.5 would span 7 to 10, so the part past the room's edge at 8 is cut
    /// and one cell is left. Dropped wholly outside, a single cell is kept in the nearest corner,
    /// at (-8, 9).
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2.7f, -0.2f, 2, -1, 1)]
    [InlineData(2, 2, 2.4f, 3.6f, 1, 3, 2)]
    [InlineData(3, 1, 8.5f, 0.5f, 7, 0, 1)]
    [InlineData(1, 1, -9.5f, 11.5f, -8, 9, 1)]
    public void A_dragged_entity_snaps_to_the_grid_and_is_trimmed_to_the_room(
        int width,
        int height,
        float x,
        float y,
        int left,
        int bottom,
        int widthAfter
    )
    {
        var room = new RoomSketch("#");
        var carve = room.Put("carve", new(-4, -4), width, height);
        using var game = new TestGame().Load(room);

        game.DragInRoom(carve.centerPosition, new(x, y));

        Assert.Equal(new Rect(left, bottom, widthAfter, height), carve.Live.Area);
        Assert.False(LevelBuilder.instance.IsSolidAt(carve.centerPosition));
    }

    /// <summary>
    /// Every kind whose cells stand alone keeps the cells that it still covers while it is dragged or resized, builds
    /// one for each new cell, and is built anew where the finger lets go.
    /// </summary>
    [Theory]
    [InlineData("block", false)]
    [InlineData("breakable-block", false)]
    [InlineData("unstable-block", false)]
    [InlineData("ghost-block", false)]
    [InlineData("switch-block", false)]
    [InlineData("block", true)]
    [InlineData("unstable-block", true)]
    [InlineData("switch-block", true)]
    public void A_drag_builds_only_the_cells_that_it_newly_covers(string id, bool resizing)
    {
        var room = new RoomSketch("#");
        var record = room.Put(id, new(-3, -3), 4, 3);
        using var game = new TestGame().Load(room);
        var entity = record.Live;
        game.OpenTab(entity.kind.requiredTab);
        game.TapInRoom(entity.centerPosition);

        var start = resizing ? entity.GetScaleGizmoPosition(Direction4.Right) : entity.centerPosition;
        game.Press(EditorGestures.PixelOf(start));
        game.Step();
        for (int step = 1; step <= 3; step++)
        {
            var before = Cells(entity);
            game.MoveTo(EditorGestures.PixelOf(start + new Vector2(step, 0)));
            game.Step(2);
            var after = Cells(entity);
            AssertCovers(entity, after);
            // Counts cells that are the same object as before the step, so a cell rebuilt in its
            // old place lowers the count.
            int stayed = after.Values.Count(cell => before.ContainsValue(cell));
            Assert.Equal(before.Keys.Intersect(after.Keys).Count(), stayed);
            // A moved 4 by 3 entity shares three of its four columns with the step before, which
            // makes 9 cells. A resized one keeps all that it had: 12, then 15, then 18.
            Assert.Equal(resizing ? 12 + 3 * (step - 1) : 9, stayed);
        }
        // Taken while the finger is still down, to prove below that letting go replaces every one
        // of these objects.
        var held = Cells(entity);
        game.Release(EditorGestures.PixelOf(start + new Vector2(3, 0)));
        game.Step();

        var final = Cells(entity);
        AssertCovers(entity, final);
        Assert.DoesNotContain(final.Values, held.ContainsValue);
        Assert.Equal(resizing ? new Rect(-3, -3, 7, 3) : new Rect(0, -3, 4, 3), entity.Area);

        // ToDictionary throws on a repeated key, so two live cells in one place fail the test.
        static Dictionary<Vector2, SceneObject> Cells(LevelEntity entity) =>
            entity
                .Object.Children.Where(child => child.Name == "Content" && !child.IsDestroyed)
                .ToDictionary(cell => cell.Position);

        // The positions are compared as sets in both directions, so a gap fails as well as a stray
        // cell.
        static void AssertCovers(LevelEntity entity, Dictionary<Vector2, SceneObject> cells)
        {
            Assert.Equal(entity.GetPositionsInside().ToHashSet(), cells.Keys.ToHashSet());
            Assert.All(cells.Values, cell => Assert.True(cell.IsActive && cell.Get<Block>() is not null));
        }
    }

    [Fact]
    public void A_side_stops_at_the_room_and_at_the_least_size_and_a_trembling_tap_leaves_it()
    {
        var room = new RoomSketch("#");
        var carve = room.Put("carve", new(2, 2), 3, 3);
        using var game = new TestGame().Load(room);
        game.TapInRoom(carve.centerPosition);

        // The touch begins one cell to the right of the side at x 5 and moves by 0.2, too little
        // to change the width.
        game.DragInRoom(new(6, 3.5f), new(5.8f, 3.5f));
        Assert.Equal(3, carve.Live.GetWidth());
        // The right side would go from 5 to 9 and stops at 8, which gives a width of 6. The top
        // would then go from 5 to -1, below the bottom at 2, and stops one cell above it.
        game.Resize(carve.Live, Direction4.Right, 4);
        game.Resize(carve.Live, Direction4.Up, -6);

        Assert.Equal(new Rect(2, 2, 6, 1), carve.Live.Area);
    }

    [Fact]
    public void A_second_point_travels_with_a_new_entity_and_later_keeps_its_place()
    {
        using var game = new TestGame().Load(new RoomSketch(string.Join('\n', Enumerable.Repeat("..........", 8))));
        var portal = game.Place("portal", new(-3.5f, 2.5f));
        Assert.Equal(new(-1.5f, 2.5f), portal.SecondPosition);

        // The picture's ten columns span -5 to 5, so x 5.5 lies just past them and the last check
        // is about a cell that the sketch never opened.
        game.DragInRoom(portal.SecondPosition, new(5.5f, 0.5f));
        game.DragInRoom(portal.centerPosition, new(0.5f, -1.5f));

        Assert.Equal(new(5.5f, 0.5f), portal.SecondPosition);
        Assert.False(LevelBuilder.instance.IsSolidAt(portal.SecondPosition));
    }

    [Fact]
    public void A_number_handle_wraps_and_shows_a_point_in_every_culture()
    {
        // German writes a decimal comma, so a label formatted by the culture would read 0,5. The
        // old culture is put back in the finally block, or later tests on this thread could
        // inherit it.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            var room = new RoomSketch("..o..");
            var delay = room.Put("delay", 'o');
            using var game = new TestGame().Load(room);
            game.OpenTab(ToolbarTab.Logic);
            var handle = delay.Live.Handle<NumberGizmo>();
            int first = handle.index;

            var shown = new List<string>();
            // Only the number of values matters here: one tap for each goes once round the list,
            // so the index must end where it began.
            foreach (float _ in handle.possibleValues)
            {
                shown.Add(handle.Object.GetInChildren<Label>()!.Text);
                game.TapInRoom(delay.centerPosition);
            }

            Assert.Equal(first, handle.index);
            Assert.Contains("0.5", shown);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Up is not among a spikeball's choices and Down is not among a spawn's, so both fall back to
    /// Right, while a slope does offer Left and keeps it.
    /// </summary>
    [Theory]
    [InlineData("spikeball", Direction4.Up, Direction4.Right)]
    [InlineData("spawn", Direction4.Down, Direction4.Right)]
    [InlineData("slope", Direction4.Left, Direction4.Left)]
    public void A_stored_direction_counts_only_if_the_kind_offers_it(string kind, Direction4 stored, Direction4 taken)
    {
        var room = new RoomSketch("..o..");
        var record = room.Put(kind, 'o');
        record.gizmoDirection = stored;
        using var game = new TestGame().Load(room);

        Assert.Equal(taken, record.Live.Handle<Direction4Gizmo>().direction);
    }

    [Theory]
    [InlineData("cannon", "three tiles away")]
    [InlineData("cannon", "out and back")]
    [InlineData("cannon", "out of the toolbar")]
    [InlineData("delay", "three tiles away")]
    [InlineData("delay", "out and back")]
    public void A_short_touch_that_moved_the_entity_is_a_drag_and_no_tap(string kind, string way)
    {
        var room = new RoomSketch("s...");
        var record = way == "out of the toolbar" ? null : room.Put(kind, 's');
        using var game = new TestGame().Load(room);
        var (start, far) = (room.At('s'), room.At('s') + new Vector2(3, 0));
        game.OpenTab(LevelEntityPrefabCatalog.GetPrefab(kind)!.requiredTab);
        // A cannon fresh from the toolbar has no earlier reading, so Up is taken as its start;
        // reading the setting only after the placing would hide a turn made by that very touch.
        var entity = record?.Live ?? game.PlaceQuickly(kind, start);
        int Setting() =>
            entity.gizmo switch
            {
                Direction8Gizmo arrow => (int)arrow.direction,
                var numbers => ((NumberGizmo)numbers).index,
            };
        // Where a new cannon points.
        int before = record is null ? (int)Direction8.Up : Setting();

        // The touch that goes out and back ends where it began, so only the path in between can
        // tell it from a tap.
        if (way == "three tiles away")
            game.Flick(start, far);
        else if (way == "out and back")
            game.Flick(start, far, start);
        game.Run(0.6f);

        Assert.Equal(way == "three tiles away" ? far : start, entity.centerPosition);
        Assert.Equal(before, Setting());
        // A real tap must still change the setting, or the check before it would also hold for a
        // handle that never reacts.
        game.TapInRoom(entity.centerPosition);
        Assert.NotEqual(before, Setting());
    }

    [Theory]
    [InlineData("logic")]
    [InlineData("rail")]
    public void A_short_drag_that_draws_a_link_does_not_highlight_the_others(string wiring)
    {
        var room = new RoomSketch("a..b..c");
        string kind = wiring == "logic" ? "oscillator" : "pendulum";
        var (a, b, c) = (room.Put(kind, 'a'), room.Put(kind, 'b'), room.Put(kind, 'c'));
        using var game = new TestGame().Load(room);
        game.Tap($"Open {wiring}");
        game.Run(0.6f);
        game.DragInRoom(a.centerPosition, b.centerPosition);
        var old = Assert.Single(Scene.FindAll<Link>());

        // The first link is the witness: if this touch counted as a tap on the entity, it would
        // select the link, as the real tap at the end does.
        game.Flick(a.centerPosition, c.centerPosition);

        Assert.Equal(2, Scene.FindAll<Link>().Count);
        Assert.False(old.isSelected);
        game.TapInRoom(a.centerPosition);
        Assert.True(old.isSelected);
    }

    [Fact]
    public void Taps_go_through_overlapping_entities_of_the_selected_tab_only()
    {
        var room = new RoomSketch("#");
        var (large, small) = (room.Put("carve", new(-6, -6), 12, 12), room.Put("fill", new(0, 0), 5, 5));
        room.Put("block", new(3, 3), 2, 2);
        using var game = new TestGame().Load(room);

        // The block also covers (4.2, 4.2) but belongs to another tab, so the turn goes from the
        // fill to the carve and back. Assert.Single also fails if two entities are selected at
        // once.
        foreach (var expected in new[] { small, large, small })
        {
            game.TapInRoom(new(4.2f, 4.2f));
            Assert.Same(expected.Live, Assert.Single(LevelBuilder.instance.levelEntities, entity => entity.isSelected));
        }
    }

    [Theory]
    [InlineData("logic")]
    [InlineData("rail")]
    public void Links_join_two_entities_once_and_go_with_a_long_hold(string wiring)
    {
        var room = new RoomSketch("a....b");
        string kind = wiring == "logic" ? "oscillator" : "pendulum";
        var (a, b) = (room.Put(kind, 'a'), room.Put(kind, 'b'));
        using var game = new TestGame().Load(room);
        game.Tap($"Open {wiring}");
        game.Run(0.6f);
        int Links() => Scene.FindAll<Link>().Count;
        // A drag that ends where it starts serves as a hold.
        void Hold(float seconds) =>
            game.Drag(EditorGestures.PixelOf(b.centerPosition), EditorGestures.PixelOf(b.centerPosition), seconds, 0);

        // This drag ends on no entity, so it makes no link. Of the two drags that follow, the
        // second neither adds another link nor removes the first.
        game.DragInRoom(a.centerPosition, new(0, 5));
        Assert.Equal(0, Links());
        game.DragInRoom(a.centerPosition, b.centerPosition);
        game.DragInRoom(a.centerPosition, b.centerPosition);
        // The limit lies between the two holds: 1.3 seconds leave the link and 1.7 remove it,
        // though it was drawn from the other end.
        Hold(1.3f);
        Assert.Equal(1, Links());
        // Only the logic link shows up in the saved text as a list that holds the target's id.
        Assert.Equal(wiring == "logic", LevelSerializer.Save().Contains($"[\"{b.uniqueId}\"]"));

        Hold(1.7f);
        Assert.Equal(0, Links());
        // Escape must close the overlay alone and not start to leave for another scene.
        game.PressKey(Key.Escape);
        Assert.False(LogicCanvas.LogicVisible() || RailCanvas.RailsVisible() || SceneLoader.isLoadingScene);
    }
}
