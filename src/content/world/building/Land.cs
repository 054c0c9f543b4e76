namespace KerbRush.Content;

/// <summary>Faceted ground on one side of the road, from its height and colour at any place on the loop.</summary>
/// <param name="columns">The x of its rows of corners, from left to right; closer together near the road.</param>
/// <param name="heightAt">The height at an x and a distance along the loop.</param>
/// <param name="colourAt">The colour at a point whose z is the distance along the loop.</param>
public sealed class Land(float[] columns, Func<float, float, float> heightAt, Func<Vector3, Colour> colourAt)
{
    private const int RowsPerStretch = 5;
    private const float RowLength = Stretch.Length / RowsPerStretch;

    /// <summary>How much lighter or darker one facet may be than the next.</summary>
    private const float Mottle = 0.09f;

    /// <summary>The point of the ground at a place on a stretch.</summary>
    public Vector3 At(Stretch stretch, float x, float z) => new(x, heightAt(x, stretch.Start + z), z);

    public void AddTo(Stretch stretch)
    {
        for (var row = 0; row < RowsPerStretch; row++)
        {
            for (var column = 0; column < columns.Length - 1; column++)
            {
                var (a, b) = (Corner(stretch, column, row), Corner(stretch, column, row + 1));
                var (c, d) = (Corner(stretch, column + 1, row + 1), Corner(stretch, column + 1, row));
                var leansLeft = (row + column) % 2 == 0;

                AddFacet(stretch, a, b, leansLeft ? c : d);
                AddFacet(stretch, leansLeft ? a : b, c, d);
            }
        }
    }

    private Vector3 Corner(Stretch stretch, int column, int row)
    {
        var (x, z) = (columns[column], row * RowLength);
        if (column == 0 || column == columns.Length - 1)
            return At(stretch, x, z);

        // Neighbouring stretches must nudge a shared corner alike, so the nudge depends on its place alone.
        var loopRow = (stretch.Index * RowsPerStretch + row) % (Stretch.Count * RowsPerStretch);
        var room = Math.Min(x - columns[column - 1], columns[column + 1] - x);
        return At(
            stretch,
            x + (Noise.At((int)x, loopRow) - 0.5f) * room * 0.5f,
            z + (Noise.At(loopRow, (int)x) - 0.5f) * RowLength * 0.6f);
    }

    private void AddFacet(Stretch stretch, Vector3 a, Vector3 b, Vector3 c)
    {
        var colour = colourAt((a + b + c) / 3 + Vector3.UnitZ * stretch.Start);
        stretch[SceneryLayer.Ground].Use(colour.Shaded(1 + stretch.Between(-Mottle, Mottle))).Polygon(a, b, c);
    }
}
