namespace Brenn;

/// <summary>Runs commands and keeps a stack of them for each name, so that the latest can be undone.</summary>
public sealed class CommandManager : GameFrameworkComponent
{
    private readonly Dictionary<string, Stack<ICommand>> k_CommandHistory = [];

    public override void OnInit() { }

    /// <summary>Executes the command. One that throws is not kept.</summary>
    public void Create(string commandName, ICommand command)
    {
        k_CommandHistory.TryAdd(commandName, []);
        command.Execute();
        k_CommandHistory[commandName].Push(command);
    }

    public void Undo(string commandName)
    {
        if (k_CommandHistory.TryGetValue(commandName, out var history) && history.TryPop(out var command))
            command.Undo();
    }
}
