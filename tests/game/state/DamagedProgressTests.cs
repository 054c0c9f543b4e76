/*
 * Writes real save files through short game sessions, damages them as JSON and starts the game
 * again to see which progress it takes up. Launch opens a session on the shared temporary folder,
 * and disposing its host ends the session and leaves the save on disk. SaveTwice prepares a newer
 * file and an older backup with different values, so the values read show which of the two was
 * used. The other tests guard the opposite side: saves written by the game, and an older one
 * without a level, must not be set aside.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace KerbRush.Game.Tests;

/// <summary>
/// Saves that hold what the game's own never would. Each is set aside and kept when the game starts, and the
/// backup is used, rather than read as a new profile or found out later.
/// </summary>
public sealed class DamagedProgressTests : IDisposable
{
    /// <summary>
    /// The loadout is looked up under this key both in the running game and in the raw JSON of the
    /// save.
    /// </summary>
    private const string Car = ProgressRules.LoadoutKeyPrefix + "Pepper GT";
    private const int OlderCoins = 100;
    private const int OlderLevel = 3;
    private const int NewerCoins = 120;

    /// <summary>Each damage is done to the newest save, which holds a loadout with engine level 2.</summary>
    private static readonly Dictionary<string, Action<JsonObject>> Damages = new()
    {
        ["a damaged byte in a loadout"] = save => EditLoadout(save, "\"siren\":0", "\"siren\":0x"),
        ["a loadout's number too large"] = save => EditLoadout(save, "\"spoiler\":0", "\"spoiler\":1e9"),
        ["a loadout's level as text"] = save => EditLoadout(save, "\"engineLevel\":2", "\"engineLevel\":\"x\""),
        ["the level as a real number"] = save => Move(save, "LevelPlayer", "float", JsonValue.Create(7.0)),
        ["the level as text"] = save => Move(save, "LevelPlayer", "text", JsonValue.Create("7")),
        ["coins as text"] = save => Move(save, "Coin", "text", JsonValue.Create("120")),
        ["a loadout as a number"] = save => Move(save, Car, "int", JsonValue.Create(2)),
        ["the level renamed by a flipped bit"] = save => Rename(save, "LevelPlayer", "LevelPlayes"),
        ["no sections at all"] = save => save.Clear(),
        ["a section missing"] = save => save.Remove("float"),
        ["too large to save again"] = save =>
        {
            // Compact and within the cap, but each of these is written back as six characters.
            for (var i = 0; i < 50; i++)
                save["text"]![$"note {i}"] = new string('<', Preferences.MaxTextLength - 1);
        },
    };

    /// <summary>
    /// One folder serves all the sessions of a test, so files left by one launch are found by the
    /// next.
    /// </summary>
    private readonly TempFolder _folder = new();

    /// <summary>
    /// Only the names go through the theory data, and the test looks up the action itself. A new
    /// entry in the table therefore becomes a new case without further changes.
    /// </summary>
    public static TheoryData<string> Names => [.. Damages.Keys];

    private string SavePath => _folder.PathOf(Preferences.FileName);

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_damaged_save_is_set_aside_and_the_backup_is_used(string name)
    {
        SaveTwice();
        // No host is running at this point, so nothing can overwrite the file between the edit and
        // the next launch.
        var save = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        Damages[name](save);
        var damaged = save.ToJsonString();
        File.WriteAllText(SavePath, damaged);

        using (var host = Launch())
        {
            // 100 coins, level 3 and engine level 1 exist only in the backup; the damaged file was
            // made from 120, 4 and 2.
            Assert.Equal((OlderCoins, OlderLevel), (GameData.GetCurrency(EResourceType.Coin), GameData.Level));
            Assert.Equal(1, Vaxel_Customizer.Stored(Car).engineLevel);
            Assert.Contains(host.Lines, line => line.Contains("was set aside"));
            // The gem gives this session something new to save. The next launch must find it
            // beside the old coins, which shows that play went on from the backup and could be
            // saved.
            GameData.AddCurrency(EResourceType.Gem, 1);
        }

        // The damaged file must be kept to the letter, so its text is compared whole.
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
        using (Launch())
        {
            Assert.Equal(
                (OlderCoins, 1), (GameData.GetCurrency(EResourceType.Coin), GameData.GetCurrency(EResourceType.Gem)));
        }
    }

    [Fact]
    public void The_saves_that_the_game_writes_from_the_first_launch_on_are_never_damaged()
    {
        using (var host = Launch())
        {
            GameData.AddCurrency(EResourceType.Coin, 5);
            Preferences.Flush();
            host.Step();
            // The save is written by a worker, so the test waits for it to finish before the
            // session closes.
            Workers.WaitUntilIdle();
        }

        // No level was set in that session, yet the save must hold one, at its starting value of
        // 1.
        Assert.Equal(1, (int)JsonNode.Parse(File.ReadAllText(SavePath))!["int"]!["LevelPlayer"]!);
        SaveTwice();
        using (var host = Launch())
        {
            // Unlocking cars and components reports events, so the SDK is started before the keys
            // are set.
            new TestSdk(host).Start();
            SetEveryKey();
        }

        using (var host = Launch())
        {
            Assert.DoesNotContain(host.Lines, line => line.Contains("set aside"));
            Assert.Equal((2, true), (GameData.Level, GameData.IsVehicleUnlocked(2)));
        }

        // The search covers the whole folder, so a file set aside in any of the launches above
        // would be caught.
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.damaged-*"));
    }

    [Fact]
    public void A_save_without_the_level_from_before_it_was_always_kept_loses_nothing()
    {
        var older = """{"int": {"Coin": 40}, "float": {"Exp": 20}, "text": {}}""";
        File.WriteAllText(SavePath, older);
        // The backup differs only in its coins, 30 against 40, so reading 40 proves that the main
        // file was accepted.
        File.WriteAllText(SavePath + ".bak", older.Replace("40", "30"));

        using (Launch())
            Assert.Equal((40, 1, 20f), (GameData.GetCurrency(EResourceType.Coin), GameData.Level, GameData.Exp));

        // A second launch shows that what the first session left behind is accepted too.
        using (Launch())
            Assert.Equal(40, GameData.GetCurrency(EResourceType.Coin));
    }

    /// <summary>Writes each key of the progress through its own accessor, as the game does.</summary>
    private static void SetEveryKey()
    {
        // Reflection finds the properties that can be set publicly, so a new one is covered
        // without a change here. One of a type not listed below throws with its name, which asks
        // for a new arm. GetTypeCode reports an enum by its underlying type, so an int-based enum
        // takes the Int32 arm.
        var properties = typeof(GameData).GetProperties(BindingFlags.Public | BindingFlags.Static);
        foreach (var property in properties.Where(property => property.SetMethod is { IsPublic: true }))
        {
            property.SetValue(null, Type.GetTypeCode(property.PropertyType) switch
            {
                TypeCode.Int32 => 2,
                TypeCode.Single => 0.5f,
                TypeCode.Boolean => true,
                TypeCode.String => "2",
                TypeCode.DateTime => new DateTime(2030, 6, 15, 12, 0, 0),
                var other => throw new InvalidOperationException($"{property.Name} is a {other}"),
            });
        }

        // Keys that depend on a mode, a car or a component are set through methods with arguments.
        // The loop over properties cannot reach them, so a new method of that kind has to be
        // called here by hand.
        foreach (var mode in Enum.GetValues<EModeGame>())
        {
            GameData.SetLevel(mode, 2);
            GameData.SetUnlockMode(mode, true);
        }

        GameData.UnlockVehicle(2);
        GameData.SetNumWatchAdsBuyCar(2, 1);
        GameData.SetCurrentIDSelectComponent("Pepper GT", KR_CartItem.CartItemType.RimTab, 1);
        GameData.SetUnlockComponent("Pepper GT", KR_CartItem.CartItemType.RimTab, 1);
        GameData.SetNumWatchAdsBuyComponent(KR_CartItem.CartItemType.RimTab, 1, 1);
    }

    /// <summary>
    /// The loadout is itself text inside the save, so it is edited as a string. Replace returns its
    /// input unchanged when the part is not found, and the assertion stops a test that would
    /// otherwise damage nothing.
    /// </summary>
    private static void EditLoadout(JsonObject save, string part, string damaged)
    {
        var text = (string)save["text"]![Car]!;
        var edited = text.Replace(part, damaged);
        Assert.NotEqual(text, edited);
        save["text"]![Car] = edited;
    }

    /// <summary>
    /// Takes the key out of the section that holds it and writes the given value under the same key
    /// in another. Single throws if the key is in no section or in more than one, so a misspelt key
    /// cannot pass unnoticed.
    /// </summary>
    private static void Move(JsonObject save, string key, string section, JsonNode? value)
    {
        save.AsEnumerable().Select(entry => entry.Value!.AsObject()).Single(part => part.ContainsKey(key)).Remove(key);
        save[section]![key] = value;
    }

    private static void Rename(JsonObject save, string key, string newKey)
    {
        var ints = save["int"]!.AsObject();
        // A JsonNode can have only one parent, so the value is cloned before it is stored under
        // the new key.
        ints[newKey] = ints[key]!.DeepClone();
        ints.Remove(key);
    }

    /// <summary>The backup holds the older progress, with engine level 1; the file holds the newer.</summary>
    private void SaveTwice()
    {
        // The order matters: the second save turns the first into the backup. That leaves 100
        // coins at level 3 there, and 120 coins at level 4 in the file.
        Save(OlderCoins, OlderLevel, engineLevel: 1);
        Save(NewerCoins, OlderLevel + 1, engineLevel: 2);
    }

    private void Save(int coins, int level, int engineLevel)
    {
        // Nothing is flushed here. The values reach the disk when the host is disposed at the end
        // of the method, so a caller can read the file as soon as this returns.
        using var host = Launch();
        GameData.SetCurrency(EResourceType.Coin, coins);
        GameData.Level = level;
        Preferences.SetText(Car, LoadoutText.Write(new Vaxel_CustomizationLoadout { engineLevel = engineLevel }));
    }

    private TestHost Launch()
    {
        // GameData is static and outlives a host, so the unlocked vehicles it remembers are
        // dropped before a new session starts.
        GameData.ForgetUnlockedVehicles();
        return new TestHost(_folder.Path, surroundings => surroundings with { SaveRules = ProgressRules.Rules });
    }
}
