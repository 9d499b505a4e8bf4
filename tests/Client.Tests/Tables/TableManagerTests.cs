/*
 * Checks how CTableManager turns binary table files into loaders and id lookups. A test usually
 * writes sample files into the table cache through TablesState, then calls LoadLobyTable followed
 * by Temple_Loader_Init, and inspects the result through table_dic (loader by kind), table_IDList
 * (ids by record type) and the static loader properties and Get methods. Those static members are
 * shared by the whole process, so a load made in one test changes what the static lookups return.
 * Further tests cover missing files, repeated loads, the exchange of the monthly table and the
 * service that the client context hands out.
 */
using System.Reflection;
using Benchmarks.Tables;
using Client.Framework;
using Client.Services;
using Client.Tables;
using Client.Tests.Tables.Support;
using static Client.Tables.CTableManager;

namespace Client.Tests.Tables;

public sealed class TableManagerTests : IDisposable
{
    /// <summary>
    /// Must be at least 2, because the catalogue test looks up the row at index 1. The service test
    /// also asks for ids up to 3.
    /// </summary>
    private const int SampleRows = 3;

    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so each case gets its own
    /// state, which Dispose releases afterwards.
    /// </summary>
    private readonly TablesState tables = new();

    public void Dispose() => tables.Dispose();

