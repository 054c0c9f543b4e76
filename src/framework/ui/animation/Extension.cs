namespace Frell;

/// <summary>Small helpers of the animation library.</summary>
public static class Extension
{
    /// <summary>Widens a half-open range just enough to reach its maximum.</summary>
    private const float Reach = 0.0001f;

    public static T GetOrAdd<T>(this SceneObject owner) where T : Component, new() => owner.Find<T>() ?? owner.Add<T>();

    public static Vector3 RandomVector3(Vector3 min, Vector3 max) => new(
        Dice.Range(min.X, max.X + Reach),
        Dice.Range(min.Y, max.Y + Reach),
        Dice.Range(min.Z, max.Z + Reach));

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };
}
