namespace Frell;

/// <summary>A provider that takes one property from one authored value to another.</summary>
public abstract class RangeProvider<T>(T from = default, T to = default) : TweenProviderBase
    where T : struct
{
    public T from = from;
    public T to = to;

    public override object? GetStartValue() => from;

    public override object? GetEndValue() => to;

    /// <summary>Shows the start value, keeping the rest value for the stop.</summary>
    protected void Begin(SceneItem item, T rest, Action<T> write)
    {
        target = item;
        WhenStopped(item, () => write(rest));
        write(from);
    }

    protected UiRect? RectToAnimate()
    {
        if (RootRectTransform is null)
            Log.Error($"{this} needs a UI rectangle to animate.");

        return RootRectTransform;
    }
}
