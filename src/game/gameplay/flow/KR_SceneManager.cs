using Brenn;

namespace KerbRush.Game;

/// <summary>Finds a scene's managers and cameras for whoever needs one; each is null in a scene without it.</summary>
public sealed class KR_SceneManager : SingletonComponent<KR_SceneManager>
{
    private const int FramesPerSecond = 60;

    public KR_GamePlayManager? GameplayManager => Cached(ref field);

    public KR_CurvedRoadManager? CurvedRoadManager => Cached(ref field);

    public KR_PathManager? PathManager => Cached(ref field);

    public KR_TrafficManager? TrafficManager => Cached(ref field);

    public KR_LaneManager? LaneManager => Cached(ref field);

    public KR_Camera? PlayerCamera => Cached(ref field);

    public Vaxel_SceneManager? VehicleSceneManager => Cached(ref field);

    public InputRouter? Event => Cached(ref field);

    public KR_MainMenuManager? MainMenuManager => Cached(ref field);

    public KR_Camera_Showroom? ShowroomCamera => Cached(ref field);

    /// <summary>Does the searches for this kind of scene now, rather than at first use.</summary>
    public void GetAllComponents()
    {
        if (GameAPI.Instance.levelType == GameAPI.LevelType.MainMenu)
            _ = MainMenuManager;
        else
            _ = (GameplayManager, VehicleSceneManager, CurvedRoadManager, PathManager, TrafficManager, LaneManager,
                PlayerCamera);
    }

    protected override void OnCreated() => App.TargetFrameRate = FramesPerSecond;

    private static T? Cached<T>(ref T? slot) where T : Component => slot = slot.IfAlive() ?? Scenes.FindFirst<T>();
}
