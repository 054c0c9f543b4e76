namespace Brenn;

/// <summary>Marks a class whose <see cref="ProvideAttribute"/> methods the container binds.</summary>
public interface IProvider;
