/*
 * Follows the text table from raw CSV through lookup by id and language to the labels that show
 * it. CSVReader.Parse is tested alone, and most other tests go through StartManager, which writes
 * a table, creates the manager and runs one frame. That frame sets the language to Korean, so a
 * test wanting another one sets cur_nation afterwards. Other test classes call StartManager too,
 * with their own FrameworkState.
 */
using Client.Framework;
using Client.Tests.Framework.Support;
using Platform.UI.Labels;

namespace Client.Tests.Framework;

public sealed class LocalizationTests : IDisposable
{
    private readonly FrameworkState state = new();

    public void Dispose() => state.Dispose();

    /// <summary>Ships <paramref name="table"/> as the text table, creates the text manager and runs its first frame.</summary>
    public static Localize_manager StartManager(FrameworkState state, string? table)
    {
        var resources = Path.Combine(state.Folder, "Resources");
        Directory.CreateDirectory(resources);
        // A null table leaves the folder without the file, which is how the missing-table case is
        // made; an empty string would still write one.
        if (table is not null)
        {
            File.WriteAllText(Path.Combine(resources, Localize_manager.TableName + ".csv"), table);
        }

        // Set before the manager exists, so that it finds the folder however early it loads its
        // table.
        state.Context.TextFolder = resources;
        var manager = state.World.CreateRoot("Localize_manager").AddBehaviour<Localize_manager>();
        state.Host.Step();
        return manager;
    }

    /// <summary>
    /// The header is not counted. A line whose first cell is empty gives no row, so ",2" is
    /// dropped. Quotes do not protect a line break: "x\ny" in quotes is cut into two lines and
    /// counts as two rows.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\n1,2\r\n3,4", 2)]
    [InlineData("a,b\n\r1,2\n\r3,4", 2)]
    [InlineData("a,b\n1,2\n3,4", 2)]
    [InlineData("a,b\r1,2\r3,4", 2)]
    [InlineData("a,b\n1,2\n\n3,4\n", 2)]
    [InlineData("a,b", 0)]
    [InlineData("a,b\n", 0)]
    [InlineData("", 0)]
    [InlineData("a,b\n,2\n3,4", 1)]
    [InlineData("a,b\n\"x\ny\",2", 2)]
    public void Every_line_break_form_splits_and_empty_lines_take_no_row(string text, int rows) =>
        Assert.Equal(rows, CSVReader.Parse(text).Count);

