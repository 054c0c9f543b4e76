// PENDING hud

namespace KerbRush.Game;

public sealed class NitroButton : Component
{
    public void UseNitro() { }
}
