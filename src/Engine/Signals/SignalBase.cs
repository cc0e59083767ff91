namespace BrambleGlade.Engine;

/// <summary>
/// The listeners of an event, in the order in which they came. Listeners may come and go while it is raised,
/// and one that throws does not keep it from the others.
/// </summary>
public abstract class SignalBase
{
    readonly Roster<Subscription> subscriptions = new();

    public bool HasListeners => subscriptions.Count > 0;

    public void Clear() => subscriptions.Clear();

    /// <param name="listener">Handed to a static handler, which then needs no delegate of its own for each listener.</param>
    private protected IDisposable Subscribe(Delegate handler, object? listener = null) =>
        new Subscription(subscriptions, handler, listener);

    private protected void Raise<TArguments>(Action<Subscription, TArguments> call, TArguments arguments)
    {
        foreach (var subscription in subscriptions)
            Log.Guard(call, subscription, arguments);
    }

    private protected sealed class Subscription : IDisposable
    {
        readonly Roster<Subscription> roster;

        public Subscription(Roster<Subscription> roster, Delegate handler, object? listener)
        {
            (this.roster, Handler, Listener) = (roster, handler, listener);
            roster.Add(this);
        }

        public Delegate Handler { get; }

        public object? Listener { get; }

        public void Dispose() => roster.Remove(this);
    }
}
