using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Physics;

/// <summary>
/// The set of trigger contacts, keyed by the pair of live ids. Each step the world reports the pairs that
/// overlap; the set turns them into enter, stay and exit calls, delivered in order of the pair's ids.
/// </summary>
internal sealed class TriggerContacts
{
    private enum Phase : byte { Enter, Stay, Exit }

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
        public Phase Phase;
    }

    private readonly Core.Engine engine;
    private readonly PairMap map = new();
    private Contact[] slots = new Contact[256];
    private int slotsUsed;
    private int[] freeSlots = new int[256];
    private int freeCount;
    // Slots of the live contacts, sorted by key.
    private int[] order = new int[256];
    private int[] nextOrder = new int[256];
    private int orderCount;
    private long[] freshKeys = new long[64];
    private int[] freshSlots = new int[64];
    private int freshCount;
    private Delivery[] deliveries = new Delivery[256];
    private int deliveryCount;
    private int step;

    public TriggerContacts(Core.Engine engine) => this.engine = engine;

    public int Count => map.Count;

    public bool IsDelivering { get; private set; }

    public static long KeyOf(int lowerId, int higherId) => ((long)lowerId << 32) | (uint)higherId;

    public void BeginStep()
    {
        step++;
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

    public void Deliver()
    {
        Array.Sort(freshKeys, freshSlots, 0, freshCount);
        Settle();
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

    // Merges the new contacts into the sorted ones, drops the ended ones and lists what each is told,
    // before any callback runs, so callbacks cannot disturb the set.
    private void Settle()
    {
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
                if (contact.SeenStep == step)
                {
                    nextOrder[kept++] = slot;
                    Schedule(contact, slot, contact.Entered ? Phase.Stay : Phase.Enter);
                    continue;
                }
                if (contact.Entered) Schedule(contact, -1, Phase.Exit);
                map.Remove(contact.Key);
                contact = default;
                FreeSlot(slot);
            }
            else
            {
                var slot = freshSlots[j++];
                nextOrder[kept++] = slot;
                Schedule(slots[slot], slot, Phase.Enter);
            }
        }
        (order, nextOrder) = (nextOrder, order);
        orderCount = kept;
    }

    private void Schedule(in Contact contact, int slot, Phase phase) =>
        deliveries[deliveryCount++] = new Delivery { A = contact.A, B = contact.B, Key = contact.Key, Slot = slot, Phase = phase };

    private void Deliver(in Delivery delivery)
    {
        if (delivery.Phase != Phase.Exit)
        {
            // A callback earlier in this step put a side to sleep: its exit comes with the next step.
            if (KeyOf(delivery.A.LiveId, delivery.B.LiveId) != delivery.Key) return;
            if (delivery.Phase == Phase.Enter) slots[delivery.Slot].Entered = true;
        }
        Notify(delivery.A, delivery.B, delivery.Phase);
        Notify(delivery.B, delivery.A, delivery.Phase);
    }

    private void Notify(Collider2D self, Collider2D other, Phase phase)
    {
        var components = self.GameObject.Components;
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            if (components[i] is not Behaviour behaviour || !behaviour.LiveState) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Enter:
                        behaviour.OnTriggerEnter2D(other);
                        break;
                    case Phase.Stay:
                        behaviour.OnTriggerStay2D(other);
                        break;
                    default:
                        behaviour.OnTriggerExit2D(other);
                        break;
                }
            }
            catch (Exception e)
            {
                engine.ReportException(behaviour, e);
            }
        }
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
