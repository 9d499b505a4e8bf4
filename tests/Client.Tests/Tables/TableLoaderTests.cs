/*
 * Checks how table files become rows, ID lists and lookups, above all when a file is faulty. Some
 * tests call a loader's _Load directly with an ID dictionary of their own. The others write files
 * to the cache, call LoadLobyTable and, where they use the lookups, Temple_Loader_Init before
 * asking CTableManager for rows.
 */
using Benchmarks.Tables;
using Client.Framework;
using Client.Services;
using Client.Tables;
using Client.Tests.Tables.Support;

namespace Client.Tests.Tables;

public sealed class TableLoaderTests : IDisposable
{
    private const string WordFile = "BanNicknameListTemplate.bin";

    private readonly TablesState tables = new();

    public void Dispose() => tables.Dispose();

    /// <summary>
    /// Writes one row of the word table, the id and then the length-prefixed word. It returns the
    /// writer, so calls can be nested and the innermost row comes first in the file.
    /// </summary>
    private static TableFileWriter Word(TableFileWriter writer, uint id, string word) => writer.U32(id).String(word);

    /// <summary>
    /// Fault, expected result of the load, and the ids of the rows that must remain. An empty file
    /// is a valid table with no rows; a missing one is a failure.
    /// </summary>
    public static TheoryData<string, bool, uint[]> LoadCases => new()
    {
        { "empty file", true, [] },
        { "no file", false, [] },
        { "last record cut short", false, [7, 8] },
        { "length prefix over five bytes", false, [7] },
        { "length prefix past 32 bits", false, [7] },
        { "repeated id", false, [7, 8] },
        { "not a plain file name", false, [] },
    };

    [Theory]
    [MemberData(nameof(LoadCases))]
    public void A_table_file_that_cannot_be_read_whole_keeps_the_rows_before_the_fault_and_no_id_list(string fault, bool loaded, uint[] rows)
    {
        if (FileFor(fault) is { } bytes)
        {
            tables.WriteTable(WordFile, bytes);
        }

        // The table file itself is written and readable in this case; only the name passed to the
        // loader contains a path.
        var fileName = fault == "not a plain file name" ? "../BinFile/" + WordFile : WordFile;
        var idLists = new Dictionary<Type, IReadOnlyList<int>>();
        var loader = new CBanNicknameListLoader();

        Assert.Equal(loaded, loader._Load(fileName, idLists));
        Assert.Equal(rows, loader.Loader_dic.Keys);
        // The ID list is all or nothing: rows read before a fault stay in the loader, but no list
        // is registered for them.
        Assert.Equal(loaded, idLists.ContainsKey(typeof(CBanNicknameListTemplate)));
        if (fault == "repeated id")
        {
            // The row read first keeps the id; the repeated one does not overwrite it.
            Assert.Equal("first", loader.GetData(7)!.m_WordList);
        }

        // A file not downloaded yet is a detail for the log file; the load sums those in one console line.
        var severity = fault == "no file" ? LogSeverity.Detail : LogSeverity.Warning;
        // Works both ways: a failed load must log the file's name at this severity, and a good
        // load must not.
        Assert.Equal(!loaded, tables.State.Log.Entries.Any(e => e.Severity == severity && e.Line.Contains(WordFile, StringComparison.Ordinal)));
    }

