using BrambleGlade.Entities;
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Play;

/// <summary>A restart, by hand or after a death, plays the room exactly as its first try did.</summary>
public sealed class RestartTests : IDisposable
{
    const double Seconds = 7;

    static readonly Run Presses = Run.Of((0, 0), (0.9, 0.2), (2.05, 0.3), (3.1, 0.1), (4.4, 0.25));

    static readonly int[] EveryRate = [30, 60, 90, 120, 144];

    public static readonly TheoryData<int> Rates = [.. EveryRate];

    public static readonly TheoryData<string, int> Restarts =
    [
        .. new[] { "button", "swipe", "death", "between frames" }.SelectMany(restart =>
            EveryRate.Select(fps => (restart, fps))
        ),
    ];

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Clocks, cannons and their bullets all run from the room's start, before the first tap, so each one's time has to
    /// start over with the room, wherever in the frame the restart was asked for.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restarts))]
    public void A_try_after_a_restart_or_a_death_plays_frame_for_frame_like_the_first(string restart, int fps)
    {
        game.RefreshRate = fps;
        game.Play(Gallery());
        var first = Frames(new Replay(game, Presses));

        var again = new Replay(game, Run.JustStart).For(1.3);
        bool reset = false;
        GameMaster.On_LevelReset.Add(_ => reset = true);
        switch (restart)
        {
            case "button":
                var button = ScreenSearch.SpotOn("RestartButton")!.Value;
                game.Press(button);
                game.Release(button);
                break;
            case "swipe":
                SwipeDown();
                break;
            case "death":
                Scene.Find<Character>()!.Die();
                break;
            default:
                again.StartOver(Presses);
                Assert.Equal(first, Frames(again));
                return;
        }
        game.RunUntil(() => reset && Replay.TakesTaps, 5);

        Assert.Equal(first, Frames(new Replay(game, Presses)));
    }

    /// <summary>The first try in a room behind a door begins as the pause of the iris ends, in the middle of a frame.</summary>
    [Theory]
    [MemberData(nameof(Rates))]
    public void A_room_behind_a_door_plays_its_first_try_like_its_next(int fps)
    {
        game.RefreshRate = fps;
        game.Play(RoomSketch.ToLevel(new RoomSketch("S..G"), Gallery()));
        var replay = new Replay(game, new Run([(0, 0)], Presses.Rooms[0]));
        while (LevelBuilder.instance.GetCurrentRoomIndex() == 0 || !Replay.TakesTaps)
            replay.Step();
        var first = Frames(replay);

        var again = new Replay(game, Run.JustStart).For(1.3);
        again.StartOver(Presses);

        Assert.Equal(first, Frames(again));
    }

    /// <summary>Clocks and cannons, out of the player's reach, and a cannon that shoots along the floor.</summary>
    static RoomSketch Gallery()
    {
        var room = new RoomSketch(
            """
            .k..k.........c
            ..........o....
            ...............
            ...............
            ###############
            S.......#######
            ........#######
            ........#######
            """
        );
        var clock = room.Put("oscillator", 'o').Option(1);
        room.PutEach("cannon", 'k').ForEach(cannon => clock.LinkTo(cannon.Aimed(Direction8.Down)));
        room.Put("cannon", 'c').Aimed(Direction8.Left);
        return room;
    }

    /// <summary>A fifth of the screen down, and lifted.</summary>
    void SwipeDown()
    {
        var from = Screen.Size * new Vector2(0.5f, 0.6f);
        game.Press(from);
        for (int frame = 1; frame <= 6; frame++)
        {
            game.Step();
            game.MoveTo(from - new Vector2(0, Screen.Size.Y * 0.2f * frame / 6));
        }
        game.Step();
        game.Release(from - new Vector2(0, Screen.Size.Y * 0.2f));
    }

    /// <summary>The character and every bullet, at the end of each frame of the try.</summary>
    static List<string> Frames(Replay replay)
    {
        var frames = new List<string>();
        while (replay.Clock < Seconds)
        {
            replay.Step();
            var bullets = Scene.FindAll<Bullet>().Select(bullet => bullet.Object.Position).OrderBy(at => (at.X, at.Y));
            frames.Add($"{replay.Trace.LastOrDefault()} {replay.Outcome} {string.Join(" ", bullets)}");
        }
        return frames;
    }
}
