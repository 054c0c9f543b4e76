/*
 * Plays out presses on button widgets frame by frame and checks where scale, rotation, position
 * and colour end up. A test builds its button with the Widget helper of UiTest and calls the
 * pointer handlers directly. Nothing moves until the host advances, by frames with Host.Step or by
 * a length of time with Host.Run, so a transform is read only after one of these.
 */
using Frell;
using static Frell.BaseButton.AnimationType;

namespace KerbRush.Framework.Tests;

/// <summary>A pressed button always comes back to rest.</summary>
public sealed class PressTests : UiTest
{
    private static readonly PointerEvent Pointer = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReleasingOrDisablingEndsEveryTweenWhereTheLayoutPutTheButton(bool isReleased)
    {
        var button = Widget<ButtonEffect>(effect => effect.setting.animationType = Scale | Rotator | Shaker);
        var node = button.Transform;
        node.LocalPosition = new(50, 60, 0);

        button.OnPointerDown(Pointer);
        Host.Step(3);
        // The range leaves out both full size and 0.95, so the release or disable below has to
        // interrupt a tween that is still under way.
        Assert.InRange(node.LocalScale.X, 0.951f, 0.99f);

        if (isReleased)
            button.OnPointerUp(Pointer);
        else
            button.Owner.SetActive(false);

        Host.Run(0.2);
        Assert.Equal((Vector3.One, Quaternion.Identity), (node.LocalScale, node.LocalRotation));
        Assert.Equal((new Vector3(50, 60, 0), false), (node.LocalPosition, button.IsPressed));
    }

    [Fact]
    public void AButtonPressedWhileItPopsInEndsFullSize()
    {
        var button = Widget<ButtonEffect>();
        button.Owner.Add<ScaleProvider>(provider => provider.settings.duration = 0.3f);

        // The press at 0.1 s falls inside the 0.3 s pop-in, so two animations want the scale at
        // once; the next 0.5 s outlasts the pop-in.
        Host.Run(0.1);
        button.OnPointerDown(Pointer);
        Host.Run(0.5);
        button.OnPointerUp(Pointer);

        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void TheBounceOvershootsAndSettlesWhileTheGameIsPaused()
    {
        var button = Widget<ButtonUI>(bounce => bounce.Owner.Add<Image>());
        Clock.Scale = 0;

        button.OnPointerDown(Pointer);
        Host.Run(0.2);
        Assert.Equal((0.95f, Colour.Grey), (button.Transform.LocalScale.X, button.m_Image!.Colour));

        button.OnPointerUp(Pointer);
        Host.Run(0.1);
        Assert.Equal(1.02f, button.Transform.LocalScale.X);

        Host.Run(0.1);
        Assert.Equal((Vector3.One, Colour.White), (button.Transform.LocalScale, button.m_Image.Colour));
    }
}
