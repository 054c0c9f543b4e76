namespace KerbRush.Game;

/// <summary>Puts one of the garage's plate pictures on the car's number plates.</summary>
public sealed class Vaxel_VehicleUpgrade_PlatesManager : Vaxel_UpgradeComponent
{
    /// <summary>Draws the plates. Initializing takes the first renderer under this object.</summary>
    public Renderer? renderer;

    public int plateIndex = PartLists.None;

    private static Sprite[] Pictures => GlobalAsset.Instance.carComponents.plate ?? [];

    public void Initialize()
    {
        renderer = FindInChildren<Renderer>(includeInactive: true) ?? renderer;
        if (Loadout is { } loadout)
            Preview(loadout.plate);
    }

    public void Preview(int index)
    {
        if (Pictures.Length == 0)
            return;

        plateIndex = Pictures.Checked(index);
        EnableAll();
    }

    public void BuyPlate(int index)
    {
        if (Pictures.Length == 0)
            return;

        Preview(index);
        Refresh(this);
        Save();
    }

    public void Restore()
    {
        plateIndex = 0;
        EnableAll();
    }

    /// <summary>A car never goes without its plates.</summary>
    public void DisableAll()
    {
    }

    public void EnableAll()
    {
        if (renderer is not null && Pictures.ElementAtOrDefault(plateIndex) is { } picture)
            renderer.OwnMaterial().Texture = picture.Texture;
    }
}
