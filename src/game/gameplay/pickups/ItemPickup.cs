using Brenn;

namespace KerbRush.Game;

/// <summary>A coin, a gem or a nitro canister on the road.</summary>
public sealed class ItemPickup : Component
{
    private const float HiddenSeconds = 2;

    public EResourceType resourceType;

    public void Show() => Owner.SetActive(true);

    protected override void OnTriggerEnter(Collider other)
    {
        // A car enters with each of its colliders; only the first finds the pickup still there.
        if (!Owner.IsActive || other.Transform.Root.Find<KR_Player>() is not { } player)
            return;

        Credit(player, Main.UI.Get<GameplayUI>());
        CallLater(Show, HiddenSeconds);
        Owner.SetActive(false);
    }

    private void Credit(KR_Player player, GameplayUI? hud)
    {
        switch (resourceType)
        {
            // A car coasting after the end of its run is not sent off again.
            case EResourceType.Nitro when !player.crashed:
                // A boost cannot be stacked, so end the running one for this one to start afresh.
                player.isNitroBoost = false;
                player.NitroBoost();
                hud?.nitroButton.UseNitro();
                CreateFactor.Instance.CreateGetNitro(player.Transform);
                break;

            case EResourceType.Gem:
                player.gem++;
                hud?.topLeftUI.UpdateGem(player.gem);
                CreateFactor.Instance.CreateGetGem(player.Transform);
                GameAudio.Play(SoundID.get_diamond);
                break;

            case EResourceType.Coin:
                player.gold++;
                hud?.topLeftUI.UpdateCoin(player.gold);
                CreateFactor.Instance.CreateGetCoin(player.Transform);
                GameAudio.Play(SoundID.get_coin);
                break;
        }
    }
}
