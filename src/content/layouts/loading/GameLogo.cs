/*
 * Assembles the logo from back to front, since later parts lie over earlier ones: halo, slab,
 * speed lines, a dark copy of the words, the bright words, then the kerb. Only the kerb moves, by
 * a looping clip that starts when the logo is shown and runs in real time.
 */
namespace KerbRush.Content;

/// <summary>The game's name on a slab, with speed lines trailing from it and a kerb running by below.</summary>
internal static class GameLogo
{
    public static readonly Vector2 Size = new(1120, 236);

    private const float StoneLength = 112;
    private const float KerbHeight = 30;

    /// <summary>The time in which a pink and a white stone go by.</summary>
    private const float KerbSeconds = 0.8f;

    /// <summary>
    /// The group fills its parent until the caller places it. Give it Size, because the kerb's
    /// width and stone count are worked out from that.
    /// </summary>
    public static UiRect AddTo(SceneItem parent)
    {
        var logo = parent.AddGroup("Logo");
        logo.AddHalo(Palette.Pink.WithAlpha(0.5f)).Slanted();
        logo.AddPanel("Slab", Colour.White).Ramped(Colour.Hex(0x1B2040), Palette.Ink)
            .AddFrame(Colour.White.WithAlpha(0.22f), thin: true);

        AddSpeedLines(logo);
        // The margins shift this copy 7 right and 7 down without resizing it (23 + 7 equals
        // KerbHeight), so it shows as an edge behind the face.
        AddWords(logo.AddGroup("Depth").Filling(7, 23, -7, 7), depth: Colour.Hex(0x8E1238));
        AddWords(logo.AddGroup("Face").Filling(0, KerbHeight, 0, 0), depth: null);
        AddKerb(logo);
        return logo;
    }

    /// <summary>
    /// With a depth colour both ends of each ramp are the same, which gives flat words; null gives
    /// the two-coloured face.
    /// </summary>
    private static void AddWords(SceneItem parent, Colour? depth)
    {
        var words = parent.AddRow("Words", 36);
        words.AddHeading("Kerb", 216).Snug().Ramped(depth ?? Colour.White, depth ?? Colour.Hex(0xC9D3F0));
        words.AddHeading("Rush", 216).Snug().Ramped(depth ?? Colour.Hex(0xFFE884), depth ?? Palette.Amber);
    }

    private static void AddSpeedLines(SceneItem logo)
    {
        (float Y, float Length, Colour Colour)[] lines =
            [(58, 260, Palette.Gold), (14, 380, Colour.White), (-30, 200, Palette.Pink)];
        foreach (var (y, length, colour) in lines)
        {
            var tip = 84 + y * SlantedPicture.Lean;
            logo.AddShape("Line", Shapes.Plate, colour).At(Anchor.Left, tip - length, y, length, 16).Slanted()
                .Ramped(Colour.White.WithAlpha(0), Colour.White, horizontal: true);
        }
    }

    private static void AddKerb(SceneItem logo)
    {
        var kerb = logo.AddGroup("Kerb").At(Anchor.Bottom, -24, 8, Size.X - 40, KerbHeight - 8);
        kerb.Owner.Add<Mask>();

        var stones = kerb.AddRow("Stones", 0, Anchor.Left).Filling(-StoneLength, -2, 0, -2);
        // Makes 1120 / 112 + 3 = 13 stones, 1456 long. The row starts one stone left of the mask
        // and slides two more, so its end only comes back to 1120, still past the mask's 1080. Two
        // stones are one pink and white pair, so the loop restarts without a jump.
        for (var stone = 0; stone < Size.X / StoneLength + 3; stone++)
        {
            stones.AddShape("Stone", Shapes.Plate, stone % 2 == 0 ? Palette.Pink : Colour.White)
                .Slanted().Sized(StoneLength, KerbHeight);
        }

        kerb.Owner.Add<AnimationPlayer>(player => (player.InRealTime, player.PlaysOnEnable) = (true, true)).Add(
            new MotionClip("Run")
                .Slide("Stones", Vector2.Zero, new Vector2(-2 * StoneLength, 0), 0, KerbSeconds, Ease.Linear)
                .Looping());
    }
}
