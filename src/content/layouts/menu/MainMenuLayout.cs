/*
 * Builds the home screen and fills the fields through which MenuMainUI reaches its buttons, car
 * list and figures. Build puts four parts into one Content group, then gives that group an
 * AnimationPlayer with two arrival clips and a departure. The clips find the parts by name,
 * through the table in Parts, so the names there and the names given to the groups have to agree.
 */
using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>
/// The home screen: the car's figures on the left, the list of cars below, and what to do on the right.
/// </summary>
internal static class MainMenuLayout
{
    private const float SideButtonHeight = 84;
    private const float Gap = 16;

    /// <summary>
    /// Away is the offset from which a part slides in and to which it leaves: left for the figures
    /// and extras, down for the cars, right for the actions. A part missing here would stay put
    /// while the others move.
    /// </summary>
    private static readonly (string Part, Vector2 Away)[] Parts =
    [
        ("CarInfo", new Vector2(-700, 0)),
        ("Extras", new Vector2(-700, 0)),
        ("Cars", new Vector2(0, -280)),
        ("Actions", new Vector2(520, 0)),
    ];

    public static MenuMainUI Build()
    {
        var view = Screens.Create<MenuMainUI>(ScreenDepths.MainMenu, TransitionType.None);
        var content = view.AddGroup("Content");
        content.AddShowroomDrag(view);

        view._statsVehicleUI = CarInfoLayout.AddTo(content)
            .At(Anchor.TopLeft, Screens.Margin, -Screens.Margin + 16, CarInfoLayout.Width, CarInfoLayout.Height);
        AddExtras(
            view, content.AddColumn("Extras", Gap, Anchor.TopLeft).At(Anchor.TopLeft, Screens.Margin, -312, 340, 420));
        AddCars(view, content);
        AddActions(view, content.AddGroup("Actions"));

        content.Owner.Add<AnimationPlayer>(player => player.InRealTime = true).Add(
            Arrival(AnimationStates.FadeIn, seconds: 0.7f), Arrival(AnimationStates.MainBack, seconds: 0.3f),
            Departure());

        SelectModeLayout.OrderPictures();
        return view;
    }

    private static void AddExtras(MenuMainUI view, SceneItem column)
    {
        view._luckWheelButton = Add("Lucky wheel", Icons.LuckyWheel, Palette.Gold);
        view._bestOffersBtn = Add("Best offers", Icons.Gift, Palette.Pink).Clicking();
        OtherGamesLayout.AddTo(column).Sized(OtherGamesLayout.Width, OtherGamesLayout.Height);

        Button Add(string caption, Sprite icon, Colour colour)
        {
            var button = column.AddButton(caption, caption, ButtonStyle.Dark, icon, 38).Sized(320, 76);
            // The path has to match what AddButton builds: the ! quiets the compiler but checks
            // nothing, so without the icon Pulsing would be handed null.
            button.Transform.FindChild("Content/Icon")!.Pulsing(0.08f).Require<Image>().Colour = colour;
            return button;
        }
    }

    private static void AddCars(MenuMainUI view, UiRect content)
    {
        var list = content.AddList("Cars", horizontal: true, Cells.Gap).BesideMainButton(CarCellLayout.Height + 24);
        list.UiRect.AnchoredPosition -= new Vector2(0, 12);
        view._contentSpawnCarSelectUI = list.Content;
        view._scrollViewToID = list.Positioner(CarCellLayout.Pitch);
        view._selectCarUITemplate = CarCellLayout.Build();
    }

    private static void AddActions(MenuMainUI view, UiRect actions)
    {
        view._driveButton = actions.AddRaceButton();
        view.buyButton = actions.AddBuyButton().InMainCorner().Hidden();
        view._upgradeButton = Add("Upgrade", Icons.Upgrade, place: 0);
        view._customizeButton = Add("Customize", Icons.Paint, place: 1);

        // Stacks upwards from the main button: place 1 sits 84 + 16 = 100 units above place 0.
        Button Add(string caption, Sprite icon, int place) =>
            actions.AddButton(caption, caption, icon: icon, size: 42).At(
            Anchor.BottomRight,
            -Screens.Margin + 8,
            Screens.Margin + ShowroomParts.MainButtonHeight + 22 + place * (SideButtonHeight + Gap),
            ShowroomParts.MainButtonWidth - 20,
            SideButtonHeight);
    }

    /// <summary>
    /// Aggregate threads one clip through Parts, adding a slide per part; each starts at 0 and
    /// takes the same time, so the four arrive together.
    /// </summary>
    private static MotionClip Arrival(string state, float seconds) => Parts.Aggregate(
        new MotionClip(state), (clip, part) =>
            clip.Slide(part.Part, part.Away, Vector2.Zero, 0, seconds, Ease.OutCubic));

    private static MotionClip Departure() => Parts.Aggregate(
        new MotionClip(AnimationStates.FadeOut),
        (clip, part) => clip.Slide(part.Part, Vector2.Zero, part.Away, 0, 0.4f, Ease.InCubic));
}
