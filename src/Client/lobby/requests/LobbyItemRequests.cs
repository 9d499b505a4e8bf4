/*
 * Sends the requests for items, presents and avatars behind the loading panel. Where a request
 * needs preparation, the order is fixed: the inventory screen is reset or told what is being used,
 * then a refresh tag is queued if the request takes one, and the packet goes last. Without an
 * inventory screen the preparation is skipped and the packet is sent all the same.
 */
using Client.Framework;
using Client.Net;
using Client.Tables;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>The lobby requests of items, presents and avatars.</summary>
internal sealed class LobbyItemRequests(LobbyTcpManager lobby) : LobbyRequests(lobby)
{
    /// <inheritdoc cref="LobbyTcpManager.ReqItemList"/>
    public void ReqItemList(PacketEnum.ITEMLIST tag)
    {
        // Emptied before asking, so rows from an earlier list do not mix with those of the answer.
        ClientContext.Current.Screens.Inventory?.ItemListInit();
        Tags.item_que.Enqueue(tag);
        Send(new PROTOCOL_C2L_ITEM_LIST_REQ { m_UserSeq = UserSeq }, true);
    }

    /// <inheritdoc cref="LobbyTcpManager.ReqGetPresentList"/>
    public void ReqGetPresentList()
    {
        ClientContext.Current.Screens.Inventory?.Default_List();
        Send(new PROTOCOL_C2L_PRESENT_LIST_REQ { m_UserSeq = UserSeq }, true);
    }

    public void ReqAvatar() => Send(new PROTOCOL_C2L_AVATAR_LIST_REQ { m_UserSeq = UserSeq }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqAllTypeInven"/>
    public void ReqAllTypeInven()
    {
        // Both resets come before the send; callers that must keep the lists on screen use
        // Just_ReqAllTypeInven.
        ClientContext.Current.Screens.Inventory?.Default_List();
        ClientContext.Current.Screens.Inventory?.ItemListInit();
        Just_ReqAllTypeInven();
    }

    /// <inheritdoc cref="LobbyTcpManager.Just_ReqAllTypeInven"/>
    public void Just_ReqAllTypeInven() => Send(new PROTOCOL_C2L_READ_ALL_REQ { m_UserSeq = UserSeq }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqUseItem"/>
    public void ReqUseItem(CItemInfo item, CGameItemInfoTableTemplate row, PacketEnum.USEITEM tag)
    {
        // The packet carries only the item's number, so the item and its table row are kept on the
        // screen for the answer to use.
        ClientContext.Current.Screens.Inventory?.RememberItemUse(item, row);
        // The tag is queued even when there is no inventory screen, since each use request needs
        // its own.
        Tags.useItem_que.Enqueue(tag);
        Send(new PROTOCOL_C2L_USE_ITEM_REQ { m_UserSeq = UserSeq, m_ItemSeq = item.m_ItemSeq }, true);
    }

    /// <inheritdoc cref="LobbyTcpManager.ReqGetPresent"/>
    public void ReqGetPresent(long presentSeq)
    {
        // Kept on the screen before the send, so the answer can be matched to this present.
        ClientContext.Current.Screens.Inventory?.RememberPresent(presentSeq);
        Send(new PROTOCOL_C2L_RECV_PRESENT_REQ { m_UserSeq = UserSeq, m_PresentSeq = presentSeq }, true);
    }

    public void ReqAllGetPresent() => Send(new PROTOCOL_C2L_RECV_ALL_PRESENT_REQ { m_UserSeq = UserSeq }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqEquipAvatar"/>
    public void ReqEquipAvatar(CAvatarInfo avatar)
    {
        // The whole avatar is kept locally, while the packet names it by its id alone.
        ClientContext.Current.Screens.Inventory?.RememberAvatar(avatar);
        Send(new PROTOCOL_C2L_USE_AVATAR_REQ { m_UserSeq = UserSeq, m_iAvatarId = avatar.m_iAvatarId }, true);
    }

    public void ReqAvatarCollectionInfo() => Send(new PROTOCOL_C2L_AVATAR_COLLECTION_INFO_REQ { m_UserSeq = UserSeq }, true);

    public void ReqAvatarCollectionReward(uint collectionId) =>
        Send(new PROTOCOL_C2L_AVATAR_COLLECTIOM_REWARD_REQ { m_UserSeq = UserSeq, m_iCollectionId = collectionId }, true);
}
