namespace KerbRush.Host;

/// <summary>The scenes that can be loaded, those that are, and searches through them.</summary>
public static class Scenes
{
    private static readonly OrderedDictionary<string, Recipe> Recipes = [];
    private static readonly List<Scene> LoadedList = [];
    private static readonly Queue<SceneLoad> Pending = [];

    /// <summary>Raised after a scene's components have been created and before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>The scene that new root objects go to: the last one loaded singly, unless set.</summary>
    public static Scene Current { get; set; } = new("");

    /// <summary>Home of the objects that outlive scene loads.</summary>
    public static Scene Kept { get; private set; } = new("");

    public static IReadOnlyList<Scene> Loaded => LoadedList;

    /// <summary>The registered names, in order of registration.</summary>
    public static IReadOnlyList<string> Names => Recipes.Keys;

    public static LoadPriority LoadPriority { get; set; }

    /// <param name="name">The name that loads ask for.</param>
    /// <param name="build">Fills the scene. Its components come to life once it returns.</param>
    /// <param name="prepare">Slow work that may be done ahead on a worker, such as generating meshes.</param>
    public static void Register(string name, Action<Scene> build, Action? prepare = null) =>
        Recipes[name] = new Recipe(build, prepare);

    /// <summary>Loads a scene at the start of the next frame.</summary>
    /// <returns>Null, with an error logged, when there is no such scene.</returns>
    public static SceneLoad? Load(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Request(name, mode, inBackground: false);

    /// <summary>Prepares a scene on a worker while frames go on, then loads it.</summary>
    public static SceneLoad? LoadInBackground(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Request(name, mode, inBackground: true);

    /// <summary>Starts a scene's slow work now, so that a later load finds it done.</summary>
    /// <remarks>
    /// The collector first gives back the room that it holds unused: the work makes much garbage while the scene
    /// on show still holds all its own, and the two together would otherwise make the peak of a session.
    /// </remarks>
    public static Task? Prepare(string name)
    {
        if (Recipes.GetValueOrDefault(name)?.Prepare is not { } prepare)
            return null;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Workers.Run(prepare, isUrgent: LoadPriority == LoadPriority.High);
    }

    /// <returns>Null when that scene is not loaded, or is the only one.</returns>
    public static SceneLoad? Unload(string name)
    {
        if (LoadedList.Count < 2 || LoadedList.Find(scene => scene.Name == name) is not { } scene)
            return null;

        return Enqueue(new SceneLoad(() => Close(scene)));
    }

    public static T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        for (var i = 0; i <= LoadedList.Count; i++)
        {
            foreach (var root in (i < LoadedList.Count ? LoadedList[i] : Kept).RootList)
            {
                if ((includeInactive || root.IsActive) && root.FindInChildren<T>(includeInactive) is { } match)
                    return match;
            }
        }

        return null;
    }

    public static T[] FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in LoadedList.Append(Kept).SelectMany(scene => scene.RootList))
        {
            if (includeInactive || root.IsActive)
                root.CollectInChildren(found, includeInactive);
        }

        return [.. found];
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindByName(string name) =>
        Array.Find(FindAll<Transform>(), transform => transform.Name == name)?.Owner;

    internal static void RunPendingLoads()
    {
        // What a load asks for in turn waits for the next frame.
        for (var count = Pending.Count; count > 0 && Pending.Peek().TryFinish(); count--)
            Pending.Dequeue();
    }

    internal static void Reset()
    {
        Recipes.Clear();
        Pending.Clear();
        LoadedList.Clear();
        SceneLoaded = null;
        SceneUnloaded = null;
        LoadPriority = LoadPriority.Normal;
        Kept = new Scene("Kept").Open();
        Current = new Scene("Empty").Open();
        LoadedList.Add(Current);
    }

    internal static void CloseAll()
    {
        CloseLoaded();
        Kept.Close();
    }

    private static SceneLoad? Request(string name, SceneLoadMode mode, bool inBackground)
    {
        if (!Recipes.TryGetValue(name, out var recipe))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return null;
        }

        return Enqueue(new SceneLoad(() => Open(name, recipe, mode), inBackground ? Prepare(name) : null));
    }

    private static SceneLoad Enqueue(SceneLoad load)
    {
        Pending.Enqueue(load);
        return load;
    }

    private static void Open(string name, Recipe recipe, SceneLoadMode mode)
    {
        var scene = new Scene(name);
        if (mode == SceneLoadMode.Single)
        {
            CloseLoaded();
            Current = scene;
        }

        LoadedList.Add(scene);
        recipe.Build(scene);
        scene.Open();
        SceneLoaded?.Invoke(scene);
    }

    private static void CloseLoaded()
    {
        foreach (var scene in LoadedList.ToArray())
            Close(scene);
    }

    private static void Close(Scene scene)
    {
        if (!LoadedList.Contains(scene))
            return;

        scene.Close();
        LoadedList.Remove(scene);
        if (Current == scene && LoadedList.Count > 0)
            Current = LoadedList[0];

        Log.Guard(SceneUnloaded, scene);
    }

    private sealed record Recipe(Action<Scene> Build, Action? Prepare);
}
