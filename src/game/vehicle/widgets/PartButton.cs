namespace KerbRush.Game;

/// <summary>A widget that fits one part, which can also be tried on before it is bought.</summary>
public abstract class PartButton : CustomizationButton
{
    /// <summary>Shows the part on the car without saving it, until the car's stored loadout is applied again.</summary>
    public abstract void Preview();

    /// <summary>Fits the part and saves it, as a click does once the part is bought.</summary>
    public void Fit() => Apply();
}
