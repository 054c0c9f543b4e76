/*
 * Keeps sirenIndex and the visible siren in step by setting both in a single statement. Initialize
 * and Upgrade go through UpgradeWithoutSave, and Upgrade alone then refreshes and saves.
 */
namespace KerbRush.Game;

/// <summary>Shows one of the sirens built into the car, or none.</summary>
public sealed class Vaxel_VehicleUpgrade_SirenManager : Vaxel_UpgradeComponent
{
    public List<Vaxel_VehicleUpgrade_Siren> sirens = [];
    public int sirenIndex = PartLists.None;

    public void Initialize()
    {
        if (Loadout is { } loadout)
            UpgradeWithoutSave(loadout.siren);
    }

    public void Upgrade(int index)
    {
        if (sirens.Count == 0)
            return;

        UpgradeWithoutSave(index);
        Refresh(this);
        Save();
    }

    public void UpgradeWithoutSave(int index)
    {
        // With three sirens, index 5 falls back to 0 and shows the first, while None is kept and
        // hides them all. An empty list leaves sirenIndex untouched.
        if (sirens.Count > 0)
            sirens.ShowOnly(sirenIndex = sirens.Checked(index));
    }

    public void Restore() => sirens.ShowOnly(sirenIndex = PartLists.None);

    public void DisableAll() => sirens.ShowAll(false);

    public void EnableAll() => sirens.ShowAll(true);

    /// <summary>For authoring: lists the sirens under this object.</summary>
    public void GetAllSirens() => sirens = [.. FindAllInChildren<Vaxel_VehicleUpgrade_Siren>(includeInactive: true)];
}
