namespace Brenn;

/// <summary>Delivers each event to the subscribers of its exact class, in order of subscription.</summary>
public sealed class EventBusManager : GameFrameworkComponent
{
    // The arrays are replaced, never changed, so a subscriber may come or go during a delivery.
    private readonly Dictionary<Type, Subscription[]> k_Subscribers = [];

    public override void OnInit() { }

    public void Subscribe<T>(Action<T> callback) where T : GameEvent
    {
        var subscription = new Subscription(callback, gameEvent => callback((T)gameEvent));
        k_Subscribers[typeof(T)] = [.. SubscriptionsOf(typeof(T)), subscription];
    }

    /// <summary>Ends the earliest subscription that was made with this callback.</summary>
    public void Unsubscribe<T>(Action<T> callback) where T : GameEvent
    {
        var subscriptions = SubscriptionsOf(typeof(T));
        var index = Array.FindIndex(subscriptions, subscription => subscription.Callback.Equals(callback));
        if (index >= 0)
            k_Subscribers[typeof(T)] = [.. subscriptions[..index], .. subscriptions[(index + 1)..]];
    }

    public void Publish(GameEvent gameEvent)
    {
        foreach (var subscription in SubscriptionsOf(gameEvent.GetType()))
            subscription.Deliver(gameEvent);
    }

    private Subscription[] SubscriptionsOf(Type eventClass) => k_Subscribers.GetValueOrDefault(eventClass) ?? [];

    /// <summary>The callback as it was given, and the way to call it with an untyped event.</summary>
    private readonly record struct Subscription(Delegate Callback, Action<GameEvent> Deliver);
}
