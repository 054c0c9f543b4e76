namespace Brenn;

/// <summary>A module: registered with <see cref="Main"/> when created, initialised once all modules exist.</summary>
[CreationPriority(-1001)]
public abstract class GameFrameworkComponent : Component
{
    public abstract void OnInit();

    protected override void OnCreated() => Main.Register(this);

    protected override void OnDestroyed() => Main.UnRegister(this);
}
