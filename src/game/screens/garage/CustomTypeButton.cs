namespace KerbRush.Game;

/// <summary>One of the garage's tabs.</summary>
public sealed class CustomTypeButton : Component, IPointerClick
{
    public KR_CartItem.CartItemType type;
    public Image _icon = null!;
    public Image _background = null!;

    private GarageUI? _garageUI;

    public void Initialize(GarageUI garage) => _garageUI = garage;

    /// <summary>Changes nothing: the tab controller colours the open tab.</summary>
    public void Select()
    {
    }

    /// <inheritdoc cref="Select"/>
    public void Deselect()
    {
    }

    public void OnPointerClick(PointerEvent e)
    {
        _garageUI?.SelectType(this);
        GameAudio.Play(SoundID.ui_click);
    }
}
