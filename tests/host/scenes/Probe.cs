/*
 * Turns component callbacks into text, so that a test can compare their order across objects as
 * one list. Each override passes a short word to Note, which puts the owner's name before it.
 */
namespace KerbRush.Host.Tests;

/// <summary>Writes each callback that it gets into a shared list, as "name:callback".</summary>
internal class Probe : Component
{
    /// <summary>
    /// Assign it in the delegate given to Add; set later, "created" could already have gone to the
    /// default list.
    /// </summary>
    [Shared] public List<string> Calls = [];

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnBackgroundFrame() => Note("background");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnAppPaused(bool paused) => Note(paused ? "paused" : "resumed");

    private void Note(string callback) => Calls.Add($"{Name}:{callback}");
}
