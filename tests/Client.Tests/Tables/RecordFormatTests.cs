/*
 * Checks each record template against its RecordLayouts entry: a file is written from the layout,
 * loaded by a loader made through RecordProbe, and compared field by field. The language tests
 * then read text properties of a loaded record while Localize_manager.cur_nation changes. Theory
 * data comes from the layouts, so a new layout is tested without a new case here.
 */
using Benchmarks.Tables;
using Client.Framework;
using Client.Tables;
using Client.Tests.Tables.Support;

namespace Client.Tests.Tables;

public sealed class RecordFormatTests : IDisposable
{
    /// <summary>
    /// Suffix that each language adds to the base field's name; Korean uses the base field itself.
    /// </summary>
    private static readonly (Localize_manager.nation Nation, string Suffix)[] Columns =
    [
        (Localize_manager.nation.ko, ""), (Localize_manager.nation.en, "En"), (Localize_manager.nation.cht, "Cht"),
        (Localize_manager.nation.chs, "Chs"), (Localize_manager.nation.vn, "Vn"), (Localize_manager.nation.ja, "Ja"),
        (Localize_manager.nation.th, "Th"), (Localize_manager.nation.my, "My"), (Localize_manager.nation.id, "Id"),
    ];

    private readonly TablesState tables = new();

    public void Dispose() => tables.Dispose();

    public static TheoryData<string> Templates => [.. RecordLayouts.All.Select(layout => layout.Name)];

    /// <summary>
    /// Gives one case for each pair of template and text property; a template without texts adds
    /// none.
    /// </summary>
    public static TheoryData<string, string> TextProperties()
    {
        var data = new TheoryData<string, string>();
        foreach (var layout in RecordLayouts.All)
        {
            foreach (var text in layout.Texts)
            {
                data.Add(layout.Name, text.Property);
            }
        }

        return data;
    }

    /// <summary>
    /// Compares the sorted names of both sides, so a template without a layout fails, and so does a
    /// layout without a template.
    /// </summary>
    [Fact]
    public void Every_record_template_has_a_layout()
    {
        Assert.Equal(
            RecordLayouts.All.Select(layout => layout.Name).Order(),
            RecordProbe.RecordTypes.Select(type => type.Name).Order());
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void A_table_file_loads_every_field_of_every_row_in_file_order(string template)
    {
        var layout = RecordLayouts.Of(template);
        // The ids are out of numeric order on purpose, so a loader that sorted its rows would
        // fail. The seed differs from row to row, so swapped rows would show as well.
        var rows = new[] { 5u, 3u, 9u }.Select((id, i) => TableSamples.Row(layout, id, seed: i + template.Length)).ToList();
        tables.WriteTable("sample.bin", TableSamples.File(layout, rows));
        var idLists = new Dictionary<Type, IReadOnlyList<int>>();
        var loader = RecordProbe.NewLoader(template);

        Assert.True(loader._Load("sample.bin", idLists));

        var loaded = RecordProbe.Rows(loader);
        Assert.Equal([5u, 3u, 9u], loaded.Select(row => row.m_ID));
        Assert.Equal([5, 3, 9], idLists[RecordProbe.RecordType(template)]);
        for (var i = 0; i < rows.Count; i++)
        {
            RecordProbe.AssertHolds(layout, rows[i], loaded[i]);
        }

        // The loop above sees only fields the layout knows; this catches a stored property that
        // the layout lacks.
        Assert.Equal(layout.Fields.Select(f => f.Name).Order(), RecordProbe.StoredFields(RecordProbe.RecordType(template)).Order());
    }

    [Theory]
    [MemberData(nameof(TextProperties))]
    public void A_text_property_shows_the_column_of_the_current_language(string template, string property)
    {
        var layout = RecordLayouts.Of(template);
        var baseField = layout.Texts.Single(t => t.Property == property).BaseField;
        var row = TableSamples.Row(layout, 1, seed: 1);
        foreach (var field in layout.Fields.Where(f => f.Code == "string"))
        {
            // Every column holds its own name, so the value shows which column was chosen.
            row[field.Name] = field.Count is { } count
                ? Enumerable.Range(0, count).Select(i => field.Name + i).ToArray()
                : field.Name;
        }

        tables.WriteTable("texts.bin", TableSamples.File(layout, [row]));
        var loader = RecordProbe.NewLoader(template);
        Assert.True(loader._Load("texts.bin", new Dictionary<Type, IReadOnlyList<int>>()));
        var record = RecordProbe.Rows(loader).Single();

        // No Localize_manager exists yet, and the property must then show the base column.
        Assert.Equal(row[baseField], RecordProbe.Member(record, property));
        var manager = tables.State.World.CreateRoot("Localize").AddBehaviour<Localize_manager>();
        foreach (var (nation, suffix) in Columns)
        {
            // The same record is read again after each change, so the column must be chosen at the
            // time of reading and not during the load.
            manager.cur_nation = nation;
            // This one template names its Japanese column with "Jp" where the others use "Ja".
            var column = baseField + (template == "CGameItemInfoTableTemplate" && suffix == "Ja" ? "Jp" : suffix);
            Assert.Equal(row[column], RecordProbe.Member(record, property));
        }
    }

    [Fact]
    public void An_empty_translation_is_shown_empty()
    {
        var layout = RecordLayouts.Of(nameof(CGameTips_LoadingTableTemplate));
        var row = TableSamples.Row(layout, 1, seed: 1);
        row["m_LoadingTest"] = "한국어 팁";
        // The Korean text is filled and the English one is empty, so falling back to Korean would
        // fail the test.
        row["m_LoadingTestEn"] = "";
        tables.WriteTable("tips.bin", TableSamples.File(layout, [row]));
        var loader = new CGameTips_LoadingTableTemplateLoader();
        Assert.True(loader._Load("tips.bin", new Dictionary<Type, IReadOnlyList<int>>()));
        tables.State.World.CreateRoot("Localize").AddBehaviour<Localize_manager>().cur_nation = Localize_manager.nation.en;

        Assert.Equal("", loader.GetData(1)!.nation_m_LoadingTest);
    }
}
