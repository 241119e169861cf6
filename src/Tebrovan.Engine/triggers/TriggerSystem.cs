using System.Runtime.InteropServices;

namespace Tebrovan.Engine.Triggers;

/// <summary>Finds, once a frame, what each listening trigger touched on its way, and tells its components.</summary>
/// <remarks>Listeners are served oldest first; each hears of its contacts in the order in which it met them.</remarks>
internal static class TriggerSystem
{
    private const int MaxSamples = 256;

    private static readonly List<Trigger> s_triggers = [];
    private static readonly List<Contact> s_contacts = [];

    /// <summary>For each trigger, the sphere that holds all its travel of this frame: centre, then radius.</summary>
    private static readonly List<Vector4> s_bounds = [];

    private static readonly LaneSweep s_sweep = new();
    private static readonly List<int> s_candidates = [];

    /// <summary>For each trigger listed at the last step, where it stands in the list now, or -1.</summary>
    private static readonly List<int> s_kept = [];

    static TriggerSystem() => Statics.OnReset(s_triggers.Clear);

    /// <summary>Measures every listener against every trigger, as a check on the broad phase.</summary>
    internal static bool IsSweepOff { get; set; }

    public static void Add(Trigger trigger)
    {
        if (!trigger.IsListed)
            s_triggers.Add(trigger);
        trigger.IsListed = true;
    }

    public static void Step()
    {
        s_kept.Clear();
        var count = 0;
        foreach (var trigger in s_triggers)
        {
            trigger.IsListed = trigger.IsArmed;
            s_kept.Add(trigger.IsListed ? count++ : -1);
        }
        s_triggers.RemoveAll(trigger => !trigger.IsListed);
        s_bounds.Clear();
        foreach (var trigger in s_triggers)
        {
            trigger.Follow();
            var halfTravel = trigger.Travel / 2;
            s_bounds.Add(new Vector4(trigger.Volume.Center - halfTravel, trigger.Volume.Reach + halfTravel.Length()));
        }
        s_sweep.Build(CollectionsMarshal.AsSpan(s_bounds), CollectionsMarshal.AsSpan(s_kept));

        // Triggers that a contact spawns lie past the end of the bounds, and wait for the next frame.
        for (var i = 0; i < s_bounds.Count; i++)
        {
            if (s_triggers[i] is { Touching: { } touching, IsArmed: true } listener)
            {
                FindContacts(i, touching);
                Report(listener, touching);
            }
        }
    }

    public static Trigger? Cast(Ray ray, float maxDistance, string layer)
    {
        Trigger? nearest = null;
        foreach (var trigger in s_triggers)
        {
            if (
                trigger.IsArmed
                && trigger.Layer == layer
                && trigger.Measure().Meet(ray) is { } distance
                && distance <= maxDistance
            )
                (nearest, maxDistance) = (trigger, distance);
        }
        return nearest;
    }

    /// <remarks>The candidates come in no fixed order: the report sorts the contacts by when they began and by age.</remarks>
    private static void FindContacts(int index, HashSet<Trigger> touching)
    {
        var listener = s_triggers[index];
        var own = s_bounds[index];
        s_candidates.Clear();
        if (IsSweepOff)
            s_candidates.AddRange(Enumerable.Range(0, s_bounds.Count));
        else
            s_sweep.Gather(own, s_candidates);

        foreach (var i in s_candidates)
        {
            var bounds = s_bounds[i];
            var reach = own.W + bounds.W;
            if (Vector3.DistanceSquared(own.AsVector3(), bounds.AsVector3()) > reach * reach)
                continue;

            var other = s_triggers[i];
            if (other.Node == listener.Node)
                continue;

            var lasts = listener.Volume.Overlaps(other.Volume);
            if (touching.Contains(other))
            {
                if (lasts)
                    s_contacts.Add(new Contact(other, 0, i, IsNew: false, lasts));
            }
            else if ((FirstTouch(listener, other) ?? (lasts ? 1f : null)) is { } moment)
            {
                s_contacts.Add(new Contact(other, moment, i, IsNew: true, lasts));
            }
        }
    }

    /// <summary>The share of the frame at which two triggers met, sampled too finely for one to pass through the other.</summary>
    private static float? FirstTouch(Trigger listener, Trigger other)
    {
        var travel = listener.Travel - other.Travel;
        var stride = (listener.Volume.Thickness + other.Volume.Thickness) / 2;
        var samples = Math.Clamp(Scalar.Ceiling(travel.Length() / stride), 1, MaxSamples);
        for (var i = 0; i < samples; i++)
        {
            var moment = (float)i / samples;
            var then = listener.Volume with { Center = listener.Volume.Center - travel * (1 - moment) };
            if (then.Overlaps(other.Volume))
                return moment;
        }
        return null;
    }

    private static void Report(Trigger listener, HashSet<Trigger> touching)
    {
        touching.Clear();
        s_contacts.Sort(Contact.ByMomentThenAge);
        foreach (var contact in s_contacts)
        {
            if (contact.Lasts)
                touching.Add(contact.Other);

            foreach (var component in listener.Node.Components)
            {
                if (component.IsRunning && listener.IsArmed && contact.Other.IsArmed)
                    component.Call(contact.IsNew ? Callback.OnContact : Callback.WhileInContact, contact.Other);
            }
        }
        s_contacts.Clear();
    }

    private readonly record struct Contact(Trigger Other, float Moment, int Age, bool IsNew, bool Lasts)
    {
        /// <summary>Ages differ, so no two contacts of one listener compare equal, and the order is the same whatever the sort.</summary>
        public static readonly Comparison<Contact> ByMomentThenAge = (a, b) =>
            a.Moment != b.Moment ? a.Moment.CompareTo(b.Moment) : a.Age.CompareTo(b.Age);
    }
}
