/*
 * Turns the stage's renderers into keyed, ranked entries in the shared draw list, which
 * ScenePainter then draws pass by pass. Collect stores the view and shadow volume for Add to read,
 * empties the list and visits each renderer: speed-blur materials only set a number, particles
 * gather aside, and meshes go through Add. One mesh part can enter up to three passes: its own,
 * the shadow map and the mirror. The list is closed only after the particles have joined it.
 */
namespace KerbRush.Desktop;

/// <summary>Goes through the stage's renderers and lists what each pass has to draw.</summary>
internal sealed class SceneCollector(DrawList list)
{
    private readonly ParticleMeshes _particles = new();
    private View _view;
    private Frustum? _shadowVolume;

    /// <summary>The smear that a showing speed-blur material asks for.</summary>
    public float SpeedBlur { get; private set; }

    /// <param name="view">The camera's view.</param>
    /// <param name="shadowVolume">The space whose shadows are cast, or null when shadows are off.</param>
    public void Collect(in View view, Frustum? shadowVolume)
    {
        (_view, _shadowVolume, SpeedBlur) = (view, shadowVolume, 0);
        list.Clear();

        foreach (var renderer in Stage.Renderers)
        {
            if (renderer.Material is not { } material || !renderer.ShowsFrom(view.Eye))
                continue;

            // Not listed for drawing: it only sets the smear, and where several show, the last one
            // visited wins.
            if (material.Shading == Shading.SpeedBlur)
                SpeedBlur = renderer.DrawnMaterial().GetFloat(MaterialProperty.SpeedBlur);
            else if (renderer is ParticleEmitter emitter)
                _particles.Add(emitter, view);
            else if (renderer is MeshRenderer meshRenderer)
                Add(meshRenderer);
        }

        _particles.MoveTo(list);
        list.Close();
    }

    private static bool IsMirrored(Bounds box) =>
        Stage.Mirror is { } mirror
        && box.Centre.Y > mirror.Transform.Position.Y
        && Vector3.Distance(box.Centre, mirror.Transform.Position) + box.HalfSize.Length() / 2 < mirror.Radius;

    private void Add(MeshRenderer renderer)
    {
        if (renderer.Mesh is null)
            return;

        var box = renderer.Bounds;
        var (near, far) = _view.DepthsOf(box);
        // A mesh out of view is still kept if its shadow or reflection may show.
        var isSeen = renderer.Material!.IsBackdrop || _view.Sees(box);
        var castsShadow = renderer.CastsShadows && _shadowVolume is { } volume && volume.Intersects(box);
        var isMirrored = IsMirrored(box);
        if (!isSeen && !castsShadow && !isMirrored)
            return;

        var mesh = renderer.DrawnMesh!;
        var world = renderer.Transform.WorldMatrix;
        // A negative determinant, as from a scale of (-1, 1, 1), reverses the triangles' winding,
        // so culling must swap sides.
        var isFlipped = world.GetDeterminant() < 0;
        for (var part = 0; part < Math.Min(mesh.PartCount, renderer.Materials.Length); part++)
        {
            var material = renderer.DrawnMaterial(part);
            var reach = _view.LimitOf(material.Reach);
            // Skipping here drops the part from the shadow and mirror passes too.
            if (mesh.Part(part).Count == 0 || (near > reach && !material.IsBackdrop))
                continue;

            var look = new Look(material, (renderer as SpriteRenderer)?.Picture);
            var key = new DrawList.Key(PassOf(look, far > reach * View.FadeStart), mesh, part, look, isFlipped);
            var instance = new Instance(world, material, renderer.Colour);

            // Outside the solid pass the middle depth ranks: 10 to 30 gives 20.
            if (isSeen)
                list.Add(key, instance, key.Pass == Pass.Solid ? SolidRank(look, near) : (near + far) / 2);

            // The shadow pass reads only mesh and part, so a blank look gives casters that differ
            // only in look equal keys.
            if (castsShadow && key.Pass is Pass.Solid or Pass.Fading && !IsGround(look))
                list.Add(key with { Pass = Pass.Shadow, Look = default }, instance, 0);

            // Reflection reverses the winding once more.
            if (isMirrored && key.Pass is Pass.Solid or Pass.Blended)
                list.Add(key with { Pass = Pass.Mirror, IsFlipped = !isFlipped }, instance, near);
        }
    }

    private static bool IsGround(in Look look) => look.Shading is Shading.Road or Shading.Water;

    // The ground starts under the camera, yet everything else stands in front of it.
    private float SolidRank(in Look look, float near) => IsGround(look) ? near + _view.FarClip : near;

    /// <summary>
    /// The order of the arms matters: a see-through backdrop stays in Backdrop, and only opaque
    /// parts can fade.
    /// </summary>
    private static Pass PassOf(in Look look, bool fades) => look switch
    {
        { IsBackdrop: true } => Pass.Backdrop,
        { IsDecal: true } => Pass.Decal,
        { Blend: not Blend.Opaque } => Pass.Blended,
        _ => fades ? Pass.Fading : Pass.Solid,
    };
}
