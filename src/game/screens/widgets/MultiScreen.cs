namespace KerbRush.Game;

/// <summary>Has a canvas follow the width on a squarish screen, and the height on a wide one.</summary>
public sealed class MultiScreen : Component
{
    private const float WidestTablet = 1.65f;

    public CanvasScaler canvasScaler = null!;

    public static bool IsIPad
    {
        get
        {
            float shortSide = Math.Min(Screen.Width, Screen.Height);
            return shortSide > 0 && Math.Max(Screen.Width, Screen.Height) / shortSide < WidestTablet;
        }
    }

    protected override void OnStarted() => canvasScaler.Match = IsIPad ? 0 : 1;
}
