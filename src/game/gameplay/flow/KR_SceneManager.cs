/*
 * Each property passes its field to Cached, which hands back the remembered component while it is
 * alive and searches the scenes otherwise. References therefore outlast scene changes: one that
 * died with its scene is looked up again at the next access. Creation also sets the target frame
 * rate for the whole app.
 */
using Brenn;

namespace KerbRush.Game;

/// <summary>Finds a scene's managers and cameras for whoever needs one; each is null in a scene without it.</summary>
public sealed class KR_SceneManager : SingletonComponent<KR_SceneManager>
{
    private const int FramesPerSecond = 60;

    private KR_GamePlayManager? gameplayManager;
    private KR_CurvedRoadManager? curvedRoadManager;
    private KR_PathManager? pathManager;
    private KR_TrafficManager? trafficManager;
    private KR_LaneManager? laneManager;
    private KR_Camera? playerCamera;
    private Vaxel_SceneManager? vehicleSceneManager;
    private InputRouter? eventSystem;
    private KR_MainMenuManager? mainmenuManager;
    private KR_Camera_Showroom? showroomCamera;

    public KR_GamePlayManager? GameplayManager => Cached(ref gameplayManager);

    public KR_CurvedRoadManager? CurvedRoadManager => Cached(ref curvedRoadManager);

    public KR_PathManager? PathManager => Cached(ref pathManager);

    public KR_TrafficManager? TrafficManager => Cached(ref trafficManager);

    public KR_LaneManager? LaneManager => Cached(ref laneManager);

    public KR_Camera? PlayerCamera => Cached(ref playerCamera);

    public Vaxel_SceneManager? VehicleSceneManager => Cached(ref vehicleSceneManager);

    public InputRouter? Event => Cached(ref eventSystem);

    public KR_MainMenuManager? MainMenuManager => Cached(ref mainmenuManager);

    public KR_Camera_Showroom? ShowroomCamera => Cached(ref showroomCamera);

    /// <summary>Does the searches for this kind of scene now, rather than at first use.</summary>
    public void GetAllComponents()
    {
        // Reading a property is what fills its field, hence the discards. The choice follows
        // levelType, so that must already match the loaded scene. The input router and the
        // showroom camera are left to their first use.
        if (GameAPI.Instance.levelType == GameAPI.LevelType.MainMenu)
            _ = MainMenuManager;
        else
            _ = (GameplayManager, VehicleSceneManager, CurvedRoadManager, PathManager, TrafficManager, LaneManager,
                PlayerCamera);
    }

    protected override void OnCreated() => App.TargetFrameRate = FramesPerSecond;

    /// <summary>
    /// The ref lets the result land in the caller's field. A failed search stores null, so a
    /// component that the scene lacks costs a new search at each access.
    /// </summary>
    private static T? Cached<T>(ref T? slot) where T : Component => slot = slot.IfAlive() ?? Scenes.FindFirst<T>();
}
