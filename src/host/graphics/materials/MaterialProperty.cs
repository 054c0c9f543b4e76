using System.Collections.Concurrent;

namespace KerbRush.Host;

/// <summary>A material property's name as a number. Text converts to it; keep the result for per-frame use.</summary>
public readonly record struct MaterialProperty
{
    private static readonly ConcurrentDictionary<string, int> _ids = new();
    private static int _lastId;

    public static readonly MaterialProperty BaseColour = "_BaseColor";
    public static readonly MaterialProperty PaintColour = "_Custom_color";
    public static readonly MaterialProperty EmissionColour = "_EmissionColor";
    public static readonly MaterialProperty MainTexture = "_MainTex";

    /// <summary>The keyword that lets the emission colour show; on until switched off.</summary>
    public static readonly MaterialProperty EmissionKeyword = "_EMISSION";

    /// <summary>Glossy: above 0, the outline glows.</summary>
    public static readonly MaterialProperty RimGlow = "_OnNitro";

    /// <summary>UI: above 0, only a slanted band shows, this share of the graphic's width across.</summary>
    public static readonly MaterialProperty WipeFill = "_fill";

    /// <summary>UI: where the middle of that band meets the graphic's top, as a share of its width.</summary>
    public static readonly MaterialProperty WipeTop = "_Top";

    /// <summary>UI: where the middle of that band meets the graphic's foot.</summary>
    public static readonly MaterialProperty WipeBottom = "_Down";

    /// <summary>The surface is gone wherever the noise texture's red is below this.</summary>
    public static readonly MaterialProperty DissolveThreshold = "_DissolveThreshold";

    /// <summary>The pattern by which a surface dissolves, or the ripples on a wet road.</summary>
    public static readonly MaterialProperty NoiseTexture = "_NoiseTex";

    /// <summary>Speed blur: the smear's length; 0.01 is strong.</summary>
    public static readonly MaterialProperty SpeedBlur = "_Float1";

    /// <summary>Road: how far the tarmac's grain is drawn out along the road, 0 to 1.</summary>
    public static readonly MaterialProperty RoadBlur = "_BlurIntensity";

    /// <summary>Road: metres from the centre line to the dashed lines; the edge lines lie twice as far out.</summary>
    public static readonly MaterialProperty LaneWidth = "_LaneWidth";

    /// <summary>Road: 1 paints a double yellow centre line, 0 a dashed white one.</summary>
    public static readonly MaterialProperty TwoWay = "_TwoWay";

    /// <summary>Road: how strongly it mirrors the sky and its lamps, 0 to 1.</summary>
    public static readonly MaterialProperty Wetness = "_Wetness";

    /// <summary>Road: the colour of the pools of lamplight.</summary>
    public static readonly MaterialProperty LampColour = "_LampColor";

    /// <summary>Road: metres between the lamps of one side. The right side starts at 0, the left half-way.</summary>
    public static readonly MaterialProperty LampSpacing = "_LampSpacing";

    private MaterialProperty(int id) => Id = id;

    public int Id { get; }

    public static implicit operator MaterialProperty(string name) =>
        new(_ids.GetOrAdd(name, static _ => Interlocked.Increment(ref _lastId)));
}
