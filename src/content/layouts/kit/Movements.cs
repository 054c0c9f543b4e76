using Frell;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>Movements that a part of a layout makes by itself.</summary>
public static class Movements
{
    /// <summary>Swells and shrinks, in step with everything else that pulses, for as long as the clock runs.</summary>
    public static T Pulsing<T>(this T part, float amount = 0.035f) where T : SceneItem
    {
        part.Transform.Owner.Add<PulsateProvider>(pulse => (pulse.amount, pulse.speed) = (amount, 4));
        return part;
    }

    /// <summary>Swells to a scale and back, also while the game is paused.</summary>
    public static T Throbbing<T>(this T part, float scale, float seconds) where T : SceneItem
    {
        part.Transform.Owner.Add<ScaleProvider>(throb =>
        {
            (throb.from, throb.to) = (Vector3.One, new Vector3(scale, scale, 1));
            Repeat(throb, seconds, LoopMode.BackAndForth, Ease.InOutSine);
        });
        return part;
    }

    /// <summary>Rises from nothing to its colour and dies away again, also while the game is paused.</summary>
    public static T Glimmering<T>(this T graphic, float seconds) where T : Graphic
    {
        graphic.Owner.Add<GraphicProvider>(glimmer =>
        {
            (glimmer.from, glimmer.to) = (graphic.Colour.WithAlpha(0), graphic.Colour);
            Repeat(glimmer, seconds, LoopMode.BackAndForth, Ease.InOutSine);
        });
        return graphic;
    }

    /// <summary>Turns clockwise in game time, as a decoration does that is never seen under a stopped clock.</summary>
    public static T Spinning<T>(this T part, float secondsPerTurn) where T : SceneItem
    {
        const float Turn = 360;
        part.Transform.Owner.Add<Rotator>(rotator =>
            (rotator.speed, rotator.asix, rotator.isInvert) = (Turn / secondsPerTurn, Rotator.Asix.Z, true));
        return part;
    }

    /// <summary>Turns clockwise, also while the game is paused.</summary>
    public static T Turning<T>(this T part, float secondsPerTurn) where T : SceneItem
    {
        part.Transform.Owner.Add<RotationProvider>(turn =>
        {
            (turn.to, turn.rotateMode) = (new Vector3(0, 0, -360), TurnMode.Literal);
            Repeat(turn, secondsPerTurn, LoopMode.Restart, Ease.Linear);
        });
        return part;
    }

    /// <summary>Sends a wave through the letters of the text that the label has now.</summary>
    public static RichLabel Waving(this RichLabel label, float height = 5)
    {
        label.Text = $"<link=wave>{label.Text}</link>";
        label.Owner.Add<SineWaveTextAnimation>(wave => wave.amplitude = height);
        return label;
    }

    /// <summary>Plays a clip each time that the part is shown, also while the game is paused.</summary>
    public static AnimationPlayer PlayWhenShown(this SceneItem part, MotionClip clip) => part.Transform.Owner
        .Add<AnimationPlayer>(player => (player.InRealTime, player.PlaysOnEnable) = (true, true)).Add(clip);

    private static void Repeat(TweenProviderBase provider, float seconds, LoopMode mode, Ease ease) =>
        provider.settings = new TweenSettings
        {
            duration = seconds,
            loopcount = Tween.Forever,
            loopType = mode,
            ease = ease,
            useUnscaledTime = true,
        };
}
