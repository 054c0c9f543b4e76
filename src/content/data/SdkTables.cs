/*
 * Reads the SDK's settings and the remote defaults, and refuses entries that clash or point
 * nowhere. Both readers catch duplicates with hash sets that fill while RequireRows goes through
 * the rows.
 */
using Nuvik;

namespace KerbRush.Content;

/// <summary>Reads and checks the SDK's settings and the defaults of the remote values.</summary>
public static class SdkTables
{
    public static SdkSettings ReadSettings(DataFile file)
    {
        var settings = file.Read<SdkSettings>();
        // A file without the list counts as one with no units, so any splash name that is not
        // empty then fails below.
        var units = settings.APPLOVIN_AD_UNIT ?? [];
        var names = new HashSet<string>();
        var ids = new HashSet<string>();

        // An empty name or id stops the test before Add, so neither set ever holds an empty text.
        file.RequireRows(nameof(settings.APPLOVIN_AD_UNIT), units, atLeast: 0, (unit, _) =>
            unit.Name.Length == 0 || !names.Add(unit.Name) ? "needs a name of its own"
            : unit.AdUnitId.Length == 0 || !ids.Add(unit.AdUnitId) ? "needs an id of its own"
            : null);

        // These checks need the names that the row check above has collected.
        RequireUnit(nameof(settings.SPLASH_INTERS_NAME), settings.SPLASH_INTERS_NAME);
        RequireUnit(nameof(settings.SPLASH_OPENAD_NAME), settings.SPLASH_OPENAD_NAME);
        RequireUnit(nameof(settings.SPLASH_MREC_NAME), settings.SPLASH_MREC_NAME);

        return settings;

        // An empty name passes, as that splash ad then names no unit.
        void RequireUnit(string entry, string name) =>
            file.Require(name.Length == 0 || names.Contains(name), entry, $"names the missing unit {name}");
    }

    public static RemoteConfigDefaultSettings ReadRemoteDefaults(DataFile file)
    {
        var defaults = file.Read<RemoteConfigDefaultSettings>();
        var keys = new HashSet<string>();

        // The key is tested first, so a repeated key is reported even if its value does not parse
        // either.
        file.RequireRows(nameof(defaults.remoteDefaults), defaults.remoteDefaults, atLeast: 0, (entry, _) =>
            !keys.Add(entry.key) ? $"repeats the key {entry.key}"
            : entry.ParseValue() is null ? $"is not a {entry.type}"
            : null);

        return defaults;
    }
}
