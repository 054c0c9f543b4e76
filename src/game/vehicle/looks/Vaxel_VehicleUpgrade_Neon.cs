namespace KerbRush.Game;

/// <summary>The glow under a car.</summary>
public sealed class Vaxel_VehicleUpgrade_Neon : Component
{
    /// <summary>Without a material, the glow keeps the look that it was authored with.</summary>
    public void SetNeonMaterial(Material? material) => this.Wear(material);
}
