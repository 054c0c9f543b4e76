namespace KerbRush.Host;

/// <summary>A choice of one among some texts, from a list that opens on a click.</summary>
public class Dropdown() : ValueControl<int>(0), IPointerClick
{
    [NotCopied] private readonly List<Button> _items = [];

    public List<string> Options { get; set; } = [];

    public Label? Caption { get; set; }

    /// <summary>
    /// An inactive child, with a layout group and a canvas that sorts it on top, that the items go into.
    /// </summary>
    public UiRect? List { get; set; }

    /// <summary>Copied for each option, whose text goes into its label.</summary>
    public Button? ItemTemplate { get; set; }

    public bool IsOpen => InputRouter.Focused == this;

    public void OnPointerClick(PointerEvent e)
    {
        if (IsOpen)
            InputRouter.Focused = null;
        else if (IsUsable)
            Open();
    }

    protected override int Limit(int value) => Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));

    protected override void Show() => Caption?.Text = Options.ElementAtOrDefault(Value) ?? "";

    internal override void OnKey(Key key)
    {
        if (key is Key.Escape or Key.Enter)
            InputRouter.Focused = null;
        else if (key is Key.Up or Key.Down)
            Value += key == Key.Up ? -1 : 1;
    }

    internal override void OnFocusLost()
    {
        List?.Owner.SetActive(false);
        _items.ForEach(item => item.Owner.DestroyNow());
        _items.Clear();
    }

    private void Open()
    {
        if (List is null || ItemTemplate is null)
            return;

        foreach (var (index, option) in Options.Index())
        {
            var item = Template.Copy(ItemTemplate, List);
            item.Owner.SetActive(true);
            item.FindInChildren<Label>()?.Text = option;
            item.Clicked += () =>
            {
                InputRouter.Focused = null;
                Value = index;
            };
            _items.Add(item);
        }

        List.Owner.SetActive(true);
        InputRouter.Focused = this;
    }
}
