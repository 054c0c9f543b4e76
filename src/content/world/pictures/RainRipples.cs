namespace KerbRush.Content;

/// <summary>Rings that spread where raindrops land, as a small tiling sheet of water stepped pass by pass.</summary>
public sealed class RainRipples() : LiveTexture(new Texture(Size, Size) { Repeats = true })
{
    private const int Size = 64;
    private const int PassesBetweenDrops = 3;
    private const float Damping = 0.96f;
    private const float Stiffness = 0.05f;

    private readonly float[] _heights = new float[Size * Size];
    private readonly float[] _speeds = new float[Size * Size];
    private int _passes;

    public override void Initialise()
    {
        Array.Clear(_heights);
        Array.Clear(_speeds);
        _passes = 0;
        Show();
    }

    public override void Update(int passes)
    {
        for (var pass = 0; pass < passes; pass++)
            Step();

        Show();
    }

    private void Step()
    {
        if (_passes++ % PassesBetweenDrops == 0)
            _speeds[(int)(Noise.At(_passes, 0) * _speeds.Length)] -= 2;

        // The size is a power of two, so masking an index wraps it round the sheet.
        const int wrap = Size * Size - 1;
        for (var at = 0; at <= wrap; at++)
        {
            var around = _heights[at - 1 & wrap] + _heights[at + 1 & wrap]
                + _heights[at - Size & wrap] + _heights[at + Size & wrap];
            _speeds[at] = (_speeds[at] + (around - 4.05f * _heights[at]) * Stiffness) * Damping;
        }

        for (var at = 0; at <= wrap; at++)
            _heights[at] += _speeds[at];
    }

    private void Show()
    {
        for (var at = 0; at < _heights.Length; at++)
            Texture.Pixels[at * 4] = (byte)(Maths.Clamp01(0.5f + _heights[at]) * byte.MaxValue);

        Texture.MarkChanged();
    }
}
