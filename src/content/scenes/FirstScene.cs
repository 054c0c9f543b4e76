using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The scene that a launch starts in. All of it but the splash lives for as long as the game does.</summary>
public static class FirstScene
{
    public const string Name = "KR_Scene_Splash";

    private const ModuleType Modules =
        ModuleType.ServiceLocatorManager | ModuleType.EventBusManager | ModuleType.PoolManager
        | ModuleType.GameConfigsManager | ModuleType.UIManager | ModuleType.SoundManager;

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var root = scene.Add("Game");
        root.Add<DontDestroyGO>();

        AddFramework(root);
        root.AddChild(SdkContent.Build());
        AddData(root.AddChild("Data"));
        AddInterface(root.AddChild("Interface"));

        root.AddChild(nameof(GameAPI)).Add<GameAPI>();
        root.AddChild(nameof(GlobalManager)).Add<GlobalManager>();
        root.AddChild(nameof(TrackingData)).Add<TrackingData>();
        root.AddChild(nameof(CreateFactor)).Add<CreateFactor>(RaceEffects.Fill);

        scene.Add(SplashLayout.Build());
    }

    private static void AddFramework(SceneObject root)
    {
        var config = new ConfigInit();
        config.data.listViewS0 = Views.Registry();
        config.data.listSoundSo = GameSounds.Table();

        // The hook's parent is where the sounds play, so that music outlives a scene.
        root.AddChild("Sounds").AddChild(nameof(Boostraps)).Add<Boostraps>();
        root.AddChild(nameof(Main)).Add<Main>(main =>
        {
            main.mainModules.Modules = Modules;
            main.configInit = config;
        });
    }

    private static void AddData(SceneObject data)
    {
        data.Add<DataGame>(Tables.Fill);
        data.Add<GlobalAsset>(assets =>
        {
            assets.cars = PlayerCarTemplates.All();
            assets.carComponents = GarageCatalogue.Components();
            assets.IconCurrencySprites = ShowroomParts.PriceIcons();
        });
    }

    private static void AddInterface(SceneObject top)
    {
        var canvas = UiRect.Create("Canvas");
        top.AddChild(canvas.Owner);
        top.Add<InputRouter>();
        top.Add<EventSystemManager>();

        // Offered to the screens, which reach it through its instance, as they reach the UI module beside it.
        top.Add<GoogleTranslate>();

        top.Add<RootUI>(ui =>
        {
            ui.isPortrait = false;
            ui._canvas = canvas.Owner.Add<Canvas>();
            ui._canvasScaler = canvas.Owner.Add<CanvasScaler>();
            canvas.Owner.Add<MultiScreen>().canvasScaler = ui._canvasScaler;
            ui._uiParticle = top.Add<UIParticle>();
            ui._viewContainer = canvas.AddChild("Views").Stretch();
        });
    }
}
