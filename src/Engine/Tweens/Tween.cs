namespace BrambleGlade.Engine;

/// <summary>
/// A change over time, made by a <see cref="TweenSet"/>. It reads its start value when its delay is over, and moves
/// for the first time in the next tween pass, so it can be set up in one line after it was made.
/// </summary>
public abstract class Tween(float duration)
{
    public const int Forever = -1;

    static readonly Roster<Tween> running = new();

    TweenSet set = null!;
    Ease ease = EaseCurve.OutQuad;
    Action? completed;
    Action? updated;
    float delay;
    float elapsed;
    float timeScale = 1;
    int loops = 1;
    bool yoyo;
    bool unscaled;
    bool speedBased;
    bool hasBegun;

    /// <summary>Neither completed nor killed.</summary>
    public bool IsRunning { get; private set; }

    public bool IsPaused { get; set; }

    internal IDestructible? Target { get; private set; }

    private protected bool IsRelative { get; private set; }

    /// <summary>The default is <see cref="EaseCurve.OutQuad"/>.</summary>
    public Tween Ease(Ease curve) => With(ease = curve);

    public Tween After(float seconds) => With(delay = seconds);

    /// <param name="yoyo">Every second pass runs backwards.</param>
    public Tween Loop(int passes = Forever, bool yoyo = false) => With((loops, this.yoyo) = (passes, yoyo));

    /// <summary>Takes the duration as a speed in units a second.</summary>
    public Tween SpeedBased() => With(speedBased = true);

    /// <summary>Adds the end value to the start value.</summary>
    public Tween Relative() => With(IsRelative = true);

    /// <summary>Ignores <see cref="Time.Scale"/>.</summary>
    public Tween Unscaled() => With(unscaled = true);

    public Tween TimeScale(float scale) => With(timeScale = scale);

    /// <summary>Runs on completion, not when the tween is killed.</summary>
    public Tween Then(Action? action) => With(completed += action);

    public Tween OnUpdate(Action action) => With(updated += action);

    public void Kill()
    {
        IsRunning = false;
        running.Remove(this);
        set.Forget(this);
    }

    /// <summary>Jumps to the end and runs the completion. A tween that loops forever has no end and goes on.</summary>
    public void Complete()
    {
        if (!IsRunning || loops == Forever)
            return;
        BeginOnce();
        Apply(yoyo && loops % 2 == 0 ? 0 : 1);
        Kill();
        updated?.Invoke();
        completed?.Invoke();
    }

    internal static void AdvanceAll()
    {
        foreach (var tween in running)
        {
            if (tween.set.IsOrphaned || tween.Target?.IsDestroyed == true)
                tween.Kill();
            else if (!tween.IsPaused)
                Log.Guard(static due => due.Advance(), tween);
        }
    }

    internal static void ForTarget(IDestructible target, Action<Tween> action)
    {
        foreach (var tween in running)
            if (tween.Target == target)
                action(tween);
    }

    internal void Start(TweenSet owner, IDestructible? target)
    {
        (set, Target, IsRunning) = (owner, target, true);
        running.Add(this);
    }

    /// <summary>Reads the start value and answers the distance to go.</summary>
    private protected abstract float Begin();

    private protected abstract void Apply(float progress);

    Tween With<T>(T _) => this;

    void BeginOnce()
    {
        if (hasBegun)
            return;
        hasBegun = true;
        float distance = Begin();
        if (speedBased)
            duration = duration > 0 ? distance / duration : 0;
    }

    void Advance()
    {
        elapsed += (unscaled ? Time.UnscaledDelta : Time.Delta) * timeScale;
        if (elapsed < delay)
            return;
        BeginOnce();

        float passes = duration > 0 ? (elapsed - delay) / duration : Math.Max(loops, 0);
        if (loops != Forever && passes >= loops)
        {
            Complete();
            return;
        }
        Apply(ease(0, 1, yoyo ? Maths.PingPong(passes, 1) : passes % 1));
        updated?.Invoke();
    }
}
