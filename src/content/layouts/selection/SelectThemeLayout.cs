/*
 * Builds the map-selection screen and assigns its buttons to SelectThemeUI. Build adds the header,
 * a row of maps scaled to fit, and a footer with the two street buttons and Play, then registers
 * three motion clips. AddMap and AddStreet make both looks of a button, plain and chosen, and hand
 * the part that tells them apart to the component they return; for streets, ChosenByAlpha helps.
 * The clips refer to Header, Maps and Footer by name, so those names must match the ones given in
 * Build.
 */
using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>A map for each theme, the two kinds of street, and Play.</summary>
internal static class SelectThemeLayout
{
    private const float MapGap = 26;
    /// <summary>
    /// Four maps with three gaps take 1662 units, within this width; five take 2084.
    /// </summary>
    private const float MapsWidth = 1800;

    // A row of more maps than fit is shrunk, to keep this far from either edge of the canvas.
    private const float Margin = 24;

    public static readonly Vector2 MapSize = new(396, 580);

    /// <summary>
    /// Enum.GetValues orders the themes by numeric value, so a theme added to the enum gets a map
    /// here, placed by its value.
    /// </summary>
    public static SelectThemeUI Build() => Build(Enum.GetValues<EThemeScenes>());

    /// <param name="themes">The maps, from left to right.</param>
    internal static SelectThemeUI Build(IReadOnlyList<EThemeScenes> themes)
    {
        var view = Screens.Create<SelectThemeUI>(ScreenDepths.SelectTheme, TransitionType.None);
        view.AddBackdrop();
        view._backButton = view.AddGroup("Header").AddHeader("Select map").Back;

        var maps = view.AddRow("Maps", MapGap).At(Anchor.Centre, 0, 44, MapsWidth, MapSize.Y);
        view._themeButtons = [.. themes.Select(theme => AddMap(maps, theme))];
        // The scale depends on how many maps were made, so it comes after them. One step along the
        // row is 396 + 26 = 422.
        var scale = SlantedPicture.RowScale(view._themeButtons.Length, MapSize.X + MapGap, MapSize, Margin);
        maps.UiRect.LocalScale = new Vector3(scale);

        var footer = view.AddGroup("Footer").At(Anchor.Centre, -70, -400, 1690, 120);
        var streets = footer.AddRow("Streets", 20, Anchor.Left);
        view._streetButtons =
        [
            AddStreet(streets, EStreetWays.OneWay, "One way", Icons.OneWay),
            AddStreet(streets, EStreetWays.TwoWay, "Two way", Icons.TwoWay),
        ];
        view._playButton = footer.AddButton("Play", "Play", ButtonStyle.Main, Icons.Play, 68)
            .At(Anchor.Right, 0, 0, 440, 120).OnEnter();

        view.Owner.Add<AnimationPlayer>(player => player.InRealTime = true).Add(
            Passage(AnimationStates.FadeIn, from: 500, to: 0, seconds: 0.4f),
            Passage(AnimationStates.FadeOut, from: 0, to: -700, seconds: 0.45f),
            Passage("Back", from: 0, to: 500, seconds: 0.24f));
        return view;
    }

    public static Texture PictureOf(EThemeScenes theme)
    {
        var uncut = SlantedPicture.Uncut(MapSize);
        return Postcards.Of(theme, (int)uncut.X, (int)uncut.Y);
    }

