using Brenn;

namespace Frell;

/// <summary>Counts labels from one number to another. Counts run side by side, each for its own time.</summary>
public sealed class FillText : Component
{
    /// <summary>Seconds of the latest count.</summary>
    public float timeFill = 1;

    /// <summary>Raised when a count's delay is over.</summary>
    public event Action? onStartFill;

    public void FillFloatText(
        Label textFill, float current, float target, float delay = 0, float timeFill = 1, Action? onCompleted = null)
    {
        var hasStarted = false;
        this.timeFill = timeFill;
        StartRoutine(CurrencyUtils.FillTextTo(Show, delay, timeFill, onCompleted));

        void Show(float share)
        {
            if (!hasStarted)
                onStartFill?.Invoke();

            hasStarted = true;
            textFill.Set($"{Maths.RoundToInt(float.Lerp(current, target, share))}");
        }
    }
}
