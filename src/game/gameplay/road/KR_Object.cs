namespace KerbRush.Game;

/// <summary>Hangs a piece of scenery from a road bone, so that it travels with the recycled road.</summary>
public sealed class KR_Object : Component
{
    public Transform? targetBone;

    /// <summary>For authoring: picks the bone at the start of the nearest stretch of road.</summary>
    public void FindClosest()
    {
        var bones = KR_CurvedRoad.SortByZPosition(Scenes.FindAll<KR_CurvedRoad>().SelectMany(piece => piece.bones));
        targetBone = Polyline.FindNearest(bones, Transform.Position).Start;
        Attach();
    }

    protected override void OnEnabled() => Attach();

    private void Attach()
    {
        if (targetBone is not null && Transform.Parent != targetBone)
            Transform.SetParent(targetBone);
    }
}
