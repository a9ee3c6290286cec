/*
 * Checks that number texts ignore the current culture and that repeated calls return the same
 * string object, which Assert.Same compares by reference.
 */
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Shared;

public class NumberTextsTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(250, "250")]
    [InlineData(-12, "-12")]
    [InlineData(int.MaxValue, "2147483647")]
    public void A_number_reads_as_in_the_invariant_culture_and_is_made_once(int value, string text)
    {
        Assert.Equal(text, NumberTexts.Of(value));
        Assert.Same(NumberTexts.Of(value), NumberTexts.Of(value));
    }
}
