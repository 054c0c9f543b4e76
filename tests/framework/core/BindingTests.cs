/*
 * Builds a canvas with one button and sends it a pointer press and release through the host's
 * input, so that the bindings are tried by the same route as a player's click.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class BindingTests : FrameworkTest
{
    [Fact]
    public void BoundControlsHearARealClick()
    {
        var canvas = UiRect.Create("Canvas");
        canvas.Owner.Add<Canvas>();
        canvas.Owner.Add<InputRouter>();
        var face = canvas.AddChild("Button").Stretch().Owner;
        face.Add<Image>();
        var button = face.Add<Button>();
        Scenes.Current.Add(canvas.Owner);
        var caption = face.AddChild<Label>();

        var heard = new List<string>();
        button.BindButton(() => heard.Add("first"));
        button.BindButton(new Label { Text = "Go" }, () => heard.Add("second"));
        face.Add<PointerRelay>().BindEventTrigger(PointerAction.Down, _ => heard.Add("down"));
        // A null button must be passed over without throwing, and its handler must stay unheard.
        UIExtensions.BindButton(null, () => heard.Add("missing"));

        Input.MovePointer(Screen.Size / 2);
        Input.Press(Key.Pointer);
        // Press and release get a frame each, so "down" is heard before the two click handlers.
        Host.Step();
        Input.Release(Key.Pointer);
        Host.Step();

        Assert.Equal(["down", "first", "second"], heard);
        Assert.Equal("Go", caption.Text);
        Assert.IsType<UiRect>(caption.Transform);
    }
}
