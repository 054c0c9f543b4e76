namespace KerbRush.Host;

/// <summary>Makes its object move as if it were a child of another, without changing the hierarchy.</summary>
public sealed class TransformFollower : Component
{
    private Placement _offset = Placement.Origin;

    public Transform? Leader { get; private set; }

    /// <summary>How much of the way to its place the object is moved each frame, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Starts to follow, keeping the placement the two have now.</summary>
    public void Follow(Transform leader)
    {
        Leader = leader;
        _offset = Placement.Of(leader).In(Placement.Of(Transform));
    }

    protected override void OnLateFrame()
    {
        if (Leader.IsAlive())
            Placement.Between(Placement.Of(Transform), Placement.Of(Leader).Out(_offset), Weight).WriteTo(Transform);
    }
}
