using System.Globalization;

namespace Brenn;

/// <summary>Loads and unloads scenes, and reports how that goes.</summary>
public sealed class DirectorManager : GameFrameworkComponent
{
    /// <summary>How a load or unload stands.</summary>
    public enum State
    {
        Loading,
        Complete,
        Failed,
    }

    public override void OnInit() { }

    /// <summary>Whether this is the first of the loaded scenes. The others are not compared.</summary>
    public bool HasScene(string name) => Scenes.Loaded is [var first, ..] && first.Name == name;

    /// <summary>Reports as soon as the load is accepted; the scene comes at the start of the next frame.</summary>
    public void LoadScene(string name, SceneLoadMode mode, Action<State>? callback = null)
    {
        NoteIfLoaded(name);
        Logg.Log($"Loading scene: {name}");
        var state = Begin(name, mode, inBackground: false) is null ? State.Failed : State.Complete;
        callback?.Invoke(state);
    }

    public void LoadSceneAsync(string name, SceneLoadMode mode, Action<State>? callback = null)
    {
        NoteIfLoaded(name);
        LoadSceneAsyncRoutine(name, mode, callback).Run();
    }

    /// <summary>Reports a made-up progress from 0 to 1 over some game seconds, and then loads.</summary>
    /// <param name="name">A scene's name, or its number in order of registration.</param>
    /// <param name="isAsync">Whether the real load is made in the background, and awaited.</param>
    /// <param name="duration">Game seconds.</param>
    /// <param name="mode">Whether the scene replaces the loaded ones.</param>
    /// <param name="callback">Told the state and the progress.</param>
    public void LoadSceneFake(
        string name, bool isAsync, float duration, SceneLoadMode mode, Action<State, float>? callback = null) =>
        LoadSceneFakeTime(name, isAsync, duration, mode, callback).Run();

    /// <summary>Takes a scene's name, or its number in order of registration.</summary>
    public void UnloadScene(string name, Action<State>? callback = null) =>
        UnloadSceneAsyncRoutine(name, callback).Run();

    /// <summary>Loads every registered scene that is not loaded.</summary>
    public void LoadAllScenes(SceneLoadMode mode)
    {
        foreach (var name in Scenes.Names.Except(Scenes.Loaded.Select(scene => scene.Name)))
            Scenes.Load(name, mode);
    }

    public void RestartScene(string name, SceneLoadMode mode = SceneLoadMode.Single) => Scenes.Load(name, mode);

    private static IEnumerator<Wait> LoadSceneAsyncRoutine(string name, SceneLoadMode mode, Action<State>? callback)
    {
        callback?.Invoke(State.Loading);
        if (Begin(name, mode, inBackground: true) is not { } load)
        {
            callback?.Invoke(State.Failed);
            yield break;
        }

        load.IsHeldBack = true;
        while (!load.IsDone)
        {
            Logg.Log($"Loading progress: {load.Progress}");
            yield return Wait.Frame;
            load.IsHeldBack = load.Progress < SceneLoad.ProgressWhenReady;
        }

        Logg.Log($"Scene loaded and activated: {name}");
        callback?.Invoke(State.Complete);
    }

    private static IEnumerator<Wait> LoadSceneFakeTime(
        string name, bool isAsync, float duration, SceneLoadMode mode, Action<State, float>? callback)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            callback?.Invoke(State.Loading, elapsed / duration);
            yield return Wait.Frame;
        }

        var load = Begin(NameOrNumbered(name), mode, isAsync);
        if (isAsync && load is not null)
            yield return Wait.For(load);

        callback?.Invoke(load is null ? State.Failed : State.Complete, 1);
    }

    private static IEnumerator<Wait> UnloadSceneAsyncRoutine(string name, Action<State>? callback)
    {
        if (Scenes.Unload(NameOrNumbered(name)) is not { } unload)
        {
            Logg.Log($"Scene failed to unload: {name}");
            callback?.Invoke(State.Failed);
            yield break;
        }

        while (!unload.IsDone)
        {
            Logg.Log($"Unloading progress: {unload.Progress}");
            yield return Wait.Frame;
        }

        Logg.Log($"Scene unloaded: {name}");
        callback?.Invoke(State.Complete);
    }

    private static SceneLoad? Begin(string name, SceneLoadMode mode, bool inBackground)
    {
        var load = inBackground ? Scenes.LoadInBackground(name, mode) : Scenes.Load(name, mode);
        if (load is null)
            Logg.Log($"Scene failed to load: {name}");

        return load;
    }

    private static string NameOrNumbered(string name) => int.TryParse(name, CultureInfo.InvariantCulture, out var index)
        ? Scenes.Names.ElementAtOrDefault(index) ?? name
        : name;

    private void NoteIfLoaded(string name)
    {
        if (HasScene(name))
            Logg.Log($"Scene already loaded: {name}");
    }
}
