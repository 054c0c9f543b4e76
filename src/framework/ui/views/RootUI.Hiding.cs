namespace Brenn;

// Hiding views. A view that fails to hide is logged and never keeps the others up.
public sealed partial class RootUI
{
    public void Hide(View? view)
    {
        if (!view.IsAlive() || !_listCacheView.Contains(view))
            Complain("Can't hide: invalid view");
        else if (!view.IsShowing)
            Note($"Can't hide: {view.Name} is not showing");
        else
            HideGuarded(view, $"Hide failed: {view.Name} - ");
    }

    public void HideAll()
    {
        foreach (var view in _listCacheView.FindAll(view => view.IsShowing))
        {
            if (view.IsAlive())
            {
                HideGuarded(view, "Error hiding view: ");
            }
            else
            {
                Complain("view is null in HideAll");
                _listCacheView.Remove(view);
            }
        }
    }

    /// <summary>Hides every view that is not a <typeparamref name="T"/>.</summary>
    public void HideIgnore<T>() where T : View => HideWhere(view => view is not T, "view is null in HideIgnore");

    /// <summary>Hides every <typeparamref name="T"/> but the given ones. Views of other types stay.</summary>
    public void HideIgnore<T>(T[] viewsToKeep) where T : View =>
        HideWhere(view => view is T && !viewsToKeep.Contains(view), "view  is null in HideIgnore");

    /// <summary>Takes a view off the top of the history and hides it.</summary>
    public void Remove(View? view)
    {
        if (view is null || !_viewHistory.TryPeek(out var top))
            return;

        if (top == view)
            Hide(_viewHistory.Pop());
        else
            Warn($"Can't remove {view.Name}: not on top of history");
    }

    /// <summary>Takes the top view off the history and hides it; with the flag, reopens the one under it.</summary>
    public void Remove(bool hidePrevView = false)
    {
        if (!_viewHistory.TryPop(out var top))
            return;

        top.IfAlive()?.Hide();
        if (hidePrevView)
            ReopenTop(null);
    }

    public void RemoveAll()
    {
        while (_viewHistory.TryPop(out var view))
        {
            if (view.IsAlive())
                HideGuarded(view, "Error hiding popped view: ");
            else
                Warn("curView null view");
        }
    }

    private void HideWhere(Predicate<View> isChosen, string noteForDestroyed)
    {
        foreach (var view in _listCacheView.ToArray())
        {
            if (view.IsDestroyed)
                Note(noteForDestroyed);
            else if (view.IsShowing && isChosen(view))
                HideGuarded(view, $"Error hiding view {view.Name}: ");
        }
    }

    private void HideGuarded(View view, string complaint)
    {
        try
        {
            view.Hide();
        }
        catch (Exception exception)
        {
            Complain(complaint + exception.Message, exception);
        }
    }
}
