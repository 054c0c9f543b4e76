/*
 * Shapes each spoiler by adding its right half to a mesh builder inside SpoilerCatalogue.Build's
 * BothSides, so parts that cross the middle start at x = 0. Lip, Ducktail and Visor lay one
 * section along the mount's line through Ridge, while Hoop sweeps a path of its own. The others
 * call Blade first, since the middle it returns places their struts and end plates. Ridge, blade,
 * strut and plate outlines are (z, y) pairs, so a Vector2's X holds a z, and a smaller z lies
 * further back.
 */
namespace KerbRush.Content;

/// <summary>The shapes of spoilers. Each adds its right half.</summary>
internal static class Spoilers
{
    /// <summary>Metres that a wing's tips reach past the line that it stands on.</summary>
    private const float Overhang = 0.15f;

    public static void Lip(MeshBuilder half, SpoilerMount mount) =>
        Ridge(
            half.Use(Trims.Carbon),
            mount,
            Outline.Of((0.04f, 0), (-0.13f, 0.045f), (-0.125f, 0.025f), (-0.09f, -0.02f)));

    public static void Ducktail(MeshBuilder half, SpoilerMount mount) => Ridge(
        half.Use(Trims.Paint),
        mount,
        Outline.Of((0.16f, -0.005f), (-0.02f, 0.04f), (-0.15f, 0.12f), (-0.165f, 0.105f), (-0.09f, -0.03f)));

    /// <summary>Carries a roof on over the rear screen.</summary>
    public static void Visor(MeshBuilder half, SpoilerMount mount) =>
        Ridge(
            half.Use(Trims.GlossBlack),
            mount,
            Outline.Of((0.1f, 0.012f), (-0.27f, 0.02f), (-0.26f, -0.005f), (-0.08f, -0.06f)));

    /// <summary>A painted wing that curves down into the body at both ends.</summary>
    public static void Hoop(MeshBuilder half, SpoilerMount mount)
    {
        var tip = mount.Line[^1];
        var top = mount.Line[0].Y + 0.2f * mount.Rise;
        var z = mount.Line[0].Z - 0.03f;
        // On a bench mount with a half span of 0.42, x runs 0, 0.14, 0.28, 0.38, 0.42, 0.43, and
        // the height falls from 0.2 through 0.09 to -0.04, which sinks the end into the body. The
        // half span must exceed 0.21, or the third point falls inside the second.
        Vector3[] path =
        [
            new(0, top, z),
            new(tip.X / 3, top, z),
            new(tip.X - 0.14f, top - 0.01f, z + 0.02f),
            new(tip.X - 0.04f, top - 0.035f, z + 0.04f),
            new(tip.X, float.Lerp(top, tip.Y, 0.55f), z + 0.08f),
            tip + new Vector3(0.01f, -0.04f, 0.08f),
        ];

        half.Use(Trims.Paint).Sweep(path, Outline.Ellipse(0, 0, 0.13f, 0.024f, sides: 8), creaseDegrees: 70);
    }

    /// <summary>A painted blade on two short struts.</summary>
    public static void Wing(MeshBuilder half, SpoilerMount mount)
    {
        var blade = Blade(half.Use(Trims.Paint), mount, height: 0.19f, chord: 0.27f);
        Strut(half.Use(Trims.GlossBlack), mount.Foot, blade);
        // The plates keep the strut's gloss black, as a trim stays in use until the next Use.
        EndPlate(half, mount, blade, length: 0.3f, height: 0.08f);
    }

    /// <summary>A tall wing with big white end plates.</summary>
    public static void Gt(MeshBuilder half, SpoilerMount mount)
    {
        var blade = Blade(half.Use(Trims.Paint), mount, height: 0.33f, chord: 0.33f);
        Strut(half.Use(Trims.Alloy), mount.Foot, blade);
        EndPlate(half.Use(Trims.GlossWhite), mount, blade, length: 0.42f, height: 0.2f);
    }

