/*
 * Builds the one-colour pictures from white outlines, through the Draw, Solid and Line helpers of
 * Icons and the path builders of Pen. Holes come about in two ways: shapes joined into one outline
 * string are filled by the even-odd rule, so an inner shape is left empty, while Cut clears a
 * stroke from what is already painted. The order of a chain therefore matters, since a Cut does
 * not touch what is drawn after it.
 */
using static KerbRush.Content.Pen;

namespace KerbRush.Content;

// Modes, the figures of a race, the controls and the garage's tabs.
public static partial class Icons
{
    /// <summary>
    /// The cloth, 66 by 48, is a board of four columns and three rows, which gives squares of 66 /
    /// 4 = 16.5 by 48 / 3 = 16.
    /// </summary>
    public static Sprite Flag { get; } = Draw(c => c
        .Line("M16 12V90", 8).Line(Box(24, 15, 66, 48), 4)
        .Solid(Box(24, 15, 16.5f, 16) + Box(57, 15, 16.5f, 16) + Box(40.5f, 31, 16.5f, 16) + Box(73.5f, 31, 16.5f, 16))
        .Solid(Box(24, 47, 16.5f, 16) + Box(57, 47, 16.5f, 16)));

    public static Sprite Endless { get; } = Line("M50 50C38 26 10 28 10 50S38 74 50 50S90 28 90 50S62 74 50 50z");

    public static Sprite Target { get; } = Draw(c => c
        .Line(Circle(50, 50, 32) + "M50 7V26M50 74V93M7 50H26M74 50H93", 9).Solid(Circle(50, 50, 11)));

    public static Sprite Versus { get; } = Line("M9 25L21 75L46 25M91 30C74 16 52 34 69 49S68 84 49 71", 12);

    public static Sprite Trophy { get; } = Draw(c => c
        .Solid("M26 10H74V38Q74 60 55 65V77H71V91H29V77H45V65Q26 60 26 38z")
        .Line("M26 20H11Q10 46 32 50M74 20H89Q90 46 68 50", 7));

    public static Sprite Stopwatch { get; } = Line(Circle(50, 57, 33) + "M40 9H60M50 10V23M50 57L62 43M76 31L82 25", 9);

    /// <summary>
    /// The dashes grow from 10 to 13 to 16 toward the bottom, to match the road's perspective.
    /// </summary>
    public static Sprite Road { get; } = Draw(c => c.Solid("M33 12H67L94 88H6z").Cut("M50 14V24M50 41V54M50 72V88", 8));

    public static Sprite OneWay { get; } = Line("M29 86V16M14 33L29 15L44 33M71 86V16M56 33L71 15L86 33", 10);

    public static Sprite TwoWay { get; } = Line("M29 14V84M14 67L29 85L44 67M71 86V16M56 33L71 15L86 33", 10);

    public static Sprite NearMiss { get; } = Draw(c => c
        .Solid(Box(62, 24, 30, 54, 10) + Box(67, 37, 20, 10, 2) + Box(68, 62, 18, 7, 2))
        .Line("M44 92Q14 56 38 22", 10).Solid("M52 4L50 38L22 18z"));

    /// <summary>
    /// Six radii repeated 4 times make 24 corners, 15 degrees apart, hence twelve uneven spikes.
    /// The inner star reaches 15 and the outer one never comes nearer than 19, so the inner one is
    /// a clean hole.
    /// </summary>
    public static Sprite Crash { get; } = Solid(Burst(50, 50, 4, 47, 22, 36, 19, 42, 24) + Burst(50, 50, 6, 15, 7));

    public static Sprite Bolt { get; } = Solid("M60 4L18 57H44L38 96L82 40H55z");

    public static Sprite Speed { get; } = Draw(c => c
        .Line("M19 79A39 39 0 1 1 81 79", 10).Line("M50 58L68 36", 8).Solid(Circle(50, 58, 10)));

    public static Sprite Car { get; } = Draw(c => c
        .Solid("M20 44L28 24Q30 20 35 20H65Q70 20 72 24L80 44Q92 48 92 58V82H75V73H25V82H8V58Q8 48 20 44z"
            + "M30 43L35 28H65L70 43z" + Box(16, 53, 17, 9, 4) + Box(67, 53, 17, 9, 4)));

    public static Sprite Camera { get; } = Solid(Box(6, 27, 61, 47, 9) + "M72 44L94 29V72L72 57z");

    /// <summary>
    /// The disc overlaps the horn's body between 22 and 28 across. It has a fill of its own because
    /// in a shared outline that overlap would become a hole.
    /// </summary>
    public static Sprite Horn { get; } = Draw(c => c
        .Solid("M22 43H40Q58 41 70 22V78Q58 59 40 57H22z")
        .Solid(Circle(16, 50, 12))
        .Line("M82 50H95M81 35L91 27M81 65L91 73", 6));

    public static Sprite Throttle { get; } =
        Draw(c => c.Solid(Box(28, 7, 44, 86, 10)).Cut("M41 24H59M41 41H59M41 58H59M41 75H59", 7));

