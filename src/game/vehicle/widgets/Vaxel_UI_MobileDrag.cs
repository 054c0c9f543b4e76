using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>An area that swings the kit's showroom camera round the car.</summary>
public sealed class Vaxel_UI_MobileDrag : Vaxel_UIComponent, IDrag
{
    public KitShowroomCamera? showroomCamera;

    public void OnDrag(PointerEvent e) => showroomCamera.IfAlive()?.OnDrag(e);

    protected override void OnCreated() => showroomCamera = Scenes.FindFirst<KitShowroomCamera>(includeInactive: true);
}
