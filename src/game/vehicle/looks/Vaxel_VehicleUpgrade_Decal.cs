namespace KerbRush.Game;

/// <summary>One of the four places on a car that take a decal.</summary>
public sealed class Vaxel_VehicleUpgrade_Decal : Component
{
    /// <summary>Without a material, the place keeps the look that it was authored with.</summary>
    public void SetDecal(Material? material) => this.Wear(material);
}
