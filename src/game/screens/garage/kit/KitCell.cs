namespace KerbRush.Game;

/// <summary>
/// A cell of the kit panel: a part on sale. A tap fits a part that is bought, through the cell's kit button, and
/// tries on one that is not, which the panel's purchase button then buys.
/// </summary>
public sealed class KitCell : Component, IPointerClick
{
    /// <summary>Beside the cell and not on it, so that a tap on the cell never pays.</summary>
    public KR_UI_Purchasable purchasable = null!;

    /// <summary>Fits the part, or tries it on.</summary>
    public PartButton part = null!;

    /// <summary>Shown while this is the part on the car.</summary>
    public SceneObject fitted = null!;

    /// <summary>Told of every tap, after the kit button has fitted a part that is bought.</summary>
    [NotCopied] public Action<KitCell>? onTapped;

    public void OnPointerClick(PointerEvent pointer) => onTapped?.Invoke(this);
}
