namespace Frell;

/// <summary>A label that rises, shrinks and fades, and then destroys its object.</summary>
public sealed class FlyingText : Component
{
    // The share of the way to its goal that it covers in a frame is drawn from this range.
    private const float LeastPull = 0.5f;
    private const float MostPull = 0.9f;

    private const float EndScale = 0.5f;

    public float alpha = 1;

    /// <summary>World units a second, upward.</summary>
    public float speed = 1;

    /// <summary>Seconds until it is gone.</summary>
    public float duration = 2;

    /// <summary>Its x is the world x that the text drifts to.</summary>
    public Vector2 randomPosX;

    private Label? _text;
    private Vector2 startScale;

    public void Init(string text, float spe, float dur)
    {
        speed = spe;
        duration = dur;
        Find<Label>()?.Text = text;
        randomPosX.X = Dice.Range(-1f, 1f);
    }

    protected override void OnCreated()
    {
        _text = Find<Label>();
        startScale = Transform.LocalScale.XY();
    }

    protected override void OnFrame()
    {
        if (alpha <= 0 || duration <= 0)
        {
            Owner.Destroy();
            return;
        }

        var position = Transform.Position;
        var goal = new Vector3(randomPosX.X, position.Y + speed * Clock.Delta, position.Z);
        Transform.Position = Vector3.Lerp(position, goal, Dice.Range(LeastPull, MostPull));

        alpha -= Clock.Delta / duration;
        _text?.Alpha = Math.Max(alpha, 0);
        Transform.LocalScale = new Vector3(startScale * float.Lerp(EndScale, 1, alpha), 0);
    }
}
