/*
 * Gives typed access to each table's loader by looking its kind up in the current client context's
 * Data.TableLoaders at every read and casting the result. Nothing is kept here, so an accessor
 * follows whatever map is published at that moment. Temple_Loader_Init publishes a copy of the
 * manager's own map, so LoadLobyTable by itself changes nothing seen through these accessors until
 * Temple_Loader_Init is called after it. A kind missing from the published map gives null, not an
 * exception, and callers must check for it.
 */
using Client.Framework;

namespace Client.Tables;

// The loader of each table kind, for the static lookups and for callers that walk a table or call GetData.
// Empty until the running client's first load; then always the loader registered for the kind.
public sealed partial class CTableManager
{
    // A loader of another class than its accessor's would be a catalogue fault: the cast fails loudly.
    private static TLoader? Loaded<TLoader>(TABLETYPE kind)
        where TLoader : class, ITableLoader => (TLoader?)ClientContext.Current.Data.TableLoaders.GetValueOrDefault(kind);

    /// <summary>
    /// The type argument must be the class that TableCatalogue creates for the same kind. The
    /// compiler cannot check that pairing: a mismatch loads and registers without complaint, and
    /// the InvalidCastException comes only when the accessor is first read after publishing.
    /// </summary>
    public static Cconstance_numberTableTemplateLoader? constance_number_Loader => Loaded<Cconstance_numberTableTemplateLoader>(TABLETYPE.Const_num);

    public static Cconstance_HTTemplateTableTemplateLoader? constance_HT_Loader => Loaded<Cconstance_HTTemplateTableTemplateLoader>(TABLETYPE.Const_HT);

    public static CNoticeTableTemplateLoader? notice_loader => Loaded<CNoticeTableTemplateLoader>(TABLETYPE.Notice_Table);

    public static CHT_ticket_infoTableTemplateLoader? HT_ticket_loader => Loaded<CHT_ticket_infoTableTemplateLoader>(TABLETYPE.HT_Ticket_info);

    /// <summary>
    /// The kind here is BHL. BH, one letter shorter, is the key of BH_Loader and its Badugi Hold'em
    /// rooms, and swapping the two would make the cast throw.
    /// </summary>
    public static CRoomInfo_HoolaTemplateLoader? Hoola_Loader => Loaded<CRoomInfo_HoolaTemplateLoader>(TABLETYPE.BHL);

    public static Cbetting_info_cli_baccaratTemplateLoader? B_betting_loader => Loaded<Cbetting_info_cli_baccaratTemplateLoader>(TABLETYPE.B_bet);

    public static Cbetting_info_cli_blackjackTemplateLoader? Black_betting_loader => Loaded<Cbetting_info_cli_blackjackTemplateLoader>(TABLETYPE.black_bet);

    public static CMissionNameTemplateLoader? Mission_name_Loader => Loaded<CMissionNameTemplateLoader>(TABLETYPE.MISSIONNAME);

    public static CReward_MissionClearTemplateLoader? Mission_Reward_Loader => Loaded<CReward_MissionClearTemplateLoader>(TABLETYPE.MISSIONREWARD);

    public static CAvatarInfoNameTableTemplateLoader? Avata_name_Loader => Loaded<CAvatarInfoNameTableTemplateLoader>(TABLETYPE.AVATANAME);

    public static CAvatarInfoBasicTemplateLoader? Avata_Loader => Loaded<CAvatarInfoBasicTemplateLoader>(TABLETYPE.AVATA);

    public static CMembersBenefitTableTemplateLoader? Member_Loader => Loaded<CMembersBenefitTableTemplateLoader>(TABLETYPE.MEMBERS);

    public static CProductInfoTableTemplateLoader? Product_Loader => Loaded<CProductInfoTableTemplateLoader>(TABLETYPE.PRODUCT);

    public static CProductInfoNameTableTemplateLoader? ProductName_Loader => Loaded<CProductInfoNameTableTemplateLoader>(TABLETYPE.PRODUCTNAME);

    public static CGameItemInfoTableTemplateLoader? Item_Loader => Loaded<CGameItemInfoTableTemplateLoader>(TABLETYPE.ITEM);

    public static CInfoPackageTableTemplateLoader? Package_Loader => Loaded<CInfoPackageTableTemplateLoader>(TABLETYPE.PACKAGE);

    public static CLevelUpInfoTableTemplateLoader? Level_Loader => Loaded<CLevelUpInfoTableTemplateLoader>(TABLETYPE.LEVEL);

    public static CRoomInfo_SevenPokerTemplateLoader? SP_Loader => Loaded<CRoomInfo_SevenPokerTemplateLoader>(TABLETYPE.SP);

    public static CRoomInfo_LowBadugiLoader? LB_Loader => Loaded<CRoomInfo_LowBadugiLoader>(TABLETYPE.LB);

    public static CRoomInfo_BlackJackLoader? BJ_Loader => Loaded<CRoomInfo_BlackJackLoader>(TABLETYPE.BJ);

    public static CRoomInfo_BaccaratLoader? BC_Loader => Loaded<CRoomInfo_BaccaratLoader>(TABLETYPE.BC);

    public static CRoomInfo_HighLowLoader? HL_Loader => Loaded<CRoomInfo_HighLowLoader>(TABLETYPE.HL);

    public static CRoomInfo_TexasHoldemLoader? TH_Loader => Loaded<CRoomInfo_TexasHoldemLoader>(TABLETYPE.TH);

    public static CRoomInfo_OmahaHoldemLoader? OH_Loader => Loaded<CRoomInfo_OmahaHoldemLoader>(TABLETYPE.OH);

    public static CRoomInfo_BadugiHoldemLoader? BH_Loader => Loaded<CRoomInfo_BadugiHoldemLoader>(TABLETYPE.BH);

    public static CReward_TimebonusTableTemplateLoader? TimeBonus_Loader => Loaded<CReward_TimebonusTableTemplateLoader>(TABLETYPE.TIMEBONUS);

    public static CGameTips_LoadingTableTemplateLoader? Loading_Loader => Loaded<CGameTips_LoadingTableTemplateLoader>(TABLETYPE.LOADING);

    /// <summary>
    /// ReLoad_Month_Table publishes a new map in which only this entry differs, without a call to
    /// Temple_Loader_Init. Code that kept the loader from an earlier read goes on seeing the former
    /// month's rows, so read the accessor again after a reload.
    /// </summary>
    public static CReward_MonthlyTemplateLoader? Month_Loader => Loaded<CReward_MonthlyTemplateLoader>(TABLETYPE.MONTH);

    public static CAvatarInfoCollectionTableTemplateLoader? Collection_Loader => Loaded<CAvatarInfoCollectionTableTemplateLoader>(TABLETYPE.COLLECTION);

    public static CReward_VideowatchTableTemplateLoader? Video_Loader => Loaded<CReward_VideowatchTableTemplateLoader>(TABLETYPE.VIDEO);

    public static CBanNicknameListLoader? Nickword_Loader => Loaded<CBanNicknameListLoader>(TABLETYPE.NICKWORD);

    /// <summary>
    /// SetInfoEventTemplate_list walks this table twice, once for image events and once for page
    /// events. It clears Event_list before it checks for null, so calling it before the loaders are
    /// published leaves the list empty.
    /// </summary>
    public static CEventListTableTemplateLoader? EventInfo_Loader => Loaded<CEventListTableTemplateLoader>(TABLETYPE.EVENTINFO);

    public static CReward_LotterytTableTemplateLoader? Lottery_Loader => Loaded<CReward_LotterytTableTemplateLoader>(TABLETYPE.LOTTERY);
}
