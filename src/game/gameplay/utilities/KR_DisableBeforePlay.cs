using Brenn;

namespace KerbRush.Game;

/// <summary>Lists the objects of a scene that are there for its author and not for the player.</summary>
public sealed class KR_DisableBeforePlay : SingletonComponent<KR_DisableBeforePlay>
{
    public SceneObject[] targetObjectsToDisable = [];

}
