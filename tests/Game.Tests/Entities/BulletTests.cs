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

    /// <summary>
    /// Every cannon of the room fires in the same frame, and the aiming ones shoot bullets that stay where they are for
    /// ever. Each shot beyond the cap takes another of the oldest.
    /// </summary>
    [Fact]
    public void A_volley_of_many_cannons_never_leaves_more_bullets_than_the_cap()
    {
        var room = new RoomSketch("aaaaaaaaaa\n##########\ncccc......\n##########\nS.........");
        room.PutEach("aim-cannon", 'a').ForEach(cannon => cannon.PointAt(cannon.centerPosition));
        room.PutEach("cannon", 'c').ForEach(cannon => cannon.Aimed(Direction8.Right));
        game.Play(room);
        int cap = Globals.gameConstants.maxNumberOfBullets;

        int most = 0;
        for (int frame = 0; frame < 17 * game.RefreshRate; frame++) // five volleys
        {
            game.Step();
            int alive = Scene.FindAll<Bullet>().Count;
            Assert.InRange(alive, 0, cap);
            Assert.Equal(alive, Bullet.GetBulletCount());
            most = Math.Max(most, alive);
        }
        Assert.Equal(cap, most);
    }

    /// <summary>A cannon that aims at its own cell, above a block and the player's start.</summary>
    Cannon PlayAimedUp()
    {
        var room = new RoomSketch("c\n#\nS");
        room.Put("aim-cannon", 'c').PointAt(room.At('c'));
        game.Play(room);
        return Scene.Find<Cannon>()!;
    }

    [Fact]
    public void Shots_beyond_the_cap_take_the_oldest_and_nothing_of_them_outlasts_a_reset()
    {
        var cannon = PlayAimedUp();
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

    /// <summary>
    /// A volley beyond the cap takes back shots that were never shown: they are not drawn on their way out, and they
    /// leave their puffs as any other. One that has been shown is drawn until it is gone.
    /// </summary>
    [Fact]
    public void Shots_taken_back_in_the_step_that_made_them_are_not_drawn_but_puff()
    {
        var cannon = PlayAimedUp();
        int cap = Globals.gameConstants.maxNumberOfBullets;
        cannon.Fire();
        game.Step();
        var shown = Scene.Find<Bullet>()!;

        for (int shot = 0; shot <= cap; shot++)
            cannon.Fire();
        var bullets = Scene.FindAll<Bullet>();
        bool Drawn(Bullet bullet) => bullet.Object.GetInChildren<SpriteRenderer>()!.Enabled;

        Assert.Equal(cap + 2, bullets.Count);
        Assert.Equal(
            [(true, true), (false, false)],
            bullets.Where(bullet => bullet.Object.IsDoomed).Select(bullet => (bullet == shown, Drawn(bullet)))
        );
        Assert.All(bullets.Where(bullet => !bullet.Object.IsDoomed), bullet => Assert.True(Drawn(bullet)));
        game.Step();
        Assert.Equal(2 * 7, Scene.Find<SmokePuff>()!.Object.Get<ParticleEmitter>()!.ParticleCount);
    }

    /// <summary>Puffs that overlap in time share one emitter, and the frame's end lets out each that was asked for.</summary>
    [Fact]
    public void Puffs_asked_for_together_or_after_the_last_has_faded_each_show_where_they_were_asked_for()
    {
        game.Play(new RoomSketch("S"));
        game.Run(1);
        // Two places in the empty lower half of the screen.
        Vector2[] places =
        [
            .. new Vector2[] { new(0.25f, 0.3f), new(0.75f, 0.3f) }.Select(Camera.Main!.ViewportToWorld),
        ];
        var clear = Sample();
        var asker = new SceneObject("Asker").Add(new PuffAsker(places));

        game.Step(2);
        Assert.Equal([true, true], Changed(clear, Sample()));
        Assert.Single(Scene.FindAll<SmokePuff>());

        game.Run(0.6f);
        Assert.Empty(Scene.FindAll<SmokePuff>());
        Assert.Equal([false, false], Changed(clear, Sample()));

        asker.Ask(places[1]);
        game.Step(2);
        Assert.Equal([false, true], Changed(clear, Sample()));

        Color[] Sample()
        {
            using var picture = game.Screenshot();
            return
            [
                .. places
                    .Select(place => Camera.Main!.WorldToScreen(place))
                    .Select(pixel => picture[(int)pixel.X, picture.Height - 1 - (int)pixel.Y]),
            ];
        }

        static bool[] Changed(Color[] before, Color[] after) => [.. before.Zip(after, (was, now) => was != now)];
    }

    /// <summary>Asks for puffs in its update, as a shot that ends in play does.</summary>
    sealed class PuffAsker(Vector2[] places) : Component
    {
        Vector2[] asked = places;

        public void Ask(params Vector2[] more) => asked = more;

        protected override void Update()
        {
            foreach (var place in asked)
                SmokePuff.At(place);
            asked = [];
        }
    }
}
