using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The reward popup: the prizes burst out over a sunburst, in a shower of confetti.</summary>
public static class ReceiveLayout
{
    private const int ConfettiCount = 44;

    // No gold: a gold scrap behind the title reads as part of a letter.
    private static readonly Colour[] ConfettiColours =
        [Palette.Violet, Palette.Pink, Palette.Blue, Palette.Green, Colour.White];

    public static ReceiveUI Build()
    {
        var view = Screens.Create<ReceiveUI>(ScreenDepths.RewardPopup);
        view.AddBackdrop(Palette.Violet);
        view.AddShape("Glow", Shapes.Glow, Palette.Violet.WithAlpha(0.6f)).Sized(1900, 1200);
        view.AddRays(Colour.Hex(0xFFE9A8, 0.5f)).At(Anchor.Centre, 0, 40, 1500, 1500);

        var entrance = new MotionClip("Appear")
            .Scale("Title", 1.7f, 1, start: 0, seconds: 0.3f, Ease.OutBack)
            .Scale("Claim", 0, 1, start: 0.2f, seconds: 0.25f, Ease.OutBack);
        AddConfetti(view.AddGroup("Confetti"), entrance);

        view.AddHeading<RichLabel>("You got", 120, Palette.Gold).Named("Title")
            .At(Anchor.Centre, 0, 370, 1200, 150).Waving();

        var row = view.AddRow("Prizes", 30).At(Anchor.Centre, 0, 0, 1700, 500);
        view.itemReceives = [.. Enumerable.Range(0, RewardTable.MostPrizes).Select(i => AddSlot(row, i))];
        view.rewardTemplateInfor =
        [
            new() { rewardType = ERewardType.Coin, icon = Icons.CoinPile, infor = "Coins" },
            new() { rewardType = ERewardType.Gem, icon = Icons.GemPile, infor = "Gems" },
            new() { rewardType = ERewardType.Nitro, icon = Icons.Nitro, infor = "Nitro" },
            new() { rewardType = ERewardType.Car, icon = Icons.Car, infor = "New car" },
        ];

        view.claimBtn = view.AddGroup("Claim").At(Anchor.Centre, 0, -380, 440, 108)
            .AddButton("Collect", "Collect", ButtonStyle.Main, size: 56).OnEnter().WithKeys(KeyMap.Back, cap: "");
        view.PlayWhenShown(entrance);
        return view;
    }

    private static ItemReceive AddSlot(SceneItem row, int place)
    {
        var slot = row.AddGroup($"Slot {place + 1}").Sized(500, 500).Owner.Add<ItemReceive>();
        var body = slot.AddGroup("Body");
        var picture = body.AddGroup("Picture").At(Anchor.Top, 0, 0, 500, 380).Pulsing(0.025f);
        picture.AddShape("Glow", Shapes.Glow, Colour.White.WithAlpha(0.45f)).Sized(520, 520);
        slot.iconFx = picture.AddIcon(null).Named("Echo");
        slot.icon = picture.AddIcon(null);

        var plate = body.AddPanel("Plate", Palette.Ink).At(Anchor.Bottom, 0, 0, 450, 96);
        plate.AddFrame(Palette.Gold, thin: true);
        slot.text = plate.AddHeading("", 62).Filling(28, 0, 28, 0);

        var start = 0.05f + 0.14f * place;
        slot.PlayWhenShown(new MotionClip("Appear")
            .Scale("Body", 0, 1, start, seconds: 0.4f, Ease.OutBack)
            .Scale("Echo", 1, 1.9f, start + 0.25f, seconds: 0.6f)
            .Tint("Echo", Colour.White.WithAlpha(0.7f), Colour.White.WithAlpha(0), start + 0.25f, seconds: 0.6f));
        return slot;
    }

    /// <summary>Scraps that are thrown out from the middle, and then sink and fade.</summary>
    private static void AddConfetti(UiRect shower, MotionClip clip)
    {
        // Steps of the golden angle spread them evenly without looking regular.
        const float GoldenAngle = 2.39996f;

        for (var i = 0; i < ConfettiCount; i++)
        {
            var name = $"Scrap {i}";
            var colour = ConfettiColours[i % ConfettiColours.Length];
            shower.AddShape(name, Shapes.Plate, colour).Sized(16 + i % 3 * 5, 34);

            var (sine, cosine) = MathF.SinCos(i * GoldenAngle);
            var peak = new Vector2(cosine * 900, sine * 480) * float.Lerp(0.45f, 1, (float)i / ConfettiCount);
            var fall = 1.6f + i % 4 * 0.3f;
            clip.Slide(name, Vector2.Zero, peak, start: 0, seconds: 0.6f, Ease.OutCubic)
                .Slide(name, peak, peak + new Vector2(cosine * 60, -320), start: 0.6f, fall, Ease.InQuad)
                .Turn(name, i * 40, i * 40 + cosine * 900, start: 0, seconds: 0.6f + fall)
                .Tint(name, colour, colour.WithAlpha(0), start: fall, seconds: 0.6f);
        }
    }
}
