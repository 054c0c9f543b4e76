/*
 * Registers a builder for the objective banner under the path that GameplayUI names, so Register
 * has to run before the banner is asked for there. Build lays out a band, a heading and a tab,
 * gives them to ChallengeUI with the texts still empty, and adds the clips for coming and going.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The banner that states a mission's or a challenge's objective above the count-down.</summary>
public static class ObjectiveLayout
{
    public static void Register() => Assets.Register(GameplayUI.BannerPath, Build);

    private static SceneObject Build()
    {
        var root = UiRect.Create(nameof(ChallengeUI)).Across(Anchor.Top, -92, 132);
        var banner = root.Owner.Add<ChallengeUI>();
        root.AddBand(Palette.Gold);
        banner.desTxt = root.AddHeading<RichLabel>("", 62).Filling(160, 0, 160, 14).Named("Objective");

        var tab = root.AddShape("Tab", Shapes.Plate, Palette.Gold).Slanted().At(Anchor.Top, 0, 50, 280, 72);
        banner.missionTxt = tab.AddHeading("", 54, Palette.Ink);
        banner.iconPoint = tab.AddIcon(Icons.Star, Palette.Ink).Sized(54, 54).Owner;

        // This row shares the tab with the mission text and the single icon, and is handed over as
        // one object so that its two icons switch together.
        var icons = tab.AddRow("Icons", 24);
        icons.AddIcon(Icons.Crash, Palette.Ink).Sized(56, 56);
        icons.AddIcon(Icons.NearMiss, Palette.Ink).Sized(54, 54);
        banner.iconNearmiss = icons.Owner;

        // The empty path means the banner itself; the others must match the part names above. The
        // objective enters from 260 to the right and leaves to 260 on the left, so it keeps one
        // direction.
        banner.animator = root.Owner.Add<AnimationPlayer>(player => player.InRealTime = true).Add(
            new MotionClip(AnimationStates.FadeIn)
                .Fade("", 0, 1, 0.1f, 0.2f)
                .Scale("Band", new Vector3(0.2f, 1, 1), Vector3.One, 0.1f, 0.35f, Ease.OutCubic)
                .Scale("Tab", 1.6f, 1, 0.1f, 0.3f, Ease.OutBack)
                .Slide("Objective", new(260, 0), Vector2.Zero, 0.1f, 0.4f, Ease.OutCubic),
            new MotionClip(AnimationStates.FadeOut)
                .Fade("", 1, 0, 0, 0.2f)
                .Slide("Objective", Vector2.Zero, new(-260, 0), 0, 0.2f, Ease.InQuad));
        return root.Owner;
    }
}
