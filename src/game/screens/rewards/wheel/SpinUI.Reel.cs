namespace KerbRush.Game;

// The endless strip of slots. Distances are canvas units, and speeds are units a frame.
public sealed partial class SpinUI
{
    /// <summary>The width of a slot.</summary>
    public const float sizeItem = 444;

    /// <summary>Once the reel's left edge is past this, its first slot goes round to the end.</summary>
    public const float maxPos = -1500;

    /// <summary>How many times the winning slot goes round before the reel closes in on it.</summary>
    public const int spinRound = 3;

    public const float spinSpeed = 148;

    /// <summary>
    /// The reel that the speed and the friction are made for. With more slots it would stop short of the prize for
    /// ever, and with fewer it would hit the prize at speed.
    /// </summary>
    public const int SlotCount = 8;

    private const float Friction = 0.985f;
    private const float HalfSlot = sizeItem / 2;

    /// <summary>The reel, whose children are the slots. Its x is that of its left edge, from the marker.</summary>
    public UiRect content = null!;

    public UiRect[] items = [];

    /// <summary>The slot at the reel's left end.</summary>
    public int currItemId;

    private float ReelX
    {
        get => content.AnchoredPosition.X;
        set => content.AnchoredPosition = content.AnchoredPosition with { X = value };
    }

    private IEnumerator<Wait> TurnReelTo(int target)
    {
        var speed = spinSpeed;
        var passes = 0;
        while (passes < spinRound)
        {
            if (passes > 0)
                speed *= Friction;

            if (Advance(speed) == target)
                passes++;

            yield return Wait.Frame;
        }

        // The target has just gone round, so it is the last slot of the strip.
        var remaining = content.Size.X - Math.Abs(ReelX) - HalfSlot;
        while (remaining > 0)
        {
            speed *= Friction;
            remaining -= speed;
            Advance(speed);
            yield return Wait.Frame;
        }

        // Rounding can leave the reel a hair short of the middle of the slot, so it takes the nearest one.
        ReelX = -sizeItem * MathF.Round((Math.Abs(ReelX) - HalfSlot) / sizeItem) - HalfSlot;
    }

    /// <summary>Moves the reel to the left, and tells which slot went round to its end, if any did.</summary>
    private int? Advance(float distance)
    {
        ReelX -= distance;
        if (ReelX >= maxPos)
            return null;

        var wrapped = currItemId;
        ReelX += sizeItem;
        for (var slot = 0; slot < items.Length; slot++)
        {
            var shift = slot == wrapped ? sizeItem * (items.Length - 1) : -sizeItem;
            items[slot].AnchoredPosition += new Vector2(shift, 0);
        }

        currItemId = (wrapped + 1) % items.Length;
        return wrapped;
    }
}
