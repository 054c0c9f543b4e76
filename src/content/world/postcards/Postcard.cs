using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>A staged view of one of the themes, drawn from its real scenery without a window.</summary>
internal sealed class Postcard
{
    private const float NearestDrawn = 0.2f;
    private const float DrawDistance = 200;
    private const float BackdropDistance = 5000;

    private readonly SceneObject _set = new("Postcard");
    private readonly Atmosphere _air;
    private readonly float _along;

    /// <param name="name">The theme.</param>
    /// <param name="along">Where the camera stands, in metres along the theme's loop. Other places count from
    /// it.</param>
    public Postcard(EThemeScenes name, float along)
    {
        var theme = Theme.Create(name);
        var sky = theme.BuildSky();
        _set.AddChild(sky);
        (_air, _along) = (sky.Find<Atmosphere>()!, along);

        var first = (int)(along / RoadPieces.Length);
        for (var index = first; index < first + 3; index++)
        {
            var piece = _set.AddChild("Piece", Vector3.UnitZ * index * RoadPieces.Length);
            theme.DressPiece(piece, index % RoadPieces.Count, isTwoWay: false);
        }
    }

    /// <summary>The camera's place across the road, and its height.</summary>
    public Vector2 Eye { get; init; } = new(0, 1.9f);

    /// <summary>Degrees up from level.</summary>
    public float Tilt { get; init; } = 2;

    /// <summary>Stands a car on the road with its lamps on.</summary>
    public Postcard WithCar(CarModel model, uint paint, float x, float ahead, float yaw = 0)
    {
        var stand = Stand(x, 0, ahead);
        stand.Transform.LocalAngles = Vector3.UnitY * yaw;
        model.AddTo(stand, Colour.Hex(paint)).Headlights.SetActive(true);
        return this;
    }

    public Postcard WithPickup(EResourceType kind, float x, float ahead)
    {
        PickupModels.Dress(Stand(x, 1, ahead), kind);
        return this;
    }

    public Postcard WithGoal(float ahead)
    {
        Stand(0, 0, ahead).AddChild(GoalArch.Build());
        return this;
    }

    /// <summary>Draws it. A postcard is outside any scene, so a worker may stage and draw it.</summary>
    public void Develop(Texture picture)
    {
        var film = new Film(picture.Width, picture.Height);
        var size = new Vector2(film.Width, film.Height);

        // Tall cards and wide buttons show the same amount of the world.
        var zoom = MathF.Sqrt(size.X * size.Y) * 0.8f;
        var lens =
            new Lens(new Vector3(Eye, _along), Rotations.FromAngles(-Tilt, 0, 0), new Vector2(zoom, -zoom), size / 2);
        var light = new PostcardLight(_air, lens.Eye);
        film.Fill(sample => light.Sky(lens.RayThrough(sample).Unit()));

        var renderers = Shown(_set.Transform)
            .Where(renderer => renderer.DetailGroup is not { } group || renderer.ShowsFrom(group.Transform.Position))
            .Where(renderer => renderer.Bounds.Min.Z - _along < DrawDistance * renderer.Material!.Reach)
            .OrderBy(renderer => renderer.Material!.IsBackdrop ? -1 : (int)renderer.Material.Blend)
            .ThenBy(RankAmongLikeThings);

        foreach (var renderer in renderers)
            Draw(renderer, film, lens, light);

        film.PrintOn(picture);
    }

    /// <summary>
    /// Solids go near to far, so that fewer pixels are shaded twice. Blends leave no depth behind, so they go in their
    /// order and then far to near, as the window draws them: a lamp post over the hangers beyond it.
    /// </summary>
    private static (int Order, float Ahead) RankAmongLikeThings(MeshRenderer renderer) => renderer.Material! switch
    {
        { Blend: Blend.Opaque } or { IsBackdrop: true } => (0, renderer.Bounds.Max.Z),
        var blend => (blend.DrawOrder, -renderer.Bounds.Centre.Z),
    };

    private static IEnumerable<MeshRenderer> Shown(Transform node) => node.Owner.IsActiveSelf
        ? node.Owner.FindAll<MeshRenderer>().Concat(node.Children.SelectMany(Shown))
        : [];

    private static void Draw(MeshRenderer renderer, Film film, Lens lens, PostcardLight light)
    {
        var (mesh, material) = (renderer.Mesh!, renderer.DrawnMaterial());
        var world = renderer.Transform.WorldMatrix;
        var vertices = mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var position = Vector3.Transform(vertex.Position, world);
            var paint = Colour.Lerp(Colour.White, material.PaintColour, vertex.Finish.Paint);
            vertex.Position = material.IsBackdrop ? lens.Eye + position.Unit() * BackdropDistance : position;
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, world);
            vertex.Colour *= material.Colour * renderer.Colour * paint;
        }

        var projected = Array.ConvertAll(vertices, vertex => lens.Project(vertex.Position));
        Parallel.For(0, Film.Lanes, lane =>
        {
            var (a, b, c) = (0, 0, 0);
            var shade = (Vector3 weights) =>
                light.Shade(Raster.Blend(vertices[a], vertices[b], vertices[c], weights), material);

            for (var corner = 0; corner < mesh.Indices.Length; corner += 3)
            {
                (a, b, c) = (mesh.Indices[corner], mesh.Indices[corner + 1], mesh.Indices[corner + 2]);

                // Nothing is clipped, so a camera is best placed just before a seam in the road.
                if (IsAhead(projected[a]) && IsAhead(projected[b]) && IsAhead(projected[c]))
                    film.Draw(lane, projected[a], projected[b], projected[c], material, shade);
            }
        });
    }

    private static bool IsAhead(Vector3 projected) => projected.Z is > 0 and < 1 / NearestDrawn;

    private SceneObject Stand(float x, float y, float ahead) =>
        _set.AddChild("Stand", new Vector3(x, y, _along + ahead));
}
