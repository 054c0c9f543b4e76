namespace KerbRush.Game;

/// <summary>The thresholds, multipliers and clips of the driving rules.</summary>
public sealed class KR_Settings : Asset
{
    /// <summary>Distance and near misses score only above this many km/h.</summary>
    public int minimumSpeedForGainScore = 80;

    /// <summary>The high-speed timers run from this many km/h.</summary>
    public int minimumSpeedForHighSpeed = 100;

    /// <summary>A hit on traffic ends the run from this impulse, in thousands of newton seconds.</summary>
    public int minimumCollisionForGameOver = 4;

    public int totalDistanceMoneyMP = 360;
    public int totalNearMissMoneyMP = 30;
    public int totalOverspeedMoneyMP = 20;
    public int totalOppositeDirectionMP = 30;

    public SoundClip? buttonClickAudioClip;
    public SoundClip? nearMissAudioClip;
    public SoundClip? labelSlideAudioClip;
    public SoundClip? countingPointsAudioClip;
    public SoundClip? hornClip;
    public SoundClip? sirenAudioClip;

    /// <summary>In metres.</summary>
    public float defaultDrawDistance = 200;

    public bool defaultShadows;
}
