/*
 * Works out the coins for a finished run from its figures alone; it neither reads nor changes a
 * balance, so paying out is up to the caller. The modes share DrivingReward and add their own
 * bonuses to it.
 */
using Brenn;

namespace KerbRush.Game;

/// <summary>The coins that a run is worth, mode by mode.</summary>
public sealed class RewardSerivce : IService
{
    public const int CoinsPerPoint = 100;
    public const int CoinsPerSecondLeft = 100;
    public const int CoinsPerGold = 50;

    /// <summary>
    /// For example, 1234.9 of distance, 3 points, 20 seconds left and a reward of 500 give 1234 +
    /// 300 + 2000 + 500 = 4034.
    /// </summary>
    public static int CalculateMissionModeReward(
        int missionReward, float totalDistance, int timeRemaining, int points) =>
        DrivingReward(totalDistance, points) + timeRemaining * CoinsPerSecondLeft + missionReward;

    public static int CalculateChallengeModeReward(
        int challengeReward, float totalDistance, int timeRemaining, int points) =>
        CalculateMissionModeReward(challengeReward, totalDistance, timeRemaining, points);

    /// <summary>
    /// A lost duel still pays for the driving.
    /// </summary>
    public static int CalculateDualModeReward(bool isWin, int bonusReward, float totalDistance, int points) =>
        DrivingReward(totalDistance, points) + (isWin ? bonusReward : 0);

    public static int CalculateEndlessModeReward(float totalDistance, int goldCollected, int points) =>
        DrivingReward(totalDistance, points) + goldCollected * CoinsPerGold;

    /// <summary>
    /// The cast drops the fraction of the distance, not rounding it.
    /// </summary>
    private static int DrivingReward(float totalDistance, int points) => (int)totalDistance + points * CoinsPerPoint;
}
