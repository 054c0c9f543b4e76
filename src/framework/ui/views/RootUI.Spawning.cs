namespace Brenn;

// Making, finding and deleting the live views.
public sealed partial class RootUI
{
    /// <summary>The live view of a type, open or not.</summary>
    /// <param name="isInitOnScene">False looks among the templates instead.</param>
    public T? Get<T>(bool isInitOnScene = true) where T : View =>
        Checked(isInitOnScene ? Cached<T>() : GetAll(false)?.OfType<T>().FirstOrDefault(), typeof(T).Name);

    public View? Get(View view, bool isInitOnScene) => Checked(Among(GetAll(isInitOnScene), view), view.Name);

    public View? Get(View view)
    {
        var found = Among(_listCacheView, view);
        if (found is null)
            Complain($"Can't find view: {view.Name}");

        return found;
    }

    public List<View>? GetAll(bool isInitOnScene)
    {
        if (isInitOnScene)
            return _listCacheView;

        var templates = ListViewInit.FindAll(template => template.isInitOnScene);
        if (templates.Count > 0)
            return templates;

        Complain("Can't find any view");
        return null;
    }

    /// <summary>Opens the live view of this type, or else spawns the template without opening it.</summary>
    public T? Spawn<T>(T view, object?[]? data, bool hidePrevView) where T : View =>
        IsExist<T>() ? Open<T>(data, hidePrevView) : SpawnViewCache(view);

    /// <summary>The same with the template at an asset path. The view is cached whatever the flag says.</summary>
    public T? Spawn<T>(string path, object?[]? data, bool cache, bool hidePrevView) where T : View =>
        IsExist<T>() ? Open<T>(data, hidePrevView) : SpawnFromResource<T>(path);

    public T SpawnViewCache<T>(T template) where T : View
    {
        _awaitingPreload.RemoveAll(entry => entry.Holds(template));

        var view = SpawnHidden(template);
        Note($"Spawn view: {view.Name}");
        _listCacheView.Add(view);
        return view;
    }

    public T SpawnAlert<T>(T template) where T : View
    {
        var alert = SpawnHidden(template);
        Note($"Spawn Alert view: {alert.Name}");
        return alert;
    }

    public void Delete<T>(T view, Action? action = null) where T : View
    {
        if (!_listCacheView.Remove(view))
            return;

        Note($"Delete view: {view.Name}");
        view.Owner.Destroy();
        action?.Invoke();
    }

    private static View? Among(List<View>? views, View view) => views?.Contains(view) == true ? view.IfAlive() : null;

    private void Preload(ListViewSO registry)
    {
        if (registry.Views is null)
        {
            Complain("is null");
            return;
        }

        _listViewInit = [.. registry.Views];
        _awaitingPreload = _listViewInit.FindAll(entry => entry.IsDeferred);

        foreach (var entry in _listViewInit.Where(entry => !entry.IsDeferred && entry.view.isPreloadSpawn))
            SpawnViewCache(entry.view);

        if (_awaitingPreload.Count > 0)
            StartRoutine(SpawnAwaiting());
    }

    /// <summary>
    /// Builds the deferred views one a frame, from the first frame on: start-up shows at once, every view exists
    /// before the loading bar is full, and none is built in the frame that first opens it.
    /// </summary>
    private IEnumerator<Wait> SpawnAwaiting()
    {
        while (_awaitingPreload.Count > 0)
        {
            yield return Wait.Frame;
            if (_awaitingPreload.Count == 0)
                yield break;

            var entry = _awaitingPreload[0];
            _awaitingPreload.RemoveAt(0);
            if (entry.view.isPreloadSpawn)
                SpawnViewCache(entry.view);
        }
    }

    /// <summary>The live view of a type. A deferred one is spawned now, as if it had been there all along.</summary>
    private T? Cached<T>() where T : View
    {
        foreach (var view in _listCacheView)
        {
            if (view is T match && match.IsAlive())
                return match;
        }

        if (FirstOfType<T>(_awaitingPreload) is not { } entry)
            return null;

        _awaitingPreload.Remove(entry);
        return entry.view.isPreloadSpawn ? SpawnViewCache((T)entry.view) : null;
    }

    private static DataViewUI? FirstOfType<T>(List<DataViewUI> entries) =>
        entries.Find(entry => entry.ViewType.IsAssignableTo(typeof(T)));

    private bool IsExist<T>() where T : View => Cached<T>() is not null;

    private T? SpawnFromResource<T>(string path) where T : View
    {
        if (Assets.Load<T>(path) is { } template)
            return SpawnViewCache(template);

        Logg.LogError($"[View] Can't find popup with path: {path}");
        return null;
    }

    private T SpawnHidden<T>(T template) where T : View
    {
        var view = Template.Copy(template, _viewContainer);
        view.Owner.SetActive(false);
        view.Initialize(this);
        view.Transform.LocalPosition = Vector3.Zero;
        view.Transform.LocalScale = Vector3.One;
        return view;
    }

    private T? Checked<T>(T? view, string name) where T : View
    {
        if (view is null)
            Complain($"Can't find view: {name}");
        else if (!view.isInitOnScene)
            Complain($"{name} is not init on scene");

        return view;
    }
}
