namespace Brenn;

// Opening views and going back through their history.
public sealed partial class RootUI
{
    private const string NoPreviousView = "No previous view to open";

    /// <param name="data">Handed to the view's own opening.</param>
    /// <param name="hidePrevView">First hides the view on top of the history, which stays there.</param>
    /// <param name="checkShowing">False puts even a view that is already showing on the history again.</param>
    public T? Open<T>(object?[]? data = null, bool hidePrevView = false, bool checkShowing = true) where T : View
    {
        var view = Cached<T>();
        HidePrevious(hidePrevView);

        if (view is null)
        {
            if (TemplateOf<T>() is not { } template)
                return null;

            view = SpawnViewCache(template);
        }

        OpenAndRecord(view, data, checkShowing);
        Note($"Opened view: {view.Name}");
        return view;
    }

    /// <summary>Opens a live view, or spawns and opens a registered template.</summary>
    public View? Open(View view, object?[]? data = null, bool hidePrevView = false, bool checkShowing = true)
    {
        var live = Among(_listCacheView, view);
        HidePrevious(hidePrevView);

        if (live is null && !_listViewInit.Exists(entry => entry.Holds(view)))
        {
            ComplainOfMissingTemplate(view.GetType());
            return null;
        }

        live ??= SpawnViewCache(view);
        var wasOpened = OpenAndRecord(live, data, checkShowing);
        Note(wasOpened ? $"Opened view: {live.Name}" : $"Opened view IsShowing: {live.Name}");
        return live;
    }

    public T? TryOpen<T>(object?[]? data = null, bool hidePrevView = false) where T : View =>
        Open<T>(data, hidePrevView, checkShowing: false);

    /// <summary>Opens a fresh alert, which is in neither the cache nor the history and destroys itself.</summary>
    public T? OpenAlert<T>(AlertSetup? setup) where T : AlertView
    {
        if (TemplateOf<T>() is not { } template)
            return null;

        var alert = SpawnAlert(template);
        alert.Open();
        alert.SetData(setup);
        Note($"Opened view: {alert.Name}");
        return alert;
    }

    /// <summary>Takes the top view off the history and opens the one under it.</summary>
    public View? OpenPrevious(object?[]? data = null, bool isHidePrevPopup = false)
    {
        if (_viewHistory.Count >= 2)
        {
            var current = _viewHistory.Pop();
            if (isHidePrevPopup && current.IsAlive())
                HideGuarded(current, "Error hiding current view: ");

            return ReopenTop(data);
        }

        Warn(NoPreviousView);
        return null;
    }

    private View? ReopenTop(object?[]? data)
    {
        if (!_viewHistory.TryPeek(out var previous) || !previous.IsAlive())
        {
            Warn(_viewHistory.Count == 0 ? NoPreviousView : "Previous view is null or destroyed");
            return null;
        }

        previous.Open(data);
        Note($"Opened previous view: {previous.Name}");
        return previous;
    }

    private bool OpenAndRecord(View view, object?[]? data, bool checkShowing)
    {
        if (view.IsShowing && checkShowing)
            return false;

        view.Open(data);
        _viewHistory.Push(view);
        return true;
    }

    private void HidePrevious(bool isWanted)
    {
        if (isWanted && _viewHistory.TryPeek(out var previous))
            previous.IfAlive()?.Hide();
    }

    private T? TemplateOf<T>() where T : View
    {
        var entry = FirstOfType<T>(_listViewInit);
        if (entry is null)
            ComplainOfMissingTemplate(typeof(T));

        return (T?)entry?.view;
    }

    private void ComplainOfMissingTemplate(Type type) => Complain($"Can't find view template for type: {type.Name}");
}
