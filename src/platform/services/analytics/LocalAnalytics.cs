using System.Text.Json.Nodes;

namespace KerbRush.Platform;

/// <summary>Analytics that keeps its events and properties in a journal.</summary>
public sealed class LocalAnalytics(Journal journal) : IAnalytics
{
    public void CheckAvailability(Action<ServiceAvailability> onAnswered) =>
        Workers.Run(() => onAnswered(ServiceAvailability.Available));

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        var values = new JsonObject();

        foreach (var parameter in parameters)
        {
            values[parameter.Name] = parameter.Value switch
            {
                long integer => integer,
                double real => Journal.Number(real),
                var text => (string)text,
            };
        }

        journal.Append(new JsonObject { ["event"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value) =>
        journal.Append(new JsonObject { ["property"] = name, ["value"] = value });
}
