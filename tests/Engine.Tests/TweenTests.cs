/*
 * Runs tweens on a simulated clock and checks positions, callbacks, pauses and ease curves. A
 * tween belongs to the component whose Tweens made it but acts on the object passed in, and it
 * moves on only while host.Run lets time pass. Callbacks write to the diary, which Read turns into
 * one string, so their order is checked too.
 */
namespace BrambleGlade.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    static readonly Dictionary<string, Func<Tween, Tween>> setUps = new()
    {
        ["plain"] = tween => tween,
        ["delayed"] = tween => tween.Ease(EaseCurve.Linear).After(0.25f),
        ["relative"] = tween => tween.Ease(EaseCurve.Linear).Relative(),
        ["by speed"] = tween => tween.Ease(EaseCurve.Linear).SpeedBased(),
        ["yoyo"] = tween => tween.Ease(EaseCurve.Linear).TimeScale(3.5f).Loop(yoyo: true),
        ["restart"] = tween => tween.Ease(EaseCurve.Linear).TimeScale(3.5f).Loop(),
    };

    /// <summary>
    /// Worked at 0.5 seconds: the delay leaves 0.25 of the 8 units, giving 4. Relative heads for 2
    /// + 10 = 12 and is at 7. By speed, the 1 means one unit a second, giving 2.5. At time scale
    /// 3.5 the loops have run 1.75 rounds: yoyo is on its way back with a quarter left, giving 4,
    /// and restart is three quarters through, giving 8.
    /// </summary>
    [Theory]
    [InlineData("plain", 8)]
    [InlineData("delayed", 4)]
    [InlineData("relative", 7)]
    [InlineData("by speed", 2.5)]
    [InlineData("yoyo", 4)]
    [InlineData("restart", 8)]
    public void Half_a_second_into_a_move_from_2_to_10(string setUp, float x)
    {
        var mover = new SceneObject("Mover") { Position = new(2, 0) }.Add(new Idle());
        setUps[setUp](mover.Tweens.Move(mover.Object, new(10, 0), 1));
        host.Run(0.5f);

        Assert.Equal(x, mover.Object.Position.X, 0.001);
    }

    [Fact]
    public void Completing_ends_with_the_callback_and_killing_without()
    {
        var owner = new SceneObject("Owner").Add(new Idle());
        var (punched, moved) = (new SceneObject("Punched"), new SceneObject("Moved"));
        owner.Tweens.PunchScale(punched, new(1), 1).Then(() => diary.Add("punched"));
        owner.Tweens.Move(moved, new(10, 0), 1).Then(() => diary.Add("moved"));
        host.Run(0.1f);
        // Without this check the final scale of one would prove nothing, as the punch might never
        // have begun.
        Assert.NotEqual(Vector2.One, punched.Scale);

        punched.CompleteTweens();
        moved.KillTweens();
        host.Run(1);

        Assert.Equal((Vector2.One, "punched"), (punched.Scale, Read()));
        // The killed move stays where a tenth of a second took it, neither reset to 0 nor sent on
        // to 10.
        Assert.InRange(moved.Position.X, 1, 3);
    }

    [Fact]
    public void A_pause_holds_a_tween_and_a_stopped_clock_holds_only_scaled_ones()
    {
        var (running, paused) = (new SceneObject("A").Add(new Idle()), new SceneObject("B").Add(new Idle()));
        running.Tweens.Delay(0.1f, () => diary.Add("scaled"));
        running.Tweens.Delay(0.1f, () => diary.Add("unscaled")).Unscaled();
        paused.Tweens.Delay(0.1f, () => diary.Add("paused")).Unscaled();
        paused.Tweens.Pause();
        Time.Scale = 0;
        host.Run(0.2f);
        Assert.Equal("unscaled", Read());

        Time.Scale = 1;
        paused.Tweens.Pause(false);
        host.Run(0.2f);
        Assert.Equal("scaled paused", Read());
    }

    [Fact]
    public void Every_ease_goes_from_start_to_end_without_a_leap()
    {
        foreach (var method in typeof(EaseCurve).GetMethods().Where(method => method.IsStatic))
        {
            var ease = method.CreateDelegate<Ease>();
            // The added 0 and 1 turn a wrong first or last value into a leap as well. Each of the
            // thousand steps may change the value by less than 0.07.
            float[] values = [0, .. Enumerable.Range(0, 1001).Select(step => ease(0, 1, step / 1000f)), 1];
            Assert.True(values.Zip(values.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.07f, method.Name);
        }
    }
}
