/*
 * Draws a burst of paper as one mesh, rebuilt from the age of the burst and a fixed table of
 * pieces. OnEnabled sets the age back, OnFrame advances it by real time and marks the mesh dirty,
 * and BuildMesh works out where each piece is from _age alone, so nothing is kept per piece
 * between frames.
 */
namespace KerbRush.Content;

/// <summary>Paper that bursts from the middle of its place and flutters down, in real time.</summary>
internal sealed class Confetti : Graphic
{
    private const int PieceCount = 260;
    private const float Delay = 0.55f;
    private const float Seconds = 7;

    /// <summary>How quickly the air takes a piece's launch speed, per second.</summary>
    private const float AirDrag = 2.6f;

    private static readonly Colour[] Colours =
        [Palette.Gold, Palette.Green, Palette.Pink, Palette.Blue, Palette.Violet, Colour.White];

    private static readonly Piece[] Pieces = Cut();

    private float _age;

    public Confetti() => BlocksPointer = false;

    protected override void OnEnabled()
    {
        // Starts below zero, so BuildMesh draws nothing for the first 0.55 seconds.
        _age = -Delay;
        MarkMeshDirty();
    }

    protected override void OnFrame()
    {
        // Tested before the age grows, so the frame that passes 7 seconds still marks the mesh
        // dirty and BuildMesh gets to leave it empty.
        if (_age > Seconds)
            return;

        _age += Clock.RealDelta;
        MarkMeshDirty();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        if (_age is <= 0 or >= Seconds)
            return;

        // Share of the launch covered: 0 at the start, about 0.73 after half a second, close to 1
        // after two.
        var flown = 1 - MathF.Exp(-AirDrag * _age);
        var alpha = Maths.Clamp01(Seconds - _age);

        foreach (var piece in Pieces)
        {
            // FallSpeed doubles as an offset, so that pieces with like spins do not turn in step.
            var phase = piece.Spin * _age + piece.FallSpeed;
            var drift = new Vector2(MathF.Sin(phase / 3) * 36, -piece.FallSpeed * _age);
            var middle = (piece.Reach + drift) * flown;

            // A piece tumbles by narrowing, and is darker edge-on.
            var facing = MathF.Cos(phase);
            var (sine, cosine) = MathF.SinCos(phase * 0.4f);
            var along = new Vector2(cosine, sine) * piece.Size;
            var across = new Vector2(-sine, cosine) * (piece.Size * 0.55f * facing);
            var colour = piece.Colour.Shaded(0.7f + 0.3f * MathF.Abs(facing)).WithAlpha(alpha);

            mesh.AddPolygon(
            [
                new(middle - along - across, Anchor.Centre, colour),
                new(middle + along - across, Anchor.Centre, colour),
                new(middle + along + across, Anchor.Centre, colour),
                new(middle - along + across, Anchor.Centre, colour),
            ]);
        }
    }

    private static Piece[] Cut()
    {
        // A fixed seed cuts the same pieces each time; adding or reordering a draw below changes
        // those that follow.
        var dice = new Random(PieceCount);
        float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());

        return [.. Enumerable.Range(0, PieceCount).Select(i =>
        {
            var (sine, cosine) = MathF.SinCos(Between(0, MathF.Tau));
            var reach = new Vector2(cosine * 950, sine * 520) * Between(0.2f, 1) + new Vector2(0, 200);
            return new Piece(reach, Between(130, 270), Between(5, 12), Between(7, 13), Colours[i % Colours.Length]);
        })];
    }

    /// <summary>One scrap: where the burst throws it, and how it falls from there.</summary>
    private readonly record struct Piece(Vector2 Reach, float FallSpeed, float Spin, float Size, Colour Colour);
}
