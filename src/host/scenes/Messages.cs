/*
 * Looks up a method by name and argument count on each component of an object and invokes it,
 * logging whatever it throws so that the remaining components still get the message.
 */
using System.Reflection;

namespace KerbRush.Host;

/// <summary>Delivers messages by method name.</summary>
internal static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Misses are kept as null, so a class without the method is searched only once.
    /// </summary>
    private static readonly Dictionary<(Type, string, int), MethodInfo?> Receivers = [];

    public static bool Send(SceneObject target, string message, object?[] arguments)
    {
        var received = false;
        // Goes by index because a receiver may add or remove components, which would make a
        // foreach throw.
        for (var i = 0; i < target.ComponentList.Count; i++)
        {
            var component = target.ComponentList[i];
            if (Receiver(component.GetType(), message, arguments.Length) is not { } method)
                continue;

            received = true;
            try
            {
                // Without this flag the log would get a TargetInvocationException around the real
                // one.
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }

        return received;
    }

    private static MethodInfo? Receiver(Type type, string message, int argumentCount)
    {
        var key = (type, message, argumentCount);
        if (!Receivers.TryGetValue(key, out var method))
            Receivers[key] = method = Search(type, message, argumentCount);

        return method;
    }

    /// <summary>
    /// Goes from the most derived class upwards, which also finds private methods of base classes.
    /// Argument types are not compared.
    /// </summary>
    private static MethodInfo? Search(Type? type, string message, int argumentCount) =>
        type is null
            ? null
            : type.GetMethods(Declared)
                .FirstOrDefault(m => m.Name == message && m.GetParameters().Length == argumentCount)
              ?? Search(type.BaseType, message, argumentCount);
}
