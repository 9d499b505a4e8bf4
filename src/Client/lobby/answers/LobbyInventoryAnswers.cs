/*
 * Passes the server's inventory answers to the inventory screen and keeps the item and present
 * lists there rather than on the lobby session. Plain answers are forwarded whole, while list and
 * item-use answers store data or pick a message first and then run the refresh chosen by their
 * tag. Item use is the one case that calls the common result check here, because one of its codes
 * must be handled ahead of it. The text for that code draws on the money record that the
 * player-data answers keep on LobbyTcpManager.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The inventory answers applied: the lists are kept on the inventory, each answer goes to the inventory operation
/// that shows it, and the few messages of the answers themselves are shown here. Without an inventory in the scene
/// an answer only shows its own message.
/// </summary>
internal sealed class LobbyInventoryAnswers : ILobbyInventoryAnswers
{
    private static IInventoryScreens? Inventory => ClientContext.Current.Screens.Inventory;

    public void READ_AVATAR_LIST_RESP(PROTOCOL_L2C_AVATAR_LIST_RESP answer) => Inventory?.Resp_My_AvatarList(answer);

    public void READ_ITEM_LIST_RESP(PROTOCOL_L2C_ITEM_LIST_RESP answer, PacketEnum.ITEMLIST? tag)
    {
        if (Inventory is { } inventory)
        {
            // The list is replaced before the tagged refresh below, so a refresh that reads it
            // finds the new items; a missing list counts as empty.
            inventory.itemInfo_list = answer.m_ItemList ?? [];
        }

        PacketEnum.ItemListMethod(tag, (int)answer.m_eResult);
    }

    public void READ_PRESENT_LIST_RESP(PROTOCOL_L2C_PRESENT_LIST_RESP answer)
    {
        // Only these three codes have an effect here; any other one that gets this far changes
        // nothing and shows nothing.
        switch (answer.m_eResult)
        {
            case eResult_Lobby.SUCCESS:
                Inventory?.Post_Recive_Item(answer);
                break;
            case eResult_Lobby.ERR_OVER_LIMIT_CHIP:
                LobbyToast.Show(1437, "보유하신 칩을 초과하였습니다.");
                break;
            case eResult_Lobby.ERR_OVER_LIMIT_GOLD:
                LobbyToast.Show(1435, "보유하신 골드를 초과하였습니다.");
                break;
        }
    }

    public void READ_ALL_TYPE_RESP(PROTOCOL_L2C_READ_ALL_RESP answer)
    {
        if (Inventory is not { } inventory)
        {
            return;
        }

        // On failure both lists and the update flag keep their former values, and only the two
        // calls at the end learn of the result.
        if (answer.m_eResult == eResult_Lobby.SUCCESS)
        {
            inventory.itemInfo_list = answer.m_ItemList ?? [];
            inventory.presentInfo_list = answer.m_PresentList ?? [];
            inventory.m_IsUpdate_Item = false;
            // Comes after the lists and the flag are set, so that whatever it shows is based on
            // the new data.
            inventory.OnClickMembers();
        }

        // Both get the result code on success and failure alike, which lets them react to an error
        // as well.
        inventory.GetPresentList((int)answer.m_eResult);
        inventory.GetItemList((int)answer.m_eResult);
    }

    public void USE_INVENTORY_ITEM_RESP(PROTOCOL_L2C_USE_ITEM_RESP answer, PacketEnum.USEITEM? tag)
    {
        // The safe's own limit is told before the common check and refreshes nothing; its tag is spent all the same.
        if (answer.m_eResult == eResult_Lobby.ERR_MEMBERS_OVER_DATE)
        {
            TellSafeExtensionLimit();
            return;
        }

        // True means the common check has stopped the answer, so the tagged refresh is left out.
        if (!PacketHandler_Lobby.PublicError(answer, answer.m_eResult))
        {
            PacketEnum.UseItemMethod(tag, answer);
        }
    }

    public void EQUIP_AVATAR_RESP(PROTOCOL_L2C_USE_AVATAR_RESP answer) => Inventory?.Resp_Equip_Avatar(answer);

    public void RECEIVE_ALL_PRESENT_RESP(PROTOCOL_L2C_RECV_ALL_PRESENT_RESP answer) => Inventory?.AllGetPresentResult(answer);

    public void RECEIVE_PRESENT_RESP(PROTOCOL_L2C_RECV_PRESENT_RESP answer) => Inventory?.Resp_Get_Item(answer);

    public void L2C_USE_SEED_TICKET_RESP(PROTOCOL_L2C_USE_SEED_TICKET_RESP answer)
    {
        // Without the lobby shell the ticket answer is dropped, even if a tournament screen could
        // be found.
        if (Renewal_Head.instance is not null)
        {
            ClientContext.Current.Screens.TournamentLobby?.RESP_use_seed_ticket(answer);
        }
    }

    private static void TellSafeExtensionLimit()
    {
        // The end time comes from the record MONEY_INFO_RESP keeps; before the first such record
        // it counts as 0.
        var safeEnd = LobbyTcpManager.Instance?.m_moneyInfio?.m_iSafeEndTime ?? 0;
        // The cast cuts off the part of a day: 12.9 days left is told as 12.
        var daysLeft = (int)Utility.RemainTime_stamp(safeEnd).TotalDays;
        ClientContext.Current.Screens.Presenter.CreateMessageBox(MessageBoxRequest.Medium(
            Localize_manager.Localize(1850, "기간 연장 초과"),
            Localize_manager.Localize(1851, "기간 연장은 최대 99일을 초과할 수 없습니다.\n금고 강화권 (남은일수 : {0} 일)", daysLeft),
            PacketHandler_Lobby.OkText(), null, isFullDim: false));
    }
}
