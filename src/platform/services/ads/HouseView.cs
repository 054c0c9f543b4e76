namespace KerbRush.Platform;

/// <summary>A banner or a rectangle. It draws a new card whenever it is shown, and now and then while it is.</summary>
public sealed class HouseView : Component
{
    private const float RefreshSeconds = 20;

    private SceneObject? _card;
    private float _secondsToRefresh;

    internal event Action? CardShown;

    public AdFormat Format { get; internal set; }

    public AdViewPlace Place { get; internal set; }

    /// <summary>Whether a banner spans the screen.</summary>
    public bool IsAdaptive { get; internal set; }

    internal IHouseCards Cards { get; set; } = null!;

    internal bool RefreshesItself { get; set; } = true;

    protected override void OnEnabled() => ShowNextCard();

    protected override void OnFrame()
    {
        _secondsToRefresh -= Clock.RealDelta;

        if (RefreshesItself && _secondsToRefresh <= 0)
            ShowNextCard();
    }

    private void ShowNextCard()
    {
        _card?.DestroyNow();
        _card = Owner.AddChild(Cards.BuildView(this));
        _secondsToRefresh = RefreshSeconds;
        CardShown?.Invoke();
    }
}
