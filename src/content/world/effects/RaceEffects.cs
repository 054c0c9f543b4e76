/*
 * Builds particle emitters in code, each from a material for its picture and a style for its
 * motion. Fill makes the explosion, exhaust and pickup effects as switched-off templates, a
 * handler with emitters on child objects, and hands them to the spawner. Wind and rain instead
 * loop on the lens they are added to, and the upgrade sparkle waits for its caller to play it.
 * Materials and gradients are static and shared, so a change to one shows in all effects that use
 * it.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The particle effects of a race: wind, rain, explosions, sparks and the bursts of pickups.</summary>
public static class RaceEffects
{
    private static readonly Material Glow = Sprite(SoftPictures.Spot, Blend.Additive);
    private static readonly Material Glint = Sprite(SoftPictures.Star, Blend.Additive);
    private static readonly Material Ring = Sprite(SoftPictures.Ring, Blend.Additive);
    private static readonly Material Puff = Sprite(SoftPictures.Smoke, Blend.Alpha);
    private static readonly Material Mist = Sprite(SoftPictures.Spot, Blend.Alpha);

    /// <summary>
    /// White throughout, so only the alpha changes. A wind streak of 0.24 s is at full strength
    /// from about 0.07 s to 0.19 s.
    /// </summary>
    private static readonly Gradient InAndOut =
        new((0, Colour.White.WithAlpha(0)), (0.3f, Colour.White), (0.8f, Colour.White), (1, Colour.White.WithAlpha(0)));

    private static readonly Gradient Flames = new(
        (0, new Colour(1.5f, 1.3f, 0.8f)), (0.3f, new Colour(1.25f, 0.7f, 0.15f)), (0.65f, Colour.Hex(0x9A3414, 0.85f)),
        (1, Colour.Hex(0x302020, 0)));

    private static readonly Gradient Embers =
        new((0, new Colour(1.6f, 1.4f, 0.9f)), (0.5f, Colour.Hex(0xFF9A2E)), (1, Colour.Hex(0xD83A10, 0)));

    /// <summary>Gives the effect spawner its five templates.</summary>
    public static void Fill(CreateFactor spawner)
    {
        spawner.explosionTemplate = Explosion();
        spawner.exhaustPipesTemplate = Sparks();
        spawner.getCoinTemplate = PickupBurst("Coin burst", Palette.Gold, atOnce: 12);
        spawner.getGemTemplate = PickupBurst("Gem burst", Palette.Violet, atOnce: 6);
        spawner.getNitroTemplate = PickupBurst("Nitro burst", Palette.Blue, atOnce: 3);
    }

    /// <summary>Streaks of air that rush past the edges of the view.</summary>
    public static ParticleEmitter AddWind(SceneObject lens) => AddOncoming(lens, "Wind", Glow, new ParticleStyle
    {
        Loops = true,
        FollowsEmitter = true,
        Radius = new Spread(3.2f, 7),
        Lifetime = 0.24f,
        Speed = new Spread(55, 75),
        Size = new Spread(0.04f, 0.07f),
        Streak = 0.07f,
        Palette = [Colour.Hex(0xE4F0FF, 0.3f)],
        OverLife = InAndOut,
    });

    public static void AddRain(SceneObject lens)
    {
        var rain = AddOncoming(lens, "Rain", Mist, new ParticleStyle
        {
            Loops = true,
            FollowsEmitter = true,
            MaxParticles = 220,
            Radius = new Spread(0, 10),
            Lifetime = 0.6f,
            Speed = new Spread(16, 22),
            Size = 0.03f,
            Streak = 0.045f,
            Palette = [Colour.Hex(0xDDEAE6, 0.45f)],
            OverLife = InAndOut,
        });

        // At 340 a second for 0.6 s each, about 204 drops live at once, just under the cap of 220.
        // Raise the rate or the lifetime and the cap must rise too.
        rain.EmissionRate = 340;
        // Replaces the pose that AddOncoming has just set, so it must come after that call. The
        // steeper tilt makes drops fall as well as approach.
        rain.Transform.LocalPosition = new Vector3(0, 5, 12);
        rain.Transform.LocalAngles = new Vector3(50, 180, 0);
    }

    /// <summary>Glints that rise round a car in the showroom, each time it is played.</summary>
    public static ParticleEmitter UpgradeSparkle(SceneObject parent)
    {
        var sparkle = AddEmitter(parent, "Upgrade sparkle", Glint, new ParticleStyle
        {
            Burst = 60,
            Radius = new Spread(1.2f, 2.6f),
            Scatter = 12,
            Lifetime = new Spread(0.6f, 1.2f),
            Speed = new Spread(1, 4),
            Drag = 1.2f,
            Size = new Spread(0.2f, 0.5f),
            Palette = [Palette.Gold, Colour.White],
            OverLife = InAndOut,
        });

        // Left to itself the burst would go off as soon as the showroom object is enabled; the
        // caller plays the returned emitter instead.
        sparkle.PlaysWhenEnabled = false;
        // Tips the emitter's forward direction straight up, so the glints rise.
        sparkle.Transform.LocalAngles = new Vector3(-90, 0, 0);
        return sparkle;
    }

    private static VFXHandler Explosion()
    {
        // The handler's time slightly outlasts the longest particle, here smoke at 1.7 s. The
        // other effects keep the same rule, so lengthen both together.
        var effect = Effect("Explosion", lifeTime: 1.8f, atOnce: 6);
        AddEmitter(effect.Owner, "Smoke", Puff, new ParticleStyle
        {
            Burst = 9,
            Scatter = 180,
            Lifetime = new Spread(1.1f, 1.7f),
            Speed = new Spread(3, 7),
            Drag = 2.2f,
            Acceleration = Vector3.UnitY * 5,
            Size = new Spread(2, 3),
            Growth = 2,
            Spin = new Spread(-50, 50),
            OverLife = new(
                (0, Colour.Hex(0x5A3A2A, 0)), (0.2f, Colour.Hex(0x3A3234, 0.8f)), (1, Colour.Hex(0x55555A, 0))),
        });
        // Uses the alpha-blended puff, not the additive glow, because the flames end in dark
        // colours and additive light can only brighten what is behind it.
        AddEmitter(effect.Owner, "Fire", Puff, new ParticleStyle
        {
            Burst = 12,
            Scatter = 180,
            Lifetime = new Spread(0.45f, 0.8f),
            Speed = new Spread(5, 13),
            Drag = 4,
            Acceleration = Vector3.UnitY * 6,
            Size = new Spread(1.4f, 2.2f),
            Growth = 2,
            Spin = new Spread(-120, 120),
            Palette = [Colour.White, Colour.Hex(0xFFB080), Colour.Hex(0xE07050)],
            OverLife = Flames,
        });
        AddEmitter(effect.Owner, "Flash", Glow, Flash(Colour.Hex(0xFF9A40, 0.55f), size: 6));
        AddEmitter(effect.Owner, "Sparks", Glow, SparkStyle(count: 36, scatter: 180));
        return effect;
    }

    private static VFXHandler Sparks()
    {
        var effect = Effect("Sparks", lifeTime: 1, atOnce: 8);
        AddEmitter(effect.Owner, "Sparks", Glow, SparkStyle(count: 24, scatter: 35));
        return effect;
    }

    /// <summary>
    /// The colour tints both the ring and the glints, so one method serves coins, gems and nitro.
    /// </summary>
    private static VFXHandler PickupBurst(string name, Colour colour, int atOnce)
    {
        var effect = Effect(name, lifeTime: 0.7f, atOnce);
        // This moves only the root, so both emitters below also need FollowsEmitter, or their
        // particles would stay behind on the road.
        effect.Owner.Add<PaceKeeper>();

        // The height sits on a child because PaceKeeper overwrites the root's position each late
        // frame, and a lift set there would be lost.
        var centre = effect.Owner.AddChild("Centre", Vector3.UnitY * 1.1f);
        AddEmitter(centre, "Ring", Ring, Flash(colour.WithAlpha(0.7f), size: 0.9f));
        AddEmitter(centre, "Glints", Glint, new ParticleStyle
        {
            Burst = 16,
            FollowsEmitter = true,
            Scatter = 180,
            Lifetime = new Spread(0.35f, 0.6f),
            Speed = new Spread(4, 9),
            Drag = 4,
            Size = new Spread(0.45f, 0.9f),
            Growth = 0.3f,
            Palette = [colour.Shaded(1.4f), colour.Shaded(1.4f), Colour.White],
        });
        return effect;
    }

    /// <summary>
    /// One still particle that grows. Its picture comes from the caller's material: a soft spot for
    /// the explosion, a ring for pickups.
    /// </summary>
    private static ParticleStyle Flash(Colour colour, float size) => new()
    {
        Burst = 1,
        MaxParticles = 1,
        FollowsEmitter = true,
        Lifetime = 0.3f,
        Speed = 0,
        Size = size,
        Growth = 2.4f,
        Palette = [colour],
    };

    /// <summary>
    /// Shared by explosion and exhaust, which differ only in count and scatter. Colour comes from
    /// Embers alone, and the downward pull bends the sparks' paths.
    /// </summary>
    private static ParticleStyle SparkStyle(int count, float scatter) => new()
    {
        Burst = count,
        Scatter = scatter,
        Lifetime = new Spread(0.35f, 0.9f),
        Speed = new Spread(7, 20),
        Drag = 1.2f,
        Acceleration = Vector3.UnitY * -12,
        Size = new Spread(0.07f, 0.14f),
        Streak = 0.05f,
        OverLife = Embers,
    };

    /// <param name="atOnce">The most that ordinary play shows at one time.</param>
    private static VFXHandler Effect(string name, float lifeTime, int atOnce)
    {
        var effect = new SceneObject(name);
        // Switched off before any component is added, so that emitters attached later do not start
        // playing on the template itself.
        effect.SetActive(false);
        return effect.Add<VFXHandler>(handler => (handler.lifeTime, handler.preloadCount) = (lifeTime, atOnce));
    }

    private static ParticleEmitter AddOncoming(SceneObject lens, string name, Material material, ParticleStyle style)
    {
        var emitter = AddEmitter(lens, name, material, style);

        // The camera looks a little down, so the road's vanishing point is above its axis.
        emitter.Transform.LocalPosition = new Vector3(0, 2, 17);
        // The half turn aims the stream back at the lens. A tilt of 7 degrees drops about 2.1 m
        // over the 17 m of distance, which cancels the 2 m of height, so the stream's axis passes
        // close to the lens.
        emitter.Transform.LocalAngles = new Vector3(7, 180, 0);
        return emitter;
    }

    /// <summary>
    /// Each emitter gets a child object of its own, so it can be posed without moving the parent or
    /// its sibling emitters.
    /// </summary>
    private static ParticleEmitter AddEmitter(
        SceneObject parent, string name, Material material, ParticleStyle style) =>
        parent.AddChild(name).Add<ParticleEmitter>(emitter => (emitter.Material, emitter.Style) = (material, style));

    /// <summary>
    /// Additive sprites get the higher order so that glows are drawn over smoke and mist, not
    /// hidden beneath them.
    /// </summary>
    private static Material Sprite(Texture picture, Blend blend) =>
        new(Shading.Unlit, blend) { Texture = picture, DrawOrder = blend == Blend.Additive ? 2 : 1 };
}
