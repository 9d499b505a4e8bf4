using Platform.Artwork.Chips;

namespace Platform.Tests.Artwork;

public sealed class ChipValuesTests
{
    [Theory]
    [InlineData(10, "10")]
    [InlineData(500, "500")]
    [InlineData(1_000, "1천")]
    [InlineData(5_000, "5천")]
    [InlineData(25_000, "2.5만")]
    [InlineData(1_000_000, "100만")]
    [InlineData(10_000_000, "1000만")]
    [InlineData(100_000_000, "1억")]
    [InlineData(1_000_000_000_000, "1조")]
    [InlineData(1_000_000_000_000_000_000, "100경")]
    public void Chip_amounts_are_written_with_korean_units(long amount, string label) =>
        Assert.Equal(label, ChipValues.Label(amount));

    [Fact]
    public void Neighbouring_amounts_of_a_pile_have_different_colours()
    {
        long[] amounts = [10, 100, 1_000, 10_000, 100_000, 1_000_000, 10_000_000, 100_000_000, 1_000_000_000, 10_000_000_000, 100_000_000_000];

        Assert.All(amounts.Zip(amounts.Skip(1)), pair => Assert.NotEqual(ChipValues.ColorFor(pair.First), ChipValues.ColorFor(pair.Second)));
    }
}
