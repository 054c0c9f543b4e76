/*
 * Keeps a single glow object and the list index of the material it wears. Initialize takes the
 * index from the loadout, while Upgrade works from a material and looks its index up, then
 * refreshes and saves. Both light the glow through Show.
 */
namespace KerbRush.Game;

/// <summary>Lights the glow under the car in one of the listed materials.</summary>
public sealed class Vaxel_VehicleUpgrade_NeonManager : Vaxel_UpgradeComponent
{
    public int index = PartLists.None;
    public List<Material?> neons = [];
    public Material? neon_Null;

    private Vaxel_VehicleUpgrade_Neon? _neon;

    /// <summary>
    /// Hidden children are searched too, because DisableAll hides the glow and a second one would
    /// otherwise be added. The result is kept for later reads.
    /// </summary>
    public Vaxel_VehicleUpgrade_Neon Neon => _neon ??= FindInChildren<Vaxel_VehicleUpgrade_Neon>(includeInactive: true)
        ?? Owner.AddChild("Neon").Add<Vaxel_VehicleUpgrade_Neon>();

    public void Initialize()
    {
        if (Loadout is not { } loadout)
            return;

        // The fallback is None, not the usual 0: with three neons, index 5 leaves the glow as it
        // is instead of lighting the first.
        index = neons.Checked(loadout.neonIndex, fallback: PartLists.None);
        if (index != PartLists.None)
            Show(neons[index]);
    }

    public void Upgrade(Material? material)
    {
        UpgradeWithoutSave(material);
        Refresh(this);
        SaveIfAutomatic();
    }

    public void UpgradeWithoutSave(Material? material)
    {
        Show(material);
        index = FindMaterialIndex(material);
    }

    public int FindMaterialIndex(Material? material) => neons.PlaceOf(material);

    public void Restore()
    {
        if (neon_Null is not null)
            DisableAll();
    }

    public void DisableAll() => Neon.Owner.SetActive(false);

    public void EnableAll() => Neon.Owner.SetActive(true);

    private void Show(Material? material)
    {
        EnableAll();
        Neon.SetNeonMaterial(material ?? neon_Null);
    }
}
