/*
 * Shows the car's state on its lamps and wheels, once per frame from OnFrame. ShowLamps turns
 * crashed, changingLines, brakingOn and headlightsOn into lit lamps, and TurnWheels turns
 * desiredSpeed into rotation. Navigation and Restart write most of that state, so nothing here
 * steers the car.
 */
namespace KerbRush.Game;

// Lamps and wheels.
public sealed partial class KR_TrafficCar
{
    public enum SignalsOn
    {
        Off = 0,
        Right = 1,
        Left = 2,
        All = 3,
    }

    private const float BlinkSeconds = 1;
    private const float WheelDegreesPerKmhSecond = 20;

    public Transform[] wheelModels = [];
    public SceneObject[] headLights = [];
    public SceneObject[] brakeLights = [];

    /// <summary>A lamp's side is told by the sign of its local x.</summary>
    public SceneObject[] signalLights = [];

    public bool headlightsOn;
    public bool brakingOn;
    public SignalsOn signalsOn;

    private float signalTimer;
    private float wheelRotation;

    private void ShowLamps()
    {
        // A crash outranks any drift. The value is worked out afresh each frame, so what other
        // methods write to signalsOn lasts only until the next call.
        signalsOn = crashed
            ? SignalsOn.All
            : changingLines switch
            {
                ChangingLines.Right => SignalsOn.Right,
                ChangingLines.Left => SignalsOn.Left,
                ChangingLines.Straight => SignalsOn.Off,
            };

        // The remainder carries over: 0.99 s plus a 0.02 s frame gives 0.01 s, which keeps the
        // rhythm even.
        signalTimer = (signalTimer + Clock.Delta) % BlinkSeconds;
        var isLit = signalTimer < BlinkSeconds / 2;

        foreach (var lamp in signalLights)
        {
            // The drift is told in the world's terms, so an oncoming car's sides are the other way round.
            var isOnTheRight = lamp.Transform.LocalPosition.X > 0 != oppositeDirection;
            // On an oncoming car, a lamp at local x 0.8 counts as left and blinks for Left. Off
            // matches neither side.
            var blinks = signalsOn == SignalsOn.All || signalsOn == (isOnTheRight ? SignalsOn.Right : SignalsOn.Left);
            lamp.SetActive(blinks && isLit);
        }

        headLights.SetActive(headlightsOn);
        // With the headlights on these stay lit, so braking then makes no visible difference.
        brakeLights.SetActive(brakingOn || headlightsOn);
    }

    private void TurnWheels()
    {
        foreach (var wheel in wheelModels)
        {
            wheelRotation = (wheelRotation + desiredSpeed * WheelDegreesPerKmhSecond * Clock.Delta) % 360;
            wheel.LocalRotation = Rotations.About(Vector3.UnitX, wheelRotation);
        }
    }
}
