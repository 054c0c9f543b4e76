namespace KerbRush.Content;

/// <summary>
/// Fifty metres of the world's loop while it is being furnished. Here z runs from 0 to <see cref="Length"/>.
/// Everything in one layer becomes one mesh, so a stretch costs a handful of draw calls whatever stands on it.
/// </summary>
public sealed class Stretch(int index)
{
    public const float Length = 50;

    /// <summary>Metres after which the world repeats.</summary>
    public const float LoopLength = RoadPieces.Count * RoadPieces.Length;

    public const int PerPiece = (int)(RoadPieces.Length / Length);
    public const int Count = RoadPieces.Count * PerPiece;

    private const float WidestCheapHalo = 4.5f;

    /// <summary>Left and right, as signs of x.</summary>
    public static readonly int[] Sides = [-1, 1];

    private readonly Dictionary<SceneryLayer, MeshBuilder> _layers = [];
    private readonly Random _random = new(index * 7919 + 13);

    public int Index => index;

    /// <summary>Where it begins, in metres along the loop.</summary>
    public float Start => index * Length;

    public MeshBuilder this[SceneryLayer layer] =>
        _layers.TryGetValue(layer, out var builder) ? builder : _layers[layer] = new MeshBuilder();

    public float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    public bool Chance(float share) => _random.NextSingle() < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    /// <summary>The places on this stretch of a row that runs evenly round the whole loop.</summary>
    public IEnumerable<float> Every(float spacing, float offset = 0)
    {
        for (var z = Maths.Wrap(offset - Start, spacing); z < Length - 0.01f; z += spacing)
            yield return z;
    }

    /// <summary>Carries a cross-section from end to end. Left to right faces up; rising faces left.</summary>
    /// <param name="step">Metres between its vertices, which the world's bend needs.</param>
    public void Run(SceneryLayer layer, Surface surface, Vector2[] section, bool isMirrored = true, float step = 10)
    {
        var rows = Enumerable.Range(0, (int)(Length / step) + 1)
            .Select(row => section.Select(point => new Vector3(point, Length - row * step)).ToArray())
            .ToArray();

        var builder = this[layer].Use(surface);
        if (isMirrored)
            builder.BothSides(() => builder.Sheet(rows, creaseDegrees: 0));
        else
            builder.Sheet(rows, creaseDegrees: 0);
    }

    /// <summary>Adds a soft ball of light that faces the oncoming player.</summary>
    public void Halo(Vector3 centre, float radius, Colour colour, float? halfHeight = null) =>
        this[radius > WidestCheapHalo ? SceneryLayer.WideHalos : SceneryLayer.Halos]
            .Use(colour)
            .Panel(centre, Vector3.UnitX * radius, Vector3.UnitY * (halfHeight ?? radius));

    public (SceneryLayer Layer, Mesh Mesh)[] ToMeshes() =>
        [.. _layers.Where(layer => layer.Value.TriangleCount > 0).Select(layer => (layer.Key, layer.Value.ToMesh()))];
}
