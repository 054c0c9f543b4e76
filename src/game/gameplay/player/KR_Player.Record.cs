/*
 * The properties forward to runRecord and keep no copy, so a change made through the car or on the
 * record shows in both.
 */
namespace KerbRush.Game;

// The run's record under the names that the HUD, the result screens and the pickups know it by.
public sealed partial class KR_Player
{
    /// <summary>
    /// LoadRequire resets this same object before the mode's Begin fills it in for the new run.
    /// </summary>
    public RunRecord runRecord = new();

    /// <summary>
    /// While this is null, the base mode's level reward is 0.
    /// </summary>
    public GameRequire? gameRequire { get => runRecord.gameRequire; set => runRecord.gameRequire = value; }

    /// <summary>
    /// Modes without a limit count this up until the crash. Where time is paid, the fraction is
    /// dropped: 12.9 seconds pay for 12.
    /// </summary>
    public float timeLeft { get => runRecord.timeLeft; set => runRecord.timeLeft = value; }

    public bool isBonus { get => runRecord.isBonus; set => runRecord.isBonus = value; }

    public bool isLoseDual { get => runRecord.isLoseDual; set => runRecord.isLoseDual = value; }

    public int score { get => runRecord.score; set => runRecord.score = value; }

    /// <summary>
    /// CountNearMiss in the car adds one directly, after the record has counted the near miss
    /// itself.
    /// </summary>
    public int points { get => runRecord.points; set => runRecord.points = value; }

    public int combo { get => runRecord.combo; set => runRecord.combo = value; }

    public int maxCombo { get => runRecord.maxCombo; set => runRecord.maxCombo = value; }

    public int nearMisses { get => runRecord.nearMisses; set => runRecord.nearMisses = value; }

    public int numDestroy { get => runRecord.numDestroy; set => runRecord.numDestroy = value; }

    public int gold { get => runRecord.gold; set => runRecord.gold = value; }

    public int gem { get => runRecord.gem; set => runRecord.gem = value; }

    public int booster { get => runRecord.booster; set => runRecord.booster = value; }

    public float comboTime { get => runRecord.comboTime; set => runRecord.comboTime = value; }

    public float highSpeedCurrent { get => runRecord.highSpeedCurrent; set => runRecord.highSpeedCurrent = value; }

    public float highSpeedTotal { get => runRecord.highSpeedTotal; set => runRecord.highSpeedTotal = value; }

    public float opposideDirectionCurrent
    {
        get => runRecord.opposideDirectionCurrent;
        set => runRecord.opposideDirectionCurrent = value;
    }

    public float opposideDirectionTotal
    {
        get => runRecord.opposideDirectionTotal;
        set => runRecord.opposideDirectionTotal = value;
    }

    /// <summary>
    /// In kilometres, and worked out anew on each racing frame, so a value written here lasts only
    /// until the next one.
    /// </summary>
    public float distance { get => runRecord.distance; set => runRecord.distance = value; }

    /// <summary>
    /// The base to which the car's Z position is added: 1.2 saved and 300 metres along give a
    /// distance of 1.5.
    /// </summary>
    public float distanceSave { get => runRecord.distanceSave; set => runRecord.distanceSave = value; }
}
