namespace KerbRush.Game;

/// <summary>A cell of the kit panel: a part on sale, which the same tap buys and fits.</summary>
public sealed class KitCell : Component, IPointerClick
{
    public KR_UI_Purchasable purchasable = null!;

    /// <summary>Shown while this is the part on the car.</summary>
    public SceneObject fitted = null!;

    [NotCopied] private bool _wasUnlocked;

    /// <remarks>Comes after the purchase's own handler, so a tap that has just paid also fits the part.</remarks>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_wasUnlocked && purchasable.unlocked)
            purchasable.button?.Invoke();

        _wasUnlocked = purchasable.unlocked;
    }

    protected override void OnLateFrame() => _wasUnlocked = purchasable.unlocked;
}
