namespace KerbRush.Host;

/// <summary>The player's picture settings. The level is kept between launches.</summary>
public static class Quality
{
    private const string LevelKey = "QualityLevel";

    private static QualityLevel? _level;

    public static QualityLevel Level
    {
        get => _level ??= Clamped(Preferences.GetInt(LevelKey, (int)QualityLevel.Medium));
        set
        {
            _level = Clamped((int)value);
            Preferences.SetInt(LevelKey, (int)_level);
        }
    }

    /// <summary>Whether the sun casts shadows.</summary>
    public static bool Shadows { get; set; }

    /// <summary>How far out detailed models are kept, against the medium level.</summary>
    public static float DetailReach => Level switch
    {
        QualityLevel.Low => 0.6f,
        QualityLevel.Medium => 1,
        QualityLevel.High => 1.8f,
        QualityLevel.Ultra => 3,
    };

    internal static void Reset()
    {
        _level = null;
        Shadows = false;
        SceneScale.Window.Reset();
        SceneScale.ForCapture = SceneScale.Whole;
    }

    private static QualityLevel Clamped(int index) => (QualityLevel)Math.Clamp(index, 0, (int)QualityLevel.Ultra);
}
