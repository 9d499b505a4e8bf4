/*
 * Checks how the hold'em template loaders read their binary files and how the client's lookups use
 * the result. Each test writes small files into the table folder with Write and the row helpers,
 * then reaches the loaders through Tables, which load at first use. The order matters: a table
 * that has rows is kept, so its file must be written before the first access, while an empty table
 * is read again.
 */
using System.Text;
using Client.Framework;
using Client.Games.Holdem;
using Client.Tables;
using Client.Tests.Games.Holdem.Support;
using Common.Util;
using static Client.Games.Holdem.CCFData;

namespace Client.Tests.Games.Holdem;

public sealed class TemplateTableTests : IDisposable
{
    private readonly HoldemRig rig = new();

    public void Dispose() => rig.Dispose();

    private static CCFTemplateManager Tables => CCFS.Table!;

    /// <summary>
    /// File.Create truncates, so a second Write to the same name replaces the file rather than
    /// adding to it. The writer and stream are disposed on return, so the bytes are on disk before
    /// a loader opens the file.
    /// </summary>
    private static void Write(string file, Action<BinaryWriter> records)
    {
        Directory.CreateDirectory(TableCache.BinFolderPath);
        using var stream = File.Create(TableCache.BinFolderPath + file);
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        records(writer);
    }

    /// <summary>
    /// Two four-byte integers make a record of 8 bytes, so three rows give the 24 bytes of the
    /// first test.
    /// </summary>
    private static void ObjectRow(BinaryWriter writer, uint id, uint resource)
    {
        writer.Write(id);
        writer.Write(resource);
    }

    /// <summary>
    /// Id, suit and rank take four bytes each; the three strings that follow carry their own length
    /// prefix, so a card record has no fixed size.
    /// </summary>
    private static void CardRow(BinaryWriter writer, uint id, CardSuit suit, CardRank rank, string material)
    {
        writer.Write(id);
        writer.Write((int)suit);
        writer.Write((int)rank);
        writer.Write("card3d");
        writer.Write(material);
        writer.Write(material + "_2d");
    }

    [Fact]
    public void An_object_file_of_24_bytes_holds_three_records_and_is_read_once_it_has_any()
    {
        Write("HoldemObjectData.bin", w =>
        {
            ObjectRow(w, 1, 11);
            ObjectRow(w, 2, 12);
            ObjectRow(w, 3, 13);
        });

        var loader = Tables.ObjectData!;
        Assert.Equal([1u, 2u, 3u], loader.GetDic().Keys);
        Assert.True(loader.GetData(2, out var row));
        Assert.Equal(12u, row!.m_ResourceID);

        // The file now holds just id 9, yet the same loader comes back and does not know it: a
        // table that has rows is not read from disk again.
        Write("HoldemObjectData.bin", w => ObjectRow(w, 9, 99));
        Assert.Same(loader, Tables.ObjectData);
        Assert.False(Tables.ObjectData!.GetData(9, out _));
    }

    /// <summary>
    /// Three reads of one table: no file, a file of zero bytes, then one record. The last read
    /// finds id 4, so an empty result is not kept as a finished load.
    /// </summary>
    [Fact]
    public void An_empty_or_missing_file_gives_an_empty_table_that_is_read_again_at_its_next_use()
    {
        Assert.Empty(Tables.ResourceData!.GetDic());
        Write("HoldemResourceData.bin", _ => { });
        Assert.Empty(Tables.ResourceData!.GetDic());

        Write("HoldemResourceData.bin", w =>
        {
            w.Write(4u);
            w.Write("Models");
            w.Write("Chip");
        });

        Assert.True(Tables.ResourceData!.GetData(4, out var row));
        Assert.Equal(("Models", "Chip"), (row!.m_path, row.m_name));
    }

    [Fact]
    public void A_record_cut_short_or_a_repeated_id_ends_the_read_keeping_the_records_before_it()
    {
        Write("HoldemObjectData.bin", w =>
        {
            ObjectRow(w, 1, 11);
            ObjectRow(w, 2, 12);
            // The third record stops after 6 of its 8 bytes, a whole id and half a resource id, so
            // it is dropped and ids 1 and 2 remain.
            w.Write(3u);
            w.Write((short)1);
        });
        Assert.Equal([1u, 2u], Tables.ObjectData!.GetDic().Keys);

        // A loader of its own is used here because the test needs the return value of _Load. The
        // second row repeats id 1 and ends the read with false, so the valid row with id 2 behind
        // it is not reached.
        var loader = new CCFHoldemPokerCardLoader();
        Write("HoldemPokerCard.bin", w =>
        {
            CardRow(w, 1, CardSuit.Spade, CardRank.ACE, "s01");
            CardRow(w, 1, CardSuit.Heart, CardRank.KING, "h13");
            CardRow(w, 2, CardSuit.Clover, CardRank.TWO, "c02");
        });
        Assert.False(loader._Load("HoldemPokerCard.bin"));
        Assert.Equal([1u], loader.GetDic().Keys);
    }

