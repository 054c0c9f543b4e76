using System.Runtime.InteropServices;

namespace KerbRush.Desktop;

/// <summary>
/// What the last picture of the scene was drawn from: every batch, instance and setting that goes to the driver. Where
/// the next frame's are the same, as when the game is paused, the picture would come out the same, and is kept.
/// </summary>
internal sealed class SceneRecord
{
    private readonly List<Part> _parts = [];
    private readonly List<Instance> _instances = [];
    private readonly List<Rect> _hidden = [];
    private FrameBlock _frame;
    private Setting _setting;
    private bool _hasPicture;

    /// <summary>Forgets the last picture, as when something else was drawn into it.</summary>
    public void Forget() => _hasPicture = false;

    /// <summary>Tells whether the last picture was drawn from the same, and remembers these for the next frame.</summary>
    /// <param name="hidden">Where the UI covers the picture, whose depth the scene is drawn behind.</param>
    public bool Repeats(DrawList list, in FrameBlock frame, in Setting setting, ReadOnlySpan<Rect> hidden)
    {
        var repeats = _hasPicture
            && setting == _setting
            && AsBytes(frame).SequenceEqual(AsBytes(_frame))
            && hidden.SequenceEqual(CollectionsMarshal.AsSpan(_hidden))
            && SameParts(list.Batches)
            && MemoryMarshal.AsBytes(list.Instances).SequenceEqual(
                MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_instances)));

        _hasPicture = true;
        if (repeats)
            return true;

        _setting = setting;
        _frame = frame;
        _hidden.Clear();
        _hidden.AddRange(hidden);
        _instances.Clear();
        _instances.AddRange(list.Instances);
        _parts.Clear();
        foreach (var batch in list.Batches)
            _parts.Add(Part.Of(batch));

        return false;
    }

    private static ReadOnlySpan<byte> AsBytes(in FrameBlock frame) =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<FrameBlock>(in frame));

    private bool SameParts(ReadOnlySpan<DrawList.Batch> batches)
    {
        if (batches.Length != _parts.Count)
            return false;

        for (var index = 0; index < batches.Length; index++)
        {
            if (Part.Of(batches[index]) != _parts[index])
                return false;
        }

        return true;
    }

    /// <summary>Whatever else the picture is drawn with.</summary>
    /// <param name="Targets">How many times the pictures drawn into have been made anew.</param>
    /// <param name="Clouds">The version of the sky's clouds, which are drawn from a picture of their own.</param>
    public readonly record struct Setting(
        SceneSize Size,
        int Targets,
        QualityProfile Profile,
        bool HasShadows,
        bool HasLights,
        float SpeedBlur,
        Colour Background,
        Atmosphere? Air,
        int? Clouds,
        float? MirrorHeight);

    /// <summary>One draw call, with the versions of the mesh and pictures that it draws from.</summary>
    private readonly record struct Part(
        DrawList.Key Key, int Mesh, int? Picture, int? Noise, int FirstInstance, int Instances)
    {
        public static Part Of(DrawList.Batch batch) => new(
            batch.Key,
            batch.Key.Mesh.Version,
            batch.Key.Look.Picture?.Version,
            batch.Key.Look.Noise?.Version,
            batch.FirstInstance,
            batch.Instances.Count);
    }
}
