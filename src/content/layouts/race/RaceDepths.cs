namespace KerbRush.Content;

/// <summary>How the race's views lie on each other. All of them lie under the settings and the loading view.</summary>
internal static class RaceDepths
{
    public const int Hud = 1;
    public const int Result = 5;
    public const int Pause = 6;
}
