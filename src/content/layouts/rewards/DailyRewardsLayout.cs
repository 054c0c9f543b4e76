using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The daily calendar: six small days in a grid, and the seventh large beside them.</summary>
public static class DailyRewardsLayout
{
    private const int Columns = 3;
    private const float Gap = 22;
    private const float Edge = 46;
    private const float Top = 128;

    private static readonly Vector2 Tile = new(300, 272);

    public static DailyRewardsUI Build()
    {
        var view = Screens.Create<DailyRewardsUI>(ScreenDepths.DailyRewards, TransitionType.Scale);
        view.AddDim();
        var dialog = view.AddDialog("Daily reward", 1560, 880);
        dialog.AddText("Come back every day. Day 7 brings a car that you do not have yet.", 32)
            .Across(Anchor.Top, -60, 50, Edge);

        var days = Tables.Rewards.Days;
        view.dailyRewardItems =
        [
            .. days[..^1].Select((prizes, index) => AddSmallDay(dialog, index, prizes)),
            AddLastDay(dialog, days.Length - 1, days[^1]),
        ];

        // Enter goes to the later of the two, so it claims first and closes once there is nothing left to claim.
        view.closeBtn = dialog.AddCloseButton().WithKeys(KeyMap.Confirm, cap: "");
        view.claimBtn = dialog.AddButton("Claim", "Claim", ButtonStyle.Main, Icons.Gift, 54)
            .At(Anchor.Bottom, 0, 42, 440, 104).OnEnter();
        return view;
    }

    private static DailyRewardItem AddSmallDay(UiRect dialog, int index, Prize[] prizes)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var day = dialog.AddGroup($"Day {index + 1}")
            .At(Anchor.TopLeft, Edge + column * (Tile.X + Gap), -Top - row * (Tile.Y + Gap), Tile.X, Tile.Y);

        var card = day.AddPrizeCard("Card", prizes[0]);
        AddPrizeRow(card.AddGroup("Prizes").Filling(8, 12, 8, 56), prizes);
        return AddMarks(day, index, prizes);
    }

    /// <summary>The day's last prize is shown large, over a row of the others.</summary>
    private static DailyRewardItem AddLastDay(UiRect dialog, int index, Prize[] prizes)
    {
        var day = dialog.AddGroup($"Day {index + 1}").At(Anchor.TopRight, -Edge, -Top, 502, 2 * Tile.Y + Gap);
        var star = prizes[^1];

        var card = day.AddPrizeCard("Card", star);
        card.AddRays(Palette.Gold.WithAlpha(0.5f)).At(Anchor.Top, 0, 20, 470, 470);
        var picture = card.AddIcon(star.Picture).At(Anchor.Top, 0, -56, 480, 270).Pulsing(0.015f);
        var caption = card.AddHeading(star.Caption, 60, Palette.Gold).Shadowed().Across(Anchor.Top, -306, 66, 20);
        AddPrizeRow(card.AddGroup("Prizes").Across(Anchor.Bottom, 12, 176, margin: 30), prizes[..^1]);

        var item = AddMarks(day, index, prizes);
        (item.starIcon, item.starCaption) = (picture, caption);
        return item;
    }

    /// <summary>The prizes pop one after the other whenever the calendar opens.</summary>
    private static void AddPrizeRow(UiRect place, Prize[] prizes)
    {
        place.Owner.Add<KR_UI_LayoutGroupElementPopper>();
        var isAlone = prizes.Length == 1;
        foreach (var (i, prize) in prizes.Index())
        {
            var cell = place.AddGroup("Cell");
            cell.AnchorMin = new Vector2((float)i / prizes.Length, 0);
            cell.AnchorMax = new Vector2((i + 1f) / prizes.Length, 1);

            var size = isAlone ? 148 : 118;
            cell.AddPrize(prize).At(Anchor.Centre, 0, 26, size, size);
            cell.AddHeading(isAlone ? prize.Caption : prize.Figure, 42).Shadowed().Across(Anchor.Bottom, 0, 50, 6);
        }
    }

    /// <summary>The day's number, and its looks for today and for claimed.</summary>
    private static DailyRewardItem AddMarks(UiRect day, int index, Prize[] prizes)
    {
        var item = day.Owner.Add<DailyRewardItem>();
        item.receiveInfors = [.. prizes.Select(prize => prize.ToReward())];
        day.AddHeading($"Day {index + 1}", 36).Across(Anchor.Top, -6, 48);

        // Today's mark fades in as the calendar opens, and a seal as the day is claimed.
        var today = day.AddGroup("Today").Hidden();
        today.Owner.Add<UiGroup>();
        today.Owner.Add<KR_UI_CanvasGroupFader>();
        today.AddShape("Light", Shapes.Plate, Palette.Gold.WithAlpha(0.2f)).Glimmering(seconds: 0.7f);
        today.AddFrame(Palette.Gold).Filling(-3);
        today.AddShape("Band", Shapes.Plate, Palette.Gold).Across(Anchor.Top, 0, 54)
            .AddHeading("Today", 40, Palette.Ink).Pulsing(0.06f);
        item.bgSelect = today.Owner;

        var claimed = day.AddShape("Claimed", Shapes.Plate, Palette.Ink.WithAlpha(0.68f)).Hidden();
        claimed.Owner.Add<KR_UI_Fade>().canvasGroup = claimed.Owner.Add<UiGroup>();
        claimed.AddFrame(Palette.Green, thin: true);
        claimed.AddShape("Seal", Shapes.Disc, Palette.Green).Sized(108, 108)
            .AddIcon(Icons.Check, Palette.Ink).Filling(22);
        item.tickImg = claimed.Owner;
        return item;
    }
}
