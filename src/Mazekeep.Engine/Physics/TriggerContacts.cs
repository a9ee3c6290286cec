namespace Mazekeep.Engine.Physics;

/// <summary>
/// The open trigger contacts, each listed on both of its colliders. A step costs what changes: the world
/// re-tests the contacts of the colliders that changed, ends those that stopped touching or lost a side, and
/// starts the new ones it finds. Only starts and ends are delivered (and stays, while some behaviour handles
/// them), in order of the pair's live ids.
/// </summary>
internal sealed class TriggerContacts
{
    private struct Contact
    {
        public long Key;
        public Collider2D A;
        public Collider2D B;
        public int IndexInA;
        public int IndexInB;
        public int TestedStep;
        public bool Entered;
        public bool Open;
    }

    private struct Delivery
    {
        public Collider2D A;
        public Collider2D B;
        public int Slot;
        public TriggerHandlers Phase;
    }

    private readonly Core.GameEngine engine;
    private Contact[] slots = new Contact[256];
    private int slotsUsed;
    private int[] freeSlots = new int[256];
    private int freeCount;
    private readonly List<Collider2D> departed = new();
    private long[] deliveryKeys = new long[64];
    private Delivery[] deliveries = new Delivery[64];
    private int deliveryCount;
    private Delivery[] mergedDeliveries = new Delivery[64];
    private long[] mergedKeys = new long[64];
    // The open contacts in key order, kept only while some behaviour handles stays.
    private long[] standingKeys = new long[256];
    private int[] standingSlots = new int[256];
    private long[] nextStandingKeys = new long[256];
    private int[] nextStandingSlots = new int[256];
    private int standingCount;
    private bool standingKnown;
    private int step;

    public TriggerContacts(Core.GameEngine engine) => this.engine = engine;

    public int Count { get; private set; }

    public bool IsDelivering { get; private set; }

    /// <summary>Behaviours that handle stay calls; while there are none, standing contacts are never walked.</summary>
    public int StayListeners { get; set; }

    public static long KeyOf(int lowerId, int higherId) => ((long)lowerId << 32) | (uint)higherId;

    /// <summary>Starts a step; colliders changed since the last one carry this step's number.</summary>
    public void BeginStep(int stepNumber) => step = stepNumber;

    /// <summary>A collider left the world; its contacts end with the next step.</summary>
    public void Depart(Collider2D collider)
    {
        if (collider.ContactCount == 0 || collider.DepartPending) return;
        collider.DepartPending = true;
        departed.Add(collider);
    }

    /// <summary>Ends the contacts that lost a side since the last step, whether or not anything moved.</summary>
    public void EndDeparted()
    {
        for (var d = 0; d < departed.Count; d++)
        {
            var collider = departed[d];
            collider.DepartPending = false;
            for (var i = collider.ContactCount - 1; i >= 0; i--)
            {
                var slot = collider.ContactSlots[i];
                if (!BothSidesLive(slots[slot])) End(slot);
            }
        }
        departed.Clear();
    }

    /// <summary>
    /// Calls <paramref name="stillTouching"/> once a step for each contact of a changed collider and ends the
    /// ones it denies. Afterwards every contact left on the collider is open and current.
    /// </summary>
    public void Retest<TRule>(Collider2D collider, ref TRule stillTouching) where TRule : struct, IContactRule
    {
        for (var i = collider.ContactCount - 1; i >= 0; i--)
        {
            var slot = collider.ContactSlots[i];
            ref var contact = ref slots[slot];
            if (contact.TestedStep == step) continue;
            contact.TestedStep = step;
            if (!BothSidesLive(contact) || !stillTouching.Touches(contact.A, contact.B)) End(slot);
        }
    }

    /// <summary>The other side of one of the collider's contacts.</summary>
    public Collider2D PartnerOf(Collider2D collider, int slot)
    {
        ref var contact = ref slots[slot];
        return contact.A == collider ? contact.B : contact.A;
    }

