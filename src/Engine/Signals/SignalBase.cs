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

    private protected IDisposable Subscribe(Delegate handler) => new Subscription(subscriptions, handler);

    private protected void Raise<TArguments>(Action<Delegate, TArguments> call, TArguments arguments)
    {
        foreach (var subscription in subscriptions)
            Log.Guard(call, subscription.Handler, arguments);
    }

    sealed class Subscription : IDisposable
    {
        readonly Roster<Subscription> roster;

        public Subscription(Roster<Subscription> roster, Delegate handler)
        {
            (this.roster, Handler) = (roster, handler);
            roster.Add(this);
        }

        public Delegate Handler { get; }

        public void Dispose() => roster.Remove(this);
    }
}
