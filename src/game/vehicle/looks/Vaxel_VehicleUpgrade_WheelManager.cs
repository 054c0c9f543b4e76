using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Fits rims and tires from the shared catalogues to every wheel of the car.</summary>
public sealed class Vaxel_VehicleUpgrade_WheelManager : Vaxel_UpgradeComponent
{
    /// <summary>The child of a wheel's model that holds its rim.</summary>
    public const string RimHolder = "RimParent";

    /// <summary>The child of a wheel's model that holds its tire.</summary>
    public const string TireHolder = "TireParent";

    private const int Unchanged = Vaxel_CustomizationLoadout.None;

    public int rimIndex = Unchanged;
    public int tireIndex = Unchanged;
    public List<SceneObject> rimParents = [];
    public List<SceneObject> tireParents = [];
    public SceneObject? defaultRimObj;
    public SceneObject? defaultTireObj;

    /// <summary>A hidden copy of the first wheel as it was when this was first asked for.</summary>
    public SceneObject? DefaultRimObj => defaultRimObj ??= CopyFirstWheel();

    /// <inheritdoc cref="DefaultRimObj"/>
    public SceneObject? DefaultTireObj => defaultTireObj ??= CopyFirstWheel();

    public void Initialize()
    {
        DefaultRimObj?.SetActive(false);
        DefaultTireObj?.SetActive(false);
        if (Loadout is not { } loadout)
            return;

        if (RimAt(loadout.rim) is null)
            RestoreRims();
        else
            ShowRim(loadout.rim);

        if (TireAt(loadout.tire) is null)
            RestoreTires();
        else
            ShowTire(loadout.tire);
    }

    public void RimPreview(int index) => ShowRim(index);

    public void TirePreview(int index) => ShowTire(index);

    public void BuyRims(int index)
    {
        if (ShowRim(index))
            KeepBought(rimIndex, Loadout?.tire ?? tireIndex);
    }

    public void BuyTire(int index)
    {
        if (ShowTire(index))
            KeepBought(Loadout?.rim ?? rimIndex, tireIndex);
    }

    public void RestoreRims()
    {
        rimIndex = 0;
        if (RimAt(0) is { } rim)
            ChangeRims(rim, applyRadius: false);
        else
            Log.Warning("No default rim found in Vaxel_ChangableRims at index 0.");
    }

    public void RestoreTires()
    {
        tireIndex = 0;
        if (TireAt(0) is { } tire)
            ChangeTires(tire, applyRadius: true);
        else
            Log.Warning("No default tire found in Vaxel_ChangableTires at index 0.");
    }

    /// <param name="applyRadius">Has no effect: only the tire decides a wheel's radius.</param>
    public void ChangeRims(SceneObject? rim, bool applyRadius) => Fit(rim, RimHolder, rimParents, setsRadius: false);

    public void ChangeTires(SceneObject? tire, bool applyRadius) => Fit(tire, TireHolder, tireParents, applyRadius);

    private static SceneObject? RimAt(int index) => Vaxel_ChangableRims.Instance?.rims.ElementAtOrDefault(index);

    private static SceneObject? TireAt(int index) => Vaxel_ChangableTires.Instance?.tires.ElementAtOrDefault(index);

    private static bool IsListed(SceneObject? part, int index)
    {
        if (part is null && index != Unchanged)
            Log.Error($"Vaxel_ChangableWheels doesn't have that wheelIndex numbered {index}");

        return part is not null;
    }

    private static SceneObject CopyUnder(Transform parent, SceneObject original)
    {
        var copy = Template.Copy(original, parent);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }

    /// <summary>How far the tread reaches from the axle, which is the tire's own x.</summary>
    /// <remarks>
    /// Its corners, not its box: a round tire's box is as wide as its flats, which would roll it a little short, and
    /// the car would then never reach the top speed that it is listed with.
    /// </remarks>
    private static float? RadiusOf(SceneObject tire) =>
        tire.FindAllInChildren<MeshRenderer>(includeInactive: true).Max(renderer =>
        {
            if (renderer.Mesh is not { Vertices.Length: > 0 } mesh)
                return (float?)null;

            float farthest = 0;
            foreach (ref readonly var vertex in mesh.Vertices)
            {
                var (y, z) = (vertex.Position.Y, vertex.Position.Z);
                farthest = MathF.Max(farthest, y * y + z * z);
            }

            var scale = renderer.Transform.WorldMatrix.Y.AsVector3().Length();
            return MathF.Sqrt(farthest) * scale;
        });

    private bool ShowRim(int index)
    {
        rimIndex = index;
        ChangeRims(RimAt(index), applyRadius: false);
        return IsListed(RimAt(index), index);
    }

    private bool ShowTire(int index)
    {
        tireIndex = index;
        ChangeTires(TireAt(index), applyRadius: true);
        return IsListed(TireAt(index), index);
    }

    /// <summary>The loadout takes both indexes at once, and a part that is being tried on is not paid for.</summary>
    private void KeepBought(int rim, int tire)
    {
        var shown = (rimIndex, tireIndex);
        (rimIndex, tireIndex) = (rim, tire);
        Refresh(this);
        Save();
        (rimIndex, tireIndex) = shown;
    }

    private void Fit(SceneObject? part, string holderName, List<SceneObject> holders, bool setsRadius)
    {
        if (part is not { IsActiveSelf: true } || CarController.Wheels.Length == 0)
            return;

        holders.Clear();
        foreach (var wheel in CarController.Wheels)
        {
            if (wheel.model is not { } model)
                continue;

            var holder = model.Children.FirstOrDefault(child => child.Name == holderName)
                ?? model.Owner.AddChild(holderName).Transform;

            holders.Add(holder.Owner);
            foreach (var fitted in holder.Children.ToArray())
                fitted.Owner.DestroyNow();

            var copy = CopyUnder(holder, part);
            if (setsRadius)
                wheel.radius = RadiusOf(copy) ?? wheel.radius;
        }
    }

    private SceneObject? CopyFirstWheel()
    {
        if (CarController.Wheels is not [VehicleWheel { model: { } model }, ..])
            return null;

        var copy = CopyUnder(Transform, model.Owner);
        copy.SetActive(false);
        return copy;
    }
}
