namespace KerbRush.Game;

/// <summary>Keeps the texture of falling rain moving.</summary>
public sealed class CustomRTRainUpdate : Component
{
    public LiveTexture RainCustomRT = null!;

    /// <summary>Passes a frame.</summary>
    public int UpdateCount = 4;

    protected override void OnCreated() => RainCustomRT.Initialise();

    protected override void OnFrame() => RainCustomRT.Update(UpdateCount);
}
