/*
 * Gives each test a temporary folder, a host and an SDK that is not yet started. Relaunch replaces
 * the host and the SDK but keeps the folder, so saved data carries over.
 */
namespace KerbRush.Sdk.Tests;

/// <summary>A host with the SDK ready to be started, which can be taken offline or launched again.</summary>
public abstract class SdkTest : IDisposable
{
    private readonly TempFolder _folder = new();

    protected SdkTest() => Launch();

    protected TestHost Host { get; private set; } = null!;

    protected TestSdk Sdk { get; private set; } = null!;

    protected bool IsOffline { get; set; }

    public void Dispose()
    {
        Host.Dispose();
        _folder.Dispose();
    }

    protected void Relaunch()
    {
        Host.Dispose();
        Launch();
    }

    protected void MinimiseFor(double seconds)
    {
        App.IsWindowMinimised = true;
        // The whole absence passes in a single long step; the next one lets the SDK notice the
        // return.
        Host.Step(1, seconds);
        App.IsWindowMinimised = false;
        Host.Step();
    }

    private void Launch()
    {
        Host = new TestHost(_folder.Path, surroundings => surroundings with
        {
            Reachability = () => IsOffline ? Reachability.None : Reachability.LocalNetwork,
        });

        Sdk = new TestSdk(Host);
    }
}
