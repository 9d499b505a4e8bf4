/*
 * Checks the short Korean labels and the colours that ChipValues gives to chip amounts. Labels are
 * compared with written examples and then held to a length limit over the whole range of
 * denominations; colours only have to differ between amounts ten times apart.
 */
using Platform.Artwork.Chips;

namespace Platform.Tests.Artwork;

public sealed class ChipValuesTests
{
    /// <summary>
    /// 만 is ten thousand, so 25,000 reads 2.5만. Whole thousands of a unit shorten further:
    /// 10,000,000 is 1천만, while 15,000,000 stays 1500만.
    /// </summary>
    [Theory]
    [InlineData(10, "10")]
    [InlineData(500, "500")]
    [InlineData(1_000, "1천")]
    [InlineData(5_000, "5천")]
    [InlineData(25_000, "2.5만")]
    [InlineData(1_000_000, "100만")]
    [InlineData(10_000_000, "1천만")]
    [InlineData(50_000_000, "5천만")]
    [InlineData(15_000_000, "1500만")]
    [InlineData(100_000_000, "1억")]
    [InlineData(200_000_000_000, "2천억")]
    [InlineData(1_000_000_000_000, "1조")]
    [InlineData(1_000_000_000_000_000_000, "100경")]
    public void Chip_amounts_are_written_with_korean_units(long amount, string label) =>
        Assert.Equal(label, ChipValues.Label(amount));

    /// <summary>A chip's label fits its face: five characters shrink to about 7 pixels on a table chip.</summary>
    [Fact]
    public void No_one_two_or_five_denomination_is_labelled_with_more_than_four_characters()
    {
        // Runs from 1 to 5 followed by 17 zeros, which still fits in a long.
        var labels = from power in Enumerable.Range(0, 18)
                     from digit in new long[] { 1, 2, 5 }
                     select ChipValues.Label(digit * (long)Math.Pow(10, power));

        Assert.All(labels, label => Assert.True(label.Length <= 4, $"'{label}' is too long for a chip"));
    }

    [Fact]
    public void Neighbouring_amounts_of_a_pile_have_different_colours()
    {
        long[] amounts = [10, 100, 1_000, 10_000, 100_000, 1_000_000, 10_000_000, 100_000_000, 1_000_000_000, 10_000_000_000, 100_000_000_000];

        Assert.All(amounts.Zip(amounts.Skip(1)), pair => Assert.NotEqual(ChipValues.ColorFor(pair.First), ChipValues.ColorFor(pair.Second)));
    }
}
