namespace KerbRush.Platform;

/// <summary>Collects the game's events and the player's properties.</summary>
public interface IAnalytics
{
    /// <summary>Checks that the service can run here. Answers on a worker thread.</summary>
    void CheckAvailability(Action<ServiceAvailability> onAnswered);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}
