namespace Brenn;

/// <summary>Ticked by the <see cref="LoopManager"/> once a frame.</summary>
public interface ITick
{
    void Tick(float deltaTime);
}

/// <summary>Ticked by the <see cref="LoopManager"/> once a physics step.</summary>
public interface IFixedTick
{
    void FixedTick(float fixedDeltaTime);
}

/// <summary>Ticked by the <see cref="LoopManager"/> after all of a frame's updates.</summary>
public interface ILateTick
{
    void LateTick(float deltaTime);
}
