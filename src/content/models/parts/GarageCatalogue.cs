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

    /// <summary>The pictures of the garage's lists. None is drawn until it is first shown.</summary>
    public static CarComponent Components() => new()
    {
        icon = Sprites(CarModels.PlayerCount, ModelPictures.CarSize, index => ModelPictures.Car(id: index + 1)),
        spoiler = Sprites(SpoilerCatalogue.Count, ModelPictures.PartSize, ModelPictures.Spoiler),
        plate = Sprites(PlateCatalogue.Count, PlateCatalogue.PictureSize, PlateCatalogue.Picture),
        tire = Sprites(TireCatalogue.Count, ModelPictures.PartSize, ModelPictures.Tire),
        rim = Sprites(RimCatalogue.Count, ModelPictures.PartSize, ModelPictures.Rim),
    };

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
