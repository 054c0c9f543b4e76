/*
 * Passes news of a run from whoever raises it to whoever listens, so that neither needs a
 * reference to the other. Each event keeps its handlers in its own Subscribers list, and the
 * matching Event_ method walks that list and calls them one by one. The calls are direct, so a
 * raise returns only after its handlers have finished. Nothing is stored or replayed: a handler
 * added after a raise doesn't hear of it.
 */
using Brenn;

namespace KerbRush.Game;

/// <summary>What happens in a run, for whoever listens. Handlers may come and go from any thread; the events are
/// raised on the main thread only.</summary>
public static class KR_Events
{
    public delegate void onCountDownStarted();

    public delegate void onRaceStarted();

    public delegate void onPlayerSpawned(KR_Player player);

    public delegate void onPlayerDied(KR_Player player);

    public delegate void onPaused();

    public delegate void onResumed();

    public delegate void onVehicleChanged(int carIndex);

    public delegate void OptionsChanged();

    /// <summary>
    /// These lists are static and outlive any scene, so a component must remove its handlers when
    /// it is disabled, as KR_PathManager does; otherwise the list would go on holding it.
    /// </summary>
    private static readonly Subscribers<onCountDownStarted> CountDownStartedHandlers = new();
    private static readonly Subscribers<onRaceStarted> RaceStartedHandlers = new();
    private static readonly Subscribers<onPlayerSpawned> PlayerSpawnedHandlers = new();
    private static readonly Subscribers<onPlayerDied> PlayerDiedHandlers = new();
    private static readonly Subscribers<onPaused> PausedHandlers = new();
    private static readonly Subscribers<onResumed> ResumedHandlers = new();
    private static readonly Subscribers<onVehicleChanged> VehicleChangedHandlers = new();
    private static readonly Subscribers<OptionsChanged> OptionsChangedHandlers = new();

    /// <summary>
    /// With its own accessors the event has no delegate to invoke, even inside this class, so
    /// raising it has to go through the Event_ method.
    /// </summary>
    public static event onCountDownStarted? OnCountDownStarted
    {
        add => CountDownStartedHandlers.Add(value);
        remove => CountDownStartedHandlers.Remove(value);
    }

    /// <summary>The player has been given control.</summary>
    public static event onRaceStarted? OnRaceStarted
    {
        add => RaceStartedHandlers.Add(value);
        remove => RaceStartedHandlers.Remove(value);
    }

    /// <summary>
    /// KR_CurvedRoadManager and KR_PathManager get their player only from here and only while
    /// enabled. Until it is raised, the road's bend doesn't swing and the path isn't sorted.
    /// </summary>
    public static event onPlayerSpawned? OnPlayerSpawned
    {
        add => PlayerSpawnedHandlers.Add(value);
        remove => PlayerSpawnedHandlers.Remove(value);
    }

    /// <summary>The run has ended, in a win as well as in a loss.</summary>
    public static event onPlayerDied? OnPlayerDied
    {
        add => PlayerDiedHandlers.Add(value);
        remove => PlayerDiedHandlers.Remove(value);
    }

    public static event onPaused? OnPaused
    {
        add => PausedHandlers.Add(value);
        remove => PausedHandlers.Remove(value);
    }

    public static event onResumed? OnResumed
    {
        add => ResumedHandlers.Add(value);
        remove => ResumedHandlers.Remove(value);
    }

    /// <summary>The showroom shows another car.</summary>
    public static event onVehicleChanged? OnVehicleChanged
    {
        add => VehicleChangedHandlers.Add(value);
        remove => VehicleChangedHandlers.Remove(value);
    }

    public static event OptionsChanged? OnOptionsChanged
    {
        add => OptionsChangedHandlers.Add(value);
        remove => OptionsChangedHandlers.Remove(value);
    }

    /// <summary>
    /// With no handlers the loop has nothing to call, so callers need no check. An exception from
    /// one handler ends the loop, skips the handlers after it and reaches the caller.
    /// </summary>
    public static void Event_OnCountDownStarted()
    {
        foreach (var handler in CountDownStartedHandlers.Current)
            handler();
    }

    public static void Event_OnRaceStarted()
    {
        foreach (var handler in RaceStartedHandlers.Current)
            handler();
    }

    public static void Event_OnPlayerSpawned(KR_Player player)
    {
        foreach (var handler in PlayerSpawnedHandlers.Current)
            handler(player);
    }

    /// <summary>
    /// Handlers receive the player but no outcome, so one that treats a win differently must learn
    /// of it elsewhere.
    /// </summary>
    public static void Event_OnPlayerDied(KR_Player player)
    {
        foreach (var handler in PlayerDiedHandlers.Current)
            handler(player);
    }

    /// <summary>
    /// Only tells the listeners; the clock and any GameState are left for others to change.
    /// </summary>
    public static void Event_OnPaused()
    {
        foreach (var handler in PausedHandlers.Current)
            handler();
    }

    public static void Event_OnResumed()
    {
        foreach (var handler in ResumedHandlers.Current)
            handler();
    }

    /// <summary>
    /// The index goes to the handlers exactly as the caller gave it.
    /// </summary>
    public static void Event_OnVehicleChanged(int carIndex)
    {
        foreach (var handler in VehicleChangedHandlers.Current)
            handler(carIndex);
    }

    /// <summary>
    /// Carries no values, so a handler has to read the options it needs for itself.
    /// </summary>
    public static void Event_OnOptionsChanged()
    {
        foreach (var handler in OptionsChangedHandlers.Current)
            handler();
    }
}
