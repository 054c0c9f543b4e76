using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The pickups of endless runs and bonus missions: mostly coins, evenly spread along one field.</summary>
public static class PickupField
{
    private const int Count = 40;

    /// <summary>Past the stretch that the car rolls through during the count-down.</summary>
    private const float FirstAt = 110;

    private const float Height = 0.9f;

    /// <summary>Deeper than the 2.3 m that the fastest boost covers in a physics step.</summary>
    private static readonly Vector3 Reach = new(2.2f, 2, 3);

    public static ItemsCtrl Build()
    {
        var root = new SceneObject("Items");
        var pickups = root.Add<ItemsCtrl>();
        pickups.items = [.. Enumerable.Range(0, Count).Select(index => AddPickup(root, index))];
        return pickups;
    }

    private static EResourceType KindAt(int index) => index switch
    {
        _ when index % 20 == 13 => EResourceType.Nitro,
        _ when index % 10 == 6 => EResourceType.Gem,
        _ => EResourceType.Coin,
    };

    private static Transform AddPickup(SceneObject root, int index)
    {
        var kind = KindAt(index);
        var along = FirstAt + index * ItemsCtrl.FieldLength / Count;
        var pickup = root.AddChild(kind.ToString(), new Vector3(0, Height, along));
        pickup.Add<ItemPickup>().resourceType = kind;
        pickup.Add<BoxCollider>(box => (box.IsTrigger, box.Size) = (true, Reach));

        PickupModels.Dress(pickup, kind);
        return pickup.Transform;
    }
}
