using static System.FormattableString;

namespace KerbRush.Game;

/// <summary>The banner that states the objective before a mission or a challenge starts.</summary>
public sealed class ChallengeUI : Component
{
    public SceneObject iconPoint = null!;

    /// <summary>Its first child is the destroy icon, its second the near-miss icon.</summary>
    public SceneObject iconNearmiss = null!;

    public Label missionTxt = null!;
    public Label desTxt = null!;
    public AnimationPlayer animator = null!;

    public void Show(bool isChallenge)
    {
        Owner.SetActive(true);
        missionTxt.Owner.SetActive(!isChallenge);

        // The card promises the time on the clock: at the start the streak's, after a revive or more time what is
        // left, and never the time of a start long past.
        var player = KR_GamePlayManager.Instance?.player;
        switch (player?.gameRequire)
        {
            case LvChallengeConfig challenge when isChallenge:
                Describe(challenge.challengeStats, player.timeLeft);
                break;

            case LvMissionConfig mission when !isChallenge:
                Describe(mission, player.timeLeft);
                break;
        }

        animator.Play(AnimationStates.FadeIn);
    }

    public void FadeOut() => animator.Play(AnimationStates.FadeOut);

    public void Hide() => Owner.SetActive(false);

    private static string Gold(FormattableString text) => $"<color=#FFD340>{Invariant(text)}</color>";

    private static string Green(FormattableString text) => $"<color=#00D99A>{Invariant(text)}</color>";

    /// <summary>Whole seconds, as the race's clock shows them.</summary>
    private static string Within(float seconds) => $" within {Gold($"{(int)seconds}")} seconds";

    private void Describe(LvMissionConfig mission, float seconds)
    {
        iconPoint.SetActive(false);
        iconNearmiss.SetActive(false);
        missionTxt.Text = mission.isBonus ? "BONUS" : "MISSION";

        var goal = mission.isBonus
            ? "Get as much gold and gems as possible"
            : $"Complete {Green($"{mission.distance / Units.MetresPerKilometre:F1} km")}";
        desTxt.Text = goal + Within(seconds);
    }

    private void Describe(ChallengeStats target, float seconds)
    {
        var isForPoints = target.points > 0;
        var wantsNearMisses = target.nearmiss != 0;
        var wantsWrecks = target.destroy != 0 || !wantsNearMisses;
        iconPoint.SetActive(isForPoints);
        iconNearmiss.SetActive(!isForPoints);
        iconNearmiss.Transform.Children[0].Owner.SetActive(wantsWrecks);
        iconNearmiss.Transform.Children[1].Owner.SetActive(wantsNearMisses);

        var wrecks = Gold($"{target.destroy} Destroy");
        var nearMisses = Green($"{target.nearmiss} Nearmiss");
        var goal = (isForPoints, wantsWrecks, wantsNearMisses) switch
        {
            (true, _, _) => Gold($"{target.points} points"),
            (_, true, true) => $"{wrecks} and {nearMisses}",
            (_, true, false) => wrecks,
            _ => nearMisses,
        };
        desTxt.Text = $"Get {goal}{Within(seconds)}";
    }
}
