/*
 * Pairs each table kind with its file name and a factory for its loader class, as the one list
 * that LoadLobyTable walks. For each entry that method asks for a new loader, lets it read the
 * file and registers it under the kind, so a second load never reuses loaders from the first. The
 * list itself is built once and holds no table data. The static using brings in the nested
 * TABLETYPE, so that entries can name kinds without the class name.
 */
using static Client.Tables.CTableManager;

namespace Client.Tables;

/// <summary>The tables the client loads at every start-up, in the order they are loaded.</summary>
public static class TableCatalogue
{
    /// <summary>The monthly attendance table; the lobby can name another month's file, prefix + "_" + this name.</summary>
    public const string MonthFileName = "Reward_MonthlyTemplate.bin";

    /// <summary>
    /// Keep each kind to one entry: Register loads the file before it calls TryAdd, so a second
    /// entry for a kind would still be read, but the first loader would stay registered. The loader
    /// class must be the one that the kind's accessor in CTableManager casts to. The count of this
    /// list is the total in the warning about missing files, so two absent files are logged as 2 of
    /// 33. The MONTH entry names the default file, so a full load puts that table back in place of
    /// one chosen through ReLoad_Month_Table.
    /// </summary>
    public static IReadOnlyList<TableEntry> LoadOrder { get; } =
    [
        TableEntry.Of<Cconstance_numberTableTemplateLoader>(TABLETYPE.Const_num, "constance_numberTableTemplate.bin"),
        TableEntry.Of<CNoticeTableTemplateLoader>(TABLETYPE.Notice_Table, "NoticeTableTemplate.bin"),
        TableEntry.Of<Cconstance_HTTemplateTableTemplateLoader>(TABLETYPE.Const_HT, "constance_HTTemplate.bin"),
        TableEntry.Of<CHT_ticket_infoTableTemplateLoader>(TABLETYPE.HT_Ticket_info, "HT_ticket_infoTemplate.bin"),
        TableEntry.Of<CRoomInfo_HoolaTemplateLoader>(TABLETYPE.BHL, "RoomInfo_HoolaTemplate.bin"),
        TableEntry.Of<Cbetting_info_cli_baccaratTemplateLoader>(TABLETYPE.B_bet, "betting_info_cli_baccaratTemplate.bin"),
        TableEntry.Of<Cbetting_info_cli_blackjackTemplateLoader>(TABLETYPE.black_bet, "betting_info_cli_blackjackTemplate.bin"),
        TableEntry.Of<CAvatarInfoBasicTemplateLoader>(TABLETYPE.AVATA, "AvatarInfoBasicTemplate.bin"),
        TableEntry.Of<CAvatarInfoNameTableTemplateLoader>(TABLETYPE.AVATANAME, "AvatarInfoNameTableTemplate.bin"),
        TableEntry.Of<CMissionNameTemplateLoader>(TABLETYPE.MISSIONNAME, "MissionTitleTableTemplate.bin"),
        TableEntry.Of<CReward_MissionClearTemplateLoader>(TABLETYPE.MISSIONREWARD, "Reward_MissionClearTemplate.bin"),
        TableEntry.Of<CMembersBenefitTableTemplateLoader>(TABLETYPE.MEMBERS, "MembersBenefitTableTemplate.bin"),
        TableEntry.Of<CProductInfoTableTemplateLoader>(TABLETYPE.PRODUCT, "ProductInfoTableTemplate.bin"),
        TableEntry.Of<CProductInfoNameTableTemplateLoader>(TABLETYPE.PRODUCTNAME, "ProductInfoNameTableTemplate.bin"),
        TableEntry.Of<CGameItemInfoTableTemplateLoader>(TABLETYPE.ITEM, "GameItemInfoTableTemplate.bin"),
        TableEntry.Of<CInfoPackageTableTemplateLoader>(TABLETYPE.PACKAGE, "InfoPackageTableTemplate.bin"),
        TableEntry.Of<CLevelUpInfoTableTemplateLoader>(TABLETYPE.LEVEL, "LevelUpInfoTableTemplate.bin"),
        TableEntry.Of<CRoomInfo_SevenPokerTemplateLoader>(TABLETYPE.SP, "RoomInfo_SevenPokerTemplate.bin"),
        TableEntry.Of<CRoomInfo_LowBadugiLoader>(TABLETYPE.LB, "RoomInfo_LowBadugiTemplate.bin"),
        TableEntry.Of<CRoomInfo_BlackJackLoader>(TABLETYPE.BJ, "RoomInfo_BlackJackTemplate.bin"),
        TableEntry.Of<CRoomInfo_BaccaratLoader>(TABLETYPE.BC, "RoomInfo_BaccaratTemplate.bin"),
        TableEntry.Of<CRoomInfo_HighLowLoader>(TABLETYPE.HL, "RoomInfo_HighLowTemplate.bin"),
        TableEntry.Of<CRoomInfo_TexasHoldemLoader>(TABLETYPE.TH, "RoomInfo_TexasHoldemTemplate.bin"),
        TableEntry.Of<CReward_TimebonusTableTemplateLoader>(TABLETYPE.TIMEBONUS, "Reward_TimebonusTableTemplate.bin"),
        TableEntry.Of<CGameTips_LoadingTableTemplateLoader>(TABLETYPE.LOADING, "GameTips_LoadingTableTemplate.bin"),
        TableEntry.Of<CReward_MonthlyTemplateLoader>(TABLETYPE.MONTH, MonthFileName),
        TableEntry.Of<CAvatarInfoCollectionTableTemplateLoader>(TABLETYPE.COLLECTION, "AvatarInfoCollectionTableTemplate.bin"),
        TableEntry.Of<CReward_VideowatchTableTemplateLoader>(TABLETYPE.VIDEO, "Reward_VideowatchTableTemplate.bin"),
        TableEntry.Of<CBanNicknameListLoader>(TABLETYPE.NICKWORD, "BanNicknameListTemplate.bin"),
        TableEntry.Of<CEventListTableTemplateLoader>(TABLETYPE.EVENTINFO, "EventListTableTemplate.bin"),
        TableEntry.Of<CReward_LotterytTableTemplateLoader>(TABLETYPE.LOTTERY, "Reward_LotterytTableTemplate.bin"),
        TableEntry.Of<CRoomInfo_OmahaHoldemLoader>(TABLETYPE.OH, "RoomInfo_OmahaHoldemTemplate.bin"),
        TableEntry.Of<CRoomInfo_BadugiHoldemLoader>(TABLETYPE.BH, "RoomInfo_BadugiHoldemTemplate.bin"),
    ];
}
