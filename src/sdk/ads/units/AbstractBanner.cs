namespace Nuvik;

/// <summary>A banner or MREC unit: a view that stays loaded, and is shown and hidden as often as asked.</summary>
public abstract class AbstractBanner : AbstractAdUnit
{
    protected AbstractBanner(AdUnitConfig config)
        : base(config) => CurrentAdViewOptions = AdViewOptionsDefault;

    public AdStatus LoadStatus => Status;

    /// <summary>Whether the callers want the view visible. A load that ends obeys it.</summary>
    public bool IsShowing { get; internal set; }

    /// <summary>The adapter's own record of whether its view is visible.</summary>
    public bool IsBannerViewShowed { get; set; } = true;

    public AdViewOptions CurrentAdViewOptions { get; private set; }

    /// <summary>Whether the view must be created again before it may be shown.</summary>
    public bool IsNewAdViewRequired { get; set; } = true;

    public AdViewOptions AdViewOptionsDefault => new(Config.Position, Config.X, Config.Y, Config.IsCollapsible);

    public override float TimeOutLoadSec => 60;

    internal override AdFormatRules Rules => AdFormatRules.Banner;

    public abstract void SetAutoRefresh(bool isActive);

    public void UpdateAdView(AdViewOptions options)
    {
        IsNewAdViewRequired = options != CurrentAdViewOptions;
        CurrentAdViewOptions = options;
    }

    public void ResetAdView() => UpdateAdView(AdViewOptionsDefault);

    /// <summary>The MREC's top left corner, in pixels from the screen's.</summary>
    public Vector2 GetMRecCustomPosition()
    {
        var options = CurrentAdViewOptions;
        var size = ToPixels(AdSizeConst.MediumRectangle);
        var corner = (Screen.Size - size) * ShareOfFreeSpace(options.Position) + ToPixels(new(options.X, options.Y));

        if (!Config.IsSupportNotch)
            return corner;

        // The safe area is measured from the bottom. When the MREC does not fit, the right and bottom edges win.
        var safe = Screen.SafeArea;
        var safeTopLeft = new Vector2(safe.X, Screen.Height - safe.Max.Y);

        return Vector2.Min(Vector2.Max(corner, safeTopLeft), safeTopLeft + safe.Size - size);
    }

    private static Vector2 ToPixels(Vector2 dp) =>
        new(ScreenUtils.ConvertDpToPixel(dp.X), ScreenUtils.ConvertDpToPixel(dp.Y));

    private static Vector2 ShareOfFreeSpace(AdUnitPosition position) => position switch
    {
        AdUnitPosition.Top => new(0.5f, 0),
        AdUnitPosition.Bottom => new(0.5f, 1),
        AdUnitPosition.TopRight => new(1, 0),
        AdUnitPosition.BottomLeft => new(0, 1),
        AdUnitPosition.BottomRight => new(1, 1),
        AdUnitPosition.Center => new(0.5f, 0.5f),
        AdUnitPosition.LeftCenter => new(0, 0.5f),
        AdUnitPosition.RightCenter => new(1, 0.5f),
        _ => Vector2.Zero,
    };
}
