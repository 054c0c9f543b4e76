using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The list of the lucky wheel's prizes, from the likeliest to the rarest.</summary>
public static class SpinChancesLayout
{
    public static ShowRewardSpin Build()
    {
        var view = Screens.Create<ShowRewardSpin>(ScreenDepths.RewardPopup, TransitionType.Scale);
        view.AddDim();
        var dialog = view.AddDialog("Your chances", 1240, 760);

        var grid = dialog.AddGrid("Prizes", columns: 2, new Vector2(560, 112), spacing: 18)
            .At(Anchor.Top, 0, -80, 1138, 502);
        foreach (var (weight, prize) in Tables.Rewards.Wheel.OrderByDescending(slot => slot.Weight))
        {
            var row = grid.AddPrizeCard("Prize", prize);
            row.AddIcon(prize.Picture).At(Anchor.Left, 20, 0, 92, 92);
            row.AddHeading(prize.Caption, 44).Aligned(Anchor.Left).Filling(134, 0, 140, 0);
            row.AddHeading($"{weight}%", 48, Palette.Gold).Aligned(Anchor.Right).Filling(420, 0, 28, 0);
        }

        view.gotItBtn = dialog.AddButton("Got it", "Got it", ButtonStyle.Main, size: 50)
            .At(Anchor.Bottom, 0, 42, 380, 96).OnEnter().WithKeys(KeyMap.Back, cap: "");
        return view;
    }
}
