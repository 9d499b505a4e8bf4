using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The handlers of the lobby's friend answers: lists, recommendations, requests, profiles, search, deletion, gifts
/// and the parent link. Each runs once the common result check has let the answer through, unless it says
/// otherwise; a tagged one gets the refresh tag its answer took.
/// </summary>
public interface ILobbyFriendAnswers
{
    /// <summary>Stores and shows the list first and runs the common result check itself.</summary>
    void READ_FRIEND_LIST(PROTOCOL_L2C_FRIEND_LIST_RESP answer);

    /// <summary>Stores the list first and runs the common result check itself.</summary>
    void READ_FRIEND_LIST_RECOMMEND(PROTOCOL_L2C_FRIEND_RECOMMEND_RESP answer);

    void UPDATE_FRIEND_REQUEST(PROTOCOL_L2C_FRIEND_REQUEST_RESP answer, PacketEnum.FRIENDREQUEST? tag);

    void READ_FRIEND_PROFILE(PROTOCOL_L2C_FRIEND_PROFILE_RESP answer);

    void READ_FRIEND_SEARCH(PROTOCOL_L2C_FRIEND_SEARCH_RESP answer);

    void UPDATE_FRIEND_DELETE(PROTOCOL_L2C_FRIEND_DELETE_RESP answer);

    void UPDATE_FRIEND_PRESENT(PROTOCOL_L2C_FRIEND_PRESENT_RESP answer);

    void UPDATE_FRIEND_PRESENT_ALL(PROTOCOL_L2C_FRIEND_PRESENT_ALL_RESP answer);

    /// <summary>Runs without the common result check.</summary>
    void UPDATE_L2C_FRIEND_PARENT_RESP(PROTOCOL_L2C_FRIEND_PARENT_RESP answer);
}
