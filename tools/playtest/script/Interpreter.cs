/*
 * Carries out parsed script lines in order against one playthrough. Run passes each line through
 * Attempt, which turns any exception into a printed failure and a false; the first false ends the
 * script and also skips quitting the game. CarryOut picks a command by the shape of its words and
 * leaves values to ValuePath and Values. The finger and the current autopilot are kept from line
 * to line.
 */
namespace KerbRush.Playtest;

/// <summary>Carries out a script, line by line, until one does not hold.</summary>
internal sealed class Interpreter(Playthrough game)
{
    private readonly Finger _finger = new(game);
    /// <summary>
    /// The driver now at work, or null when switched off. It is remembered so that its keys can be
    /// released before another takes over.
    /// </summary>
    private Autopilot? _autopilot;

    /// <returns>Whether every line held and no callback threw, quitting included.</returns>
    public bool Run(ScriptLine[] script) =>
        script.All(line => Attempt(line.ToString(), () => CarryOut(line.Words))) && Attempt("quitting", game.Quit);

    private static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            // A ScriptFailure already says what was seen, so its message is enough; any other
            // exception is shown whole, with its stack trace.
            var seen = exception is ScriptFailure ? exception.Message : exception.ToString();
            Console.Error.WriteLine($"FAILED at {Clock.RealTime:0.00} s, {what}: {seen}");
            return false;
        }
    }

    /// <summary>
    /// Read throws when the path leads nowhere, so a missing component fails the line whatever the
    /// comparison, even with !=.
    /// </summary>
    private static void Expect(ValuePath path, string comparison, string expected)
    {
        var value = path.Read();
        if (!Values.Holds(value, comparison, expected))
            throw new ScriptFailure($"saw {Values.Show(value)}");
    }

    /// <summary>
    /// Case counts here, unlike in the autopilot's style names, which are parsed with case ignored.
    /// </summary>
    private static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(name, out var key) ? key : throw new ScriptFailure($"{name} is not a key");

    private void CarryOut(string[] words)
    {
        // Each pattern fixes the number of words as well as the keywords, so "measure 5" and
        // "measure machine 5" cannot be confused. A wrong count ends up in the default case, as an
        // unknown command does.
        switch (words)
        {
            case ["wait", var seconds]:
                game.Run(Values.Number(seconds));
                break;
            case ["until", var path, var comparison, var value, "within", var seconds]:
                WaitUntil(new ValuePath(path), comparison, value, Values.Number(seconds));
                break;
            case ["expect", var path, var comparison, var value]:
                Expect(new ValuePath(path), comparison, value);
                break;
            case ["print", var path]:
                Console.WriteLine($"{path} = {Values.Show(new ValuePath(path).Read())}");
                break;
            case ["set", var path, var value]:
                new ValuePath(path).Write(value);
                break;
            case ["tap", var path]:
                // The cast also turns away null, so a path to an empty field fails here and not
                // inside the finger.
                _finger.Tap(
                    new ValuePath(path).Read() as SceneItem ?? throw new ScriptFailure("that is not a control"));
                break;
            case ["hold", var key]:
                // The key stays down after this line until something releases it. The step lets a
                // frame run with the key held before the next line is carried out.
                Input.Press(KeyNamed(key));
                game.Step();
                break;
            case ["release", var key]:
                Input.Release(KeyNamed(key));
                game.Step();
                break;
            case ["autopilot", "careful" or "reckless" or "off"]:
                SwitchAutopilot(words[1], float.PositiveInfinity);
                break;
            case ["autopilot", "careful" or "reckless", "under", var kmh]:
                SwitchAutopilot(words[1], (float)Values.Number(kmh));
                break;
            case ["ad", "finish" or "skip"]:
                new AdWatcher(game, _finger).Close(afterReward: words[1] == "finish");
                break;
            case ["monkey", var seconds]:
                new Monkey(game, _finger).Play(Values.Number(seconds));
                break;
            case ["shot", var file]:
                // Words keep their quotes, which must not become part of the file name.
                game.SavePicture(file.Trim('"'));
                break;
            case ["measure", "machine", var seconds]:
                Console.WriteLine(MachineBaseline.Take(Values.Number(seconds)));
                break;
            case ["measure", var seconds]:
                Console.WriteLine(Measurement.Take(game, Values.Number(seconds)));
                break;
            default:
                throw new ScriptFailure("that is not a line of the script language");
        }
    }

    private void SwitchAutopilot(string style, float topKmh)
    {
        // Without this the old driver's last arrow keys would stay down after "off", since nothing
        // else here would release them.
        _autopilot?.LetGo();
        _autopilot = style == "off"
            ? null
            : new Autopilot(Enum.Parse<AutopilotStyle>(style, ignoreCase: true), topKmh);
        game.Driver = _autopilot is null ? null : _autopilot.Drive;
    }

    private void WaitUntil(ValuePath path, string comparison, string expected, double seconds)
    {
        // The condition is tested before each step, and a path that leads nowhere yet only means
        // waiting on. After the last step, Expect tests once more and, if it still does not hold,
        // throws with the value seen. So a wait of 10 frames tests up to 11 times.
        for (var frame = 0; frame < Playthrough.FramesIn(seconds); frame++)
        {
            if (path.TryRead(out var value) && Values.Holds(value, comparison, expected))
                return;

            game.Step();
        }

        Expect(path, comparison, expected);
    }
}
