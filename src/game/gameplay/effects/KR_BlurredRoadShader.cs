/*
 * Turns the player's speed into a blur from 0 to 1 on the road piece's own material each frame: 80
 * km/h gives 0.5, and 160 or more gives 1.
 */
namespace KerbRush.Game;

/// <summary>Smears a road piece's surface more the faster the player drives.</summary>
public sealed class KR_BlurredRoadShader : Component
{
    /// <summary>In km/h.</summary>
    private const float FullBlurSpeed = 160;

    private KR_GamePlayManager? gameplayManager;
    private Material? material;
    private MaterialProperty nameID;

    /// <summary>
    /// Searches again on each frame until a manager turns up, then keeps it.
    /// </summary>
    private KR_GamePlayManager? GameplayManager => gameplayManager ??= Scenes.FindFirst<KR_GamePlayManager>();

    protected override void OnStarted()
    {
        material = FindInChildren<SkinnedRenderer>()?.OwnMaterial();
        nameID = MaterialProperty.RoadBlur;
    }

    protected override void OnFrame()
    {
        if (GameplayManager?.player is { } player)
            material?.SetFloat(nameID, Maths.Clamp01(player.speed / FullBlurSpeed));
    }
}
