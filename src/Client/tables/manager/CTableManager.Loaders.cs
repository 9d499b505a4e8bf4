namespace Client.Tables;

// The loader of each table kind, for the static lookups and for callers that walk a table or call GetData.
// Empty until the first load; then always the loader registered for the kind.
public sealed partial class CTableManager
{
    public static Cconstance_numberTableTemplateLoader? constance_number_Loader { get; private set; }

    public static Cconstance_HTTemplateTableTemplateLoader? constance_HT_Loader { get; private set; }

    public static CNoticeTableTemplateLoader? notice_loader { get; private set; }

    public static CHT_ticket_infoTableTemplateLoader? HT_ticket_loader { get; private set; }

    public static CRoomInfo_HoolaTemplateLoader? Hoola_Loader { get; private set; }

    public static Cbetting_info_cli_baccaratTemplateLoader? B_betting_loader { get; private set; }

    public static Cbetting_info_cli_blackjackTemplateLoader? Black_betting_loader { get; private set; }

    public static CMissionNameTemplateLoader? Mission_name_Loader { get; private set; }

    public static CReward_MissionClearTemplateLoader? Mission_Reward_Loader { get; private set; }

    public static CAvatarInfoNameTableTemplateLoader? Avata_name_Loader { get; private set; }

    public static CAvatarInfoBasicTemplateLoader? Avata_Loader { get; private set; }

    public static CMembersBenefitTableTemplateLoader? Member_Loader { get; private set; }

    public static CProductInfoTableTemplateLoader? Product_Loader { get; private set; }

    public static CProductInfoNameTableTemplateLoader? ProductName_Loader { get; private set; }

    public static CGameItemInfoTableTemplateLoader? Item_Loader { get; private set; }

    public static CInfoPackageTableTemplateLoader? Package_Loader { get; private set; }

    public static CLevelUpInfoTableTemplateLoader? Level_Loader { get; private set; }

    public static CRoomInfo_SevenPokerTemplateLoader? SP_Loader { get; private set; }

    public static CRoomInfo_LowBadugiLoader? LB_Loader { get; private set; }

    public static CRoomInfo_BlackJackLoader? BJ_Loader { get; private set; }

    public static CRoomInfo_BaccaratLoader? BC_Loader { get; private set; }

    public static CRoomInfo_HighLowLoader? HL_Loader { get; private set; }

    public static CRoomInfo_TexasHoldemLoader? TH_Loader { get; private set; }

    public static CRoomInfo_OmahaHoldemLoader? OH_Loader { get; private set; }

    public static CRoomInfo_BadugiHoldemLoader? BH_Loader { get; private set; }

    public static CReward_TimebonusTableTemplateLoader? TimeBonus_Loader { get; private set; }

    public static CGameTips_LoadingTableTemplateLoader? Loading_Loader { get; private set; }

    public static CReward_MonthlyTemplateLoader? Month_Loader { get; private set; }

    public static CAvatarInfoCollectionTableTemplateLoader? Collection_Loader { get; private set; }

    public static CReward_VideowatchTableTemplateLoader? Video_Loader { get; private set; }

    public static CBanNicknameListLoader? Nickword_Loader { get; private set; }

    public static CEventListTableTemplateLoader? EventInfo_Loader { get; private set; }

    public static CReward_LotterytTableTemplateLoader? Lottery_Loader { get; private set; }
}
