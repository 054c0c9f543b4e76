namespace KerbRush.Game;

/// <summary>A cell of the garage that shows a picture of its part.</summary>
public abstract class PicturedPartCell : PartCell
{
    public virtual void Initialize(int place, Sprite sprite, bool isUnlocked)
    {
        ShowPicture(sprite);
        status = isUnlocked ? EStatus.None : EStatus.Locked;
        SetUp(place, isUnlocked);
    }
}
