namespace BrambleGlade.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. What it hears through <c>Listen</c> is dropped when it is
/// disabled, its routines end when its object is deactivated, and its tweens die with it.
/// </summary>
public abstract partial class Component : IDestructible
{
    /// <summary>
    /// Whether a kind of component overrides a method that <paramref name="root"/> declares, so that a base class calls
    /// only the kinds that have something to do there, as the frame's phases do.
    /// </summary>
    protected static bool Overrides(Type type, Type root, string method, params Type[] arguments) =>
        Phases.Overrides(type, root, method, arguments);

    internal static readonly Action<Component> CallFixedUpdate = component => component.FixedUpdate();
    internal static readonly Action<Component> CallLateFixedUpdate = component => component.LateFixedUpdate();
    internal static readonly Action<Component> CallEarlyUpdate = component => component.EarlyUpdate();
    internal static readonly Action<Component> CallUpdate = component => component.Update();
    internal static readonly Action<Component> CallLateUpdate = component => component.LateUpdate();

    /// <summary>The last of what it listens to, through <see cref="SignalBase.Subscription.Earlier"/> to the first.</summary>
    SignalBase.Subscription? lastHeld;
    TweenSet? tweens;
    bool isAwake;

    /// <summary>The object that carries this component. It is not set yet while the constructor runs.</summary>
    public SceneObject Object { get; private set; } = null!;

    /// <summary>The object of a component that lives in the UI.</summary>
    public UIRect Box => (UIRect)Object;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled and on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Starts tweens and delayed calls that belong to this component, and pauses or kills them together.</summary>
    public TweenSet Tweens => tweens ??= new(this);

    internal bool HasStarted { get; private set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait now, and the rest over the coming frames.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => new(this, steps.GetEnumerator());

    /// <summary>The component joined an object, which may be inactive or still being built. For making child objects.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when the object is first active and its whole template stands.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update of any kind.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    /// <summary>In each fixed step, after every <see cref="FixedUpdate"/> and the contacts that the step made.</summary>
    protected virtual void LateFixedUpdate() { }

    /// <summary>Every frame, when its touches are known: before the frame's fixed steps and any <see cref="Update"/>.</summary>
    protected virtual void EarlyUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, after <see cref="OnDisable"/>, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    protected void Listen(Signal signal, Action handler) => Hold(signal.Add(handler));

    protected void Listen<T>(Signal<T> signal, Action<T> handler) => Hold(signal.Add(handler));

    /// <summary>Hears a signal whose argument does not matter.</summary>
    protected void Listen<T>(Signal<T> signal, Action handler) => Hold(signal.Add(_ => handler()));

    protected void Listen<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> handler) => Hold(signal.Add(handler));

    /// <summary>
    /// Hears a signal through a static handler, which is handed this component: what many objects listen to then
    /// makes no delegate for each of them.
    /// </summary>
    protected void Listen(Signal signal, Action<object> handler) => Hold(signal.Add(this, handler));

    /// <inheritdoc cref="Listen(Signal, Action{object})"/>
    protected void Listen<T>(Signal<T> signal, Action<object, T> handler) => Hold(signal.Add(this, handler));

    /// <summary>The object, or one above it, moved, turned, changed its scale or got another parent.</summary>
    internal virtual void OnMoved() { }

    /// <summary>The engine's own bookkeeping, apart from the overridable callbacks so that no subclass can skip it.</summary>
    internal virtual void OnLiveChanged() { }

    internal virtual void OnLayerChanged() { }

    /// <summary>A component that hears contacts joined the object.</summary>
    internal virtual void OnListenerAdded() { }

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        OnAttach();
        Refresh();
    }

    /// <summary>Makes the calls that bring the component in line with its flags and its object's.</summary>
    internal void Refresh()
    {
        if (!IsLive && Scene.PutsOffWaking(this))
            return;
        if (!isAwake && !IsDestroyed && Object.IsActive)
        {
            isAwake = true;
            Log.Guard(static component => component.Awake(), this);
        }

        bool live = Enabled && !IsDestroyed && Object.IsActive;
        if (live == IsLive)
            return;
        IsLive = live;
        OnLiveChanged();
        if (live)
        {
            Phases.Join(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Phases.Leave(this);
            DropSubscriptions();
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsLive)
            return;
        HasStarted = true;
        Log.Guard(static component => component.Start(), this);
    }

    internal void End()
    {
        IsDestroyed = true;
        Refresh();
        if (isAwake)
            Log.Guard(static component => component.OnDestroy(), this);
        DropSubscriptions();
        tweens?.Kill();
    }

    void Hold(IDisposable subscription)
    {
        var held = (SignalBase.Subscription)subscription;
        held.Earlier = lastHeld;
        lastHeld = held;
    }

    void DropSubscriptions()
    {
        for (var held = lastHeld; held is not null; held = held.Earlier)
            held.Dispose();
        lastHeld = null;
    }
}
