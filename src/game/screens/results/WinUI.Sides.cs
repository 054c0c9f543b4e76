namespace KerbRush.Game;

// Putting the screen's panel on the left or on the right, clear of the ad rectangle.
public sealed partial class WinUI
{
    private const float SlabDegrees = 13.5f;
    private const float HalfTurn = 180;

    // Distances from the panel's side of the window.
    private const float StripeInset = 822;
    private const float SlabInset = 296;
    private const float ContentInset = 500;

    /// <summary>From the middle of the window, away from the panel.</summary>
    private const float RankOffset = 151.7f;

    public UiRect _bg = null!;
    public UiRect _img1 = null!;
    public UiRect _img2 = null!;
    public UiRect _rightContet = null!;
    public UiRect _rootMask = null!;
    public UiRect _iconRank = null!;
    public UiRect _confetti = null!;
    public UiRect _groupBtns = null!;
    public UiRect[] _rootsDisplay = [];

    public void SetRightContent(bool isRight)
    {
        var (side, inward) = isRight ? (1, -1) : (0, 1);
        foreach (var (slab, inset) in new[] { (_img1, StripeInset), (_img2, SlabInset) })
        {
            slab.LocalAngles = new Vector3(0, 0, SlabDegrees * inward);
            slab.AnchorMin = new Vector2(side, 0);
            slab.AnchorMax = new Vector2(side, 1);
            slab.AnchoredPosition = new Vector2(inset * inward, 0);
        }

        _rightContet.AnchorMin = _rightContet.AnchorMax = new Vector2(side, 0.5f);
        _rightContet.AnchoredPosition = new Vector2(ContentInset * inward, 0);

        // The content is mirrored as a whole, and each of its blocks is mirrored back so that it can be read.
        _bg.LocalAngles = new Vector3(0, isRight ? HalfTurn : 0, 0);
        foreach (var block in _rootsDisplay.Concat([_groupBtns, _iconRank, _rootMask, _rightContet]))
            block.LocalAngles = new Vector3(0, isRight ? 0 : HalfTurn, 0);

        _confetti.AnchoredPosition = _confetti.AnchoredPosition with { X = RankOffset * inward };
        _iconRank.Parent!.UiRect.AnchoredPosition = _confetti.AnchoredPosition;
    }
}