    /// <summary>A wing that hangs from two hooked struts.</summary>
    public static void SwanNeck(MeshBuilder half, SpoilerMount mount)
    {
        var blade = Blade(half.Use(Trims.Paint), mount, height: 0.26f, chord: 0.34f);
        var foot = mount.Line[1];
        // The neck passes 0.02 ahead of the blade, whose front edge is half its 0.34 chord, or
        // 0.17, from the middle. It then comes down from above to end at the middle's height, so a
        // new chord means moving these corners.
        var neck = Outline.Of(
            (foot.Z + 0.3f, foot.Y - 0.03f), (blade.X + 0.24f, blade.Y + 0.08f), (blade.X + 0.12f, blade.Y + 0.13f),
            (blade.X - 0.08f, blade.Y + 0.09f), (blade.X - 0.04f, blade.Y), (blade.X + 0.12f, blade.Y + 0.07f),
            (blade.X + 0.19f, blade.Y + 0.03f), (foot.Z + 0.14f, foot.Y - 0.03f));

        half.Use(Trims.Gunmetal).ExtrudeAcross(neck, foot.X + 0.08f, foot.X + 0.11f);
        EndPlate(half, mount, blade - new Vector2(0, 0.02f), length: 0.4f, height: 0.13f);
    }

    /// <summary>Two blades, one over the other, between tall fins.</summary>
    public static void Biplane(MeshBuilder half, SpoilerMount mount)
    {
        var lower = Blade(half.Use(Trims.Carbon), mount, height: 0.16f, chord: 0.3f);
        // Blade multiplies heights by Rise, so dividing here keeps the blades 0.17 apart on each
        // mount: a Rise of 0.5 puts them at 0.08 and 0.25. Rise must not be zero.
        var upper = Blade(half.Use(Trims.Paint), mount, height: 0.16f + 0.17f / mount.Rise, chord: 0.26f);
        Strut(half.Use(Trims.GlossBlack), mount.Foot, lower);
        EndPlate(half.Use(Trims.Gunmetal), mount, (lower + upper) / 2, length: 0.4f, height: 0.3f);
    }

    /// <summary>Lays a (z, y) section along the mount, shrinking towards the tip.</summary>
    private static void Ridge(MeshBuilder half, SpoilerMount mount, Vector2[] section)
    {
        var ring = section.Anticlockwise();
        // Runs from the tip to the centre line, so i == 0 is the tip, where the ducktail's rise of
        // 0.12 shrinks to 0.084.
        var rings = Enumerable.Reverse(mount.Line).Select((point, i) =>
            ring.Select(corner => point + new Vector3(0, corner.Y, corner.X) * (i == 0 ? 0.7f : 1)).ToArray());

        half.Loft([.. rings]);
    }

    /// <summary>Adds an aerofoil and returns its middle as (z, y).</summary>
    private static Vector2 Blade(MeshBuilder half, SpoilerMount mount, float height, float chord)
    {
        // The blade is straight, so the centre point alone places it and the line's curve is
        // ignored.
        var middle = new Vector2(mount.Line[0].Z - 0.05f, mount.Line[0].Y + height * mount.Rise);
        // Measured in chords, front edge first. The rear edge kicks up by 0.24, or 0.065 metres
        // for a chord of 0.27.
        var aerofoil = Outline.Of(
            (0.5f, -0.04f),
            (0.3f, 0.03f),
            (-0.15f, 0.07f),
            (-0.48f, 0.24f),
            (-0.5f, 0.1f),
            (-0.2f, -0.05f),
            (0.3f, -0.1f));
        half.ExtrudeAcross(aerofoil.Scaled(chord, chord).Moved(middle.X, middle.Y), 0, mount.HalfSpan + Overhang, 50);
        return middle;
    }

    /// <summary>
    /// The base sinks 0.03 below the foot and the top ends inside the aerofoil, so neither end
    /// shows.
    /// </summary>
    private static void Strut(MeshBuilder half, Vector3 foot, Vector2 blade) => half.ExtrudeAcross(
        Outline.Of(
            (foot.Z - 0.02f, foot.Y - 0.03f),
            (foot.Z + 0.14f, foot.Y - 0.03f),
            (blade.X + 0.05f, blade.Y),
            (blade.X - 0.05f, blade.Y)),
        foot.X - 0.013f,
        foot.X + 0.013f);

    private static void EndPlate(MeshBuilder half, SpoilerMount mount, Vector2 blade, float length, float height)
    {
        var plate = Outline.Of((0.5f, -0.4f), (0.4f, 0.15f), (-0.55f, 0.6f), (-0.4f, -0.5f));
        var x = mount.HalfSpan + Overhang;
        half.ExtrudeAcross(plate.Scaled(length, height).Moved(blade.X, blade.Y), x, x + 0.016f);
    }
}
