namespace KerbRush.Game;

/// <summary>One slot of the lucky wheel's reel.</summary>
public sealed class SpinItem : Component
{
    /// <summary>The chance of winning this slot, in percent.</summary>
    public int ratio;

    public ReceiveInfor[] receiveInfors = [];
}
