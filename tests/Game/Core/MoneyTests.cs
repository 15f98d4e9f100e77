/*
 * Checks how amounts of money print, add up and convert to int, with prefixes that scale the
 * value, so that 0.5 with K is 500.
 */
using Plowtown.Game.Core;

namespace Plowtown.Tests.Game.Core;

public sealed class MoneyTests
{
    [Theory]
    [InlineData(0, MoneyPrefix.Empty, "0")]
    [InlineData(999.6, MoneyPrefix.Empty, "1000")]
    [InlineData(1500, MoneyPrefix.Empty, "1.5K")]
    [InlineData(1_234_567, MoneyPrefix.Empty, "1.2M")]
    [InlineData(3000, MoneyPrefix.Q, "3.0aa")]
    [InlineData(-5000, MoneyPrefix.Empty, "-5000")]
    [InlineData(0.5, MoneyPrefix.K, "500")]
    public void Amounts_print_short(double value, MoneyPrefix prefix, string text) =>
        Assert.Equal(text, new Money(value, prefix).ToString().Replace(',', '.'));

    [Theory]
    [InlineData(0)]
    [InlineData(950_000)]
    [InlineData(2_000_000_000)]
    public void Whole_amounts_stay_exact(int from)
    {
        var total = new Money(from);
        // One at a time, the sum passes the million from 950,000 and stays exact near 2 billion,
        // where a float could no longer hold every whole number.
        for (var expected = from + 1; expected < from + 100_000; expected++)
        {
            total += new Money(1);
            Assert.Equal(expected, total.ToInt());
        }
    }

    [Fact]
    public void An_infinite_amount_can_be_made() =>
        Assert.Equal(int.MaxValue, new Money(double.PositiveInfinity).ToInt());
}
