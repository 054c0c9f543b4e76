namespace KerbRush.Game;

/// <summary>Chooses the side of the car that all the decal buttons work on.</summary>
public sealed class Vaxel_UI_DecalSetLocation : CustomizationButton
{
    /// <summary>0 front, 1 back, 2 left, 3 right.</summary>
    public int location;

    public void Upgrade()
    {
        foreach (var button in Scenes.FindAll<Vaxel_UI_Decal>(includeInactive: true))
            button.SetLocation(location);
    }

    public void SetLocation(int newLocation) => location = newLocation;

    protected override void Apply() => Upgrade();
}
