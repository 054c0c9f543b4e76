namespace KerbRush.Content;

/// <summary>The slab-sided bodies of lorries and buses.</summary>
internal static class HeavyBody
{
    /// <summary>Builds a heavy vehicle twice, near and far, from one description of its body.</summary>
    public static CarModel Model(
        Vector3 size, float wheelRadius, float frontAxle, float rearAxle, Action<Bodywork> build)
    {
        var (near, far) = (new Bodywork(ModelDetail.Near), new Bodywork(ModelDetail.Far));
        build(near);
        build(far);
        TrafficWheel.AddFar(far, size.X / 2, wheelRadius, frontAxle, rearAxle);
        return new CarModel(near, size, wheelRadius, frontAxle, rearAxle) { FarMesh = far.ToMesh() };
    }

    /// <summary>Adds a side view, as (z, y) corners, drawn out to a half-width with its edges rounded off.</summary>
    public static Shell Slab(Bodywork work, Vector2[] sideView, float halfWidth, float round, Surface surface)
    {
        var outline = (work.IsFar ? sideView : sideView.Rounded(round * 1.5f, steps: 1)).Anticlockwise();
        Vector3[][] rings = work.IsFar
            ? [At(outline, halfWidth), At(outline, 0)]
            : [At(outline.Grown(-round * 0.6f), halfWidth), At(outline, halfWidth - round), At(outline, 0)];

        var skin = new Skin();
        skin.AddGrid(rings, (_, _) => surface, closesRows: true);
        skin.Add(surface, [.. Enumerable.Reverse(rings[0])]);
        return work.Add(new Shell(skin, creaseDegrees: 20));

        static Vector3[] At(Vector2[] ring, float x) => [.. ring.Select(corner => new Vector3(x, corner.Y, corner.X))];
    }

    /// <summary>One end of a slab, measured from its foot to the top of its lamps.</summary>
    public static Fascia End(Bodywork work, Shell shell, float z, float halfWidth, float fromY, float toY) => new(
        work,
        shell,
        z > 0 ? Viewpoint.Front : Viewpoint.Rear,
        Bounds.FromCorners(new Vector3(-halfWidth, fromY, z - 0.4f), new Vector3(halfWidth, toY, z + 0.4f)));

    /// <summary>A tall mirror held out ahead of the door.</summary>
    public static void Mirror(Bodywork work, Vector3 centre)
    {
        if (!work.IsFar)
            work.Half.Use(Trims.Plastic).Box(centre, new Vector3(0.2f, 0.42f, 0.1f));
    }
}
