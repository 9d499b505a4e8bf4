/*
 * Fetches single rows and whole row dictionaries through the static loader accessors, so a lookup
 * sees a freshly loaded table only once its loader has been published. The static methods serve
 * code that names the class directly. The explicit interface members at the end serve code that
 * holds an IDataTables, which OnStarted sets to this manager, and they read the same loaders.
 */
using Client.Services;

namespace Client.Tables;

// Lookups by id: the id comes as a signed 32-bit value and is looked up as unsigned. Every lookup answers null
// for a missing row, and also before the first load, when its loader is still empty.
public sealed partial class CTableManager
{
    /// <summary>
    /// The unchecked cast keeps the 32 bits as they are: 5 becomes key 5 and -1 becomes key
    /// 4294967295. In a checked context a plain cast of -1 would throw an OverflowException instead
    /// of ending in an ordinary lookup.
    /// </summary>
    public static Cconstance_numberTableTemplate? GetConstNum(int id) => constance_number_Loader?.GetData(unchecked((uint)id));

    public static CRoomInfo_HoolaTemplate? Get_hoola_Info(int id) => Hoola_Loader?.GetData(unchecked((uint)id));

    public static CReward_LotterytTableTemplate? GetLottery(int id) => Lottery_Loader?.GetData(unchecked((uint)id));

    /// <summary>
    /// Dates and image names are not tested here, so this also finds events that
    /// SetInfoEventTemplate_list leaves out of Event_list.
    /// </summary>
    public static CEventListTableTemplate? GetEventInfo(int id) => EventInfo_Loader?.GetData(unchecked((uint)id));

    public static CAvatarInfoCollectionTableTemplate? GetCollection(int id) => Collection_Loader?.GetData(unchecked((uint)id));

    public static CReward_VideowatchTableTemplate? GetVideo(int id) => Video_Loader?.GetData(unchecked((uint)id));

    /// <summary>
    /// The same id can give another row after ReLoad_Month_Table, because the loader behind it is
    /// then a new one read from another file.
    /// </summary>
    public static CReward_MonthlyTemplate? GetMonth(int id) => Month_Loader?.GetData(unchecked((uint)id));

    public static CGameTips_LoadingTableTemplate? GetLoading(int id) => Loading_Loader?.GetData(unchecked((uint)id));

    /// <summary>
    /// The row class takes its name from the file, MissionTitleTableTemplate.bin, while the loader
    /// and the kind say mission name. It is one and the same table.
    /// </summary>
    public static CMissionTitleTableTemplate? GetMissionName(int id) => Mission_name_Loader?.GetData(unchecked((uint)id));

    public static CReward_MissionClearTemplate? GetReward_MissionClear(int id) => Mission_Reward_Loader?.GetData(unchecked((uint)id));

    public static CAvatarInfoNameTableTemplate? GetAvatarName(int id) => Avata_name_Loader?.GetData(unchecked((uint)id));

    /// <summary>The avatar row whose costume id is <paramref name="id"/>; else the row keyed 1001.</summary>
    public static CAvatarInfoBasicTemplate? GetAvatar(int id) => Avata_Loader?.GetData(unchecked((uint)id));

    public static CMembersBenefitTableTemplate? GetMembers(int id) => Member_Loader?.GetData(unchecked((uint)id));

    public static CProductInfoTableTemplate? GetProduct(int id) => Product_Loader?.GetData(unchecked((uint)id));

    public static CProductInfoNameTableTemplate? GetProductName(int id) => ProductName_Loader?.GetData(unchecked((uint)id));

    public static CGameItemInfoTableTemplate? GetItem(int id) => Item_Loader?.GetData(unchecked((uint)id));

    public static CHT_ticket_infoTemplate? GetTicket_info(int id) => HT_ticket_loader?.GetData(unchecked((uint)id));

    public static CInfoPackageTableTemplate? GetPackage(int id) => Package_Loader?.GetData(unchecked((uint)id));

