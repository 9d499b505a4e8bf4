using Client.Lobby;
using Client.Tables;
using Common.Protocol;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>Asks for the item list, the inventory's list emptied first; <paramref name="tag"/> says what its answer refreshes.</summary>
    public void ReqItemList(PacketEnum.ITEMLIST tag)
    {
        client.Screens.Inventory?.ItemListInit();
        Tags.item_que.Enqueue(tag);
        SendDataToServer(new PROTOCOL_C2L_ITEM_LIST_REQ { m_UserSeq = m_userSeq }, true);
    }

    /// <summary>Asks for the presents, the inventory's lists reset first.</summary>
    public void ReqGetPresentList()
    {
        client.Screens.Inventory?.Default_List();
        SendDataToServer(new PROTOCOL_C2L_PRESENT_LIST_REQ { m_UserSeq = m_userSeq }, true);
    }

    public void ReqAvatar() => SendDataToServer(new PROTOCOL_C2L_AVATAR_LIST_REQ { m_UserSeq = m_userSeq }, true);

    /// <summary>Asks for the whole inventory, its lists reset and its item list emptied first.</summary>
    public void ReqAllTypeInven()
    {
        client.Screens.Inventory?.Default_List();
        client.Screens.Inventory?.ItemListInit();
        Just_ReqAllTypeInven();
    }

    /// <summary>Asks for the whole inventory and leaves the inventory's lists as they are.</summary>
    public void Just_ReqAllTypeInven() => SendDataToServer(new PROTOCOL_C2L_READ_ALL_REQ { m_UserSeq = m_userSeq }, true);

    /// <summary>Uses an item, remembered with its table row for the answer; <paramref name="tag"/> says what its answer refreshes.</summary>
    public void ReqUseItem(CItemInfo item, CGameItemInfoTableTemplate row, PacketEnum.USEITEM tag)
    {
        client.Screens.Inventory?.RememberItemUse(item, row);
        Tags.useItem_que.Enqueue(tag);
        SendDataToServer(new PROTOCOL_C2L_USE_ITEM_REQ { m_UserSeq = m_userSeq, m_ItemSeq = item.m_ItemSeq }, true);
    }

    /// <summary>Receives one present, remembered for the answer.</summary>
    public void ReqGetPresent(long presentSeq)
    {
        client.Screens.Inventory?.RememberPresent(presentSeq);
        SendDataToServer(new PROTOCOL_C2L_RECV_PRESENT_REQ { m_UserSeq = m_userSeq, m_PresentSeq = presentSeq }, true);
    }

    public void ReqAllGetPresent() => SendDataToServer(new PROTOCOL_C2L_RECV_ALL_PRESENT_REQ { m_UserSeq = m_userSeq }, true);

    /// <summary>Puts on an avatar, remembered for the answer.</summary>
    public void ReqEquipAvatar(CAvatarInfo avatar)
    {
        client.Screens.Inventory?.RememberAvatar(avatar);
        SendDataToServer(new PROTOCOL_C2L_USE_AVATAR_REQ { m_UserSeq = m_userSeq, m_iAvatarId = avatar.m_iAvatarId }, true);
    }

    public void ReqAvatarCollectionInfo() => SendDataToServer(new PROTOCOL_C2L_AVATAR_COLLECTION_INFO_REQ { m_UserSeq = m_userSeq }, true);

    public void ReqAvatarCollectionReward(uint collectionId) =>
        SendDataToServer(new PROTOCOL_C2L_AVATAR_COLLECTIOM_REWARD_REQ { m_UserSeq = m_userSeq, m_iCollectionId = collectionId }, true);
}
