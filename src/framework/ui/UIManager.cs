/*
 * Stands between callers and the scene's RootUI, forwarding requests to open, hide, spawn, find
 * and delete views. OnInit looks the root up and initialises it, so it has to run before the other
 * members are of use. They reach the root through the RootUI property, which checks on each read
 * that it is still alive. When it is not, the ?. calls are skipped and yield null, or false from
 * IsShowing.
 */
namespace Brenn;

/// <summary>The module through which the screens are reached: it finds the UI root and forwards to it.</summary>
public sealed partial class UIManager : GameFrameworkComponent
{
    private RootUI? _rootUI;

    /// <summary>Logs an error when the scene had no root; every operation then does nothing.</summary>
    public RootUI? RootUI
    {
        get
        {
            // The search is not repeated here: once the root is gone, this property stays null
            // until OnInit runs again.
            if (_rootUI.IsAlive())
                return _rootUI;

            Logg.LogError("RootUI is null. Please check the initialization of the UIManager.");
            return null;
        }
    }

    public Canvas? Canvas => RootUI?.Canvas;

    public UIParticle? UIParticle => RootUI?.Particle;

    public Camera? UICamera => RootUI?.UICamera;

    public override void OnInit()
    {
        _rootUI = Scenes.FindFirst<RootUI>();
        _rootUI?.Initialize();
    }

    public T? Open<T>(object?[]? data = null, bool hidePrevView = false) where T : View =>
        RootUI?.Open<T>(data, hidePrevView);

    public void Open(View view, object?[]? data = null, bool hidePrevView = false, bool checkShowing = true) =>
        RootUI?.Open(view, data, hidePrevView, checkShowing);

    public T? TryOpen<T>(object?[]? data = null, bool isHidePrevPopup = false) where T : View =>
        RootUI?.TryOpen<T>(data, isHidePrevPopup);

    public View? OpenPrevious(bool hidePrevView = false) => RootUI?.OpenPrevious(null, hidePrevView);

    public T? OpenAlert<T>(AlertSetup? setup) where T : AlertView => RootUI?.OpenAlert<T>(setup);

    public void Hide(View? view) => RootUI?.Hide(view);

    public void HideAll() => RootUI?.HideAll();

    public void HideAllIgnoreView<T>() where T : View => RootUI?.HideIgnore<T>();

    public void HideAllIgnoreView<T>(T[] viewsToKeep) where T : View => RootUI?.HideIgnore(viewsToKeep);

    public void Delete<T>(T popup) where T : View => RootUI?.Delete(popup);

    public T? Get<T>(bool isInitOnScene = true) where T : View => RootUI?.Get<T>(isInitOnScene);

    public List<View>? GetAll(bool isInitOnScene) => RootUI?.GetAll(isInitOnScene);

    /// <summary>Like <see cref="Open{T}"/>, but a view that is already spawned leaves the history alone.</summary>
    public T? GetOrOpen<T>(object?[]? data = null, bool hidePrevView = false) where T : View
    {
        // Only a view that Get cannot deliver goes through the root's Open; for one that is found,
        // hidePrevView has no effect.
        if (Get<T>() is not { } view)
            return Open<T>(data, hidePrevView);

        // A view already showing is returned untouched, so data is ignored in that case.
        if (!view.IsShowing)
            view.Open(data);

        return view;
    }

    /// <summary>
    /// The null test comes first, so asking about a null view gives false without reading RootUI
    /// and logging its error.
    /// </summary>
    public bool IsShowing(View? view) => view is not null && RootUI?.Get(view) is { IsShowing: true };

    public T? Spawn<T>(string path, object?[]? data = null, bool cache = true, bool hidePrevView = false)
        where T : View =>
        RootUI?.Spawn<T>(path, data, cache, hidePrevView);

    public T? SpawnCache<T>(T view, object?[]? data = null, bool hidePrevView = false) where T : View =>
        RootUI?.Spawn(view, data, hidePrevView);
}
