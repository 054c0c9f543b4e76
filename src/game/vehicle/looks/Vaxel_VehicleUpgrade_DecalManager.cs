/*
 * Ties the location numbers 0 to 3 to four optional slots and records, for each, the list index of
 * the material it wears. Initialize fills slots and indexes from the loadout. Upgrade changes a
 * single slot through UpgradeWithoutSave, then refreshes and saves, so a caller that only tries a
 * decal on can use UpgradeWithoutSave alone.
 */
namespace KerbRush.Game;

/// <summary>Sticks decals on the car's four places: 0 front, 1 back, 2 left and 3 right.</summary>
public sealed class Vaxel_VehicleUpgrade_DecalManager : Vaxel_UpgradeComponent
{
    public Vaxel_VehicleUpgrade_Decal? decalFront;
    public Vaxel_VehicleUpgrade_Decal? decalBack;
    public Vaxel_VehicleUpgrade_Decal? decalLeft;
    public Vaxel_VehicleUpgrade_Decal? decalRight;

    public int index_decalFront = PartLists.None;
    public int index_decalBack = PartLists.None;
    public int index_decalLeft = PartLists.None;
    public int index_decalRight = PartLists.None;

    public List<Material?> decals = [];
    public Material? decal_Null;

    /// <summary>
    /// The order gives each slot its location number, so it must match the index order in
    /// Initialize and the cases in SetIndex.
    /// </summary>
    private Vaxel_VehicleUpgrade_Decal?[] Slots => [decalFront, decalBack, decalLeft, decalRight];

    public void Initialize()
    {
        if (Loadout is not { } loadout)
            return;

        int[] indexes =
            [loadout.decalIndexFront, loadout.decalIndexBack, loadout.decalIndexLeft, loadout.decalIndexRight];
        DisableAll();
        for (var location = 0; location < indexes.Length; location++)
        {
            // The index is recorded even when it leads to no material; the slot then stays hidden,
            // as DisableAll left it.
            SetIndex(location, indexes[location]);
            if (decals.ElementAtOrDefault(indexes[location]) is { } material)
                Show(location, material);
        }
    }

    public void Upgrade(int location, Material? material)
    {
        UpgradeWithoutSave(location, material);
        Refresh(this);
        SaveIfAutomatic();
    }

    public void UpgradeWithoutSave(int location, Material? material)
    {
        Show(location, material);
        // Null or an unlisted material records None although the slot is shown. A material listed
        // at both 1 and 4 records 4.
        SetIndex(location, FindMaterialIndex(material));
    }

    public int FindMaterialIndex(Material? material) => decals.PlaceOf(material);

    /// <summary>Whether the car has a slot at that place: a body may have no room for one.</summary>
    public bool HasPlace(int location) => Slots.ElementAtOrDefault(location) is not null;

    public void Restore() => DisableAll();

    public void DisableAll() => Slots.ShowAll(false);

    public void EnableAll() => Slots.ShowAll(true);

    private void Show(int location, Material? material)
    {
        // A location outside 0 to 3 and an unfilled slot both give null, which skips the two calls
        // below.
        var slot = Slots.ElementAtOrDefault(location);
        slot?.Owner.SetActive(true);
        slot?.SetDecal(material ?? decal_Null);
    }

    private void SetIndex(int location, int index)
    {
        switch (location)
        {
            case 0:
                index_decalFront = index;
                break;
            case 1:
                index_decalBack = index;
                break;
            case 2:
                index_decalLeft = index;
                break;
            case 3:
                index_decalRight = index;
                break;
        }
    }
}
