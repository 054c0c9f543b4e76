namespace KerbRush.Platform;

/// <summary>The ways of steering, by the numbers under which they are stored.</summary>
public static class TouchControlTypes
{
    public const int Buttons = 0;
    public const int Gyro = 1;
    public const int SteeringWheel = 2;
    public const int Joystick = 3;
}
