/*
 * Plays at random until its time is up: each round lists the controls that a finger could work,
 * checks that the game is not stuck, does one action and lets the game run for a random pause.
 * Being stuck means that no control can be tapped and no car is moving, for longer than the
 * patience allows; that fails the script.
 */
using KerbRush.Platform;

namespace KerbRush.Playtest;

/// <summary>Taps, drags and presses keys at random, and notices when the game has left it nothing to do.</summary>
internal sealed class Monkey(Playthrough game, Finger finger)
{
    private const float PatienceSeconds = 30;
    private const float LongestPause = 0.9f;

    /// <summary>In km/h.</summary>
    private const float MovingSpeed = 3;

    /// <summary>
    /// A key listed twice is drawn twice as often.
    /// </summary>
    private static readonly Key[] Keys =
        [Key.Left, Key.Right, Key.Up, Key.Up, Key.Down, Key.Space, Key.Escape, Key.Enter, Key.C, Key.H, Key.Backspace];

    private static readonly string[] Typings = ["Ada", "<b>", "Ünï 漢字", " ", "🏁"];

    /// <summary>
    /// The frame count is mixed in, so a run repeats with the same seed and starting frame, while a
    /// later start in the same launch draws differently.
    /// </summary>
    private readonly Random _random = new(game.Seed + Clock.FrameCount);

    private static bool IsRaceMoving =>
        Clock.Scale > 0
            && !App.IsPaused
            && Scenes.FindAll<VehicleController>().Any(car => car.AbsoluteSpeed > MovingSpeed);

    private Vector2 AnyPixel => Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    public void Play(double seconds)
    {
        var end = Clock.RealTime + seconds;
        var lastAlive = Clock.RealTime;
        while (Clock.RealTime < end)
        {
            // Controls that quit are left out, because a requested quit fails the script at the
            // next frame.
            var controls = Array.FindAll(
                Scenes.FindAll<Control>(), control => !Quits(control) && Finger.Obstacle(control) is null);
            if (controls.Length > 0 || IsRaceMoving)
                lastAlive = Clock.RealTime;
            else if (Clock.RealTime - lastAlive > PatienceSeconds)
                throw new ScriptFailure($"for {PatienceSeconds} s no control could be tapped and no race was moving");

            Act(controls);

            // Mostly short pauses: taps that follow each other within a transition find the most faults.
            game.Run(LongestPause * Math.Pow(_random.NextDouble(), 2));
        }

        // Keys may still be held from earlier rounds and would otherwise carry on into the rest of
        // the script.
        Input.ReleaseAll();
        game.Step();
    }

    /// <summary>
    /// Looks at the control around the item, so a label inside a quit button counts too.
    /// </summary>
    private static bool Quits(SceneItem? item) =>
        item?.FindInParents<Control>()?.Name.Contains("Quit", StringComparison.OrdinalIgnoreCase) ?? false;

    private void Act(Control[] controls)
    {
        // With controls, 0 to 9 tap, 10 and 11 drag, 12 types and turns the wheel, and the rest
        // flip a key. Without controls, 0 to 9 fall through to the drag; a drag that would start
        // on a quit control becomes a key.
        switch (_random.Next(20))
        {
            case < 10 when controls.Length > 0:
                finger.Tap(Any(controls).UiRect.WorldRect.Centre);
                break;
            case < 12 when AnyPixel is var pixel && !Quits(Ui.GraphicAt(pixel)):
                // Half of these stay on one pixel, which makes a long press.
                finger.Drag(pixel, _random.Next(2) == 0 ? pixel : AnyPixel);
                break;
            case 12:
                Input.Type(Any(Typings));
                Input.TurnWheel(_random.Next(-3, 4));
                game.Step();
                break;
            default:
                Flip(Any(Keys));
                break;
        }
    }

    /// <summary>
    /// A key stays down until it is drawn again, so several can be held at once.
    /// </summary>
    private void Flip(Key key)
    {
        if (Input.IsHeld(key))
            Input.Release(key);
        else
            Input.Press(key);

        game.Step();
    }

    private T Any<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
