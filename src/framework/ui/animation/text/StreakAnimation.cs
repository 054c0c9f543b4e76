namespace Frell;

/// <summary>Shows a multiplier with its bonus, and punches its scale whenever the bonus changes.</summary>
public sealed class StreakAnimation : Component
{
    /// <summary>What is scaled; its own object when unset.</summary>
    public SceneObject? scaled;

    public RichLabel? label;
    public float _startScale = 1.5f;
    public float _endScale = 0.6f;

    /// <summary>Seconds of real time.</summary>
    public float _duration = 0.4f;

    private int _currentValue;
    private Tween? _punch;

    public void SetValue(int initialValue, int newValue)
    {
        if (newValue == _currentValue)
            return;

        _currentValue = newValue;
        label?.Text = newValue == 0 ? $"× {initialValue}" : $"× {initialValue} + {newValue}";

        var node = (scaled.IfAlive() ?? Owner).Transform;
        node.LocalScale = new Vector3(_startScale);
        _punch?.Kill();
        _punch = node.ScaleTo(_endScale, _duration).Eased(Ease.Linear).InRealTime();
    }
}
