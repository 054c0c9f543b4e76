/*
 * Furnishes one bay at a time in the bay's own space, with x along the wall. Workshop calls
 * Furnish for each index, bakes the lamp's light into the vertices and only then turns the bay
 * into its place, so nothing here deals with the bay's angle. Furnish adds the wall that all bays
 * share, then the entry for that index in Furniture. Use sets the surface for the shapes that
 * follow it.
 */
namespace KerbRush.Content;

/// <summary>What stands in each bay of the garage. The wall is at z = 0 and the room lies towards -z.</summary>
internal static class WorkshopBays
{
    private static readonly Surface Wall = Surface.Matte(0x39425A);
    private static readonly Surface Steel = Surface.Matte(0x7B8598);
    private static readonly Surface DarkSteel = Surface.Matte(0x1E222C);
    private static readonly Surface ToolRed = Surface.Matte(0xD0263E);
    private static readonly Surface Gold = Surface.Matte(0xF2BD32);
    private static readonly Surface Teal = Surface.Matte(0x12A88A);
    /// <summary>
    /// The slight glow matters: Workshop.BakeLight skips surfaces with a glow above 0, so the lamp
    /// keeps this colour.
    /// </summary>
    private static readonly Surface Lamp = Surface.Glowing(0x7C96CC, 0.05f);

    /// <summary>Clockwise from +z. The bare bays carry the signs.</summary>
    private static readonly Action<MeshBuilder>?[] Furniture =
        [RimWall, Shutter, TireRack, null, ToolBench, Shutter, RimWall, null, ToolBench, TireRack, Shutter, null];

    /// <summary>
    /// The index must be from 0 to 11, as Furniture has twelve entries, one for each of Workshop's
    /// bays. A null entry leaves just the wall.
    /// </summary>
    public static void Furnish(MeshBuilder bay, int index)
    {
        AddWall(bay, glow: Surface.Glowing(index % 2 == 0 ? 0x18C8F0u : 0xEA2B61u, 0.3f));
        Furniture[index]?.Invoke(bay);
    }

    private static void AddWall(MeshBuilder bay, Surface glow)
    {
        var edge = Workshop.BayHalfWidth;
        // Light is baked only at vertices, so these extra rows and columns let it fade across the
        // wall. The half-width is about 2.81.
        float[] columns = [-edge, -1.5f, 0, 1.5f, edge];
        float[] heights = [Workshop.Height, 3.9f, 3.2f, 2.1f, 1, 0];
        bay.Sheet(
            [.. heights.Select(y => columns.Select(x => new Vector3(x, y, 0)).ToArray())],
            surfaceAt: (row, _) => row == heights.Length - 2 ? Wall.Shaded(0.78f) : Wall);

        // Covers the line at y = 1 where the darker bottom row of the wall begins.
        Plaque(bay.Use(Gold), 0, 1.02f, 2 * edge, 0.05f);
        // Stands only at the +x edge, since the next bay's pillar closes the other end. Its front
        // is at z = -0.4, so the glowing strip's stand-off of 0.41 puts it just clear.
        bay.Use(DarkSteel)
            .Box(new Vector3(edge, Workshop.Height / 2, -0.15f), new Vector3(0.55f, Workshop.Height, 0.5f));
        Plaque(bay.Use(glow), edge, 1.9f, 0.07f, 2.9f, standOff: 0.41f);

        // The strip lamps hide behind a dark valance, as the screens' white headings lie over this part of the view.
        bay.Use(DarkSteel).Box(new Vector3(0, 4.05f, -0.3f), new Vector3(2 * edge, 1.2f, 0.6f));
        Plaque(bay.Use(Lamp), 0, 3.41f, 4, 0.05f);
    }

    private static void Shutter(MeshBuilder bay)
    {
        const float Slat = 0.25f;
        // Makes twelve slats. Each steel strip fills the lower 0.215 of its 0.25 and the dark
        // strip fills the remaining 0.035, so they meet without overlapping.
        for (var y = 0f; y < 3; y += Slat)
        {
            Plaque(bay.Use(Steel.Shaded(0.72f)), 0, y + Slat * 0.43f, 3.7f, Slat * 0.86f, standOff: 0.06f);
            Plaque(bay.Use(DarkSteel), 0, y + Slat * 0.93f, 3.7f, Slat * 0.14f, standOff: 0.06f);
        }

        bay.BothSides(() =>
        {
            for (var band = 0; band < 6; band++)
                bay.Use(band % 2 == 0 ? Gold : DarkSteel)
                    .Box(new Vector3(1.95f, 0.25f + band * 0.5f, -0.1f), new Vector3(0.2f, 0.5f, 0.2f));
        });

        bay.Use(DarkSteel).Box(new Vector3(0, 3.15f, -0.15f), new Vector3(4.2f, 0.3f, 0.3f));
    }

