namespace KerbRush.Content;

/// <summary>A kind of scenery that is drawn in one way and out to one distance.</summary>
public sealed record SceneryLayer(
    string Name, Material Material, bool CastsShadows = true, QualityLevel MinimumQuality = QualityLevel.Low)
{
    /// <summary>How far the road, the land and other big plain things show, in draw distances.</summary>
    public const float FarReach = 2.2f;

    /// <summary>
    /// Thin things are blended to keep them whole in the distance, yet they stand like solids behind the glows on the
    /// road, so they are drawn before those. Strands that hang beyond the kerb go before the lamp posts in front.
    /// </summary>
    public const int StrandOrder = -2;

    /// <inheritdoc cref="StrandOrder"/>
    public const int PostOrder = -1;

    private const float FineReach = 0.55f;

    /// <summary>The land, and what runs along the road at ground level.</summary>
    public static readonly SceneryLayer Ground = new("Ground", Lit(FarReach + 0.1f), CastsShadows: false);

    /// <summary>Cliffs, towers and the like: few triangles, seen from far away.</summary>
    public static readonly SceneryLayer Landmarks = new("Landmarks", Lit(FarReach));

    public static readonly SceneryLayer Props = new("Props", Lit(1));

    /// <summary>Props that the lowest quality level does without.</summary>
    public static readonly SceneryLayer Extras = new("Extras", Lit(1), MinimumQuality: QualityLevel.Medium);

    /// <summary>Props for the high quality levels only.</summary>
    public static readonly SceneryLayer Lush = new("Lush", Lit(1), MinimumQuality: QualityLevel.High);

    /// <summary>Thin and small things, which would only flicker in the distance.</summary>
    public static readonly SceneryLayer Fine = new("Fine", Lit(FineReach));

    /// <summary>Faces without thickness: fronds.</summary>
    public static readonly SceneryLayer Leaves = new("Leaves", new Material(Shading.Scenery) { IsTwoSided = true });

    public static readonly SceneryLayer Grass = new(
        "Grass",
        new Material(Shading.Scenery) { IsTwoSided = true, Reach = FineReach },
        MinimumQuality: QualityLevel.Medium);

    public static readonly SceneryLayer Halos = new(
        "Halos",
        new Material(Shading.Unlit, Blend.Additive) { Texture = SoftPictures.Flare, HazeShare = 0.45f, Reach = 1.3f },
        CastsShadows: false);

    /// <summary>Wide halos, which cover too many pixels for the lowest quality level.</summary>
    public static readonly SceneryLayer WideHalos = Halos with { MinimumQuality = QualityLevel.Medium };

    private static Material Lit(float reach) => new(Shading.Scenery) { Reach = reach };
}
