namespace KerbRush.Game;

/// <summary>Swings its object back and forth, turning round whenever it is too far from z = 0.</summary>
public sealed class OmniDecalMovement : Component
{
    private const float TurningZ = 2;

    /// <summary>In metres a second.</summary>
    public Vector3 m_speed = Vector3.UnitZ;

    protected override void OnFrame()
    {
        Transform.Position += m_speed * Clock.Delta;

        // Only while heading outward: a short frame after a long one would otherwise turn it round again, for ever.
        var z = Transform.Position.Z;
        if (MathF.Abs(z) > TurningZ && z * m_speed.Z >= 0)
            m_speed = -m_speed;
    }
}
