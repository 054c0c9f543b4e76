/*
 * Plays taps and drags as pointer moves around a held key. Both end in the same private routine,
 * which steps the game once for each position, so a gesture takes game time. A control is first
 * judged by the obstacle check, while a bare pixel is touched unchecked.
 */
namespace KerbRush.Playtest;

/// <summary>Touches the screen through the same input as a player's mouse.</summary>
internal sealed class Finger(Playthrough game)
{
    private const int DragSteps = 6;

    private static readonly Vector2 OffScreen = new(-1);

    /// <summary>Why a finger could not work a control where it is now, or null when it could.</summary>
    public static string? Obstacle(SceneItem control)
    {
        if (!control.IsAlive() || control.Transform is not UiRect { Owner.IsActive: true } rect)
            return "it is hidden";

        if (control.Find<Control>() is { IsUsable: false })
            return "it is not interactable";

        // From here the control is already refused; the checks below only choose the reason.
        if (Ui.IsReachable(control))
            return null;

        if (!Screen.Shows(rect.WorldRect.Centre))
            return "it is off screen";

        return Ui.GraphicAt(rect.WorldRect.Centre) is { } other ? $"it is covered by {other}" : "it is out of reach";
    }

    public void Tap(SceneItem control)
    {
        // Scrolling comes before the obstacle check, which judges the control where it is now.
        if (control.IsAlive() && control.Transform is UiRect rect)
            control.Transform.Parent?.FindInParents<ScrollView>()?.ScrollIntoView(rect);

        if (Obstacle(control) is { } obstacle)
            throw new ScriptFailure(obstacle);

        Tap(control.UiRect.WorldRect.Centre);
    }

    public void Tap(Vector2 pixel) => Touch([pixel]);

    /// <summary>
    /// Both ends count, so six steps make seven positions and as many frames held down.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to) =>
        Touch([.. Enumerable.Range(0, DragSteps + 1).Select(step => Vector2.Lerp(from, to, (float)step / DragSteps))]);

    private void Touch(Vector2[] path)
    {
        // The pointer moves before the press, so that the press does not begin where the last
        // gesture left it.
        Input.MovePointer(path[0]);
        Input.Press(Key.Pointer);
        foreach (var pixel in path)
        {
            Input.MovePointer(pixel);
            game.Step();
        }

        // The release comes while the pointer is still on the last position, and the extra step
        // lets the game run with it.
        Input.Release(Key.Pointer);
        Input.MovePointer(OffScreen);
        game.Step();
    }
}
