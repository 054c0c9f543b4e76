namespace Brenn;

/// <summary>Ticked once a frame by the owner of a <see cref="SubTickContainer"/>.</summary>
public interface ISubTick
{
    void Tick();
}

/// <summary>Ticked once a physics step by the owner of a <see cref="SubTickContainer"/>.</summary>
public interface ISubFixedTick
{
    void FixedTick();
}

/// <summary>Ticked after a frame's updates by the owner of a <see cref="SubTickContainer"/>.</summary>
public interface ISubLateTick
{
    void LateTick();
}
