namespace Brenn;

/// <summary>A named look for a flight of icons: how they drop near the source and fly to the target.</summary>
/// <remarks>Times are seconds of game time, distances world units. Each icon draws its own values.</remarks>
public sealed class EffectSetting
{
    public string name = "";
    public int numberOfEffects = 10;

    public bool isDrop = true;
    public float sphereRadius = 1;
    public MinMaxFloat delayDrop;
    public MinMaxFloat timeDrop;
    public bool isScaleDrop;
    public float scaleDropStart = 1;
    public float scaleDropEnd = 1;
    public TypeAnimation typeAnimationDrop;
    public Ease easeDrop;
    public Curve? curveDrop;

    public TypeMove typeMove;

    /// <summary>Points on the way. For Beziers they come in threes, and the last waypoint is the target.</summary>
    public List<Vector3>? paths;

    public TypeAnimation typeAnimationMove;
    public Ease easeMove;
    public Curve? curveMove;
    public bool isScaleMove;
    public float scaleMoveStart = 1;
    public float scaleMoveTarget = 1;
    public MinMaxFloat jumpPower;
    public int jumpNumber;
    public MinMaxFloat midPointOffsetX;
    public MinMaxFloat midPointOffsetZ;
    public int pointsCount = 10;
    public MinMaxFloat height;
    public MinMaxFloat timeMove;
    public MinMaxFloat delayMove;

    // Set on each run's own copy.
    public Action? OnCompleted;
    public Vector3 pointSpawn;
    public Vector3 pointTarget;

    public bool isShowEase => isDrop && typeAnimationDrop == TypeAnimation.Ease;

    public bool isShowCurve => isDrop && typeAnimationDrop == TypeAnimation.Curve;

    /// <summary>A shallow copy.</summary>
    public EffectSetting Clone() => (EffectSetting)MemberwiseClone();
}
