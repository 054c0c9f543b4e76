// PENDING motion

namespace Brenn;

/// <summary>The module through which the screens are reached.</summary>
public sealed class UIManager : GameFrameworkComponent
{
    public override void OnInit() { }
    public T? Get<T>() where T : View => null;
    public T? Open<T>(object[]? data = null) where T : View => null;
    public T? OpenAlert<T>(AlertSetup setup) where T : AlertView => null;
}
