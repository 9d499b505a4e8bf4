using Client.Services;
using Client.Tables;
using Common.Protocol;

namespace Client.Tests.Lobby.Support;

/// <summary>
/// The screens the lobby refreshes (inventory, profile, shop, social, jackpot, in-room menu, lobby controller),
/// writing every call into one list in call order.
/// </summary>
internal sealed class RecordingNeighbours : IInventoryScreens, IProfileRefresh, IShopRefresh, ISocialScreens, IJackpotCounter, IInRoomMenu, ILobbyShellRefresh
{
    public List<string> Calls { get; } = [];

    public bool buyLottery { get; set; }

    public IFriendRow? TargetFriend { get; set; }

    public bool IsSendData { get; set; }

    public ulong jackpotMoney { get; set; }

    public ulong GoldJackpotMoney { get; private set; }


    public void ItemListInit() => Calls.Add(nameof(ItemListInit));

    public void Default_List() => Calls.Add(nameof(Default_List));

    public void MembersAttendReward() => Calls.Add(nameof(MembersAttendReward));

    public void GetItemList(int result) => Calls.Add($"{nameof(GetItemList)}({result})");

    public void OpenNickPopup(int result) => Calls.Add($"{nameof(OpenNickPopup)}({result})");

    public void GetUseItem(PROTOCOL_L2C_USE_ITEM_RESP answer) => Calls.Add($"{nameof(GetUseItem)}({(int)answer.m_eResult})");

    public void SetMyInfo() => Calls.Add(nameof(SetMyInfo));

    public void About_Loose() => Calls.Add(nameof(About_Loose));

    public void RememberItemUse(CItemInfo item, CGameItemInfoTableTemplate row) => Calls.Add($"{nameof(RememberItemUse)}({item.m_ItemSeq})");

    public void RememberPresent(long presentSeq) => Calls.Add($"{nameof(RememberPresent)}({presentSeq})");

    public void RememberLetterTitle(string title) => Calls.Add($"{nameof(RememberLetterTitle)}({title})");

    public void RememberAvatar(CAvatarInfo avatar) => Calls.Add($"{nameof(RememberAvatar)}({avatar.m_iAvatarId})");

    public void ReloadProducts() => Calls.Add(nameof(ReloadProducts));

    public void CreateBuyPopup(int result) => Calls.Add($"{nameof(CreateBuyPopup)}({result})");

    public void Parse_Info(CUserInfo userInfo) => Calls.Add($"{nameof(Parse_Info)}({userInfo.m_sNickname})");

    public void UpdateUI_Setting(PROTOCOL_L2C_OPTION_INFO_RESP answer) => Calls.Add(nameof(UpdateUI_Setting));

    public void ReqFriendRequest(int result) => Calls.Add($"{nameof(ReqFriendRequest)}({result})");

    public void UpdateTcpJackpot(bool isTcp) => Calls.Add($"{nameof(UpdateTcpJackpot)}({isTcp})");

    public void ExitGame() => Calls.Add(nameof(ExitGame));

    public void Check_Gold() => Calls.Add(nameof(Check_Gold));

    public void Chip_check() => Calls.Add(nameof(Chip_check));

    public void Refreshing_Top_Info() => Calls.Add(nameof(Refreshing_Top_Info));

    public void Update_info_via_userinfo() => Calls.Add(nameof(Update_info_via_userinfo));

    public void Reward(int result) => Calls.Add($"{nameof(Reward)}({result})");

    public void SetGoldJackpotMoney(ulong money) => GoldJackpotMoney = money;

    /// <summary>A friend row that writes its answer into the same list.</summary>
    public IFriendRow Row(long friendSeq) => new FriendRow(this, new CFriendInfo { m_UserSeq = friendSeq });

    private sealed class FriendRow(RecordingNeighbours owner, CFriendInfo friend) : IFriendRow
    {
        public CFriendInfo? F_info => friend;

        public void Request_Friend(int result) => owner.Calls.Add($"Request_Friend({F_info!.m_UserSeq}, {result})");
    }
}
