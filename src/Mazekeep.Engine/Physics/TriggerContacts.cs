using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Physics;

/// <summary>
/// The set of trigger contacts, keyed by the pair of live ids. Each step the world reports the overlapping
/// pairs it re-tested; a contact between two colliders that did not change since the last step stands as it
/// was. The set turns this into enter, stay and exit calls, delivered in order of the pair's ids.
/// </summary>
internal sealed class TriggerContacts
{
    private struct Contact
    {
        public long Key;
        public Collider2D A;
        public Collider2D B;
        public int SeenStep;
        public bool Entered;
    }

    private struct Delivery
    {
        public Collider2D A;
        public Collider2D B;
        public long Key;
        public int Slot;
        public TriggerHandlers Phase;
    }

    private readonly Core.GameEngine engine;
    private readonly PairMap map = new();
    private Contact[] slots = new Contact[256];
    private int slotsUsed;
    private int[] freeSlots = new int[256];
    private int freeCount;
    // Slots of the open contacts, sorted by key.
    private int[] order = new int[256];
    private int[] nextOrder = new int[256];
    private int orderCount;
    private long[] freshKeys = new long[64];
    private int[] freshSlots = new int[64];
    private int freshCount;
    private Delivery[] deliveries = new Delivery[256];
    private int deliveryCount;
    private int step;

    public TriggerContacts(Core.GameEngine engine) => this.engine = engine;

    public int Count => map.Count;

    public bool IsDelivering { get; private set; }

    public static long KeyOf(int lowerId, int higherId) => ((long)lowerId << 32) | (uint)higherId;

    /// <summary>Starts a step; colliders changed since the last one carry this step's number.</summary>
    public void BeginStep(int stepNumber)
    {
        step = stepNumber;
        freshCount = 0;
    }

    /// <summary>Two live colliders overlap in this step.</summary>
    public void Touch(Collider2D first, Collider2D second)
    {
        var (a, b) = first.LiveId < second.LiveId ? (first, second) : (second, first);
        var key = KeyOf(a.LiveId, b.LiveId);
        if (map.TryGetValue(key, out var slot))
        {
            slots[slot].SeenStep = step;
            return;
        }
        slot = AllocateSlot();
        slots[slot] = new Contact { Key = key, A = a, B = b, SeenStep = step };
        map.Add(key, slot);
        if (freshCount == freshKeys.Length)
        {
            Array.Resize(ref freshKeys, freshCount * 2);
            Array.Resize(ref freshSlots, freshCount * 2);
        }
        freshKeys[freshCount] = key;
        freshSlots[freshCount] = slot;
        freshCount++;
    }

    /// <summary>
    /// Merges the new contacts into the sorted ones, drops the ended ones and lists what each side is told,
    /// before any callback runs, so callbacks cannot disturb the set.
    /// </summary>
    public void Settle()
    {
        Array.Sort(freshKeys, freshSlots, 0, freshCount);
        var most = orderCount + freshCount;
        if (nextOrder.Length < most) nextOrder = new int[Math.Max(most, nextOrder.Length * 2)];
        if (deliveries.Length < most) deliveries = new Delivery[Math.Max(most, deliveries.Length * 2)];
        var i = 0;
        var j = 0;
        var kept = 0;
        while (i < orderCount || j < freshCount)
        {
            if (j == freshCount || (i < orderCount && slots[order[i]].Key < freshKeys[j]))
            {
                var slot = order[i++];
                ref var contact = ref slots[slot];
                if (StillTouching(contact))
                {
                    nextOrder[kept++] = slot;
                    if (!contact.Entered) Schedule(contact, slot, TriggerHandlers.Enter);
                    // Thousands of contacts stay each frame; only those a behaviour listens to are delivered.
                    else if (WantsStay(contact)) Schedule(contact, slot, TriggerHandlers.Stay);
                    continue;
                }
                if (contact.Entered) Schedule(contact, -1, TriggerHandlers.Exit);
                map.Remove(contact.Key);
                contact = default;
                FreeSlot(slot);
            }
            else
            {
                var slot = freshSlots[j++];
                nextOrder[kept++] = slot;
                Schedule(slots[slot], slot, TriggerHandlers.Enter);
            }
        }
        (order, nextOrder) = (nextOrder, order);
        orderCount = kept;
    }

    // Seen overlapping now, or neither side changed since it last was and both are still the same live colliders.
    private bool StillTouching(in Contact contact) =>
        contact.SeenStep == step ||
        (contact.A.ChangedStep != step && contact.B.ChangedStep != step && KeyOf(contact.A.LiveId, contact.B.LiveId) == contact.Key);

    private static bool WantsStay(in Contact contact) =>
        contact.A.Listeners.Handles(contact.A.GameObject, TriggerHandlers.Stay) ||
        contact.B.Listeners.Handles(contact.B.GameObject, TriggerHandlers.Stay);

    private void Schedule(in Contact contact, int slot, TriggerHandlers phase) =>
        deliveries[deliveryCount++] = new Delivery { A = contact.A, B = contact.B, Key = contact.Key, Slot = slot, Phase = phase };

    /// <summary>Runs the callbacks <see cref="Settle"/> listed.</summary>
    public void Deliver()
    {
        IsDelivering = true;
        try
        {
            for (var i = 0; i < deliveryCount; i++) Deliver(deliveries[i]);
        }
        finally
        {
            Array.Clear(deliveries, 0, deliveryCount);
            deliveryCount = 0;
            IsDelivering = false;
        }
    }

    private void Deliver(in Delivery delivery)
    {
        if (delivery.Phase != TriggerHandlers.Exit)
        {
            // A callback earlier in this step put a side to sleep: its exit comes with the next step.
            if (KeyOf(delivery.A.LiveId, delivery.B.LiveId) != delivery.Key) return;
            if (delivery.Phase == TriggerHandlers.Enter) slots[delivery.Slot].Entered = true;
        }
        delivery.A.Listeners.Notify(delivery.A.GameObject, delivery.B, delivery.Phase, engine);
        delivery.B.Listeners.Notify(delivery.B.GameObject, delivery.A, delivery.Phase, engine);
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
