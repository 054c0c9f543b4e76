namespace Brenn;

/// <summary>Keeps state machines by group name. Their owners tick them.</summary>
public sealed class FSMManager : GameFrameworkComponent
{
    private readonly Dictionary<string, StateMachine> _groups = [];

    public override void OnInit() { }

    /// <summary>The group's machine, which is made if it does not exist.</summary>
    public StateMachine Create(string groupName) => GetGroup(groupName) ?? (_groups[groupName] = new StateMachine());

    public StateMachine? GetGroup(string groupName) => _groups.GetValueOrDefault(groupName);

    public void Remove(string groupName)
    {
        if (_groups.Remove(groupName, out var machine))
            machine.RemoveAll();
    }

    public void Exit(string groupName) => GetGroup(groupName)?.Exit();
}
