/*
 * Finds by reflection which callbacks a component class overrides, and its priority, and keeps the
 * answer by type so that CallbackList can pass over components that have nothing to call.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace KerbRush.Host;

/// <summary>The lifecycle callbacks, each named after its method less the "On".</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Started = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    BackgroundFrame = 1 << 6,
    Disabled = 1 << 7,
    Destroyed = 1 << 8,
    AppPaused = 1 << 9,
    AppFocused = 1 << 10,
    AppQuit = 1 << 11,
}

/// <summary>What the host knows about a component class: its priority and the callbacks that it overrides.</summary>
internal sealed record ComponentKind(int Priority, Callbacks Overridden)
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static ComponentKind Inspect(Type type)
    {
        var overridden = Callbacks.None;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            // GetBaseDefinition follows an override back to its first declaration, so a new method
            // that merely has a callback's name does not count.
            var isOverride = method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            // OnFrame is cut to "Frame" and parsed as that flag, so a callback and its flag must
            // keep matching names.
            if (isOverride && Enum.TryParse<Callbacks>(method.Name.AsSpan("On".Length), out var callback))
                overridden |= callback;
        }

        return new ComponentKind(type.GetCustomAttribute<CreationPriorityAttribute>()?.Priority ?? 0, overridden);
    }
}
