using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>The rubber on one kind of surface: a ring of sections, drawn as one mesh in world space.</summary>
public sealed class Vaxel_Skidmarks : Component, ISkidmarkSurface
{
    /// <summary>As an index: no section, so the next one starts a strip.</summary>
    public const int NoSection = -1;

    public int maxMarks = 1024;

    /// <summary>Metres that a section is lifted off the ground.</summary>
    public float groundOffset = 0.02f;

    /// <summary>The least squared distance, in m², between a strip's sections.</summary>
    public float minDistance = 0.1f;

    /// <summary>Sections added since the last clean.</summary>
    public int numMarks;

    public MarkSection[] skidmarks = [];
    public bool updated;
    public bool asyncDrawing;

    [NotCopied] public Mesh mesh = new();
    public MeshRenderer? meshFilter;

    [NotCopied] private SkidmarkMeshBuilder _builder = null!;
    [NotCopied] private Task? _build;

    public int AddSkidMark(Vector3 position, Vector3 normal, float intensity, float width, int lastIndex)
    {
        if (intensity < 0 || MarkSection.IsZero(position) || MarkSection.IsZero(normal))
            return NoSection;

        if (lastIndex > 0 && Vector3.DistanceSquared(position, skidmarks[lastIndex % maxMarks].pos) < minDistance)
            return lastIndex;

        var section = new MarkSection
        {
            pos = position + normal * groundOffset,
            normal = normal,
            intensity = MathF.Min(intensity, 1),
            lastIndex = lastIndex,
        };

        if (lastIndex != NoSection)
            Join(ref skidmarks[lastIndex % maxMarks], ref section, width);

        skidmarks[numMarks % maxMarks] = section;
        updated = true;
        return numMarks++;
    }

    public void Clean()
    {
        numMarks = 0;
        updated = true;
    }

    protected override void OnCreated()
    {
        Transform.Position = Vector3.Zero;
        skidmarks = new MarkSection[maxMarks];
        _builder = new SkidmarkMeshBuilder(maxMarks);
        meshFilter = Find<MeshRenderer>();
        meshFilter?.Mesh = mesh;
    }

    protected override void OnEnabled() => asyncDrawing = updated = false;

    protected override void OnDisabled() => asyncDrawing = updated = false;

    // A build that is dropped, by disabling or destroying this, only ever touches the builder's own arrays.
    protected override void OnLateFrame()
    {
        if (_build is { IsCompleted: false })
            return;

        if (asyncDrawing)
            _builder.WriteTo(mesh);

        asyncDrawing = false;
        if (!updated)
            return;

        updated = false;
        _builder.TakeSnapshot(skidmarks, numMarks);

        if (VehicleSceneManager.Current is { mutlithreadingSupported: true })
        {
            asyncDrawing = true;
            _build = Workers.Run(_builder.Build);
        }
        else
        {
            _builder.Build();
            _builder.WriteTo(mesh);
        }
    }

    private static void Join(ref MarkSection previous, ref MarkSection next, float width)
    {
        var left = Vector3.Cross(next.pos - previous.pos, next.normal).Unit();
        next.tangent = new Vector4(left, 1);
        next.posl = next.pos + left * (width / 2);
        next.posr = next.pos - left * (width / 2);

        if (previous.lastIndex == NoSection)
            (previous.tangent, previous.posl, previous.posr) = (next.tangent, next.posl, next.posr);
    }

    /// <summary>One cross-section of a strip.</summary>
    public struct MarkSection
    {
        public Vector3 pos;
        public Vector3 normal;
        public Vector4 tangent;
        public Vector3 posl;
        public Vector3 posr;
        public float intensity;

        /// <summary>The number of the section before it in its strip.</summary>
        public int lastIndex;

        internal static bool IsZero(Vector3 vector) => vector.LengthSquared() < 9.9999994e-11f;
    }
}
