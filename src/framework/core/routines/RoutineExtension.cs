namespace Brenn;

/// <summary>Starts routines for code that has no component to run them on.</summary>
public static class RoutineExtension
{
    /// <summary>The first step is taken on the next frame.</summary>
    public static LazyRoutine Run(this IEnumerator<Wait> routine)
    {
        var handle = new LazyRoutine(routine);
        handle.Start();
        return handle;
    }

    /// <summary>Runs after a delay in game seconds.</summary>
    public static LazyRoutine RunDelay(this IEnumerator<Wait> routine, float delay)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return DelayedRoutine(routine, delay).Run();
    }

    /// <summary>Runs once the condition, tested every frame, holds.</summary>
    public static LazyRoutine RunUtil(this IEnumerator<Wait> routine, Func<bool> condition)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return UntilRoutine(routine, condition).Run();
    }

    private static IEnumerator<Wait> DelayedRoutine(IEnumerator<Wait> routine, float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.For(routine);
    }

    private static IEnumerator<Wait> UntilRoutine(IEnumerator<Wait> routine, Func<bool> condition)
    {
        // Frame by frame rather than one long wait, so that the handle can pause or stop it meanwhile.
        while (!condition())
            yield return Wait.Frame;

        yield return Wait.For(routine);
    }
}
