namespace Frell;

/// <summary>The tweens that make a control answer a press, and the way back to its rest pose.</summary>
public abstract class BaseButton : Component
{
    protected Vector3 defaultSize;
    protected Vector3 defaultRotation;
    protected Vector3 defaultPosition;

    /// <summary>The last tween started: it takes the setting's ease, and its end is the end of the step.</summary>
    protected Tween? mTween;

    [NotCopied] private readonly List<Tween> _tweens = [];
    [NotCopied] private AnimationType _disturbed;
    private Vector3 _scaleShown;

    /// <summary>The kinds of tween that a step runs.</summary>
    [Flags]
    public enum AnimationType
    {
        Scale = 1,
        Rotator = 2,
        Shaker = 4,
    }

    /// <summary>Ends every tween of this button where it stands.</summary>
    public void KillTween()
    {
        _tweens.ForEach(tween => tween.Kill());
        _tweens.Clear();
        mTween = null;
    }

    /// <summary>Takes the present pose as the rest pose.</summary>
    public void ApplyTweenReset(TweenSetting? setting = null)
    {
        defaultSize = _scaleShown = Transform.LocalScale;
        defaultRotation = Transform.LocalAngles;
        defaultPosition = Transform.LocalPosition;
    }

    public void ApplyTweenDown(TweenSetting setting)
    {
        // Layouts and animations move a button after it is enabled, so its rest pose is taken as late as this.
        if (_disturbed == 0)
            ApplyTweenReset(setting);

        var kinds = setting.animationType;
        var seconds = setting.Duration;
        _disturbed |= kinds;

        if (kinds.HasFlag(AnimationType.Scale))
            Track(Tween.Value(Transform.LocalScale, setting.SizeTarget, seconds, ShowScale).For(this).InRealTime());

        if (kinds.HasFlag(AnimationType.Rotator))
            Track(Transform.TurnLocallyTo(defaultRotation + setting.RotationTarget, seconds));

        if (kinds.HasFlag(AnimationType.Shaker))
            Track(Transform.Shake(TransformPart.Position, new(setting.StrengthTarget), seconds, setting.Vibrato));

        if (setting.UseCurve)
            mTween?.Eased(setting.Curve);
        else
            mTween?.Eased(setting.EaseType);
    }

    /// <summary>Ends the tweens and puts back whatever they changed.</summary>
    protected void ReturnToRest()
    {
        KillTween();

        if (_disturbed.HasFlag(AnimationType.Scale))
        {
            AdoptOutsideScale();
            Transform.LocalScale = defaultSize;
        }

        if (_disturbed.HasFlag(AnimationType.Rotator))
            Transform.LocalAngles = defaultRotation;

        if (_disturbed.HasFlag(AnimationType.Shaker))
            Transform.LocalPosition = defaultPosition;

        _disturbed = 0;
    }

    protected override void OnDisabled() => ReturnToRest();

    private void Track(Tween tween)
    {
        _tweens.Add(tween);
        mTween = tween;
    }

    private void ShowScale(Vector3 scale)
    {
        AdoptOutsideScale();
        Transform.LocalScale = _scaleShown = scale;
    }

    /// <summary>A button pressed while it is still popping in must not come to rest half grown.</summary>
    private void AdoptOutsideScale()
    {
        if (Transform.LocalScale != _scaleShown)
            defaultSize = Transform.LocalScale;
    }

    /// <summary>One step of a button's movement.</summary>
    public sealed class TweenSetting(
        float duration,
        bool useCurve,
        Curve? curve,
        Ease easeType,
        Vector3 sizeTarget,
        Vector3 rotationTarget,
        float strengthTarget,
        int vibrato)
    {
        public AnimationType animationType = AnimationType.Scale;
        public float Duration = duration;
        public bool UseCurve = useCurve;
        public Curve? Curve = curve;
        public Ease EaseType = easeType;

        /// <summary>The local scale to reach, whatever the rest scale is.</summary>
        public Vector3 SizeTarget = sizeTarget;

        /// <summary>Degrees added to the rest rotation.</summary>
        public Vector3 RotationTarget = rotationTarget;

        public float StrengthTarget = strengthTarget;
        public int Vibrato = vibrato;

        public TweenSetting()
            : this(0, false, null, default, default, default, 0, 0)
        {
        }

        internal static TweenSetting Flat(float seconds, float scale, float degrees, float strength, int vibrato) =>
            new()
            {
                Duration = seconds,
                Curve = Curve.Linear((0, 0), (1, 1)),
                EaseType = Ease.OutQuad,
                SizeTarget = new Vector3(scale, scale, 1),
                RotationTarget = new Vector3(0, 0, degrees),
                StrengthTarget = strength,
                Vibrato = vibrato,
            };
    }
}
