using Brenn;
using KerbRush.Game;

namespace KerbRush.Content.Tests;

/// <summary>The real garage with the real cars, and no screens over it.</summary>
internal sealed class TestGarage : IDisposable
{
    public TestGarage()
    {
        GameData.ForgetUnlockedVehicles();
        GlobalManager.IsSplashEnded = false;
        GameContent.Start();
        Host.RunUntil(() => GlobalManager.IsSplashEnded);
        Host.Run(3);
        Main.UI.HideAll();
        Reenter();
    }

    public TestHost Host { get; } = new();

    public KR_MainMenuManager Menu => KR_MainMenuManager.Instance;

    public Vaxel_Customizer Car => Menu.carSpawn!.Customizer!;

    /// <summary>Loads the menu and its garage afresh, as the game does, so that its car comes from what was saved.</summary>
    public void Reenter()
    {
        Scenes.Load(SceneNames.MainMenu);
        Scenes.Load(SceneNames.Garage, SceneLoadMode.Additive);
        Host.Run(0.5);
    }

    public MeshRenderer Shown(string name) =>
        Car.FindAllInChildren<MeshRenderer>()
            .First(renderer => renderer.Name.StartsWith(name, StringComparison.Ordinal));

    public void Dispose()
    {
        Host.Dispose();
        GameData.ForgetUnlockedVehicles();
    }
}