    private static ThemeButton AddMap(SceneItem row, EThemeScenes theme)
    {
        const float CaptionHeight = 96;

        var button = row.AddBareButton(theme.ToString()).Sized(MapSize.X, MapSize.Y);
        button.AddSlantedPicture(PictureOf(theme), MapSize);
        AddCaption(button, Palette.Panel, Colour.White);
        button.AddShape("Frame", Shapes.Frame, Palette.Slate.WithAlpha(1)).Filling(-3).Slanted();

        var selected = button.AddGroup("Selected");
        AddCaption(selected, Palette.Gold, Palette.Ink);
        selected.AddShape("Frame", Shapes.Frame, Palette.Gold).Filling(-3).Slanted();
        selected.AddShape("Outer frame", Shapes.Frame, Palette.Gold).Filling(-6).Slanted();
        selected.AddShape("Tick", Shapes.Disc, Palette.Gold).At(Anchor.TopRight, 36, -18, 64, 64)
            .AddIcon(Icons.Check, Palette.Ink).Filling(13);

        return button.Owner.Add<ThemeButton>(
            map => (map.name, map.button, map.selected) = (theme, button, selected.Owner));

        // The caption's centre lies (580 - 96) / 2 = 242 below the map's, so it shifts by -242 *
        // Lean to stay within the slanted edges.
        void AddCaption(SceneItem parent, Colour ground, Colour ink) => parent.AddPanel("Caption", ground)
            .At(Anchor.Bottom, (CaptionHeight - MapSize.Y) / 2 * SlantedPicture.Lean, 0, MapSize.X, CaptionHeight)
            .AddHeading(theme.ToString(), 60, ink);
    }

    private static StreestButton AddStreet(SceneItem row, EStreetWays ways, string caption, Sprite icon)
    {
        var button = row.AddBareButton(ways.ToString()).Sized(350, 96);
        var face = button.AddPanel("Face", Palette.Slate);
        AddCaption(face, Palette.Mist);

        var chosen = button.AddPanel("Chosen", Palette.Blue);
        AddCaption(chosen, Palette.Ink);
        chosen.AddIcon(Icons.Check, Palette.Ink).At(Anchor.Right, -24, 0, 38, 38);
        // The watcher sits on the face, not on the mark, so switching the mark off leaves the
        // watcher running.
        face.Owner.Add<ChosenByAlpha>().Mark = chosen.Owner;

        // Here selected is the face's image, not the chosen panel; its alpha is what ChosenByAlpha
        // reads.
        return button.Owner.Add<StreestButton>(
            street => (street.name, street.button, street.selected) = (ways, button, face));

        void AddCaption(SceneItem parent, Colour ink)
        {
            parent.AddIcon(icon, ink).At(Anchor.Left, 30, 0, 56, 56);
            parent.AddHeading(caption, 44, ink).Aligned(Anchor.Left).Filling(100, 0, 60, 0);
        }
    }

    /// <summary>The screen's parts slide sideways, and show only where they are at rest.</summary>
    private static MotionClip Passage(string state, float from, float to, float seconds)
    {
        // A clip that ends at 0 is an entrance: it fades in and slows to a stop. The others fade
        // out and gather speed: FadeOut leaves towards -700, Back towards 500, the side FadeIn
        // came from.
        var arrives = to == 0;
        var ease = arrives ? Ease.OutCubic : Ease.InCubic;
        // The footer covers half the distance in the same time: 250 units while the maps cover
        // 500.
        var clip = new MotionClip(state)
            .Slide("Maps", new Vector2(from, 0), new Vector2(to, 0), 0, seconds, ease)
            .Slide("Footer", new Vector2(from / 2, 0), new Vector2(to / 2, 0), 0, seconds, ease);

        foreach (var part in (string[])["Header", "Maps", "Footer"])
            clip.Fade(part, arrives ? 0 : 1, arrives ? 1 : 0, 0, seconds, ease);

        return clip;
    }

    /// <summary>Half-faded is a weak way to say "not this one", so the chosen face is covered in colour.</summary>
    private sealed class ChosenByAlpha : Component
    {
        public SceneObject Mark { get; set; } = null!;

        /// <summary>
        /// At an alpha of 1 or more the mark covers the face; anything less hides it.
        /// </summary>
        protected override void OnLateFrame() => Mark.SetActive(Require<Image>().Alpha >= 1);
    }
}
