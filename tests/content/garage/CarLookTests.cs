/*
 * Drives a test car's part managers, then checks its meshes, materials and stored loadout.
 * Initialize rebuilds the present car's look from its loadout, and the garage's Reenter stands for
 * leaving and coming back, so a test can tell what was saved from what was merely shown.
 * AssertLook does the shared comparison of paint, rims, tires, plate and spoiler. xUnit makes a
 * new instance for each test, so a garage is not shared between them.
 */
using KerbRush.Game;

namespace KerbRush.Content.Tests;

/// <summary>What is bought shows and lasts; what is only tried on does not.</summary>
public sealed class CarLookTests : IDisposable
{
    private readonly TestGarage _garage = new();

    /// <summary>
    /// Read from the garage each time, because Reenter may put another car in place of the one
    /// before.
    /// </summary>
    private Vaxel_Customizer Car => _garage.Car;

    public void Dispose() => _garage.Dispose();

    [Fact]
    public void Bought_parts_show_at_once_and_on_the_next_car_spawned()
    {
        Car.SpoilerManager!.BuySpoiler(4);
        Car.PaintManager!.BuyPaint(Colour.Green);
        // Bought over green, so the later purchase must win, both on this car and on the next.
        Car.PaintManager.BuyPaint(Colour.Blue);
        Car.WheelManager!.BuyRims(2);
        Car.WheelManager.BuyTire(3);
        Car.PlateManager!.BuyPlate(5);

        AssertLook(Colour.Blue, rim: 2, tire: 3, plate: 5, spoiler: 4);
        _garage.Reenter();
        AssertLook(Colour.Blue, rim: 2, tire: 3, plate: 5, spoiler: 4);
        Assert.Empty(_garage.Host.Errors);
    }

    [Fact]
    public void Parts_that_were_only_tried_on_are_gone_after_initializing_even_when_another_was_bought()
    {
        Car.PaintManager!.Preview(Colour.Blue);
        Car.SpoilerManager!.Preview(4);
        Car.PlateManager!.Preview(5);
        Car.WheelManager!.TirePreview(3);
        // A purchase between previews must save the rim alone, without the tire 3 that is being
        // tried on. The preview of rim 2 then covers the bought rim 1.
        Car.WheelManager.BuyRims(1);
        Car.WheelManager.RimPreview(2);
        // Proves that the previews took effect; without this, previews that did nothing would pass
        // the last check.
        AssertLook(Colour.Blue, rim: 2, tire: 3, plate: 5, spoiler: 4);

        Car.Initialize();

        AssertLook(GameData.CarInfoSelect.color[0], rim: 1, tire: 0, plate: 0, spoiler: 0);
    }

    [Fact]
    public void Stored_indexes_outside_their_lists_show_the_defaults()
    {
        // Written past the managers, into the loadout that Initialize reads, with indexes both
        // above and below the lists' ranges.
        var loadout = Car.GetLoadout();
        (loadout.rim, loadout.tire, loadout.plate, loadout.spoiler) = (99, -7, 99, 99);
        (loadout.siren, loadout.neonIndex, loadout.decalIndexLeft) = (99, 99, 99);

        Car.Initialize();

        AssertLook(GameData.CarInfoSelect.color[0], rim: 0, tire: 0, plate: 0, spoiler: 0);
        // Neon and decals have no default part to fall back to, so none may appear.
        Assert.Null(Car.FindInChildren<Vaxel_VehicleUpgrade_Neon>());
        Assert.Null(Car.FindInChildren<Vaxel_VehicleUpgrade_Decal>());
        Assert.Empty(_garage.Host.Errors);
    }

    [Fact]
    public void Buying_a_rim_that_is_not_listed_is_logged_and_changes_nothing()
    {
        Car.WheelManager!.BuyRims(99);

        Assert.Contains("wheelIndex numbered 99", Assert.Single(_garage.Host.Errors));
        Assert.Equal(0, Car.GetLoadout().rim);
        Assert.Same(RimCatalogue.MeshOf(0), _garage.Shown("Rim").Mesh);
    }

    [Fact]
    public void A_tire_sets_the_radius_whichever_way_its_wheel_has_rolled()
    {
        var wheel = Car.CarController.Wheels[0];
        wheel.model!.LocalAngles = new Vector3(45, 0, 0);
        // A marker value: buying a rim must leave it, and buying a tire must replace it with the
        // model's radius despite the 45 degree roll.
        wheel.radius = 1;

        Car.WheelManager!.BuyRims(1);
        Assert.Equal(1, wheel.radius);

        Car.WheelManager.BuyTire(1);
        Assert.Equal(CarModels.Player(1).WheelRadius, wheel.radius, tolerance: 0.005f);
    }

    [Fact]
    public void A_siren_is_saved_at_once_but_decals_and_neon_only_with_the_next_save()
    {
        // Automatic saving is off, and the siren comes before the decorations so that its
        // immediate save cannot carry them along.
        Car.autoSave = false;
        Assert.False(Car.FindInChildren<Vaxel_VehicleUpgrade_Siren>()!.IsRunning);
        Car.SirenManager!.Upgrade(1);
        Decorate();
        _garage.Reenter();
        Assert.True(Car.FindInChildren<Vaxel_VehicleUpgrade_Siren>()!.IsRunning);
        // An index of -1 means none: the first decorations were lost on re-entry.
        Assert.Equal((-1, -1), (Car.GetLoadout().decalIndexLeft, Car.GetLoadout().neonIndex));

        Decorate();
        Car.Save();
        _garage.Reenter();
        Assert.Same(Car.DecalManager!.decalLeft, Assert.Single(Car.FindAllInChildren<Vaxel_VehicleUpgrade_Decal>()));
        Assert.Same(DecalCatalogue.Materials[1], _garage.Shown("Decal").Material);
        Assert.Same(NeonCatalogue.Materials[2], _garage.Shown("Neon").Material);

        void Decorate()
        {
            Car.DecalManager!.Upgrade(location: 2, DecalCatalogue.Materials[1]);
            Car.NeonManager!.Upgrade(NeonCatalogue.Materials[2]);
        }
    }

    private void AssertLook(Colour paint, int rim, int tire, int plate, int spoiler)
    {
        var meshes = Car.FindAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh).ToList();
        Assert.Equal(4, meshes.Count(mesh => mesh == RimCatalogue.MeshOf(rim)));
        Assert.Equal(4, meshes.Count(mesh => mesh == TireCatalogue.MeshOf(tire)));
        // One child for each holder means that a new rim replaced the old one instead of being
        // laid over it.
        Assert.All(Car.WheelManager!.rimParents, holder => Assert.Single(holder.Transform.Children));

        Assert.Equal($"Spoiler{spoiler}", Assert.Single(Car.FindAllInChildren<Vaxel_VehicleUpgrade_Spoiler>()).Name);
        Assert.Same(PlateCatalogue.Picture(plate), _garage.Shown("Plates").DrawnMaterial().Texture);
        Assert.Equal(paint, _garage.Shown("Shell").DrawnMaterial().PaintColour);
        // The spoiler is a separate mesh, so check that it takes the body's colour too.
        Assert.Equal(paint, _garage.Shown("Spoiler").DrawnMaterial().PaintColour);
    }
}
