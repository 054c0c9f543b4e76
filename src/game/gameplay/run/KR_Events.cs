namespace KerbRush.Game;

/// <summary>What happens in a run, for whoever listens. Raised on the main thread only.</summary>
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

    public static event onCountDownStarted? OnCountDownStarted;

    /// <summary>The player has been given control.</summary>
    public static event onRaceStarted? OnRaceStarted;

    public static event onPlayerSpawned? OnPlayerSpawned;

    /// <summary>The run has ended, in a win as well as in a loss.</summary>
    public static event onPlayerDied? OnPlayerDied;

    public static event onPaused? OnPaused;

    public static event onResumed? OnResumed;

    /// <summary>The showroom shows another car.</summary>
    public static event onVehicleChanged? OnVehicleChanged;

    public static event OptionsChanged? OnOptionsChanged;

    public static void Event_OnCountDownStarted() => OnCountDownStarted?.Invoke();

    public static void Event_OnRaceStarted() => OnRaceStarted?.Invoke();

    public static void Event_OnPlayerSpawned(KR_Player player) => OnPlayerSpawned?.Invoke(player);

    public static void Event_OnPlayerDied(KR_Player player) => OnPlayerDied?.Invoke(player);

    public static void Event_OnPaused() => OnPaused?.Invoke();

    public static void Event_OnResumed() => OnResumed?.Invoke();

    public static void Event_OnVehicleChanged(int carIndex) => OnVehicleChanged?.Invoke(carIndex);

    public static void Event_OnOptionsChanged() => OnOptionsChanged?.Invoke();
}
