using Brenn;

namespace KerbRush.Game;

/// <summary>The shop, whose tabs are the coin page, the gem page and the offers page.</summary>
public sealed class ShopUI : View
{
    public const int CoinTab = 0;
    public const int GemTab = 1;
    public const int OffersTab = 2;

    public Button _closeButton = null!;

    protected override void OnInitialized()
    {
        _closeButton.BindButton(Hide);
    }

    public void OpenTab(int tab) => Find<TabCtrl>()!.TabClick(tab);
}
