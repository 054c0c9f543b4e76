using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>
/// The meshes and measurements of one vehicle. Its origin is on the ground, midway along; its nose is +z.
/// </summary>
public sealed class CarModel
{
    /// <summary>Metres at which a vehicle gives way to its far model.</summary>
    private const float NearReach = 45;

    /// <summary>Metres by which the wheels stand inside the body.</summary>
    private const float Tuck = 0.015f;

    private static readonly string[] WheelNames = ["Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR"];

    private readonly Mesh _headlights;
    private readonly Mesh _brakeLights;
    private readonly Mesh _reverseLights;
    private readonly Mesh _leftIndicators;
    private readonly Mesh _rightIndicators;

    internal CarModel(Bodywork work, Vector3 size, float wheelRadius, float frontAxle, float rearAxle)
    {
        Size = size;
        WheelRadius = wheelRadius;
        var track = size.X / 2 - Tuck - wheelRadius * TireCatalogue.HalfWidth;
        WheelCentres =
        [
            new(-track, wheelRadius, frontAxle),
            new(track, wheelRadius, frontAxle),
            new(-track, wheelRadius, rearAxle),
            new(track, wheelRadius, rearAxle),
        ];

        Exhausts = [.. work.Exhausts];
        BodyMesh = work.ToMesh();
        PlateMesh = PlateCatalogue.MeshAt(work.Plates);
        _headlights = work.Glows.Both(LampKind.Head);
        _brakeLights = work.Glows.Both(LampKind.Brake);
        _reverseLights = work.Glows.Both(LampKind.Reverse);
        _leftIndicators = work.Glows.OneSide(LampKind.Indicator, -1);
        _rightIndicators = work.Glows.OneSide(LampKind.Indicator, 1);
    }

    /// <summary>Width, height and length, without mirrors or spoilers.</summary>
    public Vector3 Size { get; }

    public float WheelRadius { get; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Vector3[] WheelCentres { get; }

    /// <summary>The tips of the tail pipes, which blow towards -z.</summary>
    public Vector3[] Exhausts { get; }

    /// <summary>A place for a camera that looks out over the bonnet.</summary>
    public Vector3 BonnetView { get; internal init; }

    internal Mesh BodyMesh { get; }

    internal Mesh PlateMesh { get; }

    /// <summary>Body and wheels in one, for vehicles that are ever far from the camera.</summary>
    internal Mesh? FarMesh { get; init; }

    /// <summary>What the garage can fit; traffic has none.</summary>
    internal CarOptions? Options { get; init; }

    /// <summary>Adds the vehicle's objects under a parent.</summary>
    public CarRig AddTo(SceneObject parent, Colour paint)
    {
        var material = VehicleMaterials.Paint(paint);
        var root = parent.AddChild("Model");
        var body = root.AddChild("Body");
        var rig = new CarRig
        {
            Model = this,
            Root = root,
            Body = body,
            BodyRenderer = body.AddMesh("Shell", BodyMesh, material),
            Wheels = [.. WheelNames.Select((name, i) => AddWheel(root.AddChild(name), WheelCentres[i]))],
            Shadow = AddGroundPatch(root, "Shadow", VehicleMaterials.Shadow, margin: 0.45f).Owner,
            Plates = Flat(body.AddMesh("Plates", PlateMesh, PlateCatalogue.Standard)),
            Paint = material,
            Headlights = AddLamps(body, "Headlights", _headlights),
            BrakeLights = AddLamps(body, "BrakeLights", _brakeLights),
            ReverseLights = AddLamps(body, "ReverseLights", _reverseLights),
            LeftIndicators = AddLamps(body, "LeftIndicators", _leftIndicators),
            RightIndicators = AddLamps(body, "RightIndicators", _rightIndicators),
        };

        if (FarMesh is not null)
        {
            SceneObject[] near = [rig.BodyRenderer.Owner, rig.Plates.Owner, .. rig.Wheels.Select(wheel => wheel.Owner)];
            var far = body.AddMesh("FarShell", FarMesh, material).Owner;
            root.Add<DetailGroup>().AddLevel(NearReach, near).AddLevel(float.MaxValue, far);
        }

        return rig;
    }

    /// <summary>Adds a soft patch on the road, reaching that many metres beyond the body all round.</summary>
    internal MeshRenderer AddGroundPatch(SceneObject parent, string name, Material material, float margin)
    {
        const float ClearOfRoad = 0.025f;
        var patch = Flat(parent.AddMesh(name, Mesh.Square, material));
        patch.Transform.LocalPosition = Vector3.UnitY * ClearOfRoad;
        patch.Transform.LocalAngles = new Vector3(90, 0, 0);
        patch.Transform.LocalScale = new Vector3(Size.X + 2 * margin, Size.Z + 2 * margin, 1);
        return patch;
    }

    private Transform AddWheel(SceneObject wheel, Vector3 centre)
    {
        wheel.Transform.LocalPosition = centre;
        if (Options is null)
        {
            Hang(wheel.AddMesh("Wheel", TrafficWheel.Mesh, VehicleMaterials.Distant).Owner);
        }
        else
        {
            Hang(wheel.AddChild(Vaxel_VehicleUpgrade_WheelManager.RimHolder))
                .AddMesh("Rim", RimCatalogue.MeshOf(0), VehicleMaterials.Trim);
            Hang(wheel.AddChild(Vaxel_VehicleUpgrade_WheelManager.TireHolder))
                .AddMesh("Tire", TireCatalogue.MeshOf(0), VehicleMaterials.Trim);
        }

        return wheel.Transform;

        // Wheels are modelled with a radius of 1, facing right.
        SceneObject Hang(SceneObject holder)
        {
            holder.Transform.LocalScale = new Vector3(WheelRadius);
            holder.Transform.LocalAngles = new Vector3(0, centre.X < 0 ? 180 : 0, 0);
            return holder;
        }
    }

    private static SceneObject AddLamps(SceneObject body, string name, Mesh light)
    {
        var lamps = Flat(body.AddMesh(name, light, VehicleMaterials.LampLight)).Owner;
        lamps.SetActive(false);
        return lamps;
    }

    private static MeshRenderer Flat(MeshRenderer renderer)
    {
        renderer.CastsShadows = false;
        return renderer;
    }
}
