namespace Brenn;

/// <summary>Keeps its object across scene loads, and removes a second copy that a later scene brings.</summary>
public class DontDestroy : Component
{
    public bool keepOnLoad;

    public void KeepObjectOnLoad() => Owner.KeepAcrossScenes();

    public void KeepComponentOnLoad(Component component) => component.Owner.KeepAcrossScenes();

    protected override void OnCreated()
    {
        if (!keepOnLoad)
            return;

        if (Scenes.FindAll<DontDestroy>().Count(GetType().IsInstanceOfType) > 1)
            Owner.Destroy();
        else
            KeepObjectOnLoad();
    }
}
