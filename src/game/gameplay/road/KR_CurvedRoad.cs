namespace KerbRush.Game;

/// <summary>One piece of the endless road. Its bones are the centre line; the next piece starts at its end.</summary>
public sealed class KR_CurvedRoad : Component
{
    private const string EndPointName = "EndPoint";

    /// <summary>In order along the road.</summary>
    public Transform[] bones = [];

    public Transform endPoint = null!;

    /// <summary>How far, in metres, the player's car may stray from the centre line.</summary>
    public float roadWidth = 5.5f;

    // The rest is for authoring a piece that really curves. A run never bends the pieces themselves.
    public bool useRandomizedCurves = true;
    public float minimumCurveAngle = 30;
    public float maximumCurveAngle = 90;
    [Shared] public Curve curve = Curve.Eased((0, 0), (0.5f, 1), (1, 0));
    public float randomCurveInput = 1;
    public Vector3 curveVector = Vector3.One;
    public Vector3 randomVector = Vector3.One;
    public SkinnedColliders[] skinnedColliders = [];

    private Vector3[] initialPositions = [];
    private Quaternion[] initialRotations = [];

    public static List<Transform> SortByZPosition(IEnumerable<Transform> points)
    {
        var sorted = points.ToList();
        Polyline.SortAlongRoad(sorted);
        return sorted;
    }

    public void FindBones() => bones = [.. Transform.Children.Where(child => child.Name.Contains("Bone"))];

    public void CheckBonesOrder() => bones = [.. SortByZPosition(bones)];

    /// <summary>Puts the end point as far along as the piece draws.</summary>
    public void SetEndPosition()
    {
        endPoint = Transform.FindChild(EndPointName) ?? Owner.AddChild(EndPointName).Transform;
        var length = KR_GetBounds.GetBoundsSize(Transform).Z;
        endPoint.SetPose(Transform.Position + Vector3.UnitZ * length, Transform.Rotation);
    }

    public void RandomizeCurve()
    {
        randomVector = curveVector * new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        randomCurveInput = Dice.Range(minimumCurveAngle, maximumCurveAngle) * (Dice.Value < 0.5f ? -1 : 1);
        UpdateEverything();
    }

    public void UpdateEverything()
    {
        if (initialPositions.Length != bones.Length)
            RememberBones();

        for (var i = 0; i < bones.Length; i++)
        {
            var bend = curve.Evaluate(i / MathF.Max(bones.Length - 1, 1));
            bones[i].LocalPosition = initialPositions[i] + randomVector * randomCurveInput * bend;
            bones[i].LocalRotation = initialRotations[i];
            if (i == 0)
                continue;

            bones[i].Face(bones[i - 1].Position);
            bones[i].Turn(new Vector3(0, 180, 0));
        }

        UpdateColliders();
    }

    public void UpdateColliders()
    {
        foreach (var pair in skinnedColliders)
            pair.meshCollider.Mesh = pair.bakedMesh = pair.skinnedMeshRenderer.Bake();
    }

    protected override void OnCreated() => RememberBones();

    private void RememberBones()
    {
        initialPositions = Array.ConvertAll(bones, bone => bone.LocalPosition);
        initialRotations = Array.ConvertAll(bones, bone => bone.LocalRotation);
    }

    /// <summary>A mesh that the bones bend, and the collider that must follow it.</summary>
    public sealed class SkinnedColliders
    {
        public SkinnedRenderer skinnedMeshRenderer = null!;
        public MeshCollider meshCollider = null!;
        public Mesh? bakedMesh;
    }
}
