namespace KerbRush.Host;

/// <summary>A named node of a tree, carrying a transform and components.</summary>
public sealed class SceneObject : SceneItem
{
    /// <summary>Makes an object outside any scene. Its components get no callbacks until it joins one.</summary>
    public SceneObject(string name)
        : this(name, new Transform())
    {
    }

    /// <summary>Makes an object outside any scene, with a special kind of transform.</summary>
    public SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
    }

    public override string Name { get; set; }

    public override Transform Transform { get; }

    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>Null for templates and their parts.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>This object's own switch, whatever its ancestors' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in a loaded scene and switched on, along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Owner.Path}/{Name}" : Name;

    internal List<Component> ComponentList { get; } = [];

    internal bool IsBeingDestroyed { get; private set; }

    internal override SceneObject Holder => this;

    /// <summary>Makes an object under a parent or, without one, at the root of the current scene.</summary>
    public static SceneObject Create(string name, Transform? parent = null) =>
        parent is null ? Scenes.Current.Add(name) : parent.Owner.AddChild(name);

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    public SceneObject AddChild(string name, Vector3 localPosition)
    {
        var child = AddChild(name);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Adopts an object, which keeps its local position, rotation and scale.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds a component. <paramref name="setUp"/> runs before any of its callbacks.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        component.RefreshRunning();
        return component;
    }

    public Component Add(Type componentType)
    {
        var component = Component.Construct(componentType);
        Attach(component);
        component.RefreshRunning();
        return component;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;

        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Lets the whole tree that this object belongs to outlive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Scene is not null)
            Transform.Root.Owner.MoveRootTo(Scenes.Kept);
    }

    public override void DestroyNow()
    {
        if (IsBeingDestroyed)
            return;

        IsBeingDestroyed = true;
        RefreshActivity();
        EndTree();
        Transform.Detach();
        Scene?.RootList.Remove(this);
    }

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.Owner = this;
        ComponentList.Add(component);
    }

    internal void MoveRootTo(Scene scene)
    {
        Scene?.RootList.Remove(this);
        scene.RootList.Add(this);
        AssignScene(scene);
    }

    /// <summary>Follows a change of parent: joins the parent's scene, or becomes a root of its own.</summary>
    internal void Rehome(bool wasRoot)
    {
        if (wasRoot)
            Scene?.RootList.Remove(this);

        if (Transform.Parent is { } parent)
            AssignScene(parent.Owner.Scene);
        else
            Scene?.RootList.Add(this);
    }

    internal void RefreshActivity()
    {
        // A tree outside any scene touches nothing shared, so a worker may build one.
        if (Scene is null && !IsActive)
            return;

        var affected = Lifecycle.RentBatch();
        UpdateActivity(affected);
        Lifecycle.RunBatch(affected);
    }

    /// <summary>Settles every flag of the tree first, so that no callback sees it half switched.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        var parentIsActive = Transform.Parent?.Owner.IsActive ?? Scene is { IsLoaded: true };
        var active = parentIsActive && IsActiveSelf && !IsBeingDestroyed;
        if (active == IsActive)
            return;

        IsActive = active;
        affected.AddRange(ComponentList);
        foreach (var child in Transform.ChildList)
            child.Owner.UpdateActivity(affected);
    }

    private void AssignScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in Transform.ChildList)
            child.Owner.AssignScene(scene);
    }

    private void EndTree()
    {
        IsBeingDestroyed = true;
        foreach (var component in ComponentList.ToArray())
            component.SayFarewell();

        foreach (var child in Transform.ChildList.ToArray())
            child.Owner.EndTree();

        IsDestroyed = true;
        foreach (var component in ComponentList)
            component.IsDestroyed = true;
    }
}
