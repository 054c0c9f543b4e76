/*
 * Checks the rules for writing to a blackboard, subscribing to its keys, and saving and loading it
 * by way of files. The constructor starts the blackboard and storage modules, which the tests
 * using Main.Blackboard rely on.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class BlackboardTests : FrameworkTest
{
    public BlackboardTests() => Start(ModuleType.BlackboardManager | ModuleType.StorageManager);

    [Fact]
    public void PrioritiesAndReadOnlyValuesGuardWritesAndClearingRestoresDefaults()
    {
        // Both entries share a key; the one with priority 7 must win, and later writes are
        // measured against that priority.
        var board = Main.Blackboard.Create("race", new BlackboardData
        {
            Entries =
            [
                new() { key = "laps", intValue = 3, priority = 3 },
                new() { key = "laps", intValue = 7, priority = 7 },
            ],
        });
        board.SetValue("track", "bridge", isReadOnly: true);
        board.SetValue("scratch", 1);

        // Priority 6 is below the stored 7, so the write is ignored; the next one, with an equal
        // priority, goes through.
        board.SetValue("laps", 1, priority: 6);
        Assert.Equal(7, board.GetValue<int>("laps"));
        board.SetValue("laps", 9, priority: 7);
        Assert.Equal(9, board.GetValue<int>("laps"));

        board.SetValue("track", "fog", priority: 99);
        board.RemoveKey("track");
        // Clearing puts "laps" back from 9 to the 7 of its data and drops "scratch", which had no
        // default. The read-only "track" outlasts the stronger write, the removal and the
        // clearing.
        board.Clear();
        Assert.Equal((7, "bridge"), (board.GetValue<int>("laps"), board.GetValue<string>("track")));
        Assert.False(board.HasKey("scratch"));
    }

    [Fact]
    public void AKeyCanBeSubscribedWithOrWithoutAValue()
    {
        var board = new Blackboard();
        var laps = new BlackboardKey<int>("laps", board);
        List<int> early = [], late = [];

        laps.Subscribe(early.Add);
        laps.SetValue(1);
        // The late subscriber is handed the present value, 1, at once; the early one had none to
        // receive.
        laps.Subscribe(late.Add);
        // Text under a key of int reaches neither subscriber, and the next number is heard as
        // usual.
        board.SetValue("laps", "many");
        laps.SetValue(2);
        laps.Unsubscribe();
        laps.SetValue(3);

        Assert.Equal([1, 2], early);
        Assert.Equal([1, 2], late);
    }

    [Fact]
    public void EachBoardIsRestoredFromItsOwnFile()
    {
        Main.Blackboard.Create("../a").SetValue("value", 0.123456f, priority: 4);
        Main.Blackboard.Create("b").SetValue("value", new Vector3(1, 2, 3), isReadOnly: true);
        Main.Blackboard.SaveAll();
        // Emptied so that the values checked below can only have come from the files.
        Main.Blackboard.ClearAll();

        var (a, b) = (Main.Blackboard.Create("../a"), Main.Blackboard.Create("b"));
        Main.Blackboard.LoadAll();

        Assert.Equal(new Blackboard.BlackboardValue(0.123456f, 4, false), a.GetAllValues()["value"]);
        Assert.Equal(new Blackboard.BlackboardValue(new Vector3(1, 2, 3), 0, true), b.GetAllValues()["value"]);
    }

    [Fact]
    public void ATamperedFileRestoresOnlyItsSoundValues()
    {
        // Only "sound" has both an accepted type and a readable value; the other three must be
        // skipped without stopping the load.
        SafeFile.Write(DataFolder.PathOf("blackboards/a.json"), """
            {"Values": {
                "foreign": {"Type": "System.IO.FileInfo", "Json": "{}"},
                "garbled": {"Type": "Int32", "Json": "x"},
                "empty": null,
                "sound": {"Type": "Int32", "Json": "5"}}}
            """u8);
        var board = Main.Blackboard.Create("a");

        Main.Blackboard.LoadAll();

        Assert.Equal(["sound"], board.GetAllValues().Keys);
    }
}
