namespace KerbRush.Game;

/// <summary>Makes missions harder for a player who keeps winning and easier for one who keeps losing.</summary>
public static class MissionStreak
{
    /// <summary>The seconds taken off the clock on a winning streak.</summary>
    public const int TimePenalty = 9;

    private const int TimeHelp = 11;
    private const int UsualGrace = 1;

    public static int TimeFor(int timeRequire, int streak) => streak switch
    {
        >= 4 => timeRequire - TimePenalty,
        <= -4 => timeRequire + TimeHelp,
        _ => timeRequire + UsualGrace,
    };

    public static int TrafficFor(int cars, int streak) => streak switch
    {
        >= 4 => (int)MathF.Round(cars * 1.5f),
        <= -3 => (int)MathF.Round(cars * 0.5f),
        _ => cars,
    };
}
