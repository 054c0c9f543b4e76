/*
 * Init chooses the panel for the run, gold and gems or challenge targets, and fills it with the
 * player's present counts. After that the Update methods each rewrite one label from the values
 * passed in; nothing is counted here. Switching panels and groups relies on the nesting of label,
 * group and panel.
 */
namespace KerbRush.Game;

/// <summary>The HUD's counters: what has been picked up, or how far a challenge has come.</summary>
/// <remarks>Each label sits in a group, and the groups sit in one of two panels.</remarks>
public sealed class TopLeftUI : Component
{
    public Label coinTxt = null!;
    public Label gemTxt = null!;
    public Label pointTxt = null!;
    public Label destroyTxt = null!;
    public Label nearmissTxt = null!;

    public void Init()
    {
        if (KR_GamePlayManager.Instance?.player is not { } player)
            return;

        var rules = Vaxel_SceneManager.Instance.Rules;
        // Collecting wins over a challenge card, so at most one panel is on, and a run that is
        // neither shows none.
        var collects = rules.IsCollecting(player.isBonus);
        var isChallenge = !collects && rules.Traits.Card == ObjectiveCard.Challenge;
        PanelOf(coinTxt).SetActive(collects);
        PanelOf(pointTxt).SetActive(isChallenge);

        if (collects)
        {
            UpdateCoin(player.gold);
            UpdateGem(player.gem);
        }
        else if (isChallenge && player.gameRequire is LvChallengeConfig challenge)
        {
            ShowTargets(player, challenge.challengeStats);
        }
    }

    public void UpdateCoin(int value) => coinTxt.Set($"{value}");

    public void UpdateGem(int value) => gemTxt.Set($"{value}");

    public void UpdatePoint(int point, int totalPoint) => pointTxt.Set($"{point}/{totalPoint}");

    public void UpdateDestroy(int numDestroy, int totalDestroy) => destroyTxt.Set($"{numDestroy}/{totalDestroy}");

    /// <summary>
    /// A count below zero is shown as zero, so -1 of 5 reads 0/5.
    /// </summary>
    public void UpdateNearmiss(int numNearmiss, int totalNearmiss) =>
        nearmissTxt.Set($"{Math.Max(numNearmiss, 0)}/{totalNearmiss}");

    private static SceneObject GroupOf(Label label) => label.Transform.Parent!.Owner;

    /// <summary>
    /// Two steps up from the label: its group, then the panel that holds the group.
    /// </summary>
    private static SceneObject PanelOf(Label label) => label.Transform.Parent!.Parent!.Owner;

    /// <summary>
    /// A points target hides the other two groups. With points 0, destroy 3 and nearmiss 0, only
    /// the destroy group shows, starting at 0/3 for a player with no wrecks. The labels of hidden
    /// groups are written as well, which does no harm to the display.
    /// </summary>
    private void ShowTargets(KR_Player player, ChallengeStats target)
    {
        var isForPoints = target.points > 0;
        GroupOf(pointTxt).SetActive(isForPoints);
        GroupOf(destroyTxt).SetActive(!isForPoints && target.destroy > 0);
        GroupOf(nearmissTxt).SetActive(!isForPoints && target.nearmiss > 0);

        UpdatePoint(player.points, target.points);
        UpdateDestroy(player.numDestroy, target.destroy);
        UpdateNearmiss(player.nearMisses, target.nearmiss);
    }
}
