using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>The brake calipers of a player's car, which turn with the wheels but do not spin.</summary>
internal static class CarBrakes
{
    public static void AddCalipers(VehicleController car, CarRig rig, CarModel model)
    {
        foreach (var (wheel, (wheelModel, centre)) in car.Wheels.Zip(rig.Wheels.Zip(model.WheelCentres)))
        {
            var isLeft = centre.X < 0;
            var caliper = wheelModel.Parent!.Owner.AddChild($"Caliper_{wheelModel.Name}", centre);
            caliper.Transform.LocalScale = new Vector3(model.WheelRadius);
            caliper.Transform.LocalAngles = new Vector3(0, isLeft ? 180 : 0, 0);
            caliper.AddMesh("Caliper", Calipers.For(isLeft), VehicleMaterials.Trim);
            caliper.Add<Vaxel_Caliper>().wheelCollider = wheel;
        }
    }
}
