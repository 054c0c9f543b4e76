namespace Brenn;

/// <summary>Shorthands for adding, finding and switching components and child objects.</summary>
public static class ComponentExtensions
{
    // These, and the classes derived from them, only work on an object that has a rectangle.
    private static readonly Type[] UiTypes =
        [typeof(UiRect), typeof(Canvas), typeof(Graphic), typeof(Control), typeof(LayoutGroup), typeof(Mask)];

    public static T GetOrAdd<T>(this SceneItem item) where T : Component, new() =>
        item.Find<T>() ?? item.Transform.Owner.Add<T>();

    /// <returns>The parent.</returns>
    public static SceneObject AddChild(this SceneObject parent, SceneObject child, bool keepWorldPose = false)
    {
        child.Transform.SetParent(parent.Transform, keepWorldPose);
        return parent;
    }

    public static SceneObject AddChild(this SceneObject? parent, params Type[] componentTypes) =>
        AddChild(parent, "New Object", componentTypes);

    /// <summary>A new object at the world's origin: under the parent or, without one, at the scene's root.</summary>
    public static SceneObject AddChild(this SceneObject? parent, string name, params Type[] componentTypes)
    {
        var isUi = componentTypes.Any(type => UiTypes.Any(type.IsAssignableTo));
        var child = Scenes.Current.Add(isUi ? UiRect.Create(name).Owner : new SceneObject(name));
        foreach (var type in componentTypes.Where(type => !type.IsAssignableTo(typeof(Transform))))
            child.Add(type);

        return Adopt(parent?.Transform, child);
    }

    /// <param name="parent">May be missing.</param>
    /// <param name="name">The name of the type, unless given.</param>
    public static T AddChild<T>(this SceneObject? parent, string? name = null) where T : Component =>
        AddChild(parent, name ?? typeof(T).Name, typeof(T)).Require<T>();

    /// <summary>A copy of the template at an asset path, or null when there is none.</summary>
    public static SceneObject? LoadChild(this SceneItem? parent, string path) =>
        Assets.Load<SceneObject>(path) is { } template ? Adopt(parent?.Transform, Template.Copy(template)) : null;

    public static void DestroyAllChildrenImmediately(this SceneItem item)
    {
        foreach (var child in item.Transform.Children.ToArray())
            child.Owner.DestroyNow();
    }

    public static void Activate(this Component component) => component.Owner.SetActive(true);

    public static void Deactivate(this Component component) => component.Owner.SetActive(false);

    /// <summary>Whether the other is an ancestor. An object is not its own.</summary>
    public static bool IsParentedBy(this SceneObject item, SceneObject ancestor) =>
        item.Transform.Parent?.IsWithin(ancestor.Transform) ?? false;

    public static T? GetComponentOrInterface<T>(this SceneItem item) where T : class => item.Find<T>();

    public static bool HasComponentOrInterface<T>(this SceneItem item) where T : class => item.Find<T>() is not null;

    public static IEnumerable<T> GetAllComponentsOrInterfaces<T>(this SceneItem item) where T : class =>
        item.FindAll<T>();

    public static IEnumerable<T> GetAllComponentsOrInterfacesInChildren<T>(this SceneItem item) where T : class =>
        item.FindAllInChildren<T>();

    private static SceneObject Adopt(Transform? parent, SceneObject child)
    {
        child.Transform.SetParent(parent.IfAlive());
        return child;
    }
}
