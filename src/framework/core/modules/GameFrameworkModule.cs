namespace Brenn;

/// <summary>The base of a module that is a plain object, ticked and shut down by its owner.</summary>
public abstract class GameFrameworkModule
{
    public virtual int Priority => 0;

    public abstract void Tick(float elapsedSeconds, float realElapsedSeconds);

    public abstract void Shutdown();
}
