using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>A mode's card: its picture, its title and, once it is expanded, its button.</summary>
internal static class ModeCardLayout
{
    public static readonly Vector2 Size = new(380, 780);

    // What a collapsed card loses at its head and its foot.
    private const float HeadCut = 60;
    private const float FootCut = 124;

    private const float TitleY = -128;
    private const float ChooseY = -324;

    /// <summary>The game slides the button to a fixed place; the face is shifted to lie centred behind that.</summary>
    private static readonly float FaceX = -93 - ChooseY * SlantedPicture.Lean;

    public static T Add<T>(SceneItem parent, Mode mode) where T : SelectModeBtn, new()
    {
        var area = parent.AddShape(mode.Kind.ToString(), null, Colour.Clear).Sized(Size.X, Size.Y);
        area.BlocksPointer = true;
        area.Owner.Add<Button>();

        var card = area.Owner.Add<T>();
        card._posMaskBtnTarget = new Vector2(0, -HeadCut);
        card._fillTarget = 1 - (HeadCut + FootCut) / Size.Y;
        card.chooseLines = card.AddGroup("Lines").At(Anchor.Centre, FaceX, 0, Size.X, Size.Y);
        card.chooseLines.AddHalo(mode.Colour.WithAlpha(0.75f)).Slanted();
        card.chooseLines.AddShape("Edge", Shapes.Plate, mode.Colour).Filling(-7).Slanted();

        card.maskBtn = AddMask(card, "Mask", FillDirection.Downward).Sized(2 * Size.X, Size.Y);
        card.buttonImg = card.maskBtn.AddGroup("Image");
        var face = card.buttonImg.AddGroup("Face").At(Anchor.Centre, FaceX, 0, Size.X, Size.Y);
        AddPicture(face, mode);
        var padlock = AddPadlock(face, mode);
        AddIcons(card, face, mode);
        AddTitle(card, face, mode);
        card.whiteBgChoose = face.AddShape("Flash", Shapes.Plate, Colour.White).Slanted();

        var zone = card.AddBareButton("Click zone");
        card.clickZone = zone.Owner;
        zone.Clicked += AddChooseButton(card, mode, padlock).OnClick;
        return card;
    }

    private static UiRect AddMask(SceneItem parent, string name, FillDirection direction)
    {
        var mask = parent.AddShape(name, null, Colour.Clear);
        mask.FillDirection = direction;
        return mask.Owner.Add<Mask>().UiRect;
    }

    private static T Leaning<T>(this T part, float y, float width, float height) where T : SceneItem =>
        part.At(Anchor.Centre, y * SlantedPicture.Lean, y, width, height);

    private static void AddPicture(UiRect face, Mode mode)
    {
        var uncut = SlantedPicture.Uncut(Size);
        face.AddSlantedPicture(Postcards.Of(mode.Kind, (int)uncut.X, (int)uncut.Y), Size);

        const float FadeHeight = 110;
        const float FootHeight = 270;
        face.AddShape("Fade", null, Palette.Ink).Leaning(FootHeight + (FadeHeight - Size.Y) / 2, Size.X, FadeHeight)
            .Slanted().Ramped(Colour.White.WithAlpha(0), Colour.White.WithAlpha(0.92f));
        face.AddShape("Foot", null, Palette.Ink.WithAlpha(0.92f))
            .Leaning((FootHeight - Size.Y) / 2, Size.X, FootHeight).Slanted();
        face.AddShape("Frame", Shapes.Frame, Colour.Lerp(mode.Colour, Palette.Ink, 0.35f)).Filling(-3).Slanted();
    }

    private static SceneObject AddPadlock(UiRect face, Mode mode)
    {
        var shade = face.AddShape("Lock", Shapes.Plate, Palette.Ink.WithAlpha(0.62f)).Slanted();
        shade.AddIcon(Icons.Lock).Shadowed().Leaning(84, 84, 84);
        shade.AddPanel("Level", Palette.Pink).Leaning(4, 190, 52).AddHeading($"Level {mode.Level}", 36);
        return shade.Owner;
    }

    private static void AddIcons(SelectModeBtn card, UiRect face, Mode mode)
    {
        card.icon = face.AddIcon(mode.Icon).Shadowed().Leaning(262, 92, 92).UiRect;
        if (card is not DualBtn dual)
            return;

        card.icon.AnchoredPosition -= new Vector2(52, 0);
        dual.icon2 = face.AddIcon(Icons.Trophy, Palette.Gold).Shadowed().Leaning(250, 68, 68).UiRect;
        dual.icon2.AnchoredPosition += new Vector2(52, 0);
    }

    private static void AddTitle(SelectModeBtn card, UiRect face, Mode mode)
    {
        var window = face.AddGroup("Title").Leaning(TitleY - 36, Size.X - 16, 176);
        window.Owner.Add<Mask>();
        card.tittle = window.AddGroup("Slide");
        card.tittle.AddHeading(mode.Kind.ToString(), 70).At(Anchor.Top, 10, 0, 330, 76);
        card.tittle.AddText(mode.Pitch, 25).At(Anchor.Top, -8, -98, 320, 68);
        card.tittleImg = card.tittle.AddGroup("Sweep");
        card.tittleImg.AddShape("Rule", Shapes.Plate, mode.Colour).At(Anchor.Top, 0, -80, 120, 8).Slanted();
    }

    private static SelectModeButton AddChooseButton(SelectModeBtn card, Mode mode, SceneObject padlock)
    {
        card.maskChooseBtn = AddMask(card, "Choose mask", FillDirection.LeftToRight).Sized(Size.X + 40, 160);
        var button =
            card.maskChooseBtn.AddButton("Choose", "CHOOSE", ButtonStyle.Main).Sized(Size.X - 56, 84).OnEnter();
        card.chooseBtn = button.UiRect;
        card.whiteBgChooseBtn = button.AddShape("White", Shapes.Plate, Colour.White).Slanted();

        return button.Owner.Add<SelectModeButton>(choose =>
        {
            choose.mode = mode.Kind;
            choose.levelRequired = mode.Level;
            choose.lockIcon = padlock;
            choose.stateTxt = button.Caption();
        });
    }

    /// <summary>How a mode presents itself.</summary>
    internal sealed record Mode(EModeGame Kind, Sprite Icon, Colour Colour, string Pitch)
    {
        public int Level => Tables.LevelFor(Kind);
    }
}
