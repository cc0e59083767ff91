using BrambleGlade.Entities;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Entities;

public sealed class SpikeballTests : IDisposable
{
    /// <summary>A cell of its own for the player, above the ball's course.</summary>
    const string Gallery = "S.\n#\n";

    readonly TestGame game = new();

    static Spikeball Ball => Scene.Find<Spikeball>()!;

    public void Dispose() => game.Dispose();

    /// <summary>The ball starts at 'x' rolling right, and has to come by 'e'.</summary>
    [Theory]
    [InlineData("e.x.", 2)] // turns at a wall
    [InlineData("x...\n##..\n##e.", 3)] // falls from a ledge
    [InlineData(".....e.\n..../##\nx../###", 2.2)] // climbs a slope
    [InlineData("x.....\n#\\....\n##\\..e", 2.1)] // and rolls down one
    [InlineData("x......e\ncccccccc", 1.4)] // faster on a belt
    [InlineData("....\n....\n....\n..e.\n..##\n..##\nxj##", 2)] // over a step from a pad
    [InlineData("x.p#q.e", 2.5)] // through a portal
    public void It_finds_its_way(string picture, float seconds)
    {
        var room = new RoomSketch(Gallery + picture);
        room.Put("spikeball", 'x');
        room.PutEach("jump-pad", 'j');
        room.PutEach("portal", 'p').ForEach(portal => portal.PointAt(room.At('q')));
        if (picture.Contains('c'))
            room.Put("conveyor-belt", 'c');
        game.Play(room);

        game.RunUntil(() => room.AreaOf('e').Contains(Ball.Object.Position), seconds);

        GameMaster.instance.ResetLevel(manualReset: true);
        Assert.Equal((room.At('x'), Vector2.One), (Ball.Object.Position, Ball.Object.Scale));
    }

    /// <summary>
    /// A portal puts the ball down a little inside the floor, whose tiles meet below the exit. It has to roll on the way it
    /// went, or it would go back and forth between the portals for ever.
    /// </summary>
    [Theory]
    [InlineData("x.p....q...e", Direction4.Right)]
    [InlineData("e...q....p.x", Direction4.Left)]
    [InlineData("x.q....p...e", Direction4.Right)] // in at the exit, out at the entrance
    [InlineData("e...q#...p.x", Direction4.Left)] // with a wall behind the exit
    public void A_ball_out_of_a_portal_rolls_on_the_way_it_went(string picture, Direction4 direction)
    {
        var room = new RoomSketch(Gallery + picture);
        room.Put("spikeball", 'x').Facing(direction);
        room.Put("portal", 'p').PointAt(room.At('q'));
        game.Play(room);

        game.RunUntil(() => room.AreaOf('e').Contains(Ball.Object.Position), 4);
    }

    [Fact]
    public void It_spins_on_the_spot_through_the_pause()
    {
        var room = new RoomSketch(Gallery + "x.......");
        room.Put("spikeball", 'x');
        game.Play(room).Run(0.3f);
        var ball = Ball.Object.Children.First(child => child.Name == "Ball");
        var (place, angle) = (Ball.Object.Position, ball.Angle);

        SuspensionManager.Suspend(true);
        game.Run(0.5f);
        SuspensionManager.Suspend(false);

        Assert.Equal(place, Ball.Object.Position);
        float turned = ((ball.Angle - angle) % 360 + 540) % 360 - 180;
        Assert.Equal(-150 * 0.5, turned, 3); // clockwise, as it rolls right
    }

    [Theory]
    [InlineData("..........\n..........\n..........\nS........x", Outcome.Timeout)]
    [InlineData(".........x\n.........x\n.........x\nS........x", Outcome.Died)]
    public void A_ball_can_be_jumped_but_a_column_as_high_as_the_room_cannot(string picture, Outcome outcome)
    {
        var room = new RoomSketch(picture);
        room.Put("spikeball", 'x').Facing(Direction4.Left);

        Assert.Equal(outcome, game.Replay(room, Run.Of((0, 0), (0.8, 0.3)), 1.6).Outcome);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wired_ball_rolls_only_under_power_and_never_in_the_editor(bool powered)
    {
        var room = new RoomSketch(Gallery + "x.......");
        Wires.Feed(room, room.Put("spikeball", 'x'), powered);
        game.Load(room);
        GameMaster.instance.TestLevel();

        new Replay(game, Run.JustStart).For(1);
        Assert.Equal(powered ? 2.45 : 0, Ball.Object.Position.X - room.At('x').X, 0.15);

        GameMaster.instance.ExitPlayMode();
        game.Run(0.5f);
        Assert.Equal(room.At('x'), Ball.Object.Position);
    }

    [Fact]
    public void A_ball_inside_rock_dies_in_every_attempt()
    {
        var room = new RoomSketch(Gallery + "x...");
        room.Put("spikeball", 'x');
        room.Put("fill", 'x');
        game.Play(room).Step(2);
        Assert.True(Ball.isDead);

        GameMaster.instance.ResetLevel(manualReset: true);
        Assert.False(Ball.isDead);
        game.Step(2);
        Assert.True(Ball.isDead);
    }
}
