namespace Frell;

/// <summary>Changes a graphic's colour. The changes of several on one object add up.</summary>
public sealed class GraphicProvider : RangeProvider<Colour>
{
    /// <summary>The graphic of its own object when unset.</summary>
    public Graphic? graphic;

    private Colour startColor;

    protected override Tween? BuildTween()
    {
        graphic ??= Find<Graphic>();
        if (graphic is not { } tinted)
            return null;

        // A provider that is already at work on this graphic is the only one that still knows its rest colour.
        var team = FindAll<GraphicProvider>();
        var earlier = Array.Find(team, other => other.graphic == tinted && other.runningTween is not null);
        startColor = earlier?.startColor ?? tinted.Colour;
        Begin(tinted, startColor, colour => tinted.Colour = colour);

        if (team.Length == 1)
            return tinted.TintTo(to, settings.duration);

        Log.Info("Found multiple GraphicProvider entering color mixing mode!");
        return tinted.TintBy(to + from * -1, settings.duration);
    }
}
