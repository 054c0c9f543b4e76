/*
 * Hands out pictures through Once, which keeps one texture for each kind and index and orders it
 * from the darkroom the first time. The compose functions passed to it run later, on a worker, so
 * meshes are gathered and drawn there and not by the caller. Callers share the textures they get.
 */
using System.Collections.Concurrent;

namespace KerbRush.Content;

/// <summary>
/// The list pictures of cars and parts. Each is handed out at once, clear, and filled in by a worker.
/// </summary>
public static class ModelPictures
{
    public static readonly Vector2 CarSize = new(512, 288);
    public static readonly Vector2 PartSize = new(192, 192);

    private static readonly Colour SampleColour = Colour.Hex(0xF2452F);
    private static readonly Darkroom Darkroom = new();
    /// <summary>
    /// A car's kind includes its paint, so each paint has its own entry. GetOrAdd may run its
    /// factory twice when threads race, but only the stored Lazy is read, so a picture is ordered
    /// once.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Kind, int Index), Lazy<Texture>> Pictures = new();
    private static readonly ConcurrentDictionary<int, Texture> LatestCars = new();

    /// <summary>A car in its factory paint, from the front three-quarter, facing left.</summary>
    public static Texture Car(int id) => Car(id, FactoryPaint(id));

    /// <summary>The same in another paint. Until it is drawn, it shows the last picture asked for of that car.</summary>
    public static Texture Car(int id, Colour paint)
    {
        // Read before LatestCars is overwritten below. It is null for a car's first picture, which
        // then starts clear, and goes unused if this paint was already ordered.
        var earlier = LatestCars.GetValueOrDefault(id);
        var picture = Once($"{nameof(Car)} {paint.Pack():X8}", id, CarSize, () => Pose(id, paint), earlier);
        LatestCars[id] = picture;
        return picture;
    }

    /// <summary>The same picture, large enough to fill half the window.</summary>
    public static Texture Poster(int id) => Once(nameof(Poster), id, CarSize * 2, () => Pose(id));

    public static Texture Rival() => Once(nameof(Rival), 0, CarSize, () => Pose(CarModels.Rival, CarModels.RivalPaint));

    public static Texture Rim(int index) => Once(nameof(Rim), index, PartSize, () =>
        new Photograph(yaw: -72, pitch: 6).Add(RimCatalogue.MeshOf(index)));

    public static Texture Tire(int index) => Once(nameof(Tire), index, PartSize, () =>
        new Photograph(yaw: -62, pitch: 8, exposure: 1.25f)
            .Add(TireCatalogue.MeshOf(index))
            .Add(RimCatalogue.MeshOf(0)));

    public static Texture Spoiler(int index) => Once(nameof(Spoiler), index, PartSize, () =>
        new Photograph(yaw: -48, pitch: 20) { Paint = SampleColour }.Add(SpoilerCatalogue.Sample(index)));

    public static Texture Siren(int index) => Once(nameof(Siren), index, PartSize, () =>
        new Photograph(yaw: -34, pitch: 24).Add(SirenCatalogue.MeshOf(index)));

    private static Photograph Pose(int id) => Pose(id, FactoryPaint(id));

    private static Photograph Pose(int id, Colour paint) => Pose(CarModels.Player(id), paint);

    /// <summary>
    /// Ids count from 1, so car 1 reads entry 0 and an id of 0 throws.
    /// </summary>
    private static Colour FactoryPaint(int id) => Tables.Cars.cars[id - 1].color[0];

    /// <summary>
    /// The model must have Options, as its first spoiler, the factory one, is drawn with the body.
    /// </summary>
    private static Photograph Pose(CarModel model, Colour paint)
    {
        var photograph = new Photograph(yaw: 128, pitch: 10)
        {
            Paint = paint,
            Footprint = new Vector2(model.Size.X, model.Size.Z),
        };

        photograph.Add(model.BodyMesh).Add(model.Options!.Spoilers[0]);
        photograph.AddPrinted(model.PlateMesh, PlateCatalogue.Picture(0));

        foreach (var centre in model.WheelCentres)
        {
            // Applied left to right. The move comes last, or the centre itself would be scaled and
            // turned. Wheels are modelled facing right, so those with a negative x get half a
            // turn.
            var placement = Matrix4x4.CreateScale(model.WheelRadius)
                * Matrix4x4.CreateRotationY(centre.X < 0 ? MathF.PI : 0)
                * Matrix4x4.CreateTranslation(centre);

            photograph.Add(TireCatalogue.MeshOf(0), placement).Add(RimCatalogue.MeshOf(0), placement);
        }

        return photograph;
    }

    private static Texture Once(
        string kind, int index, Vector2 size, Func<Photograph> compose, Texture? standIn = null)
    {
        return Pictures.GetOrAdd(
            (kind, index),
            _ => new Lazy<Texture>(() =>
                Darkroom.Order(size, picture => compose().Develop(picture), standIn is null ? null : Copy))).Value;

        void Copy(Texture picture)
        {
            standIn.Pixels.CopyTo(picture.Pixels, 0);
            picture.MarkChanged();
        }
    }
}
