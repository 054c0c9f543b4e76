namespace KerbRush.Host;

/// <summary>A named state of an <see cref="AnimationPlayer"/>: timed moves and calls, written as a chain.</summary>
/// <remarks>
/// A clip is shared by every copy of a template, so it names objects instead of holding them: "" is the player's own
/// object, "Title" the nearest object of that name below it, and "Card/Title" the nearest "Title" below "Card".
/// </remarks>
/// <example>
/// <code>
/// new MotionClip("FadeIn")
///     .Fade("", 0, 1, start: 0, seconds: 0.2f)
///     .Slide("Card", new(-400, 0), Vector2.Zero, start: 0.1f, seconds: 0.4f, Ease.OutBack)
///     .Call&lt;Scoreboard&gt;(0.5f, board => board.CountUp());
/// </code>
/// </example>
[Shared]
public sealed partial class MotionClip(string name)
{
    private static readonly MotionProperty PositionOffset = MotionProperty.Of<Transform>(
        node => new(node.LocalPosition, 0), (node, value) => node.LocalPosition = value.AsVector3(), isOffset: true);

    private static readonly MotionProperty AngleOffset = MotionProperty.Of<Transform>(
        node => new(node.LocalAngles, 0), (node, value) => node.LocalAngles = value.AsVector3(), isOffset: true);

    private static readonly MotionProperty LocalScale = MotionProperty.Of<Transform>(
        node => new(node.LocalScale, 0), (node, value) => node.LocalScale = value.AsVector3());

    private static readonly MotionProperty Visibility = MotionProperty.Number<Transform>(
        node => node.Owner.IsActiveSelf ? 1 : 0, (node, value) => node.Owner.SetActive(value > 0.5f));

    public string Name => name;

    /// <summary>Seconds until the last move or call, unless <see cref="Lasting"/> made it longer.</summary>
    public float Length { get; private set; }

    public bool Loops { get; private set; }

    internal List<MotionTrack> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Call)> Calls { get; } = [];

    public MotionClip Lasting(float seconds)
    {
        Length = Math.Max(Length, seconds);
        return this;
    }

    public MotionClip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Moves between two offsets from the object's authored position.</summary>
    public MotionClip Move(
        string path, Vector3 from, Vector3 to, float start, float seconds, Ease ease = Ease.OutQuad) =>
        Change(path, PositionOffset, new Vector4(from, 0), new Vector4(to, 0), start, seconds, ease);

    /// <summary>Turns between two offsets, in degrees, from the object's authored angles.</summary>
    public MotionClip Turn(
        string path, Vector3 from, Vector3 to, float start, float seconds, Ease ease = Ease.OutQuad) =>
        Change(path, AngleOffset, new Vector4(from, 0), new Vector4(to, 0), start, seconds, ease);

    /// <summary>Turns about z, the way things turn on a canvas.</summary>
    public MotionClip Turn(string path, float from, float to, float start, float seconds, Ease ease = Ease.OutQuad) =>
        Turn(path, Vector3.UnitZ * from, Vector3.UnitZ * to, start, seconds, ease);

    public MotionClip Scale(
        string path, Vector3 from, Vector3 to, float start, float seconds, Ease ease = Ease.OutQuad) =>
        Change(path, LocalScale, new Vector4(from, 0), new Vector4(to, 0), start, seconds, ease);

    public MotionClip Scale(string path, float from, float to, float start, float seconds, Ease ease = Ease.OutQuad) =>
        Scale(path, new Vector3(from), new Vector3(to), start, seconds, ease);

    /// <summary>Switches an object on at a time; it is off until then.</summary>
    public MotionClip Show(string path, float time) => Change(path, Visibility, 0, 1, time, 0);

    /// <summary>Switches an object off at a time; it is on until then.</summary>
    public MotionClip Hide(string path, float time) => Change(path, Visibility, 1, 0, time, 0);

    public MotionClip Change(
        string path, MotionProperty property, float from, float to, float start, float seconds,
        Ease ease = Ease.OutQuad) =>
        Change(path, property, new Vector4(from), new Vector4(to), start, seconds, ease);

    public MotionClip Change(
        string path, MotionProperty property, Vector4 from, Vector4 to, float start, float seconds,
        Ease ease = Ease.OutQuad)
    {
        var track = Tracks.Find(other => other.Path == path && other.Property == property);
        if (track is null)
        {
            track = new MotionTrack(path, property);
            Tracks.Add(track);
        }

        track.Add(new(from, to, start, seconds, ease));
        return Lasting(start + seconds);
    }

    /// <summary>Calls the <typeparamref name="T"/> on the player's object, or else the nearest above it.</summary>
    public MotionClip Call<T>(float time, Action<T> call)
        where T : Component
    {
        Calls.Insert(Calls.FindLastIndex(other => other.Time <= time) + 1, (time, Deliver));
        return Lasting(time);

        void Deliver(SceneObject owner)
        {
            if (owner.FindInParents<T>() is { } receiver)
                call(receiver);
            else
                Log.Error($"The clip \"{name}\" found no {typeof(T).Name} on or above \"{owner.Name}\".");
        }
    }
}
