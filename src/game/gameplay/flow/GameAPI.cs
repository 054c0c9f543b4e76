using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>Moves the game between the menu and the races, always behind the loading view.</summary>
public sealed partial class GameAPI : SingletonComponent<GameAPI>
{
    public enum LevelType
    {
        MainMenu = 0,
        Gameplay = 1,
    }

    private const float LoadingSeconds = 2;
    private const float MenuMusicDelay = 1;

    public LevelType levelType = LevelType.Gameplay;

    public void StartMainMenu()
    {
        LeaveScene();
        HeadForMenu();
        Main.UI.Open<LoadingUI>()?.Loading(RaceModes.Default, LoadMenu, OpenMenu, LoadingSeconds);
    }

    public void StartGameFromMain()
    {
        KR_SceneManager.Instance.MainMenuManager?.SaveCustomization();
        StartGame();
    }

    public void StartGame()
    {
        LeaveScene();

        // The race's meshes are built on a worker while the bar fills, and not in the frame that loads it.
        Scenes.Prepare(SceneNames.RaceIn(GameData.Theme));
        Main.UI.Open<LoadingUI>()?.Loading(GameData.Mode, LoadRace, OpenHud, LoadingSeconds);
    }

    public void StartSplashLoading()
    {
        LeaveScene();
        if (!DataSdkManager.IsFirstOpen)
            HeadForMenu();

        Main.UI.Open<LoadingUI>()?.SplashLoading(levelType);
    }

    protected override void OnCreated() => RestoreSettings();

    private static void LeaveScene()
    {
        // The run lets go of the clock that its lose screen stopped.
        KR_GamePlayManager.Instance?.Abandon();
        GameAudio.StopMusic();
        GameAudio.Play(SoundID.ui_transition_slide);
    }

    private static void LoadMenu()
    {
        Scenes.Load(SceneNames.MainMenu);
        Scenes.Load(SceneNames.Garage, SceneLoadMode.Additive);
    }

    internal static void OpenMenu() => Main.UI.Open<MenuMainUI>()?.PlayAnim(true);

    private static void LoadRace() => Scenes.Load(SceneNames.RaceIn(GameData.Theme));

    internal static void OpenHud()
    {
        Main.UI.HideAll();
        Main.UI.Open<GameplayUI>();
        KR_GamePlayManager.Instance?.StartMusicShortly();
    }

    /// <summary>Readies the menu that a load is about to bring, and starts its music a moment later.</summary>
    internal void HeadForMenu()
    {
        Main.UI.HideAll();
        levelType = LevelType.MainMenu;
        CallLater(GameAudio.PlayMenuMusic, MenuMusicDelay, inRealTime: true);
    }
}
