namespace KerbRush.Game;

/// <summary>Paints the car's body.</summary>
public sealed class Vaxel_VehicleUpgrade_PaintManager : Vaxel_UpgradeComponent
{
    public List<Vaxel_VehicleUpgrade_Paint> paints = [];
    public Colour color = Colour.White;

    /// <summary>The template's colour for each painter that has a material.</summary>
    public List<Colour> defaultColors = [];

    public void Initialize()
    {
        if (paints.Count == 0 || Loadout is not { } loadout)
            return;

        // Noted first, so that even the first call can undo a preview.
        defaultColors = [.. paints.Select(painter => painter.paintMaterial?.PaintColour).OfType<Colour>()];
        if (Vaxel_CustomizationLoadout.IsUnpainted(loadout.paint))
            Restore();
        else
            BuyPaint(loadout.paint);
    }

    public void Preview(Colour colour)
    {
        if (paints.Count == 0)
            return;

        color = colour;
        foreach (var painter in paints)
            painter.UpdatePaint(colour);
    }

    public void BuyPaint(Colour colour)
    {
        if (paints.Count == 0)
            return;

        Preview(colour);
        if (!Vaxel_CustomizationLoadout.IsUnpainted(colour))
            Customizer?.SpoilerManager?.Paint(colour);

        Refresh(this);
        Save();
    }

    public void Restore()
    {
        color = Loadout?.paint ?? color;
        foreach (var (painter, colour) in paints.Where(painter => painter.paintMaterial is not null).Zip(defaultColors))
            painter.UpdatePaint(colour);
    }

    /// <summary>For authoring: lists the painters under this object.</summary>
    public void GetAllPainters() => paints = [.. FindAllInChildren<Vaxel_VehicleUpgrade_Paint>(includeInactive: true)];
}
