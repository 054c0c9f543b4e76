using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Recolours one body material wherever the car wears it, leaving the shared material as it was.</summary>
public sealed class Vaxel_VehicleUpgrade_Paint : VehicleComponent
{
    public Material? paintMaterial;
    public string idColor = "_Custom_color";

    /// <summary>The car's own copies of the material, as found by the last painting.</summary>
    [NotCopied] public List<Material> instanceMaterials = [];

    public void UpdatePaint(Colour colour)
    {
        if (paintMaterial is null)
        {
            Log.Error("Body material is not selected for this painter, disabling this painter!");
            Enabled = false;
            return;
        }

        instanceMaterials.Clear();
        foreach (var renderer in CarController.FindAllInChildren<MeshRenderer>(includeInactive: true))
        {
            for (var slot = 0; slot < renderer.Materials.Length; slot++)
            {
                if (renderer.Materials[slot] == paintMaterial)
                    instanceMaterials.Add(renderer.OwnMaterial(slot));
            }
        }

        foreach (var material in instanceMaterials)
            material.PaintColour = colour;
    }
}
