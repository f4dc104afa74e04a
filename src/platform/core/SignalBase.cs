namespace Kavrin.Platform;

/// <summary>The subscriber list of a signal. A subscription ends when its owner is destroyed, or at the next boot.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Replaced, never changed, so that a handler may subscribe or unsubscribe while the signal is being raised.
    private readonly PerRun<Subscription[]> _subscriptions = new(() => []);

    public bool HasSubscribers => Subscriptions.Length > 0;

    private protected Subscription[] Subscriptions => _subscriptions.Value;

    public void Subscribe(Component owner, THandler handler)
    {
        if (owner.IsDestroyed)
            return;

        var subscription = new Subscription(this, owner, handler);
        _subscriptions.Value = [.. Subscriptions, subscription];
        owner.WhenDestroyed(subscription.End);
    }

    /// <summary>Ends the latest subscription of that handler, if there is one.</summary>
    public void Unsubscribe(THandler handler)
    {
        var subscription = Array.FindLast(Subscriptions, candidate => candidate.Handler.Equals(handler));
        subscription?.Owner.ForgetCleanUp(subscription.End);
        subscription?.End();
    }

    private protected void RaiseWith<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        foreach (var subscription in Subscriptions)
        {
            try
            {
                call(subscription.Handler, arguments);
            }
            catch (Exception exception)
            {
                Log.Fault(subscription.Owner, exception);
            }
        }
    }

    private protected sealed class Subscription(SignalBase<THandler> signal, Component owner, THandler handler)
    {
        public Component Owner => owner;

        public THandler Handler => handler;

        public void End() => signal._subscriptions.Value = Array.FindAll(signal.Subscriptions, other => other != this);
    }
}
