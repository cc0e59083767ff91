/*
 * Draws each room that holds something into a picture of its own and copies these from left to
 * right into one PNG. Each room is started twice: a replay first yields the trace of the
 * character, then a fresh start is photographed with that trace laid over it.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

/// <summary>Saves one PNG of a level's rooms side by side, with the path of a run if one is given.</summary>
public sealed class MapCommand : ICommand
{
    const float Margin = 0.5f;
    const double RunOut = 8;

    public string Name => "map";

    public string Usage => "LEVEL PNG [--run RUN] [--tile 24]";

    public bool Run(Arguments arguments)
    {
        var run = arguments.Option("--run") is { } path ? InputFile.Run(path) : null;
        int tile = arguments.Option("--tile", 24);
        var files = arguments.Rest("LEVEL", "PNG");

        using var game = new TestGame().OpenEmpty();
        var rooms = InputFile.Level(files[0]).SplitIntoRooms();
        var view = Room.Field.Grown(Margin);
        var (width, height) = (view.Size * tile).RoundVector2ToInt();
        using var map = new Picture(width * rooms.Count, height);
        for (int i = 0; i < rooms.Count; i++)
        {
            var presses = run?.Rooms.ElementAtOrDefault(i) ?? [];
            // Without presses the last one defaults to a time of 0, so the replay lasts 8 s; a
            // last press at 12.5 s makes it 20.5 s.
            var trace = game.Replay(rooms[i], Headless.Run.Of(presses), presses.LastOrDefault().At + RunOut).Trace;
            // Starts the room anew, so that the picture shows it half a second in and not as the
            // replay left it.
            game.Play(rooms[i]).Run(0.5f);
            new SceneObject("Path").Add(new RunPath([.. trace.Where(IsOwnMove)], presses) { Order = int.MaxValue });

            using var picture = new Picture(width, height);
            var camera = new Camera
            {
                DrawsToScreen = false,
                Size = view.Height / 2,
                Background = Camera.Main!.Background,
            };
            new SceneObject("Map camera").Add(camera).DrawTo(picture);
            for (int x = 0; x < width; x++)
            for (int row = 0; row < height; row++)
                map[i * width + x, row] = picture[x, row];
        }
        File.WriteAllBytes(files[1], map.EncodeToPng());
        return true;
    }

    /// <summary>Leaves out the backflip at the flag.</summary>
    static bool IsOwnMove(Sample sample) => sample.State != Play.State.Idle;
}
