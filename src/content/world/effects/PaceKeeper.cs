using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>Carries an effect along with the player's car, which would otherwise leave it behind at once.</summary>
public sealed class PaceKeeper : Component
{
    /// <summary>Metres from the car's middle.</summary>
    public Vector3 offset = Vector3.UnitZ * 1.2f;

    protected override void OnLateFrame()
    {
        if (KR_GamePlayManager.Instance?.player is { } player)
            Transform.Position = player.Transform.Position + offset;
    }
}
