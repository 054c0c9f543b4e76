namespace KerbRush.Game;

/// <summary>Keeps a text in the world facing the camera.</summary>
public sealed class Vaxel_UI_3DText : Vaxel_UIComponent
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
