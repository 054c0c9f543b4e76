namespace Brenn;

/// <summary>Draws a ring or a part of one, as wide as its rectangle and centred on its pivot.</summary>
public sealed class UIShape : Graphic
{
    private const int FewestSegments = 3;
    private const int MostSegments = 100;
    private const float ThickestTriangle = 50;

    /// <summary>The steps of a full ring; few of them make a polygon.</summary>
    public int segments = 6;

    /// <summary>The share of the ring that is drawn, rounded up to whole steps.</summary>
    public float fillPercent = 1;

    public bool isClockwise = true;

    /// <summary>Measured inward from the outer edge.</summary>
    public float thickness = 5;

    /// <summary>Where the ring starts, in degrees anticlockwise from the right.</summary>
    public float rotationAngle;

    public void SetSegments(int newSegments) =>
        Change(ref segments, Math.Clamp(newSegments, FewestSegments, MostSegments));

    public void SetFillPercent(float amount) => Change(ref fillPercent, Maths.Clamp01(amount));

    public void SetThickness(float thick) => Change(ref thickness, Math.Max(thick, 0));

    public void SetRotation(float angle) => Change(ref rotationAngle, angle % 360);

    protected override void BuildMesh(UiMesh mesh) => DrawCircle(mesh);

    private void DrawCircle(UiMesh mesh)
    {
        if (segments <= FewestSegments)
            thickness = Math.Min(thickness, ThickestTriangle);

        var size = this.UiRect.Size;
        if (size.X <= 0 || size.Y <= 0 || segments <= 0)
            return;

        var radius = size.X / 2;
        var step = (isClockwise ? -MathF.Tau : MathF.Tau) / segments;
        var steps = Maths.CeilingToInt(fillPercent * segments);

        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(step * i + rotationAngle * Maths.RadiansPerDegree);
            var outer = new Vector2(cos, sin) * radius;
            var inner = new Vector2(cos, sin) * (radius - thickness);
            mesh.Vertices.Add(new UiVertex(outer, outer / size, Colour));
            mesh.Vertices.Add(new UiVertex(inner, inner / size, Colour));
        }

        for (var first = 0; first < 2 * steps; first += 2)
        {
            mesh.AddTriangle(first, first + 1, first + 3);
            mesh.AddTriangle(first, first + 3, first + 2);
        }
    }
}
