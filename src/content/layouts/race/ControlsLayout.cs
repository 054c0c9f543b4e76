/*
 * Builds the steering buttons, wheel, joystick, tilt display, horn and pedals, and hands those
 * that steer or drive to a Vaxel_MobileInputs. AddTo places them with the help of a method for
 * each kind of control. Buttons, wheel, stick and tilt face overlap in one Steering group, so they
 * make sense shown one type at a time. Pads and round areas carry small key caps, whose arrows are
 * one sprite turned by the Arrow value.
 */
using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>The on-screen controls of all four control types, each showing the key that works it.</summary>
internal static class ControlsLayout
{
    private const float Margin = Screens.Margin;
    private const float Floor = 52;
    private const float SteeringWidth = 264;
    private const float PadHeight = 108;

    // Arrows for key caps; the typeface has none.
    private static readonly Sprite KeyArrow =
        Icons.Draw(c => c.Stroke("M50 88V16M22 42L50 13L78 42", Colour.White, 14));

    public static void AddTo(UiRect parent)
    {
        var holder = parent.AddGroup("Controls");
        var canvas = holder.AddGroup("Canvas");
        // The inputs sit on the holder, outside the canvas they are given, so hiding the canvas
        // would not switch them off as well.
        var inputs = holder.Owner.Add<Vaxel_MobileInputs>();
        inputs.mobileCanvas = canvas.Owner;

        // Two pads of 126 stand at the sides of this 264, with 12 between them.
        var steering = canvas.AddGroup("Steering").At(Anchor.BottomLeft, Margin, Floor, SteeringWidth, PadHeight);
        inputs.left = AddSteerButton(steering, "Left", Icons.Back, KeyMap.SteerLeft, Anchor.Left, Arrow.Left);
        inputs.right = AddSteerButton(steering, "Right", Icons.Next, KeyMap.SteerRight, Anchor.Right, Arrow.Right);
        inputs.steeringWheel = AddWheel(steering);
        inputs.joystick = AddStick(steering);
        AddTilt(steering);

        var horn = AddPad(canvas, "Horn", Icons.Horn, 46).WithKeys(KeyMap.Horn, "H", holds: true)
            .At(Anchor.BottomLeft, Margin + SteeringWidth + 12, Floor, 92, 80);
        horn.Owner.Add<KR_UI_Horn>();

        // Each offset is to a pad's right edge: the throttle covers 324 to 424 from the right and
        // the brake starts at 432, a gap of 8. The speedometer takes up to 306, so the throttle
        // clears it by 18.
        inputs.brake = AddPedal(canvas, "Brake", Icons.BrakePedal, KeyMap.Brake, Arrow.Down, Palette.Pink)
            .At(Anchor.BottomRight, -432, Floor, 100, 80);
        inputs.throttle = AddPedal(canvas, "Throttle", Icons.Throttle, KeyMap.Throttle, Arrow.Up, Palette.Green)
            .At(Anchor.BottomRight, -324, Floor, 100, PadHeight);
    }

    private static Vaxel_UIController AddSteerButton(
        UiRect steering, string name, Sprite icon, Key[] keys, Vector2 side, Arrow arrow)
    {
        var pad = AddPad(steering, name, icon, 56).At(side, 0, 0, 126, PadHeight).WithKeys(keys, "", holds: true);
        AddArrowCap(pad, arrow);
        return pad.Owner.Add<Vaxel_UIController>(button => (button.sensitivity, button.gravity) = (9, 12));
    }

    private static Vaxel_UIController AddPedal(
        UiRect canvas, string name, Sprite icon, Key[] keys, Arrow arrow, Colour light)
    {
        var pad = AddPad(canvas, name, icon, 60, light).WithKeys(keys, "", holds: true);
        AddArrowCap(pad, arrow);
        return pad.Owner.Add<Vaxel_UIController>(pedal => (pedal.sensitivity, pedal.gravity) = (8, 8));
    }

