using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The lucky wheel: a reel of prize cards that runs behind a marker, in a cabinet edged with lamps.</summary>
public static class SpinLayout
{
    private const float CabinetWidth = 1800;
    private const float CabinetHeight = 580;
    private const float CardHeight = 430;
    private const int LampsInRow = 29;

    /// <summary>The reel rests on this slot until its first spin. It leaves enough slots to either side.</summary>
    private const int RestingSlot = 2;

    /// <summary>A slot with no better chance than this, in percent, is marked as a jackpot.</summary>
    private const int JackpotWeight = 3;

    public static SpinUI Build()
    {
        var view = Screens.Create<SpinUI>(ScreenDepths.RewardScreen);
        view.AddBackdrop(Palette.Violet);
        view.AddShape("Glow", Shapes.Glow, Palette.Violet.WithAlpha(0.45f)).Sized(2200, 1300);
        (view.closeBtn, _) = view.AddHeader("Lucky wheel");
        view.inforBtn = view.AddButton("Chances", "Chances", ButtonStyle.Plain, Icons.Info, 38).Clicking()
            .At(Anchor.TopRight, -Screens.Margin, -28, 270, 80);

        var cabinet = view.AddGroup("Cabinet").At(Anchor.Centre, 0, 60, CabinetWidth, CabinetHeight);
        cabinet.AddHalo(Palette.Pink.WithAlpha(0.4f));
        cabinet.AddShape("Case", Shapes.Rounded, Colour.White).Ramped(Colour.Hex(0xF0467A), Colour.Hex(0x8E1238));
        AddLamps(cabinet.AddGroup("Even lamps"), first: 0);
        AddLamps(cabinet.AddGroup("Odd lamps"), first: 1);
        view.content = AddReel(cabinet);
        AddMarker(cabinet);
        view.animCtrl = cabinet.Owner.Add<AnimationPlayer>().Add(Chase(), Celebrate());

        view.spinBtn = view.AddBareButton("Spin").At(Anchor.Centre, 0, -362, 520, 124);
        view.spinBtn.AddFace("Free", "Free spin", ButtonStyle.Main, Icons.LuckyWheel, 62);
        view.spinBtn.AddFace("For an ad", "Spin again", ButtonStyle.Success, Icons.Video, 62).Hidden();
        view.spinBtn.OnEnter();
        view.AddText("One spin a day is free. After that, a short video earns another.", 30)
            .At(Anchor.Centre, 0, -482, 1200, 44);
        return view;
    }

    private static UiRect AddReel(UiRect cabinet)
    {
        var window = cabinet.AddShape("Window", Shapes.Plate, Palette.Ink).Filling(20, 56, 20, 56);
        window.Owner.Add<Mask>();

        var slots = Tables.Rewards.Wheel;
        var reel = window.AddGroup("Reel").Sized(slots.Length * SpinUI.sizeItem, CardHeight);
        reel.Pivot = Anchor.Left;
        reel.AnchoredPosition = new Vector2(-(RestingSlot + 0.5f) * SpinUI.sizeItem, 0);
        foreach (var (index, slot) in slots.Index())
            AddSlot(reel, index, slot);

        var (dark, clear) = (Colour.White.WithAlpha(0.92f), Colour.White.WithAlpha(0));
        window.AddShape("Shade", null, Palette.Ink).Ramped(dark, clear, horizontal: true)
            .At(Anchor.Left, 0, 0, 420, CabinetHeight);
        window.AddShape("Shade", null, Palette.Ink).Ramped(clear, dark, horizontal: true)
            .At(Anchor.Right, 0, 0, 420, CabinetHeight);
        return reel;
    }

    private static void AddSlot(UiRect reel, int index, RewardTable.Slot slot)
    {
        var prize = slot.Prize;
        var place = reel.AddGroup($"Slot {index + 1}")
            .At(Anchor.Left, index * SpinUI.sizeItem, 0, SpinUI.sizeItem, CardHeight);
        place.Owner.Add<SpinItem>(item => (item.ratio, item.receiveInfors) = (slot.Weight, [prize.ToReward()]));

        var card = place.AddPrizeCard("Card", prize).Filling(16, 0, 16, 0);
        if (slot.Weight <= JackpotWeight)
        {
            card.AddRays(Palette.Gold.WithAlpha(0.6f)).At(Anchor.Centre, 0, 14, 400, 400);
            card.AddHeading("Jackpot", 40, Palette.Gold).Shadowed().Across(Anchor.Top, -22, 48);
        }

        card.AddPrize(prize).At(Anchor.Centre, 0, 18, 250, 250);
        card.AddHeading(prize.Caption, 60).Shadowed().Across(Anchor.Bottom, 22, 72, 20);
    }

    private static void AddMarker(UiRect cabinet)
    {
        var marker = cabinet.AddGroup("Marker").Sized(SpinUI.sizeItem - 12, CardHeight + 20);
        marker.AddShape("Flash", Shapes.Plate, Colour.White.WithAlpha(0));
        marker.AddFrame(Palette.Gold);
        marker.AddFrame(Palette.Gold).Filling(-3);
        marker.AddIcon(Icons.Pointer).At(Anchor.Top, 0, 72, 100, 100);
        marker.AddIcon(Icons.Pointer).At(Anchor.Bottom, 0, -72, 100, 100).Transform.LocalAngles = new(0, 0, 180);
    }

    /// <summary>Every second lamp of the top row and of the bottom row.</summary>
    private static void AddLamps(UiRect group, int first)
    {
        const float Pitch = (CabinetWidth - 100) / (LampsInRow - 1);

        group.Owner.Add<UiGroup>();
        foreach (var y in new[] { CabinetHeight / 2 - 28, 28 - CabinetHeight / 2 })
        {
            for (var i = first; i < LampsInRow; i += 2)
            {
                group.AddShape("Lamp", Shapes.Glow, Palette.Gold)
                    .At(Anchor.Centre, (i - LampsInRow / 2) * Pitch, y, 76, 76)
                    .AddShape("Bulb", Shapes.Disc, Colour.Hex(0xFFF6C2)).Sized(22, 22);
            }
        }
    }

    private static MotionClip Chase()
    {
        const float Dimmed = 0.25f;
        const float Beat = 0.4f;

        return new MotionClip(SpinUI.RunState)
            .Fade("Even lamps", 1, Dimmed, 0, Beat).Fade("Even lamps", Dimmed, 1, Beat, Beat)
            .Fade("Odd lamps", Dimmed, 1, 0, Beat).Fade("Odd lamps", 1, Dimmed, Beat, Beat)
            .Looping();
    }

    private static MotionClip Celebrate()
    {
        const float Beat = 0.3f;

        return new MotionClip(SpinUI.DoneState)
            .Fade("Even lamps", 1, 0.4f, 0, Beat, Ease.InQuad)
            .Fade("Odd lamps", 1, 0.4f, 0, Beat, Ease.InQuad)
            .Tint("Flash", Colour.White.WithAlpha(0.45f), Colour.White.WithAlpha(0), 0, Beat)
            .Scale("Marker", 1.07f, 1, 0, Beat)
            .Looping();
    }
}
