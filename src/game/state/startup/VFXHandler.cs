using Brenn;

namespace KerbRush.Game;

/// <summary>Hands a spawned effect back to its pool once it has played.</summary>
public sealed class VFXHandler : Component
{
    /// <summary>In seconds.</summary>
    public float lifeTime = 1;

    protected override void OnEnabled() => Main.Pool.Despawn(Owner, lifeTime, false);
}
