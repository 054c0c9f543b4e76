/*
 * Carries a single icon from its source to its target and back into the pool. AddPaths must
 * prepare the run once before any icon moves. An icon then either drops first and flies on when
 * the drop ends, or flies at once, and Land ends both ways. The icons of a run share its settings
 * but draw their own random times and offsets.
 */
namespace Brenn;

// The drop and the flight of one icon.
public sealed partial class UIParticle
{
    private const int PointsPerBezier = 3;
    private const int FewestCatmullRomPoints = 4;

    /// <summary>Gives a run a path of its own that leads from its source to its target.</summary>
    private static void AddPaths(EffectSetting run)
    {
        // The run is a shallow copy that still shares the preset's list. Without a new list, this
        // run's points would pile up in the preset.
        run.paths = [.. run.paths ?? []];

        if (run.typeMove == TypeMove.Beziers)
        {
            // The waypoint comes first in each triple, so the last one is third from the end:
            // index 3 in a list of 6. A list of one or two points stays as it is, and FaultInPath
            // rejects it later.
            if (run.paths.Count == 0)
                run.paths.AddRange(run.pointTarget, run.pointSpawn, run.pointTarget);
            else if (run.paths.Count >= PointsPerBezier)
                run.paths[^PointsPerBezier] = run.pointTarget;

            return;
        }

        // The ends are added only where missing: two points of the preset's own become four, just
        // enough for CatmullRom. After this the list is not empty, so its last element can be
        // read.
        if (!run.paths.Contains(run.pointSpawn))
            run.paths.Insert(0, run.pointSpawn);

        if (run.paths[^1] != run.pointTarget)
            run.paths.Add(run.pointTarget);
    }

    private static void DoDropEffect(Transform icon, EffectSetting run)
    {
        var seconds = run.timeDrop.RandomValue;
        var drop = icon.MoveTo(run.pointSpawn + Dice.InSphere * run.sphereRadius, seconds)
            .Delayed(run.delayDrop.RandomValue);

        if (run.isScaleDrop)
        {
            icon.LocalScale = new Vector3(run.scaleDropStart);
            // The scale draws a delay of its own, so it may outlast the drop.
            icon.ScaleTo(run.scaleDropEnd, seconds).Delayed(run.delayDrop.RandomValue).Eased(run.easeDrop);
        }

        Shaped(drop, run.typeAnimationDrop, run.easeDrop, run.curveDrop).Then(() =>
        {
            // Stops a drop scale that is still running, which would otherwise compete with the
            // scale of the flight.
            Tween.KillAll(icon);
            DoMoveTarget(icon, run);
        });
    }

    private static void DoMoveTarget(Transform icon, EffectSetting run)
    {
        if (FaultInPath(run) is { } fault)
        {
            // An icon that cannot fly is returned at once, so that it does not stay on screen.
            Logg.LogError(fault);
            Land(icon);
            return;
        }

        var seconds = run.timeMove.RandomValue;
        // Drawn once and used for both scale and movement, so that they start and end together.
        var delay = run.delayMove.RandomValue;

        if (run.isScaleMove)
        {
            icon.LocalScale = new Vector3(run.scaleMoveStart);
            icon.ScaleTo(run.scaleMoveTarget, seconds).Delayed(delay).Eased(run.easeMove);
        }

        Shaped(Fly(icon, run, seconds), run.typeAnimationMove, run.easeMove, run.curveMove)
            .Delayed(delay)
            .Then(() => Land(icon));
    }

    /// <summary>
    /// Relies on AddPaths having set the list. Four Bezier points fail, since 4 is no multiple of
    /// 3.
    /// </summary>
    private static string? FaultInPath(EffectSetting run) => run.typeMove switch
    {
        TypeMove.Beziers when run.paths!.Count % PointsPerBezier != 0 =>
            "CubicBezier paths must contain waypoints in multiple of 3",
        TypeMove.CatmullRom when run.paths!.Count < FewestCatmullRomPoints =>
            "CatmullRom paths must contain at least 4 waypoints",
        TypeMove.Straight or TypeMove.Beziers or TypeMove.CatmullRom or TypeMove.Path or TypeMove.DoJump
            or TypeMove.Around or TypeMove.Sin => null,
    };

    private static Tween Fly(Transform icon, EffectSetting run, float seconds) => run.typeMove switch
    {
        TypeMove.Beziers => icon.MoveAlong(run.paths!, seconds, PathShape.CubicBezier),
        TypeMove.CatmullRom => icon.MoveAlong(run.paths!, seconds, PathShape.CatmullRom),
        TypeMove.Path => icon.MoveAlong(run.paths!, seconds),
        TypeMove.DoJump => icon.JumpTo(run.pointTarget, run.jumpPower.RandomValue, run.jumpNumber, seconds),
        TypeMove.Around => icon.MoveAlong(Detour(run), seconds, PathShape.CatmullRom),
        TypeMove.Sin => icon.MoveAlong(Wave(run), seconds, PathShape.CatmullRom),
        TypeMove.Straight => icon.MoveTo(run.pointTarget, seconds),
    };

    private static Vector3[] Detour(EffectSetting run)
    {
        // The offset is measured from the source, not from halfway to the target.
        Vector3 offset = new(run.midPointOffsetX.RandomValue, run.height.RandomValue, run.midPointOffsetZ.RandomValue);
        return [run.pointSpawn, run.pointSpawn + offset, run.pointTarget];
    }

    private static IEnumerable<Vector3> Wave(EffectSetting run)
    {
        // At least one step, so that a count of 1 or less does not divide by zero.
        var steps = Math.Max(run.pointsCount - 1, 1);

        for (var i = 0; i <= steps; i++)
        {
            var share = (float)i / steps;
            // One full wave, zero at both ends. Five points rise at share 0.25 and dip at 0.75,
            // each by a height drawn anew.
            var rise = float.SinPi(2 * share) * run.height.RandomValue;
            yield return Vector3.Lerp(run.pointSpawn, run.pointTarget, share) + Vector3.UnitY * rise;
        }
    }

    private static Tween Shaped(Tween tween, TypeAnimation kind, Ease ease, Curve? curve) =>
        kind == TypeAnimation.Curve ? tween.Eased(curve) : tween.Eased(ease);

    private static void Land(Transform icon)
    {
        // The pool may hand the icon out again, so no old tween may still be moving it.
        Tween.KillAll(icon);
        Main.Pool.Despawn(icon.Owner);
    }
}
