using KerbRush.Game;
using SkiaSharp;

namespace KerbRush.Content;

/// <summary>An empty road in a theme's colours, quick enough to stand in for a postcard in the first frame.</summary>
internal sealed record RoadSketch(uint Zenith, uint Horizon, uint Ground)
{
    /// <summary>The drawing is 100 by 100, and the road ends at this point of it.</summary>
    private const string FarEnd = "M50 53";

    public static RoadSketch Of(EThemeScenes theme) => theme switch
    {
        EThemeScenes.Bridge => new(0x1C62D6, 0xCDE6FA, 0x3F86C4),
        EThemeScenes.Sunset => new(0x3B2A7A, 0xFF9A5A, 0xB5583F),
        EThemeScenes.Night => new(0x080C2A, 0x3A3486, 0x14183A),
        EThemeScenes.Fog => new(0x5A7168, 0xA9B8A6, 0x3A5242),
    };

    public void DrawOn(Texture picture)
    {
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Colour.Hex(Ground).ToSkia());
        canvas.Scale(picture.Width / 100f, picture.Height / 100f);
        canvas.Fill(Pen.Box(0, 0, 100, 53), Colour.Hex(Zenith), Colour.Hex(Horizon))
            .Fill($"{FarEnd}L250 100H-150z", Colour.Hex(0xD9505A))
            .Fill($"{FarEnd}L215 100H-115z", Colour.Hex(0x4A4A58), Colour.Hex(0x2B2B38))
            .Fill($"{FarEnd}L52 100H48z{FarEnd}L132 100H127z{FarEnd}L-27 100H-32z", Colour.White.WithAlpha(0.6f));

        bitmap.GetPixelSpan().CopyTo(picture.Pixels);
        picture.MarkChanged();
    }
}
