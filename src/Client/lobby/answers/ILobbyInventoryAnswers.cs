using Client.Framework;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The handlers of the lobby's inventory answers: items, presents, avatars and seed tickets. Each runs once the
/// common result check has let the answer through; a tagged one gets the refresh tag its answer took.
/// </summary>
public interface ILobbyInventoryAnswers
{
    void READ_AVATAR_LIST_RESP(PROTOCOL_L2C_AVATAR_LIST_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(READ_AVATAR_LIST_RESP));

    void READ_ITEM_LIST_RESP(PROTOCOL_L2C_ITEM_LIST_RESP answer, PacketEnum.ITEMLIST? tag)
    {
        ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(READ_ITEM_LIST_RESP));
        PacketEnum.ItemListMethod(tag, (int)answer.m_eResult);
    }

    void READ_PRESENT_LIST_RESP(PROTOCOL_L2C_PRESENT_LIST_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(READ_PRESENT_LIST_RESP));

    void READ_ALL_TYPE_RESP(PROTOCOL_L2C_READ_ALL_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(READ_ALL_TYPE_RESP));

    void USE_INVENTORY_ITEM_RESP(PROTOCOL_L2C_USE_ITEM_RESP answer, PacketEnum.USEITEM? tag)
    {
        ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(USE_INVENTORY_ITEM_RESP));
        PacketEnum.UseItemMethod(tag, answer);
    }

    void EQUIP_AVATAR_RESP(PROTOCOL_L2C_USE_AVATAR_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(EQUIP_AVATAR_RESP));

    void RECEIVE_ALL_PRESENT_RESP(PROTOCOL_L2C_RECV_ALL_PRESENT_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(RECEIVE_ALL_PRESENT_RESP));

    void RECEIVE_PRESENT_RESP(PROTOCOL_L2C_RECV_PRESENT_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(RECEIVE_PRESENT_RESP));

    void L2C_USE_SEED_TICKET_RESP(PROTOCOL_L2C_USE_SEED_TICKET_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(L2C_USE_SEED_TICKET_RESP));
}
