using Client.Framework;
using Client.Net;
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
            ClientContext.Current.Screens.Inventory?.MembersAttendReward();
            LobbyTcpManager.Instance?.ReqAttendInfo();
            LobbyTcpManager.Instance?.ReqGetPresentList();
            ClientContext.Current.Links.Jackpot?.UpdateTcpJackpot(true);
            ClientContext.Current.Screens.LobbyShellRefresh?.Check_Gold();
            ClientContext.Current.Screens.LobbyShellRefresh?.Chip_check();
            if (LobbyTcpManager.Instance is { } lobby)
            {
                ClientContext.Current.Screens.Safe?.Parse_Info(lobby.userInfo);
            }

            ClientContext.Current.Screens.LobbyShellRefresh?.Refreshing_Top_Info();
        }
        else if (tag == USERINFO.SETTINGSHOP && ClientContext.Current.Screens.ShopRefresh is { } shop)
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
            ClientContext.Current.Screens.ProfileRefresh?.SetMyInfo();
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
            ClientContext.Current.Screens.ShopRefresh?.CreateBuyPopup(result);
        }
    }

    /// <summary>The refresh after an option answer: the settings screen.</summary>
    public static void OptionInfoMethod(OPTIONINFO? tag, PROTOCOL_L2C_OPTION_INFO_RESP answer)
    {
        if (tag == OPTIONINFO.SETTING)
        {
            ClientContext.Current.Screens.Social?.UpdateUI_Setting(answer);
        }
    }

    /// <summary>The refresh after an item-list answer: the inventory's list, or the nickname change waiting for it.</summary>
    public static void ItemListMethod(ITEMLIST? tag, int result)
    {
        if (tag == ITEMLIST.GETLIST)
        {
            ClientContext.Current.Screens.Inventory?.GetItemList(result);
        }
        else if (tag == ITEMLIST.FORNICKCHANGE)
        {
            ClientContext.Current.Screens.ProfileRefresh?.OpenNickPopup(result);
        }
    }

    /// <summary>The refresh after an item-use answer: the inventory's outcome.</summary>
    public static void UseItemMethod(USEITEM? tag, PROTOCOL_L2C_USE_ITEM_RESP answer)
    {
        if (tag == USEITEM.NORMAL)
        {
            ClientContext.Current.Screens.Inventory?.GetUseItem(answer);
        }
    }

    /// <summary>The refresh after a friend-request answer: the search screen, or the friend row that asked.</summary>
    public static void FriendReqMethod(FRIENDREQUEST? tag, int result)
    {
        if (tag == FRIENDREQUEST.SEARCH)
        {
            ClientContext.Current.Screens.Social?.ReqFriendRequest(result);
        }
        else if (tag == FRIENDREQUEST.NORMAL)
        {
            ClientContext.Current.Screens.Social?.TargetFriend?.Request_Friend(result);
        }
    }

    /// <summary>The refresh after a time-bonus ticket answer: the reward of a watched video.</summary>
    public static void ticketMethod(REWARDTICKET? tag, int result)
    {
        if (tag == REWARDTICKET.VIDEO)
        {
            ClientContext.Current.Screens.LobbyShellRefresh?.Reward(result);
        }
    }
}
