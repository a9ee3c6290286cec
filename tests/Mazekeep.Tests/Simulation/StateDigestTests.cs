/*
 * Hashes small Piece objects, each through its own new StateDigest, and compares the values:
 * unequal means a change was taken in, equal means it was left out or made no difference.
 */
using Mazekeep.Shared;
using Mazekeep.Simulation;

namespace Mazekeep.Tests.Simulation;

/// <summary>What the state hash takes in: marked members only, whatever order a dictionary was filled in.</summary>
public class StateDigestTests
{
    private sealed class Piece
    {
        [SimulationState] public int Level;
        [SimulationState] public float Health { get; set; }
        [SimulationState] public readonly Dictionary<string, int> Counters = new();
        [SimulationState] public double Damage;
        [SimulationState] public long Ticks;
        public int Unmarked;
    }

    private static ulong DigestOf(Piece piece)
    {
        var digest = new StateDigest();
        digest.Add(piece);
        return digest.Value;
    }

    [Fact]
    public void Every_marked_member_and_only_those_change_the_digest()
    {
        var baseline = DigestOf(new Piece());

        Assert.NotEqual(baseline, DigestOf(new Piece { Level = 1 }));
        // Negative zero equals 0f under ==, so only the sign bit can tell this piece from the
        // baseline.
        Assert.NotEqual(baseline, DigestOf(new Piece { Health = -0f }));
        var counted = new Piece();
        // The value is zero, so the entry's presence alone must move the digest.
        counted.Counters["kills"] = 0;
        Assert.NotEqual(baseline, DigestOf(counted));
        Assert.Equal(baseline, DigestOf(new Piece { Unmarked = 5 }));
        // Doubles and longs go in by all their bits: the high half counts as much as the low one.
        Assert.NotEqual(baseline, DigestOf(new Piece { Damage = 1d }));
        // The sum lies five steps of 2^-52 above 1, a gap that narrowing to float would lose.
        Assert.NotEqual(DigestOf(new Piece { Damage = 1d }), DigestOf(new Piece { Damage = 1d + 1e-15 }));
        // Bit 40 leaves the low 32 bits zero, so a cast to int would match the baseline.
        Assert.NotEqual(baseline, DigestOf(new Piece { Ticks = 1L << 40 }));
        Assert.Equal(DigestOf(new Piece { Damage = 2.5d, Ticks = 7 }), DigestOf(new Piece { Damage = 2.5d, Ticks = 7 }));
    }

    [Fact]
    public void A_dictionary_digests_alike_in_any_insertion_order()
    {
        var first = new Piece();
        first.Counters["a"] = 1;
        first.Counters["b"] = 2;
        var second = new Piece();
        second.Counters["b"] = 2;
        second.Counters["a"] = 1;

        Assert.Equal(DigestOf(first), DigestOf(second));
    }
}
