/*
 * Gives a pickup its looks: Dress picks mesh, colour and lean by kind, then adds a model with two
 * levels of detail and an additive aura. The meshes are built on first use and shared by all
 * pickups of a kind, as are the two materials, so changing one changes them all. What differs
 * between pickups is set on their own objects, such as the aura's colour.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The coin, the gem and the nitro bottle. Each glows a little, to be seen far ahead in any light.</summary>
public static class PickupModels
{
    /// <summary>
    /// Up to this distance the near mesh shows, and beyond it the far one. Only the coin has a
    /// simpler far mesh; the gem and the bottle use the same mesh twice.
    /// </summary>
    private const float NearMetres = 50;

    private static readonly Material Polished = new(Shading.Glossy) { HazeShare = 0.5f };
    private static readonly Material Aura =
        new(Shading.Unlit, Blend.Additive) { Texture = SoftPictures.Spot, HazeShare = 0.5f };

    private static Mesh Coin => field ??= BuildCoin();

    private static Mesh PlainCoin => field ??=
        new MeshBuilder().Use(Shining(Palette.Gold)).Extrude(Outline.Circle(0, 0, 0.56f, sides: 8), -0.07f, 0.07f)
            .ToMesh();

    private static Mesh Gem => field ??= BuildGem();

    private static Mesh Bottle => field ??= BuildBottle();

    public static void Dress(SceneObject pickup, EResourceType kind)
    {
        // A kind without an arm here throws before anything has been added to the pickup.
        var (mesh, colour, lean) = kind switch
        {
            EResourceType.Coin => (Coin, Palette.Gold, 0),
            EResourceType.Gem => (Gem, Palette.Violet, 0),
            EResourceType.Nitro => (Bottle, Palette.Blue, 20),
        };

        var model = pickup.AddChild("Model");
        model.Add<Spinner>().lean = lean;
        model.Add<DetailGroup>()
            .AddLevel(NearMetres, model.AddMesh("Near", mesh, Polished).Owner)
            .AddLevel(
                float.MaxValue, model.AddMesh("Far", kind == EResourceType.Coin ? PlainCoin : mesh, Polished).Owner);

        // Added to the pickup and not to the model, so the spinner does not act on it. It lies 0.6
        // m further along the road, behind the model as the player sees it.
        var aura = pickup.AddMesh("Aura", Mesh.Square, Aura);
        aura.Colour = colour.WithAlpha(0.4f);
        aura.Transform.LocalPosition = Vector3.UnitZ * 0.6f;
        aura.Transform.LocalScale = new Vector3(2.1f);
        aura.Owner.Add<KR_LensFlare>();
    }

    /// <summary>Mostly self-lit, so that it is nearly as bright by night as by day.</summary>
    private static Surface Shining(Colour colour) => new(colour.Shaded(0.42f), new Finish(Gloss: 1, Glow: 1.75f));

    private static Mesh BuildCoin()
    {
        var coin = new MeshBuilder();
        // Pairs of radius and height, from the centre of one face round the rim to the centre of
        // the other. Eight points make bands 0 to 6, of which the first and last are the sunken
        // faces that get the darker gold.
        var profile = Outline.Of(
            (0, -0.04f),
            (0.42f, -0.04f),
            (0.46f, -0.08f),
            (0.55f, -0.06f),
            (0.55f, 0.06f),
            (0.46f, 0.08f),
            (0.42f, 0.04f),
            (0, 0.04f));
        // The lathe turns about the upright axis, so the coin is tipped to show its face along the
        // road.
        using (coin.At(Vector3.Zero, Rotations.FromAngles(90, 0, 0)))
            coin.Lathe(
                profile,
                sides: 16,
                creaseDegrees: 30,
                (band, _) => Shining(band is 0 or 6 ? Colour.Hex(0xE8961C) : Palette.Gold));

        var chevron =
            Outline.Of((-0.16f, 0.24f), (-0.02f, 0.24f), (0.17f, 0), (-0.02f, -0.24f), (-0.16f, -0.24f), (0.02f, 0));
        coin.Use(Shining(Colour.Hex(0xFFEFA8)));
        // The chevrons reach 0.075 to either side: proud of the faces at 0.04, yet just below the
        // rim at 0.08.
        foreach (var side in Stretch.Sides)
            coin.Extrude(chevron.Moved(side * 0.11f + 0.02f, 0), -0.075f, 0.075f);

        return coin.ToMesh();
    }

    /// <summary>
    /// Three bands blend towards white by 0, 0.22 and 0.44, so the flat top is the palest. Every
    /// other side is darker, which sets the facets apart.
    /// </summary>
    private static Mesh BuildGem() => new MeshBuilder()
        .Lathe(
            Outline.Of((0, -0.55f), (0.58f, 0.16f), (0.36f, 0.45f), (0, 0.45f)),
            sides: 8,
            creaseDegrees: 0,
            (band, side) =>
                Shining(Colour.Lerp(Palette.Violet.Shaded(side % 2 == 0 ? 0.7f : 1), Colour.White, band * 0.22f)))
        .ToMesh();

    private static Mesh BuildBottle()
    {
        var (blue, white, brass) = (Shining(Palette.Blue.Shaded(0.85f)), Shining(Colour.White), Shining(Palette.Gold));
        // One entry for each gap between profile points: 11 points, 10 bands. A new point needs a
        // new entry, or the lookup runs out of range. The points at radius 0.28 on the straight
        // wall are there to bound the white label.
        Surface[] bands = [blue, blue, blue, white, blue, blue, white, brass, brass, brass];
        var profile = Outline.Of(
            (0, -0.62f), (0.22f, -0.62f), (0.28f, -0.54f), (0.28f, -0.22f), (0.28f, 0.06f), (0.28f, 0.26f),
            (0.09f, 0.48f), (0.09f, 0.6f), (0.17f, 0.6f), (0.17f, 0.7f), (0, 0.7f));

        return new MeshBuilder().Lathe(profile, sides: 10, surfaceAt: (band, _) => bands[band]).ToMesh();
    }
}
