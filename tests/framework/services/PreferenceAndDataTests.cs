/*
 * Checks typed values stored through PrefUtils and records kept by Main.Data. The preference tests
 * write and read by key without starting a module, while the record test starts the data manager
 * first.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class PreferenceAndDataTests : FrameworkTest
{
    [Fact]
    public void AbsentKeysGiveDefaultsAndOnlyOneIsTrue()
    {
        List<int> defaults = [1];
        PrefUtils.SetInt("two", 2);

        // A stored 2 counts as false, and the default of true does not override it because the key
        // exists.
        Assert.False(PrefUtils.GetBool("two", true));
        Assert.True(PrefUtils.GetBool("absent", true));
        Assert.Equal(Quaternion.Identity, PrefUtils.GetQuaternion("absent"));
        Assert.Empty(PrefUtils.GetDictionary<int>("absent"));
        Assert.Equal(defaults, PrefUtils.GetList("absent", defaults));
        // The default is handed out as a copy, so changing the result cannot alter the caller's
        // list.
        Assert.NotSame(defaults, PrefUtils.GetList("absent", defaults));
    }

    [Fact]
    public void CompoundValuesReadBackAndAreNotLogged()
    {
        var places = new Dictionary<string, Vector3> { ["home"] = new(1, 2, 3), ["work"] = new(1, 2, 3) };

        PrefUtils.SetDictionary("places", places);
        PrefUtils.SetColor("paint", new Colour(1, 0.5f, 0, 0.25f));
        PrefUtils.SetEnum("language", Language.Thai);
        // Checked before the next call, which logs an error on purpose.
        Assert.Empty(Host.Lines);
        PrefUtils.SetObject<string>("paint", null);

        Assert.Equal(places, PrefUtils.GetDictionary<Vector3>("places"));
        Assert.Equal(Language.Thai, PrefUtils.GetEnum<Language>("language"));
        // Storing null left the earlier colour untouched. Splitting and joining removes white
        // space, so the layout of the JSON does not matter.
        Assert.Equal("""{"r":1,"g":0.5,"b":0,"a":0.25}""", string.Concat(PrefUtils.GetString("paint").Split()));
        Assert.Equal(["Value is null!"], Host.Errors);
    }

    [Fact]
    public void RecordsAreFiledUnderTheTypeTheyWereAddedAs()
    {
        Start(ModuleType.DataManager);
        Main.Data.Add(new Lap(1));
        Main.Data.Add(new Lap(1));
        Main.Data.Add<Lap>([new Lap(1), new Lap(2), new Lap(3)]);
        // Filed under IData, this lap must not turn up among the Lap records below.
        Main.Data.Add<IData>(new Lap(9));

        Main.Data.Remove(new Lap(1));
        Main.Data.Remove<Lap>(lap => lap.Number == 2);
        // Three equal laps numbered 1 were added, of which one was not kept as a duplicate.
        // Remove, matching by record equality, took one more, so a single one is left.
        Assert.Equal([new Lap(1), new Lap(3)], Main.Data.GetAll<Lap>());
        Assert.Equal(new Lap(3), Main.Data.Query<Lap>(lap => lap.Number > 1));

        Main.Data.Remove<Lap>(_ => true);
        Assert.Null(Main.Data.Get<Lap>());
        Assert.Equal(1, TimesLogged("No data found"));
    }

    private sealed record Lap(int Number) : IData;
}
