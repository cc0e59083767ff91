/*
 * Drives the engine through a headless host and checks what ran, and in which order, mostly by
 * comparing one line of text. The nested Probe component writes a word to the diary from each of
 * its callbacks, and Read joins those words and empties the diary, so an expected string covers
 * only what happened since the previous Read. xUnit creates a new instance for each test, which
 * gives each case its own bell, diary and freshly started engine.
 */
namespace BrambleGlade.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    readonly Signal bell = new();

    [Fact]
    public void A_component_is_called_in_the_order_of_a_frame_and_dies_at_its_end()
    {
        var probe = Scene.Build(() =>
        {
            // Add runs inside the builder, yet no callback may fire before the builder returns;
            // hence the empty diary on the next line.
            var added = new SceneObject("Probe").Add(new Probe(diary, bell));
            Assert.Empty(diary);
            return added;
        });
        host.Step();
        Assert.Equal("awake enable start fixed fixed update late", Read());

        // Destruction waits for the end of the frame: the probe still gets one full round of
        // callbacks, and the second step adds nothing.
        probe.Object.Destroy();
        host.Step(2);
        Assert.Equal("fixed fixed update late disable destroy", Read());
    }

    [Fact]
    public void Deactivating_drops_listeners_and_routines_and_destroying_kills_tweens()
    {
        var probe = new SceneObject("Parent").AddChild("Child").Add(new Probe(diary, bell));
        probe.Delay(0.1f, () => diary.Add("routine"));
        probe.Tweens.Delay(0.1f, () => diary.Add("tween"));
        // Due at 0.3 s, but the object is destroyed after 0.2 s, so this tween must never write.
        // The 0.1 s tween does, although its object is inactive by then.
        probe.Tweens.Delay(0.3f, () => diary.Add("late-tween"));
        bell.Raise();
        // Switching off the parent disables the child too, so the second raise adds nothing and
        // the routine is dropped.
        probe.Object.Parent!.Active = false;
        bell.Raise();
        host.Run(0.2f);
        probe.Object.Parent.Destroy();
        host.Run(0.2f);

        Assert.Equal("awake enable ring heard disable tween destroy", Read());
    }

    [Fact]
    public void A_scene_change_keeps_only_what_outlives_it()
    {
        var (kept, lost) = (new SceneObject("Kept") { OutlivesScene = true }, new SceneObject("Lost"));
        Scene.Register("NEXT", () => _ = new SceneObject("New"));
        Scene.Load("NEXT");
        host.Step();

        Assert.Equal((false, true), (kept.IsDestroyed, lost.IsDestroyed));
        Assert.Equal(["Kept", "New"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_listener_that_throws_or_leaves_does_not_keep_the_signal_from_the_others()
    {
        // Declared ahead because the second listener disposes a handle that only the later Add
        // returns. The third is thus removed mid-raise, before its turn.
        IDisposable? third = null;
        bell.Add(() => throw new InvalidOperationException("cracked"));
        bell.Add(() => third!.Dispose());
        third = bell.Add(() => diary.Add("left"));
        bell.Add(() => diary.Add("last"));

        bell.Raise();

        Assert.Equal("last", Read());
        // Raise itself does not throw; the next step does, with the listener's exception as the
        // inner one.
        Assert.Equal("cracked", Assert.Throws<InvalidOperationException>(() => host.Step()).InnerException!.Message);
    }

    /// <summary>
    /// The rate is 120 fixed steps per scaled second: 4 a frame at 30 frames, 60 in all at half
    /// speed. At 2 frames a second each half-second frame would need 60 steps but gets 12, hence
    /// 24.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 120)]
    [InlineData(144, 1, 120)]
    [InlineData(60, 0.5f, 60)]
    [InlineData(2, 1, 24)] // a stall is not caught up with
    public void Fixed_steps_follow_scaled_time_at_any_frame_rate(int frameRate, float scale, int steps)
    {
        new SceneObject("Probe").Add(new Probe(diary, bell));
        (host.RefreshRate, Time.Scale) = (frameRate, scale);
        host.Run(1);

        Assert.Equal(steps, diary.Count(entry => entry == "fixed"));
    }

    [Fact]
    public void A_new_run_forgets_the_last_one()
    {
        Time.Scale = 0;
        Screen.Resized.Add(() => diary.Add("heard"));
        // Must be the first draw of this run, since it is compared with the first draw after the
        // restart.
        float firstDraw = Rng.Value;

        Restart();

        Assert.Equal((1, firstDraw, ""), (Time.Scale, Rng.Value, Read()));
    }

    [Fact]
    public void A_static_handler_hears_in_its_turn_and_leaves_with_its_component()
    {
        bell.Add(() => diary.Add("first"));
        var probe = new SceneObject("Probe").Add(new Probe(diary, bell));
        bell.Add(() => diary.Add("last"));
        Read();

        bell.Raise();
        probe.Object.Active = false;
        bell.Raise();

        Assert.Equal("first ring heard last disable first last", Read());
    }

    [Fact]
    public void Switching_a_branch_off_and_on_and_drawing_a_sequence_again_make_no_garbage()
    {
        var branch = new SceneObject("Branch");
        branch.AddChild("Leaf").Add(new Idle());
        var sequence = new Rng.Sequence(7);
        void Churn()
        {
            (branch.Active, branch.Active) = (false, true);
            sequence.Reseed(11);
            sequence.Next(10);
        }
        // A first round keeps one-time allocations out of the measurement.
        Churn();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Churn();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(123456789)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_sequence_draws_what_a_seeded_random_draws_and_starts_over_with_another_seed(int seed)
    {
        // Starts from a different seed, so the draws can match only if Reseed replaces the whole
        // state.
        var sequence = new Rng.Sequence(seed == 0 ? 1 : 0);
        sequence.Reseed(seed);
        var random = new Random(seed);
        for (int draw = 0; draw < 500; draw++)
        {
            Assert.Equal(random.NextSingle(), sequence.NextSingle());
            Assert.Equal(random.Next(1000), sequence.Next(1000));
        }
    }

    sealed class Probe(List<string> diary, Signal bell) : Component
    {
        protected override void Awake() => diary.Add("awake");

        protected override void OnEnable()
        {
            diary.Add("enable");
            Listen(bell, () => diary.Add("ring"));
            // The static lambda captures nothing and gets the component as its argument, hence the
            // cast.
            Listen(bell, static self => ((Probe)self).Write("heard"));
        }

        protected override void Start() => diary.Add("start");

        protected override void FixedUpdate() => diary.Add("fixed");

        protected override void Update() => diary.Add("update");

        protected override void LateUpdate() => diary.Add("late");

        protected override void OnDisable() => diary.Add("disable");

        protected override void OnDestroy() => diary.Add("destroy");

        void Write(string entry) => diary.Add(entry);
    }
}
