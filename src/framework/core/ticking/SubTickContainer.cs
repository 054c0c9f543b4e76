/*
 * Sorts an owner's parts into three lists, one for each kind of tick, and runs a list when the
 * owner calls the matching method. Nothing here ticks by itself, so the owner has to call Tick,
 * FixedTick and LateTick at the right moments. Register and Unregister choose the list by the same
 * tests, and the debug output reads the lists without changing them.
 */
namespace Brenn;

/// <summary>Passes its owner's three ticks on to the owner's parts.</summary>
public sealed class SubTickContainer
{
    private readonly TickContainer<ISubTick> subTicks = new();
    private readonly TickContainer<ISubFixedTick> subFixedTicks = new();
    private readonly TickContainer<ISubLateTick> subLateTicks = new();

    /// <summary>Registers for the first tick that it implements: frame, then physics step, then late.</summary>
    public void Register(object part)
    {
        // The first match wins: a part that is both ISubTick and ISubLateTick goes into subTicks
        // alone, and its LateTick is not called from here. A null part matches no test and ends in
        // the logged error.
        if (part is ISubTick tick)
            subTicks.Add(tick);
        else if (part is ISubFixedTick fixedTick)
            subFixedTicks.Add(fixedTick);
        else if (part is ISubLateTick lateTick)
            subLateTicks.Add(lateTick);
        else
            Logg.LogError("SubTickContainer Register Error");
    }

    /// <summary>
    /// The tests must stay in the same order as in Register, or a part with two kinds of tick would
    /// be looked for in a list that it was never put in.
    /// </summary>
    public void Unregister(object part)
    {
        if (part is ISubTick tick)
            subTicks.Remove(tick);
        else if (part is ISubFixedTick fixedTick)
            subFixedTicks.Remove(fixedTick);
        else if (part is ISubLateTick lateTick)
            subLateTicks.Remove(lateTick);
        else
            Logg.LogError("SubTickContainer Unregister Error");
    }

    public void Tick() => subTicks.Execute(static part => part.Tick());

    public void FixedTick() => subFixedTicks.Execute(static part => part.FixedTick());

    public void LateTick() => subLateTicks.Execute(static part => part.LateTick());

    public IReadOnlyList<ISubTick> GetTicks() => subTicks.GetTicks();

    public IReadOnlyList<ISubFixedTick> GetFixedTicks() => subFixedTicks.GetTicks();

    public IReadOnlyList<ISubLateTick> GetLateTicks() => subLateTicks.GetTicks();

    public void DebugDisplay(string containerName)
    {
        Logg.Log($"\n<color=cyan>📦 {containerName} - Debug Display</color>");
        Logg.Log(
            $"🔄 Total Ticks: <color=yellow>{GetTicks().Count}</color>"
            + $" | ⚙️ FixedTicks: <color=yellow>{GetFixedTicks().Count}</color>"
            + $" | ⏳ LateTicks: <color=yellow>{GetLateTicks().Count}</color>");

        DisplayTickList("🔄 SubTicks", GetTicks());
        DisplayTickList("⚙️ SubFixedTicks", GetFixedTicks());
        DisplayTickList("⏳ SubLateTicks", GetLateTicks());
    }

    /// <summary>
    /// Takes all three kinds of list, as IReadOnlyList is covariant and the tick interfaces are
    /// reference types. Parts are shown by their runtime class, so two of one class give two equal
    /// lines.
    /// </summary>
    private static void DisplayTickList(string title, IReadOnlyList<object> parts)
    {
        if (parts.Count == 0)
        {
            Logg.Log($"<color=gray>{title}: Empty</color>");
            return;
        }

        Logg.Log($"<color=magenta>{title} ({parts.Count}):</color>");
        foreach (var part in parts)
            Logg.Log($"  - <color=green>{part.GetType().Name}</color>");
    }
}
