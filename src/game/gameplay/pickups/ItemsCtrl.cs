namespace KerbRush.Game;

/// <summary>A field of pickups that never runs out: those left behind jump one field's length ahead.</summary>
public sealed class ItemsCtrl : Component
{
    /// <summary>In metres.</summary>
    public const float FieldLength = 1000;

    private const float PassedByMetres = 5;

    private static readonly float[] Offsets = [0, 4.25f, -4.25f];

    public Transform[] items = [];

    public static void RandomPos(Transform item) =>
        item.LocalPosition = item.LocalPosition with { X = Dice.Pick(Offsets) };

    public void Init()
    {
        foreach (var item in items)
            RandomPos(item);
    }

    public void AnimateRoads()
    {
        if (KR_GamePlayManager.Instance?.player?.Transform.Position.Z is not { } playerZ)
            return;

        foreach (var item in items)
        {
            if (item.Position.Z >= playerZ - PassedByMetres)
                continue;

            item.Position += Vector3.UnitZ * FieldLength;
            RandomPos(item);
        }
    }

    /// <summary>Follows a shift of the origin.</summary>
    public void OutZ(float zLimit)
    {
        foreach (var item in items)
            item.Position -= Vector3.UnitZ * zLimit;
    }
}
