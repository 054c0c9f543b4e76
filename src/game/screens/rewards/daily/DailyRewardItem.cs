namespace KerbRush.Game;

/// <summary>One day of the daily reward calendar.</summary>
public sealed class DailyRewardItem : Component
{
    public ReceiveInfor[] receiveInfors = [];

    /// <summary>Marks the day that can be claimed.</summary>
    public SceneObject bgSelect = null!;

    /// <summary>Marks a day that has been claimed.</summary>
    public SceneObject tickImg = null!;

    public void ShowSelect()
    {
        bgSelect.SetActive(true);
        tickImg.SetActive(false);
    }

    public void CheckDone(bool isDone)
    {
        bgSelect.SetActive(false);
        tickImg.SetActive(isDone);
    }
}
