/*
 * Compares this step's overlapping pairs with those kept from the step before, and so tells a new
 * contact from a lasting or ended one. Triggers join and leave as they are enabled and disabled.
 * ReportContacts queues the whole step's contacts before it calls any component, so handlers may
 * switch triggers on or off without disturbing the scan. CastRay works apart from this, on the
 * triggers' present volumes.
 */
namespace Vornel.Engine;

/// <summary>Finds overlaps between triggers in each physics step and reports them to both objects.</summary>
public sealed class Physics
{
    private const float RayTolerance = 1e-4f;
    private const int MaxRaySteps = 256;

    private readonly List<Trigger> triggers = [];
    private readonly List<Solid> solids = [];
    private readonly List<(Trigger A, Trigger B)> touching = [];
    private readonly List<(Trigger A, Trigger B, Handler Handler)> queued = [];
    private readonly HashSet<Trigger> switchedOff = [];

    /// <summary>Distance to the first trigger along a ray, not counting those that it starts in.</summary>
    public float? CastRay(Vector3 origin, Vector3 direction)
    {
        direction = direction.Unit();
        return triggers.Select(trigger => trigger.Solid).Where(solid => solid.DistanceTo(origin) > 0).Min(March);

        // Steps by the distance to the solid, which can't overshoot its surface: from 5 units off
        // a sphere of radius 1, head on, it steps 4 and stops. A miss gives null, which Min
        // ignores.
        float? March(Solid solid)
        {
            float travelled = 0;
            for (int i = 0; i < MaxRaySteps && float.IsFinite(travelled); i++)
            {
                float gap = solid.DistanceTo(origin + direction * travelled);
                if (gap <= RayTolerance)
                    return travelled;
                travelled += gap;
            }
            return null;
        }
    }

    internal void Add(Trigger trigger) => triggers.Add(trigger);

    internal void Remove(Trigger trigger)
    {
        triggers.Remove(trigger);
        // Forgetting its pairs means that neither side gets a ContactEnd for a trigger that is
        // removed.
        touching.RemoveAll(pair => pair.A == trigger || pair.B == trigger);
        switchedOff.Add(trigger);
    }

    internal void ReportContacts()
    {
        QueueContacts();
        // From here on it gathers only the triggers that handlers remove during the calls below.
        switchedOff.Clear();
        foreach (var (a, b, handler) in queued)
        {
            Notify(a, b, handler);
            Notify(b, a, handler);
        }
    }

    private void QueueContacts()
    {
        queued.Clear();
        solids.Clear();
        foreach (var trigger in triggers)
            solids.Add(trigger.Solid);

        for (int i = 0; i < triggers.Count; i++)
        {
            var a = triggers[i];
            if (!a.HasListener)
                continue;
            for (int j = 0; j < triggers.Count; j++)
            {
                var b = triggers[j];
                // An earlier trigger without a listener was skipped as a, so its pair is still
                // untested.
                bool testedAlready = j <= i && b.HasListener;
                if (!testedAlready && a.Object != b.Object && solids[i].Overlaps(solids[j]))
                    queued.Add((a, b, touching.Remove((a, b)) ? Handler.ContactStay : Handler.Contact));
            }
        }

        // Pairs still overlapping were taken out above, so those left have parted.
        foreach (var (a, b) in touching)
            queued.Add((a, b, Handler.ContactEnd));
        touching.Clear();
        foreach (var (a, b, handler) in queued)
            if (handler != Handler.ContactEnd)
                touching.Add((a, b));
    }

    private void Notify(Trigger own, Trigger other, Handler handler)
    {
        var components = own.Object.Components;
        for (int i = 0; i < components.Count && !switchedOff.Contains(own) && !switchedOff.Contains(other); i++)
            if (components[i].IsRunning)
                components[i].Call(handler, other);
    }
}