    [Fact]
    public void A_string_of_200_bytes_has_the_two_byte_length_prefix_c8_01()
    {
        // Each '가' takes 3 bytes in UTF-8, so 66 of them and "ab" make 198 + 2 = 200 bytes.
        string name = new string('가', 66) + "ab";
        Write("HoldemResourceData.bin", w =>
        {
            w.Write(8u);
            w.Write("Models");
            w.Write(name);
        });
        var bytes = File.ReadAllBytes(TableCache.BinFolderPath + "HoldemResourceData.bin");
        // The prefix stores seven bits per byte, lowest first: 200 is 128 + 72, so the first byte
        // is 0x48 with the continuation bit, 0xC8, and the second is 1. It starts at offset 11,
        // after the 4-byte id, one length byte and the 6 letters of "Models".
        Assert.Equal(new byte[] { 0xC8, 0x01 }, bytes[(4 + 1 + 6)..(4 + 1 + 6 + 2)]);

        Assert.True(Tables.ResourceData!.GetData(8, out var row));
        Assert.Equal(name, row!.m_name);
    }

    /// <summary>
    /// Two rows share spade and ace, and the search returns the first, "s01". Rank 14 finds nothing
    /// when passed straight to the loader, while GetPokerCardTh turns HighAce into a rank the table
    /// holds.
    /// </summary>
    [Fact]
    public void The_card_search_needs_ranks_1_to_13_so_the_high_ace_is_found_only_as_the_ace()
    {
        Write("HoldemPokerCard.bin", w =>
        {
            CardRow(w, 10, CardSuit.Spade, CardRank.ACE, "s01");
            CardRow(w, 11, CardSuit.Spade, CardRank.ACE, "s01_second");
            CardRow(w, 12, CardSuit.Heart, CardRank.KING, "h13");
        });

        Assert.Null(Tables.PokerCard!.GetData(CardSuit.Spade, (CardRank)14));
        Assert.Equal("s01", Tables.PokerCard!.GetData(CardSuit.Spade, CardRank.ACE)!.m_MaterialName);
        Assert.Null(Tables.PokerCard!.GetData(CardSuit.Heart, CardRank.ACE));
        Assert.Equal("s01", CCFUtil.GetPokerCardTh(eCardSuits.Spade, eCardRank.HighAce)!.m_MaterialName);
    }

    [Fact]
    public void The_channel_table_reads_fourteen_amounts_in_file_order()
    {
        Write("TexaspokerChannel.bin", w =>
        {
            w.Write(2001u);
            // Amounts 100 to 1400 are all different, so two fields read in the wrong order would
            // show up in the comparison below.
            for (ulong amount = 1; amount <= 14; amount++)
            {
                w.Write(amount * 100);
            }
        });

        var channels = (CCFTexaspokerChannelLoader)Tables.GetLoader(TemplateType.TexaspokerChannel)!;
        Assert.True(channels.GetData(2001, out var row));
        Assert.Equal(
            new ulong[] { 100, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1100, 1200, 1300, 1400 },
            new[] { row!.m_SmallBlindMoney, row.m_MaxBeMoney, row.m_EnterMoneyMin, row.m_EnterMoneyMax, row.m_RedChipBet, row.m_RedChipPot,
                row.m_GreenChipBet, row.m_GreenChipPot, row.m_BlueChipBet, row.m_BlueChipPot, row.m_YellowChipBet, row.m_YellowChipPot,
                row.m_PurpleChipBet, row.m_PurpleChipPot });
        // A 4-byte id and fourteen 8-byte amounts: 4 + 14 * 8 = 116.
        Assert.Equal(116, new FileInfo(TableCache.BinFolderPath + "TexaspokerChannel.bin").Length);
    }

    /// <summary>
    /// GetLoader answers None with null, whereas loading or assigning for None throws and names the
    /// argument "type".
    /// </summary>
    [Fact]
    public void Only_the_four_table_types_have_loaders()
    {
        Assert.Null(Tables.GetLoader(TemplateType.None));
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => Tables.ProcessLoadTable(TemplateType.None)).ParamName);
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => Tables.AssignLoader(TemplateType.None, new CCFHoldemObjectDataLoader())).ParamName);
    }

    /// <summary>
    /// Object 5 points to resource 9, whose path and name are joined under "TexasHoldem/". The
    /// reverse lookup goes from the name "Chip" back to object 5, and the unknown object 6 gives an
    /// empty string instead of an exception.
    /// </summary>
    [Fact]
    public void The_tables_serve_the_clients_hold_em_template_lookups()
    {
        Write("HoldemObjectData.bin", w => ObjectRow(w, 5, 9));
        Write("HoldemResourceData.bin", w =>
        {
            w.Write(9u);
            w.Write("Models");
            w.Write("Chip");
        });

        Assert.Same(Tables, rig.Context.Games.HoldemTemplates);
        Assert.Equal("TexasHoldem/Models/Chip", CCFUtil.ObjectResourcePathByObjectId(5));
        Assert.Equal(5u, CCFUtil.GetObjectId("Chip"));
        Assert.Equal(string.Empty, CCFUtil.ObjectResourcePathByObjectId(6));
    }
}
