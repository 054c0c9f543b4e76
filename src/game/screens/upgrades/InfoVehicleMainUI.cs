namespace KerbRush.Game;

/// <summary>The main menu's panel, which follows whichever car is on show.</summary>
public sealed class InfoVehicleMainUI : BaseInfoVehicleUI
{
    public RichLabel speedText = null!;
    public RichLabel handlingText = null!;
    public RichLabel nitroText = null!;

    /// <summary>Does nothing: the panel refreshes itself every frame.</summary>
    public void UpdateUI()
    {
    }

    protected override void OnFrame()
    {
        if (CarOnShow is not { } car)
            return;

        ShowRecord(car.carInfo);
        prText.Set($"{car.Point}");
        speedText.Set($"{car.CarController.TopSpeed:F0}");
        nitroText.Set($"{car.NitroSpeedTime:F2}");
        if (car.CarController.StabilityUnit is { } stability)
            handlingText.Set($"{stability.tractionHelperStrength:F2}");
    }
}
