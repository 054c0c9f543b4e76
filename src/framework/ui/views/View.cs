namespace Brenn;

/// <summary>A screen or popup: spawned once by the UI root, then opened and hidden on request.</summary>
public class View : Component
{
    public EViewType viewType = EViewType.Popup;

    /// <summary>A view of greater depth is drawn on top.</summary>
    public int depth;

    public bool isAddToViewManager = true;
    public bool isPreloadSpawn = true;
    public bool isRemoveOnHide;
    public bool isInitOnScene;
    public bool isShowEvent;

    private int _depth;
    private bool _isShowing;
    private UITransition? _uiTransition;
    private RootUI? _rootUI;

    /// <summary>The group of the whole view, through which it keeps keys from itself while it comes and goes.</summary>
    private UiGroup? _keys;

    public event Action? EventAfterInit;
    public event Action? EventBeforeOpened;
    public event Action? EventAfterOpened;
    public event Action? EventBeforeClosed;
    public event Action? EventAfterClosed;

    /// <summary>True from the start of the opening to the start of the closing.</summary>
    public bool IsShowing => _isShowing;

    public virtual void Initialize(RootUI root)
    {
        if (isInitOnScene)
            return;

        isInitOnScene = true;
        _rootUI = root;
        _uiTransition = Find<UITransition>();
        _uiTransition?.Initialize();
        _keys = this.GetOrAdd<UiGroup>();

        if (!root.IsAlive())
            Logg.LogError("[View] RootUI is still null after initialization.");

        _depth = depth;
        SetDepth(depth);
        EventAfterInit?.Invoke();
        OnInitialized();
    }

    /// <summary>A screen binds its controls here. It runs once, whatever number of times the root asks.</summary>
    protected virtual void OnInitialized()
    {
    }

    public virtual void Open(object?[]? data = null)
    {
        if (!IsViewContainerInitialized() || IsAlreadyShowing())
            return;

        _isShowing = true;
        EventBeforeOpened?.Invoke();

        // A key meant for the screen before must not land on this one as it comes in.
        SetKeys(takes: false, blocks: true);
        Owner.SetActive(true);

        if (depth != _depth)
            SetDepth(depth);

        if (_uiTransition.IsAlive())
            _uiTransition.OpenTrans(FinishOpening);
        else
            FinishOpening();
    }

    public virtual void Hide()
    {
        if (!_isShowing)
            return;

        _isShowing = false;
        EventBeforeClosed?.Invoke();
        Logg.Log($"[View] Hide {Name} is showing {_isShowing}");

        // A listener may have opened the view again.
        if (_isShowing)
            return;

        // Leaving, the view is out of the keys' way, so that the screen beneath answers them at once.
        SetKeys(takes: false, blocks: false);

        if (_uiTransition.IsAlive())
            _uiTransition.CloseTrans(FinalizeHide);
        else
            FinalizeHide();
    }

    public virtual void Delete() => _rootUI?.Delete(this);

    /// <summary>Hides without a transition or any event, and keeps the view even if it is removed on hide.</summary>
    public void CloseImmediately()
    {
        _isShowing = false;
        SetKeys(takes: false, blocks: false);

        if (_uiTransition.IsAlive())
            _uiTransition.AnyClose(FinalizeImmediateClose);
        else
            FinalizeImmediateClose();
    }

    public void AddUITransition() => _uiTransition = this.GetOrAdd<UITransition>();

    /// <summary>Moves the view to the place of that depth. Its own <see cref="depth"/> stays.</summary>
    public void SetDepth(EViewType viewType, int depth)
    {
        this.viewType = viewType;
        SetDepth(depth);
    }

    protected bool IsViewContainerInitialized()
    {
        if (_rootUI.IsAlive())
            return true;

        Logg.LogError("[View] View Manager is null. Ensure that the View has been initialized before calling Open.");
        return false;
    }

    protected bool IsAlreadyShowing()
    {
        if (_isShowing)
            Logg.LogWarning("[View] View is already showing");

        return _isShowing;
    }

    protected void FinalizeHide()
    {
        Owner.SetActive(false);
        EventAfterClosed?.Invoke();

        if (isRemoveOnHide && !_isShowing)
            _rootUI?.Delete(this);
    }

    protected void FinalizeImmediateClose() => Owner.SetActive(false);

    private void FinishOpening()
    {
        // The delayed end of an animated opening still comes when the view has been hidden in the meantime.
        if (_isShowing)
            SetKeys(takes: true, blocks: true);

        EventAfterOpened?.Invoke();
    }

    private void SetKeys(bool takes, bool blocks)
    {
        if (_keys is null)
            return;

        _keys.TakesKeys = takes;
        _keys.BlocksKeys = blocks;
    }

    private void SetDepth(int depth)
    {
        if (!_rootUI.IsAlive())
            return;

        // The search needs an ordered list, and this view is the one that may be out of order.
        var pages = _rootUI.GetSortedChildPages(_rootUI.ViewContainer);
        if (!pages.Remove(this))
            return;

        var index = _rootUI.FindInsertIndex(pages, depth);
        Transform.MoveToLast();

        if (index < pages.Count)
            Transform.SiblingIndex = pages[index].Transform.SiblingIndex;
    }
}
