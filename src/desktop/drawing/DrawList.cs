using System.Runtime.InteropServices;

namespace KerbRush.Desktop;

/// <summary>One frame's drawing, merged into batches of like things and put in order.</summary>
internal sealed class DrawList
{
    private readonly Dictionary<Key, Batch> _byKey = [];
    private readonly List<Batch> _batches = [];
    private readonly Stack<Batch> _spare = [];
    private readonly List<Instance> _instances = [];

    /// <summary>Where every batch's instances lie after <see cref="Close"/>.</summary>
    public int InstanceBuffer { get; } = MakeBuffer();

    /// <summary>Every batch, in the order drawn, after <see cref="Close"/>.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Every batch's instances, one after another, after <see cref="Close"/>.</summary>
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public void Clear()
    {
        foreach (var batch in _batches)
        {
            batch.Key = default;
            batch.Instances.Clear();
            _spare.Push(batch);
        }

        _batches.Clear();
        _byKey.Clear();
    }

    /// <param name="key">What is drawn, and when.</param>
    /// <param name="instance">Where, and in which colours.</param>
    /// <param name="depth">Metres ahead of the camera.</param>
    public void Add(in Key key, in Instance instance, float depth)
    {
        if (!_byKey.TryGetValue(key, out var batch))
        {
            batch = _spare.TryPop(out var spare) ? spare : new Batch();
            (batch.Key, batch.Depth, batch.Number) = (key, depth, _batches.Count);
            _byKey.Add(key, batch);
            _batches.Add(batch);
        }

        batch.Depth = Math.Min(batch.Depth, depth);
        batch.Instances.Add(instance);
    }

    /// <summary>Sorts the batches and lines up their instances, without a word to the graphics card yet.</summary>
    public void Close()
    {
        _batches.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        _instances.Clear();
        foreach (var batch in _batches)
        {
            batch.FirstInstance = _instances.Count;
            _instances.AddRange(batch.Instances);
        }
    }

    /// <summary>Sends the instances to the graphics card. Call it after <see cref="Close"/>, before drawing.</summary>
    public void Send() => Gl.Upload(Gl.ArrayBuffer, InstanceBuffer, Instances, Gl.StreamDraw);

    public ReadOnlySpan<Batch> BatchesOf(Pass pass)
    {
        var first = 0;
        while (first < _batches.Count && _batches[first].Key.Pass < pass)
            first++;

        var end = first;
        while (end < _batches.Count && _batches[end].Key.Pass == pass)
            end++;

        return CollectionsMarshal.AsSpan(_batches)[first..end];
    }

    private static unsafe int MakeBuffer() => Gl.Make(Gl.GenBuffers);

    /// <summary>What things must have in common to share a draw call. A flipped thing has a negative scale.</summary>
    public readonly record struct Key(Pass Pass, Mesh Mesh, int Part, Look Look, bool IsFlipped);

    /// <summary>One draw call.</summary>
    public sealed class Batch
    {
        public Key Key;
        public float Depth;
        public int Number;
        public int FirstInstance;

        public List<Instance> Instances { get; } = [];

        // What has faded right out still hides what is behind it, so things that reach further go first.
        public (Pass Pass, float Order, float Depth, int Number) Rank => Key.Pass switch
        {
            Pass.Solid => (Key.Pass, 0, Depth, Number),
            Pass.Mirror => (Key.Pass, (int)Key.Look.Blend, Depth, Number),
            Pass.Fading => (Key.Pass, -Key.Look.Reach, -Depth, Number),
            Pass.Shadow or Pass.Backdrop or Pass.Decal or Pass.Blended =>
                (Key.Pass, Key.Look.DrawOrder, -Depth, Number),
        };
    }
}
