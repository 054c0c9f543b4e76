/*
 * Builds the lit city blocks beside a stretch of road, and the footbridge that can cross it. For
 * both sides of the road AddTo places two street buildings, one behind the other along the road,
 * and a two-part tower further out. AddStreetBuilding joins the pieces: AddTower makes the box of
 * windows, AddShops fills the storey left open beneath it, and then a neon sign with its halo is
 * hung. Walls and shops go to two layers that the instance owns, while roofs and neon trim go to
 * the stretch's shared ground layer. Sizes, tints and pictures are drawn from the stretch as the
 * work goes on, so adding or moving a draw shifts those after it.
 */
namespace KerbRush.Content;

/// <summary>The buildings of a city at night: shops and neon along the street, taller towers behind.</summary>
public sealed class CityBlocks(SignSheet signs, Sign[] neons)
{
    /// <summary>Metres from the centre line to the nearest shop front.</summary>
    public const float Frontage = 17;

    /// <summary>
    /// A window cell stands for one floor of this height, and a street building is as many
    /// WindowWidths wide as a band has cells. Other walls stretch the same band over whatever width
    /// they have.
    /// </summary>
    private const float FloorHeight = 3;
    private const float WindowWidth = 2.2f;
    private const float ShopHeight = 4.8f;

    /// <summary>
    /// A factor for vertex colours, so parts above 1 brighten: red the most, green the least. It
    /// reaches vertices below ShopHeight + 1 = 5.8 m, which takes in the foot of a street building
    /// at 4.8 and of a back tower at 0, but not the box on top of that tower.
    /// </summary>
    private static readonly Colour StreetGlow = new(1.55f, 1.15f, 1.3f);
    private static readonly Surface DarkStone = Surface.Matte(0x3A3D5C);
    private static readonly uint[] WallTints = [0xFFFFFF, 0xFFD9E8, 0xCFE2FF, 0xE4D2FF, 0xD2FFF4];

    /// <summary>
    /// Unlit, so the walls look the same whatever the scene's light; AddTower has to fake the
    /// difference between their faces with vertex colours.
    /// </summary>
    private readonly SceneryLayer _walls = new(
        "Walls", new Material(Shading.Unlit) { Texture = WindowPicture.Paint(), Reach = SceneryLayer.FarReach },
        CastsShadows: false);

    private readonly SceneryLayer _shops = new(
        "Shops", new Material(Shading.Unlit) { Texture = ShopPicture.Paint(), Reach = SceneryLayer.FarReach },
        CastsShadows: false);

    /// <summary>The pictures of its windows and shop fronts, which are its own.</summary>
    public IEnumerable<Texture> Pictures => [_walls.Material.Texture!, _shops.Material.Texture!];

    public void AddTo(Stretch stretch)
    {
        foreach (var side in Stretch.Sides)
        {
            // The two buildings leave an alley of 4 m around the split. A split of 24 gives one
            // from 2 to 22 and one from 26 to 2 m before the end.
            var split = stretch.Between(20, 30);
            AddStreetBuilding(stretch, side, 2, split - 2);
            AddStreetBuilding(stretch, side, split + 2, Stretch.Length - 2);

            var height = stretch.Between(45, 105);
            // The smaller box starts at the first one's roof and is 12 m high, so the red light
            // hangs 2 m above it, and half a metre in front of its near wall (7 against 6.5).
            var foot = new Vector3(side * stretch.Between(58, 85), 0, stretch.Between(15, 35));
            AddTower(stretch, foot, new Vector3(22, height, 22));
            AddTower(stretch, foot + Vector3.UnitY * height, new Vector3(13, 12, 13));
            stretch.Halo(foot + new Vector3(0, height + 14, -7), 4, Colour.Hex(0xFF3030));
        }
    }

