namespace KerbRush.Host;

/// <summary>How an image's sprite covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched whole, or by slices when the sprite has a border.</summary>
    Stretched,
    Tiled,
}

/// <summary>The way in which an image's fill grows.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    Upward,
    Downward,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, or a plain colour without one, whole or partly filled.</summary>
public class Image : Graphic
{
    private static readonly UiMesh Wedge = new();
    private static readonly List<UiVertex> Triangles = [];

    [NotCopied] private SpriteRendering _picture = new(Texture.White, default);

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageMode Mode { get; set => Change(ref field, value); }

    /// <summary>Whether the sprite keeps its shape, centred in the rectangle.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    public FillDirection FillDirection { get; set => Change(ref field, value); }

    /// <summary>Where a round fill starts, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set => Change(ref field, value); }

    protected internal override Texture DrawnTexture => _picture.Texture;

    protected override void BuildMesh(UiMesh mesh)
    {
        var sprite = Sprite ?? Sprite.White;
        var area = this.UiRect.Rect;
        if (area.IsEmpty || FillAmount <= 0)
            return;

        if (KeepsAspect)
        {
            var size = sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = new Rect(area.Centre - size / 2, size);
        }

        var isScaled = Sprite is not null && Mode == ImageMode.Stretched && sprite.Border == default;
        var stretch = isScaled ? Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y) : 1;
        _picture = sprite.Rendering(PixelScale * stretch);

        if (FillAmount < 1 && FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            AddRoundFill(mesh, sprite, area);
            return;
        }

        AddWhole(mesh, sprite, area);
        if (FillAmount < 1)
            MeshCutter.KeepInside(mesh, FilledPart(area));
    }

    private void AddWhole(UiMesh mesh, Sprite sprite, Rect area)
    {
        if (Mode == ImageMode.Tiled)
            AddTiles(mesh, sprite, area);
        else if (sprite.Border != default)
            AddSlices(mesh, sprite, area);
        else
            AddQuad(mesh, area, _picture.Uv, isMiddle: true);
    }

    /// <param name="isMiddle">Whether it shows the part of the sprite that is opaque when the sprite is solid.</param>
    private void AddQuad(UiMesh mesh, Rect area, Rect uv, bool isMiddle)
    {
        if (isMiddle && _picture.IsSolid)
            mesh.SolidQuad = mesh.Vertices.Count;

        mesh.AddQuad(area, uv, Colour);
    }

    private void AddTiles(UiMesh mesh, Sprite sprite, Rect area)
    {
        for (var y = area.Y; y < area.Max.Y; y += sprite.Size.Y)
        {
            for (var x = area.X; x < area.Max.X; x += sprite.Size.X)
                mesh.AddQuad(new Rect(new Vector2(x, y), sprite.Size), _picture.Uv, Colour);
        }

        MeshCutter.KeepInside(mesh, area);
    }

    private void AddSlices(UiMesh mesh, Sprite sprite, Rect area)
    {
        // In a rectangle too small for them, the borders shrink alike, so that corners keep their shape.
        var border = sprite.Border;
        var room = area.Size / Vector2.Max(border.Total, Vector2.One);
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts =
            [area.Min, area.Min + border.Min * shrink, area.Max - border.Max * shrink, area.Max];
        ReadOnlySpan<Vector2> shares =
            [Vector2.Zero, border.Min / sprite.Size, Vector2.One - border.Max / sprite.Size, Vector2.One];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var slice =
                    Rect.FromCorners(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
                var topLeft = _picture.Uv.Min + _picture.Uv.Size * new Vector2(shares[column].X, 1 - shares[row + 1].Y);
                var bottomRight =
                    _picture.Uv.Min + _picture.Uv.Size * new Vector2(shares[column + 1].X, 1 - shares[row].Y);
                var isMiddle = row == 1 && column == 1;
                if (!slice.IsEmpty && !(isMiddle && _picture.IsHollow))
                    AddQuad(mesh, slice, Rect.FromCorners(topLeft, bottomRight), isMiddle);
            }
        }
    }

    internal Rect FilledPart(Rect area)
    {
        var size = area.Size * FillAmount;
        return FillDirection switch
        {
            FillDirection.LeftToRight => area with { Width = size.X },
            FillDirection.RightToLeft => area with { X = area.Max.X - size.X, Width = size.X },
            FillDirection.Upward => area with { Height = size.Y },
            // A round fill never comes here: it is cut as a wedge.
            FillDirection.Downward or FillDirection.Clockwise or FillDirection.Anticlockwise =>
                area with { Y = area.Max.Y - size.Y, Height = size.Y },
        };
    }

    /// <summary>Two straight cuts only make a wedge of up to half a turn, so the fill is made of two.</summary>
    private void AddRoundFill(UiMesh mesh, Sprite sprite, Rect area)
    {
        var sweep = FillAmount * MathF.Tau;
        var start = FillStartAngle * Maths.RadiansPerDegree - (FillDirection == FillDirection.Clockwise ? 0 : sweep);
        for (var half = 0; half < 2; half++)
        {
            var (from, to) = (start + sweep * half / 2, start + sweep * (half + 1) / 2);
            Wedge.Clear();
            AddWhole(Wedge, sprite, area);
            MeshCutter.KeepSide(Wedge, area.Centre, new Vector2(MathF.Cos(from), -MathF.Sin(from)));
            MeshCutter.KeepSide(Wedge, area.Centre, new Vector2(-MathF.Cos(to), MathF.Sin(to)));
            Wedge.GetTriangles(Triangles);
            for (var i = 0; i < Triangles.Count; i += 3)
                mesh.AddPolygon([Triangles[i], Triangles[i + 1], Triangles[i + 2]]);
        }
    }
}
