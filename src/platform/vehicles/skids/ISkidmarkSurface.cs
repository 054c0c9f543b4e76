namespace KerbRush.Platform;

/// <summary>Something that draws strips of rubber on the ground.</summary>
public interface ISkidmarkSurface
{
    /// <summary>Lengthens a strip, or starts one when <paramref name="lastIndex"/> is -1.</summary>
    /// <returns>What to pass as <paramref name="lastIndex"/> to go on with the strip.</returns>
    int AddSkidMark(Vector3 position, Vector3 normal, float intensity, float width, int lastIndex);

    void Clean();
}
