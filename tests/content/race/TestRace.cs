using Brenn;
using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content.Tests;

/// <summary>A real race scene with the real cars, with the menus skipped. The test works the pedals.</summary>
internal sealed class TestRace : IDisposable
{
    /// <param name="prepare">Sets the saved progress before the scene loads.</param>
    public TestRace(EModeGame mode = EModeGame.Endless, Action? prepare = null)
    {
        GlobalManager.IsSplashEnded = false;
        GameData.ForgetUnlockedVehicles();
        GameContent.Start();
        Host.RunUntil(() => GlobalManager.IsSplashEnded);
        Host.Run(3);
        Main.UI.HideAll();

        GameData.SelectedMode = (int)mode;
        prepare?.Invoke();

        Scenes.Load(GameData.Theme.ToString());
        Host.Run(0.5);
        KitInputManager.OverrideInputs = true;
        KitInputManager.Inputs.Clear();
    }

    public TestHost Host { get; } = new();

    public KR_GamePlayManager Run => KR_GamePlayManager.Instance!;

    public KR_Player Player => Run.player!;

    public KR_TrafficManager Traffic => KR_TrafficManager.Instance!;

    public GameState State => Vaxel_SceneManager.Instance.gameState;

    /// <summary>Takes all traffic off the road for good, and lets the count-down finish.</summary>
    public TestRace StartOnEmptyRoad()
    {
        Traffic.Enabled = false;
        foreach (var car in Traffic.SpawnedTrafficCars)
            car.Owner.SetActive(false);

        Host.RunUntil(() => Run.gameStarted);
        return this;
    }

    /// <summary>Puts the player at a place across the road, doing a speed.</summary>
    public void Drive(float x, float kmh)
    {
        Player.Transform.Position = Player.Transform.Position with { X = x };
        Player.Rigid.Velocity = Vector3.UnitZ * (kmh / Units.KmhPerMetrePerSecond);
    }

    /// <summary>Puts the next unused traffic car in a lane, at its cruising speed.</summary>
    public KR_TrafficCar Place(int lane, float ahead, bool oncoming = false)
    {
        var car =
            Traffic.SpawnedTrafficCars.Where(car => !car.Owner.IsActive).MinBy(car => car.triggerCollider.Size.Z)!;
        car.currentLane = KR_LaneManager.Instance!.lanes[lane].lane;
        car.Transform.SetPose(
            new Vector3(car.currentLane.initialDistance, 0, Player.Transform.Position.Z + ahead),
            Rotations.FromAngles(0, oncoming ? 180 : 0, 0));

        car.Owner.SetActive(true);
        car.Restart();
        car.Rigid.Velocity = car.Transform.Forward * 22;
        return car;
    }

    public void Dispose()
    {
        var errors = Host.Errors;
        KitInputManager.OverrideInputs = false;
        KitInputManager.Inputs.Clear();
        Host.Dispose();
        Assert.True(errors.Length == 0, errors.FirstOrDefault());
    }
}