    /// <summary>
    /// The expected values are boxed, so their type counts as well: "007" must be an int and "1.50"
    /// a float. A quoted "1,000" is read as a float, not an int. An unquoted comma ends the cell,
    /// so only the part before it is left. Quotes inside a text stay, while backslashes are
    /// removed.
    /// </summary>
    public static TheoryData<string, object> Cells => new()
    {
        { "007", 7 },
        { " -12 ", -12 },
        { "1.50", 1.5f },
        { "\"1,000\"", 1000f },
        { "1e3", 1000f },
        { "\"\"quoted\"\"", "quoted" },
        { "back\\slash", "backslash" },
        { "안녕, 세계", "안녕" },
        { "\"안녕, 세계\"", "안녕, 세계" },
        { "say \"hi\" there", "say \"hi\" there" },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void Cells_read_as_integers_floats_or_texts(string cell, object expected)
    {
        var rows = CSVReader.Parse("v,w\n" + cell + ",end");
        Assert.Equal(expected, rows[0]["v"]);
    }

    [Fact]
    public void Short_lines_lack_the_last_columns_and_a_repeated_column_keeps_the_later_cell()
    {
        // The column ko appears twice. The first row stops after three cells and keeps "가"; the
        // second reaches the fifth cell, so "다" replaces "나".
        var rows = CSVReader.Parse("id,ko,en,th,ko\n1,가,b\n2,나,c,d,다");
        Assert.False(rows[0].ContainsKey("th"));
        Assert.Equal("가", rows[0]["ko"]);
        Assert.Equal("다", rows[1]["ko"]);
        Assert.Equal("d", rows[1]["th"]);
    }

    [Fact]
    public void Table_with_a_header_only_gives_every_fallback()
    {
        var manager = StartManager(state, "id,ko,en");
        Assert.Empty(manager.local);
        Assert.Equal("확인", manager.get_localize(0, "확인"));
    }

    [Fact]
    public void Missing_table_gives_every_fallback()
    {
        var manager = StartManager(state, null);
        Assert.Empty(manager.local);
        Assert.Equal("취소", manager.get_localize(5, "취소"));
    }

    [Theory]
    [InlineData(Localize_manager.nation.ko, 0, "가나")]
    [InlineData(Localize_manager.nation.en, 0, "ab")]
    [InlineData(Localize_manager.nation.ko, 1, "폴백")]
    [InlineData(Localize_manager.nation.en, 1, "cd")]
    [InlineData(Localize_manager.nation.th, 1, "폴백")]
    [InlineData(Localize_manager.nation.th, 0, "th0")]
    [InlineData(Localize_manager.nation.vn, 0, "폴백")]
    [InlineData(Localize_manager.nation.ko, 2, "12")]
    [InlineData(Localize_manager.nation.en, 3, "폴백")]
    [InlineData(Localize_manager.nation.ko, 4, "폴백")]
    [InlineData(Localize_manager.nation.ko, -1, "폴백")]
    [InlineData((Localize_manager.nation)42, 0, "폴백")]
    public void Lookup_falls_back_on_a_missing_row_column_or_dash(Localize_manager.nation nation, int id, string expected)
    {
        // Row 1 has a dash for ko and ends before th, and row 3 has an empty en cell; each of
        // these falls back. Row 2 holds the number 12 for ko, which comes back as the text "12".
        // Id 4, id -1 and language 42 match nothing and fall back too.
        var manager = StartManager(state, "id,ko,en,th\n0,가나,ab,th0\n1,-,cd\n2,12,1.5,\n3,다,,x");
        manager.cur_nation = nation;
        Assert.Equal(expected, manager.get_localize(id, "폴백"));
    }

    /// <summary>
    /// The dash is the table's mark for no text, so a lookup in such a row gives the caller's
    /// fallback.
    /// </summary>
    [Fact]
    public void Rows_without_korean_or_english_get_a_dash()
    {
        var manager = StartManager(state, "id,th\n0,x");
        Assert.Equal("-", manager.local[0]["ko"]);
        Assert.Equal("-", manager.local[0]["en"]);
    }

    [Fact]
    public void Line_markers_become_line_breaks_in_table_texts_and_fallbacks()
    {
        // The marker is the four literal characters /r/n, not an escape, and it is turned into a
        // real line break in fallbacks as well.
        var manager = StartManager(state, "id,ko\n0,첫 줄/r/n둘째 줄");
        Assert.Equal("첫 줄\r\n둘째 줄", manager.get_localize(0, "x"));
        Assert.Equal("위/r/n아래".Replace("/r/n", "\r\n", StringComparison.Ordinal), manager.get_localize(9, "위/r/n아래"));
        Assert.Equal("위\r\n아래", Localize_manager.Localize(9, "위/r/n아래"));
    }

    [Fact]
    public void Formatting_uses_the_arguments_and_falls_back_when_the_text_does_not_fit()
    {
        var manager = StartManager(state, "id,ko\n0,{0}/{1}\n1,{2}개");
        Assert.Equal("1000/A", manager.get_localize(0, "x", 1000, "A"));
        // The table text "{2}개" needs three arguments but gets one, so the fallback is formatted
        // instead. In the next line the fallback does not fit either and comes back unformatted.
        Assert.Equal("5 남음", manager.get_localize(1, "{0} 남음", 5));
        Assert.Equal("{1} broken", manager.get_localize(1, "{1} broken", 5));
    }

    [Fact]
    public void Every_run_starts_in_korean()
    {
        state.SetNation(6);
        // Created without StartManager so that the state before the first frame can be seen: the
        // stored 6 gives English, then the frame resets both the language and the stored nation to
        // Korean, 5.
        var manager = state.World.CreateRoot("Localize_manager").AddBehaviour<Localize_manager>();
        Assert.Equal(Localize_manager.nation.en, manager.cur_nation);
        state.Host.Step();
        Assert.Equal(Localize_manager.nation.ko, manager.cur_nation);
        Assert.Equal(5, state.Prefs.GetInt(FrameworkPrefs.Nation, 0));
        Assert.Equal("ko", manager.nation_code);
    }

    [Fact]
    public void Without_a_manager_the_static_lookup_formats_the_fallback()
    {
        // The static lookup goes through ins, so this first makes sure that no living manager is
        // left there to answer.
        Assert.False(Localize_manager.ins is { IsAlive: true });
        Assert.Equal("3분 전", Localize_manager.Localize(1294, "{0}분 전", 3));
    }

    [Fact]
    public void Shipped_table_lists_its_texts_in_id_order()
    {
        // No TextFolder is set here, so the manager loads the shipped table instead of a written
        // one.
        state.Host.World.CreateRoot("Localize_manager").AddBehaviour<Localize_manager>();
        state.Host.Step();
        var manager = Localize_manager.ins!;
        Assert.True(manager.local.Count > 2000);
        for (var i = 0; i < manager.local.Count; i++)
        {
            // Position and id must agree over the whole table, so a missing, doubled or misplaced
            // row shows up as the first index that differs.
            Assert.Equal(i, manager.local[i]["id"]);
        }

        Assert.Equal("{0}분 전", manager.get_localize(1294, "x"));
        Assert.Equal("서버 접속에 실패하였습니다.\r\n네트워크 연결 상태를 확인해 주세요.", manager.get_localize(1838, "x"));
        Assert.Equal("확인", manager.get_localize(326, "x"));
    }

    [Fact]
    public void Language_change_reaches_the_localised_components_below_the_manager()
    {
        var manager = StartManager(state, "id,ko\n0,a");
        var child = new Platform.Core.Node("label", manager.Node);
        // The node is inactive, so the count of 1 shows that the change reaches hidden components
        // as well, and just once.
        child.SetActive(false);
        var label = child.AddBehaviour<CountingLabel>();
        manager.call_change_localize();
        Assert.Equal(1, label.Changes);
    }

    [Fact]
    public void A_localised_label_takes_its_text_at_start_and_again_after_a_language_change()
    {
        var manager = StartManager(state, "id,ko,en\n0,확인,OK");
        var label = LocalisedLabel(manager.Node, idx: 0, text: "폴백");
        state.Host.Step();
        Assert.Equal("확인", label.Text);

        // Setting the language alone is not relied on to refresh labels; call_change_localize
        // tells them to read their text again.
        manager.cur_nation = Localize_manager.nation.en;
        manager.call_change_localize();
        Assert.Equal("OK", label.Text);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 9)]
    [InlineData(false, 0)]
    public void A_localised_label_keeps_its_text_without_a_text_for_it_or_without_a_manager(bool withManager, int idx)
    {
        var parent = withManager ? StartManager(state, "id,ko\n0,확인\n1,-").Node : state.World.CreateRoot("screen");
        var label = LocalisedLabel(parent, idx, "원래/r/n글");
        state.Host.Step();
        // With a manager the label's own text serves as the fallback and has its line markers
        // converted. Without one it is left exactly as it was.
        Assert.Equal(withManager ? "원래\r\n글" : "원래/r/n글", label.Text);
    }

