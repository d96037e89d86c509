/*
 * Turns overlaps between colliders into begin, stay and end calls on components. Refreshing a
 * changed collider queues it here, and once a step, after the bodies have moved, Update drops the
 * pairs that no longer hold, searches round the queued colliders for new ones, then tells both
 * sides. A pair lives in the touching list and its key in the key set, so the two must change
 * together.
 */
using System.Runtime.InteropServices;

namespace Whirlbug.Engine;

/// <summary>What became of a contact in a physics step.</summary>
internal enum ContactChange
{
    Begin,
    Stay,
    End,
}

/// <summary>
/// The pairs that touch, oldest first. A step works all of them out before it tells anyone, so a handler may change anything. Ends
/// are told first: a flag that an end clears is set again by a contact that lasts.
/// </summary>
internal static class Contacts
{
    private static readonly List<Contact> s_touching = [];
    private static readonly List<Contact> s_ended = [];
    private static readonly HashSet<long> s_keys = [];
    private static readonly List<Collider> s_unpaired = [];
    private static readonly List<Collider> s_found = [];

    public static void QueuePairing(Collider collider)
    {
        if (collider.AwaitsPairing)
            return;

        collider.AwaitsPairing = true;
        s_unpaired.Add(collider);
    }

    public static void Update()
    {
        // Goes before pairing: a collider that left the world and came back has a new Life, and
        // its pair can be added afresh only once the old key is gone.
        DropEnded();
        foreach (var collider in s_unpaired)
        {
            collider.AwaitsPairing = false;
            if (collider.IsLive)
                Pair(collider);
        }

        // Emptied before any handler runs, since a handler's query can refresh colliders and queue
        // them for the next step.
        s_unpaired.Clear();

        foreach (var contact in s_ended)
            contact.Tell(ContactChange.End);
        s_ended.Clear();

        // By reference, so that HasBegun is stored in the list and not in a copy.
        foreach (ref var contact in CollectionsMarshal.AsSpan(s_touching))
        {
            // An earlier handler may have disabled one of the two.
            if (!contact.AreBothPresent)
                continue;

            contact.Tell(contact.HasBegun ? ContactChange.Stay : ContactChange.Begin);
            contact.HasBegun = true;
        }
    }

    private static void DropEnded()
    {
        var kept = 0;
        for (var i = 0; i < s_touching.Count; i++)
        {
            var contact = s_touching[i];
            if (contact.StillHolds)
            {
                // Closes the gaps in place and keeps the order: if the second of three ends, the
                // third moves to index 1 and the tail is cut.
                s_touching[kept++] = contact;
                continue;
            }

            s_keys.Remove(contact.Key);
            // A contact whose begin was never told ends in silence.
            if (contact.HasBegun)
                s_ended.Add(contact);
        }

        s_touching.RemoveRange(kept, s_touching.Count - kept);
    }

    private static void Pair(Collider collider)
    {
        Physics.Collect(collider.Shape, Physics.PartnersOf(collider), s_found);
        foreach (var other in s_found)
        {
            if (!collider.Heeds(other))
                continue;

            if (collider.IsTrigger || other.IsTrigger)
            {
                var contact = new Contact(collider, other);
                // Two colliders that both changed find each other in turn; the second find is
                // refused here.
                if (s_keys.Add(contact.Key))
                    s_touching.Add(contact);
            }
            else if (collider.Body?.Kind != BodyKind.Dynamic)
            {
                // A wall that appears on top of a sleeping body has to rouse it.
                other.Body?.Wake();
            }
        }
    }

    private struct Contact(Collider a, Collider b)
    {
        private readonly int _lifeOfA = a.Life;
        private readonly int _lifeOfB = b.Life;

        public bool HasBegun { get; set; }

        /// <summary>
        /// The same from either side: ids 7 and 3 give 3 in the upper half and 7 in the lower, both
        /// ways.
        /// </summary>
        public readonly long Key => ((long)Math.Min(a.InstanceId, b.InstanceId) << 32) + Math.Max(a.InstanceId, b.InstanceId);

        public readonly bool AreBothPresent => a.Life == _lifeOfA && b.Life == _lifeOfB;

        public readonly bool StillHolds =>
            AreBothPresent && (a.IsTrigger || b.IsTrigger) && (Physics.PartnersOf(a) & (1 << b.SceneObject.Layer)) != 0
            && a.Heeds(b) && a.Shape.Overlaps(b.Shape);

        public readonly void Tell(ContactChange change)
        {
            TellSide(a, change, b);
            TellSide(b, change, a);
        }

        private static void TellSide(Collider own, ContactChange change, Collider other)
        {
            TellComponents(own.SceneObject, change, other);
            // A body on the collider's own object was reached by the line before, and must not
            // hear twice.
            if (own.Body is { } body && body.SceneObject != own.SceneObject)
                TellComponents(body.SceneObject, change, other);
        }

        private static void TellComponents(SceneObject target, ContactChange change, Collider other)
        {
            for (var i = 1; i < target.Components.Count; i++)
                target.Components[i].Call(change, other);
        }
    }
}