    /// <summary>A see-through button that lights up for as long as it is held.</summary>
    private static Button AddPad(UiRect parent, string name, Sprite icon, float iconSize, Colour? light = null)
    {
        var face = parent.AddPanel(name, HudLayout.Glass.WithAlpha(0.5f));
        face.AddFrame(Colour.White.WithAlpha(0.3f), thin: true);
        var glow = face.AddShape("Light", Shapes.Plate, Colour.White).Slanted()
            .Ramped((light ?? Palette.Gold).WithAlpha(0.35f), (light ?? Palette.Gold).WithAlpha(0.9f));
        face.AddIcon(icon).At(Anchor.Centre, 0, 6, iconSize, iconSize);

        // PressLight shows the press through the glow, so the button's own display of its state is
        // turned off.
        var pad = face.Owner.Add<Button>(button => button.ShowsState = false);
        face.Owner.Add<PressLight>(press => (press.control, press.light) = (pad, glow));
        return pad;
    }

    private static SteeringWheel AddWheel(UiRect steering)
    {
        var area = AddRoundArea(steering, "Wheel");
        // The mark hangs on the rim, whose transform the wheel is given, so it turns along with
        // the rim and shows how far that is from straight.
        var rim = area.AddIcon(Icons.SteeringWheel, Colour.White.WithAlpha(0.92f)).Filling(4);
        rim.AddShape("Mark", Shapes.Plate, Palette.Gold).At(Anchor.Top, 0, -10, 16, 22);
        return area.Owner.Add<SteeringWheel>(wheel => wheel.wheel = rim.Transform);
    }

    private static Joystick AddStick(UiRect steering)
    {
        var area = AddRoundArea(steering, "Joystick");
        area.AddIcon(Icons.Back, Palette.Mist).At(Anchor.Left, 12, 0, 30, 30);
        area.AddIcon(Icons.Next, Palette.Mist).At(Anchor.Right, -12, 0, 30, 30);

        var knob = area.AddShape("Knob", Shapes.Disc, Colour.White).Ramped(Colour.White, Palette.Mist).Sized(84, 84);
        knob.AddShape("Dimple", Shapes.Ring, Palette.Gold).Filling(16);
        // A knob of radius 42 moved by 52 reaches 94, just inside the disc's radius of 95.
        return area.Owner.Add<Joystick>(stick => (stick.knob, stick.reach) = (knob.UiRect, 52));
    }

    private static void AddTilt(UiRect steering)
    {
        var face = AddRoundArea(steering, "Tilt");
        var device = face.AddIcon(Icons.Tilt).Filling(32);
        // The gauge sits on the steering group rather than on the face it is given, so it can keep
        // running while the face is hidden.
        steering.Owner.Add<TiltGauge>(gauge => (gauge.face, gauge.device) = (face.Owner, device.Transform));
    }

    private static Image AddRoundArea(UiRect steering, string name)
    {
        var area = steering.AddShape(name, Shapes.Disc, HudLayout.Glass.WithAlpha(0.5f))
            .At(Anchor.Bottom, 0, -12, 190, 190);
        area.BlocksPointer = true;
        area.AddShape("Ring", Shapes.ThinRing, Colour.White.WithAlpha(0.3f));

        AddArrowCap(area, Arrow.Left).At(Anchor.BottomLeft, -28, -3, 38, 30);
        AddArrowCap(area, Arrow.Right).At(Anchor.BottomRight, 28, -3, 38, 30);
        return area;
    }

    private static Image AddArrowCap(SceneItem control, Arrow arrow)
    {
        var cap = control.AddKeyCap("").At(Anchor.Bottom, 0, -15, 38, 30);
        // The arrow is drawn pointing up, so the enum value is the turn it needs: Left, at 90,
        // turns it a quarter anticlockwise.
        cap.AddIcon(KeyArrow).Sized(19, 19).Transform.LocalAngles = new Vector3(0, 0, (int)arrow);
        return cap;
    }

    /// <summary>The arrow keys, as degrees anticlockwise from up.</summary>
    private enum Arrow
    {
        Up = 0,
        Left = 90,
        Down = 180,
        Right = 270,
    }
}
