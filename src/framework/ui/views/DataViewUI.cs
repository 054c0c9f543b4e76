namespace Brenn;

/// <summary>One entry of the view registry: a template, or the way to build one later.</summary>
public sealed class DataViewUI
{
    /// <summary>A note for the registry's reader; the order on screen comes from the view's own depth.</summary>
    public int depth;

    private readonly Lazy<View> _view;

    public DataViewUI(View template)
    {
        ViewType = template.GetType();
        _view = new Lazy<View>(template);
    }

    public DataViewUI(Type viewType, Func<View> build)
    {
        ViewType = viewType;
        _view = new Lazy<View>(build);
        IsDeferred = true;
    }

    /// <summary>The template. Asking for it builds a deferred one.</summary>
    public View view => _view.Value;

    public Type ViewType { get; }

    /// <summary>Whether it is built in a frame of its own after start-up, or when first opened if sooner.</summary>
    public bool IsDeferred { get; }

    /// <summary>Whether this very object is the template, without building it to find out.</summary>
    public bool Holds(View template) => _view.IsValueCreated && _view.Value == template;
}