    private static void ToolBench(MeshBuilder bay)
    {
        Chest(bay, x: -1.55f, width: 1.1f, height: 1.55f);
        Chest(bay, x: -0.2f, width: 1.3f, height: 0.9f);
        Chest(bay, x: 1.25f, width: 1.5f, height: 0.9f);
        // Rests over the two chests that are 0.9 high. Its top is at y = 0.99, which is where the
        // things standing on it begin.
        bay.Use(Surface.Matte(0xB98A55)).Box(new Vector3(0.58f, 0.95f, -0.38f), new Vector3(3, 0.08f, 0.76f));

        Plaque(bay.Use(DarkSteel), 0.58f, 2.05f, 2.8f, 1.1f);
        for (var tool = 0; tool < 9; tool++)
        {
            // Lengths fall from 0.75 to 0.39 over five tools and then start again. Centring each
            // at 2.42 less half its length lines up the tops.
            var (x, length) = (-0.58f + tool * 0.29f, 0.75f - tool % 5 * 0.09f);
            Plaque(
                bay.Use(tool < 5 ? Steel.Shaded(1.3f) : Gold), x, 2.42f - length / 2, 0.045f, length, standOff: 0.04f);
            Plaque(bay.Use(Steel.Shaded(1.3f)), x, 2.42f, tool < 5 ? 0.11f : 0.17f, 0.1f, standOff: 0.05f);
        }

        bay.Use(Teal).Cylinder(new Vector3(1.6f, 0.99f, -0.4f), 0.12f, 0.3f, sides: 6);
        bay.Use(Gold).Box(new Vector3(0, 1.1f, -0.4f), new Vector3(0.55f, 0.22f, 0.25f));
    }

    private static void Chest(MeshBuilder bay, float x, float width, float height)
    {
        const float Depth = 0.7f;
        bay.Use(ToolRed).Block(new Vector3(x - width / 2, 0.1f, -Depth), new Vector3(x + width / 2, height, 0));
        // Draws a line for each drawer: three on a chest 0.9 high, at y = 0.3, 0.53 and 0.76, and
        // six on one of 1.55.
        for (var y = 0.3f; y < height - 0.05f; y += 0.23f)
            Plaque(bay.Use(Steel.Shaded(1.9f)), x, y, width * 0.8f, 0.03f, standOff: Depth + 0.01f);
    }

    private static void TireRack(MeshBuilder bay)
    {
        bay.Use(Teal).BothSides(() => bay.Box(new Vector3(1.8f, 1.3f, -0.6f), new Vector3(0.08f, 2.6f, 0.08f)));
        foreach (var y in (float[])[0.25f, 1.4f])
        {
            bay.Use(Teal).Box(new Vector3(0, y, -0.35f), new Vector3(3.6f, 0.07f, 0.6f));
            // Four wheels to a shelf. The step of 0.86 leaves 0.08 between wheels 0.78 across, and
            // the lift of 0.43 rests them just above the shelf's top.
            for (var x = -1.3f; x < 1.5f; x += 0.86f)
                Wheel(bay, new Vector3(x, y + 0.43f, -0.4f), 0.39f, TrafficWheel.Mesh);
        }

        bay.Use(Teal).Box(new Vector3(0, 2.55f, -0.35f), new Vector3(3.6f, 0.07f, 0.6f));
        bay.Use(Surface.Matte(0xA9814F)).Box(new Vector3(-0.9f, 2.8f, -0.35f), new Vector3(0.9f, 0.44f, 0.5f));
    }

    private static void RimWall(MeshBuilder bay)
    {
        Plaque(bay.Use(Surface.Matte(0x566280)), 0, 2.2f, 3.9f, 1.4f);
        foreach (var (rim, x) in (ReadOnlySpan<(int, float)>)[(10, -1.25f), (1, 0), (3, 1.25f)])
            Wheel(bay, new Vector3(x, 2.2f, 0.02f), 0.66f, RimCatalogue.MeshOf(rim));

        foreach (var (x, paint) in (ReadOnlySpan<(float, Surface)>)[(-1.7f, Teal), (-1, ToolRed), (1.6f, Gold)])
        {
            bay.Use(paint).Cylinder(new Vector3(x, 0, -0.5f), 0.31f, 0.92f, sides: 8);
            // The band is 0.01 wider in radius than the drum, so it shows outside it.
            bay.Use(Steel.Shaded(1.8f)).Cylinder(new Vector3(x, 0.36f, -0.5f), 0.32f, 0.2f, sides: 8);
        }
    }

    private static void Wheel(MeshBuilder bay, Vector3 centre, float radius, Mesh wheel)
    {
        // The wheel mesh has a radius of 1 and faces +x; the yaw turns it towards the room and the
        // scale gives its radius. The placement ends with the using block, so later shapes are
        // unaffected.
        using (bay.At(centre, yaw: 90, scale: radius))
            bay.Add(wheel);
    }

    /// <summary>A flat rectangle facing the room.</summary>
    private static void Plaque(MeshBuilder bay, float x, float y, float width, float height, float standOff = 0.02f) =>
        bay.Panel(new Vector3(x, y, -standOff), Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);
}
