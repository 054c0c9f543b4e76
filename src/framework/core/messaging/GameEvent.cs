namespace Brenn;

/// <summary>The base of everything published on the <see cref="EventBusManager"/>.</summary>
public class GameEvent;
