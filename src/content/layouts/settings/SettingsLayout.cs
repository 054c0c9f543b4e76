/*
 * Builds the settings screen in code and fills in the fields of a SettingsUI, whose methods answer
 * the controls; nothing here keeps state of its own. Build makes the view and its dialog, then has
 * one method for each tab add a page to a shared container and hand it back for the tab control.
 * Some controls are stored in the view's fields, while others have their events bound to its
 * methods here. The shadows and draw distance shown are read just before the view opens, not while
 * it is built.
 */
using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The settings: three pages in a dialog that leaves the left of the window to the ad rectangle.</summary>
internal static class SettingsLayout
{
    /// <summary>
    /// Rows must fit the page area, which is 1200 - 20 - 20 = 1160 wide and 780 - 160 - 190 = 430
    /// high. Three rows with gaps of 16 take 3 × 116 + 2 × 16 = 380 of that height.
    /// </summary>
    private const float RowWidth = 1080;
    private const float RowHeight = 116;
    private const float Inset = 28;
    private const float NearestDrawDistance = 120;
    private const float FarthestDrawDistance = 220;

    public static SettingsUI Build()
    {
        var view = Screens.Create<SettingsUI>(ScreenDepths.Settings, TransitionType.Scale);
        view.AddDim(0.86f);
        var dialog = view.AddGroup("Beside the ad").Filling(440, 0, 0, 0).AddDialog("Settings", 1200, 780);
        // The dim hangs on the view and not on the dialog, so it lies outside the content given to
        // the transition.
        view.Require<UITransition>().contentUI = dialog;

        view.tabCtrl = view.Owner.Add<TabCtrl>();
        var tabs = dialog.AddRow("Tabs", 14).Across(Anchor.Top, -76, 84);
        view.tabCtrl.tabBtns =
        [
            tabs.AddTab("Sound", Icons.Speaker),
            tabs.AddTab("Controls", Icons.SteeringWheel),
            tabs.AddTab("Graphics", Icons.Display),
        ];

        // The 160 kept clear at the top is where the tabs end: 76 down plus 84 high. The 190 at
        // the bottom clears the buttons, which reach up to 48 + 84 = 132.
        var pages = dialog.AddGroup("Pages").Filling(20, 160, 20, 190);
        pages.Owner.Add<Mask>();
        // Keep these in the same order as the tab buttons above: sound, controls, graphics.
        view.tabCtrl.fadeTabs = [AddSound(view, pages), AddControls(view, pages), AddGraphics(view, pages)];

        view.RateBtn = dialog.AddButton("Rate", "Rate the game", icon: Icons.Star, size: 38)
            .At(Anchor.BottomLeft, 66, 48, 370, 84);
        dialog.AddButton("Quit", "Quit", ButtonStyle.Danger, Icons.Power, 38)
            .At(Anchor.BottomRight, -66, 48, 240, 84).Clicked += view.QuitGame;

        view.cheatButton = dialog.AddBareButton("Version").At(Anchor.Bottom, 60, 70, 200, 40);
        view.cheatButton.ShowsState = false;
        view.cheatButton.AddText($"Version {App.Version}", 22, Palette.Mist.WithAlpha(0.5f));
        view.backButton = dialog.AddCloseButton();
        return view;
    }

    private static FadeUI AddSound(SettingsUI view, UiRect pages)
    {
        var page = pages.AddPage("Sound");
        var tiles = page.AddRow("Tiles", 28).Across(Anchor.Top, -10, 370);
        (view.buttonMusic, view.imagesStatusMusic, view.textsStatusMusic) = AddSoundSwitch(tiles, "Music", Icons.Music);
        (view.buttonAudio, view.imagesStatusSFX, view.textsStatusSFX) = AddSoundSwitch(tiles, "Effects", Icons.Speaker);
        return page;
    }

    /// <summary>
    /// Both arrays hold the "on" part at index 0 and the "off" part at index 1, and the view's
    /// fields receive them in that order.
    /// </summary>
    private static (Button, SceneObject[], Label[]) AddSoundSwitch(SceneItem tiles, string caption, Sprite icon)
    {
        var button = tiles.AddBareButton(caption).Clicking().Sized(480, 370);
        button.AddPanel("Face", Colour.White.WithAlpha(0.06f));
        button.AddIcon(icon, Palette.Gold).At(Anchor.Centre, 22, 88, 120, 120);
        button.AddHeading(caption, 56).At(Anchor.Centre, -4, -18, 400, 70);

        var track = button.AddPanel("Track", Palette.Ink).At(Anchor.Centre, -27, -112, 280, 64);
        // The track is 280 wide, so each plate covers one half less a rim of 4: 280 - 4 - 140 =
        // 136.
        var on = track.AddShape("On", Shapes.Plate, Palette.Green).Slanted().Filling(4, 4, 140, 4);
        var off = track.AddShape("Off", Shapes.Plate, Palette.Slate).Slanted().Filling(140, 4, 4, 4);
        var onText = on.AddHeading("On", 38, Palette.Ink);
        // This caption belongs to the track, whereas the "On" caption belongs to its own plate and
        // goes wherever that plate goes.
        var offText = track.AddHeading("Off", 38).Filling(140, 0, 0, 0);
        return (button, [on.Owner, off.Owner], [onText, offText]);
    }