    /// <summary>Two live colliders that had no contact touch in this step.</summary>
    public void Start(Collider2D first, Collider2D second)
    {
        var (a, b) = first.LiveId < second.LiveId ? (first, second) : (second, first);
        var slot = AllocateSlot();
        slots[slot] = new Contact
        {
            Key = KeyOf(a.LiveId, b.LiveId),
            A = a,
            B = b,
            IndexInA = Append(a, slot),
            IndexInB = Append(b, slot),
            TestedStep = step,
            Open = true,
        };
        Count++;
        Schedule(slot, TriggerHandlers.Enter);
    }

    private void End(int slot)
    {
        ref var contact = ref slots[slot];
        if (contact.Entered) Schedule(slot, TriggerHandlers.Exit);
        Unlist(contact.A, contact.IndexInA);
        Unlist(contact.B, contact.IndexInB);
        contact = default;
        FreeSlot(slot);
        Count--;
    }

    // Both are still the live colliders the contact was made between.
    private static bool BothSidesLive(in Contact contact) => KeyOf(contact.A.LiveId, contact.B.LiveId) == contact.Key;

    /// <summary>
    /// Lists what each side is told in order of the pair's ids, before any callback runs, so callbacks cannot
    /// disturb the set.
    /// </summary>
    public void Settle()
    {
        Array.Sort(deliveryKeys, deliveries, 0, deliveryCount);
        if (StayListeners == 0)
        {
            standingKnown = false;
            return;
        }
        RefreshStanding();
        MergeStays();
    }

    // While stays are delivered, the open contacts are kept in key order: last step's order, less the ended
    // ones, merged with this step's starts (already sorted among the deliveries).
    private void RefreshStanding()
    {
        EnsureRoom(ref nextStandingKeys, ref nextStandingSlots, Count);
        var kept = 0;
        if (!standingKnown)
        {
            for (var slot = 0; slot < slotsUsed; slot++)
            {
                if (!slots[slot].Open) continue;
                nextStandingKeys[kept] = slots[slot].Key;
                nextStandingSlots[kept++] = slot;
            }
            Array.Sort(nextStandingKeys, nextStandingSlots, 0, kept);
        }
        else
        {
            var i = 0;
            var j = NextStart(0);
            while (i < standingCount || j < deliveryCount)
            {
                if (j == deliveryCount || (i < standingCount && standingKeys[i] < deliveryKeys[j]))
                {
                    var slot = standingSlots[i];
                    var key = standingKeys[i++];
                    // An ended contact's slot may already hold a new contact, filed under its own key.
                    if (!slots[slot].Open || slots[slot].Key != key) continue;
                    nextStandingKeys[kept] = key;
                    nextStandingSlots[kept++] = slot;
                }
                else
                {
                    nextStandingKeys[kept] = deliveryKeys[j];
                    nextStandingSlots[kept++] = deliveries[j].Slot;
                    j = NextStart(j + 1);
                }
            }
        }
        (standingKeys, nextStandingKeys) = (nextStandingKeys, standingKeys);
        (standingSlots, nextStandingSlots) = (nextStandingSlots, standingSlots);
        standingCount = kept;
        standingKnown = true;
    }

    private int NextStart(int from)
    {
        while (from < deliveryCount && deliveries[from].Phase != TriggerHandlers.Enter) from++;
        return from;
    }

    // Stays go to the contacts entered before this step, interleaved by key with the starts and ends.
    private void MergeStays()
    {
        var most = deliveryCount + standingCount;
        if (mergedDeliveries.Length < most)
        {
            mergedDeliveries = new Delivery[Math.Max(most, mergedDeliveries.Length * 2)];
            mergedKeys = new long[mergedDeliveries.Length];
        }
        var merged = 0;
        var j = 0;
        for (var i = 0; i < standingCount; i++)
        {
            var slot = standingSlots[i];
            ref var contact = ref slots[slot];
            if (!contact.Entered || !WantsStay(contact)) continue;
            while (j < deliveryCount && deliveryKeys[j] < contact.Key) Take(j++, ref merged);
            mergedKeys[merged] = contact.Key;
            mergedDeliveries[merged++] = new Delivery { A = contact.A, B = contact.B, Slot = slot, Phase = TriggerHandlers.Stay };
        }
        while (j < deliveryCount) Take(j++, ref merged);
        Array.Clear(deliveries, 0, deliveryCount);
        (deliveries, mergedDeliveries) = (mergedDeliveries, deliveries);
        (deliveryKeys, mergedKeys) = (mergedKeys, deliveryKeys);
        deliveryCount = merged;
    }

