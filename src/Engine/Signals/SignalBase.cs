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

    internal sealed class Subscription : IDisposable
    {
        readonly Roster<Subscription> roster;

        public Subscription(Roster<Subscription> roster, Delegate handler, object? listener)
        {
            (this.roster, Handler, Listener) = (roster, handler, listener);
            roster.Add(this);
        }

        public Delegate Handler { get; }

        public object? Listener { get; }

        /// <summary>The one that its component held before it, so that a component keeps its listening without a list.</summary>
        internal Subscription? Earlier { get; set; }

        public void Dispose() => roster.Remove(this);
    }
}
