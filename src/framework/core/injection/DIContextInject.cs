namespace Brenn;

/// <summary>Runs the scene's binding and injection: after the framework is up, before ordinary components.</summary>
[CreationPriority(-101)]
public abstract class DIContextInject : Component
{
    /// <summary>Copied into the scene first, so that their providers take part.</summary>
    public SceneObject?[] autoInjectObjects = [];

    public static event Action? OnDependenciesInjected;

    /// <summary>Where a subclass makes bindings of its own.</summary>
    public abstract void InstallBindings();

    protected override void OnCreated()
    {
        foreach (var template in autoInjectObjects.OfType<SceneObject>())
            DIContainer.BindFromTemplate(template);

        InstallBindings();
        DIContainer.InstallBindAndInjects();
        OnDependenciesInjected?.Invoke();
    }
}
