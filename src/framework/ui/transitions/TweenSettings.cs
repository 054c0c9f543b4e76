namespace Brenn;

/// <summary>One direction of a view's transition. It is linear unless an ease or a curve is switched on.</summary>
public sealed class TweenSettings
{
    public TransitionType transition;

    /// <summary>In seconds.</summary>
    public float time = 0.25f;

    public bool useEase;
    public Ease ease = Ease.OutQuad;

    /// <summary>The scale that an opening grows from.</summary>
    public Vector3 initScale;

    public bool useCustomCurve;
    public Curve curve = Curve.Eased((0, 0), (1, 1));
    public AnimationPlayer? animationClip;
}
