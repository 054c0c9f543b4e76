using Brenn;

namespace KerbRush.Game;

/// <summary>A button that stands for something on sale for the car on show.</summary>
public abstract class PurchaseGameItem : Component, IPointerClick
{
    public Button? clickButton;
    public KR_CartItem item = new();

    /// <summary>Does nothing: the purchase follows <see cref="clickButton"/>.</summary>
    public virtual void OnPointerClick(PointerEvent e)
    {
    }

    public virtual void Open() => KR_MainMenuManager.Instance.LoadCustomization();

    public virtual void OnClickButton()
    {
    }

    public void SaveCustomization() => KR_MainMenuManager.Instance.SaveCustomization();

    protected override void OnCreated() => clickButton.BindButton(OnClickButton);
}
