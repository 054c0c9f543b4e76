using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>An area that swings the kit's player camera round the car, and holds it there while dragged.</summary>
public sealed class Vaxel_UI_Drag : Vaxel_UIComponent, IDrag, IDragEnd
{
    private KitPlayerCamera? PlayerCamera => field = field.IfAlive() ?? Scenes.FindFirst<KitPlayerCamera>();

    public void OnDrag(PointerEvent e)
    {
        PlayerCamera?.OnDrag(e);
        PlayerCamera?.HoldsOrbit = true;
    }

    public void OnDragEnd(PointerEvent e) => PlayerCamera?.HoldsOrbit = false;
}
