namespace Brenn;

/// <summary>The top of the interface: it owns the canvas, and spawns, keeps and finds the views under it.</summary>
[CreationPriority(-101)]
public sealed partial class RootUI : Component
{
    public Camera? _uiCamera;
    public Canvas _canvas = null!;
    public CanvasScaler _canvasScaler = null!;
    public UIParticle? _uiParticle;
    public Transform _viewContainer = null!;
    public bool isPortrait = true;
    public bool dontDestroyOnLoad = true;
    public bool enableLog = true;

    [NotCopied] private readonly List<View> _listCacheView = [];
    [NotCopied] private readonly Stack<View> _viewHistory = [];
    [NotCopied] private List<DataViewUI> _listViewInit = [];

    /// <summary>The deferred entries that would have been spawned at start-up and have not been yet.</summary>
    [NotCopied] private List<DataViewUI> _awaitingPreload = [];

    public Stack<View> ListViewHistory => _viewHistory;

    public List<View> ListCacheView => _listCacheView;

    /// <summary>The registered templates. Asking for them builds the deferred ones.</summary>
    public List<View> ListViewInit => _listViewInit.ConvertAll(entry => entry.view);

    public UIParticle? Particle => _uiParticle;

    public Canvas Canvas => _canvas;

    public CanvasScaler CanvasScaler => _canvasScaler;

    public Camera? UICamera => _uiCamera;

    public Transform ViewContainer => _viewContainer;

    public bool IsPortrait => isPortrait;

    public bool EnableLog => enableLog;

    public void Initialize()
    {
        var data = Main.Configs?.init?.data;

        if (data?.listViewS0 is { } registry)
            Preload(registry);

        if (data?.uiParticleSO is not null)
            _uiParticle?.Initialize();
    }

    public void SetupCanvas()
    {
        _canvasScaler.PixelsPerUnit = 100;
        _canvasScaler.MatchMode = ScreenMatch.WidthOrHeight;
        _canvasScaler.ReferenceSize = isPortrait ? new Vector2(1080, 1920) : new Vector2(1920, 1080);
        _canvasScaler.Match = isPortrait ? 0 : 1;
    }

    /// <summary>The views among a container's children, from the bottom one to the top one.</summary>
    public List<View> GetSortedChildPages(Transform container) =>
        [.. container.Children.Select(child => child.Find<View>()).OfType<View>()];

    /// <summary>The first position in an ordered list whose depth is greater than the given one.</summary>
    public int FindInsertIndex(IReadOnlyList<View> childPages, int depth)
    {
        var (low, high) = (0, childPages.Count);

        while (low < high)
        {
            var middle = (low + high) / 2;
            if (depth < childPages[middle].depth)
                high = middle;
            else
                low = middle + 1;
        }

        return low;
    }

    public void LogAllViews()
    {
        IReadOnlyCollection<View>[] collections = [_listCacheView, ListViewInit, _viewHistory];

        foreach (var views in collections)
        {
            Logg.Log($"[View] Total views: {views.Count}");
            foreach (var view in views)
                Logg.Log($"[View] View: {view.Name} - IsShowing: {view.IsShowing}");
        }
    }

    protected override void OnCreated()
    {
        if (dontDestroyOnLoad)
            Owner.KeepAcrossScenes();
    }

    private void Note(string text) => Logg.Log("[View] " + text, isLog: enableLog);

    private void Warn(string text) => Logg.LogWarning("[View] " + text, enableLog);

    private void Complain(string text) => Logg.LogError("[View] " + text, enableLog);

    private void Complain(string text, Exception exception) => Logg.LogError("[View] " + text, exception, enableLog);
}