    // Kind id, kind, file, record template, loader class, static field, lookup by id ("" for none).
    public static TheoryData<int, string, string, string, string, string, string> Catalogue => new()
    {
        { 0, "AVATANAME", "AvatarInfoNameTableTemplate.bin", "CAvatarInfoNameTableTemplate", "CAvatarInfoNameTableTemplateLoader", "Avata_name_Loader", "GetAvatarName" },
        { 1, "AVATA", "AvatarInfoBasicTemplate.bin", "CAvatarInfoBasicTemplate", "CAvatarInfoBasicTemplateLoader", "Avata_Loader", "GetAvatar" },
        { 2, "MISSIONNAME", "MissionTitleTableTemplate.bin", "CMissionTitleTableTemplate", "CMissionNameTemplateLoader", "Mission_name_Loader", "GetMissionName" },
        { 3, "MISSIONREWARD", "Reward_MissionClearTemplate.bin", "CReward_MissionClearTemplate", "CReward_MissionClearTemplateLoader", "Mission_Reward_Loader", "GetReward_MissionClear" },
        { 4, "MEMBERS", "MembersBenefitTableTemplate.bin", "CMembersBenefitTableTemplate", "CMembersBenefitTableTemplateLoader", "Member_Loader", "GetMembers" },
        { 5, "PRODUCT", "ProductInfoTableTemplate.bin", "CProductInfoTableTemplate", "CProductInfoTableTemplateLoader", "Product_Loader", "GetProduct" },
        { 6, "PRODUCTNAME", "ProductInfoNameTableTemplate.bin", "CProductInfoNameTableTemplate", "CProductInfoNameTableTemplateLoader", "ProductName_Loader", "GetProductName" },
        { 7, "ITEM", "GameItemInfoTableTemplate.bin", "CGameItemInfoTableTemplate", "CGameItemInfoTableTemplateLoader", "Item_Loader", "GetItem" },
        { 8, "PACKAGE", "InfoPackageTableTemplate.bin", "CInfoPackageTableTemplate", "CInfoPackageTableTemplateLoader", "Package_Loader", "GetPackage" },
        { 9, "LEVEL", "LevelUpInfoTableTemplate.bin", "CLevelUpInfoTableTemplate", "CLevelUpInfoTableTemplateLoader", "Level_Loader", "GetLevel" },
        { 10, "SP", "RoomInfo_SevenPokerTemplate.bin", "CRoomInfo_SevenPokerTemplate", "CRoomInfo_SevenPokerTemplateLoader", "SP_Loader", "GetSP" },
        { 11, "BJ", "RoomInfo_BlackJackTemplate.bin", "CRoomInfo_BlackJackTemplate", "CRoomInfo_BlackJackLoader", "BJ_Loader", "GetBJ" },
        { 12, "LB", "RoomInfo_LowBadugiTemplate.bin", "CRoomInfo_LowBadugiTemplate", "CRoomInfo_LowBadugiLoader", "LB_Loader", "GetLB" },
        { 13, "BC", "RoomInfo_BaccaratTemplate.bin", "CRoomInfo_BaccaratTemplate", "CRoomInfo_BaccaratLoader", "BC_Loader", "GetBC" },
        { 14, "HL", "RoomInfo_HighLowTemplate.bin", "CRoomInfo_HighLowTemplate", "CRoomInfo_HighLowLoader", "HL_Loader", "GetHL" },
        { 15, "TH", "RoomInfo_TexasHoldemTemplate.bin", "CRoomInfo_TexasHoldemTemplate", "CRoomInfo_TexasHoldemLoader", "TH_Loader", "GetTH" },
        { 16, "TIMEBONUS", "Reward_TimebonusTableTemplate.bin", "CReward_TimebonusTableTemplate", "CReward_TimebonusTableTemplateLoader", "TimeBonus_Loader", "GetTimeBonus" },
        { 18, "MONTH", "Reward_MonthlyTemplate.bin", "CReward_MonthlyTemplate", "CReward_MonthlyTemplateLoader", "Month_Loader", "GetMonth" },
        { 19, "LOADING", "GameTips_LoadingTableTemplate.bin", "CGameTips_LoadingTableTemplate", "CGameTips_LoadingTableTemplateLoader", "Loading_Loader", "GetLoading" },
        { 20, "COLLECTION", "AvatarInfoCollectionTableTemplate.bin", "CAvatarInfoCollectionTableTemplate", "CAvatarInfoCollectionTableTemplateLoader", "Collection_Loader", "GetCollection" },
        { 21, "VIDEO", "Reward_VideowatchTableTemplate.bin", "CReward_VideowatchTableTemplate", "CReward_VideowatchTableTemplateLoader", "Video_Loader", "GetVideo" },
        { 23, "NICKWORD", "BanNicknameListTemplate.bin", "CBanNicknameListTemplate", "CBanNicknameListLoader", "Nickword_Loader", "GetNickWord" },
        { 25, "EVENTINFO", "EventListTableTemplate.bin", "CEventListTableTemplate", "CEventListTableTemplateLoader", "EventInfo_Loader", "GetEventInfo" },
        { 28, "LOTTERY", "Reward_LotterytTableTemplate.bin", "CReward_LotterytTableTemplate", "CReward_LotterytTableTemplateLoader", "Lottery_Loader", "GetLottery" },
        { 29, "OH", "RoomInfo_OmahaHoldemTemplate.bin", "CRoomInfo_OmahaHoldemTemplate", "CRoomInfo_OmahaHoldemLoader", "OH_Loader", "GetOH" },
        { 30, "BH", "RoomInfo_BadugiHoldemTemplate.bin", "CRoomInfo_BadugiHoldemTemplate", "CRoomInfo_BadugiHoldemLoader", "BH_Loader", "GetBH" },
        { 31, "BHL", "RoomInfo_HoolaTemplate.bin", "CRoomInfo_HoolaTemplate", "CRoomInfo_HoolaTemplateLoader", "Hoola_Loader", "Get_hoola_Info" },
        { 32, "Const_num", "constance_numberTableTemplate.bin", "Cconstance_numberTableTemplate", "Cconstance_numberTableTemplateLoader", "constance_number_Loader", "GetConstNum" },
        { 33, "Const_HT", "constance_HTTemplate.bin", "Cconstance_HTTemplate", "Cconstance_HTTemplateTableTemplateLoader", "constance_HT_Loader", "" },
        { 34, "HT_Ticket_info", "HT_ticket_infoTemplate.bin", "CHT_ticket_infoTemplate", "CHT_ticket_infoTableTemplateLoader", "HT_ticket_loader", "GetTicket_info" },
        { 35, "Notice_Table", "NoticeTableTemplate.bin", "CNoticeTableTemplate", "CNoticeTableTemplateLoader", "notice_loader", "" },
        { 36, "B_bet", "betting_info_cli_baccaratTemplate.bin", "Cbetting_info_cli_baccaratTemplate", "Cbetting_info_cli_baccaratTemplateLoader", "B_betting_loader", "" },
        { 37, "black_bet", "betting_info_cli_blackjackTemplate.bin", "Cbetting_info_cli_blackjackTemplate", "Cbetting_info_cli_blackjackTemplateLoader", "Black_betting_loader", "" },
    };

    /// <summary>
    /// Puts a sample file for each table into the cache and then runs the two load calls. The files
    /// have to be there first, since a table whose file is missing is still registered but finds
    /// nothing.
    /// </summary>
    private void LoadEveryTable(int rows = SampleRows)
    {
        foreach (var (name, bytes) in TableSamples.EveryTable(rows))
        {
            tables.WriteTable(name, bytes);
        }

        // The two calls belong together and in this order. The tests that load by themselves
        // repeat the same pair.
        tables.Manager.LoadLobyTable();
        tables.Manager.Temple_Loader_Init();
    }

