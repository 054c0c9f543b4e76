using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>How each mode's card on the mode screen looks: its badge, its colour and its line of pitch.</summary>
/// <remarks>The picture on the card is the mode's postcard.</remarks>
internal static class ModeCards
{
    public static ModeCard Of(EModeGame mode) => mode switch
    {
        EModeGame.Mission => new(
            Icons.Flag, Palette.Gold, "Reach the finish before the clock runs out.", Plain<MissionBtn>),
        EModeGame.Endless => new(
            Icons.Endless, Palette.Blue, "Collect coins for as long as you last.", Plain<EndLessBtn>),
        EModeGame.Challenge => new(
            Icons.Target, Palette.Green, "Brush past and wreck traffic in time.", Plain<ChallengeBtn>),
        EModeGame.Dual => new(
            Icons.Versus, Palette.Pink, "Race a rival to the line for the reward.", WithTrophy),
        EModeGame.Police => throw new InvalidOperationException($"{mode} races have no card"),
    };

    private static CardParts Plain<T>(SceneObject area) where T : SelectModeBtn, new() =>
        new(area.Add<T>(), _ => { });

    // The dual's card shows what the winner takes beside the rival's badge.
    private static CardParts WithTrophy(SceneObject area)
    {
        var card = area.Add<DualBtn>();
        return new(card, badge => card.icon2 = badge(Icons.Trophy, Palette.Gold));
    }
}

/// <summary>A badge on a card's face, in the icon and ring colour given.</summary>
internal delegate UiRect Badge(Sprite icon, Colour colour);

/// <summary>A card's component, and what it adds to the face beside the mode's own badge.</summary>
internal readonly record struct CardParts(SelectModeBtn Card, Action<Badge> AddBadges);

/// <summary>The look of a mode's card; <paramref name="Make"/> adds the card's component to its area.</summary>
internal sealed record ModeCard(Sprite Icon, Colour Colour, string Pitch, Func<SceneObject, CardParts> Make);
