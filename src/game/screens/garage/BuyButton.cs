namespace KerbRush.Game;

/// <summary>The button that shows what a locked car or part takes to unlock.</summary>
public sealed class BuyButton : Component
{
    /// <summary>How far the price moves aside for its icon, in canvas units.</summary>
    private const float IconRoom = 45;

    public Image _icon = null!;

    /// <summary>Its parent is the part that moves aside.</summary>
    public RichLabel _costText = null!;

    public Button _button = null!;

    /// <summary>A second label, which the garage fills with the price of a car that is not owned.</summary>
    public Label? plainLabel;

    public Button Button => _button;

    /// <summary>Shows a price, a level or day to reach, or the count of ads watched.</summary>
    public void ShowPrice(EBuyType buyType, int cost, int adsWatched)
    {
        var text = buyType switch
        {
            EBuyType.LevelUnlock => $"Level {cost}",
            EBuyType.DayUnlock => $"Day {cost}",
            EBuyType.RewardAds => $"{adsWatched}/{cost}",
            EBuyType.Free or EBuyType.Coin or EBuyType.Gem or EBuyType.IsEvent => $"{cost}",
        };

        SetupUI(GlobalAsset.Instance.IconCurrencySprites.ElementAtOrDefault((int)buyType), text, buyType);
    }

    public void SetupUI(Sprite? icon, string costText, EBuyType buyType)
    {
        if (icon is not null)
            _icon.Sprite = icon;

        _icon.Owner.SetActive(icon is not null);
        _costText.Text = costText;

        var isThreshold = buyType is EBuyType.LevelUnlock or EBuyType.DayUnlock;
        _costText.Transform.Parent!.LocalPosition = new Vector3(isThreshold ? 0 : IconRoom, 0, 0);
    }

    public void SetIconColor(Colour colour) => _icon.Colour = colour;
}
