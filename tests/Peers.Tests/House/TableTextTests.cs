/*
 * Checks the compiler for readable tables in both directions: a source with shuffled columns is
 * compiled and read back byte by byte, and faulty sources must fail with a message that locates
 * the mistake. The last test loads the real content twice and compares the versions.
 */
using System.Text;
using Peers.House.Content;

namespace Peers.Tests.House;

/// <summary>The readable table sources: what they compile to, and the message a mistake in one gives.</summary>
public sealed class TableTextTests
{
    private static readonly TableLayout Collection = TableLayout.Of("CAvatarInfoCollectionTableTemplate");

    [Fact]
    public void A_row_is_written_in_the_layouts_field_order_with_left_out_columns_as_zero_or_empty_and_short_arrays_padded()
    {
        // The source puts m_GameGold first, yet m_ID must come out first. It also covers a comment
        // line, padding around cells and a thousands separator.
        var bytes = TableText.Compile(Collection, "# 컬렉션\n m_GameGold | m_ID | m_AvatarId \n 1,000 | 7 | 101;201 \n");

        using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
        Assert.Equal(7u, reader.ReadUInt32());
        // The array has four slots, so two values are followed by two zeros.
        Assert.Equal([101, 201, 0, 0], Enumerable.Range(0, 4).Select(_ => reader.ReadInt32()));
        Assert.Equal("", reader.ReadString());
        Assert.Equal(1_000UL, reader.ReadUInt64());
        // The per-language names follow, all empty.
        while (reader.BaseStream.Position < bytes.Length) Assert.Equal("", reader.ReadString());
    }

    /// <summary>
    /// Rows are counted with the header as row 1, so the first data row is reported as row 2. Five
    /// values for the four-slot array are refused, not cut short.
    /// </summary>
    [Theory]
    [InlineData("m_ID | m_Colour\n1 | red", "no field m_Colour")]
    [InlineData("m_ID | m_GameGold\n1", "row 2: 1 cells under 2 columns")]
    [InlineData("m_ID | m_GameGold\n1 | lots", "row 2, m_GameGold: 'lots' is not a u64")]
    [InlineData("m_ID | m_AvatarId\n1 | 1;2;3;4;5", "row 2, m_AvatarId")]
    [InlineData("# only a comment", "no header")]
    public void A_mistake_in_a_source_is_named_by_table_row_and_field(string source, string expected)
    {
        var mistake = Assert.Throws<FormatException>(() => TableText.Compile(Collection, source));

        Assert.Contains("CAvatarInfoCollectionTableTemplate", mistake.Message, StringComparison.Ordinal);
        Assert.Contains(expected, mistake.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_content_version_is_the_same_for_the_same_tables_and_names_every_catalogued_file()
    {
        // Two separate loads must agree, so the version may depend only on the content and not on
        // when it was loaded.
        var first = HouseContent.Load();
        var second = HouseContent.Load();

        Assert.Equal(first.Version, second.Version);
        // The 33 tables of the client's catalogue and the hold'em table's poker cards.
        Assert.Equal(34, first.Files.Count);
        Assert.Contains("운영자", first.BannedWords);
    }
}
