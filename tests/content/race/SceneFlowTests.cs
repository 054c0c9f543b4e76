/*
 * Checks that a run started over a lost one takes over the scene, the state and the clock, and
 * that settings made through GameAPI apply at once.
 */
using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content.Tests;

public sealed class SceneFlowTests
{
    [Fact]
    public void LeavingARunDropsItsLoseScreenEvenWhileItsSceneLingers()
    {
        using var race = new TestRace(EModeGame.Dual).StartOnEmptyRoad();
        race.Run.GameLose(isCrash: true);
        race.Host.Run(1.5);

        GameData.SelectedTheme = (int)EThemeScenes.Night;
        GameAPI.Instance.StartGame();
        race.Host.Run(10);

        Assert.Equal(("Night", GameState.Playing, 1f), (Scenes.Current.Name, race.State, Clock.Scale));
    }

    [Fact]
    public void SettingsTakeEffectAtOnceAndAnUnknownControlTypeIsIgnored()
    {
        using var race = new TestRace();
        var api = GameAPI.Instance;

        // The fraction is dropped: 250.7 gives a far clip of 250, not 251.
        api.SetDrawDistance(250.7f);
        api.SetShadows();
        api.SetControllerType(TouchControlTypes.SteeringWheel);
        // Type 4 is unknown, so the steering wheel's 2 must stay, in the saved preference too.
        api.SetControllerType(4);

        Assert.Equal((250f, true), (Camera.Main!.FarClip, Quality.Shadows));
        Assert.Equal((2, 2), (api.GetControllerType(), Preferences.GetInt("ControllerType")));
        api.SetControllerType(TouchControlTypes.Buttons);
    }
}