    [Fact]
    public void Tables_not_in_the_cache_are_summed_in_one_warning_and_named_one_by_one_only_for_the_log_file()
    {
        // One table of the 33 is present, so 32 are missing.
        tables.WriteTable(WordFile, Word(new TableFileWriter(), 1, "a").ToArray());

        tables.Manager.LoadLobyTable();

        var entries = tables.State.Log.Entries;
        Assert.EndsWith(" : 32 of 33 tables not in the cache yet (their names are in the log file)", Assert.Single(entries, e => e.Severity >= LogSeverity.Warning).Line, StringComparison.Ordinal);
        Assert.Equal(32, entries.Count(e => e.Severity == LogSeverity.Detail && e.Line.Contains("not in the cache", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Builds the bytes for a fault, or null for no file. The cut record announces 10 bytes and has
    /// 3. Length prefixes carry 7 bits a byte, the high bit meaning that more follow: one case runs
    /// on to a sixth byte, the other fills 4 * 7 bits and adds 5 from 0x1F, which makes 33. The
    /// repeated 7 stops the load, so row 9 is not read.
    /// </summary>
    private static byte[]? FileFor(string fault) => fault switch
    {
        "empty file" => [],
        "no file" => null,
        "last record cut short" => Word(Word(new TableFileWriter(), 7, "alpha"), 8, "beta").U32(9).LengthPrefix(10).Raw("abc"u8).ToArray(),
        "length prefix over five bytes" => Word(new TableFileWriter(), 7, "alpha").U32(8).Raw([0x80, 0x80, 0x80, 0x80, 0x80, 0x01]).ToArray(),
        "length prefix past 32 bits" => Word(new TableFileWriter(), 7, "alpha").U32(8).Raw([0xFF, 0xFF, 0xFF, 0xFF, 0x1F]).ToArray(),
        "repeated id" => Word(Word(Word(Word(new TableFileWriter(), 7, "first"), 8, "beta"), 7, "second"), 9, "never read").ToArray(),
        _ => Word(new TableFileWriter(), 7, "alpha").ToArray(),
    };

    [Fact]
    public void A_second_id_list_for_the_same_template_is_refused()
    {
        tables.WriteTable(WordFile, Word(new TableFileWriter(), 1, "a").ToArray());
        var idLists = new Dictionary<Type, IReadOnlyList<int>>();
        Assert.True(new CBanNicknameListLoader()._Load(WordFile, idLists));
        var second = new CBanNicknameListLoader();

        // The file is good and its row is kept, but the shared dictionary already has a list for
        // this template, so the load reports failure.
        Assert.False(second._Load(WordFile, idLists));
        Assert.Equal([1u], second.Loader_dic.Keys);
    }

    [Fact]
    public void Ids_of_two_to_the_31_and_more_are_listed_as_signed_values()
    {
        tables.WriteTable(WordFile, Word(Word(new TableFileWriter(), 0x80000000, "low"), 0xFFFFFFFF, "high").ToArray());

        tables.Manager.LoadLobyTable();
        tables.Manager.Temple_Loader_Init();

        // The 32 bits are kept and read as signed: 0x80000000 becomes int.MinValue and 0xFFFFFFFF
        // becomes -1.
        Assert.Equal([int.MinValue, -1], tables.Manager.table_IDList[typeof(CBanNicknameListTemplate)]);
        // The lookup turns the signed id back, so -1 finds the row stored under 0xFFFFFFFF.
        Assert.Equal("high", CTableManager.GetNickWord(-1)!.m_WordList);
    }

    [Fact]
    public void A_level_table_with_a_repeated_id_serves_the_rows_before_it()
    {
        // Rows 1001 (level 1) and 1002 (level 2), then 1001 again and 1003: the load stops at the second 1001.
        tables.WriteTable("LevelUpInfoTableTemplate.bin", Convert.FromHexString(
            "E9030000" + "01000000" + "64000000" + "0A000000" +
            "EA030000" + "02000000" + "C8000000" + "14000000" +
            "E9030000" + "03000000" + "2C010000" + "1E000000" +
            "EB030000" + "04000000" + "90010000" + "28000000"));

        tables.Manager.LoadLobyTable();
        tables.Manager.Temple_Loader_Init();

        var first = CTableManager.GetLevel(1001)!;
        Assert.Equal((1, 100, 10), (first.m_Level, first.m_MaxExp, first.m_Gameplaycount));
        var second = CTableManager.GetLevel(1002)!;
        Assert.Equal((2, 200, 20), (second.m_Level, second.m_MaxExp, second.m_Gameplaycount));
        // Row 1003 stands after the repeated id and was never read.
        Assert.Null(CTableManager.GetLevel(1003));
        // The partly loaded table is still registered and serves its rows, though it has no ID
        // list.
        Assert.Same(CTableManager.Level_Loader, tables.Manager.table_dic[CTableManager.TABLETYPE.LEVEL]);
        Assert.False(tables.Manager.table_IDList.ContainsKey(typeof(CLevelUpInfoTableTemplate)));
    }

    /// <summary>
    /// Costume 60 is on rows 1003 and 1002; 1003 wins because it comes first in the file, not
    /// because of its key. Costume 50 is on row 1001 itself, and 70 is on no row, so it falls back
    /// to 1001.
    /// </summary>
    [Theory]
    [InlineData(60u, 1003u)]
    [InlineData(50u, 1001u)]
    [InlineData(70u, 1001u)]
    public void The_avatar_lookup_finds_the_first_row_of_the_costume_id_else_row_1001(uint costume, uint expectedKey)
    {
        WriteAvatars((1003, 60), (1001, 50), (1002, 60));
        Assert.Equal(expectedKey, CTableManager.GetAvatar((int)costume)!.m_ID);
        // The lookup through the interface takes the unsigned id and must return the very same
        // record.
        Assert.Same(CTableManager.GetAvatar((int)costume), ((IDataTables)tables.Manager).GetAvatar(costume));
    }

    [Fact]
    public void The_avatar_lookup_finds_nothing_without_row_1001()
    {
        WriteAvatars((1003, 60));

        // Neither the costume nor the fallback row exists, so the result is null and not some
        // other row.
        Assert.Null(CTableManager.GetAvatar(70));
    }

    /// <summary>
    /// Writes the avatar table in the order given and makes it ready for lookups. Key is the row's
    /// id and Costume its m_AvatarID; the other fields hold sample values.
    /// </summary>
    private void WriteAvatars(params (uint Key, uint Costume)[] avatars)
    {
        var layout = RecordLayouts.Of(nameof(CAvatarInfoBasicTemplate));
        var rows = avatars.Select((a, i) =>
        {
            var row = TableSamples.Row(layout, a.Key, seed: i);
            row["m_AvatarID"] = a.Costume;
            return (IReadOnlyDictionary<string, object>)row;
        });
        tables.WriteTable("AvatarInfoBasicTemplate.bin", TableSamples.File(layout, rows));
        tables.Manager.LoadLobyTable();
        tables.Manager.Temple_Loader_Init();
    }
}
