namespace KerbRush.Host;

// The ways to start a tween. Those that move a transform or a widget are extension methods on it.
public sealed partial class Tween
{
    /// <summary>Makes a call after seconds of game time.</summary>
    public static Tween After(float seconds, Action? call) => new Tween(seconds, null, null).Then(call);

    /// <summary>Makes a call after seconds of real time, also while the game is paused.</summary>
    public static Tween AfterReal(float seconds, Action? call) => After(seconds, call).InRealTime();

    /// <summary>Hands the eased progress, 0 to 1, to <paramref name="apply"/> every frame.</summary>
    /// <param name="seconds">The length of one pass.</param>
    /// <param name="apply">Shows a progress; eases that overshoot pass values beyond 0 and 1.</param>
    /// <param name="begin">Runs once, when the delay is over.</param>
    public static Tween Progress(float seconds, Action<float> apply, Action? begin = null) =>
        new(seconds, apply, begin);

    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        Progress(seconds, progress => apply(Blend(from, to, progress)));

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        Progress(seconds, progress => apply(Blend(from, to, progress)));

    /// <summary>Counts in whole numbers, calling <paramref name="apply"/> only when the number changes.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> apply)
    {
        int? shown = null;

        return Progress(seconds, progress =>
        {
            var number = (int)Math.Round(from + ((double)to - from) * progress);
            if (number == shown)
                return;

            shown = number;
            apply(number);
        });
    }

    /// <summary>Takes a property from whatever it holds when the delay is over to <paramref name="to"/>.</summary>
    public static Tween Property<T>(
        object target, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> blend)
        where T : struct
    {
        T from = default;
        return Progress(seconds, progress => write(blend(from, to, progress)), () => from = read()).For(target);
    }

    // Weighted sums land exactly on both ends, and are not clamped, so eases can overshoot.
    internal static float Blend(float from, float to, float progress) => from * (1 - progress) + to * progress;

    internal static Vector2 Blend(Vector2 from, Vector2 to, float progress) => from * (1 - progress) + to * progress;

    internal static Vector3 Blend(Vector3 from, Vector3 to, float progress) => from * (1 - progress) + to * progress;

    internal static Vector4 Blend(Vector4 from, Vector4 to, float progress) => from * (1 - progress) + to * progress;

    internal static Colour Blend(Colour from, Colour to, float progress) => from * (1 - progress) + to * progress;
}