    /// <summary>A glazed footbridge over the road.</summary>
    public void AddSkyway(Stretch stretch, float z)
    {
        const float floor = 10.5f;
        // That is 25 m, while a shop front stands at most 17 + 4 = 21 m out, so the ends run at
        // least 4 m past the fronts instead of stopping short in the air.
        const float halfSpan = Frontage + 8;

        var frame = stretch[SceneryLayer.Landmarks];
        frame.Use(DarkStone).Block(new Vector3(-halfSpan, floor, z), new Vector3(halfSpan, floor + 4, z + 5));
        frame.BothSides(() =>
        {
            frame.Use(DarkStone).Block(new Vector3(11, 0, z + 1), new Vector3(12.4f, floor, z + 4));
            // Starting at half a step keeps the rhythm over the centre line, where the panes of
            // the two halves lie at -1.3 and 1.3. Panes 2.3 m wide in steps of 2.6 leave 0.3 m of
            // dark frame between them.
            for (var x = 1.3f; x < halfSpan - 1; x += 2.6f)
                frame.Use(Surface.Glowing(0x9FD4F0, stretch.Between(0.3f, 0.6f)))
                    .Plate(new Vector3(x, floor + 2.2f, z - 0.15f), 2.3f, 2);
        });

        frame.Use(Surface.Glowing(0xFF3D9A, 1.4f)).Plate(new Vector3(0, floor + 0.3f, z - 0.15f), halfSpan * 2, 0.25f);
        stretch.Halo(new Vector3(0, floor + 0.3f, z - 0.5f), halfSpan, Colour.Hex(0xFF3D9A, 0.7f), halfHeight: 2.4f);
    }

    private void AddStreetBuilding(Stretch stretch, int side, float near, float far)
    {
        var front = Frontage + stretch.Between(0, 4);
        // The cast drops the fraction, so most buildings get 3 to 6 floors and about a third may
        // rise to 13.
        var floors = (int)stretch.Between(3, stretch.Chance(0.35f) ? 14 : 7);
        var size = new Vector3(WindowWidth * WindowPicture.BandCells, floors * FloorHeight, far - near);
        // The box of windows starts on top of the shops. Half the width is added to x so that the
        // wall facing the street lies exactly at the front.
        var foot = new Vector3(side * (front + size.X / 2), ShopHeight, (near + far) / 2);
        AddTower(stretch, foot, size);
        AddShops(stretch, foot, size);

        // Taken in turn, so that no two in sight are alike.
        var sign = neons[(stretch.Index * 4 + (side + 1) + (near < 10 ? 0 : 1)) * 3 % neons.Length];
        // Below five floors the sign stands on the roof; otherwise it juts out from the wall over
        // the pavement. Even the widest, 8 m on a front at 17, reaches in only to 17 - 0.3 - 8 =
        // 8.7 m, which is still outside the back of the kerb at 7.4.
        var isOnRoof = floors < 5;
        var width = isOnRoof ? 12 : stretch.Between(6, 8);
        var place = isOnRoof
            ? new Vector3(side * (front + 5), ShopHeight + size.Y + width / 4 + 0.4f, near + 1)
            : new Vector3(side * (front - width / 2 - 0.3f), stretch.Between(7.5f, 13), near - 0.4f);
        signs.Hang(stretch, sign, place, width);
        stretch.Halo(
            place - Vector3.UnitZ * 0.5f, width * 0.85f, Colour.Hex(sign.Ink, 0.5f), halfHeight: width * 0.55f);
    }

