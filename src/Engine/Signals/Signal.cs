namespace BrambleGlade.Engine;

/// <summary>An event. Components hear it through <c>Listen</c>; <see cref="Add"/> is for a listener that stays.</summary>
public sealed class Signal : SignalBase
{
    public IDisposable Add(Action handler) => Subscribe(handler);

    public void Raise() => Raise(static (handler, _) => ((Action)handler)(), 0);
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T> : SignalBase
{
    public IDisposable Add(Action<T> handler) => Subscribe(handler);

    public void Raise(T value) => Raise(static (handler, argument) => ((Action<T>)handler)(argument), value);
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T1, T2> : SignalBase
{
    public IDisposable Add(Action<T1, T2> handler) => Subscribe(handler);

    public void Raise(T1 first, T2 second) =>
        Raise(static (handler, pair) => ((Action<T1, T2>)handler)(pair.first, pair.second), (first, second));
}
