using Brenn;

namespace KerbRush.Game;

/// <summary>Where the game finds its car templates and the pictures of its lists.</summary>
public sealed class GlobalAsset : SingletonComponent<GlobalAsset>
{
    /// <summary>Entry i is the template of car index i.</summary>
    public Cars[] cars = [];

    public CarComponent carComponents = new();
    public KR_TrafficCar[] trafficCars = [];

    /// <summary>The price icon of a buy button, indexed by <see cref="EBuyType"/>.</summary>
    public Sprite?[] IconCurrencySprites = [];
}

/// <summary>One player car's template, built when it is first asked for: a launch rarely needs all of them.</summary>
public sealed class Cars(Func<KR_Player> build)
{
    private readonly Lazy<KR_Player> _template = new(build);

    public KR_Player carPlayer => _template.Value;
}

/// <summary>The pictures of the garage's lists.</summary>
public sealed class CarComponent
{
    /// <summary>Entry i is the picture of car index i, in the paint it wore at launch.</summary>
    public Sprite[] icon = [];

    /// <summary>The picture of a car index in the paint it wears now; the same paint gives the same sprite.</summary>
    public Func<int, Sprite?> paintedIcon = _ => null;

    public Sprite[] spoiler = [];
    public Sprite[] plate = [];
    public Sprite[] tire = [];
    public Sprite[] rim = [];
}
