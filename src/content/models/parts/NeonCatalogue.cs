namespace KerbRush.Content;

/// <summary>The colours that a car can cast on the road beneath it.</summary>
public static class NeonCatalogue
{
    public static Material[] Materials { get; } =
    [
        .. ((uint[])[0x18D8FF, 0xFF2B9A, 0x2BFF7A, 0xFFB81E, 0x9A4BFF, 0xFF3026]).Select(rgb =>
            new Material(Shading.Unlit, Blend.Additive)
            {
                Texture = VehicleMaterials.SoftPatch,
                Colour = Colour.Hex(rgb, 0.6f),
            }),
    ];
}
