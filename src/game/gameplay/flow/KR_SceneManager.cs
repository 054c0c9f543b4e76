// PENDING gameplay
using Brenn;

namespace KerbRush.Game;

public sealed class KR_SceneManager : SingletonComponent<KR_SceneManager>
{
    public KR_Camera_Showroom? ShowroomCamera => Scenes.FindFirst<KR_Camera_Showroom>();
}
