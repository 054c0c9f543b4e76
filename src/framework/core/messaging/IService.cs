namespace Brenn;

/// <summary>Marks a class that the <see cref="ServiceLocatorManager"/> can keep.</summary>
public interface IService;
