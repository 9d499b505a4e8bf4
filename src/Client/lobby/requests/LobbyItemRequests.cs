using Client.Net;
using Client.Services;
using Client.Tables;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>The lobby requests of items, presents and avatars.</summary>
internal sealed class LobbyItemRequests(LobbyTcpManager lobby) : LobbyRequests(lobby)
{
    /// <summary>Asks for the item list, the inventory's list emptied first; <paramref name="tag"/> says what its answer refreshes.</summary>
    public void ReqItemList(PacketEnum.ITEMLIST tag)
    {
        ClientServices.Inventory?.ItemListInit();
        Tags.item_que.Enqueue(tag);
        Send(new PROTOCOL_C2L_ITEM_LIST_REQ { m_UserSeq = UserSeq }, true);
    }

    /// <summary>Asks for the presents, the inventory's lists reset first.</summary>
    public void ReqGetPresentList()
    {
        ClientServices.Inventory?.Default_List();
        Send(new PROTOCOL_C2L_PRESENT_LIST_REQ { m_UserSeq = UserSeq }, true);
    }

    public void ReqAvatar() => Send(new PROTOCOL_C2L_AVATAR_LIST_REQ { m_UserSeq = UserSeq }, true);

    /// <summary>Asks for the whole inventory, its lists reset and its item list emptied first.</summary>
    public void ReqAllTypeInven()
    {
        ClientServices.Inventory?.Default_List();
        ClientServices.Inventory?.ItemListInit();
        Just_ReqAllTypeInven();
    }

    /// <summary>Asks for the whole inventory and leaves the inventory's lists as they are.</summary>
    public void Just_ReqAllTypeInven() => Send(new PROTOCOL_C2L_READ_ALL_REQ { m_UserSeq = UserSeq }, true);

    /// <summary>Uses an item, remembered with its table row for the answer; <paramref name="tag"/> says what its answer refreshes.</summary>
    public void ReqUseItem(CItemInfo item, CGameItemInfoTableTemplate row, PacketEnum.USEITEM tag)
    {
        ClientServices.Inventory?.RememberItemUse(item, row);
        Tags.useItem_que.Enqueue(tag);
        Send(new PROTOCOL_C2L_USE_ITEM_REQ { m_UserSeq = UserSeq, m_ItemSeq = item.m_ItemSeq }, true);
    }

    /// <summary>Receives one present, remembered for the answer.</summary>
    public void ReqGetPresent(long presentSeq)
    {
        ClientServices.Inventory?.RememberPresent(presentSeq);
        Send(new PROTOCOL_C2L_RECV_PRESENT_REQ { m_UserSeq = UserSeq, m_PresentSeq = presentSeq }, true);
    }

    public void ReqAllGetPresent() => Send(new PROTOCOL_C2L_RECV_ALL_PRESENT_REQ { m_UserSeq = UserSeq }, true);

    /// <summary>Puts on an avatar, remembered for the answer.</summary>
    public void ReqEquipAvatar(CAvatarInfo avatar)
    {
        ClientServices.Inventory?.RememberAvatar(avatar);
        Send(new PROTOCOL_C2L_USE_AVATAR_REQ { m_UserSeq = UserSeq, m_iAvatarId = avatar.m_iAvatarId }, true);
    }

    public void ReqAvatarCollectionInfo() => Send(new PROTOCOL_C2L_AVATAR_COLLECTION_INFO_REQ { m_UserSeq = UserSeq }, true);

    public void ReqAvatarCollectionReward(uint collectionId) =>
        Send(new PROTOCOL_C2L_AVATAR_COLLECTIOM_REWARD_REQ { m_UserSeq = UserSeq, m_iCollectionId = collectionId }, true);
}
