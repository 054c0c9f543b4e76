using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>A place to race: its sky and light, its road surface, and a kilometre of scenery that loops.</summary>
public abstract class Theme
{
    /// <summary>The road's pieces always reach further ahead than this, so none is seen to arrive.</summary>
    private const float Visibility = 660;

    private static readonly Lock Gate = new();
    private static (EThemeScenes Name, Theme Theme)? _latest;

    // Each is built once, by whichever thread first needs it; the others wait for that one.
    private readonly Lazy<(SceneryLayer Layer, Mesh Mesh)[]>[] _stretches;
    private Mesh? _backdrop;
    private Lazy<Texture>? _clouds;

    protected Theme() =>
        _stretches =
        [
            .. Enumerable.Range(0, Stretch.Count)
                .Select(number => new Lazy<(SceneryLayer, Mesh)[]>(() => Build(new Stretch(number)))),
        ];

    /// <summary>Night turns on the headlights of every car, the player's and the traffic's.</summary>
    public abstract bool IsNight { get; }

    protected virtual CloudCover? Clouds => null;

    /// <summary>The clouds' picture, which the theme holds for as long as it lasts; the cover itself does not.</summary>
    private Lazy<Texture>? CloudPicture => Clouds is { } cover
        ? LazyInitializer.EnsureInitialized(ref _clouds, () => new Lazy<Texture>(() => cover.Picture))
        : null;

    /// <summary>The pictures that this theme painted for itself, and shares with no other.</summary>
    protected virtual IEnumerable<Texture> OwnPictures => [];

    /// <summary>The lit lamps along the road, if there are any.</summary>
    protected virtual StreetLamps? Lamps => null;

    /// <summary>The theme to race in. Only the latest is kept, since each holds megabytes of meshes.</summary>
    /// <remarks>A worker may ask for it, preparing a race, while the game's thread asks too.</remarks>
    public static Theme For(EThemeScenes name)
    {
        lock (Gate)
        {
            if (_latest?.Name != name)
                _latest = (name, Create(name));

            return _latest.Value.Theme;
        }
    }

    /// <summary>A theme of one's own, which builds its scenery as it is asked for.</summary>
    public static Theme Create(EThemeScenes name) => name switch
    {
        EThemeScenes.Bridge => new BridgeTheme(),
        EThemeScenes.Sunset => new SunsetTheme(),
        EThemeScenes.Night => new NightTheme(),
        EThemeScenes.Fog => new FogTheme(),
    };

    /// <summary>The sky, the light and the far horizon.</summary>
    public virtual SceneObject BuildSky()
    {
        var sky = new SceneObject("Sky");
        var air = sky.Add<Atmosphere>(Light);
        air.Visibility = Visibility;
        air.Clouds = CloudPicture;

        if (_backdrop is null)
        {
            var backdrop = new Backdrop(air);
            PaintBackdrop(backdrop, air);
            _backdrop = backdrop.ToMesh();
        }

        sky.AddMesh("Backdrop", _backdrop, Backdrop.Material);
        return sky;
    }

    /// <summary>Adds all that is seen of one of the road's pieces.</summary>
    public virtual void DressPiece(SceneObject piece, int index, bool isTwoWay)
    {
        var tarmac =
            new Material(Shading.Road) { Texture = SurfacePictures.Tarmac, Reach = SceneryLayer.FarReach + 0.2f };
        tarmac.SetFloat(MaterialProperty.LaneWidth, Highway.LaneWidth);
        tarmac.SetFloat(MaterialProperty.TwoWay, isTwoWay ? 1 : 0);
        SurfaceRoad(tarmac);
        piece.AddChild("Tarmac").Add<SkinnedRenderer>(road => (road.Mesh, road.Material) = (Highway.Tarmac, tarmac));

        if (Lamps is { } lamps)
        {
            tarmac.SetColour(MaterialProperty.LampColour, lamps.Light);
            tarmac.SetFloat(MaterialProperty.LampSpacing, StreetLamps.Spacing);
            lamps.AddLights(piece);
        }

        var first = index * Stretch.PerPiece;
        Parallel.For(first, first + Stretch.PerPiece, number => _ = _stretches[number].Value);
        for (var place = 0; place < Stretch.PerPiece; place++)
        {
            var holder = piece.AddChild($"Stretch {place + 1}", Vector3.UnitZ * place * Stretch.Length);
            foreach (var (layer, mesh) in _stretches[first + place].Value)
            {
                var renderer = holder.AddMesh(layer.Name, mesh, layer.Material);
                (renderer.CastsShadows, renderer.MinimumQuality) = (layer.CastsShadows, layer.MinimumQuality);
            }
        }
    }

    /// <summary>
    /// Builds the scenery of every stretch, several at once, and paints the clouds, ahead of the pieces and the sky
    /// that show them.
    /// </summary>
    public void BuildScenery() => Parallel.Invoke(
        () => Parallel.For(0, _stretches.Length, number => _ = _stretches[number].Value),
        () => _ = CloudPicture?.Value);

    /// <summary>
    /// Leaves its own pictures to the display alone, which then keeps the only copy. Only a race's theme may: a race
    /// just draws them, whereas a postcard reads the pictures of the theme of its own that it stages.
    /// </summary>
    public void SettlePictures()
    {
        foreach (var picture in OwnPictures)
            picture.Settle();
    }

    /// <summary>Adds the weather that travels with the camera.</summary>
    public virtual void DressLens(SceneObject lens)
    {
    }

    protected abstract void Light(Atmosphere air);

    protected abstract void PaintBackdrop(Backdrop backdrop, Atmosphere air);

    /// <summary>Sets the tarmac's colour and how wet it is.</summary>
    protected abstract void SurfaceRoad(Material tarmac);

    /// <summary>Fills a stretch with scenery. Several are furnished at once, on different threads.</summary>
    protected abstract void Furnish(Stretch stretch);

    private (SceneryLayer, Mesh)[] Build(Stretch stretch)
    {
        Furnish(stretch);
        Lamps?.AddPoles(stretch);
        return stretch.ToMeshes();
    }
}
