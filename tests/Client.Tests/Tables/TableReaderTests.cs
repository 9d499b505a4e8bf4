/*
 * Pins down the binary format that TableReader decodes: little-endian numbers, strings with a
 * variable-length byte count before their UTF-8 text, and single characters in UTF-8. Each test
 * builds a reader over hex bytes, reads in sequence and checks the values, and often the position,
 * because a wrong byte count would shift all later fields. Truncated data and malformed prefixes
 * must raise TableFormatException.
 */
using System.Text;
using Client.Tables;

namespace Client.Tests.Tables;

public sealed class TableReaderTests
{
    /// <summary>
    /// Spaces serve to group bytes in the test data and are removed first, since
    /// Convert.FromHexString rejects them.
    /// </summary>
    private static TableReader Over(string hex) => new(Convert.FromHexString(hex.Replace(" ", "", StringComparison.Ordinal)));

    [Fact]
    public void Numbers_are_little_endian()
    {
        // The groups are 4, 4, 8 and 4 bytes. The last, 00 00 80 3F, is 0x3F800000, which is 1 as
        // a float. The eight-byte value has its top bit set, so reading it as signed would give a
        // negative number.
        var reader = Over("01 02 03 04  FF FF FF FF  08 07 06 05 04 03 02 81  00 00 80 3F");

        Assert.Equal(0x04030201u, reader.ReadUInt32());
        Assert.Equal(-1, reader.ReadInt32());
        Assert.Equal(0x8102030405060708ul, reader.ReadUInt64());
        Assert.Equal(1f, reader.ReadSingle());
        Assert.True(reader.AtEnd);
    }

    /// <summary>
    /// The position includes the prefix byte, so the three-byte Korean letter ends at 4. In the
    /// last case C3 opens a two-byte sequence that 28 cannot continue: C3 becomes U+FFFD and 28
    /// survives as a bracket.
    /// </summary>
    [Theory]
    [InlineData("00", "", 1)]
    [InlineData("05 68 65 6C 6C 6F", "hello", 6)]
    [InlineData("03 ED 95 9C", "한", 4)]
    [InlineData("02 C3 28", "\uFFFD(", 3)]
    public void A_string_is_its_byte_count_then_utf8(string hex, string expected, int bytesRead)
    {
        var reader = Over(hex);

        Assert.Equal(expected, reader.ReadString());
        Assert.Equal(bytesRead, reader.Position);
    }

    [Fact]
    public void A_text_read_again_is_the_same_string_and_another_text_is_its_own()
    {
        var longText = new string('가', 300);
        // 300 letters of 3 bytes make 900 bytes. 900 is 7 * 128 + 4, so the prefix is 84 (4 with
        // the continuation bit) and then 07.
        var longHex = "84 07" + Convert.ToHexString(Encoding.UTF8.GetBytes(longText));
        var reader = Over("05 68 65 6C 6C 6F  03 ED 95 9C  05 68 65 6C 6C 6F  05 68 65 6C 6C 70  03 ED 95 9C " + longHex + longHex);

        var hello = reader.ReadString();
        var han = reader.ReadString();
        Assert.Same(hello, reader.ReadString());
        // Same length as hello and different only in the last byte, so reuse decided by length or
        // by the first bytes would return the wrong text.
        Assert.Equal("hellp", reader.ReadString());
        Assert.Same(han, reader.ReadString());
        var first = reader.ReadString();
        Assert.Equal(longText, first);
        Assert.Same(first, reader.ReadString());
        Assert.True(reader.AtEnd);
    }

    /// <summary>
    /// Each prefix byte carries seven bits, lowest first, and its top bit says that another
    /// follows. 200 is 72 + 128, giving C8 01. The text is ASCII, so its length equals its byte
    /// count.
    /// </summary>
    [Theory]
    [InlineData(127, "7F")]
    [InlineData(128, "80 01")]
    [InlineData(200, "C8 01")]
    [InlineData(16384, "80 80 01")]
    public void A_length_of_128_or_more_takes_more_prefix_bytes(int length, string prefix)
    {
        var text = new string('a', length);
        var reader = Over(prefix + Convert.ToHexString(Encoding.UTF8.GetBytes(text)));

        Assert.Equal(text, reader.ReadString());
        Assert.True(reader.AtEnd);
    }

    /// <summary>
    /// In order: five bytes promised and two present, a prefix that breaks off, a length of
    /// int.MaxValue with no data, a prefix of six bytes, a fifth byte with bits beyond 32, and a
    /// length that would be negative as an int.
    /// </summary>
    [Theory]
    [InlineData("05 68 65")]
    [InlineData("80")]
    [InlineData("FF FF FF FF 07")]
    [InlineData("80 80 80 80 80 01")]
    [InlineData("FF FF FF FF 1F")]
    [InlineData("FF FF FF FF 08")]
    public void A_cut_string_or_a_malformed_prefix_is_a_format_fault(string hex) =>
        Assert.Throws<TableFormatException>(() => Over(hex).ReadString());

    /// <summary>
    /// A char holds one UTF-16 unit, which needs three UTF-8 bytes at most. With C3 41 the bad
    /// second byte is consumed too, so the position is 2, unlike ReadString, which keeps the
    /// character after a bad lead byte.
    /// </summary>
    [Theory]
    [InlineData("41", 'A', 1)]
    [InlineData("C3 A9", 'é', 2)]
    [InlineData("ED 95 9C", '한', 3)]
    [InlineData("80", '\uFFFD', 1)]
    [InlineData("C3 41", '\uFFFD', 2)]
    public void A_character_is_one_to_three_utf8_bytes(string hex, char expected, int bytesRead)
    {
        var reader = Over(hex);

        Assert.Equal(expected, reader.ReadChar());
        Assert.Equal(bytesRead, reader.Position);
    }

    /// <summary>
    /// Each input is one byte short of what the read needs; ED announces a three-byte character.
    /// </summary>
    [Fact]
    public void Reading_past_the_end_is_a_format_fault()
    {
        Assert.Throws<TableFormatException>(() => Over("01 02 03").ReadUInt32());
        Assert.Throws<TableFormatException>(() => Over("01 02 03 04 05 06 07").ReadUInt64());
        Assert.Throws<TableFormatException>(() => Over("ED 95").ReadChar());
    }
}
