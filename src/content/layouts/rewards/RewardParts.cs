namespace KerbRush.Content;

/// <summary>The cards and lights that the reward screens share.</summary>
internal static class RewardParts
{
    private const float SecondsPerTurn = 24;

    /// <summary>A card that is dark at the top and lit from below in a prize's colour.</summary>
    public static Image AddPrizeCard(this SceneItem parent, string name, Prize prize)
    {
        var card = parent.AddCard(name, Colour.White).Ramped(prize.Ground.Top, prize.Ground.Bottom);
        card.AddFrame(prize.Accent, thin: true)
            .Ramped(Colour.White.WithAlpha(0.25f), Colour.White.WithAlpha(0.9f));
        return card;
    }

    /// <summary>A slowly turning sunburst, to lie behind a prize.</summary>
    /// <param name="parent">Where it lies.</param>
    /// <param name="colour">Its tint.</param>
    /// <param name="whilePaused">For a screen that can open while the game's clock is stopped.</param>
    public static Image AddRays(this SceneItem parent, Colour colour, bool whilePaused = false)
    {
        var rays = parent.AddShape("Rays", Shapes.Rays, colour);
        return whilePaused ? rays.Turning(SecondsPerTurn) : rays.Spinning(SecondsPerTurn);
    }

    /// <summary>A prize's picture in a pool of its own light.</summary>
    public static UiRect AddPrize(this SceneItem parent, Prize prize)
    {
        var group = parent.AddGroup("Prize");
        group.AddShape("Glow", Shapes.Glow, prize.Accent.WithAlpha(0.55f)).Filling(-36);
        group.AddIcon(prize.Picture);
        return group;
    }
}
