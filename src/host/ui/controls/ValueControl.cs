namespace KerbRush.Host;

/// <summary>A control that holds a value and tells of every change to it, whoever made it.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    private T _value = initial;

    public event Action<T>? Changed;

    public T Value
    {
        get => _value;
        set
        {
            var old = _value;
            SetQuietly(value);
            if (!EqualityComparer<T>.Default.Equals(old, _value))
                Changed?.Invoke(_value);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(T value)
    {
        _value = Limit(value);
        Show();
    }

    protected virtual T Limit(T value) => value;

    /// <summary>Brings the control's parts in line with the value.</summary>
    protected abstract void Show();

    protected override void OnEnabled() => Show();
}
