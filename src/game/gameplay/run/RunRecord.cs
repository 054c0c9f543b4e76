namespace KerbRush.Game;

/// <summary>One run's record: distance, clock, points, pickups and score, and how they are counted.</summary>
/// <remarks>The player car keeps one and shows it under its own names; the modes judge it.</remarks>
public sealed class RunRecord
{
    public const float ComboSeconds = 2;

    private const float ScorePerKmhSecond = 0.05f;
    private const float NearMissScore = 100;
    private const float ComboPerMultiple = 1.5f;
    private const float LargestMultiple = 20;
    private const int WreckPoints = 5;

    /// <summary>The run's level row; null in an endless run.</summary>
    [NotCopied] public GameRequire? gameRequire;

    /// <summary>Seconds left in a mission or a challenge; seconds elapsed in the other modes.</summary>
    public float timeLeft = 100;

    public bool isBonus;

    /// <summary>The rival has reached the goal first.</summary>
    public bool isLoseDual;

    public int score;
    public int points;
    public int combo;
    public int maxCombo;
    public int nearMisses;
    public int numDestroy;
    public int gold;
    public int gem;
    public int booster;

    /// <summary>Seconds since the last near miss.</summary>
    public float comboTime;

    // Seconds at high speed, and of those against the traffic: in the current stretch and in the whole run.
    public float highSpeedCurrent;
    public float highSpeedTotal;
    public float opposideDirectionCurrent;
    public float opposideDirectionTotal;

    /// <summary>Kilometres driven in this run.</summary>
    public float distance;

    /// <summary>The kilometres that origin shifts have taken off the car's position.</summary>
    public float distanceSave;

    /// <summary>Clears what a new run starts without; its level row is read after.</summary>
    public void Reset()
    {
        nearMisses = numDestroy = points = gold = gem = booster = 0;
        distance = distanceSave = timeLeft = 0;
        isBonus = isLoseDual = false;
        gameRequire = null;
    }

    /// <summary>What a car that is not racing has of a stretch or a chain: none.</summary>
    public void ResetStreaks()
    {
        highSpeedCurrent = 0;
        opposideDirectionCurrent = 0;
        combo = 0;
        comboTime = ComboSeconds;
    }

    /// <param name="kmh">The car's speed now, as the kit reads it.</param>
    public void CountSpeed(float kmh, bool isScoring, bool isFast, bool isFastAgainstTraffic)
    {
        if (isScoring)
            score += (int)(kmh * Clock.Delta * ScorePerKmhSecond);

        CountStretch(isFast, ref highSpeedCurrent, ref highSpeedTotal);
        CountStretch(isFastAgainstTraffic, ref opposideDirectionCurrent, ref opposideDirectionTotal);
    }

    /// <summary>A chain of near misses breaks when none follows in time.</summary>
    public void CountComboTime()
    {
        comboTime += Clock.Delta;
        if (comboTime >= ComboSeconds)
            combo = 0;
    }

    /// <summary>Each near miss of a chain scores more than the last, up to a limit.</summary>
    public void CountNearMiss()
    {
        comboTime = 0;
        nearMisses++;
        combo++;
        maxCombo = Math.Max(maxCombo, combo);
        score += (int)(NearMissScore * Math.Clamp(combo / ComboPerMultiple, 1, LargestMultiple));
    }

    /// <summary>A car alongside counts as a near miss when it leaves the flank's ray, even as a wreck.</summary>
    /// <param name="isSideHit">So a wreck from the side takes that near miss back, and its point.</param>
    public void CountWreck(bool isSideHit)
    {
        points += WreckPoints;
        numDestroy++;
        if (isSideHit)
        {
            points--;
            nearMisses--;
        }
    }

    private static void CountStretch(bool holds, ref float current, ref float total)
    {
        current = holds ? current + Clock.Delta : 0;
        total += holds ? Clock.Delta : 0;
    }
}
