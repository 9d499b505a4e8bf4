using Client.Net;
using Client.Services;
using Common.Protocol;

namespace Client.Lobby;

public sealed partial class PacketEnum
{
    /// <summary>The refresh after an account answer: the lobby's whole money and reward state, or the shop's products.</summary>
    public static void UserInfoMethod(USERINFO? tag, int result)
    {
        if (result != 0)
        {
            return;
        }

        if (tag == USERINFO.UPDATEUI)
        {
            ClientServices.Inventory?.MembersAttendReward();
            LobbyTcpManager.Instance?.ReqAttendInfo();
            LobbyTcpManager.Instance?.ReqGetPresentList();
            ClientServices.Jackpot?.UpdateTcpJackpot(true);
            ClientServices.LobbyShellRefresh?.Check_Gold();
            ClientServices.LobbyShellRefresh?.Chip_check();
            if (LobbyTcpManager.Instance is { } lobby)
            {
                ClientServices.ShopRefresh?.Parse_Info(lobby.userInfo);
            }

            ClientServices.LobbyShellRefresh?.Refreshing_Top_Info();
        }
        else if (tag == USERINFO.SETTINGSHOP && ClientServices.ShopRefresh is { } shop)
        {
            shop.buyLottery = false;
            shop.ReloadProducts();
        }
    }

    /// <summary>The refresh after a per-game records answer: the older my-info popup.</summary>
    public static void PlayerInfoMethod(PLAYERiNFO? tag, int result)
    {
        if (tag == PLAYERiNFO.MYINFO && result == 0)
        {
            ClientServices.ProfileRefresh?.SetMyInfo();
        }
    }

    /// <summary>The refresh after a money-info answer, whatever its result: a new item list, or the buy popup.</summary>
    public static void MoneyInfoMethod(MONEYINFO? tag, int result)
    {
        if (tag == MONEYINFO.ITEMLIST)
        {
            LobbyTcpManager.Instance?.ReqItemList(ITEMLIST.GETLIST);
        }
        else if (tag == MONEYINFO.SHOPLIST)
        {
            ClientServices.ShopRefresh?.CreateBuyPopup(result);
        }
    }

    /// <summary>The refresh after an option answer: the settings screen.</summary>
    public static void OptionInfoMethod(OPTIONINFO? tag, PROTOCOL_L2C_OPTION_INFO_RESP answer)
    {
        if (tag == OPTIONINFO.SETTING)
        {
            ClientServices.Social?.UpdateUI_Setting(answer);
        }
    }

    /// <summary>The refresh after an item-list answer: the inventory's list, or the nickname change waiting for it.</summary>
    public static void ItemListMethod(ITEMLIST? tag, int result)
    {
        if (tag == ITEMLIST.GETLIST)
        {
            ClientServices.Inventory?.GetItemList(result);
        }
        else if (tag == ITEMLIST.FORNICKCHANGE)
        {
            ClientServices.ProfileRefresh?.OpenNickPopup(result);
        }
    }

    /// <summary>The refresh after an item-use answer: the inventory's outcome.</summary>
    public static void UseItemMethod(USEITEM? tag, PROTOCOL_L2C_USE_ITEM_RESP answer)
    {
        if (tag == USEITEM.NORMAL)
        {
            ClientServices.Inventory?.GetUseItem(answer);
        }
    }

    /// <summary>The refresh after a friend-request answer: the search screen, or the friend row that asked.</summary>
    public static void FriendReqMethod(FRIENDREQUEST? tag, int result)
    {
        if (tag == FRIENDREQUEST.SEARCH)
        {
            ClientServices.Social?.ReqFriendRequest(result);
        }
        else if (tag == FRIENDREQUEST.NORMAL)
        {
            ClientServices.Social?.TargetFriend?.Request_Friend(result);
        }
    }

    /// <summary>The refresh after a time-bonus ticket answer: the reward of a watched video.</summary>
    public static void ticketMethod(REWARDTICKET? tag, int result)
    {
        if (tag == REWARDTICKET.VIDEO)
        {
            ClientServices.LobbyShellRefresh?.Reward(result);
        }
    }
}
