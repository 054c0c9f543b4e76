namespace KerbRush.Host;

/// <summary>Plays one of its named clips at a time on its object and the objects below it.</summary>
public sealed class AnimationPlayer : Component
{
    // Keeps a call that is due on a frame boundary from slipping to the next frame through rounding.
    private const float Tolerance = 1e-4f;

    private readonly List<MotionClip> _clips = [];

    [NotCopied]
    private List<MotionBinding>? _bindings;

    [NotCopied]
    private Playback? _playback;

    /// <summary>Ignores the clock's scale, so that it also plays while the game is paused.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Plays the <see cref="DefaultClip"/> whenever the player is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>The first clip added.</summary>
    public MotionClip? DefaultClip => _clips.Count > 0 ? _clips[0] : null;

    public bool IsPlaying => _playback is { IsOver: false };

    public AnimationPlayer Add(params ReadOnlySpan<MotionClip> states)
    {
        _clips.AddRange(states);
        _bindings = null;
        return this;
    }

    /// <summary>Plays the <see cref="DefaultClip"/>.</summary>
    public void Play()
    {
        if (DefaultClip is { } clip)
            Play(clip.Name);
    }

    /// <summary>Starts a state from its beginning, showing its first pose at once.</summary>
    public void Play(string state) => FadeTo(state, 0);

    /// <summary>Starts a state from its beginning, blending into it from the present pose.</summary>
    public void FadeTo(string state, float seconds)
    {
        if (_clips.Find(candidate => candidate.Name == state) is not { } clip)
        {
            Log.Error($"\"{Name}\" has no animation state \"{state}\".");
            return;
        }

        _bindings ??= Bind();
        foreach (var binding in _bindings)
            binding.Begin(clip);

        _playback = new Playback(clip, seconds);
        ShowPose(_playback);
    }

    /// <summary>Stops, leaving everything where it stands.</summary>
    public void Stop() => _playback = null;

    protected override void OnEnabled()
    {
        if (PlaysOnEnable && _playback is null)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        if (_playback is not { IsOver: false } current)
            return;

        var seconds = InRealTime ? Clock.RealDelta : Clock.Delta;
        var clip = current.Clip;
        current.Time += seconds;
        current.FadeLeft -= seconds;

        while (clip is { Loops: true, Length: > 0 } && current.Time >= clip.Length)
        {
            if (!MakeDueCalls(current))
                return;

            current.Time -= clip.Length;
            current.NextCall = 0;
        }

        ShowPose(current);
        if (MakeDueCalls(current) && !clip.Loops && current.Time >= clip.Length && current.FadeLeft <= 0)
            current.IsOver = true;
    }

    /// <summary>False when a call stopped the player or started another state.</summary>
    private bool MakeDueCalls(Playback current)
    {
        var calls = current.Clip.Calls;

        while (_playback == current
            && current.NextCall < calls.Count
            && calls[current.NextCall].Time <= current.Time + Tolerance)
        {
            calls[current.NextCall++].Call(Owner);
        }

        return _playback == current;
    }

    private void ShowPose(Playback current)
    {
        var weight = current.FadeLeft > 0 ? 1 - current.FadeLeft / current.FadeSeconds : 1;

        foreach (var binding in _bindings ??= Bind())
            binding.Show(current.Time, weight);
    }

    private List<MotionBinding> Bind()
    {
        List<MotionBinding> found = [];

        foreach (var clip in _clips)
        {
            foreach (var track in clip.Tracks)
            {
                if (Locate(track.Path) is not { } node || track.Property.Find(node.Owner) is not { } component)
                {
                    Log.Error($"The clip \"{clip.Name}\" of \"{Name}\" finds nothing to animate at \"{track.Path}\".");
                    continue;
                }

                var binding = found.Find(other => other.Drives(component, track.Property));
                if (binding is null)
                {
                    binding = new MotionBinding(component, track.Property);
                    found.Add(binding);
                }

                binding.Tracks[clip] = track;
            }
        }

        return found;
    }

    private Transform? Locate(string path)
    {
        var node = Transform;

        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node is null ? null : NearestBelow(node, name);

        return node;
    }

    private static Transform? NearestBelow(Transform parent, string name)
    {
        var waiting = new Queue<Transform>(parent.Children);

        while (waiting.TryDequeue(out var node))
        {
            if (node.Name == name)
                return node;

            foreach (var child in node.Children)
                waiting.Enqueue(child);
        }

        return null;
    }

    /// <summary>One run of a clip.</summary>
    private sealed class Playback(MotionClip clip, float fadeSeconds)
    {
        public MotionClip Clip => clip;

        public float FadeSeconds { get; } = fadeSeconds;

        public float FadeLeft { get; set; } = fadeSeconds;

        public float Time { get; set; }

        public int NextCall { get; set; }

        public bool IsOver { get; set; }
    }
}
