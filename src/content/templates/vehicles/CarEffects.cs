/*
 * Builds the particle emitters and the skidmark template that PlayerCarTemplates fits to a
 * player's car. Each emitter pairs a shared static style with a material, additive Fire for flames
 * or alpha-blended Smoke, and AddEmitter hangs it on a child object of its own. The caller stores
 * the returned emitters, or their owners where whole objects are switched, on the player and the
 * wheel particles.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>What a driven car throws off: flames, tyre smoke and rubber.</summary>
internal static class CarEffects
{
    /// <summary>
    /// Headlights sit at positive Z, so half a turn about Y points an emitter at the car's rear.
    /// </summary>
    private static readonly Quaternion Backwards = Rotations.About(Vector3.UnitY, 180);

    private static readonly Material Fire = new(Shading.Unlit, Blend.Additive) { Texture = SoftPictures.Spot };
    private static readonly Material Smoke = new(Shading.Unlit, Blend.Alpha) { Texture = SoftPictures.Smoke };

    /// <summary>
    /// The texture is opaque in the middle and fades over the outer sixth at each edge: at u = 0.05
    /// the ramp is 0.3, which SmoothStep turns into about 0.22. It relies on SmoothStep clamping,
    /// as the ramp reaches about 3 mid-strip.
    /// </summary>
    private static readonly Material Rubber = new(Shading.Unlit, Blend.Alpha)
    {
        IsDecal = true,
        Colour = Colour.White.WithAlpha(0.7f),
        Texture = PixelPainter.Paint(
            16, 1, (u, _) => Colour.White.WithAlpha(Maths.SmoothStep(0, 1, 6 * Math.Min(u, 1 - u)))),
    };

    /// <summary>
    /// MaxParticles has to cover rate times longest lifetime, or the flame would stutter: 60 a
    /// second for 0.1 s is 6 alive, under the cap of 8.
    /// </summary>
    private static readonly ParticleStyle Flicker = new()
    {
        Loops = true,
        FollowsEmitter = true,
        MaxParticles = 8,
        Scatter = 4,
        Lifetime = new(0.05f, 0.1f),
        Speed = new(1.5f, 3),
        Size = new(0.1f, 0.17f),
        Growth = 0.5f,
        OverLife = new((0, Colour.Hex(0x6FA8FF, 0.7f)), (0.4f, Colour.Hex(0xFF8A2A, 0.6f)), (1, Colour.Clear)),
    };

    /// <summary>
    /// A single puff rather than a loop: 5 at once plus 90 a second over 0.16 s makes about 19,
    /// within the cap of 24.
    /// </summary>
    private static readonly ParticleStyle Backfire = new()
    {
        Duration = 0.16f,
        Burst = 5,
        FollowsEmitter = true,
        MaxParticles = 24,
        Scatter = 12,
        Lifetime = new(0.08f, 0.18f),
        Speed = new(2, 5),
        Size = new(0.14f, 0.26f),
        Growth = 1.5f,
        OverLife = new(
            (0, Colour.Hex(0xFFC060, 0.7f)), (0.35f, Colour.Hex(0xFF6A10, 0.7f)), (1, Colour.Hex(0xE02800, 0))),
    };

    /// <summary>
    /// At 180 a second and 0.2 s, up to 36 live at once, so a higher rate needs a higher cap.
    /// </summary>
    private static readonly ParticleStyle Jet = new()
    {
        Loops = true,
        FollowsEmitter = true,
        MaxParticles = 40,
        Scatter = 2,
        Lifetime = new(0.14f, 0.2f),
        Speed = new(6, 10),
        Size = new(0.34f, 0.46f),
        Growth = 0.6f,
        OverLife = new(
            (0, Colour.Hex(0x60B8FF, 0.6f)), (0.3f, Colour.Hex(0x1060FF, 0.7f)), (1, Colour.Hex(0x7A30FF, 0))),
    };

    // At racing speed, smoke left in the world would be behind the camera before it was seen.
    private static readonly ParticleStyle TyreSmoke = new()
    {
        Loops = true,
        FollowsEmitter = true,
        MaxParticles = 16,
        Scatter = 5,
        Lifetime = new(0.25f, 0.4f),
        Speed = new(5, 9),
        Size = new(0.35f, 0.5f),
        Growth = 2.6f,
        Acceleration = new Vector3(0, 7, 0),
    };

    /// <summary>
    /// The colour comes from Palette here, whereas the flames take theirs from OverLife.
    /// </summary>
    private static readonly ParticleStyle Fumes = new()
    {
        Loops = true,
        FollowsEmitter = true,
        MaxParticles = 6,
        Scatter = 10,
        Lifetime = new(0.3f, 0.5f),
        Speed = new(1, 2),
        Size = new(0.1f, 0.15f),
        Growth = 3,
        Spin = new(-90, 90),
        Palette = [Colour.Hex(0xC8CCD8, 0.14f)],
    };

    /// <summary>The template of the scene's skidmarks.</summary>
    public static SceneObject Skidmarks()
    {
        var marks = new SceneObject("Skidmarks");
        marks.Add<MeshRenderer>(renderer => (renderer.Material, renderer.CastsShadows) = (Rubber, false));
        marks.Add<Vaxel_Skidmarks>(ring => ring.maxMarks = 256);
        return marks;
    }

    /// <summary>The small flame of an exhaust at full throttle.</summary>
    public static ParticleEmitter AddFlicker(SceneObject parent, Vector3 tip) =>
        AddEmitter(parent, "Flicker", tip, Flicker, Fire, perSecond: 60);

    /// <summary>The burst of flame at a change of gear; it waits to be played.</summary>
    public static ParticleEmitter AddBackfire(SceneObject parent, Vector3 tip)
    {
        var emitter = AddEmitter(parent, "Backfire", tip, Backfire, Fire, perSecond: 90);
        emitter.PlaysWhenEnabled = false;
        return emitter;
    }

    public static ParticleEmitter AddNitroJet(SceneObject parent, Vector3 tip) =>
        AddEmitter(parent, "Nitro jet", tip, Jet, Fire, perSecond: 180);

    /// <summary>The thin smoke of a running engine.</summary>
    public static void AddFumes(SceneObject parent, Vector3 tip) =>
        AddEmitter(parent, "Fumes", tip, Fumes, Smoke, perSecond: 10).Owner.Add<KR_EngineSmoke>();

    public static ParticleEmitter AddTyreSmoke(SceneObject parent, Vector3 contact)
    {
        var emitter = AddEmitter(parent, "Tyre smoke", contact, TyreSmoke, Smoke, perSecond: 36);
        emitter.IsEmitting = false;
        // TyreSmoke names no colours of its own, so the tint is given to the emitter.
        emitter.StartColour = Colour.Hex(0xD8D8DC, 0.35f);
        return emitter;
    }

    /// <summary>
    /// The position is local to the parent. A holder for each effect lets one be turned or switched
    /// off without touching its siblings.
    /// </summary>
    private static ParticleEmitter AddEmitter(
        SceneObject parent, string name, Vector3 position, ParticleStyle style, Material material, float perSecond)
    {
        var holder = parent.AddChild(name, position);
        holder.Transform.LocalRotation = Backwards;
        return holder.Add<ParticleEmitter>(emitter =>
        {
            emitter.Style = style;
            emitter.Material = material;
            emitter.EmissionRate = perSecond;
        });
    }
}
