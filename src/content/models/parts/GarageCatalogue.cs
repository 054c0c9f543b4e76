using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>Hands the catalogues of parts, and their pictures, to the game.</summary>
public static class GarageCatalogue
{
    public static void Register()
    {
        Assets.Register(Vaxel_ChangableRims.Path, () =>
            new Vaxel_ChangableRims { rims = Templates("Rim", RimCatalogue.Count, RimCatalogue.MeshOf) });

        Assets.Register(Vaxel_ChangableTires.Path, () =>
            new Vaxel_ChangableTires { tires = Templates("Tire", TireCatalogue.Count, TireCatalogue.MeshOf) });
    }

    /// <summary>How many cars either side of the player's are drawn at launch: those the menu's list opens on.</summary>
    private const int CarsDrawnAtLaunch = 4;

    private static readonly Dictionary<(int Index, uint Paint), Sprite> PaintedCars = [];

    /// <summary>
    /// The pictures of the garage's lists. Those of the cars around the player's are drawn at once, nearest first,
    /// so that the menu's list is whole when it first shows; the others when they are first shown.
    /// </summary>
    public static CarComponent Components()
    {
        var components = Parts();
        components.icon = [.. Enumerable.Range(0, CarModels.PlayerCount).Select(PaintedCar)];
        components.paintedIcon = PaintedCar;

        if (Screen.HasDisplay)
        {
            // This runs while the first scene is built, before the car list's holder is live to be found.
            var player = GameData.StoredVehicleIndex(Tables.Cars.cars.Count);
            foreach (var index in Enumerable.Range(0, components.icon.Length)
                .Where(index => Math.Abs(index - player) <= CarsDrawnAtLaunch)
                .OrderBy(index => Math.Abs(index - player)))
                _ = components.icon[index].Texture;
        }

        return components;
    }

    private static CarComponent Parts() => new()
    {
        spoiler = Sprites(SpoilerCatalogue.Count, ModelPictures.PartSize, ModelPictures.Spoiler),
        plate = Sprites(PlateCatalogue.Count, PlateCatalogue.PictureSize, PlateCatalogue.Picture),
        tire = Sprites(TireCatalogue.Count, ModelPictures.PartSize, ModelPictures.Tire),
        rim = Sprites(RimCatalogue.Count, ModelPictures.PartSize, ModelPictures.Rim),
    };

    /// <summary>A car's list picture in the paint of its stored loadout, or in its factory paint.</summary>
    private static Sprite PaintedCar(int index)
    {
        var (id, car) = (index + 1, Tables.Cars.cars[index]);
        var paint = Vaxel_Customizer.Stored(PlayerCarTemplates.SaveNameOf(car)).paint;
        if (!PaintedCars.TryGetValue((index, paint.Pack()), out var sprite))
        {
            PaintedCars[(index, paint.Pack())] = sprite = Sprite.Deferred(ModelPictures.CarSize, () =>
                Vaxel_CustomizationLoadout.IsUnpainted(paint) ? ModelPictures.Car(id) : ModelPictures.Car(id, paint));
        }

        return sprite;
    }

    private static Sprite[] Sprites(int count, Vector2 size, Func<int, Texture> pictureOf) =>
        [.. Enumerable.Range(0, count).Select(index => Sprite.Deferred(size, () => pictureOf(index)))];

    private static List<SceneObject?> Templates(string name, int count, Func<int, Mesh> meshOf) =>
    [
        .. Enumerable.Range(0, count).Select(index => new SceneObject($"{name}{index}").Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = meshOf(index);
            renderer.Material = VehicleMaterials.Trim;
        }).Owner),
    ];
}
