using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>The calendar of daily rewards. After its last day it starts again from the first.</summary>
public sealed class DailyRewardsUI : View
{
    public Button claimBtn = null!;
    public Button closeBtn = null!;
    public DailyRewardItem[] dailyRewardItems = [];

    /// <summary>The index of the day on offer.</summary>
    public int currDay;

    /// <param name="numDay">How many daily rewards the player has ever claimed.</param>
    /// <param name="isClaim">Whether one of them was claimed today.</param>
    public void CheckReceive(int numDay, bool isClaim)
    {
        currDay = Math.Max(numDay, 0) % dailyRewardItems.Length;

        // A week finished today stays ticked until tomorrow.
        var isWeekJustFinished = isClaim && numDay > 0 && currDay == 0;
        for (var day = 0; day < dailyRewardItems.Length; day++)
        {
            dailyRewardItems[day].CheckDone(day < currDay || isWeekJustFinished);
            dailyRewardItems[day].ShowStar();
        }

        if (!isClaim)
            dailyRewardItems[currDay].ShowSelect();

        claimBtn.Interactable = !isClaim;
    }

    public void ClaimReward()
    {
        claimBtn.Interactable = false;
        if (!GameData.IsDailyRewardDue)
            return;

        AnalyticsManager.LogEvent(TrackingData.Events.DailyClaimed, TrackingData.Params.Name, $"day_{currDay + 1:D2}");

        GameData.NumDailyLogin++;
        GameData.Day++;
        GameData.LastDailyLogin = GameData.TodayText;

        var today = dailyRewardItems[currDay];
        today.CheckDone(true);
        ReceiveUI.Grant(today.receiveInfors);
        GameAudio.Play(SoundID.ui_confirm);
    }

    public override void Hide()
    {
        if (!IsShowing)
            return;

        base.Hide();
        GameAudio.Play(SoundID.ui_click);
        MenuMainUI.ShowRate();
    }

    protected override void OnEnabled()
    {
        claimBtn.Clicked += ClaimReward;
        closeBtn.Clicked += Hide;
    }

    protected override void OnDisabled()
    {
        claimBtn.Clicked -= ClaimReward;
        closeBtn.Clicked -= Hide;
    }
}
