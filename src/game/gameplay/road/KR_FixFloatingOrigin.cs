namespace KerbRush.Game;

/// <summary>Moves the whole race back toward the origin now and then, before positions lose their precision.</summary>
public sealed class KR_FixFloatingOrigin : Component
{
    /// <summary>The player's z, in metres, at which the world shifts, and the length of that shift.</summary>
    public float zLimit = 1000;

    public void ResetBack()
    {
        var race = KR_GamePlayManager.Instance;
        var road = KR_CurvedRoadManager.Existing;
        var traffic = KR_TrafficManager.Existing;

        ReadOnlySpan<SceneItem?> targetObjects =
        [
            traffic?.spawnedTrafficCarsContainer,
            road?.spawnedRoadsContainer,
            KR_LaneManager.Existing,
            Vaxel_SceneManager.Instance.activePlayerVehicle,
            KR_Camera.Existing,
            race?.goal,
        ];

        foreach (var target in targetObjects)
            target?.Transform.Position -= Vector3.UnitZ * zLimit;

        CreateFactor.Instance.OutZ(zLimit);
        road?.itemsCtrl?.OutZ(zLimit);
        race?.player?.distanceSave += zLimit / Units.MetresPerKilometre;
        traffic?.carBot?.distanceSave += zLimit;
    }

    protected override void OnFrame()
    {
        if (Vaxel_SceneManager.Instance.activePlayerVehicle?.Transform.Position.Z >= zLimit)
            ResetBack();
    }
}
