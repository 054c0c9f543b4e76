namespace Brenn;

/// <summary>Makes sure, once, that the scene has exactly one input router.</summary>
[CreationPriority(1000)]
public sealed class EventSystemManager : Component
{
    protected override void OnCreated()
    {
        var routers = Scenes.FindAll<InputRouter>();

        if (routers.Length == 0)
        {
            // Beside the guard, so that it outlives scene loads whenever the guard does.
            SceneObject.Create("EventSystem", Transform).Add<InputRouter>();
        }
        else if (routers.Length > 1)
        {
            foreach (var surplus in routers.Skip(1))
                surplus.Owner.Destroy();

            Logg.LogWarning("There are more than one EventSystem in the scene. Destroying all except the first one.");
        }
    }
}
