namespace KerbRush.Game;

/// <summary>Copies baked lighting from one object tree to another of the same shape.</summary>
public sealed class KR_SetLightmapsManually : Component
{
    public static void AlignLightmaps(SceneObject reference, SceneObject target)
    {
        foreach (var (from, to) in reference.FindAllInChildren<Renderer>().Zip(target.FindAllInChildren<Renderer>()))
        {
            to.LightmapIndex = from.LightmapIndex;
            to.LightmapScaleOffset = from.LightmapScaleOffset;
        }
    }
}
