using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The loading and menu scenes. Both are nearly empty: the views and the garage are what is seen.</summary>
public static class MenuScenes
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Load, scene => scene.Add("Ears").Add<SoundListener>());
        Scenes.Register(SceneNames.MainMenu, scene => scene.Add(nameof(KR_SceneManager)).Add<KR_SceneManager>());
    }
}
