namespace Brenn;

/// <summary>Delivers each event to the subscribers of its exact class, in order of subscription.</summary>
public sealed class EventBusManager : GameFrameworkComponent
{
    private readonly Dictionary<Type, Channel> k_Subscribers = [];

    public override void OnInit() { }

    public void Subscribe<T>(Action<T> callback) where T : GameEvent
    {
        if (k_Subscribers.GetValueOrDefault(typeof(T)) is not Channel<T> channel)
            k_Subscribers[typeof(T)] = channel = new Channel<T>();

        channel.Subscribers.Add(callback);
    }

    /// <summary>Ends the earliest subscription that was made with this callback.</summary>
    public void Unsubscribe<T>(Action<T> callback) where T : GameEvent =>
        (k_Subscribers.GetValueOrDefault(typeof(T)) as Channel<T>)?.Subscribers.Remove(callback);

    public void Publish(GameEvent gameEvent) => k_Subscribers.GetValueOrDefault(gameEvent.GetType())?.Deliver(gameEvent);

    /// <summary>The subscribers of one event class, and the way to hand them an event of it.</summary>
    private abstract class Channel
    {
        public abstract void Deliver(GameEvent gameEvent);
    }

    private sealed class Channel<T> : Channel where T : GameEvent
    {
        public Subscribers<Action<T>> Subscribers { get; } = new();

        public override void Deliver(GameEvent gameEvent)
        {
            foreach (var callback in Subscribers.Current)
                callback((T)gameEvent);
        }
    }
}
