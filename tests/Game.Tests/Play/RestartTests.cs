using BrambleGlade.Entities;
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Play;

/// <summary>A restart, by hand or after a death, plays the room exactly as its first try did.</summary>
public sealed class RestartTests : IDisposable
{
    const double Seconds = 7;

    static readonly Run Presses = Run.Of((0, 0), (0.9, 0.2), (2.05, 0.3), (3.1, 0.1), (4.4, 0.25));

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Clocks, cannons and their bullets all run from the room's start, before the first tap, so each one's time has to
    /// start over with the room.
    /// </summary>
    [Fact]
    public void A_try_after_a_restart_or_a_death_plays_frame_for_frame_like_the_first()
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

        game.Play(room);
        var first = Frames(new Replay(game, Presses));

        var again = new Replay(game, Run.Of());
        again.For(1.3);
        again.StartOver(Presses);
        var afterRestart = Frames(again);

        new Replay(game, Run.JustStart).For(1.7);
        Scene.Find<Character>()!.Die();
        bool reset = false;
        GameMaster.On_LevelReset.Add(_ => reset = true);
        game.RunUntil(() => reset && Replay.TakesTaps, 5);
        var afterDeath = Frames(new Replay(game, Presses));

        Assert.Equal(first, afterRestart);
        Assert.Equal(first, afterDeath);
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
