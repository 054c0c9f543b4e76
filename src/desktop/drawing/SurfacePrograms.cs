/*
 * Picks the shader program for a look, building it the first time its form is needed and reusing
 * it afterwards. For boils the look, quality level, lights and shadows down to a Form, whose value
 * equality makes it the cache key. FragmentFile and Defines then turn that form into a source file
 * and its defines.
 */
namespace KerbRush.Desktop;

/// <summary>The surface shader in every form asked for so far. Each form leaves out what it does not need.</summary>
internal sealed class SurfacePrograms
{
    private readonly Dictionary<Form, ShaderProgram> _programs = [];

    public ShaderProgram For(in Look look, bool hasLights, bool hasShadows)
    {
        // Choices that cannot matter are levelled out so that looks share programs: an unlit one
        // gets 0 lights whether or not the scene has any.
        var form = new Form(
            look.Shading,
            Quality.Level,
            Lights: hasLights && look.Shading is Shading.Matte or Shading.Glossy ? QualityProfile.Current.Lights : 0,
            HasShadows: hasShadows && !look.IsBackdrop && look.Shading is not (Shading.Unlit or Shading.Water),
            HasPicture: look.Picture is not null,
            HasNoise: look.Noise is not null,
            HasLamps: look.Lamps.W > 0,
            IsAdditive: look.Blend == Blend.Additive,
            look.IsBackdrop);

        if (!_programs.TryGetValue(form, out var program))
            _programs[form] = program = new ShaderProgram("surface.vert", FragmentFile(form.Shading), Defines(form));

        return program;
    }

    /// <summary>
    /// A new shading needs an arm here, or the switch throws when its program is first built.
    /// </summary>
    private static string FragmentFile(Shading shading) => shading switch
    {
        Shading.Road => "road.frag",
        Shading.Water => "water.frag",
        Shading.Unlit or Shading.Scenery or Shading.Matte or Shading.Glossy or Shading.SpeedBlur => "surface.frag",
    };

    /// <summary>
    /// Reads nothing but the form: a define that depended on anything else would go stale in the
    /// cache.
    /// </summary>
    private static IEnumerable<string> Defines(Form form) =>
    [
        form.Shading.ToString().ToUpperInvariant(),
        $"QUALITY {(int)form.Level}",
        $"LIGHTS {form.Lights}",
        $"SHADOWS {Bit(form.HasShadows)}",
        $"PICTURE {Bit(form.HasPicture)}",
        $"NOISE {Bit(form.HasNoise)}",
        $"LAMPS {Bit(form.HasLamps)}",
        $"ADDITIVE {Bit(form.IsAdditive)}",
        $"BACKDROP {Bit(form.IsBackdrop)}",
    ];

    private static int Bit(bool isSet) => isSet ? 1 : 0;

    /// <summary>The choices that are compiled in.</summary>
    private readonly record struct Form(
        Shading Shading,
        QualityLevel Level,
        int Lights,
        bool HasShadows,
        bool HasPicture,
        bool HasNoise,
        bool HasLamps,
        bool IsAdditive,
        bool IsBackdrop);
}
