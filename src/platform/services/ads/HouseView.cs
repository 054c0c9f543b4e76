namespace KerbRush.Platform;

/// <summary>
/// A banner or a rectangle. It shows a new card whenever it is shown, and now and then while it is. Each card is
/// built one turn ahead, so that its pictures are drawn by the time it shows, as a network's ad is fetched on load.
/// </summary>
public sealed class HouseView : Component
{
    private const float RefreshSeconds = 20;

    private SceneObject? _card;
    private (SceneObject Card, bool IsAdaptive)? _next;
    private float _secondsToRefresh;

    internal event Action? CardShown;

    public AdFormat Format { get; internal set; }

    public AdViewPlace Place { get; internal set; }

    /// <summary>Whether a banner spans the screen.</summary>
    public bool IsAdaptive { get; internal set; }

    internal IHouseCards Cards { get; set; } = null!;

    internal bool RefreshesItself { get; set; } = true;

    /// <summary>Builds the first card, once the view knows its place and its cards.</summary>
    internal void Prepare() => _next ??= (Cards.BuildView(this), IsAdaptive);

    protected override void OnEnabled() => ShowNextCard();

    protected override void OnDestroyed() => DropNext();

    protected override void OnFrame()
    {
        _secondsToRefresh -= Clock.RealDelta;

        if (RefreshesItself && _secondsToRefresh <= 0)
            ShowNextCard();
    }

    private void ShowNextCard()
    {
        _card?.DestroyNow();

        // A banner told to span the screen after its card was built needs another.
        if (_next is { IsAdaptive: var wasAdaptive } && wasAdaptive != IsAdaptive)
            DropNext();

        _card = Owner.AddChild(_next?.Card ?? Cards.BuildView(this));
        _next = (Cards.BuildView(this), IsAdaptive);
        _secondsToRefresh = RefreshSeconds;
        CardShown?.Invoke();
    }

    private void DropNext()
    {
        _next?.Card.DestroyNow();
        _next = null;
    }
}
