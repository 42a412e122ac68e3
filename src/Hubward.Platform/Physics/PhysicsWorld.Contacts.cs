/*
 * Each step compares the pairs that touch now with those that touched before, and tells both sides
 * what changed. FindTouchingPairs fills Solids and TouchingNow, ListChanges brings Touching up to
 * date and fills Changes, and Step then hands each change to Tell. Of these collections Touching
 * alone carries meaning from one step to the next. Receivers are told only once the lists are
 * complete, so they may add or remove colliders without disturbing a loop over Colliders or
 * Touching.
 */
using System.Runtime.InteropServices;

namespace Hubward.Platform.Physics;

public static partial class PhysicsWorld
{
    /// <summary>
    /// Bit n of an entry is set if that layer ignores layer n. Ignoring 3 and 5 sets bit 5 in entry
    /// 3 and bit 3 in entry 5, so MayTouch needs to look up one side only.
    /// </summary>
    private static readonly int[] IgnoredByLayer = new int[32];
    private static readonly List<(Collider Collider, Shape Shape, Body? Body)> Solids = [];
    private static readonly HashSet<(Collider First, Collider Second)> Touching = [];
    private static readonly HashSet<(Collider First, Collider Second)> TouchingNow = [];
    private static readonly List<(Collider First, Collider Second, ContactChange Change)> Changes = [];
    private static readonly List<Component> Receivers = [];

    static PhysicsWorld() => StaticState.OnReset(() =>
    {
        Array.Clear(IgnoredByLayer);
        Solids.Clear();
        TouchingNow.Clear();
    });

    /// <summary>Keeps the colliders of two layers from touching each other.</summary>
    public static void IgnoreLayers(int first, int second)
    {
        IgnoredByLayer[first] |= 1 << second;
        IgnoredByLayer[second] |= 1 << first;
    }

    /// <summary>Finds the contacts of this step and tells both sides of each, the older collider first.</summary>
    internal static void Step()
    {
        FindTouchingPairs();
        ListChanges();
        foreach (var (first, second, change) in Changes)
        {
            // An earlier contact of this step may have taken one of them out of play.
            if (!first.IsRunning || !second.IsRunning || !MayTouch(first, second))
                continue;

            // Takes the point of the second shape nearest the first one's centre. For a sphere
            // centred at (0, 1.4, 0) over a box of half size 1 at the origin, that is (0, 1, 0),
            // with normal (0, 1, 0) for the sphere and its opposite for the box. Trigger changes
            // carry zero vectors.
            var point = change == ContactChange.Collided ? second.Shape.ClosestPoint(first.Shape.Centre) : default;
            var normal = change == ContactChange.Collided ? (first.Shape.Centre - point).Normalised() : default;
            Tell(first, change, new Contact(second, point, normal));
            Tell(second, change, new Contact(first, point, -normal));
        }

        Changes.Clear();
    }

    /// <summary>
    /// Pairs in which neither side has a body are not tested. Each shape is worked out once and
    /// kept in Solids for all its comparisons.
    /// </summary>
    private static void FindTouchingPairs()
    {
        Solids.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.IsSolid)
                Solids.Add((collider, collider.Shape, collider.Body));
        }

        TouchingNow.Clear();
        var solids = CollectionsMarshal.AsSpan(Solids);
        foreach (ref var moving in solids)
        {
            if (moving.Body is null)
                continue;

            foreach (ref var other in solids)
            {
                var isOlder = moving.Collider.Id < other.Collider.Id;
                // A collider without a body is met only from the moving side, so its pair always
                // counts. Where both have bodies, only the older side counts it, and colliders of
                // one body, or a collider and itself, never pair.
                var isOwnPair = other.Body is null || other.Body != moving.Body && isOlder;
                if (isOwnPair && moving.Shape.Overlaps(other.Shape) && MayTouch(moving.Collider, other.Collider))
                    TouchingNow.Add(isOlder ? (moving.Collider, other.Collider) : (other.Collider, moving.Collider));
            }
        }
    }

    private static void ListChanges()
    {
        foreach (var pair in Touching)
        {
            // Removing from a HashSet while looping over it is allowed in .NET. Remove stands
            // before IsTrigger so that solid pairs are dropped too, though they report nothing
            // when they part.
            if (!TouchingNow.Contains(pair) && Touching.Remove(pair) && IsTrigger(pair))
                Changes.Add((pair.First, pair.Second, ContactChange.Left));
        }

        foreach (var pair in TouchingNow)
        {
            if (Touching.Add(pair))
                Changes.Add((pair.First, pair.Second, IsTrigger(pair) ? ContactChange.Entered : ContactChange.Collided));
            else if (IsTrigger(pair))
                Changes.Add((pair.First, pair.Second, ContactChange.Stayed));
        }

        // The sets promise no order, so sorting by id makes the order of calls repeatable: (3, 7),
        // then (3, 9), then (4, 5).
        Changes.Sort(static (a, b) => (a.First.Id, a.Second.Id).CompareTo((b.First.Id, b.Second.Id)));
    }

    /// <summary>
    /// Drops the pairs without a Left change. If the collider returns and still overlaps, it counts
    /// as a new contact.
    /// </summary>
    private static void ForgetContactsOf(Collider collider)
    {
        foreach (var pair in Touching)
        {
            if (pair.First == collider || pair.Second == collider)
                Touching.Remove(pair);
        }
    }

    private static bool IsTrigger((Collider First, Collider Second) pair) => pair.First.IsTrigger || pair.Second.IsTrigger;

    private static bool MayTouch(Collider first, Collider second) =>
        !Layers.Includes(IgnoredByLayer[first.Object.Layer], second.Object.Layer);

    /// <summary>Tells the components beside the collider, and those beside its body.</summary>
    private static void Tell(Collider collider, ContactChange change, Contact contact)
    {
        // Works on a copy, since a receiver may change the component list while it is being told.
        Receivers.AddRange(collider.Object.ComponentList);
        if (collider.Body is { } body && body.Object != collider.Object)
            Receivers.AddRange(body.Object.ComponentList);

        foreach (var component in Receivers)
        {
            if (component.Exists())
                component.NotifyContact(change, contact);
        }

        Receivers.Clear();
    }
}
