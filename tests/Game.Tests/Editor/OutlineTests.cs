/*
 * Checks where the outline of the room is drawn in the editor: clear of the buttons at several
 * screen sizes, and complete. Edges turns the enabled lines below the LevelOutliner into
 * rectangles on the canvas, one for each pair of neighbouring points, and both tests work on
 * these. OnCanvas brings world points into the space of the buttons' boxes, and Scale leads back
 * to world units.
 */
using BrambleGlade.Editor;
using BrambleGlade.Levels;

namespace BrambleGlade.Tests.Editor;

public sealed class OutlineTests
{
    // As large as a room that is being built usually is, so that a close view has the room's edges near the buttons.
    const string Cave = """
        ............
        ............
        ............
        ............
        ............
        ............
        ..S.......G.
        """;

    [Theory]
    [InlineData(540, 960, "Build")]
    [InlineData(540, 960, "Basics")]
    [InlineData(540, 960, "Open logic")]
    [InlineData(450, 800, "Basics")]
    [InlineData(1280, 720, "Basics")]
    [InlineData(1280, 720, "Open logic")]
    [InlineData(800, 800, "Traps")]
    [InlineData(400, 900, "Blocks")]
    public void The_room_s_outline_runs_behind_none_of_the_editor_s_buttons(int width, int height, string view)
    {
        using var game = new TestGame { ScreenSize = new(width, height) }.Load(new RoomSketch(Cave));
        // A view is either the name of a button that opens an overlay or a member of ToolbarTab.
        if (view.StartsWith("Open"))
            game.Tap(view);
        else
            game.OpenTab(Enum.Parse<ToolbarTab>(view));
        game.Run(1);

        var buttons = Scene
            .FindAll<Control>()
            .Where(control => control.Object.GetInParent<EditorCanvas>() is not null)
            .Where(control => ScreenSearch.SpotOn(control.Box) is not null)
            .Select(control => control.Box.WorldRect)
            .ToList();
        var edges = Edges().ToList();

        Assert.All(edges, edge => Assert.DoesNotContain(buttons, edge.Meets));
    }

    [Fact]
    public void The_whole_room_is_outlined_where_it_is_in_sight()
    {
        using var game = new TestGame().Load(new RoomSketch(Cave));
        game.Run(1);

        // The diagonal of each rectangle is the length of its stretch, so the sum in world units
        // must be the room's perimeter: a gap makes it smaller, and a stretch drawn twice makes it
        // larger.
        Assert.Equal(
            2 * (Room.Width + Room.Height),
            Edges().Sum(edge => Vector2.Distance(edge.Min, edge.Max)) * Scale(),
            1
        );
    }

    /// <summary>The stretches of line that are drawn, on the canvas.</summary>
    static IEnumerable<Rect> Edges() =>
        Scene
            .Find<LevelOutliner>()!
            .Object.Branch()
            .Select(node => node.Get<LineRenderer>())
            .Where(line => line is { Enabled: true })
            .SelectMany(line =>
                line!.Points.Zip(line.Points.Skip(1), (a, b) => Rect.Between(OnCanvas(a), OnCanvas(b)))
            );

    static Vector2 OnCanvas(Vector2 point) => Canvas.FromScreen(Camera.Main!.WorldToScreen(point));

    /// <summary>World units for each unit of the canvas.</summary>
    static float Scale() => 1 / Vector2.Distance(OnCanvas(Vector2.Zero), OnCanvas(Vector2.UnitX));
}