    /// <summary>
    /// Follows one catalogue row through all the places where a table is known: the enum, the load
    /// order, table_dic, table_IDList, the static property and the static lookup. A new table needs
    /// a row here as well as a place in the order test below.
    /// </summary>
    [Theory]
    [MemberData(nameof(Catalogue))]
    public void Each_table_kind_loads_its_file_into_its_loader_field_and_lookup(
        int id, string kind, string file, string template, string loaderClass, string field, string lookup)
    {
        LoadEveryTable();
        // The cast accepts any number, so the name check that follows is what ties the number to
        // the kind. For example, 31 must print as BHL, and renumbering the enum makes the case
        // fail.
        var tableKind = (TABLETYPE)id;

        Assert.Equal(kind, tableKind.ToString());
        // Single throws when the kind is absent from the load order and also when it is listed
        // twice.
        var entry = TableCatalogue.LoadOrder.Single(e => e.Kind == tableKind);
        Assert.Equal(file, entry.FileName);
        Assert.Equal(loaderClass, entry.LoaderType.Name);
        // table_dic is keyed by kind, while table_IDList is keyed by the record type that the
        // loader reports. Two tables with the same record type would therefore share one id list.
        var loader = tables.Manager.table_dic[tableKind];
        Assert.Equal(template, loader.RecordType.Name);
        Assert.Equal(SampleRows, tables.Manager.table_IDList[loader.RecordType].Count);
        // GetProperty finds nothing unless the name is a public static property, so renaming a
        // loader property shows up at run time here and not at compile time.
        var property = typeof(CTableManager).GetProperty(field, BindingFlags.Public | BindingFlags.Static)!;
        Assert.Equal(loaderClass, property.PropertyType.Name);
        // Both routes must give the same object, not just equal ones. Otherwise code using the
        // static property and code using table_dic could see different loads.
        Assert.Same(loader, property.GetValue(null));
        // Kinds 33, 35, 36 and 37 have no static lookup by id in the catalogue, so they stop here.
        if (lookup.Length > 0)
        {
            // The second row is used because a lookup that returned the first row whatever the id
            // would pass with index 0.
            var key = RecordProbe.Rows(loader)[1];
            // A reflected call does not narrow its arguments, so the id is cast to the int that
            // the overload was selected by. GetData on the loader receives the id in the row's own
            // type.
            var byLookup = typeof(CTableManager).GetMethod(lookup, [typeof(int)])!.Invoke(null, [(int)key.m_ID]);
            var byLoader = loader.GetType().GetMethod("GetData")!.Invoke(loader, [key.m_ID]);
            Assert.Same(byLoader, byLookup);
        }
    }

    [Fact]
    public void Tables_load_in_their_fixed_order_and_the_unused_kinds_stay_empty()
    {
        LoadEveryTable();

        // The order is not ascending: 32 comes first, 1 stands before 0, 12 before 11 and 19
        // before 18. Moving an entry in LoadOrder fails here even if the same 33 kinds are still
        // loaded.
        Assert.Equal([32, 35, 33, 34, 31, 36, 37, 1, 0, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 11, 13, 14, 15, 16, 19, 18, 20, 21, 23, 25, 28, 29, 30],
            TableCatalogue.LoadOrder.Select(e => (int)e.Kind));
        Assert.Equal(33, tables.Manager.table_dic.Count);
        // These five kinds exist in the enum without a table. GetLoader answers null for them,
        // whereas indexing a dictionary such as table_dic with an absent key throws.
        foreach (var unused in new[] { TABLETYPE.WEEK, TABLETYPE.BJCHIP, TABLETYPE.AINICK, TABLETYPE.ODD, TABLETYPE.EVENT_MONTH })
        {
            Assert.Null(tables.Manager.GetLoader(unused));
        }
    }

    [Fact]
    public void Missing_files_still_register_their_tables_which_find_nothing()
    {
        // The static lookup must already cope with having no loaded table, so it is called once
        // before the load and once after it.
        Assert.Null(GetLoading(1));

        tables.Manager.LoadLobyTable();
        tables.Manager.Temple_Loader_Init();

        Assert.Equal(33, tables.Manager.table_dic.Count);
        // A table without a file gets a loader but no id list. Callers therefore meet two
        // behaviours: GetLoading returns null, while Get_IDList throws KeyNotFoundException.
        Assert.Empty(tables.Manager.table_IDList);
        Assert.NotNull(Loading_Loader);
        Assert.Null(GetLoading(1));
        Assert.Throws<KeyNotFoundException>(() => tables.Manager.Get_IDList(typeof(CGameTips_LoadingTableTemplate)));
    }

    [Fact]
    public void A_second_load_replaces_every_loader_and_keeps_nothing_of_the_first()
    {
        LoadEveryTable();
        // ToList takes a snapshot. The Values collection is a live view of the dictionary and
        // would show the new loaders after the second load.
        var first = tables.Manager.table_dic.Values.ToList();
        // Removing one file between the loads shows whether its ids linger. All 33 tables had an
        // id list after the first load, so 32 must remain after the second.
        File.Delete(TableCache.BinFolderPath + "NoticeTableTemplate.bin");

        tables.Manager.LoadLobyTable();
        tables.Manager.Temple_Loader_Init();

        Assert.DoesNotContain(tables.Manager.table_dic.Values, first.Contains);
        Assert.False(tables.Manager.table_IDList.ContainsKey(typeof(CNoticeTableTemplate)));
        Assert.Equal(32, tables.Manager.table_IDList.Count);
    }

