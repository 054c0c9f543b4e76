/*
 * Sends keys and pointer drags through on-screen controls and checks how the car steers.
 * AddControls builds buttons, wheel and joystick on a canvas, with the control type set
 * beforehand. One test changes lane by key for each type at several speeds and frame rates; the
 * other drags the wheel or the joystick and reads the raw steering input.
 */
using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content.Tests;

/// <summary>From a key or the pointer, through the on-screen controls, to the car's place on the road.</summary>
public sealed class SteeringTests
{
    private const float LaneWidth = 3.2f;

    public static TheoryData<int, int, float, int> LaneChanges
    {
        get
        {
            var cases = new TheoryData<int, int, float, int>();
            for (int type = TouchControlTypes.Buttons; type <= TouchControlTypes.Joystick; type++)
            {
                // The frame rate varies along with car and speed, so steering that depended on the
                // length of a frame would miss its times at 20 or 30 frames a second.
                cases.Add(type, 4, 100, 60);
                cases.Add(type, 1, 160, 20);
                cases.Add(type, 21, 300, 30);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(LaneChanges))]
    public void A_lane_change_takes_under_a_second_without_wobble(int type, int carId, float kmh, int frameRate)
    {
        using var track = new TestTrack(carId);
        var body = track.Car.Body;
        AddControls(type);
        track.RollAt(kmh);

        float start = Clock.Time;
        float? arrival = null;
        Input.Press(Key.Right);

        // Two seconds at any frame rate: 120 steps at 60, 40 steps at 20.
        for (int frame = 0; frame < 2 * frameRate; frame++)
        {
            // A driver lets go about a metre early.
            if (body.Position.X > LaneWidth - 1)
                Input.Release(Key.Right);

            track.Host.Step(1, 1.0 / frameRate);
            // Keeps the first moment the car is within 0.25 of the new lane's middle, at 2.95;
            // later frames leave it alone.
            arrival ??= body.Position.X > LaneWidth - 0.25f ? Clock.Time - start : null;
            Assert.True(body.Velocity.X > -0.15f, $"It swings back at {body.Velocity.X} m/s.");
        }

        // A car that did not arrive counts as float.MaxValue, so it fails the range.
        Assert.InRange(arrival ?? float.MaxValue, 0.7f, 1);
        Assert.Equal(LaneWidth, body.Position.X, 0.45f);
        Assert.Equal(0, body.Velocity.X, 0.02f);
    }

    [Theory]
    [InlineData(TouchControlTypes.SteeringWheel, 0.6f)]
    [InlineData(TouchControlTypes.Joystick, 0.75f)]
    public void Dragging_a_control_steers_in_proportion_until_it_is_let_go(int type, float steering)
    {
        using var track = new TestTrack(1);
        var centre = Screen.Size / 2;
        var controls = AddControls(type);
        track.Host.Step(2);

        // The press lands off the middle, so that the move to the side turns the wheel as well as
        // pushing the stick.
        Input.MovePointer(centre + new Vector2(0, 60));
        Input.Press(Key.Pointer);
        track.Host.Step();
        Input.MovePointer(centre + new Vector2(60, 60));
        track.Host.Run(0.5);
        Assert.Equal(steering, track.Car.InputUnit!.steerInputRaw, 0.01f);
        Assert.False(controls.right!.Owner.IsActive);

        // Switched off while the pointer is still down: the steering must drop to zero and not
        // stay where the drag left it.
        controls.Enabled = false;
        track.Host.Step();
        Assert.Equal(0, track.Car.InputUnit.steerInputRaw);

        controls.Enabled = true;
        // Letting go after the controls are back must not bring the old drag back either.
        Input.Release(Key.Pointer);
        track.Host.Run(0.2);
        Assert.Equal(0, track.Car.InputUnit.steerInputRaw);
    }

    private static Vaxel_MobileInputs AddControls(int type)
    {
        // Set before the controls are made, so that they start with the right type.
        VehicleKit.SetTouchControlType(type);
        var canvas = UiRect.Create("Controls");
        canvas.Owner.Add<Canvas>();
        canvas.Owner.Add<InputRouter>();

        var controls = canvas.Owner.Add<Vaxel_MobileInputs>();
        controls.left = AddButton(-400, KeyMap.SteerLeft);
        controls.right = AddButton(400, KeyMap.SteerRight);
        // Wheel and joystick share the middle of the canvas, so one pointer path can drag either.
        controls.steeringWheel = AddPad(0).Add<SteeringWheel>(wheel => wheel.wheel = wheel.UiRect.AddChild("Rim"));
        controls.joystick = AddPad(0).Add<Joystick>(stick => stick.knob = stick.UiRect.AddChild("Knob"));
        // The canvas joins the scene last, once the controls have all their parts.
        Scenes.Current.Add(canvas.Owner);
        return controls;

        SceneObject AddPad(float x) =>
            canvas.AddChild("Pad").Place(Anchor.Centre, x, 0, 200, 200).Owner.Add<Image>().Owner;

        Vaxel_UIController AddButton(float x, Key[] keys)
        {
            var pad = AddPad(x);
            // The key is bound to the same pad as the button, so a key press takes the button's
            // way to the car.
            pad.Add<KeyBinding>(binding => (binding.Keys, binding.Holds) = (keys, true));
            return pad.Add<Vaxel_UIController>(button => (button.sensitivity, button.gravity) = (9, 12));
        }
    }
}
