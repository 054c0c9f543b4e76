/*
 * Dresses road pieces, builds stretches of land and stages cards, then judges the geometry and
 * pixels that come out. The theme tests run once for each value of EThemeScenes and measure mesh
 * corners in world coordinates, where X is the distance from the middle of the road. The land test
 * compares neighbouring stretches corner by corner, and the card test compares sets of colours.
 * Tests that touch scene objects or textures first bring up a TestHost, which lives until the test
 * ends.
 */
using KerbRush.Game;

namespace KerbRush.Content.Tests;

public sealed class WorldTests
{
    public static TheoryData<EThemeScenes> Themes => [.. Enum.GetValues<EThemeScenes>()];

    [Theory]
    [MemberData(nameof(Themes))]
    public void NoSceneryStandsOnTheRoadOrOutgrowsTheLowestQuality(EThemeScenes name)
    {
        // A corner over the road fails only between these heights: at 0.2 or lower it passes as
        // part of the surface, and at 5.5 or higher as something to drive under.
        const float headroom = 5.5f;
        const int mostTrianglesAPiece = 9000;

        using var host = new TestHost();
        var theme = Theme.Create(name);
        for (var index = 0; index < RoadPieces.Count; index++)
        {
            var piece = new SceneObject("Piece");
            theme.DressPiece(piece, index, isTwoWay: true);
            // Blended renderers are left out, so they may hang over the road. Inactive ones are
            // included and must keep clear of it too.
            var solids = piece.FindAllInChildren<MeshRenderer>(includeInactive: true)
                .Where(renderer => renderer.Material!.Blend == Blend.Opaque)
                .ToArray();

            var corners = solids.SelectMany(renderer =>
                renderer.Mesh!.Vertices.ToArray().Select(vertex => renderer.Transform.PointToWorld(vertex.Position)));
            // The finite check is needed because every comparison with NaN is false, so a broken
            // corner would otherwise pass as clear of the road.
            Assert.DoesNotContain(corners, corner => !float.IsFinite(corner.Length())
                || (MathF.Abs(corner.X) < RoadPieces.HalfWidth && corner.Y is > 0.2f and < headroom));

            // These renderers are shown even at the lowest quality. The lower bound of 1 catches a
            // theme that leaves such a piece bare.
            var plainest = solids.Where(renderer => renderer.MinimumQuality == QualityLevel.Low);
            Assert.InRange(plainest.Sum(renderer => renderer.Mesh!.TriangleCount), 1, mostTrianglesAPiece);
        }
    }

    /// <summary>
    /// Thin things are blended and write no depth, so the order they are drawn in is all that puts the one in front
    /// over the one behind: a hanger drawn after a lamp post would cut through its arm.
    /// </summary>
    [Theory]
    [MemberData(nameof(Themes))]
    public void ThinThingsAreBlendedAndDrawnFromTheOutsideIn(EThemeScenes name)
    {
        using var host = new TestHost();
        var piece = new SceneObject("Piece");
        Theme.Create(name).DressPiece(piece, 0, isTwoWay: true);
        // Empty meshes are dropped because Min and Max below throw on an empty array.
        var renderers = piece.FindAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Mesh!.Vertices.Length > 0)
            .ToArray();
        Assert.DoesNotContain(renderers, renderer => renderer.Material! is { Thickness: > 0, Blend: Blend.Opaque });
        // The key is true for thin things and false for other blended ones. A lookup gives an
        // empty sequence for a missing key, so a theme without either kind still passes.
        var blended = renderers.Where(renderer => renderer.Material!.Blend != Blend.Opaque)
            .ToLookup(renderer => renderer.Material!.Thickness > 0);

        // How far from the middle of the road each of its corners is.
        float[] Offsets(MeshRenderer renderer) =>
        [
            .. renderer.Mesh!.Vertices.ToArray()
                .Select(vertex => MathF.Abs(renderer.Transform.PointToWorld(vertex.Position).X)),
        ];

        var thin = blended[true].Select(renderer => (Renderer: renderer, Offsets: Offsets(renderer))).ToArray();
        foreach (var (strand, offsets) in thin)
        {
            var order = strand.Material!.DrawOrder;
            Assert.All(blended[false], glow =>
                Assert.True(order < glow.Material!.DrawOrder, $"{strand.Name} goes after {glow.Name}."));
            // Another thin thing counts as in front only if its farthest corner is nearer the
            // middle than this one's nearest. One spanning 5 to 8 is in front of one spanning 9 to
            // 9.2, so the latter needs the lower draw order; overlapping spans are not compared.
            Assert.All(thin.Where(other => other.Offsets.Max() < offsets.Min()), inFront => Assert.True(
                order < inFront.Renderer.Material!.DrawOrder, $"{strand.Name} goes after {inFront.Renderer.Name}."));
        }
    }

    [Fact]
    public void TheLandMeetsItselfAtEverySeamAndRoundTheLoop()
    {
        var land = new Land([10, 20, 40, 80], (x, z) => TilingNoise.OnLoop(x, z, 30) * 9, _ => Colour.White);
        var stretches = Enumerable.Range(0, Stretch.Count).Select(index =>
        {
            var stretch = new Stretch(index);
            land.AddTo(stretch);
            return stretch.ToMeshes()[0].Mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        }).ToArray();

        for (var index = 0; index < stretches.Length; index++)
        {
            // Each corner in the last 4 units must have a partner in the next stretch, once that
            // is moved on by one length. Around brings the index after the last back to the first
            // stretch, which closes the loop.
            var farEdge = stretches[index].Where(corner => corner.Z > Stretch.Length - 4);
            Assert.All(farEdge, corner => Assert.Contains(
                stretches.Around(index + 1),
                other => Vector3.Distance(other + Vector3.UnitZ * Stretch.Length, corner) < 0.01f));
        }
    }

    [Fact]
    public void EveryCardShowsItsOwnFullPicture()
    {
        using var host = new TestHost();
        var cards = Enum.GetValues<EThemeScenes>().Select(Postcards.Stage)
            .Concat(Enum.GetValues<EModeGame>().Where(mode => mode != EModeGame.Police).Select(Postcards.Stage));

        var pictures = cards.Select(card =>
        {
            var picture = new Texture(48, 32);
            card.Develop(picture);
            // Unrolls the picture row by row: position 50 is column 2 of row 1.
            return Enumerable.Range(0, 48 * 32).Select(at => picture[at % 48, at / 48]).ToHashSet();
        }).ToArray();

        Assert.All(pictures, colours => Assert.True(colours.Count > 500 && colours.All(colour => colour.A == 1)));
        // The set comparer looks at the contents; by reference, each set would count as distinct.
        // Two cards with the same colours in another arrangement would count as one.
        Assert.Equal(pictures.Length, pictures.Distinct(HashSet<Colour>.CreateSetComparer()).Count());
    }
}
