namespace KerbRush.Host;

// The list of running tweens and its step.
public sealed partial class Tween
{
    private static readonly List<Tween> Running = [];

    /// <summary>How many tweens and delayed calls are live.</summary>
    public static int LiveCount => Running.Count(tween => tween.IsLive);

    /// <summary>Kills the tweens of a target; for a scene object, those of its components too.</summary>
    public static void KillAll(object? target)
    {
        if (target is null)
            return;

        foreach (var tween in Running)
        {
            if (tween.Target == target || (tween.Target is Component component && component.Owner == target))
                tween.Kill();
        }
    }

    /// <summary>Kills the tweens of every object and component at or below a transform.</summary>
    public static void KillAllWithin(Transform root)
    {
        foreach (var tween in Running)
        {
            if (tween.Target is SceneItem item && item.Transform.IsWithin(root))
                tween.Kill();
        }
    }

    internal static void Reset()
    {
        foreach (var tween in Running)
            tween.Kill();

        Running.Clear();
    }

    internal static void Step(TweenPhase phase)
    {
        var realSeconds = phase == TweenPhase.PhysicsStep ? Clock.PhysicsStep : Clock.RealDelta;

        // Tweens that a callback starts lie beyond this count and take their first step next time.
        var count = Running.Count;

        for (var i = 0; i < count; i++)
        {
            var tween = Running[i];
            if (tween._phase != phase || !tween.IsPlaying)
                continue;

            try
            {
                tween.Advance(tween._inRealTime ? realSeconds : Clock.Delta);
            }
            catch (Exception failure)
            {
                tween.Kill();
                Log.Exception(failure, tween.Target as SceneItem);
            }
        }

        Running.RemoveAll(static tween => !tween.IsLive);
    }
}
