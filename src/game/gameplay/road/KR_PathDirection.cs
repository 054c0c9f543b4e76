using Brenn;

namespace KerbRush.Game;

/// <summary>Faces the way the road runs at the player; the steering assist aims by its rotation.</summary>
public sealed class KR_PathDirection : SingletonComponent<KR_PathDirection>
{
    private const float LeastHeadingSquared = 1e-10f;

    protected override void OnFrame()
    {
        var heading = KR_PathManager.Instance.GetPathAngle();
        if (heading.LengthSquared() >= LeastHeadingSquared)
            Transform.Rotation = Rotations.Facing(heading);
    }
}
