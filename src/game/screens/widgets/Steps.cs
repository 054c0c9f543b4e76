namespace KerbRush.Game;

/// <summary>Timed steps for the routines of animated widgets.</summary>
internal static class Steps
{
    /// <summary>Reports the share of the game time that has passed, every frame, ending on exactly 1.</summary>
    public static Wait Over(float seconds, Action<float> show)
    {
        return Wait.For(Run());

        IEnumerator<Wait> Run()
        {
            for (var elapsed = 0f; elapsed < seconds;)
            {
                elapsed += Clock.Delta;
                show(Maths.Clamp01(elapsed / seconds));
                yield return Wait.Frame;
            }
        }
    }
}
