/*
 * Looks up the player through its parents and the emitter once at start, then switches emission on
 * each frame if both were found.
 */
namespace KerbRush.Game;

/// <summary>Keeps a smoke emitter on the player's car emitting.</summary>
public sealed class KR_EngineSmoke : Component
{
    private KR_Player? playerHandler;
    private ParticleEmitter? particles;

    protected override void OnStarted()
    {
        playerHandler = FindInParents<KR_Player>();
        particles = Find<ParticleEmitter>();
    }

    protected override void OnFrame()
    {
        if (playerHandler is not null)
            particles?.IsEmitting = true;
    }
}
