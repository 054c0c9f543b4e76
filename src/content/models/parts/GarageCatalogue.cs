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

    /// <summary>The pictures of the garage's lists.</summary>
    public static CarComponent Components() => new()
    {
        icon = Sprites(CarModels.PlayerCount, index => ModelPictures.Car(id: index + 1)),
        spoiler = Sprites(SpoilerCatalogue.Count, ModelPictures.Spoiler),
        plate = Sprites(PlateCatalogue.Count, PlateCatalogue.Picture),
        tire = Sprites(TireCatalogue.Count, ModelPictures.Tire),
        rim = Sprites(RimCatalogue.Count, ModelPictures.Rim),
    };

    private static Sprite[] Sprites(int count, Func<int, Texture> pictureOf) =>
        [.. Enumerable.Range(0, count).Select(index => new Sprite(pictureOf(index)))];

    private static List<SceneObject?> Templates(string name, int count, Func<int, Mesh> meshOf) =>
    [
        .. Enumerable.Range(0, count).Select(index => new SceneObject($"{name}{index}").Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = meshOf(index);
            renderer.Material = VehicleMaterials.Trim;
        }).Owner),
    ];
}
