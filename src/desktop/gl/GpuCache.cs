namespace KerbRush.Desktop;

/// <summary>The graphics card's copies of assets: made on first use, and freed when long unused.</summary>
internal sealed class GpuCache<TAsset, TCopy>
    where TAsset : Asset
    where TCopy : IDisposable, new()
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<TAsset, TCopy> _copies = [];
    private readonly HashSet<TAsset> _usedSinceSweep = [];
    private int _frames;

    public int Count => _copies.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!_copies.TryGetValue(asset, out var copy))
                _copies[asset] = copy = new TCopy();

            _usedSinceSweep.Add(asset);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>Frees whatever has not been used since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (asset, copy) in _copies)
        {
            if (_usedSinceSweep.Contains(asset))
                continue;

            copy.Dispose();
            _copies.Remove(asset);
        }

        _usedSinceSweep.Clear();
    }
}
