/*
 * Plays many client screens and services at once, so that calls made on different screens can be
 * checked as one sequence. Most methods append a short text to Calls: the bare method name, or the
 * name with the arguments worth checking. LobbyRig puts one instance into its screen slots before
 * it starts the lobby, and the friend rows made by Row write into the same list. The properties
 * hold plain state for a test to set or read, and setting them directly leaves no entry.
 */
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Lobby.Support;

/// <summary>
/// The screens the lobby refreshes (inventory, profile, shop, social, jackpot, in-room menu, lobby controller),
/// writing every call into one list in call order.
/// </summary>
internal sealed class RecordingNeighbours : IInventoryScreens, IProfileRefresh, IShopRefresh, ISocialScreens, IJackpotCounter, IInRoomMenu, ILobbyShellRefresh,
    IAttendance, IQuestScreen, ITournamentLobby, IEventManager, IFreeChargePanel, ICreatedRoomNotice, IGoldJackpotWidget, ILobbyWebPages, IExternalBrowser,
    IShopScreen, IShopPayment, ILobbyShell, ISafeScreen, IPiggyScreen
{
    /// <summary>
    /// Tests compare these texts exactly, so changing an entry's format breaks the expectations
    /// written against it. Nothing here empties the list: entries from the lobby's start stay in
    /// front of those a test causes later.
    /// </summary>
    public List<string> Calls { get; } = [];

    public bool buyLottery { get; set; }

    public IFriendRow? TargetFriend { get; set; }

    public bool IsSendData { get; set; }

    /// <summary>
    /// Separate from GoldWidgetMoney: the gold widget's property of the same name is implemented
    /// explicitly below and never touches this value.
    /// </summary>
    public ulong jackpotMoney { get; set; }

    /// <summary>
    /// Changed only through SetGoldJackpotMoney, so a test reads here the last amount that was
    /// handed over.
    /// </summary>
    public ulong GoldJackpotMoney { get; private set; }


    public void ItemListInit() => Calls.Add(nameof(ItemListInit));

    public void Default_List() => Calls.Add(nameof(Default_List));

    public void MembersAttendReward() => Calls.Add(nameof(MembersAttendReward));

    /// <summary>
    /// The result goes into the entry in parentheses: a call with 0 is written as GetItemList(0).
    /// </summary>
    public void GetItemList(int result) => Calls.Add($"{nameof(GetItemList)}({result})");

    public void OpenNickPopup(int result) => Calls.Add($"{nameof(OpenNickPopup)}({result})");

    /// <summary>
    /// The cast writes the result as its number instead of the enum member's name, the same form as
    /// the entries of methods that take an int result.
    /// </summary>
    public void GetUseItem(PROTOCOL_L2C_USE_ITEM_RESP answer) => Calls.Add($"{nameof(GetUseItem)}({(int)answer.m_eResult})");

    public void SetMyInfo() => Calls.Add(nameof(SetMyInfo));

    public void About_Loose() => Calls.Add(nameof(About_Loose));

    /// <summary>
    /// Only the item's sequence number is written; the table row is accepted but does not show in
    /// the entry.
    /// </summary>
    public void RememberItemUse(CItemInfo item, CGameItemInfoTableTemplate row) => Calls.Add($"{nameof(RememberItemUse)}({item.m_ItemSeq})");

    public void RememberPresent(long presentSeq) => Calls.Add($"{nameof(RememberPresent)}({presentSeq})");

    public void RememberLetterTitle(string title) => Calls.Add($"{nameof(RememberLetterTitle)}({title})");

    public void RememberAvatar(CAvatarInfo avatar) => Calls.Add($"{nameof(RememberAvatar)}({avatar.m_iAvatarId})");

    public void ReloadProducts() => Calls.Add(nameof(ReloadProducts));

    public void CreateBuyPopup(int result) => Calls.Add($"{nameof(CreateBuyPopup)}({result})");

    /// <summary>
    /// Identifies the user by nickname alone, so two calls with different data under one nickname
    /// give equal entries.
    /// </summary>
    public void Parse_Info(CUserInfo myInfo) => Calls.Add($"{nameof(Parse_Info)}({myInfo.m_sNickname})");

    public void Reset_Member_info() => Calls.Add(nameof(Reset_Member_info));

    /// <summary>
    /// The answer's content is not recorded, here and in the other methods that write only their
    /// name: the entry proves that the call came, not what it carried.
    /// </summary>
    public void UpdateUI_Setting(PROTOCOL_L2C_OPTION_INFO_RESP answer) => Calls.Add(nameof(UpdateUI_Setting));

    public void ReqFriendRequest(int result) => Calls.Add($"{nameof(ReqFriendRequest)}({result})");

    /// <summary>
    /// A bool is written with a capital, as in UpdateTcpJackpot(True).
    /// </summary>
    public void UpdateTcpJackpot(bool isTcp) => Calls.Add($"{nameof(UpdateTcpJackpot)}({isTcp})");

    public void StopJackpot() => Calls.Add(nameof(StopJackpot));

    public void StopAllRoutines() => Calls.Add(nameof(StopAllRoutines));

    public void ExitGame() => Calls.Add(nameof(ExitGame));

    public void Check_Gold() => Calls.Add(nameof(Check_Gold));

    public void Chip_check() => Calls.Add(nameof(Chip_check));

    public void Refreshing_Top_Info() => Calls.Add(nameof(Refreshing_Top_Info));

    public void Update_info_via_userinfo() => Calls.Add(nameof(Update_info_via_userinfo));

    public void Reward(int result) => Calls.Add($"{nameof(Reward)}({result})");

    /// <summary>
    /// Unlike its neighbours this leaves no entry in Calls; check GoldJackpotMoney instead. A
    /// second call overwrites the first amount.
    /// </summary>
    public void SetGoldJackpotMoney(ulong money) => GoldJackpotMoney = money;

    public List<CItemInfo> itemInfo_list { get; set; } = [];

    public List<CPresentInfo> presentInfo_list { get; set; } = [];

    /// <summary>
    /// Starts out true, unlike the other flags here, which start false.
    /// </summary>
    public bool m_IsUpdate_Item { get; set; } = true;

    /// <summary>
    /// Follows the last UI_Attend_Set call and cannot be set from outside.
    /// </summary>
    public bool m_isMonthly_Event { get; private set; }

    /// <summary>
    /// The dictionary cannot be replaced, but its entries can: a test fills it in place.
    /// </summary>
    public Dictionary<int, CAttendanceEventInfo> attendanceEventInfo_dic { get; } = [];

    public bool SlotPageOpen { get; set; }

    public bool m_PC_Payment_ing { get; set; }

    /// <summary>
    /// Always null, so code under test that reads it takes its path for a missing node.
    /// </summary>
    public Platform.Core.Node? Nick_holder => null;

    public ulong GoldWidgetMoney { get; set; }

    /// <summary>
    /// Explicit because the public jackpotMoney would otherwise satisfy this interface too, and the
    /// counter's and the widget's amounts would overwrite each other. Code holding an
    /// IGoldJackpotWidget reaches GoldWidgetMoney; code holding the class itself gets the other
    /// value.
    /// </summary>
    ulong IGoldJackpotWidget.jackpotMoney { get => GoldWidgetMoney; set => GoldWidgetMoney = value; }

    public void Post_Recive_Item(PROTOCOL_L2C_PRESENT_LIST_RESP answer) => Calls.Add(nameof(Post_Recive_Item));

    public void Resp_My_AvatarList(PROTOCOL_L2C_AVATAR_LIST_RESP answer) => Calls.Add(nameof(Resp_My_AvatarList));

    public void OnClickMembers() => Calls.Add(nameof(OnClickMembers));

    public void GetPresentList(int result) => Calls.Add($"{nameof(GetPresentList)}({result})");

    public void Resp_Get_Item(PROTOCOL_L2C_RECV_PRESENT_RESP answer) => Calls.Add(nameof(Resp_Get_Item));

    public void AllGetPresentResult(PROTOCOL_L2C_RECV_ALL_PRESENT_RESP answer) => Calls.Add(nameof(AllGetPresentResult));

    public void Resp_Equip_Avatar(PROTOCOL_L2C_USE_AVATAR_RESP answer) => Calls.Add(nameof(Resp_Equip_Avatar));

    public void GetTicket(PROTOCOL_L2C_USE_ROULETTE_RESP answer) => Calls.Add(nameof(GetTicket));

    public void Recive_Letter(PROTOCOL_L2C_POST_LIST_RESP answer) => Calls.Add(nameof(Recive_Letter));

    public void Resp_Read_Letter(PROTOCOL_L2C_READ_POST_RESP answer) => Calls.Add(nameof(Resp_Read_Letter));

    public void ExceedChip_MoveShop() => Calls.Add(nameof(ExceedChip_MoveShop));

    /// <summary>
    /// The two Switch_Cat overloads share a name, so nameof could not tell them apart in the list;
    /// the prefixes inven and shop say which screen was switched.
    /// </summary>
    public void Switch_Cat(category_in_inven cat) => Calls.Add($"inven:{cat}");

    /// <summary>
    /// Carries its own prefix, so a sub-category never reads like the category entry written by
    /// Switch_Cat.
    /// </summary>
    public void Switch_Cat_In_Item(item_in_inven sub) => Calls.Add($"inven item:{sub}");

    public void Switch_Cat(shop_in_category cat) => Calls.Add($"shop:{cat}");

    /// <summary>
    /// Uses the same prefix style as the category switches above, with lobby for the lobby's own
    /// category.
    /// </summary>
    public void Category_Change(LobbyCategory cat) => Calls.Add($"lobby:{cat}");

    public void GoWatchMoviePopup() => Calls.Add(nameof(GoWatchMoviePopup));

    public void ReqUpdateUserInfo() => Calls.Add(nameof(ReqUpdateUserInfo));

    public void SetFreeChipLeft(string text) => Calls.Add($"{nameof(SetFreeChipLeft)}({text})");

    public void RESP_Refile_chip(PROTOCOL_L2C_FREE_CHARGE_RESP answer) => Calls.Add(nameof(RESP_Refile_chip));

    public void LimitChipResult(int result) => Calls.Add($"{nameof(LimitChipResult)}({result})");

    public void RelationAddSucceed() => Calls.Add(nameof(RelationAddSucceed));

    public void L2C_CERTIFICATE_RENEW_NTF(PROTOCOL_L2C_CERTIFICATE_RENEW_NTF notice) => Calls.Add(nameof(L2C_CERTIFICATE_RENEW_NTF));

    public void ReserveAck(PROTOCOL_L2C_RESERVE_BUY_RESP answer) => Calls.Add(nameof(ReserveAck));

    public void ProcessPurchaseResult(PROTOCOL_L2C_VERIFY_GOOGLE_BILLING_RESP answer) => Calls.Add(nameof(ProcessPurchaseResult));

    /// <summary>
    /// The lottery answer is reduced to whether it was there: result 0 without one gives
    /// ShopBuyItemResult(0, none), and with one ShopBuyItemResult(0, lottery).
    /// </summary>
    public void ShopBuyItemResult(int result, PROTOCOL_L2C_BUY_LOTTERY_RESP? lottery) => Calls.Add($"{nameof(ShopBuyItemResult)}({result}, {(lottery is null ? "none" : "lottery")})");

    public void BuyResult(int result) => Calls.Add($"{nameof(BuyResult)}({result})");

    public void Res_Use_Safe(PROTOCOL_L2C_USE_SAFE_RESP answer) => Calls.Add(nameof(Res_Use_Safe));

    public void Res_Use_Chip_safe(PROTOCOL_L2C_USE_SAFE_CHIP_RESP answer) => Calls.Add(nameof(Res_Use_Chip_safe));

    public void RESP_Piggiy_result(PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP answer) => Calls.Add(nameof(RESP_Piggiy_result));

    public void Friend_List_Info_Paser(PROTOCOL_L2C_FRIEND_LIST_RESP answer) => Calls.Add(nameof(Friend_List_Info_Paser));

    public void GetFriendRecommendList() => Calls.Add(nameof(GetFriendRecommendList));

    /// <summary>
    /// Whether a friend was found does not show in the entry, only the result.
    /// </summary>
    public void GetSearchFriend(int result, CFriendInfo? friend) => Calls.Add($"{nameof(GetSearchFriend)}({result})");

    public void set_all_info(PROTOCOL_L2C_FRIEND_PROFILE_RESP answer) => Calls.Add(nameof(set_all_info));

    public void ReqAllPresentGold(int result) => Calls.Add($"{nameof(ReqAllPresentGold)}({result})");

    public void CreateInvitePopup(PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF notice) => Calls.Add(nameof(CreateInvitePopup));

    public void GetAccountDelete(int result) => Calls.Add($"{nameof(GetAccountDelete)}({result})");

    public void UI_Attend_Set(bool monthly)
    {
        // Stored as well as written down, so code that reads the flag back afterwards sees the
        // value it was just given.
        m_isMonthly_Event = monthly;
        Calls.Add($"{nameof(UI_Attend_Set)}({monthly})");
    }

    public void GetAttandDay(bool force) => Calls.Add($"{nameof(GetAttandDay)}({force})");

    public void Resp_mission_list(PROTOCOL_L2C_MISSION_LIST_RESP answer) => Calls.Add(nameof(Resp_mission_list));

    public void Resp_getreward(PROTOCOL_L2C_MISSION_REWARD_RESP answer) => Calls.Add(nameof(Resp_getreward));

    public void RESP_use_seed_ticket(PROTOCOL_L2C_USE_SEED_TICKET_RESP answer) => Calls.Add(nameof(RESP_use_seed_ticket));

    public void HT_my_tournament_ticket(PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP answer) => Calls.Add(nameof(HT_my_tournament_ticket));

    public void MoveFromMiddleEvent(int index) => Calls.Add($"{nameof(MoveFromMiddleEvent)}({index})");

    public void CheckEventPopup() => Calls.Add(nameof(CheckEventPopup));

    public void GetFreeChargeCount() => Calls.Add(nameof(GetFreeChargeCount));

    public bool isWatchingAD { get; set; }

    public void ActiveWatchButton(bool active) => Calls.Add($"{nameof(ActiveWatchButton)}({active})");

    /// <summary>
    /// The creation time is left out of the entry, so an expected text needs no clock value.
    /// </summary>
    public void AddCreateRoomNotify(eGameType gameType, eGameSubType subType, ulong seed, DateTime created) =>
        Calls.Add($"{nameof(AddCreateRoomNotify)}({gameType}, {subType}, {seed})");

    public void UpdateGoldJackpot(bool immediately) => Calls.Add($"{nameof(UpdateGoldJackpot)}({immediately})");

    /// <summary>
    /// Only the address is written; a wrong title or back bar flag would not show in the list.
    /// </summary>
    public void Create_WebView(string url, string title, bool backBar) => Calls.Add($"{nameof(Create_WebView)}({url})");

    public void clear_web_view() => Calls.Add(nameof(clear_web_view));

    public void refresh_top_gold(long gold) => Calls.Add($"{nameof(refresh_top_gold)}({gold})");

    public void OpenURL(string address) => Calls.Add($"{nameof(OpenURL)}({address})");

    /// <summary>A friend row that writes its answer into the same list.</summary>
    public IFriendRow Row(long friendSeq) => new FriendRow(this, new CFriendInfo { m_UserSeq = friendSeq });

    /// <summary>
    /// Holds the recorder that made it and writes there, which keeps row answers in sequence with
    /// the screen calls. Each entry starts with the friend's sequence number, so rows can be told
    /// apart: result 0 on the row for friend 7 gives Request_Friend(7, 0).
    /// </summary>
    private sealed class FriendRow(RecordingNeighbours owner, CFriendInfo friend) : IFriendRow
    {
        /// <summary>
        /// Nullable in type, but it returns the friend that Row always creates, which is why the
        /// methods below read it with a null-forgiving mark.
        /// </summary>
        public CFriendInfo? F_info => friend;

        public void Request_Friend(int result) => owner.Calls.Add($"Request_Friend({F_info!.m_UserSeq}, {result})");

        public void Request_Friend_Delete(int result) => owner.Calls.Add($"Request_Friend_Delete({F_info!.m_UserSeq}, {result})");

        public void GetSendGold(int result) => owner.Calls.Add($"GetSendGold({F_info!.m_UserSeq}, {result})");
    }
}
