using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The pieces of the endless road: their bones, ground and barriers. The theme adds what is seen.</summary>
public static class RoadPieces
{
    public const int Count = 5;
    public const float Length = 200;

    /// <summary>Metres from the centre line to either barrier.</summary>
    public const float HalfWidth = 7;

    private const float BoneSpacing = 20;

    /// <summary>The road starts behind the origin, for the camera's opening swoop to look along.</summary>
    private const float Start = -60;

    /// <summary>The car's middle is turned back from here, before its flank reaches the barrier.</summary>
    private const float SteerableHalfWidth = 5.8f;

    /// <summary>The ground is wide enough for a wreck to land on.</summary>
    private const float GroundWidth = 60;

    private const float WallThickness = 2;
    private const float WallHeight = 4;
    private const float CushionDepth = 0.15f;

    /// <summary>
    /// A wall starts this much wider than the last one ended, or a car sliding along would hit its end.
    /// </summary>
    private const float WallFlare = 0.2f;

    public static KR_CurvedRoadManager.RoadObjects[] Build(EThemeScenes theme) =>
    [
        .. from index in Enumerable.Range(0, Count)
           select new KR_CurvedRoadManager.RoadObjects { road = Piece(theme, index) },
    ];

    private static KR_CurvedRoad Piece(EThemeScenes theme, int index)
    {
        var piece = new SceneObject($"Road {index + 1}");
        piece.Transform.Position = Vector3.UnitZ * Start;

        for (var bone = 0; bone < Length / BoneSpacing; bone++)
            piece.AddChild($"Bone {bone}", Vector3.UnitZ * bone * BoneSpacing);

        var road = piece.Add<KR_CurvedRoad>();
        road.FindBones();
        road.endPoint = piece.AddChild("EndPoint", Vector3.UnitZ * Length).Transform;
        road.roadWidth = SteerableHalfWidth;

        AddSlab(piece, "Ground", new Vector2(0, -0.5f), new Vector2(GroundWidth, 1));
        AddBarrier(piece, KR_BarrierCollisionProtector.CollisionSide.Left);
        AddBarrier(piece, KR_BarrierCollisionProtector.CollisionSide.Right);

        RaceLooks.DressPiece(piece, theme, index);
        return road;
    }

    /// <summary>A solid wall, and just inside it a cushion that eases a car off before it can scrape.</summary>
    private static void AddBarrier(SceneObject piece, KR_BarrierCollisionProtector.CollisionSide side)
    {
        var outward = side == KR_BarrierCollisionProtector.CollisionSide.Left ? -1 : 1;
        var middle = new Vector2(outward * (HalfWidth + WallThickness / 2), WallHeight / 2);
        var size = new Vector2(WallThickness, WallHeight);

        var wall = AddSlab(piece, $"{side} wall", middle, size);
        wall.Transform.Turn(Vector3.UnitY * -outward * float.RadiansToDegrees(WallFlare / Length));
        wall.Owner.Layer = RaceLayers.Barrier;
        wall.Friction = 0;

        var cushion = AddSlab(piece, $"{side} cushion", middle - Vector2.UnitX * outward * CushionDepth, size);
        cushion.Owner.Layer = RaceLayers.Barrier;
        cushion.IsTrigger = true;
        cushion.Owner.Add<KR_BarrierCollisionProtector>().collisionSide = side;
    }

    private static BoxCollider AddSlab(SceneObject piece, string name, Vector2 middle, Vector2 crossSection) =>
        piece.AddChild(name, new Vector3(middle, Length / 2))
            .Add<BoxCollider>(box => box.Size = new Vector3(crossSection, Length));
}
