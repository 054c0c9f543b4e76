// PENDING motion

namespace Brenn;

/// <summary>The module through which the screens are reached.</summary>
public sealed class UIManager : GameFrameworkComponent
{
    public override void OnInit() { }
}
