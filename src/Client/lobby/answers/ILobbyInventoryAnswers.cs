using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The handlers of the lobby's inventory answers: items, presents, avatars and seed tickets. Each runs once the
/// common result check has let the answer through; a tagged one gets the refresh tag its answer took.
/// </summary>
public interface ILobbyInventoryAnswers
{
    void READ_AVATAR_LIST_RESP(PROTOCOL_L2C_AVATAR_LIST_RESP answer);

    void READ_ITEM_LIST_RESP(PROTOCOL_L2C_ITEM_LIST_RESP answer, PacketEnum.ITEMLIST? tag);

    void READ_PRESENT_LIST_RESP(PROTOCOL_L2C_PRESENT_LIST_RESP answer);

    void READ_ALL_TYPE_RESP(PROTOCOL_L2C_READ_ALL_RESP answer);

    /// <summary>Tells the safe's own failure first and runs the common result check itself.</summary>
    void USE_INVENTORY_ITEM_RESP(PROTOCOL_L2C_USE_ITEM_RESP answer, PacketEnum.USEITEM? tag);

    void EQUIP_AVATAR_RESP(PROTOCOL_L2C_USE_AVATAR_RESP answer);

    void RECEIVE_ALL_PRESENT_RESP(PROTOCOL_L2C_RECV_ALL_PRESENT_RESP answer);

    void RECEIVE_PRESENT_RESP(PROTOCOL_L2C_RECV_PRESENT_RESP answer);

    void L2C_USE_SEED_TICKET_RESP(PROTOCOL_L2C_USE_SEED_TICKET_RESP answer);
}
