/*
 * Pins how Point compares, hashes and prints. Equality allows a small difference on each axis,
 * while the hash is built from the exact float bits, so two points can be equal and still hash
 * apart. The tests cover each side on its own and then the effect of the two together on a
 * dictionary lookup.
 */
using Mazekeep.Shared.Geometry;


namespace Mazekeep.Tests.Shared;

public class PointTests
{
    /// <summary>
    /// The limit is 0.01 per axis and excluded: 0 against 0.01 differs, 1 against 1.009 does not.
    /// The axes are judged separately, so (1.009, 2.011) fails on y alone. Both directions are
    /// asserted to keep the comparison symmetric.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 1.005f, 2f, true)]
    [InlineData(1f, 2f, 1.02f, 2f, false)]
    [InlineData(1f, 2f, 1.009f, 2f, true)]
    [InlineData(1f, 2f, 1.011f, 2f, false)]
    [InlineData(1f, 2f, 1f, 1.991f, true)]
    [InlineData(1f, 2f, 1f, 1.989f, false)]
    [InlineData(1f, 2f, 1.009f, 2.009f, true)]
    [InlineData(1f, 2f, 1.009f, 2.011f, false)]
    [InlineData(0f, 0f, 0.01f, 0f, false)]
    [InlineData(0f, 0f, -0f, 0f, true)]
    [InlineData(-3f, 7f, -3.005f, 6.995f, true)]
    public void Points_are_equal_when_both_axes_are_strictly_within_the_tolerance(
        float ax, float ay, float bx, float by, bool equal)
    {
        var a = new Point(ax, ay);
        var b = new Point(bx, by);

        Assert.Equal(equal, a.Equals(b));
        Assert.Equal(equal, b.Equals(a));
    }

    [Fact]
    public void A_point_equals_nothing_but_a_point()
    {
        var p = new Point(1f, 2f);

        Assert.False(p.Equals(null));
        Assert.False(p.Equals((1f, 2f)));
        Assert.True(p.Equals(new Point(1f, 2f)));
    }

    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(-14.5f, 1e30f)]
    [InlineData(float.MaxValue, float.MinValue)]
    public void The_hash_mixes_the_exact_float_bits_with_wrapping_arithmetic(float x, float y)
    {
        // The sum is formed in long, where it cannot overflow, and the cast keeps its low 32 bits,
        // which is what wrapping int arithmetic gives.
        var expected = unchecked((int)(8993L + 23L * BitConverter.SingleToInt32Bits(x) + BitConverter.SingleToInt32Bits(y)));

        Assert.Equal(expected, new Point(x, y).GetHashCode());
    }

    [Fact]
    public void Plus_and_minus_zero_hash_alike()
    {
        Assert.Equal(new Point(0f, 0f).GetHashCode(), new Point(-0f, -0f).GetHashCode());
        // This mixed case is the telling one. The raw bits of -0f are int.MinValue; for (-0, -0)
        // they would be taken 24 times, a multiple of 2^32, and still give 8993. Here 23 times
        // would leave the top bit set, so 8993 shows that the sign of zero is dropped before
        // hashing.
        Assert.Equal(8993, new Point(-0f, 0f).GetHashCode());
    }

    [Fact]
    public void Equal_but_not_identical_points_hash_apart_so_a_dictionary_finds_only_the_exact_key()
    {
        var stored = new Point(3f, 4f);
        var near = new Point(3.005f, 4f);
        var towers = new Dictionary<Point, string> { [stored] = "archer" };

        Assert.Equal(stored, near);
        Assert.NotEqual(stored.GetHashCode(), near.GetHashCode());
        // The dictionary compares hashes before it calls Equals, so the tolerance never comes into
        // play for a near key.
        Assert.False(towers.ContainsKey(near));
        Assert.Equal("archer", towers[new Point(3f, 4f)]);
    }

    [Fact]
    public void Points_built_from_whole_cell_coordinates_keep_them_exactly()
    {
        var p = new Point(12, -3);

        Assert.Equal(12f, p.x);
        Assert.Equal(-3f, p.y);
        Assert.Equal("(12, -3)", p.ToString());
    }
}
