namespace KerbRush.Host;

/// <summary>Something a clip can animate: where to find it on an object, and how to read and write it.</summary>
public sealed class MotionProperty
{
    private MotionProperty()
    {
    }

    internal Func<SceneObject, Component?> Find { get; private init; } = null!;

    internal Func<Component, Vector4> Read { get; private init; } = null!;

    internal Action<Component, Vector4> Write { get; private init; } = null!;

    /// <summary>Whether a clip's values are offsets from the value the object was authored with.</summary>
    internal bool IsOffset { get; private init; }

    /// <summary>A single number of a component, such as a light's intensity.</summary>
    public static MotionProperty Number<T>(Func<T, float> read, Action<T, float> write)
        where T : Component =>
        Of<T>(component => new(read(component)), (component, value) => write(component, value.X));

    /// <summary>Up to four numbers of a component, which is the object's own unless found otherwise.</summary>
    public static MotionProperty Of<T>(
        Func<T, Vector4> read, Action<T, Vector4> write, bool isOffset = false, Func<SceneObject, T?>? find = null)
        where T : Component =>
        new()
        {
            Find = find ?? (owner => owner.Find<T>()),
            Read = component => read((T)component),
            Write = (component, value) => write((T)component, value),
            IsOffset = isOffset,
        };
}
