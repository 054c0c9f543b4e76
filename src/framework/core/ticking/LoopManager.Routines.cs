/*
 * Starts routines on this component and notes each in _routines under a key, so that a caller can
 * stop it later without holding its handle. Both ways of starting end in Start; the key is the
 * iterator itself or the method's name. Stopping by key searches that list, while stopping by
 * handle goes past it.
 */
using System.Reflection;

namespace Brenn;

// Routines that run on the hub's component, for callers that have none of their own.
public partial class LoopManager
{
    private readonly List<(object Key, Routine Routine)> _routines = [];

    public Routine? StartRoutineImpl(IEnumerator<Wait>? routine) => routine is null ? null : Start(routine, routine);

    /// <summary>Starts the hub's own routine method of that name.</summary>
    public Routine? StartRoutineImpl(string? methodName) => StartByName(methodName, []);

    /// <inheritdoc cref="StartRoutineImpl(string?)"/>
    public Routine? StartRoutineImpl(string? methodName, object? argument) => StartByName(methodName, [argument]);

    public void StopRoutineImpl(IEnumerator<Wait>? routine) => StopByKey(routine);

    public void StopRoutineImpl(string? methodName) => StopByKey(methodName);

    public void StopRoutineImpl(Routine? handle) => handle?.Stop();

    public void StopAllRoutinesImpl() => StopAllRoutines();

    private Routine? StartByName(string? methodName, object?[] arguments)
    {
        if (string.IsNullOrEmpty(methodName))
            return null;

        // Matches name, exact return type and number of parameters, so a call with one argument
        // passes over a parameterless method of that name.
        var method = GetType()
            .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .FirstOrDefault(candidate => candidate.Name == methodName
                && candidate.ReturnType == typeof(IEnumerator<Wait>)
                && candidate.GetParameters().Length == arguments.Length);

        if (method?.Invoke(this, arguments) is IEnumerator<Wait> steps)
            return Start(methodName, steps);

        Log.Error($"{this} has no routine named \"{methodName}\".");
        return null;
    }

    private Routine Start(object key, IEnumerator<Wait> steps)
    {
        var routine = StartRoutine(steps);
        // Stopping leaves entries in the list; ended ones are dropped here, at the next start.
        _routines.RemoveAll(static started => !started.Routine.IsRunning);
        _routines.Add((key, routine));
        return routine;
    }

    private void StopByKey(object? key)
    {
        foreach (var started in _routines)
        {
            // Names match by their text, so one name stops every routine started under it. A null
            // key matches nothing.
            if (started.Key.Equals(key))
                started.Routine.Stop();
        }
    }
}
