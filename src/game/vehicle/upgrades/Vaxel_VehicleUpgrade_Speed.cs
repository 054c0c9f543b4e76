namespace KerbRush.Game;

/// <summary>Lowers the final-drive ratio, which raises the top speed.</summary>
public sealed class Vaxel_VehicleUpgrade_Speed : FigureUpgrade
{
    /// <summary>The share of the template's ratio that is left at an efficiency of 2 or more.</summary>
    private const float LowestRatioShare = 0.6f;

    public float defRatio = Unread;

    public int SpeedLevel
    {
        get => Level;
        set => Level = value;
    }

    /// <summary>The ratio at the highest level.</summary>
    public float BestRatio => Best(defRatio);

    protected override string MissingPartError =>
        "Differential couldn't found in the vehicle. Vaxel_VehicleUpgrade_Speed needs it to upgrade the speed level";

    public override void UpdateStats()
    {
        var differential = CarController.DifferentialUnit;
        if (Has(differential))
            differential.finalDriveRatio = Upgraded(ref defRatio, differential.finalDriveRatio);
    }

    protected override float Best(float template) => Maths.Lerp(template, template * LowestRatioShare, efficiency - 1);
}
