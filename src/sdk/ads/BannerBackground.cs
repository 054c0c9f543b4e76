namespace Nuvik;

/// <summary>The coloured bar behind a banner, from one side of the screen to the other.</summary>
public sealed class BannerBackground : Component
{
    public Canvas _canvasUI = null!;
    public Image _bannerBackground = null!;

    private UiRect _rectBackground = null!;
    private AdUnitSize _curAdBannerSize = AdUnitSize.None;
    private AdUnitPosition _curAdPosition = AdUnitPosition.Bottom;
    private Vector2 _curScreenSize;
    private bool _isShowing;

    /// <summary>Whether the bar is up, or will be at the next drain.</summary>
    public bool IsShowing => _isShowing;

    /// <summary>Shows the bar as it was last laid out.</summary>
    public void Show() =>
        SetShowing(DataSdkManager.IaaSettings.IsBannerCoverEnable && !DataSdkManager.IsRemoveBanner);

    public void Show(AdUnitSize size, AdUnitPosition position)
    {
        Show();

        if (_isShowing && (size, position) != (_curAdBannerSize, _curAdPosition))
        {
            (_curAdBannerSize, _curAdPosition) = (size, position);
            LayOut();
        }
    }

    public void Hide() => SetShowing(false);

    /// <summary>Adds a bar on a canvas of its own, whose units are pixels.</summary>
    internal static BannerBackground AddTo(SceneObject parent)
    {
        var root = parent.AddChild(new SceneObject("Banner cover", new UiRect()));
        var cover = root.Add<BannerBackground>();
        cover._canvasUI = root.Add<Canvas>();
        cover._bannerBackground = root.AddChild(new SceneObject("Bar", new UiRect())).Add<Image>();
        return cover;
    }

    protected override void OnCreated()
    {
        _canvasUI.SortOrder = DataSdkManager.IaaSettings.BannerCoverCanvasOrder;
        _bannerBackground.Colour = DataSdkManager.IaaSettings.BannerCoverColor;
        _rectBackground = _bannerBackground.UiRect;
        Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Unlike a phone's screen, a window can be resized under the bar.
        if (Screen.Size != _curScreenSize)
            LayOut();
    }

    /// <summary>The posted action obeys the latest wish, so a hide cancels a show that has not yet run.</summary>
    private void SetShowing(bool isShowing)
    {
        if (_isShowing == isShowing)
            return;

        _isShowing = isShowing;
        MainThreadExecutor.Execute(() => Owner.SetActive(_isShowing));
    }

    private void LayOut()
    {
        _curScreenSize = Screen.Size;

        var corner = new Vector2(0, AdsManager.IsAlongTop(_curAdPosition) ? 1 : 0);
        _rectBackground.AnchorMin = _rectBackground.AnchorMax = _rectBackground.Pivot = corner;
        _rectBackground.AnchoredPosition = Vector2.Zero;
        _rectBackground.SizeDelta = new(Screen.Width, AdsManager.GetBannerHeightInPx(_curAdBannerSize, _curAdPosition));
    }
}
