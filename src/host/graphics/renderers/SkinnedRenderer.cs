namespace KerbRush.Host;

/// <summary>A mesh that follows a chain of bones along its z axis; each vertex leans on the two nearest.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    // Far from the origin a resting bone's matrix is only this exact.
    private const float RestTolerance = 0.01f;

    private Matrix4x4[] _fromRest = [];
    private float[] _restZ = [];

    [NotCopied]
    private Matrix4x4[]? _pose;

    [NotCopied]
    private Mesh? _posedMesh;

    public Transform[] Bones { get; private set; } = [];

    public override Mesh? DrawnMesh
    {
        get
        {
            if (Mesh is not null && ReadPose())
                _posedMesh = Bake();

            return _posedMesh ?? Mesh;
        }
    }

    /// <summary>Ties the mesh to these bones, ordered by z, taking where they stand now as their rest.</summary>
    public void Bind(params Transform[] bones)
    {
        Bones = bones;
        _restZ = [.. bones.Select(bone => Transform.PointToLocal(bone.Position).Z)];
        _fromRest = [.. bones.Select(bone => Transform.WorldMatrix * Inverse(bone.WorldMatrix))];
        _pose = null;
        _posedMesh = null;
    }

    /// <summary>A new mesh in the shape that the bones give it now, in this object's space.</summary>
    public Mesh Bake()
    {
        if (Mesh is not { } rest)
            return new Mesh();

        var vertices = rest.Vertices.ToArray();
        var moves = Enumerable.Range(0, Bones.Length).Select(MoveOf).ToArray();
        for (int i = 0; i < vertices.Length && moves.Length > 0; i++)
        {
            var move = MoveAt(vertices[i].Position.Z, moves);
            vertices[i].Position = Vector3.Transform(vertices[i].Position, move);
            vertices[i].Normal = Vector3.TransformNormal(vertices[i].Normal, move);
        }

        int[] partLengths = [.. Enumerable.Range(0, rest.PartCount).Select(part => rest.Part(part).Count)];
        return new Mesh(vertices, rest.Indices, partLengths);
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private Matrix4x4 MoveOf(int bone) => _fromRest[bone] * Bones[bone].WorldMatrix * Inverse(Transform.WorldMatrix);

    private Matrix4x4 MoveAt(float z, Matrix4x4[] moves)
    {
        int next = Array.FindIndex(_restZ, boneZ => boneZ > z);
        if (next <= 0)
            return next == 0 ? moves[0] : moves[^1];

        return Matrix4x4.Lerp(moves[next - 1], moves[next], (z - _restZ[next - 1]) / (_restZ[next] - _restZ[next - 1]));
    }

    /// <summary>Notes where the bones stand; true when any has moved since the last look.</summary>
    private bool ReadPose()
    {
        _pose ??= [.. Enumerable.Repeat(Matrix4x4.Identity, Bones.Length)];

        bool hasMoved = false;
        for (int bone = 0; bone < _pose.Length; bone++)
        {
            var move = MoveOf(bone);
            var change = move - _pose[bone];
            if (change.X.Length() + change.Y.Length() + change.Z.Length() + change.W.Length() <= RestTolerance)
                continue;

            _pose[bone] = move;
            hasMoved = true;
        }

        return hasMoved;
    }
}
