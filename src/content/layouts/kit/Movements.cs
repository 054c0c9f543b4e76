using Frell;

namespace KerbRush.Content;

/// <summary>Movements that a part of a layout makes by itself.</summary>
public static class Movements
{
    public static T Pulsing<T>(this T part, float amount = 0.035f) where T : SceneItem
    {
        part.Transform.Owner.Add<PulsateProvider>(pulse => (pulse.amount, pulse.speed) = (amount, 4));
        return part;
    }

    /// <summary>Plays a clip each time that the part is shown, also while the game is paused.</summary>
    public static AnimationPlayer PlayWhenShown(this SceneItem part, MotionClip clip) => part.Transform.Owner
        .Add<AnimationPlayer>(player => (player.InRealTime, player.PlaysOnEnable) = (true, true)).Add(clip);
}
