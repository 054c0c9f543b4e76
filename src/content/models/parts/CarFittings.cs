using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>Gives a player's car the managers that change its look, and the parts that they choose from.</summary>
public static class CarFittings
{
    /// <summary>What a decal or a neon wears when it is taken off.</summary>
    private static readonly Material Nothing = new(Shading.Unlit, Blend.Alpha) { Colour = Colour.Clear };

    /// <param name="managers">An object under the car's customizer. Managers with parts go on the body instead.</param>
    public static void Fit(SceneObject managers, CarRig rig)
    {
        var options = rig.Model.Options ?? throw new ArgumentException("Traffic takes no parts.", nameof(rig));

        var paint = managers.AddChild("Paint");
        paint.Add<Vaxel_VehicleUpgrade_Paint>().paintMaterial = rig.Paint;
        paint.Add<Vaxel_VehicleUpgrade_PaintManager>().GetAllPainters();

        managers.AddChild("Wheels").Add<Vaxel_VehicleUpgrade_WheelManager>();

        rig.Plates.Owner.Add<Vaxel_VehicleUpgrade_Plates>();
        rig.Plates.Owner.Add<Vaxel_VehicleUpgrade_PlatesManager>().renderer = rig.Plates;

        FitSpoilers(rig, options);
        FitSirens(rig.Body.AddChild("Sirens", options.SirenMount));
        FitDecals(rig.Body.AddChild("Decals"), options);
        FitNeon(rig);
    }

    private static void FitSpoilers(CarRig rig, CarOptions options)
    {
        var holder = rig.Body.AddChild("Spoilers");
        for (var index = 0; index < options.Spoilers.Length; index++)
        {
            var renderer = holder.AddMesh($"Spoiler{index}", options.Spoilers[index], rig.Paint);
            renderer.Owner.SetActive(index == 0);
            renderer.Owner.Add<Vaxel_VehicleUpgrade_Spoiler>(spoiler => spoiler.index = 0).GetMesh();
        }

        holder.Add<Vaxel_VehicleUpgrade_SpoilerManager>().GetAllSpoilers();
    }

    private static void FitSirens(SceneObject holder) => holder.Add<Vaxel_VehicleUpgrade_SirenManager>().sirens =
        [.. Enumerable.Range(0, SirenCatalogue.Count).Select(index => SirenCatalogue.AddTo(holder, index))];

    private static void FitDecals(SceneObject holder, CarOptions options)
    {
        // A place that the body has no room for has no slot, and the kit does not offer it.
        var slots = options.Decals
            .Select(patch => patch is null
                ? null
                : Hidden(holder.AddMesh("Decal", patch, Nothing)).Add<Vaxel_VehicleUpgrade_Decal>())
            .ToArray();

        holder.Add<Vaxel_VehicleUpgrade_DecalManager>(manager =>
        {
            (manager.decalFront, manager.decalBack) = (slots[0], slots[1]);
            (manager.decalLeft, manager.decalRight) = (slots[2], slots[3]);
            manager.decals = [.. DecalCatalogue.Materials];
            manager.decal_Null = Nothing;
        });
    }

    private static void FitNeon(CarRig rig)
    {
        var holder = rig.Root.AddChild("Neons");
        Hidden(rig.Model.AddGroundPatch(holder, "Neon", Nothing, margin: 0.8f)).Add<Vaxel_VehicleUpgrade_Neon>();
        holder.Add<Vaxel_VehicleUpgrade_NeonManager>(manager =>
        {
            manager.neons = [.. NeonCatalogue.Materials];
            manager.neon_Null = Nothing;
        });
    }

    private static SceneObject Hidden(MeshRenderer overlay)
    {
        overlay.CastsShadows = false;
        overlay.Owner.SetActive(false);
        return overlay.Owner;
    }
}
