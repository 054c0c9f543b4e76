namespace KerbRush.Host;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while it is being built, so that no callback sees it unfinished.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Makes an object one of this scene's roots.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.SetParent(null);
        root.MoveRootTo(this);
        root.RefreshActivity();
        return root;
    }

    internal Scene Open()
    {
        IsLoaded = true;
        var affected = Lifecycle.RentBatch();
        foreach (var root in RootList)
            root.UpdateActivity(affected);

        Lifecycle.RunBatch(affected);
        return this;
    }

    internal void Close()
    {
        // Everything is disabled before anything is destroyed, and what farewells create never comes to life.
        IsLoaded = false;
        foreach (var root in RootList.ToArray())
            root.RefreshActivity();

        foreach (var root in RootList.ToArray())
            root.DestroyNow();

        RootList.Clear();
        Lifecycle.ForgetStopped();
    }
}
