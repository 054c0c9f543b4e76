/*
 * Builds one slanted card for the mode-selection screen and assigns its moving parts to a
 * SelectModeBtn. Add stacks the halo and edge, a mask that holds the face, a rim, a tap zone and
 * the choose button. Heights are measured from the card's centre, and Leaning shifts a part
 * sideways in proportion to its height so that it follows the slant. When the mask's fill or
 * position changes, Rim resizes the frame to match.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>A mode's card: its picture, its title and, once it is expanded, its button.</summary>
internal static class ModeCardLayout
{
    public static readonly Vector2 Size = new(380, 780);

    // What a collapsed card loses at its head and its foot.
    private const float HeadCut = 60;
    private const float FootCut = 124;

    private const float FootHeight = 292;
    private const float TitleY = -138;
    /// <summary>
    /// The height at which the button comes to rest. FaceX cancels the lean here: FaceX + ChooseY *
    /// Lean is -93.
    /// </summary>
    private const float ChooseY = -324;

    /// <summary>The game slides the button to a fixed place; the face is shifted to lie centred behind that.</summary>
    private static readonly float FaceX = -93 - ChooseY * SlantedPicture.Lean;

    private static Vector2 PictureSize => Size with { Y = Size.Y - FootHeight };

    /// <summary>
    /// SelectModeLayout calls this ahead of time and AddPicture calls it again, so both ask for the
    /// same mode at the same size. The casts drop any fraction.
    /// </summary>
    public static Texture PictureOf(EModeGame mode)
    {
        var uncut = SlantedPicture.Uncut(PictureSize);
        return Postcards.Of(mode, (int)uncut.X, (int)uncut.Y);
    }

    public static SelectModeBtn Add(SceneItem parent, EModeGame kind)
    {
        var mode = new Mode(kind, ModeCards.Of(kind));
        var area = parent.AddShape(mode.Kind.ToString(), null, Colour.Clear).Sized(Size.X, Size.Y);
        // The shape is clear, yet it must take the pointer over the whole 380 by 780 card.
        area.BlocksPointer = true;
        area.Owner.Add<Button>();

        var (card, addBadges) = mode.Look.Make(area.Owner);
        card._posMaskBtnTarget = new Vector2(0, -HeadCut);
        // 1 - 184 / 780 is about 0.764, which leaves 596 units of height in view.
        card._fillTarget = 1 - (HeadCut + FootCut) / Size.Y;
        card.chooseLines = card.AddGroup("Lines").At(Anchor.Centre, FaceX, 0, Size.X, Size.Y);
        card.chooseLines.AddHalo(mode.Colour.WithAlpha(0.75f)).Slanted();
        card.chooseLines.AddShape("Edge", Shapes.Plate, mode.Colour).Filling(-7).Slanted();

        // Twice the card's width, so that the shifted and leaning face is not cut at the sides;
        // the fill trims only its height.
        card.maskBtn = AddMask(card, "Mask", FillDirection.Downward).Sized(2 * Size.X, Size.Y);
        card.buttonImg = card.maskBtn.AddGroup("Image");
        var face = card.buttonImg.AddGroup("Face").At(Anchor.Centre, FaceX, 0, Size.X, Size.Y);
        AddPicture(face, mode);
        var padlock = AddPadlock(face, mode);
        AddIcons(card, face, mode, addBadges);
        AddTitle(card, face, mode);
        card.whiteBgChoose = face.AddShape("Flash", Shapes.Plate, Colour.White).Slanted();

        card.AddShape("Rim", Shapes.Frame, Colour.Lerp(mode.Colour, Palette.Ink, 0.25f)).Slanted()
            .Owner.Add<Rim>().Mask = card.maskBtn;

        // An expanded card takes taps and does nothing with them: only its button chooses the mode.
        card.clickZone = card.AddBareButton("Click zone").Owner;
        AddChooseButton(card, mode, padlock);
        return card;
    }

    private static UiRect AddMask(SceneItem parent, string name, FillDirection direction)
    {
        var mask = parent.AddShape(name, null, Colour.Clear);
        mask.FillDirection = direction;
        return mask.Owner.Add<Mask>().UiRect;
    }

    /// <summary>
    /// Puts a part on the card's slanted centre line: at y = 0 it stays at x = 0, and elsewhere x
    /// moves by y * Lean.
    /// </summary>
    private static T Leaning<T>(this T part, float y, float width, float height) where T : SceneItem =>
        part.At(Anchor.Centre, y * SlantedPicture.Lean, y, width, height);

    private static void AddPicture(UiRect face, Mode mode)
    {
        const float FadeHeight = 70;

        face.AddGroup("View").Leaning(FootHeight / 2, PictureSize.X, PictureSize.Y)
            .AddSlantedPicture(PictureOf(mode.Kind), PictureSize);

        // The centre is 292 + (70 - 780) / 2 = -63, so the fade covers -98 to -28, the lowest
        // strip of the picture, and softens its seam with the foot below.
        face.AddShape("Fade", null, Palette.Ink).Leaning(FootHeight + (FadeHeight - Size.Y) / 2, Size.X, FadeHeight)
            .Slanted().Ramped(Colour.White.WithAlpha(0), Colour.White);
        face.AddShape("Foot", null, Colour.White).Leaning((FootHeight - Size.Y) / 2, Size.X, FootHeight).Slanted()
            .Ramped(Palette.Ink, Colour.Lerp(Palette.Ink, mode.Colour, 0.22f));
    }

    private static SceneObject AddPadlock(UiRect face, Mode mode)
    {
        var shade = face.AddShape("Lock", Shapes.Plate, Palette.Ink.WithAlpha(0.55f)).Slanted();
        shade.AddIcon(Icons.Lock).Shadowed().Leaning(170, 84, 84);
        shade.AddPanel("Level", Palette.Pink).Leaning(88, 190, 52).AddHeading($"Level {mode.Level}", 36);
        return shade.Owner;
    }

    private static void AddIcons(SelectModeBtn card, UiRect face, Mode mode, Action<Badge> addBadges)
    {
        card.icon = AddBadge(mode.Look.Icon, mode.Look.Colour, x: 104);
        // Badges from the look land at x = -120, across from the main icon, so there is room for
        // one.
        addBadges((icon, colour) => AddBadge(icon, colour, x: -120));

        UiRect AddBadge(Sprite icon, Colour colour, float x)
        {
            var badge = face.AddShape("Badge", Shapes.Disc, Palette.Ink.WithAlpha(0.9f)).Leaning(272, 80, 80);
            badge.UiRect.AnchoredPosition += new Vector2(x, 0);
            badge.AddShape("Ring", Shapes.Ring, colour);
            badge.AddIcon(icon).Filling(17);
            return badge.UiRect;
        }
    }

    private static void AddTitle(SelectModeBtn card, UiRect face, Mode mode)
    {
        // The window spans -262 to -86, just above the collapsed card's cut at -266, so the title
        // stays in view when the card is folded. Whatever slides inside is clipped to it.
        var window = face.AddGroup("Title").Leaning(TitleY - 36, Size.X - 16, 176);
        window.Owner.Add<Mask>();
        card.tittle = window.AddGroup("Slide");
        card.tittle.AddHeading(mode.Kind.ToString(), 70).At(Anchor.Top, 10, 0, 330, 76);
        card.tittle.AddText(mode.Look.Pitch, 25).At(Anchor.Top, -8, -98, 320, 68);
        card.tittleImg = card.tittle.AddGroup("Sweep");
        card.tittleImg.AddShape("Rule", Shapes.Plate, mode.Colour).At(Anchor.Top, 0, -80, 120, 8).Slanted();
    }

    private static void AddChooseButton(SelectModeBtn card, Mode mode, SceneObject padlock)
    {
        card.maskChooseBtn = AddMask(card, "Choose mask", FillDirection.LeftToRight).Sized(Size.X + 40, 160);
        var button =
            card.maskChooseBtn.AddButton("Choose", "CHOOSE", ButtonStyle.Main).Sized(Size.X - 56, 84).OnEnter();
        card.chooseBtn = button.UiRect;
        card.whiteBgChooseBtn = button.AddShape("White", Shapes.Plate, Colour.White).Slanted();

        button.Owner.Add<SelectModeButton>(choose =>
        {
            choose.mode = mode.Kind;
            // The padlock's label reads the same mode.Level, so the level shown and the level
            // required agree.
            choose.levelRequired = mode.Level;
            choose.lockIcon = padlock;
            choose.stateTxt = button.Caption();
        });
    }

    /// <summary>Keeps a frame round whatever part of the card its mask leaves in view.</summary>
    private sealed class Rim : Component
    {
        private const float Overhang = 6;

        public UiRect Mask { get; set; } = null!;

        protected override void OnLateFrame()
        {
            var height = Size.Y * Mask.Require<Image>().FillAmount;
            // The fill starts at the top, so the visible part's centre lies above the mask's by
            // half of what is missing. Collapsed, that is -60 + (780 - 596) / 2 = 32, a span of
            // -266 to 330.
            var y = Mask.AnchoredPosition.Y + (Size.Y - height) / 2;
            this.At(Anchor.Centre, FaceX + y * SlantedPicture.Lean, y, Size.X + Overhang, height + Overhang);
        }
    }

    /// <summary>A mode, how its card looks, and the level that opens it.</summary>
    private sealed record Mode(EModeGame Kind, ModeCard Look)
    {
        public Colour Colour => Look.Colour;

        public int Level => Tables.LevelFor(Kind);
    }
}
