/*
 * Typed fronts for an event with no, one or two arguments. Add stores its handler as a plain
 * Delegate, and Raise gives the base class a static function that casts it back before calling it.
 * Disposing what Add returns ends the subscription.
 */
namespace BrambleGlade.Engine;

/// <summary>An event. Components hear it through <c>Listen</c>; <see cref="Add(Action)"/> is for a listener that stays.</summary>
public sealed class Signal : SignalBase
{
    public IDisposable Add(Action handler) => Subscribe(handler);

    /// <summary>The same with a static handler, which is handed <paramref name="listener"/>.</summary>
    public IDisposable Add(object listener, Action<object> handler) => Subscribe(handler, listener);

    public void Raise() =>
        Raise(
            static (subscription, _) =>
            {
                // A stored listener shows which Add was used, and so which type to cast to. A null
                // listener would pick the wrong cast.
                if (subscription.Listener is { } listener)
                    ((Action<object>)subscription.Handler)(listener);
                else
                    ((Action)subscription.Handler)();
            },
            0
        );
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T> : SignalBase
{
    public IDisposable Add(Action<T> handler) => Subscribe(handler);

    /// <inheritdoc cref="Signal.Add(object, Action{object})"/>
    public IDisposable Add(object listener, Action<object, T> handler) => Subscribe(handler, listener);

    /// <summary>
    /// The value is passed along as an argument, so the static function captures nothing.
    /// </summary>
    public void Raise(T value) =>
        Raise(
            static (subscription, argument) =>
            {
                if (subscription.Listener is { } listener)
                    ((Action<object, T>)subscription.Handler)(listener, argument);
                else
                    ((Action<T>)subscription.Handler)(argument);
            },
            value
        );
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T1, T2> : SignalBase
{
    public IDisposable Add(Action<T1, T2> handler) => Subscribe(handler);

    /// <summary>
    /// The base passes on a single argument, so both values travel as one tuple.
    /// </summary>
    public void Raise(T1 first, T2 second) =>
        Raise(
            static (subscription, pair) => ((Action<T1, T2>)subscription.Handler)(pair.first, pair.second),
            (first, second)
        );
}
