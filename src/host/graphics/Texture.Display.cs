namespace KerbRush.Host;

/// <summary>Pasting into a texture, and how a settled one's pixels pass to the display that draws it and back.</summary>
public sealed partial class Texture
{
    /// <summary>What was pasted while a display alone held the pixels, and is still to be sent to it.</summary>
    private readonly List<(Texture Piece, int Left, int Top)> _pasted = [];

    /// <summary>Whether a display alone holds the pixels, and must give them back before it lets go of them.</summary>
    public bool IsHeldByDisplay
    {
        get
        {
            lock (_gate)
                return _pixels is null;
        }
    }

    /// <summary>Writes a smaller picture over this one, with its top left corner at that pixel.</summary>
    public void Paste(Texture piece, int left, int top)
    {
        if (left < 0 || top < 0 || left + piece.Width > Width || top + piece.Height > Height)
            throw new ArgumentOutOfRangeException(nameof(piece), "The piece does not fit there.");

        // A settled piece fails here, rather than when it is sent.
        _ = piece.Pixels;
        lock (_gate)
        {
            if (_pixels is null)
                _pasted.Add((piece, left, top));
            else
                CopyIn(_pixels, piece, left, top);

            Version++;
        }
    }

    /// <summary>
    /// For the display that draws it: sends what changed since the version that the display holds, or the whole
    /// for a display that holds none, and returns the version sent. Once the display holds the whole of a settled
    /// texture, this lets its own copy go.
    /// </summary>
    /// <param name="versionHeld">Negative for a display that holds nothing yet.</param>
    /// <exception cref="InvalidOperationException">Another display alone holds the pixels.</exception>
    public int SendChanges(int versionHeld, ITextureReceiver display)
    {
        lock (_gate)
        {
            if (versionHeld == Version)
                return Version;

            if (versionHeld < 0 && _pixels is null)
                throw new InvalidOperationException($"The texture {Name} is held by another display.");

            if (_pixels is { } whole)
            {
                display.TakeWhole(whole);
                if (IsSettled)
                    _pixels = null;
            }
            else
            {
                foreach (var (piece, left, top) in _pasted)
                    display.TakePart(left, top, piece.Width, piece.Height, piece.Pixels);
            }

            _pasted.Clear();
            return Version;
        }
    }

    /// <summary>For a display that lets go of the pixels that it alone held: the whole picture, as it had it.</summary>
    public void TakeBack(byte[] pixels)
    {
        if (pixels.Length != Width * Height * 4)
            throw new ArgumentException("The pixels are not of this texture's size.", nameof(pixels));

        lock (_gate)
        {
            if (_pixels is not null)
                return;

            foreach (var (piece, left, top) in _pasted)
                CopyIn(pixels, piece, left, top);

            _pasted.Clear();
            _pixels = pixels;
        }
    }

    private void CopyIn(byte[] pixels, Texture piece, int left, int top)
    {
        var row = piece.Width * 4;
        for (var y = 0; y < piece.Height; y++)
            piece.Pixels.AsSpan(y * row, row).CopyTo(pixels.AsSpan(((top + y) * Width + left) * 4));
    }
}
