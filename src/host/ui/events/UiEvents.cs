/*
 * Nearest climbs from a node to the first object with a running handler of a kind, and Send then
 * calls the running handlers of that kind on that one object. Events do not climb further by
 * themselves: a caller picks the target first, and a null target means that nobody is told.
 */
namespace KerbRush.Host;

/// <summary>Finds who handles an event and tells them, keeping one handler's failure from the others.</summary>
internal static class UiEvents
{
    /// <summary>The nearest object, from a node upward, with a running handler.</summary>
    public static SceneObject? Nearest<T>(Transform? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Owner.ComponentList)
            {
                if (component is T && component.IsRunning)
                    return node.Owner;
            }
        }

        return null;
    }

    public static void Send<THandler, TValue>(SceneObject? target, TValue value, Action<THandler, TValue> call)
    {
        // The count is read anew each round, so a handler may remove components without the index
        // running past the end. For a null target the comparison is false at once.
        for (var i = 0; i < target?.ComponentList.Count; i++)
        {
            var component = target.ComponentList[i];
            try
            {
                // Asked just before each call, so a handler that an earlier one has stopped is
                // passed over.
                if (component is THandler handler && component.IsRunning)
                    call(handler, value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    public static void Down(SceneObject? target, PointerEvent e) =>
        Send(target, e, static (IPointerDown handler, PointerEvent e) => handler.OnPointerDown(e));

    public static void Up(SceneObject? target, PointerEvent e) =>
        Send(target, e, static (IPointerUp handler, PointerEvent e) => handler.OnPointerUp(e));

    public static void Click(SceneObject? target, PointerEvent e) =>
        Send(target, e, static (IPointerClick handler, PointerEvent e) => handler.OnPointerClick(e));
}
