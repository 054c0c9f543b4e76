namespace KerbRush.Content;

/// <summary>
/// Keeps a road of the title card out of sight until its picture is finished, then fades it in after the road
/// before it, so that a first launch shows whole pictures coming in rather than sketches filling in.
/// </summary>
internal sealed class PostcardEntrance : Component
{
    private const float FadeSeconds = 0.35f;

    /// <summary>How far the road before has to have come in before this one starts.</summary>
    private const float Stagger = 0.3f;

    public Texture picture = null!;

    /// <summary>The road that comes in first, if any.</summary>
    public PostcardEntrance? after;

    private UiGroup _group = null!;
    private float _progress;

    private bool HasArrived => _progress >= 1;

    protected override void OnCreated()
    {
        _group = Require<UiGroup>();
        _group.Alpha = 0;
    }

    protected override void OnEnabled()
    {
        // Once everything is drawn, as when the loading screen shows the card, it is simply there.
        if (_progress == 0 && Postcards.IsFinished(picture) && after is null or { HasArrived: true })
            Arrive(1);
    }

    protected override void OnFrame()
    {
        if (HasArrived || !Postcards.IsFinished(picture) || after is { _progress: < Stagger })
            return;

        Arrive(_progress + Clock.RealDelta / FadeSeconds);
    }

    private void Arrive(float progress)
    {
        _progress = Math.Min(progress, 1);
        _group.Alpha = Ease.OutQuad.At(_progress);
    }
}
