using Brenn;

namespace KerbRush.Game;

/// <summary>Hands a spawned effect back to its pool once it has played.</summary>
public sealed class VFXHandler : Component
{
    /// <summary>In seconds.</summary>
    public float lifeTime = 1;

    /// <summary>How many copies of this template are made at start-up. Such a template must be inactive.</summary>
    public int preloadCount;

    protected override void OnEnabled() => Main.Pool.Despawn(Owner, lifeTime, false);
}
