using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>Shows plain text, whatever it holds, and keeps it inside its rectangle.</summary>
public class Label : Graphic
{
    private readonly List<char> _characters = [];
    private readonly TextLayout _layout = new();
    private string? _text = "";

    [NotCopied] private int _atlasGeneration;

    public Label() => BlocksPointer = false;

    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            Set(value.AsSpan());
            _text = value;
        }
    }

    public Font Font { get; set => Change(ref field, value); } = Font.Body;

    public float FontSize { get; set => Change(ref field, value); } = 32;

    /// <summary>Where the text sits in the rectangle: one of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Centre;

    public bool Wraps { get; set => Change(ref field, value); }

    public bool IsUpperCase { get; set => Change(ref field, value); }

    /// <summary>
    /// Whether text that is too long shrinks, down to <see cref="SmallestScale"/>, and is then cut short.
    /// </summary>
    public bool StaysInside { get; set => Change(ref field, value); } = true;

    public float SmallestScale { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>In ems.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.2f;

    /// <summary>Extra space after each letter, in ems.</summary>
    public float LetterSpacing { get; set => Change(ref field, value); }

    /// <summary>How many letters show. The rest keep their places, so the text does not shift as it appears.</summary>
    public int VisibleLimit { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>Whether a layout group makes the rectangle as wide as the text.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The space that the text needs at its full size.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            ReadLetters();
            return _layout.Measure(this, this.UiRect.Size.X);
        }
    }

    protected internal override Texture DrawnTexture => GlyphAtlas.Texture;

    protected override bool IsOutOfDate => _atlasGeneration != GlyphAtlas.Generation;

    /// <summary>Where the pen stood after the last letter.</summary>
    internal float TextEnd => _layout.End;

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>Sets the text from an interpolated string without making garbage, in the invariant culture.</summary>
    public void Set(ref Writer text)
    {
        Set(text.Inner.Text);
        text.Inner.Clear();
    }

    public void Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        _characters.Clear();
        _characters.AddRange(text);
        _text = null;
        MarkMeshDirty();
    }

    /// <summary>The letters as they stand in <see cref="Graphic.Mesh"/>, which is brought up to date first.</summary>
    public ReadOnlySpan<Letter> Letters()
    {
        _ = Mesh;
        return CollectionsMarshal.AsSpan(_layout.Letters);
    }

    /// <summary>Turns the text into letters.</summary>
    protected virtual void Read(ReadOnlySpan<char> text, List<Letter> letters)
    {
        foreach (var character in text)
            AddLetter(letters, new Letter(character, Font));
    }

    protected void AddLetter(List<Letter> letters, Letter letter)
    {
        // A pair of surrogates is one character that the font lacks, not two.
        if (char.IsLowSurrogate(letter.Character) || letter.Character == '\r')
            return;

        var shown = char.IsControl(letter.Character) && letter.Character != '\n' ? ' ' : letter.Character;
        letters.Add(letter with { Character = IsUpperCase ? char.ToUpperInvariant(shown) : shown });
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        _atlasGeneration = GlyphAtlas.Generation;
        _layout.Letters.Clear();
        Read(Characters, _layout.Letters);
        _layout.Arrange(this, this.UiRect.Rect);

        var letters = CollectionsMarshal.AsSpan(_layout.Letters);
        foreach (ref var letter in letters[..Math.Clamp(VisibleLimit, 0, letters.Length)])
        {
            if (char.IsWhiteSpace(letter.Character))
                continue;

            var size = _layout.FontSize * letter.Scale;
            var (quad, uv) = GlyphAtlas.Find(letter.Font, GlyphAtlas.SizeFor(size * PixelScale), letter.Character);
            var colour = letter.Colour is { } own ? own.WithAlpha(own.A * Alpha) : Colour;
            letter.FirstVertex = mesh.Vertices.Count;
            mesh.AddQuad(new Rect(letter.Position + quad.Min * size, quad.Size * size), uv, colour);
        }
    }

    internal void FitRect()
    {
        if (FitsWidth)
            this.UiRect.Size = this.UiRect.Size with { X = PreferredSize.X };
    }

    /// <summary>Measuring works on the same letters as the mesh, which then has to place them again.</summary>
    private void ReadLetters()
    {
        _layout.Letters.Clear();
        Read(Characters, _layout.Letters);
        MarkMeshDirty();
    }

    /// <summary>Formats the pieces of an interpolated string into a pooled buffer.</summary>
    [InterpolatedStringHandler]
    public ref struct Writer(int literalLength, int formattedCount)
    {
        internal DefaultInterpolatedStringHandler Inner =
            new(literalLength, formattedCount, CultureInfo.InvariantCulture);

        public void AppendLiteral(string text) => Inner.AppendLiteral(text);

        public void AppendFormatted(ReadOnlySpan<char> text) => Inner.AppendFormatted(text);

        public void AppendFormatted(string? text) => Inner.AppendFormatted(text);

        public void AppendFormatted<T>(T value, string? format = null) => Inner.AppendFormatted(value, format);
    }
}
