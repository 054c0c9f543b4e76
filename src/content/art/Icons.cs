/*
 * Holds the general icons and the helpers that the whole Icons class draws with. Each property
 * keeps the sprite that its initialiser makes once through Draw, which hands a canvas of 100 by
 * 100 to a drawing function. Solid and Line exist in two forms: given only an outline they make a
 * whole sprite, and called on a canvas they paint white and return it, so that calls chain with
 * Pen's Cut.
 */
using SkiaSharp;
using static KerbRush.Content.Pen;

namespace KerbRush.Content;

/// <summary>The icons, each drawn on a grid of 100. All but the currencies are white, to be tinted.</summary>
public static partial class Icons
{
    /// <summary>
    /// These are constants, so the initialisers spread over this partial class can use them
    /// whatever order those run in.
    /// </summary>
    private const int Grid = 100;
    private const float LineWidth = 11;

    public static Sprite Back { get; } = Line("M62 20L32 50L62 80", 15);

    public static Sprite Next { get; } = Line("M38 20L68 50L38 80", 15);

    public static Sprite Close { get; } = Line("M24 24L76 76M76 24L24 76", 14);

    public static Sprite Check { get; } = Line("M18 53L40 75L83 27", 15);

    public static Sprite Plus { get; } = Line("M50 20V80M20 50H80", 16);

    /// <summary>
    /// Stroking the same outline that was filled rounds the corners and grows the shape by half the
    /// line width, 5.5 on each side.
    /// </summary>
    public static Sprite Play { get; } = Draw(c => c.Solid("M30 20L80 50L30 80z").Line("M30 20L80 50L30 80z"));

    public static Sprite Pause { get; } = Solid(Box(23, 17, 19, 66, 4) + Box(58, 17, 19, 66, 4));

    public static Sprite Home { get; } = Solid("M50 10L94 50H81V87H59V62H41V87H19V50H6z");

    public static Sprite Retry { get; } = Draw(c => c.Line("M79 60A31 31 0 1 1 69 28", 13).Solid("M88 10V46H52z"));

    /// <summary>
    /// Each of the 8 teeth takes six corners: 44, 45, 44 for its top and 33, 32, 33 for the gap.
    /// The circle becomes the axle hole.
    /// </summary>
    public static Sprite Settings { get; } = Solid(Burst(50, 50, 8, 45, 44, 33, 32, 33, 44) + Circle(50, 50, 14));

    public static Sprite Power { get; } = Line("M50 12V48M30 26A33 33 0 1 0 70 26");

    public static Sprite Info { get; } = Draw(c => c.Solid(Circle(50, 50, 43)).Cut("M50 47V72M50 28V28.1", 12));

    public static Sprite Warning { get; } = Draw(c => c
        .Solid("M50 14L90 83H10z").Line("M50 14L90 83H10z").Cut("M50 36V57M50 74V74.1", 10));

    public static Sprite Lock { get; } = Draw(c => c
        .Line("M33 46V32A17 17 0 0 1 67 32V46").Solid(Box(18, 44, 64, 46, 8)).Cut("M50 60V74", 10));

    public static Sprite Star { get; } = Draw(c => c.Solid(Burst(50, 54, 5, 43, 20)).Line(Burst(50, 54, 5, 43, 20), 6));

    public static Sprite Edit { get; } =
        Draw(c => c.Solid("M12 88L18 63L68 13Q72 9 76 13L87 24Q91 28 87 32L37 82z").Cut("M58 20L80 42", 5));

    /// <summary>Marks whatever is had by watching an ad.</summary>
    public static Sprite Video { get; } = Solid(Box(6, 19, 88, 62, 14) + "M40 34L67 50L40 66z");

    public static Sprite Gift { get; } = Draw(c => c
        .Solid(Box(10, 32, 80, 18, 3) + Box(17, 55, 66, 36, 3)).Cut("M50 36V92", 8)
        .Line("M50 30C40 4 16 16 30 28zM50 30C60 4 84 16 70 28z", 7));

    public static Sprite Calendar { get; } = Draw(c => c
        .Solid(Box(11, 17, 78, 73, 9)).Cut("M10 37H90", 5).Cut("M35 63L46 74L66 53", 9).Line("M32 10V22M68 10V22", 9));

    /// <summary>
    /// The hub is filled after the spokes are cut, or they would run through it. The marker's
    /// outline is first cut 7 wide and then filled, which leaves a clear gap of 3.5 between it and
    /// the wheel.
    /// </summary>
    public static Sprite LuckyWheel { get; } = Draw(c => c
        .Solid(Circle(50, 54, 41)).Cut("M50 20V88M16 54H84M26 30L74 78M74 30L26 78" + Circle(50, 54, 33), 4)
        .Solid(Circle(50, 54, 9)).Cut("M39 5H61L50 27z", 7).Solid("M39 5H61L50 27z"));

    public static Sprite Person { get; } = Solid(Circle(50, 31, 20) + "M13 90Q13 57 50 57Q87 57 87 90z");

    public static Sprite Music { get; } = Draw(c => c
        .Line("M37 74V24L81 14V64", 9).Solid("M37 24L81 14V30L37 40z").Solid(Circle(26, 75, 15) + Circle(70, 65, 15)));

    public static Sprite Speaker { get; } = Draw(c => c
        .Solid("M8 37H27L50 16V84L27 63H8z").Line("M63 36Q73 50 63 64M75 23Q96 50 75 77", 8));

    public static Sprite Display { get; } = Line(Box(11, 17, 78, 52, 6) + "M50 70V84M32 85H68", 9);

    /// <summary>
    /// The even-odd rule fills the rays down to radius 26, leaves a ring empty down to 20, and
    /// fills the disc within.
    /// </summary>
    public static Sprite Sun { get; } = Solid(Burst(50, 50, 10, 46, 32) + Circle(50, 50, 26) + Circle(50, 50, 20));

    public static Sprite Shield { get; } = Draw(c => c
        .Solid("M50 7L86 20V50Q86 78 50 94Q14 78 14 50V20z").Cut("M34 50L46 62L67 38", 9));

    public static Sprite Draw(Action<SKCanvas> draw) => Sprite.Paint(Grid, Grid, draw);

    private static Sprite Solid(string outline) => Draw(canvas => canvas.Solid(outline));

    private static Sprite Line(string outline, float width = LineWidth) => Draw(canvas => canvas.Line(outline, width));

    /// <summary>
    /// Painting goes through Fill, so an overlap within one outline is a hole. Shapes that should
    /// merge need separate calls.
    /// </summary>
    private static SKCanvas Solid(this SKCanvas canvas, string outline) => canvas.Fill(outline, Colour.White);

    private static SKCanvas Line(this SKCanvas canvas, string outline, float width = LineWidth) =>
        canvas.Stroke(outline, Colour.White, width);
}
