namespace KerbRush.Game;

/// <summary>Has a canvas follow the width on a squarish screen, and the height on a wide one.</summary>
public sealed class MultiScreen : Component
{
    private const float WidestTablet = 1.65f;
    private const float FollowWidth = 0;
    private const float FollowHeight = 1;

    public CanvasScaler canvasScaler = null!;

    [NotCopied] private bool? _wasTablet;

    public static bool IsIPad
    {
        get
        {
            float shortSide = Math.Min(Screen.Width, Screen.Height);
            return shortSide > 0 && Math.Max(Screen.Width, Screen.Height) / shortSide < WidestTablet;
        }
    }

    protected override void OnStarted() => Match();

    // The window can be resized or maximised at any time, into the other shape.
    protected override void OnFrame()
    {
        if (IsIPad != _wasTablet)
            Match();
    }

    private void Match()
    {
        _wasTablet = IsIPad;
        canvasScaler.Match = IsIPad ? FollowWidth : FollowHeight;
    }
}
