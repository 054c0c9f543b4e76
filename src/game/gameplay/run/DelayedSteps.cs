namespace KerbRush.Game;

/// <summary>The delayed steps of a run.</summary>
internal static class DelayedSteps
{
    /// <summary>Counts real time, as the lose screen stops the clock, and is dropped with its owner's scene.</summary>
    public static void AfterRealSeconds(this Component owner, float seconds, Action step)
    {
        owner.StartRoutine(Delay());

        IEnumerator<Wait> Delay()
        {
            yield return Wait.RealSeconds(seconds);
            step();
        }
    }
}
