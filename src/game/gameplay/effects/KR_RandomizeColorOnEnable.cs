namespace KerbRush.Game;

/// <summary>Gives a traffic car a new colour each time it is put on the road.</summary>
public sealed class KR_RandomizeColorOnEnable : Component
{
    private const string DefaultKeyword = "_BaseColor";
    private const float BrightestMean = 0.65f;

    public PaintableRenderer[] paintableRenderers = [];

    public static Colour GetRandomColor()
    {
        while (true)
        {
            var colour = new Colour(Dice.Value, Dice.Value, Dice.Value);
            if (!IsColorCloseToMagenta(colour) && !IsColorTooBright(colour))
                return colour;
        }
    }

    public static bool IsColorCloseToMagenta(Colour colour) => colour is { R: > 0.5f, G: < 0.3f, B: > 0.5f };

    public static bool IsColorTooBright(Colour colour) => (colour.R + colour.G + colour.B) / 3 > BrightestMean;

    protected override void OnEnabled()
    {
        foreach (var paintable in paintableRenderers)
        {
            var material = paintable.meshRenderer?.OwnMaterial(paintable.materialIndex);
            material?.SetColour(paintable.shaderKeyword, GetRandomColor());
        }
    }

    /// <summary>A material slot that takes the colour, and the name of the property that holds it.</summary>
    public sealed class PaintableRenderer
    {
        public MeshRenderer? meshRenderer;
        public int materialIndex;

        public string shaderKeyword
        {
            get;
            set => field = string.IsNullOrEmpty(value) ? DefaultKeyword : value;
        } = DefaultKeyword;
    }
}
