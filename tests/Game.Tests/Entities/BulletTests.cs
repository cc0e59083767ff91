using BrambleGlade.Entities;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Entities;

/// <summary>What stops a shot, and what a shot leaves behind.</summary>
public sealed class BulletTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("cannon", "one-way-gate", Direction4.Down, Outcome.Died)]
    [InlineData("cannon", "one-way-gate", Direction4.Up, Outcome.Timeout)]
    [InlineData("cannon", "portal", Direction4.Up, Outcome.Timeout)]
    [InlineData("laser-cannon", "one-way-platform", Direction4.Up, Outcome.Died)]
    [InlineData("laser-cannon", "block", Direction4.Up, Outcome.Timeout)]
    public void A_shot_passes_only_what_is_open_its_way(
        string launcher,
        string obstacle,
        Direction4 facing,
        Outcome outcome
    )
    {
        var room = new RoomSketch("c#q\n.#.\nx#.\n.#.\nS#.");
        room.Put(obstacle, 'x').Facing(facing).PointAt(room.At('q'));
        Wires.Feed(room, room.Put(launcher, 'c').Aimed(Direction8.Down), powered: true);

        Assert.Equal(outcome, game.Replay(room, Run.JustStart, 3.5).Outcome);
    }

    [Fact]
    public void Shots_beyond_the_cap_take_the_oldest_and_nothing_of_them_outlasts_a_reset()
    {
        var room = new RoomSketch("c\n#\nS");
        room.Put("aim-cannon", 'c').PointAt(room.At('c'));
        game.Play(room);
        var cannon = Scene.Find<Cannon>()!;
        int cap = Globals.gameConstants.maxNumberOfBullets;
        cannon.Fire();
        var oldest = Scene.Find<Bullet>()!;

        for (int shot = 0; shot < cap; shot++)
        {
            cannon.Fire();
            game.Step();
        }
        Assert.Equal((cap, true), (Bullet.GetBulletCount(), oldest.IsDestroyed));
        Assert.NotEmpty(Scene.FindAll<SmokePuff>());

        GameMaster.instance.ResetLevel(manualReset: true);
        game.Run(0.6f);
        Assert.Empty(Scene.FindAll<Bullet>());
        Assert.Empty(Scene.FindAll<SmokePuff>());
    }
}
