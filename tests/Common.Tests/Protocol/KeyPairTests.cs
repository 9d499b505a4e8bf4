/*
 * Pins how a packet key is made from category and index, as in 51 * 256 + 5 = 13061, and that a
 * new PROTOCOL_BASE starts with both at zero.
 */
using Common.Protocol;
using Common.Util;

namespace Common.Tests.Protocol;

public class KeyPairTests
{
    [Theory]
    [InlineData(51, 5, 13061)]
    [InlineData(61, 108, 15724)]
    [InlineData(91, 0, 23296)]
    [InlineData(21, 200, 5576)]
    public void KeyIsCategoryTimes256PlusIndex(ushort category, int index, ushort expected)
    {
        Assert.Equal(expected, new KeyPair(category, index).GetKey());
    }

    [Fact]
    public void FreshBaseHasZeroPair()
    {
        var record = new PROTOCOL_BASE();
        Assert.Equal((ePROTOCOL_CATEGORY)0, record.Category);
        Assert.Equal(0, record.PacketIndex);
    }
}
