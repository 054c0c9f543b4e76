// PENDING vehicles
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>
/// Creates a scene object named Rival and returns its new CarDual.
/// </summary>
public static class RivalTemplate
{
    public static CarDual Build() => new SceneObject("Rival").Add<CarDual>();
}
