using Brenn;

namespace KerbRush.Content;

/// <summary>What whole screens are made of: the view, what lies behind it, its title and its dialog.</summary>
public static class Screens
{
    /// <summary>The gap between the window's edge and what is pinned to it.</summary>
    public const float Margin = 48;

    private const float DialogHeaderHeight = 84;

    /// <summary>A view that fills the window, outside any scene.</summary>
    public static T Create<T>(int depth, TransitionType transition = TransitionType.Fade) where T : View, new()
    {
        var root = UiRect.Create(typeof(T).Name).Stretch().Owner;
        root.Add<UiGroup>();
        if (transition != TransitionType.None)
            root.Add<UITransition>(motion => Arrange(motion, transition));

        return root.Add<T>(view => view.depth = depth);
    }

    /// <summary>
    /// Makes the entrance, the first of the player's clips, the view's opening: the view takes keys once it is over,
    /// so that a key meant for the screen before cannot skip what this one has to show.
    /// </summary>
    public static AnimationPlayer OpensWith(this View view, AnimationPlayer entrance)
    {
        view.GetOrAdd<UITransition>()._openingTweenSettings =
            new TweenSettings { transition = TransitionType.Animation, animationClip = entrance };
        return entrance;
    }

    /// <summary>Darkens what lies behind a popup, and keeps the pointer and the keys from it.</summary>
    public static Image AddDim(this SceneItem parent, float darkness = 0.78f)
    {
        var dim = parent.AddShape("Dim", null, Palette.Ink.WithAlpha(darkness));
        dim.BlocksPointer = true;
        return dim;
    }

    /// <summary>
    /// A night-blue ground with streaks of light and drifting chequers, for a screen with no 3D picture behind it.
    /// </summary>
    public static Image AddBackdrop(this SceneItem parent, Colour? accent = null)
    {
        var ground = parent.AddShape("Backdrop", null, Colour.White).Ramped(Colour.Hex(0x1A2148), Colour.Hex(0x080A14));
        ground.BlocksPointer = ground.IsOpaque = true;

        var light = accent ?? Palette.Blue;
        ground.AddChequers(light.WithAlpha(0.1f));

        (float Place, float Width, float Alpha)[] streaks =
            [(0.08f, 190, 0.07f), (0.17f, 36, 0.1f), (0.7f, 14, 0.16f), (0.8f, 260, 0.08f), (0.93f, 80, 0.12f)];
        foreach (var (place, width, alpha) in streaks)
        {
            var streak = ground.AddShape("Streak", Shapes.Plate, light.WithAlpha(alpha)).Slanted()
                .Ramped(Colour.White.WithAlpha(0), Colour.White).UiRect;
            (streak.AnchorMin, streak.AnchorMax) = (new Vector2(place, 0), new Vector2(place, 1));
            streak.SizeDelta = new Vector2(width, 20);
        }

        return ground;
    }

    /// <summary>The back button in the top left corner, on Escape, with the screen's title beside it.</summary>
    public static (Button Back, Label Title) AddHeader(this SceneItem parent, string title)
    {
        var back = parent.AddIconButton("Back", Icons.Back, ButtonStyle.Plain).At(Anchor.TopLeft, Margin, -28, 112, 80)
            .OnEscape();
        var heading =
            parent.AddHeading(title, 68).Shadowed().Aligned(Anchor.Left).At(Anchor.TopLeft, Margin + 144, -28, 620, 80);
        return (back, heading.Named("Title"));
    }

    /// <summary>
    /// A popup's box in the middle of the window, with its title on a slanted tab across the top edge.
    /// </summary>
    public static UiRect AddDialog(
        this SceneItem parent, string title, float width, float height, Colour? accent = null)
    {
        var colour = accent ?? Palette.Gold;
        var dialog = parent.AddGroup("Container").Sized(width, height);
        if (parent.Find<UITransition>() is { _openingTweenSettings.transition: TransitionType.Scale } transition)
            transition.contentUI = dialog;

        dialog.AddHalo(Colour.Black.WithAlpha(0.55f));
        dialog.AddCard("Box", Colour.White).Ramped(Colour.Hex(0x1D2340), Colour.Hex(0x0D101E))
            .AddFrame(Colour.White.WithAlpha(0.12f), thin: true);
        dialog.AddShape("Edge", Shapes.Plate, colour).Across(Anchor.Top, 0, 8);

        var tabWidth = Math.Min(width - 240, 140 + 27 * title.Length);
        dialog.AddPanel("Header", colour).At(Anchor.Top, 0, DialogHeaderHeight / 2 - 4, tabWidth, DialogHeaderHeight)
            .AddHeading(title, 54, colour == Palette.Pink ? Colour.White : Palette.Ink)
            .Filling(28, 0, 28, 0)
            .Named("Title");
        return dialog;
    }

    /// <summary>The cross in a dialog's corner, on Escape.</summary>
    public static Button AddCloseButton(this SceneItem dialog) =>
        dialog.AddIconButton("Close", Icons.Close, ButtonStyle.Danger, 36).At(Anchor.TopRight, 20, 28, 88, 68)
            .OnEscape();

    private static void Arrange(UITransition motion, TransitionType transition)
    {
        motion._openingTweenSettings = transition == TransitionType.Scale
            ? new TweenSettings
            {
                transition = transition,
                useEase = true,
                ease = Ease.OutBack,
                initScale = new Vector3(0.8f),
            }
            : new TweenSettings { transition = transition, time = 0.2f, useEase = true };
        motion._closingTweenSettings = new TweenSettings { transition = TransitionType.Fade, time = 0.12f };
    }
}
