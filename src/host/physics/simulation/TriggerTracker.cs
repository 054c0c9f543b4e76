/*
 * Compares the visits of this step with those of the step before to tell enter, stay and exit.
 * Gather lists the solid colliders that bodies carry, then tests the triggers against them; Report
 * sends the differences. Gather must follow the colliders' refresh, as it reads their world boxes
 * and placements, and must run once per step to keep the comparison true.
 */
using Jitter2.LinearMath;

namespace KerbRush.Host;

/// <summary>Follows which bodies' solid colliders are inside which triggers, and tells both sides.</summary>
internal sealed class TriggerTracker(LayerMatrix layers)
{
    private readonly List<Collider> _visitors = [];
    private List<Visit> _visits = [];
    private List<Visit> _earlierVisits = [];

    public void Gather(List<Collider> colliders)
    {
        (_visits, _earlierVisits) = (_earlierVisits, _visits);
        // After the swap this holds the visits of two steps ago, so it is emptied for reuse.
        _visits.Clear();
        _visitors.Clear();

        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger && collider.CarryingBody is not null)
                _visitors.Add(collider);
        }

        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                FindVisitors(collider);
        }
    }

    /// <summary>A visit also ends, with an exit, when either side is switched off or moved away.</summary>
    public void Report()
    {
        foreach (var visit in _earlierVisits)
        {
            if (!_visits.Contains(visit))
                Tell(visit, TouchEvent.TriggerExit);
        }

        foreach (var visit in _visits)
        {
            // Stay follows enter in the same step: a visit lasting three steps gives one enter,
            // three stays, and an exit in the fourth.
            if (!_earlierVisits.Contains(visit))
                Tell(visit, TouchEvent.TriggerEnter);

            Tell(visit, TouchEvent.TriggerStay);
        }
    }

    private static void Tell(Visit visit, TouchEvent touch)
    {
        TouchEvents.Send(visit.Trigger, touch, new Contact { Collider = visit.Visitor });
        TouchEvents.Send(visit.Visitor, touch, new Contact { Collider = visit.Trigger });
    }

    private void FindVisitors(Collider trigger)
    {
        var box = trigger.WorldBox;
        foreach (var visitor in _visitors)
        {
            // The cheap box test goes first to spare the exact overlap test, and a body's solids
            // never visit its own triggers.
            if (!JBoundingBox.Disjoint(box, visitor.WorldBox)
                && visitor.CarryingBody != trigger.CarryingBody
                && layers.Meet(trigger, visitor)
                && trigger.Overlaps(visitor))
                _visits.Add(new Visit(trigger, visitor));
        }
    }

    /// <summary>A solid collider inside a trigger.</summary>
    private readonly record struct Visit(Collider Trigger, Collider Visitor);
}
