namespace Brenn;

/// <summary>Calls the listeners of a named topic whenever it is notified.</summary>
public sealed class ObserverManager : GameFrameworkComponent
{
    // The arrays are replaced, never changed, so a listener may come or go during a notification.
    private readonly Dictionary<string, CallBackObserver[]> k_ObserverCallBack = [];

    public delegate void CallBackObserver(object? data);

    public override void OnInit() { }

    public void Add(string topic, CallBackObserver callback) =>
        k_ObserverCallBack[topic] = [.. ListenersOf(topic).Union([callback])];

    public void Remove(string topic, CallBackObserver callback) =>
        k_ObserverCallBack[topic] = [.. ListenersOf(topic).Except([callback])];

    public void Notify(string topic) => Notify<object?>(topic, null);

    public void Notify<T>(string topic, T data)
    {
        foreach (var listener in ListenersOf(topic))
            listener(data);
    }

    public void RemoveAllListeners() => k_ObserverCallBack.Clear();

    private CallBackObserver[] ListenersOf(string topic) => k_ObserverCallBack.GetValueOrDefault(topic) ?? [];
}
