namespace KerbRush.Game;

/// <summary>Keeps its object across scene loads, unless an earlier scene has already brought one.</summary>
public sealed class APIGO : Component
{
    private static APIGO? instance;

    protected override void OnCreated()
    {
        if (instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
    }
}
