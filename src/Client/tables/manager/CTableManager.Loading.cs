using Client.Framework;

namespace Client.Tables;

public sealed partial class CTableManager
{
    private readonly Dictionary<TABLETYPE, ITableLoader> tables = [];
    private readonly Dictionary<Type, IReadOnlyList<int>> idLists = [];

    /// <summary>Every registered loader by table kind, also those whose file failed (they answer null).</summary>
    public IReadOnlyDictionary<TABLETYPE, ITableLoader> table_dic => tables;

    /// <summary>
    /// The ids of each completely read table in file order, under its record template's type. A table whose file
    /// was missing or damaged has no entry: readers check for it.
    /// </summary>
    public IReadOnlyDictionary<Type, IReadOnlyList<int>> table_IDList => idLists;

    /// <summary>Loads every table of the catalogue afresh, in catalogue order; a failed file leaves an empty table.</summary>
    public void LoadLobyTable()
    {
        idLists.Clear();
        tables.Clear();
        foreach (var entry in TableCatalogue.LoadOrder)
        {
            Register(entry.Kind, entry.FileName, entry.CreateLoader());
        }
    }

    /// <summary>
    /// Loads one table with a new loader of class <typeparamref name="TLoader"/> and registers it under its kind. False
    /// only when the kind is registered already; the load has happened all the same.
    /// </summary>
    public bool _LoadTable<TLoader>(TABLETYPE kind, string fileName)
        where TLoader : ITableLoader, new() => Register(kind, fileName, new TLoader());

    /// <summary>Points every static loader field at the loader registered for its kind (none when not registered).</summary>
    public void Temple_Loader_Init()
    {
        constance_number_Loader = LoaderOf<Cconstance_numberTableTemplateLoader>(TABLETYPE.Const_num);
        constance_HT_Loader = LoaderOf<Cconstance_HTTemplateTableTemplateLoader>(TABLETYPE.Const_HT);
        HT_ticket_loader = LoaderOf<CHT_ticket_infoTableTemplateLoader>(TABLETYPE.HT_Ticket_info);
        Hoola_Loader = LoaderOf<CRoomInfo_HoolaTemplateLoader>(TABLETYPE.BHL);
        notice_loader = LoaderOf<CNoticeTableTemplateLoader>(TABLETYPE.Notice_Table);
        B_betting_loader = LoaderOf<Cbetting_info_cli_baccaratTemplateLoader>(TABLETYPE.B_bet);
        Black_betting_loader = LoaderOf<Cbetting_info_cli_blackjackTemplateLoader>(TABLETYPE.black_bet);
        Mission_Reward_Loader = LoaderOf<CReward_MissionClearTemplateLoader>(TABLETYPE.MISSIONREWARD);
        Mission_name_Loader = LoaderOf<CMissionNameTemplateLoader>(TABLETYPE.MISSIONNAME);
        Avata_Loader = LoaderOf<CAvatarInfoBasicTemplateLoader>(TABLETYPE.AVATA);
        Avata_name_Loader = LoaderOf<CAvatarInfoNameTableTemplateLoader>(TABLETYPE.AVATANAME);
        Member_Loader = LoaderOf<CMembersBenefitTableTemplateLoader>(TABLETYPE.MEMBERS);
        Product_Loader = LoaderOf<CProductInfoTableTemplateLoader>(TABLETYPE.PRODUCT);
        ProductName_Loader = LoaderOf<CProductInfoNameTableTemplateLoader>(TABLETYPE.PRODUCTNAME);
        Item_Loader = LoaderOf<CGameItemInfoTableTemplateLoader>(TABLETYPE.ITEM);
        Package_Loader = LoaderOf<CInfoPackageTableTemplateLoader>(TABLETYPE.PACKAGE);
        Level_Loader = LoaderOf<CLevelUpInfoTableTemplateLoader>(TABLETYPE.LEVEL);
        BJ_Loader = LoaderOf<CRoomInfo_BlackJackLoader>(TABLETYPE.BJ);
        BC_Loader = LoaderOf<CRoomInfo_BaccaratLoader>(TABLETYPE.BC);
        SP_Loader = LoaderOf<CRoomInfo_SevenPokerTemplateLoader>(TABLETYPE.SP);
        LB_Loader = LoaderOf<CRoomInfo_LowBadugiLoader>(TABLETYPE.LB);
        HL_Loader = LoaderOf<CRoomInfo_HighLowLoader>(TABLETYPE.HL);
        TH_Loader = LoaderOf<CRoomInfo_TexasHoldemLoader>(TABLETYPE.TH);
        OH_Loader = LoaderOf<CRoomInfo_OmahaHoldemLoader>(TABLETYPE.OH);
        BH_Loader = LoaderOf<CRoomInfo_BadugiHoldemLoader>(TABLETYPE.BH);
        TimeBonus_Loader = LoaderOf<CReward_TimebonusTableTemplateLoader>(TABLETYPE.TIMEBONUS);
        Loading_Loader = LoaderOf<CGameTips_LoadingTableTemplateLoader>(TABLETYPE.LOADING);
        Month_Loader = LoaderOf<CReward_MonthlyTemplateLoader>(TABLETYPE.MONTH);
        Collection_Loader = LoaderOf<CAvatarInfoCollectionTableTemplateLoader>(TABLETYPE.COLLECTION);
        Video_Loader = LoaderOf<CReward_VideowatchTableTemplateLoader>(TABLETYPE.VIDEO);
        Nickword_Loader = LoaderOf<CBanNicknameListLoader>(TABLETYPE.NICKWORD);
        EventInfo_Loader = LoaderOf<CEventListTableTemplateLoader>(TABLETYPE.EVENTINFO);
        Lottery_Loader = LoaderOf<CReward_LotterytTableTemplateLoader>(TABLETYPE.LOTTERY);
    }

    /// <summary>The loader registered for <paramref name="kind"/>, or null.</summary>
    public ITableLoader? GetLoader(TABLETYPE kind) => tables.GetValueOrDefault(kind);

    /// <summary>The id list of a record template; throws when that table was not read whole.</summary>
    public IReadOnlyList<int> Get_IDList(Type recordType) => idLists[recordType];

    /// <summary>
    /// Replaces the monthly attendance table with the file the lobby server named by a month prefix. The prefix
    /// becomes part of a file name, so anything but letters, digits, "_" and "-" counts as no prefix.
    /// </summary>
    public void ReLoad_Month_Table(string? prefix)
    {
        if (!IsMonthPrefix(prefix))
        {
            if (!string.IsNullOrEmpty(prefix))
            {
                Debug.Write(LogSeverity.Warning, $"monthly table prefix '{prefix}' refused: not a plain name part");
            }

            return;
        }

        idLists.Remove(typeof(CReward_MonthlyTemplate));
        tables.Remove(TABLETYPE.MONTH);
        _LoadTable<CReward_MonthlyTemplateLoader>(TABLETYPE.MONTH, prefix + "_" + TableCatalogue.MonthFileName);
        Month_Loader = LoaderOf<CReward_MonthlyTemplateLoader>(TABLETYPE.MONTH);
    }

    private static bool IsMonthPrefix(string? prefix) =>
        !string.IsNullOrEmpty(prefix) && prefix.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    private bool Register(TABLETYPE kind, string fileName, ITableLoader loader)
    {
        loader._Load(fileName, idLists);
        return tables.TryAdd(kind, loader);
    }

    // A loader of another class than its field's would be a catalogue fault: the cast fails loudly.
    private TLoader? LoaderOf<TLoader>(TABLETYPE kind)
        where TLoader : class, ITableLoader => (TLoader?)GetLoader(kind);
}
