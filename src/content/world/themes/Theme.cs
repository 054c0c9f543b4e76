using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>A place to race: its sky and light, its road surface, and a kilometre of scenery that loops.</summary>
public abstract class Theme
{
    /// <summary>The road's pieces always reach further ahead than this, so none is seen to arrive.</summary>
    private const float Visibility = 660;

    private static (EThemeScenes Name, Theme Theme)? _latest;

    private readonly (SceneryLayer Layer, Mesh Mesh)[]?[] _stretches = new (SceneryLayer, Mesh)[Stretch.Count][];
    private Mesh? _backdrop;

    /// <summary>Night turns on the headlights of every car, the player's and the traffic's.</summary>
    public abstract bool IsNight { get; }

    protected virtual CloudCover? Clouds => null;

    /// <summary>The lit lamps along the road, if there are any.</summary>
    protected virtual StreetLamps? Lamps => null;

    /// <summary>The theme to race in. Only the latest is kept, since each holds megabytes of meshes.</summary>
    public static Theme For(EThemeScenes name)
    {
        if (_latest?.Name != name)
            _latest = (name, Create(name));

        return _latest.Value.Theme;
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
        air.Clouds = Clouds?.Picture;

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
        Parallel.For(first, first + Stretch.PerPiece, number => _stretches[number] ??= Build(new Stretch(number)));
        for (var place = 0; place < Stretch.PerPiece; place++)
        {
            var holder = piece.AddChild($"Stretch {place + 1}", Vector3.UnitZ * place * Stretch.Length);
            foreach (var (layer, mesh) in _stretches[first + place]!)
            {
                var renderer = holder.AddMesh(layer.Name, mesh, layer.Material);
                (renderer.CastsShadows, renderer.MinimumQuality) = (layer.CastsShadows, layer.MinimumQuality);
            }
        }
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
