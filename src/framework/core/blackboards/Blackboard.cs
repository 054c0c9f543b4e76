using System.Diagnostics.CodeAnalysis;

namespace Brenn;

/// <summary>Shared values by key, each with a priority and a read-only flag, and callbacks for their writes.</summary>
public sealed class Blackboard
{
    private const int NoPriority = -1;

    private readonly Dictionary<string, BlackboardValue> _values = [];
    private readonly Dictionary<string, Action<object?>> _callbacks = [];
    private BlackboardData? _defaultData;
    private object? _pingObject;

    /// <summary>Applies the defaults and keeps them for <see cref="Clear"/>. The object is only kept.</summary>
    public void SetData(BlackboardData? data, object? pingObject = null)
    {
        _defaultData = data;
        data?.SetDefaultValues(this);
        _pingObject = pingObject;
    }

    /// <summary>Refused when the stored value is read-only or has a higher priority.</summary>
    public void SetValue<T>(string key, T value, int priority = 0, bool isReadOnly = false)
    {
        if (IsReadOnly(key))
        {
            Logg.LogWarning($"Cannot modify read-only value for key: {key}");
        }
        else if (HasKey(key) && priority < GetPriority(key))
        {
            Logg.LogWarning($"Cannot override value for key: {key} with lower priority");
        }
        else
        {
            _values[key] = new BlackboardValue(value, priority, isReadOnly);
            _callbacks.GetValueOrDefault(key)?.Invoke(value);
        }
    }

    /// <summary>A missing value, or one of another type, is logged and read as the default.</summary>
    public T? GetValue<T>(string key)
    {
        if (TryGetValue<T>(key, out var value))
            return value;

        Logg.LogError(HasKey(key)
            ? $"Value for key '{key}' cannot be cast to type {typeof(T).FullName}"
            : $"Key '{key}' not found in blackboard");
        return default;
    }

    public bool TryGetValue<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        var stored = _values.GetValueOrDefault(key)?.Value;
        value = stored is T typed ? typed : default;
        return stored is T;
    }

    public void Subscribe(string key, Action callback) => AddCallback(key, _ => callback());

    /// <summary>Called only for values of that type.</summary>
    public void Subscribe<T>(string key, Action<T> callback) => AddCallback(key, value =>
    {
        if (value is T typed)
            callback(typed);
    });

    /// <summary>Drops every callback of the key, whoever subscribed it.</summary>
    public void Unsubscribe(string key) => _callbacks.Remove(key);

    /// <summary>Goes back to the defaults, without any callbacks. Read-only values stay.</summary>
    public void Clear()
    {
        _callbacks.Clear();
        foreach (var key in _values.Keys.Where(key => !IsReadOnly(key)).ToArray())
            _values.Remove(key);

        _defaultData?.SetDefaultValues(this);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Drops the value and its callbacks, unless it is read-only.</summary>
    public void RemoveKey(string key)
    {
        if (IsReadOnly(key))
            Logg.LogWarning($"Cannot remove read-only key: {key}");
        else if (_values.Remove(key))
            Unsubscribe(key);
    }

    /// <summary>-1 when the key holds no value.</summary>
    public int GetPriority(string key) => _values.GetValueOrDefault(key)?.Priority ?? NoPriority;

    public bool IsReadOnly(string key) => _values.GetValueOrDefault(key)?.IsReadOnly ?? false;

    public Dictionary<string, T> GetAllValuesOfType<T>() =>
        _values.Where(entry => entry.Value.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value.Value!);

    public IEnumerable<string> GetKeysByPriority(int priority) =>
        _values.Keys.Where(key => GetPriority(key) == priority);

    /// <summary>The board's own map, not a copy.</summary>
    public Dictionary<string, BlackboardValue> GetAllValues() => _values;

    public string GetKey<T>(string key) => key;

    public object? GetPingObject() => _pingObject;

    private void AddCallback(string key, Action<object?> callback) =>
        _callbacks[key] = _callbacks.GetValueOrDefault(key) + callback;

    /// <summary>A value with the terms on which it was written.</summary>
    public sealed record BlackboardValue(object? Value, int Priority, bool IsReadOnly);
}
