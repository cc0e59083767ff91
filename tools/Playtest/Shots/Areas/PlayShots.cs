/*
 * Replays timed presses through small sketched levels and pictures the moment at which the replay
 * stops. At takes the level as a function, so it is built inside the shot's game and not while the
 * shots are listed. An optional last action adds what the run does not cover, such as extra time
 * after a death or a finger on the screen. Ahead and Carriers build the rooms with things that
 * move or kill the character.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

/// <summary>A level in play: the character's moves, its death, the door, the flag, and the things that carry it.</summary>
public sealed class PlayShots : IShotSet
{
    /// <summary>
    /// Built anew at each read, so shots that use it share no room that one of them could change.
    /// </summary>
    static RoomSketch Meadow =>
        new(
            """
            ............
            ............
            ............
            ............
            ..........G.
            ......../###
            .S...../####
            """
        );

    /// <summary>
    /// Only three cells wide and seven high, so a jump soon meets a wall to slide on.
    /// </summary>
    static RoomSketch Shaft => new("...\n...\n...\n...\n...\n...\nS..");

    /// <summary>
    /// A pair holds the time of a press and how long it is held, in seconds. In the jump shot, (0,
    /// 0) is a tap at the start and (0.2, 1) a press from 0.2 to 1.2, so the picture at 0.35 falls
    /// 0.15 seconds into it. Door and iris are the same replay, stopped at two moments.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            At("ready", () => Meadow, Run.Of(), 1),
            At("jump", () => Meadow, Run.Of((0, 0), (0.2, 1)), 0.35),
            At("flutter", () => Meadow, Run.Of((0, 0), (0.1, 2)), 1),
            At("wall-slide", () => Shaft, Run.Of((0, 0), (0.1, 0.4)), 0.8),
            At("flag", () => Meadow, Run.JustStart, 5),
            At("door", () => RoomSketch.ToLevel(Meadow, Shaft), Run.JustStart, 2.6),
            At("iris", () => RoomSketch.ToLevel(Meadow, Shaft), Run.JustStart, 3.4),
            At("carriers", () => Carriers(), Run.Of(), 0.5),
            At("bubble", () => Ahead("bubble"), Run.JustStart, 1.2),
            At("portal", () => Ahead("portal"), Run.JustStart, 1),
            At("slime", () => Ahead("slime"), Run.Of((0, 0), (0.1, 0)), 1),
            At("death", () => Ahead("spikeball"), Run.JustStart, 3, then: game => game.Run(0.5f)),
            At("restart-swipe", () => Meadow, Run.JustStart, 0.3, then: SwipeDown),
        ];

    static Shot At(
        string name,
        Func<SerializableLevel> level,
        Run run,
        double seconds,
        Action<TestGame>? then = null
    ) =>
        new(
            $"play-{name}",
            game =>
            {
                game.Replay(level(), run, seconds);
                then?.Invoke(game);
            }
        )
        {
            StartsAtMenu = false,
        };

    /// <summary>
    /// Puts the kind three cells to the right of the start, in the character's way, facing back at
    /// it. A slime gets a column three cells high to cling to, in a sketch without a 'p', so a kind
    /// that points at a target must use the other sketch.
    /// </summary>
    static RoomSketch Ahead(string kind)
    {
        var room = new RoomSketch(kind == "slime" ? "...x..\n...x..\nS..x.." : "......p\n.......\nS..x...");
        var record = room.Put(kind, 'x').Facing(Direction4.Left);
        if (kind is "bubble" or "portal")
            record.PointAt(room.At('p'));
        return room;
    }

    static RoomSketch Carriers()
    {
        // A letter that fills several cells stands for one larger piece: slime appears as 3 by 2
        // and as a single cell, and the belt lies flat at 'c' and is turned at 'd'. The bubble
        // points at its own place.
        var room = new RoomSketch(
            """
            .p........q.
            ....b.......
            .sss....dd..
            .sss..t.dd..
            ..........k.
            S.j.u.ccc.kG
            """
        );
        room.Put("portal", 'p').PointAt(room.At('q'));
        room.Put("bubble", 'b').PointAt(room.At('b'));
        room.Put("slime", 's');
        room.Put("slime", 't');
        room.Put("conveyor-belt", 'c');
        room.Put("conveyor-belt", 'd').Turning(Rotation.CounterClockwise);
        room.Put("jump-pad", 'j');
        room.Put("jump-pad", 'u').Aimed(Direction8.Right_Up);
        room.Put("spikeball", 'k').Facing(Direction4.Left);
        return room;
    }

    /// <summary>
    /// Heights count upwards, so going from 0.3 to 0.16 moves the finger down by 14% of the screen,
    /// or from 300 to 160 on a screen 1000 pixels high. It is not lifted, so the picture shows the
    /// swipe under way.
    /// </summary>
    static void SwipeDown(TestGame game)
    {
        game.Press(Screen.Size * new Vector2(0.5f, 0.3f));
        game.Step(2);
        game.MoveTo(Screen.Size * new Vector2(0.5f, 0.16f));
        game.Step(3);
    }
}
