/*
 * The first enabling records the transforms and their resting scales as two arrays that share an
 * index. Each enabling puts all scales back and starts one Pop per element, with delays that grow
 * along the list. Disabling stops the routines and restores the scales.
 */
namespace KerbRush.Game;

/// <summary>Pops its object and everything below it, one after the other, each time it is enabled.</summary>
public sealed class KR_UI_LayoutGroupElementPopper : Component
{
    private const float PopsPerSecond = 25;
    private const float PopScale = 1.1f;
    private const float SettleSeconds = 1.5f;
    private const float SettleRate = 5;

    public bool initialized;
    public Transform[] elements = [];
    public Vector3[] defaultScale = [];

    protected override void OnEnabled()
    {
        if (!initialized)
        {
            initialized = true;
            // Taken once, so children added later do not pop.
            elements = [.. FindAllInChildren<Transform>()];
            defaultScale = [.. elements.Select(element => element.LocalScale)];
        }

        Rest();
        for (var i = 0; i < elements.Length; i++)
            StartRoutine(Pop(i));
    }

    protected override void OnDisabled()
    {
        // Stopped before the scales are restored, so that no Pop enlarges or moves them
        // afterwards.
        StopAllRoutines();
        Rest();
    }

    private void Rest()
    {
        for (var i = 0; i < elements.Length; i++)
            elements[i].LocalScale = defaultScale[i];
    }

    private IEnumerator<Wait> Pop(int index)
    {
        // Element 0 waits no time, and element 5 waits 5 / 25 = 0.2 seconds.
        yield return Wait.Seconds(index / PopsPerSecond);

        var (element, rest) = (elements[index], defaultScale[index]);
        element.LocalScale *= PopScale;

        for (var left = SettleSeconds; left > 0; left -= Clock.Delta)
        {
            // Clamped because a frame longer than 0.2 seconds would give a share above 1 and
            // overshoot the resting scale.
            element.LocalScale = Vector3.Lerp(element.LocalScale, rest, Maths.Clamp01(SettleRate * Clock.RealDelta));
            yield return Wait.Frame;
        }

        element.LocalScale = rest;
    }
}
