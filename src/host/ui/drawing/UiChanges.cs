using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>
/// Remembers what each graphic drew at the last frame, after which other, and since when that stayed so, so that a
/// stretch of the UI that stays the same can be kept as a picture rather than drawn again. Only what is drawn
/// counts: a change to a control's look, text, colour, place or visibility shows in its triangles, their texture,
/// or the order of the graphics.
/// </summary>
internal sealed class UiChanges
{
    /// <summary>
    /// How long what a graphic drew is kept after it was last drawn: a graphic that comes and goes, as a blinking
    /// one does, would otherwise cost a new record each time it came back.
    /// </summary>
    private const int FramesKeptUnseen = 600;

    private readonly Dictionary<Graphic, Slot> _slots = [];
    private Vector2 _screen;
    private long _lastSlot;
    private long _previous;

    /// <summary>Counts the frames; each graphic says in which it last changed.</summary>
    public long Frame { get; private set; }

    public void Begin()
    {
        Frame++;
        _previous = 0;

        // Every place moves with the window's height, since the draw list counts pixels from the top.
        if (Screen.Size != _screen)
        {
            _screen = Screen.Size;
            _slots.Clear();
        }
    }

    /// <summary>Compares the next graphic in the drawing order with what it drew at the last frame.</summary>
    /// <remarks>
    /// A fading group's alpha is not in its graphics' colours, so that they stay the same while it fades; when it
    /// has faded in whole, they are again what they were.
    /// </remarks>
    /// <returns>What is known of it: which it is, and in which frame it last changed.</returns>
    public Slot Note(Graphic graphic, Texture texture, UiMesh mesh)
    {
        if (!_slots.TryGetValue(graphic, out var slot))
            _slots.Add(graphic, slot = new Slot(++_lastSlot));

        // Whatever it follows now, a kept picture of the stretch that it ends with would miss or add a graphic.
        if (!slot.Holds(_previous, texture, mesh))
        {
            slot.Keep(_previous, texture, mesh);
            slot.NoteChange(Frame);
        }

        slot.SeenIn = Frame;
        _previous = slot.Id;
        return slot;
    }

    /// <summary>
    /// Forgets what the graphics that this frame did not draw drew, so that they count as changed when they are drawn
    /// again, and at length the graphics too.
    /// </summary>
    public void Finish()
    {
        foreach (var (graphic, slot) in _slots)
        {
            if (slot.SeenIn == Frame)
                continue;

            slot.Forget();
            if (slot.SeenIn < Frame - FramesKeptUnseen)
                _slots.Remove(graphic);
        }
    }

    /// <summary>What one graphic drew.</summary>
    internal sealed class Slot(long id)
    {
        private readonly List<UiVertex> _vertices = [];
        private readonly List<int> _indices = [];
        private Texture? _texture;
        private int _textureVersion;
        private long _previous = -1;

        /// <summary>Tells it from every other graphic that was ever drawn.</summary>
        public long Id { get; } = id;

        public long ChangedIn { get; private set; }

        /// <summary>When it changed the time before last; 0 for a graphic that has changed only once, when it came.</summary>
        public long ChangedBefore { get; private set; }

        /// <summary>When it changed the time before that; 0 for none.</summary>
        public long ChangedLongBefore { get; private set; }

        public long SeenIn { get; set; }

        public bool Holds(long previous, Texture texture, UiMesh mesh) =>
            _previous == previous
            && _texture == texture
            && _textureVersion == texture.Version
            && CollectionsMarshal.AsSpan(_vertices).SequenceEqual(CollectionsMarshal.AsSpan(mesh.Vertices))
            && CollectionsMarshal.AsSpan(_indices).SequenceEqual(CollectionsMarshal.AsSpan(mesh.Indices));

        /// <remarks>
        /// Changes in frame after frame are one motion, as a panel that slides in makes: it settles as soon as it
        /// stops. Only changes with frames between them, as a clock's or a slow count's, count apart.
        /// </remarks>
        public void NoteChange(long frame)
        {
            if (ChangedIn != frame - 1)
                (ChangedLongBefore, ChangedBefore) = (ChangedBefore, ChangedIn);

            ChangedIn = frame;
        }

        public void Keep(long previous, Texture texture, UiMesh mesh)
        {
            (_previous, _texture, _textureVersion) = (previous, texture, texture.Version);
            _vertices.Clear();
            _vertices.AddRange(mesh.Vertices);
            _indices.Clear();
            _indices.AddRange(mesh.Indices);
        }

        public void Forget()
        {
            _texture = null;
            _previous = -1;
        }
    }
}
