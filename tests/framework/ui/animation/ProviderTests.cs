/*
 * Runs tween providers on a scene object and compares what the object shows before, during and
 * after. The main theory takes its cases from one table of factories, lets the provider play
 * twice, then disables the owner and expects the first look back with no live tween. Two further
 * tests cover a group that is not set to play and a tween played backwards after a delay.
 */
using Frell;

namespace KerbRush.Framework.Tests;

/// <summary>Providers move their property without allocating, and put it back.</summary>
public sealed class ProviderTests : UiTest
{
    private static readonly Vector3 Far = new(30, 40, 50);

    /// <summary>
    /// To cover another kind, add an entry: it must put the provider on the given owner and return
    /// the one to replay. If it moves a property that Looks does not print, the test fails, since
    /// the look would never differ from rest.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject, TweenProviderBase>> Providers = new()
    {
        ["alpha"] = owner => owner.Add<CanvasGroupProvider>(),
        ["colour"] = owner => owner.Add<GraphicProvider>(provider => provider.to = Colour.Red),
        ["number"] = owner => owner.Add<NumberScrollProvider>(provider => provider.to = 99),
        ["dots"] = owner => owner.Add<TextLoadingAnimationProvider>(provider => provider.text = owner.Find<Label>()),
        ["position"] = owner => owner.Add<PositionProvider>(provider => provider.to = Far),
        ["anchored"] = owner => owner.Add<RectPositionProvider>(provider => provider.to = Far),
        ["size"] = owner => owner.Add<RectDeltaSizeProvider>(provider => provider.to = Far),
        ["rotation"] = owner => owner.Add<RotationProvider>(provider => provider.to = Far),
        ["scale"] = owner => owner.Add<ScaleProvider>(),
        ["punch"] = owner => owner.Add<PunchProvider>(provider => provider.typeShake = TypePunch.Scale),
        ["shake"] = owner => owner.Add<ShakeProvider>(),
        ["mixed colours"] = owner =>
        {
            // Two providers fight over one colour here. Only the red one is replayed, yet the
            // owner must still return to the colour it had before either was added.
            owner.Add<GraphicProvider>(provider => provider.to = Colour.Blue);
            return owner.Add<GraphicProvider>(provider => provider.to = Colour.Red);
        },
    };

    public static TheoryData<string> Kinds => [.. Providers.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EvenAfterASecondPlayAStopRestoresTheRestValue(string kind)
    {
        var owner = Widget<Label>(label => label.Text = "Wait").Owner;
        owner.Add<UiGroup>();
        owner.Require<UiRect>().AnchoredPosition = new(7, 9);
        // The look is taken before the provider exists, because adding one may already change the
        // owner.
        var rest = Looks(owner);

        var provider = Providers[kind](owner);
        Host.Run(0.3);
        // This second play begins away from rest. A provider that took the current value as its
        // rest value here would restore the wrong one at the end.
        provider.Play();
        Host.Run(0.2);
        Assert.Equal(0, Host.BytesAllocatedOver(10));
        Assert.NotEqual(rest, Looks(owner));

        // Disabling the owner is what stops the provider in this test; no Stop is called.
        owner.SetActive(false);
        Assert.Equal((rest, 0), (Looks(owner), Tween.LiveCount));
    }

    [Fact]
    public void AGroupThatDoesNotPlayKeepsItsProvidersFromChangingAnything()
    {
        var template = Rectangle("Badge");
        template.Add<ScaleProvider>();
        // The flag is set on the template, so the copy already carries it when it comes to life.
        template.Add<TweenProviderGroup>(group => group.playOnEnable = false);
        var group = Template.Copy(template).Require<TweenProviderGroup>();

        group.Play();
        Assert.Equal(0, Tween.LiveCount);

        group.Stop();
        Assert.Equal(Vector3.One, group.Transform.LocalScale);
    }

    [Fact]
    public void BackwardsShowsTheEndDuringTheDelayAndCompletesOnTheStart()
    {
        var completions = 0;
        var provider = Widget<ScaleProvider>(scale =>
        {
            scale.to = Far;
            scale.settings = new TweenSettings { isPlayBackwards = true, delay = 0.5f };
        });
        provider.settings.eventCompleted = () => completions++;

        // At 0.4 s the 0.5 s delay is still running, so the end value must be on show already. By
        // 1.6 s the tween has finished on its start, which is zero although no start is set here.
        Host.Run(0.4);
        Assert.Equal(Far, provider.Transform.LocalScale);

        Host.Run(1.2);
        Assert.Equal((Vector3.Zero, 1, false), (provider.Transform.LocalScale, completions, provider.IsPlaying));
    }

    private static string Looks(SceneObject owner)
    {
        var (rect, label) = (owner.Require<UiRect>(), owner.Require<Label>());
        return $"{rect.AnchoredPosition} {rect.SizeDelta} {rect.LocalRotation} {rect.LocalScale} "
            + $"{label.Text} {label.Colour} {owner.Require<UiGroup>().Alpha}";
    }
}
