namespace KerbRush.Game;

/// <summary>Keeps the main camera's far clip at the player's draw distance.</summary>
public sealed class KR_CameraSettingsApplier : Component
{
    public void Check() => Camera.Main?.FarClip = MathF.Truncate(GameAPI.Instance.GetDrawDistance());

    protected override void OnEnabled()
    {
        KR_Events.OnOptionsChanged += Check;
        Check();
    }

    protected override void OnDisabled() => KR_Events.OnOptionsChanged -= Check;
}
