/*
 * Shows a single spoiler by index and passes the body's colour on to the spoilers. Initialize,
 * BuySpoiler and Preview select through Show; buying also refreshes and saves, while previewing
 * repaints from the loadout. The paint manager calls Paint when a colour is bought.
 */
namespace KerbRush.Game;

/// <summary>Shows one of the spoilers built into the car.</summary>
public sealed class Vaxel_VehicleUpgrade_SpoilerManager : Vaxel_UpgradeComponent
{
    public List<Vaxel_VehicleUpgrade_Spoiler> spoilers = [];
    public int spoilerIndex = PartLists.None;
    public bool paintSpoilers = true;

    public void Initialize()
    {
        if (spoilers.Count > 0 && Loadout is { } loadout)
            Show(loadout.spoiler);
    }

    public void BuySpoiler(int index)
    {
        if (spoilers.Count == 0)
            return;

        // Raises None to 0, so a purchase always selects a spoiler, whereas Preview can show the
        // car without one.
        Show(Math.Max(index, 0));
        Refresh(this);
        Save();
    }

    public void Preview(int index)
    {
        if (spoilers.Count == 0)
            return;

        Show(index);
        // Uses the checked spoilerIndex, not the argument; for None there is no spoiler, so
        // painting is skipped.
        var takesPaint = spoilers.ElementAtOrDefault(spoilerIndex)?.bodyRenderer is not null;
        if (takesPaint && Loadout?.paint is { } paint && !Vaxel_CustomizationLoadout.IsUnpainted(paint))
            Paint(paint);
    }

    public void Paint(Colour colour)
    {
        foreach (var spoiler in spoilers)
            spoiler.UpdatePaint(colour);
    }

    public void Restore()
    {
        spoilerIndex = 0;
        DisableAll();
    }

    public void DisableAll() => spoilers.ShowAll(false);

    public void EnableAll() => spoilers.ShowAll(true);

    /// <summary>For authoring: lists the spoilers under this object.</summary>
    public void GetAllSpoilers() =>
        spoilers = [.. FindAllInChildren<Vaxel_VehicleUpgrade_Spoiler>(includeInactive: true)];

    private void Show(int index) => spoilers.ShowOnly(spoilerIndex = spoilers.Checked(index));
}
