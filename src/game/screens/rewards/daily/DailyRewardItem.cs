namespace KerbRush.Game;

/// <summary>One day of the daily reward calendar.</summary>
public sealed class DailyRewardItem : Component
{
    public ReceiveInfor[] receiveInfors = [];

    /// <summary>Marks the day that can be claimed.</summary>
    public SceneObject bgSelect = null!;

    /// <summary>Marks a day that has been claimed.</summary>
    public SceneObject tickImg = null!;

    /// <summary>Where the day shows its last prize large: its picture and its name.</summary>
    public Image? starIcon;

    public Label? starCaption;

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

    /// <summary>Shows the star prize as it would be paid today, which for a car already owned is another.</summary>
    public void ShowStar()
    {
        if (starIcon is null || starCaption is null || receiveInfors is [])
            return;

        // A prize that stands keeps the picture that the card was laid out with, which is drawn ahead of time.
        var star = OwnedCarPrize.Replace(receiveInfors[^1]);
        if (star == receiveInfors[^1])
            return;

        starIcon.Sprite = star.icon;
        starCaption.Text = star.infor;
    }
}
