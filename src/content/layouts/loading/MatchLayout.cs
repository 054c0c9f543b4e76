/*
 * Lays out the matchmaking panel and fills LoadingPvP's fields with the labels it has to write to.
 * The search card and the rival's card share one place on the right, with the rival's hidden at
 * first. The Found clip swaps them, along with the two headings, and plays the sound; it reaches
 * the parts by the names given in AddTo, so a part renamed there must be renamed in the clip too.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The matchmaking panel: the player's card, and the rival's once the search is over.</summary>
internal static class MatchLayout
{
    /// <summary>
    /// Distance of each card's middle from the centre. Cards 580 wide leave 190 free on either side
    /// of it, enough for the 260-wide "VS".
    /// </summary>
    private const float CardX = 480;

    private static readonly Vector2 CardSize = new(580, 600);

    public static LoadingPvP AddTo(SceneItem parent)
    {
        var match = parent.AddGroup("Match").Owner.Add<LoadingPvP>();
        match.AddBackdrop(Palette.Pink);
        // Waving wraps the text that the label has at this moment, so it has to come after the
        // text is set.
        match.AddHeading<RichLabel>("Finding a rival", 80).At(Anchor.Centre, 0, 430, 1200, 100).Named("Finding")
            .Waving();
        match.AddHeading("Rival found", 80, Palette.Green).At(Anchor.Centre, 0, 430, 1200, 100).Named("Found").Hidden();

        var player = AddCard(match, "Player", -CardX, Palette.Blue);
        // No texture yet: SelectedCarPicture sets it whenever the picture is enabled, so it
        // follows the player's choice at that time and not at building.
        var ownCar = AddCar(player, Palette.Blue, texture: null);

        // Mirrored, so that the two cars face each other.
        ownCar.UvRect = new Rect(1, 0, -1, 1);
        ownCar.Owner.Add<SelectedCarPicture>();
        (match.playerNameTxt, match.levelPlayerTxt, match.betPlayerTxt) = AddRacer(player);

        var seat = AddCard(match, "Search", CardX, Palette.Slate);
        seat.AddShape("Track", Shapes.Ring, Palette.Track).Sized(240, 240);
        // Three tenths of a ring, an arc of 108 degrees, turning over the full track.
        var spinner = seat.AddShape("Spinner", Shapes.Ring, Palette.Pink).Sized(240, 240).Spinning(secondsPerTurn: 0.9f);
        (spinner.FillDirection, spinner.FillAmount) = (FillDirection.Clockwise, 0.3f);
        seat.AddHeading("?", 150, Palette.Mist);

        var rival = AddCard(match, "Rival", CardX, Palette.Pink).Hidden();
        AddCar(rival, Palette.Pink, ModelPictures.Rival());
        (match.otherPlayerNameTxt, match.levelOtherPlayerTxt, match.betOtherPlayerTxt) = AddRacer(rival);

        // Added after the cards, so that it lies over them.
        var versus = match.AddGroup("Versus").Sized(260, 220);
        versus.AddShape("Glow", Shapes.Glow, Palette.Amber.WithAlpha(0.45f)).Filling(-130);
        versus.AddHeading("VS", 190).Ramped(Colour.Hex(0xFFE884), Palette.Amber).Shadowed();

        match.kmTxt =
            match.AddPanel("Distance", Palette.Slate).At(Anchor.Centre, 0, -410, 420, 96)
                .AddAmount(Icons.Flag, "", 60).Label;
        match.Owner.Add<AnimationPlayer>(motion => motion.InRealTime = true).Add(Searching(), Found());
        return match;
    }

    /// <summary>
    /// The plate is white so that the ramp alone gives its colour, from the card's colour taken 60%
    /// of the way to ink, down to ink. The frame keeps the full colour.
    /// </summary>
    private static Image AddCard(SceneItem parent, string name, float x, Colour colour)
    {
        var card = parent.AddPanel(name, Colour.White).At(Anchor.Centre, x, 0, CardSize.X, CardSize.Y)
            .Ramped(Colour.Lerp(colour, Palette.Ink, 0.6f), Palette.Ink);
        card.AddFrame(colour);
        return card;
    }

    private static TextureImage AddCar(Image card, Colour light, Texture? texture)
    {
        // The picture is stretched over this stand, so 496 by 279, which is 16 to 9, sets the
        // car's proportions.
        var stand = card.AddGroup("Stand").At(Anchor.Centre, 30, 144, 496, 279);
        stand.AddShape("Light", Shapes.Glow, light.WithAlpha(0.55f));
        return stand.AddPicture("Car", texture);
    }

    /// <summary>
    /// The x offsets follow the card's lean, about 0.24 across for each unit down: -34 gives -8,
    /// -108 gives -26 and -214 gives -52. Move a line up or down and its x should change with it.
    /// The name, number and bet start empty.
    /// </summary>
    private static (Label Name, Label Level, Label Bet) AddRacer(Image card)
    {
        var name = card.AddHeading("", 70).AsTyped().At(Anchor.Centre, -8, -34, 490, 84);
        var level = card.AddRow("Level", 12).At(Anchor.Centre, -26, -108, 400, 50);
        level.AddHeading("Level", 42, Palette.Mist).Snug();
        var number = level.AddHeading("", 42).Snug();

        var stake = card.AddPanel("Bet", Palette.Slate).At(Anchor.Centre, -52, -214, 440, 88);
        return (name, number, stake.AddAmount(Icons.Coin, "", 52, Palette.Gold).Label);
    }

    /// <summary>The panel as it was built: the heading and the spinner move by themselves.</summary>
    private static MotionClip Searching() => new(AnimationStates.PvPLoading);

    /// <summary>
    /// Every step starts at 0, so the search parts vanish in the same instant as the rival's
    /// appear. The card then slides in from 700 to the right while "VS" shrinks from 2.2 times its
    /// size.
    /// </summary>
    private static MotionClip Found() => new MotionClip(AnimationStates.PvPDone)
        .Call<LoadingPvP>(0, match => match.PlaySoundFindMatch())
        .Hide("Finding", 0)
        .Hide("Search", 0)
        .Show("Found", 0)
        .Show("Rival", 0)
        .Slide("Rival", new Vector2(700, 0), Vector2.Zero, start: 0, seconds: 0.35f, Ease.OutBack)
        .Scale("Versus", 2.2f, 1, start: 0, seconds: 0.4f, Ease.OutBack);

    /// <summary>Shows the car that the player is about to race.</summary>
    private sealed class SelectedCarPicture : Component
    {
        protected override void OnEnabled() =>
            Require<TextureImage>().Texture = ModelPictures.Car(GameData.CarInfoSelect.id);
    }
}
