using System.Diagnostics.CodeAnalysis;

namespace KerbRush.Host;

/// <summary>What objects and components have in common: a place in a tree, searches from it, and an end.</summary>
public abstract class SceneItem
{
    public abstract string Name { get; set; }

    public abstract Transform Transform { get; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>The object itself, or the object that a component sits on.</summary>
    internal abstract SceneObject Holder { get; }

    /// <summary>Destroys this at the end of the frame, or after a delay in game seconds.</summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(this, delay);

    public abstract void DestroyNow();

    /// <summary>The first component of this object that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Holder.ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T[] FindAll<T>() where T : class => [.. Holder.ComponentList.OfType<T>()];

    /// <summary>Like <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Holder.Path} has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in Transform.ChildList)
        {
            if ((includeInactive || child.Owner.IsActiveSelf) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public T[] FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends the matches of this object and its descendants, for callers that must not allocate.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in Holder.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.Owner.IsActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Searches this object, then its ancestors, active or not.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.FindInParents<T>();

    /// <summary>Calls the method of that name on every component of this object that has one.</summary>
    /// <returns>Whether any component received the message.</returns>
    public bool Send(string message, params object?[] arguments) => Messages.Send(Holder, message, arguments);
}

/// <summary>The destroyed-object test, for references that may outlive what they point at.</summary>
public static class SceneItemExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    /// <summary>The item, or null once it is destroyed, so that <c>?.</c> and <c>??</c> can be used on it.</summary>
    public static T? IfAlive<T>(this T? item) where T : SceneItem => item.IsAlive() ? item : null;
}
