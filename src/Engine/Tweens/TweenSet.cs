using Vector4 = System.Numerics.Vector4;

namespace BrambleGlade.Engine;

/// <summary>The tweens of one component. <see cref="TweenRecipes"/> has the everyday ones.</summary>
public sealed class TweenSet
{
    static TweenSet? ofRun;

    readonly Component? owner;
    readonly Roster<Tween> tweens = new();

    /// <summary>A further set, for a component that pauses or kills its tweens in groups.</summary>
    public TweenSet(Component? owner) => this.owner = owner;

    /// <summary>For code that has no component. These tweens outlive a scene.</summary>
    public static TweenSet OfRun => ofRun ??= new(null);

    public int Count => tweens.Count;

    internal bool IsOrphaned => owner?.IsDestroyed == true;

    /// <param name="target">The tween dies with it, and is found by its <c>KillTweens</c>.</param>
    public Tween Value(Func<float> read, Action<float> write, float to, float duration, IDestructible? target = null) =>
        Start(new ValueTween(() => new(read(), 0, 0, 0), value => write(value.X), new(to, 0, 0, 0), duration), target);

    public Tween Value(float from, float to, float duration, Action<float> write, IDestructible? target = null) =>
        Value(() => from, write, to, duration, target);

    /// <param name="path">An offset from the straight way, by progress.</param>
    public Tween Value(
        Func<Vector2> read,
        Action<Vector2> write,
        Vector2 to,
        float duration,
        IDestructible? target = null,
        Func<float, Vector2>? path = null
    ) =>
        Start(
            new ValueTween(
                () => new(read(), 0, 0),
                value => write(new(value.X, value.Y)),
                new(to, 0, 0),
                duration,
                path
            ),
            target
        );

    public Tween Value(Func<Color> read, Action<Color> write, Color to, float duration, IDestructible? target = null) =>
        Start(
            new ValueTween(
                () => Numbers(read()),
                value => write(new(value.X, value.Y, value.Z, value.W)),
                Numbers(to),
                duration
            ),
            target
        );

    /// <summary>A call after a wait. Unlike a routine it goes on while its object is inactive.</summary>
    public Tween Delay(float seconds, Action? action) => Value(0, 1, seconds, static _ => { }).Then(action);

    /// <summary>Pauses or resumes the tweens that run now.</summary>
    public void Pause(bool paused = true)
    {
        foreach (var tween in tweens)
            tween.IsPaused = paused;
    }

    public void Kill()
    {
        foreach (var tween in tweens)
            tween.Kill();
    }

    public void Complete()
    {
        foreach (var tween in tweens)
            tween.Complete();
    }

    internal void Forget(Tween tween) => tweens.Remove(tween);

    static Vector4 Numbers(Color color) => new(color.R, color.G, color.B, color.A);

    Tween Start(Tween tween, IDestructible? target)
    {
        tweens.Add(tween);
        tween.Start(this, target);
        return tween;
    }
}
