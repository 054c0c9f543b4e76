using System.Text;
using Raylib_cs;

namespace KerbRush.Desktop;

/// <summary>Passes the keyboard, the mouse and the window's focus on to the host.</summary>
internal sealed class InputFeed
{
    // The host's keys go by the same names as Raylib's.
    private static readonly (KeyboardKey Real, Key Key)[] KeyPairs =
    [
        .. from key in Enum.GetValues<Key>()
           where Enum.IsDefined(typeof(KeyboardKey), key.ToString())
           select (Enum.Parse<KeyboardKey>(key.ToString()), key),
        (KeyboardKey.KpEnter, Key.Enter),
    ];

    private readonly bool[] _isHeld = new bool[KeyPairs.Length];
    private bool _isPointerHeld;

    /// <summary>F11, or Enter with Alt held, was pressed for the window to go into or out of full screen.</summary>
    public bool IsFullScreenToggled { get; private set; }

    private static bool IsAltHeld => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    /// <param name="wasClicked">Whether the button is known to have gone down, even if it is up again by now.</param>
    public void Feed(bool wasClicked)
    {
        bool isFocused = Raylib.IsWindowFocused();
        if (App.IsWindowFocused && !isFocused)
            Input.ReleaseAll();

        App.IsWindowFocused = isFocused;
        App.IsWindowMinimised = Raylib.IsWindowMinimized();

        FeedKeys();
        FeedText();
        FeedMouse(wasClicked);
    }

    private static void FeedText()
    {
        Span<char> text = stackalloc char[2];
        while (Raylib.GetCharPressed() is > 0 and var code)
        {
            if (Rune.TryCreate(code, out var character))
                Input.Type(text[..character.EncodeToUtf16(text)]);
        }
    }

    private static void Follow(ref bool wasHeld, bool isHeld, Key key)
    {
        if (isHeld && !wasHeld)
            Input.Press(key);
        else if (wasHeld && !isHeld)
            Input.Release(key);

        wasHeld = isHeld;
    }

    private void FeedKeys()
    {
        // The queue also holds the taps that were over before this frame began.
        // With Alt held, Enter belongs to the window. A whole tap of Alt may also be in the queue.
        var isAltHeld = IsAltHeld;
        IsFullScreenToggled = false;
        while (Raylib.GetKeyPressed() is > 0 and var code)
        {
            var real = (KeyboardKey)code;
            isAltHeld |= real is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            if (real == KeyboardKey.F11 || (isAltHeld && real is KeyboardKey.Enter or KeyboardKey.KpEnter))
            {
                IsFullScreenToggled = true;
                continue;
            }

            for (var i = 0; i < KeyPairs.Length; i++)
            {
                if ((int)KeyPairs[i].Real != code)
                    continue;

                Follow(ref _isHeld[i], false, KeyPairs[i].Key);
                Follow(ref _isHeld[i], true, KeyPairs[i].Key);
            }
        }

        for (var i = 0; i < KeyPairs.Length; i++)
        {
            var (real, key) = KeyPairs[i];
            Follow(ref _isHeld[i], Raylib.IsKeyDown(real) && !(isAltHeld && key == Key.Enter), key);
            if (Raylib.IsKeyPressedRepeat(real))
                Input.Repeat(key);
        }
    }

    private void FeedMouse(bool wasClicked)
    {
        // On a dense display the mouse counts in points, which are larger than the pixels drawn.
        var points = Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var position = Raylib.GetMousePosition() * Screen.Size / points;
        Input.MovePointer(position with { Y = Screen.Height - position.Y });

        if (wasClicked)
            Follow(ref _isPointerHeld, true, Key.Pointer);

        Follow(ref _isPointerHeld, Raylib.IsMouseButtonDown(MouseButton.Left), Key.Pointer);
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            Input.TurnWheel(notches);
    }
}