    private static FadeUI AddControls(SettingsUI view, UiRect pages)
    {
        var page = pages.AddPage("Controls");
        // Four choices of 244 with three gaps of 18 take 1030 of the 1160 available.
        var row = page.AddRow("Types", 18).Across(Anchor.Top, -10, 250);
        view.touch = Add("Touchscreen", "Buttons", Icons.Arrows);
        view.tilt = Add("Accelerometer", "Tilt", Icons.Tilt);
        view.steeringWheel = Add("SteeringWheel", "Wheel", Icons.SteeringWheel);
        view.joystick = Add("Joystick", "Joystick", Icons.Joystick);

        page.AddText<RichLabel>(
            "Whichever you choose, steer with <b>Left</b> and <b>Right</b> or <b>A</b> and <b>D</b>.\n"
            + "<b>Up</b> throttle  ·  <b>Down</b> brake  ·  <b>Space</b> nitro  ·  <b>H</b> horn  ·  <b>C</b> camera",
            28).Across(Anchor.Bottom, 20, 110).LineHeight = 1.5f;
        return page;

        // The name goes on the button that SetControllerType receives, and only the caption is
        // drawn, so the two may differ, as "Touchscreen" and "Buttons" do.
        Image Add(string name, string caption, Sprite icon) =>
            AddChoice(row, name, new Vector2(244, 230), view.SetControllerType, (face, ink) =>
            {
                face.AddIcon(icon, ink).At(Anchor.Centre, 8, 30, 110, 110);
                face.AddHeading(caption, 42, ink).At(Anchor.Bottom, -16, 20, 210, 50);
            });
    }

    private static FadeUI AddGraphics(SettingsUI view, UiRect pages)
    {
        var page = pages.AddPage("Graphics");
        var rows = page.AddColumn("Rows", 16, Anchor.Top);

        var levels = AddRow(rows, "Quality", Icons.Display).AddRow("Levels", 10, Anchor.Right).Filling(0, 0, Inset, 0);
        (view.low, view.med, view.high, view.ultra) = (Add("Low"), Add("Med"), Add("High"), Add("Ultra"));

        var shadows = AddRow(rows, "Shadows", Icons.Sun).AddSwitch("Shadows").At(Anchor.Right, -Inset, 0, 150, 56);
        shadows.Changed += _ => view.SetShadows();

        // The slider starts at 1080 - 28 - 560 = 492, clear of the caption, which ends at 110 +
        // 340 = 450.
        var distance = AddRow(rows, "Draw distance", Icons.Road).AddSlider("Distance", Palette.Blue)
            .At(Anchor.Right, -Inset, 0, 560, 64);
        (distance.Min, distance.Max, distance.WholeNumbers) = (NearestDrawDistance, FarthestDrawDistance, true);
        // Bound after the range is set, so that setting the limits cannot reach SetDrawDistance
        // during the build.
        distance.Changed += _ => view.SetDrawDistance(distance);

        // Reads the values afresh at each opening. They are set quietly because an ordinary change
        // would go to the handlers above and be applied again.
        view.EventBeforeOpened += () =>
        {
            shadows.SetQuietly(GameAPI.Instance.GetShadows());
            distance.SetQuietly(GameAPI.Instance.GetDrawDistance());
        };
        return page;

        Image Add(string name) =>
            AddChoice(
                levels, name, new Vector2(150, 64), view.SetQuality, (face, ink) => face.AddHeading(name, 36, ink));
    }

    private static Image AddRow(SceneItem rows, string caption, Sprite icon)
    {
        var row = rows.AddPanel(caption, Colour.White.WithAlpha(0.06f)).Sized(RowWidth, RowHeight);
        row.AddIcon(icon, Palette.Gold).At(Anchor.Left, 36, 0, 52, 52);
        row.AddHeading(caption, 46).Aligned(Anchor.Left).At(Anchor.Left, 110, 0, 340, 60);
        return row;
    }

    /// <summary>
    /// One of a group of buttons. Hands back its mark: the same face in gold, lying over the plain one.
    /// </summary>
    private static Image AddChoice(
        SceneItem row, string name, Vector2 size, Action<Button> choose, Action<Image, Colour> drawFace)
    {
        var button = row.AddBareButton(name).Clicking().Sized(size.X, size.Y);
        button.Clicked += () => choose(button);
        drawFace(button.AddPanel("Face", Palette.Slate), Colour.White);

        // Added after the plain face so that it covers it. Both come from the same drawFace, which
        // keeps icon and caption in exactly the same spot when the mark shows.
        var mark = button.AddPanel("Mark", Palette.Gold);
        drawFace(mark, Palette.Ink);
        return mark;
    }
}
