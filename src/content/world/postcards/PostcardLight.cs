/*
 * Computes on the processor the colour seen along a ray of sky or at a point of a surface, all
 * from one Atmosphere and one eye position. Postcard fills the film through Sky, then passes each
 * covered sample to Shade, which picks a formula by the material's shading and fades the result
 * into the sky with distance. Several threads call in at once, so the methods keep no state
 * between calls.
 */
namespace KerbRush.Content;

/// <summary>A plain version of the window's shading, for pictures that are drawn without one.</summary>
internal sealed class PostcardLight(Atmosphere air, Vector3 eye)
{
    private static readonly Colour Tarmac = new(0.3f, 0.3f, 0.325f);

    private readonly Vector3 _toLight = (air.LightDirection ?? air.SunDirection).Unit();

    /// <summary>Cars are lit from beside the camera too, as for a poster: the more, the darker the scene.</summary>
    private readonly Colour _fillLight = Colour.White * (0.9f - air.SkyLight.G);

    public Colour Sky(Vector3 ray)
    {
        var sky = air.SkyColour(ray);
        // Height within the cloud band: 0 at the horizon, 1 at CloudElevation degrees. The ray
        // must have unit length for Asin to give its angle.
        var elevation = MathF.Asin(ray.Y) * Maths.DegreesPerRadian / Atmosphere.CloudElevation;
        if (air.Clouds is null || elevation is <= 0 or >= 1)
            return sky;

        // Straight ahead (+Z) reads the middle of the picture and 90 degrees to either side its
        // edges, so its width spans half a turn.
        var cloud = Read(air.Clouds.Value, new Vector2(MathF.Atan2(ray.X, ray.Z) / MathF.PI + 0.5f, 1 - elevation));
        return Colour.Lerp(sky, cloud, cloud.A);
    }

    /// <param name="point">A point of a surface, in the world, with its material's tints applied.</param>
    public Colour Shade(MeshVertex point, Material material)
    {
        var sight = Vector3.Normalize(point.Position - eye);
        // Turns normals towards the eye, so that the back of a two-sided surface is lit as the
        // side in view.
        var normal = Vector3.Dot(point.Normal, sight) > 0 ? -point.Normal : point.Normal;
        var light = Colour.Lerp(air.GroundLight, air.SkyLight, normal.Y / 2 + 0.5f)
            + air.Sunlight * Math.Max(0, Vector3.Dot(normal, _toLight))
            + Colour.White * point.Finish.Glow;

        var colour = material.Shading switch
        {
            Shading.Unlit when material.Texture is { } print => point.Colour * Read(print, point.Uv),
            Shading.Unlit => point.Colour,
            Shading.Road => Road(point, material, light),
            Shading.Water => Water(point, material, sight),
            Shading.Scenery or Shading.Matte or Shading.Glossy or Shading.SpeedBlur =>
                Polished(point, material, light, normal, sight),
        };

        // Backdrops are pushed thousands of metres out and would vanish in haze. Additive colours
        // are added to what lies behind, so mixing in sky would brighten it twice.
        if (material.IsBackdrop || material.Blend == Blend.Additive)
            return colour;

        // At HazeDepth metres past the start, Exp(-1) leaves about 37% of the surface's own
        // colour.
        var hazyMetres = Math.Max(0, Vector3.Distance(point.Position, eye) - air.HazeStart) * material.HazeShare;
        return Colour.Lerp(air.SkyColour(sight), colour, MathF.Exp(-hazyMetres / air.HazeDepth)).WithAlpha(colour.A);
    }

    private static Colour Read(Texture texture, Vector2 uv)
    {
        uv = texture.Repeats
            ? new Vector2(Maths.Wrap(uv.X, 1), Maths.Wrap(uv.Y, 1))
            : Vector2.Clamp(uv, default, Vector2.One);

        // Scaling by size less one keeps the rounded-up neighbour inside the texture, even at a
        // coordinate of 1.
        var (x, y) = (uv.X * (texture.Width - 1), uv.Y * (texture.Height - 1));
        var (left, top, right, bottom) = ((int)x, (int)y, Maths.CeilingToInt(x), Maths.CeilingToInt(y));
        return Colour.Lerp(
            Colour.Lerp(texture[left, top], texture[right, top], x - left),
            Colour.Lerp(texture[left, bottom], texture[right, bottom], x - left),
            y - top);
    }

    private static Colour Road(MeshVertex point, Material material, Colour light)
    {
        var line = MathF.Round(point.Uv.X / Highway.LaneWidth);
        // Paint reaches 9 cm to each side of a lane boundary. Boundaries 2 and -2 are solid; the
        // others have 4 m dashes every 10 m, the first from 3 to 7.
        var isPainted = MathF.Abs(point.Uv.X - line * Highway.LaneWidth) < 0.09f
            && (MathF.Abs(line) == 2 || Maths.Wrap(point.Uv.Y - 3, 10) < 4);

        if (material.GetFloat(MaterialProperty.LampSpacing) > 0)
        {
            // Lamplight fades in from nothing at the road's middle to full strength 5 m out.
            var pool = StreetLamps.LightAt(point.Uv.X, point.Uv.Y) * Maths.SmoothStep(0, 1, MathF.Abs(point.Uv.X) / 5);
            light += material.GetColour(MaterialProperty.LampColour) * pool * 0.8f;
        }

        // The picture's grain lies around 0.5, so doubling it keeps Tarmac's average brightness.
        // The half shift puts the road's middle at u = 0.5, where the picture expects it.
        var grain = Read(material.Texture!, point.Uv / SurfacePictures.TarmacSize + new Vector2(0.5f, 0)).G * 2;
        return point.Colour * light * (isPainted ? Colour.White : Tarmac * grain);
    }

    private Colour Water(MeshVertex point, Material material, Vector3 sight)
    {
        // Wave slope, centred on zero, tilts the reflected ray. On flat water a sight of Y -0.2
        // gives a rise of 0.2 and about 25% sky; at a rise of 0 it is 60%.
        var rise = MathF.Abs((Read(material.Texture!, point.Uv).G - 0.5f) * 0.7f - sight.Y);
        return Colour.Lerp(
            point.Colour, air.SkyColour((sight with { Y = rise }).Unit()), 0.6f * MathF.Pow(1 - rise, 4));
    }

    private Colour Polished(MeshVertex point, Material material, Colour light, Vector3 normal, Vector3 sight)
    {
        var albedo = material.Texture is { } print ? point.Colour * Read(print, point.Uv) : point.Colour;
        if (material.Shading == Shading.Scenery)
            return albedo * light.WithAlpha(1);

        var facing = -Vector3.Dot(normal, sight);
        var mirrored = Vector3.Reflect(sight, normal);
        // The factor of 22 squeezes the change from ground to sky into a thin band at the horizon,
        // which reads as a crisp line on bodywork.
        var seen = Colour.Lerp(air.Ground, air.SkyColour(mirrored), mirrored.Y * 22 + 0.5f);
        // At full gloss, paint mirrors 10% seen head on and 65% edge on, while pure metal mirrors
        // 60% at every angle.
        var share = point.Finish.Gloss * float.Lerp(0.1f + 0.55f * MathF.Pow(1 - facing, 3), 0.6f, point.Finish.Metal);
        var lit = albedo * (light + _fillLight * facing);
        return (lit * (1 - share * 0.7f) + seen * share).WithAlpha(albedo.A);
    }
}
