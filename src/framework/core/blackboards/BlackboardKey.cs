using System.Diagnostics.CodeAnalysis;

namespace Brenn;

/// <summary>A typed handle on one key of a blackboard.</summary>
public sealed class BlackboardKey<T>(string key, Blackboard blackboard)
{
    public void SetValue(T value) => blackboard.SetValue(key, value);

    public T? GetValue() => blackboard.GetValue<T>(key);

    public bool TryGetValue([MaybeNullWhen(false)] out T value) => blackboard.TryGetValue(key, out value);

    /// <summary>Calls back now if there is a value, and at every later write.</summary>
    public void Subscribe(Action callback)
    {
        if (TryGetValue(out _))
            callback();

        blackboard.Subscribe(key, callback);
    }

    /// <inheritdoc cref="Subscribe(Action)"/>
    public void Subscribe(Action<T> callback)
    {
        if (TryGetValue(out var value))
            callback(value);

        blackboard.Subscribe(key, callback);
    }

    /// <summary>Drops every callback of the key, unless it holds a value of another type.</summary>
    public void Unsubscribe()
    {
        if (TryGetValue(out _) || !blackboard.HasKey(key))
            blackboard.Unsubscribe(key);
    }
}
