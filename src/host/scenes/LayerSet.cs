/*
 * Keeps a set of layers in one int, where every change returns a new set.
 */
namespace KerbRush.Host;

/// <summary>A choice of layers, one bit each.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static LayerSet All => new(~0);

    public static LayerSet None => default;

    public bool Contains(int layer) => (Bits & Bit(layer)) != 0;

    public LayerSet With(int layer) => new(Bits | Bit(layer));

    public LayerSet Without(int layer) => new(Bits & ~Bit(layer));

    /// <summary>
    /// Out of range gives no bit; a bare shift would wrap and turn layer 32 into layer 0.
    /// </summary>
    private static int Bit(int layer) => layer is >= 0 and < Layers.Count ? 1 << layer : 0;
}
