namespace Brenn;

/// <summary>Sends batches of pooled icons, such as coins, flying from a source to a target.</summary>
public sealed partial class UIParticle : Component
{
    /// <summary>Seconds by which the completion comes before the average icon lands.</summary>
    private const float CompletionLead = 0.1f;

    [NotCopied] private readonly Dictionary<RunKey, (Routine Routine, EffectSetting Run)> _activeRoutines = [];
    private readonly List<SceneObject> _parentEffects = [];
    private List<EffectSetting> _effectSettings = [];
    private Canvas _canvas = null!;
    private Camera? _uiCamera;

    /// <summary>Which of source and target are objects of the world, to be converted to the canvas.</summary>
    public enum ETypeSpawn
    {
        UIToUI,
        UIToWorld,
        WorldToUI,
        WorldToWorld,
        WorldToWorld3D,
    }

    public void Initialize()
    {
        if (Main.UI.Canvas is not { } canvas)
            return;

        _canvas = canvas;
        _uiCamera = canvas.Camera;
        _effectSettings = [.. Main.Configs.init?.data.uiParticleSO?.EffectSettings ?? []];

        foreach (var preset in _effectSettings)
            _parentEffects.Add(SceneObject.Create(preset.name, canvas.Transform));
    }

    public List<SceneObject>? Spawn(ParticleSetup setup) =>
        Spawn(setup.typeSpawn, setup.name, setup.template, setup.from, setup.to, setup.num, setup.onCompleted);

    /// <summary>Starts a run, in place of a running one with the same preset, source and target.</summary>
    /// <remarks>
    /// Whoever asks may hand out a reward on completion, so every run completes exactly once: early when it is
    /// replaced or cut short, and at once when there is nothing to show.
    /// </remarks>
    /// <returns>The icons, which go back to their pool as they land.</returns>
    public List<SceneObject>? Spawn(
        ETypeSpawn typeSpawn,
        string name,
        SceneObject? effectTemplate,
        Transform from,
        Transform to,
        int num = -1,
        Action? onCompleted = null)
    {
        if (!effectTemplate.IsAlive())
        {
            Logg.LogError("Effect template is null, please assign a template to spawn effect.");
            return null;
        }

        List<SceneObject> icons = [];
        var parent = _parentEffects.Find(candidate => candidate.Name == name);
        var run = _effectSettings.Find(preset => preset.name == name)?.Clone();

        if (run is null || parent is not { IsActive: true } || !IsRunning)
        {
            onCompleted?.Invoke();
            return icons;
        }

        var startsInWorld = typeSpawn is ETypeSpawn.WorldToUI or ETypeSpawn.WorldToWorld;
        var endsInWorld = typeSpawn is ETypeSpawn.UIToWorld or ETypeSpawn.WorldToWorld;
        run.pointSpawn = startsInWorld ? ConvertToUICameraSpace(from) : from.Position;
        run.pointTarget = endsInWorld ? ConvertToUICameraSpace(to) : to.Position;
        run.numberOfEffects = num > 0 ? num : run.numberOfEffects;
        run.OnCompleted = onCompleted;
        AddPaths(run);
        SpawnIcons(run, typeSpawn == ETypeSpawn.WorldToWorld3D, effectTemplate, parent.Transform, icons);

        // The new run is in place before the old one's completion, which may itself start a run with this key.
        var key = new RunKey(name, from, to);
        var isReplacing = _activeRoutines.Remove(key, out var replaced);
        _activeRoutines[key] = (StartRoutine(SpawnRoutine(key, run)), run);

        if (isReplacing)
            Complete(replaced.Routine, replaced.Run);

        return icons;
    }

    public void DestroyEffect(string nameEffect) => Main.Pool.DestroyAllInGroup(nameEffect);

    public void DestroyAllEffects() => DestroyEffect(KeyGroupPool.UIEffect);

    protected override void OnDisabled()
    {
        var cutShort = _activeRoutines.Values.ToArray();
        _activeRoutines.Clear();

        foreach (var (routine, run) in cutShort)
            Complete(routine, run);
    }

    private static void Complete(Routine routine, EffectSetting run)
    {
        routine.Stop();
        run.OnCompleted?.Invoke();
    }

    private void SpawnIcons(
        EffectSetting run, bool is3D, SceneObject template, Transform parent, List<SceneObject> icons)
    {
        for (var i = 0; i < run.numberOfEffects; i++)
        {
            if (Main.Pool.Spawn(KeyGroupPool.UIEffect, template, _canvas.Transform, size: 1) is not { } icon)
                continue;

            icon.Transform.SetParent(parent);
            icon.Transform.Position = run.pointSpawn;
            if (!is3D)
                icon.Transform.LocalScale = Vector3.One;

            icons.Add(icon);
            if (run.isDrop)
                DoDropEffect(icon.Transform, run);
            else
                DoMoveTarget(icon.Transform, run);
        }
    }

    private IEnumerator<Wait> SpawnRoutine(RunKey key, EffectSetting run)
    {
        var dropSeconds = run.delayDrop.TimeAverage + run.timeDrop.TimeAverage;
        var flightSeconds = run.delayMove.TimeAverage + run.timeMove.TimeAverage;
        yield return Wait.Seconds(dropSeconds + flightSeconds - CompletionLead);

        _activeRoutines.Remove(key);
        run.OnCompleted?.Invoke();
    }

    private Vector3 ConvertToUICameraSpace(Transform node)
    {
        // An overlay canvas lies in screen pixels, so its rectangles are already where they show.
        var isOverlay = _canvas.Mode == CanvasMode.Overlay;
        if ((isOverlay && node is UiRect) || Camera.Main is not { } mainCamera)
            return node.Position;

        var onScreen = mainCamera.WorldToScreen(node.Position);
        if (isOverlay || !_uiCamera.IsAlive())
            return onScreen;

        if (onScreen.Z >= 0)
            return _uiCamera.ScreenToWorld(onScreen) with { Z = 0 };

        Logg.LogWarning("Object is behind the main camera, unable to convert position.");
        return Vector3.Zero;
    }

    /// <summary>What makes two requests the same run.</summary>
    private readonly record struct RunKey(string Name, Transform From, Transform To);
}
