using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The shop: a page of free coins, a page of free gems, and a page of offers that has both.</summary>
public static class ShopLayout
{
    private const float Edge = 46;
    private const float CardWidth = 632;
    private const float CardHeight = 590;

    public static ShopUI Build()
    {
        var view = Screens.Create<ShopUI>(ScreenDepths.RewardScreen, TransitionType.Scale);
        view.AddDim();
        var dialog = view.AddDialog("Shop", 1380, 820);

        var tabs = view.Owner.Add<TabCtrl>();
        var row = dialog.AddRow("Tabs", 14).Across(Anchor.Top, -72, 84);
        tabs.tabBtns =
        [
            row.AddTab("Coins", Icons.Coin, keepsIconColour: true),
            row.AddTab("Gems", Icons.Gem, keepsIconColour: true),
            row.AddTab("Offers", Icons.Offer, keepsIconColour: true),
        ];

        var pages = dialog.AddGroup("Pages").Across(Anchor.Bottom, Edge - 6, CardHeight + 12, Edge - 6);
        pages.Owner.Add<Mask>();
        tabs.fadeTabs = [pages.AddPage("Coins"), pages.AddPage("Gems"), pages.AddPage("Offers")];

        var coins = new Prize(ERewardType.Coin, Tables.Rewards.FreeCoins);
        var gems = new Prize(ERewardType.Gem, Tables.Rewards.FreeGems);
        AddWideOffer(tabs.fadeTabs[0], coins, "Free coins", "Coins buy cars, paint, parts and upgrades.");
        AddWideOffer(tabs.fadeTabs[1], gems, "Free gems", "Gems buy the rarest cars and parts.");
        AddOffer(tabs.fadeTabs[2], Anchor.Left, coins, "Free coins");
        AddOffer(tabs.fadeTabs[2], Anchor.Right, gems, "Free gems");

        view._closeButton = dialog.AddCloseButton().Clicking();
        return view;
    }

    private static void AddWideOffer(FadeUI page, Prize prize, string title, string use)
    {
        var card = page.AddPrizeCard(title, prize);
        AddTreasure(card, prize).At(Anchor.Left, 120, 0, 380, 380);

        var side = card.AddGroup("Side").At(Anchor.Right, -30, 0, CardWidth, CardHeight);
        side.AddHeading(title, 64, Palette.Gold).Across(Anchor.Top, -56, 76);
        var value = side.AddHeading("", 150).Shadowed().Across(Anchor.Top, -132, 170, 20);
        side.AddText($"{use}\nClaim three times every eight hours.", 28, Colour.White.WithAlpha(0.8f))
            .Across(Anchor.Top, -316, 90);
        AddClaim(side, prize, value);
    }

    private static void AddOffer(FadeUI page, Vector2 side, Prize prize, string title)
    {
        var card = page.AddPrizeCard(title, prize).At(side, 0, 0, CardWidth, CardHeight);
        AddTreasure(card, prize).At(Anchor.Top, 0, -92, 240, 240);
        card.AddHeading(title, 52, Palette.Gold).Shadowed().Across(Anchor.Top, -20, 64);
        AddClaim(card, prize, card.AddHeading("", 88).Shadowed().Across(Anchor.Top, -336, 100, 20));
    }

    private static UiRect AddTreasure(SceneItem card, Prize prize)
    {
        var treasure = card.AddGroup("Treasure");
        treasure.AddRays(prize.Accent.WithAlpha(0.75f)).Filling(-95);
        treasure.AddPrize(prize).Pulsing(0.02f);
        return treasure;
    }

    /// <summary>The button, which is a green invitation or, during the wait, a dark clock.</summary>
    private static void AddClaim(SceneItem parent, Prize prize, Label value)
    {
        var button = parent.AddBareButton("Watch").At(Anchor.Bottom, 0, 40, 440, 100);
        var clock = button.AddFace("Waiting", "00:00:00", ButtonStyle.Dark, Icons.Stopwatch, 50);
        var invitation = button.AddFace("Ready", "Watch video", ButtonStyle.Success, Icons.Video, 50);

        button.Owner.Add<FreeRewardAdButton>(free =>
        {
            free._button = button;
            free._receiveInfor = prize.ToReward();
            free._valueText = value;
            free._activeAd = invitation.Owner;
            free._countdownText = clock.FindInChildren<Label>(includeInactive: true)!;
        });
    }
}
