namespace KerbRush.Game;

/// <summary>Sticks one decal on one side of the car.</summary>
public sealed class Vaxel_UI_Decal : PartButton
{
    /// <summary>0 front, 1 back, 2 left, 3 right.</summary>
    public int location;

    public Material? material;

    public void Upgrade() => ActiveCar.Customizer?.DecalManager?.Upgrade(location, material);

    public void SetLocation(int newLocation) => location = newLocation;

    public override void Preview() => ActiveCar.Customizer?.DecalManager?.UpgradeWithoutSave(location, material);

    protected override void Apply() => Upgrade();
}
