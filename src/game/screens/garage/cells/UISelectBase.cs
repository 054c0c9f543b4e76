namespace KerbRush.Game;

/// <summary>A cell of one of the showroom's lists.</summary>
public class UISelectBase : Component
{
    public EStatus status;

    /// <summary>Set in the template, so all the cells of a list are bought the same way.</summary>
    public EBuyType unlockType;

    public int index;

    /// <summary>How a cell stands.</summary>
    public enum EStatus
    {
        None = 0,
        Selected = 1,
        Locked = 2,
    }
}
