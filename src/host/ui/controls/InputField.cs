namespace KerbRush.Host;

/// <summary>One line of text that the player types.</summary>
public class InputField() : ValueControl<string>(""), IPointerClick
{
    private const float BlinkSeconds = 1;

    /// <summary>More than the narrow characters that fit in the place of one wide one.</summary>
    private const int ScrollBack = 6;

    [NotCopied] private int _caret;
    [NotCopied] private int _firstShown;
    [NotCopied] private string _beforeEditing = "";

    /// <summary>Raised when the field loses the keyboard.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Raised after <see cref="EditingEnded"/> when that was by the Enter key.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => Value;
        set => Value = value;
    }

    /// <summary>The most characters that it takes; 0 for any number.</summary>
    public int CharacterLimit { get; set; }

    public Label? TextLabel { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A thin child of the text label that blinks where the next character goes.</summary>
    public UiRect? Caret { get; set; }

    public bool IsEditing => InputRouter.Focused == this;

    public void OnPointerClick(PointerEvent e) => BeginEditing();

    public void BeginEditing()
    {
        if (!IsUsable || IsEditing)
            return;

        InputRouter.Focused = this;
        _beforeEditing = Text;
        _caret = Text.Length;
        Show();
    }

    protected override string Limit(string value) =>
        CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;

    protected override void Show()
    {
        _caret = Math.Min(_caret, Text.Length);
        if (IsEditing && TextLabel is not null)
            ScrollToCaret(TextLabel);
        else
            TextLabel?.Text = Text;

        Placeholder?.SetActive(Text.Length == 0);
    }

    protected override void OnLateFrame()
    {
        Caret?.Owner.SetActive(IsEditing && Clock.RealTime % BlinkSeconds < BlinkSeconds * 0.6f);
        if (IsEditing && TextLabel is not null)
            Caret?.LocalPosition = Caret.LocalPosition with { X = CaretX(TextLabel) };
    }

    internal override void OnCharacter(char character)
    {
        if (!Takes(character))
            return;

        Text = Text.Insert(_caret, character.ToString());
        _caret = Math.Min(_caret + 1, Text.Length);
        Show();
    }

    internal override void OnKey(Key key)
    {
        // A pair of surrogates is stepped over, and deleted, as one.
        var before = _caret >= 2 && char.IsLowSurrogate(Text[_caret - 1]) ? _caret - 2 : Math.Max(0, _caret - 1);
        var after =
            Math.Min(Text.Length, _caret + (_caret < Text.Length && char.IsHighSurrogate(Text[_caret]) ? 2 : 1));
        switch (key)
        {
            case Key.Backspace:
                (Text, _caret) = (Text[..before] + Text[_caret..], before);
                break;
            case Key.Delete:
                Text = Text[.._caret] + Text[after..];
                break;
            case Key.Left or Key.Right:
                _caret = key == Key.Left ? before : after;
                break;
            case Key.Home or Key.End:
                _caret = key == Key.Home ? 0 : Text.Length;
                break;
            case Key.Escape:
                Text = _beforeEditing;
                InputRouter.Focused = null;
                break;
            case Key.Enter:
                InputRouter.Focused = null;
                Submitted?.Invoke(Text);
                break;
        }

        Show();
    }

    internal override void OnFocusLost()
    {
        _firstShown = 0;
        Show();
        EditingEnded?.Invoke(Text);
    }

    /// <summary>A pair of surrogates arrives in two halves, and is taken whole or not at all.</summary>
    private bool Takes(char character)
    {
        if (char.IsLowSurrogate(character))
            return _caret > 0 && char.IsHighSurrogate(Text[_caret - 1]);

        var length = Text.Length + (char.IsHighSurrogate(character) ? 2 : 1);
        return !char.IsControl(character) && (CharacterLimit <= 0 || length <= CharacterLimit);
    }

    /// <summary>A label cuts a long text at its end, so the start is left out until the caret shows.</summary>
    private void ScrollToCaret(Label label)
    {
        _firstShown = Math.Max(0, Math.Min(_firstShown, _caret) - ScrollBack);
        label.Set(Text.AsSpan(_firstShown));
        while (LettersBeforeCaret() > label.Letters().Length)
            label.Set(Text.AsSpan(++_firstShown));
    }

    private int LettersBeforeCaret()
    {
        var letters = 0;
        for (var i = _firstShown; i < _caret; i++)
            letters += char.IsLowSurrogate(Text[i]) ? 0 : 1;

        return letters;
    }

    private float CaretX(Label label)
    {
        var letters = label.Letters();
        var next = LettersBeforeCaret();
        return next < letters.Length ? letters[next].Position.X : label.TextEnd;
    }
}
