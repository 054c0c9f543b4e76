namespace KerbRush.Game;

/// <summary>The tips that take turns under a start-up's bar.</summary>
internal static class SplashTips
{
    public const float SecondsEach = 3;

    /// <summary>Shows the tip at the index and moves the index on. Without tips the label stays as it is.</summary>
    public static void ShowNext(Label label, string[]? tips, ref int index)
    {
        if (tips is not { Length: > 0 })
            return;

        if (index < 0 || index >= tips.Length)
            index = 0;

        label.Text = tips[index++];
    }
}
