using Brenn;

namespace KerbRush.Game;

/// <summary>Lays a few road pieces end to end, and moves each to the front once it has been passed.</summary>
public sealed partial class KR_CurvedRoadManager : SingletonComponent<KR_CurvedRoadManager>
{
    public delegate void onAllRoadsAligned(List<KR_CurvedRoad> allRoads);

    public delegate void onRoadAligned(KR_CurvedRoad road);

    public const string ItemsPath = "Other/Items";

    private const string ContainerName = "KR_CurvedRoads";
    private const int FewestPieces = 3;
    private const float RecycleBehindMetres = 100;

    public KR_Player? player;

    /// <summary>The templates of the pieces.</summary>
    public RoadObjects[] roads = [];

    /// <summary>The pieces in play, in the order they were built; recycling never changes it.</summary>
    public List<KR_CurvedRoad> spawnedRoads = [];

    /// <summary>The piece most recently moved to the front.</summary>
    public KR_CurvedRoad? lastRoad;

    /// <summary>Holds the pieces, rearmost first.</summary>
    public SceneObject spawnedRoadsContainer = null!;

    public ItemsCtrl? itemsCtrl;

    public static event onAllRoadsAligned? OnAllRoadsAligned;

    public static event onRoadAligned? OnRoadAligned;

    /// <summary>Whether the other is far enough ahead of the target for the target to be out of sight.</summary>
    public static bool IsInFront(SceneItem target, SceneItem other)
    {
        var toOther = other.Transform.Position - target.Transform.Position;
        return toOther.Length() >= RecycleBehindMetres && Vector3.Dot(target.Transform.Forward, toOther) > 0;
    }

    public void CreateRoads()
    {
        spawnedRoadsContainer = Scenes.FindByName(ContainerName) ?? SceneObject.Create(ContainerName);
        spawnedRoadsContainer.Transform.SetPose(Vector3.Zero, Quaternion.Identity);

        while (spawnedRoads.Count < FewestPieces && roads.Length > 0)
        {
            foreach (var template in roads)
                AddPiece(template.road);
        }

        OnAllRoadsAligned?.Invoke(spawnedRoads);
    }

    public void AnimateRoads()
    {
        if (Camera.Main?.Transform.Root is not { } rig)
            return;

        foreach (var piece in spawnedRoads)
        {
            if (IsInFront(piece.endPoint, rig))
                MoveToFront(piece);
        }
    }

    public void ShowItems(bool isShow)
    {
        itemsCtrl?.Owner.Destroy();
        itemsCtrl = isShow ? Template.Copy(Assets.Load<ItemsCtrl>(ItemsPath)!) : null;
        itemsCtrl?.Init();
    }

    /// <param name="isAll">False leaves only the three rearmost pieces, which is all a finished run shows.</param>
    public void ShowRoad(bool isAll)
    {
        var pieces = spawnedRoadsContainer.Transform.Children;
        for (var i = 0; i < pieces.Count; i++)
            pieces[i].Owner.SetActive(isAll || i < FewestPieces);
    }

    protected override void OnCreated()
    {
        foreach (var template in roads)
            template.road.Owner.SetActive(false);

        CreateRoads();
    }

    protected override void OnEnabled() => KR_Events.OnPlayerSpawned += SetPlayer;

    protected override void OnDisabled() => KR_Events.OnPlayerSpawned -= SetPlayer;

    protected override void OnStarted() => StartBending();

    protected override void OnFrame()
    {
        AnimateRoads();
        Tick();
    }

    private void SetPlayer(KR_Player spawned) => player = spawned;

    private void AddPiece(KR_CurvedRoad template)
    {
        var start = spawnedRoads.Count > 0 ? spawnedRoads[^1].endPoint : template.Transform;
        var piece = Template.Copy(template, start.Position, start.Rotation, spawnedRoadsContainer.Transform);
        spawnedRoads.Add(piece);
        piece.Owner.SetActive(true);
    }

    private void MoveToFront(KR_CurvedRoad piece)
    {
        itemsCtrl?.AnimateRoads();

        var front = (lastRoad ?? spawnedRoads[^1]).endPoint;
        piece.Transform.SetPose(front.Position, front.Rotation);
        piece.Transform.MoveToLast();
        lastRoad = piece;
        OnRoadAligned?.Invoke(piece);
    }

    /// <summary>One template of a road piece.</summary>
    public sealed class RoadObjects
    {
        public KR_CurvedRoad road = null!;
    }
}
