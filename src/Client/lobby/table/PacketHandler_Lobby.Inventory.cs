using Client.Framework;
using Common.Protocol;

namespace Client.Lobby;

// The inventory answers. A tagged answer takes its tag before the check, so the tag never outlives its answer.
public static partial class PacketHandler_Lobby
{
    public static void READ_AVATAR_LIST_RESP(PROTOCOL_L2C_AVATAR_LIST_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Inventory.READ_AVATAR_LIST_RESP);

    public static void READ_ITEM_LIST_RESP(PROTOCOL_L2C_ITEM_LIST_RESP answer)
    {
        var tag = Tags?.item_que.Take();
        Checked(answer, answer.m_eResult, a => ClientContext.Current.LobbyAnswers.Inventory.READ_ITEM_LIST_RESP(a, tag));
    }

    public static void READ_PRESENT_LIST_RESP(PROTOCOL_L2C_PRESENT_LIST_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Inventory.READ_PRESENT_LIST_RESP);

    public static void READ_ALL_TYPE_RESP(PROTOCOL_L2C_READ_ALL_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Inventory.READ_ALL_TYPE_RESP);

    /// <summary>The item's own failure (1511) is told before the common check, so its handler runs the check itself.</summary>
    public static void USE_INVENTORY_ITEM_RESP(PROTOCOL_L2C_USE_ITEM_RESP answer)
    {
        var tag = Tags?.useItem_que.Take();
        ClientContext.Current.LobbyAnswers.Inventory.USE_INVENTORY_ITEM_RESP(answer, tag);
    }

    public static void EQUIP_AVATAR_RESP(PROTOCOL_L2C_USE_AVATAR_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Inventory.EQUIP_AVATAR_RESP);

    public static void RECEIVE_ALL_PRESENT_RESP(PROTOCOL_L2C_RECV_ALL_PRESENT_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Inventory.RECEIVE_ALL_PRESENT_RESP);

    public static void RECEIVE_PRESENT_RESP(PROTOCOL_L2C_RECV_PRESENT_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Inventory.RECEIVE_PRESENT_RESP);

    /// <summary>Nothing is done with this answer; it is consumed.</summary>
    public static void READ_AVATAR_COLLECTION_INFO_RESP(PROTOCOL_L2C_AVATAR_COLLECTION_INFO_RESP answer)
    {
    }

    /// <summary>Nothing is done with this answer; it is consumed.</summary>
    public static void REQUEST_AVATAR_COLLECTIOM_REWARD_RESP(PROTOCOL_L2C_AVATAR_COLLECTIOM_REWARD_RESP answer)
    {
    }

    public static void L2C_USE_SEED_TICKET_RESP(PROTOCOL_L2C_USE_SEED_TICKET_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Inventory.L2C_USE_SEED_TICKET_RESP);
}
