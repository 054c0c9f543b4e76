namespace KerbRush.Host;

/// <summary>One animated property of one live object, with the value it was authored with.</summary>
internal sealed class MotionBinding(Component component, MotionProperty property)
{
    private readonly Vector4 _rest = property.Read(component);
    private Vector4 _fadeFrom;
    private MotionTrack? _track;
    private bool _isDisturbed;

    /// <summary>The track that each clip has for this property.</summary>
    public Dictionary<MotionClip, MotionTrack> Tracks { get; } = [];

    public bool Drives(Component other, MotionProperty otherProperty) =>
        other == component && otherProperty == property;

    public void Begin(MotionClip clip)
    {
        _track = Tracks.GetValueOrDefault(clip);
        _isDisturbed |= _track is not null;

        if (component.IsAlive())
            _fadeFrom = property.Read(component);
    }

    /// <summary>Shows the clip's value, or goes back to rest when only an earlier clip moved it.</summary>
    public void Show(float time, float weight)
    {
        if (!_isDisturbed || !component.IsAlive())
            return;

        var value = _track is null ? _rest : _track.ValueAt(time) + (property.IsOffset ? _rest : Vector4.Zero);
        _isDisturbed = _track is not null || weight < 1;
        property.Write(component, Tween.Blend(_fadeFrom, value, weight));
    }
}
