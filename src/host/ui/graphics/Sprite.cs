using System.Runtime.InteropServices;
using SkiaSharp;

namespace KerbRush.Host;

/// <summary>A picture for the UI: a whole texture, or a part of one that it shares with other sprites.</summary>
public sealed class Sprite : Asset
{
    private const int PageSize = 2048;
    private const int LargestPacked = 512;

    private static readonly List<AtlasPage> Pages = [];

    private readonly Func<float, SpriteRendering> _render;
    private readonly Dictionary<int, SpriteRendering> _renderings = [];

    public Sprite(Texture texture, Insets border = default)
        : this(new Vector2(texture.Width, texture.Height), border, _ => new(texture, new Rect(0, 0, 1, 1)))
    {
    }

    private Sprite(Vector2 size, Insets border, Func<float, SpriteRendering> render)
    {
        Size = size;
        Border = border;
        _render = render;
    }

    /// <summary>Plain white, in the same texture as the other painted sprites.</summary>
    public static Sprite White { get; } = Paint(4, 4, canvas => canvas.Clear(SKColors.White), finestDensity: 1);

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when the sprite is sliced.</summary>
    public Insets Border { get; }

    /// <summary>The texture that holds it at its own size.</summary>
    public Texture Texture => Rendering(density: 1).Texture;

    /// <summary>A sprite that is drawn when first shown, and again for a much smaller or larger showing.</summary>
    /// <param name="width">In canvas units.</param>
    /// <param name="height">In canvas units.</param>
    /// <param name="draw">Draws it at that size, on a canvas whose y runs down.</param>
    /// <param name="border">The margins that slicing keeps.</param>
    /// <param name="finestDensity">The most pixels to a unit that are worth drawing; a soft glow needs few.</param>
    public static Sprite Paint(
        int width, int height, Action<SKCanvas> draw, Insets border = default, float finestDensity = 4) =>
        new(new Vector2(width, height), border, density =>
        {
            density = Math.Min(Math.Min(density, finestDensity), (float)PageSize / Math.Max(width, height));
            var (across, down) = (Maths.CeilingToInt(width * density), Maths.CeilingToInt(height * density));
            var scale = new Vector2((float)across / width, (float)down / height);
            var picture = Texture.Paint(across, down, canvas =>
            {
                canvas.Scale(scale.X, scale.Y);
                draw(canvas);
            });

            var isHollow = border != default && IsAlphaBetween(picture, border, scale, alpha: 0);
            return Pack(picture, isHollow, isSolid: !isHollow && IsAlphaBetween(picture, border, scale, byte.MaxValue));
        });

    /// <summary>A sprite of a whole texture that is not asked for until it is first shown.</summary>
    public static Sprite Deferred(Vector2 size, Func<Texture> texture) =>
        new(size, default, _ => new SpriteRendering(texture(), new Rect(0, 0, 1, 1)));

    /// <summary>
    /// The picture for showing at so many pixels to a unit, and its part of the texture from the top left.
    /// </summary>
    internal SpriteRendering Rendering(float density)
    {
        // In doublings: plain filtering stays smooth down to half size.
        var level = Math.Clamp(Maths.CeilingToInt(MathF.Log2(density) - 0.1f), -3, 3);
        if (!_renderings.TryGetValue(level, out var rendering))
            _renderings[level] = rendering = _render(MathF.Pow(2, level));

        return rendering;
    }

    private static SpriteRendering Pack(Texture picture, bool isHollow, bool isSolid)
    {
        ColourClearEdges(picture);
        if (Math.Max(picture.Width, picture.Height) > LargestPacked)
            return new SpriteRendering(picture, new Rect(0, 0, 1, 1), isHollow, isSolid);

        lock (Pages)
        {
            for (var i = 0; ; i++)
            {
                if (i == Pages.Count)
                    Pages.Add(new AtlasPage(PageSize, PageSize));

                if (Pages[i].TryAdd(picture) is { } uv)
                    return new SpriteRendering(Pages[i].Texture, uv, isHollow, isSolid);
            }
        }
    }

    /// <summary>
    /// Whether every pixel between the margins has that alpha, and the pixel beyond on each side, which filtering
    /// mixes in at the middle's edges.
    /// </summary>
    /// <param name="scale">Pixels to a canvas unit, across and down.</param>
    private static bool IsAlphaBetween(Texture picture, Insets border, Vector2 scale, byte alpha)
    {
        var left = Math.Max(0, (int)MathF.Floor(border.Left * scale.X) - 1);
        var right = Math.Min(picture.Width, Maths.CeilingToInt(picture.Width - border.Right * scale.X) + 1);
        var top = Math.Max(0, (int)MathF.Floor(border.Top * scale.Y) - 1);
        var bottom = Math.Min(picture.Height, Maths.CeilingToInt(picture.Height - border.Bottom * scale.Y) + 1);
        if (left >= right || top >= bottom)
            return false;

        var pixels = picture.Pixels;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (pixels[(y * picture.Width + x) * 4 + 3] != alpha)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Clear pixels are black, which filtering would mix into a dark fringe. They take a neighbour's colour.
    /// </summary>
    private static void ColourClearEdges(Texture picture)
    {
        // A pixel packs red, green, blue and alpha from the lowest byte up, as the texture's own do.
        const uint Alpha = 0xFF000000;
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        var row = picture.Width;
        ReadOnlySpan<int> neighbours = [-1, 1, -row, row, -row - 1, -row + 1, row - 1, row + 1];
        for (var at = 0; at < pixels.Length; at++)
        {
            if ((pixels[at] & Alpha) != 0)
                continue;

            // Most clear pixels lie among clear ones, and all eight are looked at together for them.
            var isInside = at > row && at < pixels.Length - row - 1;
            if (isInside && ((pixels[at - row - 1] | pixels[at - row] | pixels[at - row + 1] | pixels[at - 1]
                | pixels[at + 1] | pixels[at + row - 1] | pixels[at + row] | pixels[at + row + 1]) & Alpha) == 0)
                continue;

            foreach (var offset in neighbours)
            {
                var other = at + offset;
                if (other >= 0 && other < pixels.Length && (pixels[other] & Alpha) != 0)
                {
                    pixels[at] = pixels[other] & ~Alpha;
                    break;
                }
            }
        }
    }
}
