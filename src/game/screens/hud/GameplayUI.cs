// PENDING hud
using Brenn;

namespace KerbRush.Game;

public sealed class GameplayUI : View
{
    public TopLeftUI topLeftUI => new();
    public NitroButton nitroButton => new();
    protected override void OnFrame() => Platform.KitInputManager.TakeTouchInputs(Input.IsHeld(Key.Up) ? 1 : 0, Input.IsHeld(Key.Down) ? 1 : 0, (Input.IsHeld(Key.Right) ? 1 : 0) - (Input.IsHeld(Key.Left) ? 1 : 0), 0, 0);
    public void ShowMissionDone(bool isComplete) { }
    public void ShowGlass(bool show) { }
    public void UpdateAIPoint(float distance) { }
}
