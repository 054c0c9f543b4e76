namespace Nuvik;

/// <summary>Waits that look at a condition at a fixed step and give up when their budget is spent.</summary>
internal static class Poll
{
    public static Wait InGameTime(Func<bool> isDone, float budgetSeconds, float stepSeconds) =>
        Wait.For(Steps(isDone, budgetSeconds, stepSeconds, Wait.Seconds));

    public static Wait InRealTime(Func<bool> isDone, float budgetSeconds, float stepSeconds) =>
        Wait.For(Steps(isDone, budgetSeconds, stepSeconds, Wait.RealSeconds));

    private static IEnumerator<Wait> Steps(Func<bool> isDone, float budget, float step, Func<float, Wait> wait)
    {
        for (; budget > 0 && !isDone(); budget -= step)
            yield return wait(step);
    }
}
