/*
 * Joins each section to its predecessor in the strip with one quad of two triangles. The owner
 * calls TakeSnapshot, Build and WriteTo in that order and must let a build finish before the next
 * call, since all three share the same arrays and counters.
 */
using static KerbRush.Game.Vaxel_Skidmarks;

namespace KerbRush.Game;

/// <summary>Turns its own snapshot of a ring of skidmarks into quads, so that it can work on any thread.</summary>
internal sealed class SkidmarkMeshBuilder(int capacity)
{
    /// <summary>Sections this many metres apart were not driven between.</summary>
    private const float LongestQuad = 10;

    private static readonly int[] QuadCorners = [0, 2, 1, 2, 3, 1];

    private readonly MarkSection[] _sections = new MarkSection[capacity];
    private readonly MeshVertex[] _vertices = new MeshVertex[capacity * 4];

    /// <summary>
    /// Filled once, as quads are packed from the start: quad 1 always uses 4, 6, 5 and 6, 7, 5.
    /// </summary>
    private readonly int[] _indices =
        [.. Enumerable.Range(0, capacity).SelectMany(quad => QuadCorners.Select(corner => quad * 4 + corner))];

    private int _sectionsAdded;
    private int _quads;

    public void TakeSnapshot(MarkSection[] ring, int sectionsAdded)
    {
        ring.CopyTo(_sections, 0);
        _sectionsAdded = sectionsAdded;
    }

    public void Build()
    {
        _quads = 0;
        foreach (ref var section in _sections.AsSpan(0, Math.Min(_sectionsAdded, capacity)))
        {
            // Section numbers keep growing while slots are reused. With 1024 slots and 1500
            // sections added, a predecessor must be above 476; number 400 has lost its slot to
            // 1424, and joining to that would draw a stray quad.
            bool isPreviousInRing = section.lastIndex != NoSection && section.lastIndex > _sectionsAdded - capacity;
            if (isPreviousInRing)
                AddQuad(in _sections[section.lastIndex % capacity], in section);
        }
    }

    public void WriteTo(Mesh mesh) =>
        mesh.Set(_vertices.AsSpan(0, _quads * 4), _indices.AsSpan(0, _quads * QuadCorners.Length));

    private static MeshVertex Corner(in MarkSection section, Vector3 position, float u, float v) =>
        new(position, section.normal, Colour.Black.WithAlpha(section.intensity), new Vector2(u, v));

    private void AddQuad(in MarkSection from, in MarkSection to)
    {
        if (MarkSection.IsZero(from.pos)
            || MarkSection.IsZero(from.normal)
            || Vector3.Distance(from.pos, to.pos) >= LongestQuad)
            return;

        // The order left, right, left, right must match QuadCorners.
        var corners = _vertices.AsSpan(_quads++ * 4, 4);
        corners[0] = Corner(in from, from.posl, 0, 0);
        corners[1] = Corner(in from, from.posr, 1, 0);
        corners[2] = Corner(in to, to.posl, 0, 1);
        corners[3] = Corner(in to, to.posr, 1, 1);
    }
}
