/*
 * Builds the models of player cars, the rival and traffic, and checks their triangle counts,
 * length, normals, plate and lamps through AssertWhole, with each test adding what its own kind
 * needs. The picture test instead reads the pixels of a finished car picture. Throughout, positive
 * Z is the front of a vehicle and negative X its left.
 */
namespace KerbRush.Content.Tests;

/// <summary>Every design gives a whole vehicle within its budget, and a picture of it.</summary>
public sealed class VehicleModelTests
{
    [Fact]
    public void Every_listed_car_has_a_complete_model_within_its_budget()
    {
        Assert.Equal(Tables.Cars.cars.Count, CarModels.PlayerCount);
        Assert.All(Tables.Cars.cars.Select(car => CarModels.Player(car.id)).Append(CarModels.Rival), model =>
        {
            AssertWhole(model, mostTriangles: 5300);
            Assert.NotEmpty(model.Exhausts);
            // The first spoiler entry is left out of the check; the others must sit behind the
            // middle of the car.
            Assert.All(model.Options!.Spoilers.Skip(1), spoiler => Assert.True(spoiler.Bounds.Centre.Z < 0));
            // A null patch is allowed and stands for a place without a decal, but a patch that
            // exists must have triangles.
            Assert.All(model.Options.Decals, patch => Assert.True(patch is null || patch.TriangleCount > 0));
        });
    }

    [Fact]
    public void Every_kind_of_traffic_has_a_complete_model_and_a_cheap_far_one_of_the_same_size()
    {
        Assert.All(Enum.GetValues<TrafficKind>().Select(CarModels.Traffic), model =>
        {
            AssertWhole(model, mostTriangles: 1300);
            Assert.InRange(model.FarMesh!.TriangleCount, 1, 280);
            Assert.Equal(model.Size.Z, model.FarMesh.Bounds.Size.Z, tolerance: 0.2f);
        });
    }

    [Fact]
    public void A_cars_picture_shows_its_paint_clear_of_the_edges()
    {
        var picture = ModelPictures.Car(2);
        // Workers draw the picture, so its pixels can only be judged once they are idle.
        Workers.WaitUntilIdle();

        // The running index counts row by row: in a picture 100 wide, 205 is column 5 of row 2.
        // Only fully opaque pixels are kept.
        var pixels = Enumerable.Range(0, picture.Width * picture.Height)
            .Select(at => (X: at % picture.Width, Colour: picture[at % picture.Width, at / picture.Width]))
            .Where(pixel => pixel.Colour.A == 1)
            .ToList();

        var paint = Tables.Cars.cars[1].color[0].ToVector();
        var painted = pixels.Count(pixel => Vector4.Distance(pixel.Colour.ToVector(), paint) < 0.3f);
        // The second condition also keeps the edge check below from passing on an empty list.
        Assert.True(painted > pixels.Count / 4 && pixels.Count > picture.Width * picture.Height / 4);
        Assert.All(pixels, pixel => Assert.InRange(pixel.X, 4, picture.Width - 4));
    }

    private static void AssertWhole(CarModel model, int mostTriangles)
    {
        Assert.InRange(model.BodyMesh.TriangleCount, 1, mostTriangles);
        Assert.Equal(model.Size.Z, model.BodyMesh.Bounds.Size.Z, tolerance: 0.3f);
        Assert.All(
            model.BodyMesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), tolerance: 0.01f));
        // For a vehicle 4 long, the plate has to reach behind -1.8.
        Assert.True(model.PlateMesh.Bounds.Min.Z < -0.45f * model.Size.Z, "It has no rear plate.");

        // A lamp whose outline misses the body would leave its light empty.
        var rig = model.AddTo(new SceneObject("Car"), Colour.White);
        Assert.True(LightOf(rig.Headlights).Max.Z > 0);
        Assert.True(LightOf(rig.BrakeLights).Min.Z < 0);
        Assert.True(LightOf(rig.LeftIndicators).Centre.X < 0 && LightOf(rig.RightIndicators).Centre.X > 0);

        static Bounds LightOf(SceneObject lamps) => lamps.Find<MeshRenderer>()!.Mesh!.Bounds;
    }
}
