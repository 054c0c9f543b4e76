using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>
/// Remembers what each place in the UI's drawing order held at the last frame, and since when, so that a stretch of
/// it that stays the same can be kept as a picture rather than drawn again. Only what is drawn counts: a change to a
/// control's look, text, colour, place or visibility shows in its triangles or their texture.
/// </summary>
internal sealed class UiChanges
{
    private readonly List<Slot> _slots = [];
    private Vector2 _screen;
    private int _slotsInUse;

    /// <summary>Counts the frames; each place says in which it last changed.</summary>
    public long Frame { get; private set; }

    public void Begin()
    {
        Frame++;
        _slotsInUse = 0;

        // Every place moves with the window's height, since the draw list counts pixels from the top.
        if (Screen.Size != _screen)
        {
            _screen = Screen.Size;
            foreach (var slot in _slots)
                slot.Forget();
        }
    }

    /// <summary>Compares the next graphic in the drawing order with what stood there at the last frame.</summary>
    /// <param name="fade">The group that fades it as a whole, which it is kept apart with; null for none.</param>
    /// <returns>The frame in which that place last changed.</returns>
    public long Note(Texture texture, UiMesh mesh, UiGroup? fade)
    {
        if (_slotsInUse == _slots.Count)
            _slots.Add(new Slot());

        var slot = _slots[_slotsInUse++];
        if (!slot.Holds(texture, mesh, fade))
        {
            slot.Keep(texture, mesh, fade);
            slot.ChangedIn = Frame;
        }

        return slot.ChangedIn;
    }

    /// <summary>The places left empty this frame count as changed when they are filled again.</summary>
    public void Finish()
    {
        foreach (var slot in CollectionsMarshal.AsSpan(_slots)[_slotsInUse..])
            slot.Forget();
    }

    /// <summary>What one place in the drawing order held.</summary>
    private sealed class Slot
    {
        private readonly List<UiVertex> _vertices = [];
        private readonly List<int> _indices = [];
        private Texture? _texture;
        private int _textureVersion;
        private UiGroup? _fade;

        public long ChangedIn { get; set; }

        public bool Holds(Texture texture, UiMesh mesh, UiGroup? fade) =>
            _texture == texture
            && _textureVersion == texture.Version
            && _fade == fade
            && CollectionsMarshal.AsSpan(_vertices).SequenceEqual(CollectionsMarshal.AsSpan(mesh.Vertices))
            && CollectionsMarshal.AsSpan(_indices).SequenceEqual(CollectionsMarshal.AsSpan(mesh.Indices));

        public void Keep(Texture texture, UiMesh mesh, UiGroup? fade)
        {
            (_texture, _textureVersion, _fade) = (texture, texture.Version, fade);
            _vertices.Clear();
            _vertices.AddRange(mesh.Vertices);
            _indices.Clear();
            _indices.AddRange(mesh.Indices);
        }

        public void Forget()
        {
            _texture = null;
            _fade = null;
        }
    }
}
