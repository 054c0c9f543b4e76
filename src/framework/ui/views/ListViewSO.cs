namespace Brenn;

/// <summary>The view registry: the template of every screen, popup and alert.</summary>
public sealed class ListViewSO : Asset
{
    private readonly List<DataViewUI> _listView = [];

    public List<DataViewUI> Views => _listView;

    /// <summary>Registers a finished template, which is spawned at start-up unless it opts out.</summary>
    public ListViewSO Add(View template)
    {
        _listView.Add(new DataViewUI(template));
        return this;
    }

    /// <summary>Registers a template that is built and spawned in a frame of its own after start-up.</summary>
    /// <remarks>Among views of one depth the last spawned is on top, so give these a depth of their own.</remarks>
    /// <param name="build">Returns the view, or the object that carries it.</param>
    public ListViewSO Add<T>(Func<SceneItem> build) where T : View
    {
        _listView.Add(new DataViewUI(typeof(T), () => build().Require<T>()));
        return this;
    }
}
