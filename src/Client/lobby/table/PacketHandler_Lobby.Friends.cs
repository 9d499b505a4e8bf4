using Client.Framework;
using Common.Protocol;

namespace Client.Lobby;

// The friend answers. A tagged answer takes its tag before the check, so the tag never outlives its answer.
public static partial class PacketHandler_Lobby
{
    /// <summary>The list is stored and shown whatever the result, so its handler runs the check itself.</summary>
    public static void READ_FRIEND_LIST(PROTOCOL_L2C_FRIEND_LIST_RESP answer) => ClientContext.Current.LobbyAnswers.Friends.READ_FRIEND_LIST(answer);

    /// <summary>The list is stored whatever the result, so its handler runs the check itself.</summary>
    public static void READ_FRIEND_LIST_RECOMMEND(PROTOCOL_L2C_FRIEND_RECOMMEND_RESP answer) => ClientContext.Current.LobbyAnswers.Friends.READ_FRIEND_LIST_RECOMMEND(answer);

    public static void UPDATE_FRIEND_REQUEST(PROTOCOL_L2C_FRIEND_REQUEST_RESP answer)
    {
        var tag = Tags?.friendReqest_que.Take();
        Checked(answer, answer.m_eResult, a => ClientContext.Current.LobbyAnswers.Friends.UPDATE_FRIEND_REQUEST(a, tag));
    }

    public static void READ_FRIEND_PROFILE(PROTOCOL_L2C_FRIEND_PROFILE_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Friends.READ_FRIEND_PROFILE);

    public static void READ_FRIEND_SEARCH(PROTOCOL_L2C_FRIEND_SEARCH_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Friends.READ_FRIEND_SEARCH);

    public static void UPDATE_FRIEND_DELETE(PROTOCOL_L2C_FRIEND_DELETE_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Friends.UPDATE_FRIEND_DELETE);

    public static void UPDATE_FRIEND_PRESENT(PROTOCOL_L2C_FRIEND_PRESENT_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Friends.UPDATE_FRIEND_PRESENT);

    public static void UPDATE_FRIEND_PRESENT_ALL(PROTOCOL_L2C_FRIEND_PRESENT_ALL_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Friends.UPDATE_FRIEND_PRESENT_ALL);

    public static void UPDATE_L2C_FRIEND_PARENT_RESP(PROTOCOL_L2C_FRIEND_PARENT_RESP answer) => ClientContext.Current.LobbyAnswers.Friends.UPDATE_L2C_FRIEND_PARENT_RESP(answer);
}
