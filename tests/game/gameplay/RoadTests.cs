/*
 * Lays a road in a test scene and checks how it is built, recycled and bent, along with the
 * steering angle used to correct a heading. LayRoad assembles road, lanes and path under one root
 * from the pieces that Template makes, and adds the root to the scene last. Tests then move the
 * camera or set a speed, step the host and read the positions back. The first test lays no road,
 * since it checks that reading an absent part does not create it.
 */
namespace KerbRush.Game.Tests;

public sealed class RoadTests : IDisposable
{
    /// <summary>
    /// Template places its end point by this length and the tests work out expected positions from
    /// it. The literal positions in the recycling test assume 200 as well.
    /// </summary>
    private const float PieceLength = 200;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ReadingTheRoadsPartsOrTheRunStateNeverMakesThem()
    {
        Assert.Null(KR_LaneManager.Existing);
        Assert.Throws<InvalidOperationException>(() => KR_PathDirection.Instance);
        Assert.Throws<InvalidOperationException>(() => Vaxel_SceneManager.Instance);
        // These searches show that the failed reads above left nothing behind in the scene.
        Assert.Null(Scenes.FindFirst<KR_PathDirection>());
        Assert.Null(Scenes.FindFirst<Vaxel_SceneManager>());

        var run = _host.Add<Vaxel_SceneManager>();
        Assert.Same(run, Vaxel_SceneManager.Instance);
    }

    /// <summary>
    /// The set of templates is laid whole as often as it takes to reach three pieces, which is why
    /// two templates give four pieces and not three.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(5, 5)]
    public void TheRoadStartsWithAtLeastThreePiecesEndToEnd(int templates, int pieces)
    {
        var road = LayRoad(templates);

        Assert.Equal(
            Enumerable.Range(0, pieces).Select(i => i * PieceLength),
            road.spawnedRoads.Select(piece => piece.Transform.Position.Z));
    }

    [Fact]
    public void APieceMovesToTheFrontOnceItIsAHundredMetresBehindAndTheLanesFollow()
    {
        var road = LayRoad(templates: 5);
        var camera = _host.Add<Camera>().Transform;
        KR_Events.Event_OnPlayerSpawned(new SceneObject("Player").Add<KR_Player>());

        // Moves the camera, lets one frame pass and returns the start of each piece in list order.
        // A recycled piece keeps its place in the list, so the result is not sorted by distance.
        float[] Starts(float cameraZ)
        {
            camera.Position = Vector3.UnitZ * cameraZ;
            _host.Step();
            return [.. road.spawnedRoads.Select(piece => piece.Transform.Position.Z)];
        }

        // The first piece ends at 200. At 299 the camera is 99 past that end and nothing moves; at
        // 300 it is 100 past, and the piece goes to 800 + 200 = 1000.
        Assert.Equal([0, 200, 400, 600, 800], Starts(299));
        Assert.Equal([1000, 200, 400, 600, 800], Starts(300));
        Assert.Equal([1000, 1200, 400, 600, 800], Starts(500));

        // Z 1250 lies on the piece just moved to 1200, so this point is found only if the lane has
        // followed the road.
        var lane = KR_LaneManager.Instance!.lanes[0].lane;
        Assert.Equal(new Vector3(-4.8f, 0, 1250), lane.FindClosestPointOnPath(new(3, 1, 1250), out var direction));
        Assert.Equal(Vector3.UnitZ, direction.Unit());

        road.ShowRoad(false);
        Assert.Equal([false, false, true, true, true], road.spawnedRoads.Select(piece => piece.Owner.IsActive));
    }

    [Theory]
    [InlineData(50, false)]
    [InlineData(51, true)]
    public void TheRoadBendsOnlyForACarAboveFiftyAndNeverJumps(float kmh, bool bends)
    {
        var road = LayRoad(templates: 1);
        road.player = new SceneObject("Player").Add<KR_Player>(player => player.speed = kmh);
        var (last, widest) = (0f, 0f);

        // The bend is compared with the frame before, so a sudden change fails even if the size
        // later settles. The widest bend is kept because the road may be straight again when the
        // loop ends.
        for (var frame = 0; frame < 120 * 60; frame++)
        {
            _host.Step();
            var size = road.bentWorldController.HorizontalSize;
            Assert.Equal(last, size, tolerance: 0.01);
            (last, widest) = (size, MathF.Max(widest, MathF.Abs(size)));
        }

        Assert.Equal(bends, widest > 0);
    }

    /// <summary>
    /// From 170 to -170 is 20 degrees across the half turn, not 340 back. From 0 to 190 is likewise
    /// -170. With steer at 2 the result is half the error.
    /// </summary>
    [Theory]
    [InlineData(170, -170, 20)]
    [InlineData(10, 0, -10)]
    [InlineData(0, 190, -170)]
    public void HeadingErrorsTakeTheShortWayRound(float from, float to, float degrees) => Assert.Equal(
        degrees / 2,
        KR_CalculateAngle.CalculateAngle(Rotations.FromAngles(0, from, 0), Rotations.FromAngles(0, to, 0), steer: 2),
        tolerance: 0.01);

    private static KR_CurvedRoadManager.RoadObjects Template()
    {
        var piece = new SceneObject("Piece").Add<KR_CurvedRoad>();
        piece.Owner.AddChild("Bone 0");
        piece.Owner.AddChild("Bone 1", Vector3.UnitZ * PieceLength / 2);
        // The bones must be children already when FindBones is called.
        piece.FindBones();
        piece.endPoint = piece.Owner.AddChild("EndPoint", Vector3.UnitZ * PieceLength).Transform;
        return new() { road = piece };
    }

    /// <summary>The road comes first in the scene, to show that the path and the lanes still hear it laid.</summary>
    private static KR_CurvedRoadManager LayRoad(int templates)
    {
        var root = new SceneObject("Road");
        var road = root.Add<KR_CurvedRoadManager>();
        road.bentWorldController = root.Add<BentWorld>();
        road.roads = [.. Enumerable.Range(0, templates).Select(_ => Template())];
        root.AddChild("Lanes").Add<KR_LaneManager>().UseDefaultLanes();
        root.AddChild("Path").Add<KR_PathManager>();

        // The root joins the scene only now, so the road's pieces, its bend controller and the
        // lanes are in place before the scene can run them.
        Scenes.Current.Add(root);
        return road;
    }
}
