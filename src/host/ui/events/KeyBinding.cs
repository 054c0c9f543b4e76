namespace KerbRush.Host;

/// <summary>
/// Lets keys press the control on its object, whenever a finger could: so only on the top screen, and only while
/// every group above it takes keys. A widget that names its keys in its own way derives from it, and so takes its
/// turn with every other.
/// </summary>
public class KeyBinding : Component
{
    private static readonly List<KeyBinding> Running = [];

    [NotCopied] private bool _isDown;

    public Key[] Keys { get; set; } = [];

    /// <summary>
    /// Whether the control stays pressed while a key is held, like a pedal, instead of being clicked.
    /// </summary>
    public bool Holds { get; set; }

    private bool IsUsable =>
        Find<Control>() is null or { IsUsable: true } && CountsKeysFrom() is not null && Ui.IsReachable(this, true);

    private PointerEvent AtCentre => new(this.UiRect.WorldRect.Centre, default, this.UiRect.WorldRect.Centre);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled()
    {
        Running.Remove(this);
        _isDown = false;
    }

    /// <summary>One key press works one control: of those within reach, the one that appeared last.</summary>
    internal static void Press(Key key)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            var binding = Running[i];
            if (!binding.Keys.AsSpan().Contains(key) || !binding.IsUsable)
                continue;

            binding.SetDown(true);
            if (!binding.Holds)
            {
                binding.SetDown(false);
                UiEvents.Click(binding.Owner, binding.AtCentre);
            }

            return;
        }
    }

    /// <summary>
    /// A key that is already held takes hold as soon as its control appears, as after a pause; but not on a screen
    /// that opened after it went down.
    /// </summary>
    internal static void UpdateHeld(bool isListening)
    {
        for (var i = 0; i < Running.Count; i++)
        {
            var binding = Running[i];
            if (binding.Holds)
                binding.SetDown(isListening && binding.IsHeld() && (binding._isDown || binding.IsUsable));
        }
    }

    internal static void Reset() => Running.Clear();

    private bool IsHeld() => CountsKeysFrom() is { } presses && Input.IsHeldSince(Keys, presses);

    /// <summary>The count of presses after which keys count here, or null while a group above takes none.</summary>
    private long? CountsKeysFrom()
    {
        long presses = 0;
        for (var node = Transform; node is not null; node = node.Parent)
        {
            if (node.Find<UiGroup>() is not { Enabled: true } group)
                continue;

            if (!group.TakesKeys)
                return null;

            presses = Math.Max(presses, group.KeysCountFrom);
        }

        return presses;
    }

    private void SetDown(bool isDown)
    {
        if (_isDown == isDown)
            return;

        _isDown = isDown;
        if (isDown)
            UiEvents.Down(Owner, AtCentre);
        else
            UiEvents.Up(Owner, AtCentre);
    }
}
