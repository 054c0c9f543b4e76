namespace Brenn;

/// <summary>A component that the tick hub ticks while it is enabled. It must implement one of the ticks.</summary>
public abstract class AutoRegisterComponent : Component
{
    protected override void OnEnabled() => Main.Loop.Register(this);

    protected override void OnDisabled() => Main.Loop.Unregister(this);
}
