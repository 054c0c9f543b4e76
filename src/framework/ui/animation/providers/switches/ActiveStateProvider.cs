namespace Frell;

/// <summary>Keeps another object active while the tween between off and on is above off.</summary>
public sealed class ActiveStateProvider : RangeProvider<bool>
{
    public SceneObject? targetObject;

    protected override Tween? BuildTween()
    {
        if (targetObject is not { IsDestroyed: false } switched)
            return null;

        // Switching itself off would stop it, which would switch it on and play it again, without end.
        if (Transform.IsWithin(switched.Transform))
        {
            Log.Error($"{this} cannot switch the object that it is on or under.");
            return null;
        }

        Begin(switched, switched.IsActiveSelf, switched.SetActive);
        return Tween.Value(from ? 1 : 0, to ? 1 : 0, settings.duration, value => switched.SetActive(value > 0));
    }
}
