// PENDING menus
using Brenn;

namespace KerbRush.Game;

public sealed class MenuMainUI : View
{
    public void UpdateButtonUI(int index, EBuyType buyType, int numberBuy) { }

    public void PlayAnim(bool isFirt) { }

    public void UpdateListUIBar() { }

    public static void ShowRate() { }
}
