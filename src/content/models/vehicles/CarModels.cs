/*
 * Turns car designs and kinds of traffic into CarModel objects. Rival, Player and Traffic each
 * hand a key and a build step to Once, which alone touches the shared dictionary. Designs go
 * through FromDesign or TrafficFromDesign, which build a CarBody for close views and, where one is
 * wanted, a second at Far detail through FarMeshOf.
 */
using System.Collections.Concurrent;

namespace KerbRush.Content;

/// <summary>Every vehicle's model, built when it is first asked for, on any thread, and then kept.</summary>
public static class CarModels
{
    /// <summary>
    /// Keys are a string, an int or a TrafficKind. Boxed values are equal only if their types match
    /// too, so player 1 cannot collide with a kind whose value is 1.
    /// </summary>
    private static readonly ConcurrentDictionary<object, Lazy<CarModel>> Built = new();

    public static Colour RivalPaint => Colour.Hex(0xEA2B61);

    public static int PlayerCount => PlayerDesigns.All.Count;

    /// <summary>The opponent in a dual.</summary>
    public static CarModel Rival => Once(nameof(Rival), () => FromDesign(PlayerDesigns.Rival, hasFarModel: true));

    /// <param name="id">The car's number in the car list, from 1.</param>
    public static CarModel Player(int id) => Once(id, () => FromDesign(PlayerDesigns.All[id - 1], hasFarModel: false));

    public static CarModel Traffic(TrafficKind kind) => Once(kind, () => kind switch
    {
        TrafficKind.Lorry => Lorry.Build(),
        TrafficKind.Bus => Bus.Build(),
        TrafficKind.Taxi or TrafficKind.Saloon or TrafficKind.Hatchback or TrafficKind.Van =>
            TrafficFromDesign(TrafficDesigns.Of(kind)),
    });

    /// <summary>
    /// Racing threads may each make a Lazy, but all get the stored one, so the build runs once per
    /// key. A build that throws is kept as well: later calls for that key throw again without a
    /// retry.
    /// </summary>
    private static CarModel Once(object key, Func<CarModel> build) =>
        Built.GetOrAdd(key, _ => new Lazy<CarModel>(build)).Value;

    private static CarModel FromDesign(CarDesign design, bool hasFarModel)
    {
        var car = new CarBody(design, ModelDetail.Fine);
        var shape = design.Body;
        return new CarModel(car.Work, design.Size, shape.WheelRadius, shape.FrontAxle, shape.RearAxle)
        {
            BonnetView = new Vector3(0, car.Loft.DeckAt(car.CowlZ) + 0.32f, car.CowlZ - 0.1f),
            Options = new CarOptions(SpoilerCatalogue.MeshesFor(car), DecalCatalogue.PatchesOn(car), car.RoofMount),
            FarMesh = hasFarModel ? FarMeshOf(TrafficDesigns.Plain(design.Body, design.Cabin)) : null,
        };
    }

    private static CarModel TrafficFromDesign(CarDesign design)
    {
        var shape = design.Body;
        var work = new CarBody(design, ModelDetail.Near).Work;
        return new CarModel(work, design.Size, shape.WheelRadius, shape.FrontAxle, shape.RearAxle)
        {
            FarMesh = FarMeshOf(design),
        };
    }

    /// <summary>
    /// The wheels go into the same work before ToMesh, so that body and wheels form a single mesh.
    /// </summary>
    private static Mesh FarMeshOf(CarDesign design)
    {
        var shape = design.Body;
        var work = new CarBody(design, ModelDetail.Far).Work;
        TrafficWheel.AddFar(work, shape.HalfWidth, shape.WheelRadius, shape.FrontAxle, shape.RearAxle);
        return work.ToMesh();
    }
}
