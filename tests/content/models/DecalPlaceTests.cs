namespace KerbRush.Content.Tests;

/// <summary>A decal bought for a place on a car can be made out there.</summary>
public sealed class DecalPlaceTests
{
    /// <summary>Front, back, left and right.</summary>
    private static readonly string[] Places = ["bonnet", "boot", "left door", "right door"];

    /// <summary>Hatches, whose rear screen comes down to the tail, and pickups, whose boot is a load bed.</summary>
    private static readonly string[] WithoutBoot = ["Pepper GT", "Dune Hauler", "Wasp RS", "Mesa Runner", "Rally Imp"];

    /// <summary>The least share of the picture that must be in plain view, with nothing of the body above it.</summary>
    private const float LeastSeen = 0.4f;

    [Fact]
    public void Every_place_that_a_car_has_shows_most_of_its_decal_unhidden_by_the_body()
    {
        var missing = new List<string>();
        foreach (var car in Tables.Cars.cars)
        {
            var model = CarModels.Player(car.id);
            var body = Triangles(model.BodyMesh).ToArray();
            for (var place = 0; place < Places.Length; place++)
            {
                if (model.Options!.Decals[place] is not { } patch)
                {
                    missing.Add($"{car.carName} {Places[place]}");
                    continue;
                }

                // The bonnet's and the boot's pictures are mirrored across the middle, so they are there twice.
                var copies = place < 2 ? 2 : 1;
                var seen = Triangles(patch).Where(face => !IsCovered(face, body)).Sum(UvArea) / copies;
                Assert.True(seen >= LeastSeen, $"{car.carName} {Places[place]}: {seen:F2} of the picture is seen");
            }
        }

        Assert.Equal(WithoutBoot.Select(name => $"{name} boot").Order(), missing.Order());
    }

    /// <summary>Whether anything of the body lies above the face's middle, along its normal.</summary>
    private static bool IsCovered(Face face, Face[] body)
    {
        var normal = Vector3.Normalize(Vector3.Cross(face.B - face.A, face.C - face.A));
        var start = (face.A + face.B + face.C) / 3 + normal * 0.002f;
        return body.Any(other => Hits(start, normal, other));
    }

    private static bool Hits(Vector3 start, Vector3 direction, Face face)
    {
        var (along, across) = (face.B - face.A, face.C - face.A);
        var cross = Vector3.Cross(direction, across);
        var determinant = Vector3.Dot(along, cross);
        if (MathF.Abs(determinant) < 1e-9f)
            return false;

        var offset = start - face.A;
        var u = Vector3.Dot(offset, cross) / determinant;
        var back = Vector3.Cross(offset, along);
        var v = Vector3.Dot(direction, back) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(across, back) / determinant > 0;
    }

    private static float UvArea(Face face)
    {
        var (along, across) = (face.UvB - face.UvA, face.UvC - face.UvA);
        return MathF.Abs((along.X * across.Y) - (across.X * along.Y)) / 2;
    }

    private static IEnumerable<Face> Triangles(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            var (a, b, c) = (vertices[indices[corner]], vertices[indices[corner + 1]], vertices[indices[corner + 2]]);
            yield return new Face(a.Position, b.Position, c.Position, a.Uv, b.Uv, c.Uv);
        }
    }

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Vector2 UvA, Vector2 UvB, Vector2 UvC);
}