    [Fact]
    public void The_label_helper_sets_the_text_and_logs_an_object_without_a_label()
    {
        var labelled = state.World.CreateRoot("labelled");
        var label = labelled.AddBehaviour(new Label { Text = "before" });
        Util.UILabel_st_To_str(labelled, "after");
        Assert.Equal("after", label.Text);

        Util.UILabel_st_To_str(state.World.CreateRoot("bare"), "lost");
        // A node without a label is no error for the caller: the text is dropped and a warning
        // names the node.
        Assert.Contains(state.Log.Entries, e => e.Severity == LogSeverity.Warning && e.Line.Contains("bare", StringComparison.Ordinal));
    }

    private static Label LocalisedLabel(Platform.Core.Node parent, int idx, string text)
    {
        var node = new Platform.Core.Node("label", parent);
        var label = node.AddBehaviour(new Label { Text = text });
        // Sits on the same node as the label, whose text it replaces and whose first text is the
        // fallback.
        node.AddBehaviour(new pl_localize { idx = idx });
        return label;
    }

    /// <summary>
    /// Implements only ILocalizable, so a counted change proves that the manager finds its targets
    /// through that interface.
    /// </summary>
    private sealed class CountingLabel : Platform.Core.Behaviour, ILocalizable
    {
        public int Changes { get; private set; }

        public void change_local() => Changes++;
    }
}
