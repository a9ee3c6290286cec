/*
 * Runs 40,000 random steps on a PairMap and a Dictionary side by side, comparing count and
 * contents every 997 steps.
 */
using Mazekeep.Engine.Physics;

namespace Mazekeep.Engine.Tests.Physics;

public class PairMapTests
{
    [Fact]
    public void Adds_and_removes_agree_with_a_dictionary_through_growth_and_long_probe_runs()
    {
        var random = new Random(7);
        var map = new PairMap();
        var reference = new Dictionary<long, int>();
        for (var i = 0; i < 40_000; i++)
        {
            // Few distinct ids, so keys crowd and removals often sit inside probe runs.
            var key = TriggerContacts.KeyOf(random.Next(1, 60), random.Next(60, 200));
            // A held key is removed and only an absent one added, so neither map sees a duplicate
            // add.
            if (reference.Remove(key)) map.Remove(key);
            else if (random.Next(3) > 0)
            {
                reference.Add(key, i);
                map.Add(key, i);
            }
            if (i % 997 != 0) continue;
            Assert.Equal(reference.Count, map.Count);
            foreach (var (k, v) in reference)
            {
                Assert.True(map.TryGetValue(k, out var found));
                Assert.Equal(v, found);
            }
        }
        // The loop's second id is never below 60, so this pair was never added.
        Assert.False(map.TryGetValue(TriggerContacts.KeyOf(1, 1), out _));
    }
}