    /// <summary>A box of windows with a dark roof, often outlined in neon.</summary>
    private void AddTower(Stretch stretch, Vector3 foot, Vector3 size)
    {
        var (band, firstFloor) = ((int)stretch.Between(0, 4), (int)stretch.Between(0, WindowPicture.Cells));
        var tint = Colour.Hex(stretch.Pick(WallTints));
        var middle = foot + Vector3.UnitY * size.Y / 2;
        var walls = stretch[_walls];
        // Read before the panels are added, because the layer already holds this stretch's other
        // towers and the glow below must colour only this one.
        var first = walls.VertexCount;

        for (var turn = 0; turn < 4; turn++)
        {
            var outward = Rotations.About(Vector3.UnitY, turn * 90).Rotate(Vector3.UnitZ);
            // Each turn begins seven floors further up the picture, so that the four walls differ.
            // The range can run past the picture's edge, so the texture has to repeat vertically.
            var windows = new Rect(
                (float)band * WindowPicture.BandCells / WindowPicture.Cells,
                (float)(firstFloor + turn * 7) / WindowPicture.Cells,
                (float)WindowPicture.BandCells / WindowPicture.Cells,
                MathF.Round(size.Y / FloorHeight) / WindowPicture.Cells);

            // The walls that face along the road are a quarter brighter than those that face
            // across it, which keeps the corners visible without any light.
            walls.Use(tint.Shaded(turn % 2 == 0 ? 1.25f : 1)).Panel(
                middle + outward * size / 2, Vector3.Cross(outward, Vector3.UnitY) * size / 2,
                Vector3.UnitY * size.Y / 2, windows);
        }

        // The street's glow stains the lowest floors.
        walls.Edit(
            (ref vertex) => vertex.Colour *= vertex.Position.Y < ShopHeight + 1 ? StreetGlow : Colour.White, first);

        // With the ground, which every stretch has anyway: that saves a draw call.
        var trim = stretch[SceneryLayer.Ground];
        var roof = foot + Vector3.UnitY * size.Y;
        // The slab is 0.8 m thick and raised by half of that, so it rests on the roof. It sticks
        // out 0.25 m on each side.
        trim.Use(DarkStone).Box(roof + Vector3.UnitY * 0.4f, size with { Y = 0.8f } + new Vector3(0.5f, 0, 0.5f));
        if (stretch.Chance(0.5f))
        {
            trim.Use(Surface.Glowing(stretch.Pick(neons).Ink, 1.2f));
            // The tube climbs the corner nearest both the road and the oncoming player. The strip
            // along the roof sits 0.35 m before the wall, to clear the slab's overhang of 0.25.
            trim.Post(foot + new Vector3(-Math.Sign(foot.X) * size.X / 2, 0, -size.Z / 2), 0.3f, size.Y);
            trim.Plate(roof - Vector3.UnitZ * (size.Z / 2 + 0.35f), size.X, 0.3f);
        }
    }

    /// <summary>Shops along a building's street side, and round the end that faces the oncoming player.</summary>
    private void AddShops(Stretch stretch, Vector3 foot, Vector3 size)
    {
        const int shopsPerSide = 2;

        // Counts on through both walls, so the shops take consecutive pictures from a random start
        // and do not repeat at the corner until the pictures run out.
        var trade = (int)stretch.Between(0, ShopPicture.Count);
        foreach (var outward in (Vector3[])[-Vector3.UnitZ, Vector3.UnitX * -Math.Sign(foot.X)])
        {
            var halfShop = Vector3.Cross(outward, Vector3.UnitY) * size / 2 / shopsPerSide;
            // The foot passed in is the top of the shops, so its height is replaced by the middle
            // of the shop storey.
            var wallMiddle = foot with { Y = ShopHeight / 2 } + outward * size / 2;
            for (var shop = 0; shop < shopsPerSide; shop++)
            {
                // With two shops the factor is -1 and then 1, which centres them half a shop's
                // pair apart from the wall's middle, edge to edge.
                stretch[_shops].Use(Colour.White.Shaded(stretch.Between(0.7f, 1.1f))).Panel(
                    wallMiddle + halfShop * (shop * 2 + 1 - shopsPerSide),
                    halfShop,
                    Vector3.UnitY * ShopHeight / 2,
                    ShopPicture.Cell(trade++ % ShopPicture.Count));
            }
        }
    }
}
