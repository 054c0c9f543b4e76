/*
 * Plays three small clips on a card inside a panel and checks pose, blending and timed calls. The
 * constructor builds a template and copies it, and the tests use only the copy, so targets and
 * listeners must be found anew there. Expected positions add a clip's offset to the card's resting
 * place at x = 100. The host's frames are a sixtieth of a second unless a test sets another
 * length.
 */
namespace KerbRush.Host.Tests;

/// <summary>States, blends and calls of a player that was copied from a template.</summary>
public sealed class AnimationPlayerTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly AnimationPlayer _player;
    private readonly Transform _card;

    public AnimationPlayerTests()
    {
        var template = new SceneObject("Screen");
        template.AddChild("Panel").AddChild("Card", new Vector3(100, 0, 0));
        template.Add<Listener>();
        // Slide names its target as plain "Card" and Grow by the path "Panel/Card"; both must lead
        // to the same nested object.
        template.Add<AnimationPlayer>().Add(
            new MotionClip("Slide")
                .Move("Card", new(-40, 0, 0), Vector3.Zero, start: 0.5f, seconds: 0.5f, Ease.Linear)
                .Call<Listener>(1, listener => listener.Calls++),
            new MotionClip("Grow").Scale("Panel/Card", 3, 3, 0, 1),
            new MotionClip("Tick").Call<Listener>(0.02f, listener => listener.Calls++).Lasting(0.04f).Looping());

        _player = Template.Copy(template).Require<AnimationPlayer>();
        _card = _player.Transform.FindChild("Panel/Card")!;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ShowsTheFirstPoseAtOnceAndHoldsTheLastAlsoWhileTheGameIsPaused()
    {
        Clock.Scale = 0;
        _player.InRealTime = true;
        _player.Play("Slide");
        // The move starts only at 0.5 seconds, yet its first offset holds from the start: 100 - 40
        // = 60.
        Assert.Equal(60, _card.LocalPosition.X);

        _host.Step(5);
        // Five frames go by first so that start-up work is not counted. The 40 measured ones bring
        // the clip to 45/60 = 0.75 seconds, halfway through the move, hence 80.
        Assert.Equal(0, _host.BytesAllocatedOver(40));
        Assert.Equal(80, _card.LocalPosition.X, 2);

        _host.Run(1);
        Assert.Equal((100, 1, false), (_card.LocalPosition.X, _player.Require<Listener>().Calls, _player.IsPlaying));
    }

    [Fact]
    public void AFadeBlendsIntoTheNewStateAndReturnsWhatItDoesNotAnimate()
    {
        _player.Play("Slide");
        _player.FadeTo("Grow", 0.5f);

        _host.Run(0.25);
        // Halfway through the fade, Slide still gives 60 and Grow, which does not move the card,
        // counts as its rest of 100; the mean is 80. Scale likewise lies between 1 and 3.
        Assert.Equal(80, _card.LocalPosition.X, 2);
        Assert.Equal(2, _card.LocalScale.X, 2);

        _host.Run(0.5);
        Assert.Equal((100, 3), (_card.LocalPosition.X, _card.LocalScale.X));
    }

    [Fact]
    public void ALongFrameMissesNoCallOfALoopAndAnUnknownStateChangesNothing()
    {
        _player.Play("Tick");
        _player.Play("Missing");
        // The loop lasts 0.04 with its call at 0.02, so one frame of 0.09 passes calls at 0.02 and
        // 0.06 but not the one at 0.10.
        _host.Step(1, secondsEach: 0.09);

        Assert.Equal(2, _player.Require<Listener>().Calls);
        Assert.Contains("Missing", Assert.Single(_host.Errors));
    }

    /// <summary>Counts a clip's calls.</summary>
    private sealed class Listener : Component
    {
        public int Calls { get; set; }
    }
}
