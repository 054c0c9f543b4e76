/*
 * Gives each control an array of keys, any one of which is enough when the array goes to
 * Input.IsHeld; Input.Steering subtracts left from right, so A and D together cancel out.
 */
namespace KerbRush.Host;

/// <summary>Which keys work which of the game's controls.</summary>
public static class KeyMap
{
    public static readonly Key[] SteerLeft = [Key.Left, Key.A];
    public static readonly Key[] SteerRight = [Key.Right, Key.D];
    public static readonly Key[] Throttle = [Key.Up, Key.W];
    public static readonly Key[] Brake = [Key.Down, Key.S];
    public static readonly Key[] Nitro = [Key.Space];
    public static readonly Key[] Horn = [Key.H];
    public static readonly Key[] Camera = [Key.C];
    public static readonly Key[] Back = [Key.Escape];
    public static readonly Key[] Confirm = [Key.Enter];
}