    /// <summary>
    /// Accepted prefixes here consist of ASCII letters, digits, hyphens and underscores. Empty,
    /// null, path-like, spaced and non-ASCII ones are refused. The prefix becomes part of a file
    /// name, so 202404 leads to 202404_Reward_MonthlyTemplate.bin.
    /// </summary>
    [Theory]
    [InlineData("202404", true)]
    [InlineData("2024-04_b", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("../202404", false)]
    [InlineData("a/b", false)]
    [InlineData("..", false)]
    [InlineData("2024 04", false)]
    [InlineData("사월", false)]
    public void The_monthly_table_is_replaced_only_by_a_plain_month_prefix(string? prefix, bool replaced)
    {
        var layout = RecordLayouts.Of(nameof(CReward_MonthlyTemplate));
        // The plain file holds ids 1 and 2 and the named file ids 50 and 51. The id ranges do not
        // overlap, so a lookup of 50 or 1 tells which file is loaded.
        tables.WriteTable("Reward_MonthlyTemplate.bin", TableSamples.File(layout, TableSamples.Rows(layout, 2, firstId: 1)));
        var named = TableSamples.Rows(layout, 2, firstId: 50);
        named[0]["m_Name"] = "사월 출석";
        if (replaced)
        {
            tables.WriteTable(prefix + "_Reward_MonthlyTemplate.bin", TableSamples.File(layout, named));
        }

        tables.Manager.LoadLobyTable();
        tables.Manager.Temple_Loader_Init();
        // Kept to detect a refused prefix. An accepted prefix without a file would still swap in
        // an empty loader, so an unchanged reference shows that the reload stopped before touching
        // the table.
        var before = Month_Loader;

        tables.Manager.ReLoad_Month_Table(prefix);

        if (replaced)
        {
            Assert.Equal("사월 출석", GetMonth(50)!.m_Name);
            Assert.Null(GetMonth(1));
            Assert.Equal([50, 51], tables.Manager.table_IDList[typeof(CReward_MonthlyTemplate)]);
        }
        else
        {
            Assert.Same(before, Month_Loader);
            Assert.NotNull(GetMonth(1));
        }
    }

    [Fact]
    public void A_named_month_missing_from_the_cache_leaves_an_empty_monthly_table_until_the_next_load()
    {
        LoadEveryTable();

        // The prefix is well formed but no such file was written. The old rows are dropped rather
        // than kept, in the loader as well as in the id list, and the ordinary load brings the
        // plain monthly file back.
        tables.Manager.ReLoad_Month_Table("202405");

        Assert.Same(Month_Loader, tables.Manager.table_dic[TABLETYPE.MONTH]);
        Assert.Null(GetMonth(1));
        Assert.False(tables.Manager.table_IDList.ContainsKey(typeof(CReward_MonthlyTemplate)));
        tables.Manager.LoadLobyTable();
        tables.Manager.Temple_Loader_Init();
        Assert.NotNull(GetMonth(1));
    }

    [Fact]
    public void The_started_manager_serves_the_app_frame_lookups()
    {
        LoadEveryTable();
        // One host step lets the manager start, after which the client context returns it as its
        // table service.
        tables.State.Host.Step();

        var service = ClientContext.Current.Data.DataTables;
        Assert.Same(tables.Manager, service);
        var chips = (IBettingChipRow)GetLoaderRow(TABLETYPE.black_bet);
        Assert.Same(chips, service.GetBlackjackBettingChips((int)((CTableDatabase)chips).m_ID));
        // The interface presents m_3 as a long. The unchecked cast repeats that conversion, so a
        // value above long.MaxValue wraps to a negative number instead of throwing.
        Assert.Equal(unchecked((long)((Cbetting_info_cli_blackjackTemplate)chips).m_3), chips.m_3);
        Assert.Same(GetItem(2), service.GetItem(2));
        Assert.Same(GetMembers(3), service.GetMembers(3));
        Assert.Same(B_betting_loader!.GetData(1), service.GetBaccaratBettingChips(1));

        // Destroying the manager's node must put the NoDataTables instance back, so the context
        // does not keep pointing at a destroyed manager.
        tables.Manager.Node.DestroyNow();
        Assert.Same(NoDataTables.Instance, ClientContext.Current.Data.DataTables);
    }

    /// <summary>
    /// Needs a loaded table with at least one row, since both the dictionary access and the index
    /// throw otherwise.
    /// </summary>
    private CTableDatabase GetLoaderRow(TABLETYPE kind) => RecordProbe.Rows(tables.Manager.table_dic[kind])[0];
}
