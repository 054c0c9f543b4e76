using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>One texture that many small pictures are packed into, on shelves of like height.</summary>
internal sealed class AtlasPage(int width, int height)
{
    /// <summary>Each picture's edge is repeated once round it, so that filtering never picks up a neighbour.</summary>
    private const int Gutter = 1;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];

    /// <summary>Settled: pictures are pasted in, and nothing reads it back, so a display may hold it alone.</summary>
    public Texture Texture { get; } = Settled(width, height);

    /// <returns>Where the picture now lies, in shares of the page; null when there is no room.</returns>
    public Rect? TryAdd(Texture picture)
    {
        if (FindRoom(picture.Width + 2 * Gutter, picture.Height + 2 * Gutter) is not var (left, top))
            return null;

        Texture.Paste(WithGutter(picture), left, top);
        var page = new Vector2(width, height);
        return new Rect(
            new Vector2(left + Gutter, top + Gutter) / page, new Vector2(picture.Width, picture.Height) / page);
    }

    public void Clear() => _shelves.Clear();

    private static Texture Settled(int width, int height)
    {
        var texture = new Texture(width, height);
        texture.Settle();
        return texture;
    }

    private static Texture WithGutter(Texture picture)
    {
        var framed = new Texture(picture.Width + 2 * Gutter, picture.Height + 2 * Gutter);
        var source = MemoryMarshal.Cast<byte, uint>(picture.Pixels);
        var target = MemoryMarshal.Cast<byte, uint>(framed.Pixels.AsSpan());
        for (var y = -Gutter; y < picture.Height + Gutter; y++)
        {
            var from = source.Slice(Math.Clamp(y, 0, picture.Height - 1) * picture.Width, picture.Width);
            var to = target.Slice((y + Gutter) * framed.Width, framed.Width);
            from.CopyTo(to[Gutter..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        return framed;
    }

    private (int Left, int Top)? FindRoom(int across, int down)
    {
        var index = _shelves.FindIndex(
            shelf => shelf.Height >= down && shelf.Height <= down * 1.3f + 4 && shelf.Used + across <= width);
        if (index < 0)
        {
            var top = _shelves.Count == 0 ? 0 : _shelves[^1].Top + _shelves[^1].Height;
            if (top + down > height || across > width)
                return null;

            index = _shelves.Count;
            _shelves.Add((top, down, 0));
        }

        var found = _shelves[index];
        _shelves[index] = found with { Used = found.Used + across };
        return (found.Used, found.Top);
    }
}
