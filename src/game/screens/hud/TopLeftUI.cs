// PENDING hud

namespace KerbRush.Game;

public sealed class TopLeftUI : Component
{
    public void UpdateCoin(int value) { }
    public void UpdateGem(int value) { }
    public void UpdatePoint(int value, int target) { }
    public void UpdateDestroy(int value, int target) { }
    public void UpdateNearmiss(int value, int target) { }
}
