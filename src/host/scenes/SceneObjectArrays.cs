namespace KerbRush.Host;

/// <summary>Switches a set of objects, such as a car's brake lamps, together.</summary>
public static class SceneObjectArrays
{
    public static void SetActive(this SceneObject[] objects, bool isActive)
    {
        foreach (var each in objects)
            each.SetActive(isActive);
    }
}
