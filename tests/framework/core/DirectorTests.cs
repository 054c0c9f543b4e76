/*
 * Loads and unloads scenes through the director and records each state it reports. "First", from
 * the base class, is loaded already, and the constructor registers an empty "Garage" as the scene
 * to come and go.
 */
using Brenn;
using static Brenn.DirectorManager;

namespace KerbRush.Framework.Tests;

public sealed class DirectorTests : FrameworkTest
{
    private readonly List<State> _states = [];

    public DirectorTests()
    {
        Start(ModuleType.DirectorManager);
        Scenes.Register("Garage", _ => { }, prepare: () => { });
    }

    [Fact]
    public void ASceneComesAndGoesByNameOrNumber()
    {
        Main.Director.LoadSceneAsync("Garage", SceneLoadMode.Additive, _states.Add);
        Host.Run(0.2);
        Assert.Equal(["First", "Garage"], Scenes.Loaded.Select(scene => scene.Name));

        // A number given as text is taken as a position among the loaded scenes: "First" is 0 and
        // "Garage" is 1.
        Main.Director.UnloadScene("1", _states.Add);
        Host.Run(0.2);
        Assert.Single(Scenes.Loaded);
        Assert.Equal([State.Loading, State.Complete, State.Complete], _states);
    }

    [Fact]
    public void WhatTheHostRefusesIsReportedAsFailed()
    {
        Main.Director.LoadScene("Nowhere", SceneLoadMode.Single, _states.Add);
        Main.Director.LoadSceneAsync("Nowhere", SceneLoadMode.Single, _states.Add);
        Main.Director.LoadSceneFake("9", false, 0, SceneLoadMode.Single, (state, _) => _states.Add(state));
        Main.Director.UnloadScene("Garage", _states.Add);
        Host.Run(0.2);

        // Only the asynchronous load reports Loading before it fails; the other three calls report
        // one failure each, which makes five.
        Assert.Equal([State.Failed, State.Loading, State.Failed, State.Failed, State.Failed], _states);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 120)]
    public void AFakeLoadRisesFromZeroToOneAndCompletes(bool isAsync, float seconds)
    {
        var reports = new List<(State State, float Progress)>();

        Main.Director.LoadSceneFake(
            "Garage", isAsync, seconds, SceneLoadMode.Single, (state, progress) => reports.Add((state, progress)));
        // Stops 0.1 seconds short of the end, when the scene must not be there yet.
        Host.Run(seconds - 0.1);
        Assert.False(Main.Director.HasScene("Garage"));
        Host.Run(0.3);

        Assert.True(Main.Director.HasScene("Garage"));
        Assert.Equal((State.Loading, 0), reports[0]);
        Assert.Equal((State.Complete, 1), reports[^1]);
        // Tuples sort by state and then by progress, so this shows that neither ever goes back.
        Assert.Equal(reports.Order(), reports);
        Assert.InRange(reports[^2].Progress, 0.9f, 1);
    }
}
