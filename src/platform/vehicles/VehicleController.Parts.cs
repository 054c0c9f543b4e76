namespace KerbRush.Platform;

// Parts are looked up once, inactive ones included. A car may lack any of them but its body.
public sealed partial class VehicleController
{
    [NotCopied] private PartList? _parts;

    [field: NotCopied]
    public Body Body => field ??= Require<Body>();

    public VehicleInput? InputUnit => Parts.Input;

    public VehicleEngine? EngineUnit => Parts.Engine;

    public VehicleGearbox? GearboxUnit => Parts.Gearbox;

    public VehicleDifferential? DifferentialUnit => Parts.Differential;

    /// <summary>The axles from front to rear.</summary>
    public VehicleAxle[] AxleSet => Parts.Axles;

    public VehicleAxle? FrontAxle => AxleSet is [var first, ..] ? first : null;

    public VehicleAxle? RearAxle => AxleSet is [.., var last] ? last : null;

    public VehicleWheel[] Wheels => Parts.Wheels;

    public VehicleStability? StabilityUnit => Parts.Stability;

    public VehicleAerodynamics? AerodynamicsUnit => Parts.Aerodynamics;

    public VehicleLights? LightSet => Parts.Lights;

    public VehicleAddOns? AddOnsUnit => Parts.AddOns;

    public VehicleDamage? DamageUnit => Parts.Damage;

    public VehicleParticles? ParticlesUnit => Parts.Particles;

    public WheelBlur? WheelBlurUnit => Parts.WheelBlur;

    private PartList Parts => _parts ??= new PartList(this);

    /// <summary>Looks the parts up again, after some were added or removed.</summary>
    public void FindParts() => _parts = null;

    /// <summary>What was found under a car.</summary>
    private sealed class PartList(VehicleController car)
    {
        public VehicleInput? Input { get; } = car.FindInChildren<VehicleInput>(includeInactive: true);

        public VehicleEngine? Engine { get; } = car.FindInChildren<VehicleEngine>(includeInactive: true);

        public VehicleGearbox? Gearbox { get; } = car.FindInChildren<VehicleGearbox>(includeInactive: true);

        public VehicleDifferential? Differential { get; } =
            car.FindInChildren<VehicleDifferential>(includeInactive: true);

        public VehicleAxle[] Axles { get; } =
        [
            .. car.FindAllInChildren<VehicleAxle>(includeInactive: true)
                .OrderByDescending(axle => car.Transform.PointToLocal(axle.leftWheel.Transform.Position).Z),
        ];

        public VehicleWheel[] Wheels { get; } = car.FindAllInChildren<VehicleWheel>(includeInactive: true);

        public VehicleStability? Stability { get; } = car.FindInChildren<VehicleStability>(includeInactive: true);

        public VehicleAerodynamics? Aerodynamics { get; } =
            car.FindInChildren<VehicleAerodynamics>(includeInactive: true);

        public VehicleLights? Lights { get; } = car.FindInChildren<VehicleLights>(includeInactive: true);

        public VehicleAddOns? AddOns { get; } = car.FindInChildren<VehicleAddOns>(includeInactive: true);

        public VehicleDamage? Damage { get; } = car.FindInChildren<VehicleDamage>(includeInactive: true);

        public VehicleParticles? Particles { get; } = car.FindInChildren<VehicleParticles>(includeInactive: true);

        public WheelBlur? WheelBlur { get; } = car.FindInChildren<WheelBlur>(includeInactive: true);
    }
}