    public static CLevelUpInfoTableTemplate? GetLevel(int id) => Level_Loader?.GetData(unchecked((uint)id));

    /// <summary>
    /// FindRoomIdByBaseBet answers 0 for no match, and the room lookups treat 0 like any other id,
    /// so test for 0 before passing its result on.
    /// </summary>
    public static CRoomInfo_SevenPokerTemplate? GetSP(int id) => SP_Loader?.GetData(unchecked((uint)id));

    public static CRoomInfo_LowBadugiTemplate? GetLB(int id) => LB_Loader?.GetData(unchecked((uint)id));

    public static CRoomInfo_BlackJackTemplate? GetBJ(int id) => BJ_Loader?.GetData(unchecked((uint)id));

    public static CRoomInfo_BaccaratTemplate? GetBC(int id) => BC_Loader?.GetData(unchecked((uint)id));

    public static CRoomInfo_HighLowTemplate? GetHL(int id) => HL_Loader?.GetData(unchecked((uint)id));

    public static CRoomInfo_TexasHoldemTemplate? GetTH(int id) => TH_Loader?.GetData(unchecked((uint)id));

    public static CRoomInfo_OmahaHoldemTemplate? GetOH(int id) => OH_Loader?.GetData(unchecked((uint)id));

    public static CRoomInfo_BadugiHoldemTemplate? GetBH(int id) => BH_Loader?.GetData(unchecked((uint)id));

    public static CReward_TimebonusTableTemplate? GetTimeBonus(int id) => TimeBonus_Loader?.GetData(unchecked((uint)id));

    public static CBanNicknameListTemplate? GetNickWord(int id) => Nickword_Loader?.GetData(unchecked((uint)id));

    /// <summary>
    /// The result is null while no loader is published, so check it before walking the rows. Keys
    /// are unsigned: a caller with a signed id must convert it as the lookups do.
    /// </summary>
    public static IReadOnlyDictionary<uint, CReward_LotterytTableTemplate>? GetLotteryDic() => Lottery_Loader?.Loader_dic;

    public static IReadOnlyDictionary<uint, CEventListTableTemplate>? GetEventInfoDic() => EventInfo_Loader?.Loader_dic;

    public static IReadOnlyDictionary<uint, CAvatarInfoCollectionTableTemplate>? GetCollectionDic() => Collection_Loader?.Loader_dic;

    public static IReadOnlyDictionary<uint, CProductInfoTableTemplate>? GetProductDic() => Product_Loader?.Loader_dic;

    public static IReadOnlyDictionary<uint, CInfoPackageTableTemplate>? GetPackageDic() => Package_Loader?.Loader_dic;

    /// <summary>
    /// A static method cannot implement an instance interface member, so the interface is
    /// implemented explicitly. The call inside binds to the static GetItem, since an explicit
    /// member cannot be reached by its simple name, and so does not call itself.
    /// </summary>
    IGameItemRow? IDataTables.GetItem(int id) => GetItem(id);

    /// <summary>
    /// The id is already unsigned and goes to the loader without a cast. The fallback to row 1001
    /// applies here too, so a non-null result does not prove that the id exists.
    /// </summary>
    IAvatarRow? IDataTables.GetAvatar(uint id) => Avata_Loader?.GetData(id);

    IMembersBenefitRow? IDataTables.GetMembers(int id) => GetMembers(id);

    /// <summary>
    /// Null means that the level row or its loader is missing, which keeps that case apart from a
    /// stored count of 0.
    /// </summary>
    int? IDataTables.GetLevelPlayCount(int levelId) => GetLevel(levelId)?.m_Gameplaycount;

    int? IDataTables.GetLevelMaxExp(int levelId) => GetLevel(levelId)?.m_MaxExp;

    IBettingChipRow? IDataTables.GetBlackjackBettingChips(int id) => Black_betting_loader?.GetData(unchecked((uint)id));

    IBettingChipRow? IDataTables.GetBaccaratBettingChips(int id) => B_betting_loader?.GetData(unchecked((uint)id));
}
