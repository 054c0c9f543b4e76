/*
 * Gives UI tests a running host, an empty canvas as Root, and helpers that add boxes or send
 * input. The initialiser makes Host before the constructor body runs, which needs a current scene
 * to add the canvas to. Touch and Strike send a whole gesture and then step the host once, so
 * press and release fall in the same frame.
 */
namespace KerbRush.Host.Tests;

/// <summary>A host with a canvas whose units are the window's pixels, and a finger to work it.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest()
    {
        Root = UiRect.Create("Canvas");
        Root.Owner.Add<Canvas>();
        Scenes.Current.Add(Root.Owner);
    }

    protected TestHost Host { get; } = new();

    protected UiRect Root { get; }

    public void Dispose()
    {
        // Disposing comes first, so errors logged during the shutdown fail the test too.
        Host.Dispose();
        Assert.Empty(Host.Errors);
        GC.SuppressFinalize(this);
    }

    protected static UiRect Box(UiRect parent, float x, float y, float width = 100, float height = 100) =>
        parent.AddChild("Box").Place(Anchor.BottomLeft, x, y, width, height).Owner.Add<Image>().UiRect;

    protected void Touch(params Vector2[] path)
    {
        // Moving before pressing makes the press land on the start of the path, which must have at
        // least one point.
        Input.MovePointer(path[0]);
        Input.Press(Key.Pointer);
        foreach (var point in path)
            Input.MovePointer(point);

        Input.Release(Key.Pointer);
        Host.Step();
    }

    protected void Strike(Key key)
    {
        Input.Press(key);
        Input.Release(key);
        Host.Step();
    }
}
