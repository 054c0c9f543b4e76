// PENDING hud
using Brenn;

namespace KerbRush.Game;

public sealed class GameplayUI : View
{
    public TopLeftUI topLeftUI = null!;
    public NitroButton nitroButton = null!;
    public void ShowMissionDone(bool isComplete) { }
    public void ShowGlass(bool show) { }
    public void UpdateAIPoint(float distance) { }
}
