/*
 * Plays the level editor as a player would, by taps and drags on the screen, and checks the result
 * in LevelBuilder. One long journey builds two rooms, wires a switch to a cannon, wins the test
 * play, leaves and continues. The other tests drag out each kind of entity and change a palette
 * colour. The steps of the journey build on one another, so their order and coordinates cannot be
 * changed singly.
 */
using BrambleGlade.Editor;
using BrambleGlade.Levels;

namespace BrambleGlade.Tests.Editor;

public sealed class EditorJourneyTests
{
    /// <summary>
    /// Looked up at each use, because the journey leaves the game scene and opens it again.
    /// </summary>
    static LevelBuilder Builder => LevelBuilder.instance;

    [Fact]
    public void A_level_is_built_tested_left_and_continued_by_touches_alone()
    {
        using var game = OpenEditor(new());

        var cave = game.Place("carve", new(0.5f, 0.5f));
        game.Resize(cave, Direction4.Right, 3);
        game.Resize(cave, Direction4.Up, 2);
        // The cave starts 5 by 3 around the touched point. Three more to the right and two more
        // upwards make it 8 by 5, with the lower left corner still at (-2, -1).
        Assert.Equal(new Rect(-2, -1, 8, 5), cave.Area);

        game.Place("spawn", new(-0.5f, -0.5f));
        // The list of entities further down holds a single spawn, so a second one must not add to
        // the first.
        game.Place("spawn", new(-1.5f, -0.5f));
        game.Place("goal", new(5.5f, -0.5f));
        var box = game.Place("switch-box", new(0.5f, 2.5f));
        var cannon = game.Place("cannon", new(4.5f, 2.5f));
        game.TapInRoom(cannon.centerPosition);
        Assert.Equal(Direction8.Right_Up, cannon.Handle<Direction8Gizmo>().direction);

        game.Tap("Open logic");
        game.Run(0.6f);
        game.DragInRoom(box.centerPosition, cannon.centerPosition);
        Assert.True(cannon.inputNode!.HasConnections());
        // This stroke runs straight down between box and cannon, across the wire, and so cuts it.
        // The wire is drawn again afterwards because the reloaded level is checked for it.
        game.DragInRoom(new(2.5f, 5), new(2.5f, 1));
        Assert.False(cannon.inputNode.HasConnections());
        game.DragInRoom(box.centerPosition, cannon.centerPosition);
        game.Tap("Close logic");

        var stray = game.Place("block", new(2.5f, 2.5f));
        // Dropping the block at this spot on the screen throws it away, which is why the list
        // below lacks it.
        game.Drag(EditorGestures.PixelOf(stray.centerPosition), new(270, 20));
        Assert.Equal(
            ["carve", "spawn", "goal", "switch-box", "cannon"],
            Builder.levelEntities.Select(entity => entity.id)
        );

        game.Tap("Room");
        game.Place("carve", new(0.5f, 0.5f));
        game.Place("spawn", new(-1.5f, -0.5f));
        game.Place("goal", new(2.5f, -0.5f));
        var looks = (Builder.levelPalette.main, Builder.musicIndex);
        game.Tap("Palette");
        game.Tap("Music");
        Assert.True(looks.main != Builder.levelPalette.main && looks.musicIndex != Builder.musicIndex);

        Assert.True(game.TestPlayWins());

        // Taken before leaving, so that the whole level can be compared with what comes back, not
        // just the parts checked one by one.
        string built = LevelSerializer.Save();
        game.Tap("Menu");
        game.Tap("Exit");
        game.WaitFor(BrambleScene.Menu);

        OpenEditor(game).Tap("Keep building");
        Assert.Equal(built, LevelSerializer.Save());
        Assert.Equal(2, Builder.GetNumberOfRoomsFilled());
        // The cannon was placed last in the first room, so it ends that room's list, and its wire
        // must have been restored with it.
        Assert.True(Builder.levelEntities[^1].inputNode!.HasConnections());
    }

    /// <summary>
    /// One upright and one wide screen, since the toolbar must be usable on both.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Every_kind_can_be_dragged_out_of_its_tab(int width, int height)
    {
        using var game = new TestGame { ScreenSize = new(width, height), RefreshRate = 20 }.Load(
            new RoomSketch("....\n....")
        );

        // On the floor, where the goal stays too.
        foreach (var kind in LevelEntityPrefabCatalog.Kinds)
        {
            var entity = game.Place(kind.id, new(0.5f, -0.5f));
            Assert.True(
                entity.isSelected
                    && entity.Area.Contains(new(0.5f, -0.5f))
                    && Sprite.Exists($"Entities/Icons/{kind.id}"),
                kind.id
            );
            // Clears the spot, so that the next kind lands on an empty floor.
            entity.DestroySelf();
        }
        // Keeps the loop from passing on a catalog that lost entries. Change the number when a
        // kind is added or removed.
        Assert.Equal(48, LevelEntityPrefabCatalog.Kinds.Count);
        Assert.False(Toolbar.instance.isHidden);
    }

    [Fact]
    public void A_long_press_on_the_palette_opens_the_picker_which_changes_only_what_was_touched_and_confirmed()
    {
        using var game = new TestGame().Load(new RoomSketch("..."));
        var (main, floor) = (Builder.levelPalette.main, Builder.levelPalette.floor);

        // Cancel has to come first: the check that opens the second round then shows that
        // cancelling left the floor colour alone.
        foreach (string answer in new[] { "Cancel", "Confirm" })
        {
            Assert.Equal(floor, Builder.levelPalette.floor);
            var button = ScreenSearch.SpotOn("Palette")!.Value;
            // A drag that ends where it began and lasts a second is a long press.
            game.Drag(button, button, seconds: 1);
            game.Tap("Color 2");
            game.Tap("Saturation");
            game.Tap(answer);
            game.Run(0.5f);
        }

        Assert.Equal(main, Builder.levelPalette.main);
        Assert.Equal(0.6f, Builder.levelPalette.floor.GetSaturation(), 0.02f);
    }

    static TestGame OpenEditor(TestGame game)
    {
        game.Open(BrambleScene.Game, () => GlobalSingleton.mode = GameMode.Create).WaitFor(BrambleScene.Game);
        return game;
    }
}