    public static Sprite BrakePedal { get; } =
        Draw(c => c.Solid(Box(10, 24, 80, 54, 10)).Cut("M28 38V64M43 38V64M57 38V64M72 38V64", 7));

    public static Sprite SteeringWheel { get; } = Draw(c => c
        .Line(Circle(50, 50, 39) + "M13 46Q50 36 87 46M50 50V87", 10).Solid(Circle(50, 49, 14)));

    public static Sprite Arrows { get; } = Solid("M42 24V76L5 50zM58 24V76L95 50z");

    public static Sprite Tilt { get; } = Draw(c =>
    {
        // The turn affects only what is drawn after it, so the two arcs stay level and the box
        // below leans 18 degrees anticlockwise. It ends the chain because RotateDegrees returns
        // nothing.
        c.Line("M12 30Q20 12 40 10M88 70Q80 88 60 90", 7).RotateDegrees(-18, 50, 50);
        c.Line(Box(15, 32, 70, 38, 7), 8);
    });

    public static Sprite Joystick { get; } = Draw(c => c.Line(Circle(50, 50, 40), 7).Solid(Circle(59, 43, 20)));

    public static Sprite Upgrade { get; } = Line("M22 48L50 20L78 48M22 80L50 52L78 80", 14);

    /// <summary>
    /// The spray is made of strokes 0.1 long, which the round caps swell into dots 8 wide.
    /// </summary>
    public static Sprite Paint { get; } = Draw(c => c
        .Solid("M18 46Q18 31 32 29V16H50V29Q64 31 64 46V86Q64 93 57 93H25Q18 93 18 86z").Cut("M16 51H66M16 76H66", 4)
        .Line("M63 18H63.1M76 11H76.1M76 25H76.1M89 7H89.1M89 19H89.1M89 32H89.1", 8));

    /// <summary>
    /// The first burst gives five tapering spokes. The second alternates between 39 and 0, so its
    /// stroke runs out from the middle and back five times and thickens them. The last cut is a dot
    /// that opens the hub.
    /// </summary>
    public static Sprite Rim { get; } = Draw(c => c
        .Line(Circle(50, 50, 40), 8)
        .Solid(Burst(50, 50, 5, 42, 15, 15))
        .Line(Burst(50, 50, 5, 39, 0), 8)
        .Cut("M50 50h0.1", 10));

    /// <summary>
    /// Of every four corners three lie at 46 and one at 41, which makes 14 notches in the tread.
    /// </summary>
    public static Sprite Tire { get; } = Draw(c => c
        .Solid(Burst(50, 50, 14, 46, 46, 46, 41) + Circle(50, 50, 24)).Line(Circle(50, 50, 13), 7));

    public static Sprite Spoiler { get; } = Draw(c => c
        .Solid("M5 24H13V32Q50 40 87 32V24H95V52H87V47Q50 55 13 47V52H5z")
        .Line("M32 50L36 74M68 50L64 74M24 76H76", 8));

    public static Sprite Plate { get; } = Draw(c => c
        .Solid(Box(4, 26, 92, 48, 8))
        .Cut("M20 40V60M33 40L22 50L33 60M44 60V40H52Q60 46 46 51L56 60M72 43L78 40V60", 5.5f));

    public static Sprite Siren { get; } = Draw(c => c
        .Solid("M28 64Q28 30 50 30Q72 30 72 64z" + Box(18, 66, 64, 14, 4))
        .Line("M50 8V20M19 19L27 28M81 19L73 28M6 46H17M83 46H94", 8));

    public static Sprite Decal { get; } = Draw(c => c
        .Line("M12 12H72L88 28V88H12z", 7).Solid("M72 12V28H88z").Solid(Burst(48, 52, 5, 28, 12)));

    public static Sprite Neon { get; } = Draw(c => c
        .Solid("M6 58L18 42Q27 33 42 33H58Q69 33 78 43L93 48V63H6z")
        .Line("M14 77H86", 7).Line("M28 90H72", 5));

    public static Sprite Engine { get; } = Draw(c => c
        .Solid("M24 34H64L73 44H80V36H94V76H80V69H73L63 81H38L29 71H18V44H24z" + "M52 41L38 60H47L44 74L59 54H50z")
        .Line("M8 44V70M8 57H18M32 21H58M45 21V34", 7));

    /// <summary>
    /// The three circles fill by turns: solid from 38 to 14, empty to 7, solid within. The wide cut
    /// must come before the last line: it clears 28 where the calliper is only 19 wide, leaving a
    /// gap of about 4.5 on either side.
    /// </summary>
    public static Sprite Brake { get; } = Draw(c => c
        .Solid(Circle(47, 53, 38) + Circle(47, 53, 14) + Circle(47, 53, 7))
        .Cut("M22 46h0.1M26 68h0.1M44 79h0.1M65 72h0.1M34 30h0.1", 6)
        .Cut("M54 20A34 34 0 0 1 80 46", 28).Line("M54 19A35 35 0 0 1 81 46", 19));
}
