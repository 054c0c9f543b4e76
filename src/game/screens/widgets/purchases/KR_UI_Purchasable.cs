namespace KerbRush.Game;

/// <summary>Locks a customization button until it has been bought. The object's name is the purchase's key.</summary>
public sealed class KR_UI_Purchasable : CoinButton
{
    public bool unlocked;
    public Button? button;
    public SceneObject? lockImage;

    // Whichever of the kit's buttons are on the same object.
    public Vaxel_UI_Color? color;
    public Vaxel_UI_Decal? decal;
    public Vaxel_UI_Neon? neon;
    public Vaxel_UI_Siren? siren;
    public Vaxel_UI_Spoiler? spoiler;
    public Vaxel_UI_Wheel? wheel;

    private string SaveKey => $"Unlocked_{Name}";

    public override void OnPointerClick(PointerEvent pointer) => Purchase();

    /// <summary>Pays for the part, unless it is bought already. Says whether it is bought now.</summary>
    /// <remarks>For a purchase that sits away from its button, where a tap never reaches it.</remarks>
    public bool Purchase()
    {
        if (button is null)
        {
            Log.Error($"Button is not found on {Name}. Disabling it.");
            Enabled = false;
        }
        else if (!unlocked && TryPay())
        {
            unlocked = true;
            Preferences.SetInt(SaveKey, 1);
        }

        return unlocked;
    }

    /// <remarks>A purchase away from its button is given its kit button where it is built.</remarks>
    protected override void OnCreated()
    {
        button ??= Find<Button>();
        color ??= Find<Vaxel_UI_Color>();
        decal ??= Find<Vaxel_UI_Decal>();
        neon ??= Find<Vaxel_UI_Neon>();
        siren ??= Find<Vaxel_UI_Siren>();
        spoiler ??= Find<Vaxel_UI_Spoiler>();
        wheel ??= Find<Vaxel_UI_Wheel>();
    }

    protected override void OnEnabled() => unlocked |= Preferences.Has(SaveKey);

    protected override void OnFrame()
    {
        ShowPrice(isForSale: !unlocked);
        button?.Interactable = unlocked;
        lockImage?.SetActive(!unlocked);

        foreach (var kitButton in (ReadOnlySpan<Component?>)[color, decal, neon, siren, spoiler, wheel])
            kitButton?.Enabled = canPurchase || unlocked;
    }
}
