namespace KerbRush.Content;

/// <summary>Cuts wheel arches into a shell, and gives each a lip and a dark well.</summary>
internal static class WheelArches
{
    private const float WellDepth = 0.4f;

    /// <param name="centre">The axle, as (z, y).</param>
    /// <param name="sill">The height at which the arch meets the body's lower edge.</param>
    public static void Cut(
        Bodywork work, Shell shell, Vector2 centre, float radius, float sill, float halfWidth, Surface lip)
    {
        var spans = work.IsFine ? 14 : 8;
        var overrun = MathF.Asin(Math.Clamp((centre.Y - sill) / radius, -1, 1));
        var spokes = Enumerable.Range(0, spans + 1)
            .Select(span => float.Lerp(-overrun, MathF.PI + overrun, span / (float)spans))
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)))
            .ToArray();

        var wellX = halfWidth - WellDepth;
        var lipWidth = lip.Finish.Paint > 0 ? 0.045f : 0.075f;
        var ribs = spokes.Select(Rib).Reverse().ToArray();
        var firstVertex = work.Half.VertexCount;
        work.Half.Sheet(ribs, 60, (_, column) => column == 0 ? Trims.Cavity : lip).Edit(shell.Shade, firstVertex);
        work.Half.Use(Trims.Cavity).Polygon([.. ribs.Select(rib => rib[0])]);

        var rim = spokes.Select(spoke => centre + spoke * radius).ToArray();
        var opening = Outline.Hull([.. rim, rim[0] with { Y = 0 }, rim[^1] with { Y = 0 }]);
        shell.Cut(new Stencil(Viewpoint.Side, opening, wellX), goesThrough: true);

        Vector3[] Rib(Vector2 spoke)
        {
            var (inner, outer) = (centre + spoke * (radius - 0.006f), centre + spoke * (radius + lipWidth));
            outer.Y = MathF.Max(outer.Y, sill);

            // Over the wheel the lip stands out as far as the tire, however much the body leans in.
            var edge = MathF.Max(SideAt(inner) + 0.012f, halfWidth - 0.07f + 0.05f * spoke.Y);
            var well = new Vector3(wellX, inner.Y, inner.X);
            var foot = new Vector3(SideAt(outer) + (work.IsFine ? 0 : 0.006f), outer.Y, outer.X);
            var crest = Vector3.Lerp(well, foot, 0.55f) with { X = float.Lerp(edge, foot.X, 0.25f) };
            return work.IsFine ? [well, well with { X = edge }, crest, foot] : [well, well with { X = edge }, foot];
        }

        float SideAt(Vector2 point) =>
            shell.PointAt(Viewpoint.Side, point.X, MathF.Max(point.Y, sill + 0.02f))?.X ?? halfWidth - 0.1f;
    }
}
