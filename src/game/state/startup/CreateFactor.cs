using Brenn;

namespace KerbRush.Game;

/// <summary>Spawns the short-lived effects of a race from the pool.</summary>
public sealed class CreateFactor : SingletonComponent<CreateFactor>
{
    public const string KeyPoolVfx = "Vfx/Collision";

    private const float LeastSlideSpeed = 0.00001f;

    private static readonly Vector3 PickupOffset = new(0, 0, 2);

    public VFXHandler? explosionTemplate;
    public VFXHandler? exhaustPipesTemplate;
    public VFXHandler? getCoinTemplate;
    public VFXHandler? getGemTemplate;
    public VFXHandler? getNitroTemplate;

    private SceneObject poolContainer = null!;

    public void CreateExplosion(Transform at) => Spawn(explosionTemplate, at.Position);

    public void CreateGetCoin(Transform at) => Spawn(getCoinTemplate, at.Position + PickupOffset);

    public void CreateGetGem(Transform at) => Spawn(getGemTemplate, at.Position + PickupOffset);

    public void CreateGetNitro(Transform at) => Spawn(getNitroTemplate, at.Position + PickupOffset);

    /// <summary>Sparks at the point of contact, trailing against the way the body slides.</summary>
    public void CreateExhaustPipes(Contact contact, Body body)
    {
        var slide = body.Velocity - contact.Normal * Vector3.Dot(body.Velocity, contact.Normal);

        Spawn(exhaustPipesTemplate, contact.Point, slide.Length() > LeastSlideSpeed ? Rotations.Facing(-slide) : null);
    }

    /// <summary>Takes the effects that are playing along with a shift of the origin.</summary>
    public void OutZ(float zLimit)
    {
        foreach (var effect in poolContainer.Transform.Children)
            effect.Position -= Vector3.UnitZ * zLimit;
    }

    protected override void OnCreated()
    {
        poolContainer = SceneObject.Create("PoolContainer");
        poolContainer.Add<DontDestroyGO>();
    }

    protected override void OnStarted()
    {
        VFXHandler?[] templates =
            [explosionTemplate, exhaustPipesTemplate, getCoinTemplate, getGemTemplate, getNitroTemplate];

        foreach (var template in templates)
        {
            if (template is { preloadCount: > 0 })
                Main.Pool.Preload(KeyPoolVfx, template.Owner, poolContainer.Transform, template.preloadCount);
        }
    }

    private void Spawn(VFXHandler? template, Vector3 position, Quaternion? rotation = null)
    {
        // The pool knows an instance only as the kind it was spawned as, and an effect hands back its object.
        if (template?.Owner is { } effect)
            Main.Pool.Spawn(KeyPoolVfx, effect, poolContainer.Transform, position, rotation ?? Quaternion.Identity);
    }
}
