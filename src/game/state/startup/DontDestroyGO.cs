namespace KerbRush.Game;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroyGO : Component
{
    protected override void OnCreated() => Owner.KeepAcrossScenes();
}
