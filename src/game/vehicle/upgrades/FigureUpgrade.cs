using System.Diagnostics.CodeAnalysis;

namespace KerbRush.Game;

/// <summary>An upgrade that moves one of the car's figures, in even steps, from stock to a best value.</summary>
public abstract class FigureUpgrade : UpgradePart
{
    /// <summary>A template value that has not been read from the car yet.</summary>
    protected const float Unread = -1;

    /// <summary>How much better the highest level is than the template.</summary>
    public float efficiency = 1.2f;

    /// <summary>The error that is logged when the car lacks the part that this upgrades.</summary>
    protected abstract string MissingPartError { get; }

    public override void Restore()
    {
        base.Restore();
        UpdateStats();
    }

    /// <summary>The figure at the present level. The first call takes the car's figure as the template's.</summary>
    protected float Upgraded(ref float template, float present)
    {
        if (template <= 0)
            template = present;

        return Maths.Lerp(template, Best(template), (float)Level / HighestLevel);
    }

    protected virtual float Best(float template) => template * efficiency;

    /// <summary>Whether the car has a part; if not, says so and switches this upgrade off.</summary>
    protected bool Has([NotNullWhen(true)] Component? part)
    {
        if (part.IsAlive())
            return true;

        Log.Error(MissingPartError);
        Enabled = false;
        return false;
    }
}
