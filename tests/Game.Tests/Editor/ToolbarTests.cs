/*
 * Checks the editor's toolbar: that captions stay readable, how it reacts to a turned screen,
 * where the rail button sits, and what happens when a unique kind is placed twice. Each test loads
 * a small room, sets the language or screen size that it needs, and reads labels, boxes or
 * entities from the running scene. Run lets time pass after a change, so that the interface is
 * measured once it has moved.
 */
using BrambleGlade.Editor;
using BrambleGlade.Levels;

namespace BrambleGlade.Tests.Editor;

public sealed class ToolbarTests
{
    /// <summary>
    /// Pairs each language with both fonts, so a new member of Language is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<Language, bool> LanguagesAndFonts =>
        [.. Enum.GetValues<Language>().SelectMany(language => new[] { (language, false), (language, true) })];

    /// <summary>A caption that shrinks far to fit is hard to read, and looks unlike its neighbours.</summary>
    [Theory]
    [MemberData(nameof(LanguagesAndFonts))]
    public void Every_caption_of_the_toolbar_keeps_most_of_its_size(Language language, bool dyslexic)
    {
        using var game = new TestGame().Load(
            new RoomSketch("..."),
            () => (SaveManager.currentSave.language, SaveManager.currentSave.openDyslexic) = (language, dyslexic)
        );

        // Collected over all tabs, so that one failure lists every caption shown below 70 percent
        // of its size and not just the first.
        var shrunk = new List<string>();
        foreach (var tab in Enum.GetValues<ToolbarTab>())
        {
            game.OpenTab(tab);
            shrunk.AddRange(
                ScreenSearch
                    .VisibleLabels()
                    .Where(label => label.Object.GetInParent<Toolbar>() is not null && label.ShownScale < 0.7f)
                    .Select(label => $"{tab}: \"{label.Text}\" at {label.ShownScale:P0}")
            );
        }
        if (shrunk.Count > 0)
            Assert.Fail(string.Join("\n", shrunk));
    }

    [Fact]
    public void A_rotation_closes_the_toolbar_unless_it_is_out_of_sight()
    {
        using var game = new TestGame().Load(new RoomSketch("..."));
        game.OpenTab(ToolbarTab.Basics);

        // Turned while hidden, the toolbar comes back still open, with its top 60 above the bar.
        // Turned in sight, it closes and only the height of the bar is left.
        Toolbar.instance.HideToolbar();
        game.ScreenSize = new(960, 540);
        game.Run(0.5f);
        Toolbar.instance.ShowToolbar();
        game.Run(0.5f);
        Assert.Equal(60 + Toolbar.BarHeight, Toolbar.instance.Top);

        game.ScreenSize = new(540, 960);
        game.Run(0.5f);
        Assert.Equal(Toolbar.BarHeight, Toolbar.instance.Top);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 800)]
    [InlineData(1280, 720)]
    public void Every_player_can_open_the_rail_overlay_from_its_own_place_above_the_toolbar(int width, int height)
    {
        var room = new RoomSketch("a....b");
        var (a, b) = (room.Put("pendulum", 'a'), room.Put("pendulum", 'b'));
        using var game = new TestGame { ScreenSize = new(width, height) }.Load(room);
        game.OpenTab(ToolbarTab.Traps);
        // Single throws if the name is missing or occurs twice, so a measured box is the only one
        // of that name.
        static Rect Place(string name) =>
            Scene.Roots.SelectMany(root => root.Branch()).OfType<UIRect>().Single(box => box.Name == name).WorldRect;

        var button = Place("Open rail");
        var screen = new Rect(Vector2.Zero, Canvas.Size);
        Assert.True(screen.Contains(button.Min) && screen.Contains(button.Max), $"{button} off {screen}");
        Assert.False(button.Meets(Place("Open logic")) || button.Meets(Place("Toolbox")));
        Assert.True(button.Bottom > Toolbar.instance.Top);

        game.Tap("Open rail");
        game.Run(0.6f);
        Assert.True(RailCanvas.RailsVisible());
        game.DragInRoom(a.centerPosition, b.centerPosition);
        Assert.Single(Scene.FindAll<Link>());
        game.Tap("Close rail");
        game.Run(0.6f);
        // Closing the overlay must also bring the toolbar back.
        Assert.False(RailCanvas.RailsVisible() || Toolbar.instance.isHidden);
    }

    [Fact]
    public void A_unique_kind_is_picked_up_again_in_its_room_and_made_anew_in_another()
    {
        using var game = new TestGame().Load(new RoomSketch("......"));
        var first = game.Place("spawn", new(-1.5f, 0.5f));

        // Placing a second spawn in the same room moves the first one: the same object is
        // returned, now at x 1.5. After the change of room, a new entity with an id of its own is
        // made.
        Assert.Same(first, game.Place("spawn", new(1.5f, 0.5f)));
        Assert.Equal(new(1.5f, 0.5f), first.centerPosition);

        game.Tap("Room");
        game.Run(0.6f);
        Assert.NotEqual(first.uniqueId, game.Place("spawn", new(0.5f, 0.5f)).uniqueId);
    }
}
