using System.Text.Json;
using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Owns a car's loadout: loads it, saves it, and applies it through the car's managers.</summary>
public sealed class Vaxel_Customizer : VehicleComponent
{
    /// <summary>The preference key of this car's loadout.</summary>
    public string saveFileName = "";

    public bool autoInitialize;
    public bool autoLoadLoadout;

    /// <summary>Lets the decal, neon and tuning managers save after a change. The others always do.</summary>
    public bool autoSave;

    public InitializeMethod initializeMethod = InitializeMethod.WhenStarted;
    public Vaxel_CustomizationLoadout? loadout = new();

    /// <summary>When the customizer applies the loadout by itself.</summary>
    public enum InitializeMethod
    {
        WhenCreated,
        WhenEnabled,
        WhenStarted,
        AfterFirstPhysicsStep,
    }

    public Vaxel_VehicleUpgrade_PaintManager? PaintManager => Manager(ref field);

    public Vaxel_VehicleUpgrade_WheelManager? WheelManager => Manager(ref field);

    public Vaxel_VehicleUpgrade_UpgradeManager? UpgradeManager => Manager(ref field);

    public Vaxel_VehicleUpgrade_SpoilerManager? SpoilerManager => Manager(ref field);

    public Vaxel_VehicleUpgrade_SirenManager? SirenManager => Manager(ref field);

    public Vaxel_VehicleUpgrade_CustomizationManager? CustomizationManager => Manager(ref field);

    public Vaxel_VehicleUpgrade_DecalManager? DecalManager => Manager(ref field);

    public Vaxel_VehicleUpgrade_NeonManager? NeonManager => Manager(ref field);

    public Vaxel_VehicleUpgrade_PlatesManager? PlateManager => Manager(ref field);

    public Vaxel_CustomizationLoadout GetLoadout() => loadout ??= new Vaxel_CustomizationLoadout();

    /// <summary>Reads the stored loadout. One that is missing or cannot be read gives a fresh one.</summary>
    public void Load() => loadout = Stored(saveFileName);

    /// <summary>The loadout stored under that key, without a car: a fresh one when it is missing or unreadable.</summary>
    public static Vaxel_CustomizationLoadout Stored(string saveFileName)
    {
        try
        {
            return (Preferences.Has(saveFileName) ? LoadoutText.Read(Preferences.GetText(saveFileName)) : null) ?? new();
        }
        catch (JsonException exception)
        {
            Log.Warning($"The loadout stored as \"{saveFileName}\" cannot be read: {exception.Message}");
            return new Vaxel_CustomizationLoadout();
        }
    }

    public void Save() => Preferences.SetText(saveFileName, LoadoutText.Write(GetLoadout()));

    /// <summary>Makes the car look and drive as its loadout says, undoing any preview.</summary>
    public void Initialize()
    {
        GetLoadout();
        PaintManager?.Initialize();
        WheelManager?.Initialize();
        UpgradeManager?.Initialize();
        SpoilerManager?.Initialize();
        SirenManager?.Initialize();
        CustomizationManager?.Initialize();
        DecalManager?.Initialize();
        NeonManager?.Initialize();
        PlateManager?.Initialize();
    }

    /// <summary>Forgets the stored loadout and puts the car back as its template has it.</summary>
    public void Delete()
    {
        loadout = new Vaxel_CustomizationLoadout();
        PaintManager?.Restore();
        WheelManager?.RestoreRims();
        WheelManager?.RestoreTires();
        UpgradeManager?.Restore();
        SpoilerManager?.Restore();
        SirenManager?.Restore();
        CustomizationManager?.Restore();
        DecalManager?.Restore();
        NeonManager?.Restore();
        PlateManager?.Restore();

        // Last, because with autoSave the tuning manager saves as it restores.
        Preferences.Delete(saveFileName);
    }

    public void HideAll()
    {
        SpoilerManager?.DisableAll();
        SirenManager?.DisableAll();
        DecalManager?.DisableAll();
        NeonManager?.DisableAll();
        PlateManager?.DisableAll();
    }

    public void ShowAll()
    {
        SpoilerManager?.EnableAll();
        SirenManager?.EnableAll();
        DecalManager?.EnableAll();
        NeonManager?.EnableAll();
        PlateManager?.EnableAll();
    }

    /// <summary>The customizer keeps nothing that a reset of the car would have to clear.</summary>
    public void Reload()
    {
    }

    protected override void OnCreated()
    {
        if (autoLoadLoadout)
            Load();

        if (initializeMethod == InitializeMethod.WhenCreated)
            Initialize();
    }

    protected override void OnEnabled()
    {
        if (initializeMethod == InitializeMethod.WhenEnabled)
            Initialize();
    }

    protected override void OnStarted()
    {
        if (initializeMethod == InitializeMethod.WhenStarted)
            Initialize();
        else if (initializeMethod == InitializeMethod.AfterFirstPhysicsStep)
            StartRoutine(InitializeAfterStep());
    }

    private IEnumerator<Wait> InitializeAfterStep()
    {
        yield return Wait.PhysicsStep;
        Initialize();
    }

    private T? Manager<T>(ref T? cached) where T : Component => cached ??= FindInChildren<T>(includeInactive: true);
}