    private void Take(int index, ref int merged)
    {
        mergedKeys[merged] = deliveryKeys[index];
        mergedDeliveries[merged++] = deliveries[index];
    }

    private static void EnsureRoom(ref long[] keys, ref int[] values, int size)
    {
        if (keys.Length >= size) return;
        keys = new long[Math.Max(size, keys.Length * 2)];
        values = new int[keys.Length];
    }

    private static bool WantsStay(in Contact contact) =>
        contact.A.Listeners.Handles(contact.A.GameObject, TriggerHandlers.Stay) ||
        contact.B.Listeners.Handles(contact.B.GameObject, TriggerHandlers.Stay);

    private void Schedule(int slot, TriggerHandlers phase)
    {
        if (deliveryCount == deliveries.Length)
        {
            Array.Resize(ref deliveries, deliveryCount * 2);
            Array.Resize(ref deliveryKeys, deliveryCount * 2);
        }
        ref var contact = ref slots[slot];
        deliveryKeys[deliveryCount] = contact.Key;
        deliveries[deliveryCount++] = new Delivery { A = contact.A, B = contact.B, Slot = slot, Phase = phase };
    }

    /// <summary>Runs the callbacks <see cref="Settle"/> listed.</summary>
    public void Deliver()
    {
        IsDelivering = true;
        try
        {
            for (var i = 0; i < deliveryCount; i++) Deliver(deliveries[i], deliveryKeys[i]);
        }
        finally
        {
            Array.Clear(deliveries, 0, deliveryCount);
            deliveryCount = 0;
            IsDelivering = false;
        }
    }

    private void Deliver(in Delivery delivery, long key)
    {
        if (delivery.Phase != TriggerHandlers.Exit)
        {
            // A callback earlier in this step put a side to sleep: its contact ends with the next step.
            if (KeyOf(delivery.A.LiveId, delivery.B.LiveId) != key) return;
            if (delivery.Phase == TriggerHandlers.Enter) slots[delivery.Slot].Entered = true;
        }
        delivery.A.Listeners.Notify(delivery.A.GameObject, delivery.B, delivery.Phase, engine);
        delivery.B.Listeners.Notify(delivery.B.GameObject, delivery.A, delivery.Phase, engine);
    }

    private static int Append(Collider2D collider, int slot)
    {
        if (collider.ContactCount == collider.ContactSlots.Length)
            Array.Resize(ref collider.ContactSlots, Math.Max(4, collider.ContactCount * 2));
        collider.ContactSlots[collider.ContactCount] = slot;
        return collider.ContactCount++;
    }

    // The collider's last contact takes the freed place, and learns its new index.
    private void Unlist(Collider2D collider, int index)
    {
        var last = --collider.ContactCount;
        if (index != last)
        {
            var moved = collider.ContactSlots[last];
            collider.ContactSlots[index] = moved;
            ref var other = ref slots[moved];
            if (other.A == collider) other.IndexInA = index;
            else other.IndexInB = index;
        }
        collider.ContactSlots[last] = 0;
    }

    private int AllocateSlot()
    {
        if (freeCount > 0) return freeSlots[--freeCount];
        if (slotsUsed == slots.Length) Array.Resize(ref slots, slots.Length * 2);
        return slotsUsed++;
    }

    private void FreeSlot(int slot)
    {
        if (freeCount == freeSlots.Length) Array.Resize(ref freeSlots, freeCount * 2);
        freeSlots[freeCount++] = slot;
    }
}

/// <summary>Whether two colliders of an open contact still touch; a struct so the re-test inlines.</summary>
internal interface IContactRule
{
    bool Touches(Collider2D a, Collider2D b);
}
