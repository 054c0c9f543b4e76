namespace Brenn;

/// <summary>Marks a record that the <see cref="DataManager"/> can keep.</summary>
public interface IData;
