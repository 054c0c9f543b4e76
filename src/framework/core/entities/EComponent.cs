namespace Brenn;

/// <summary>The base of an entity's parts.</summary>
public class EComponent : Component;
