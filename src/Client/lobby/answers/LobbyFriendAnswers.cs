/*
 * Applies the server's answers about friends to the lobby session and to the social screen. A list
 * answer replaces the list kept on LobbyTcpManager before the screen is told, so the session is up
 * to date even when no social screen exists. Answers about a single friend depend on TargetFriend,
 * the row set on the social screen by the request: the handler uses it and then clears it through
 * ForgetTarget. The parent-link answer stands apart and reports through the profile screen or a
 * message box.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The friend answers applied: the lists are kept on the lobby, each answer goes to the friend screen or the friend
/// row that asked, and the row a request remembered is let go once its answer is through.
/// </summary>
internal sealed class LobbyFriendAnswers : ILobbyFriendAnswers
{
    private static ISocialScreens? Social => ClientContext.Current.Screens.Social;

    public void READ_FRIEND_LIST(PROTOCOL_L2C_FRIEND_LIST_RESP answer)
    {
        if (LobbyTcpManager.Instance is { } lobby)
        {
            // A missing list becomes an empty one, so readers of the kept list need no null test.
            lobby.m_myFriend_list = answer.m_FriendList ?? [];
        }

        Social?.Friend_List_Info_Paser(answer);
        // Called last and its result ignored: the list is already stored and shown, whatever the
        // result code says.
        PacketHandler_Lobby.PublicError(answer, answer.m_eResult);
    }

    public void READ_FRIEND_LIST_RECOMMEND(PROTOCOL_L2C_FRIEND_RECOMMEND_RESP answer)
    {
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_friendRecommend_list = answer.m_FriendRecommedList ?? [];
        }

        // PublicError returns true when it stops the answer. The list is stored by then, but the
        // screen is refreshed only on SUCCESS.
        if (!PacketHandler_Lobby.PublicError(answer, answer.m_eResult) && answer.m_eResult == eResult_Lobby.SUCCESS)
        {
            Social?.GetFriendRecommendList();
        }
    }

    public void UPDATE_FRIEND_REQUEST(PROTOCOL_L2C_FRIEND_REQUEST_RESP answer, PacketEnum.FRIENDREQUEST? tag)
    {
        // The tagged refresh runs while TargetFriend is still set; clearing the row first would
        // take it away from any refresh that reads it.
        PacketEnum.FriendReqMethod(tag, (int)answer.m_eResult);
        ForgetTarget();
    }

    public void READ_FRIEND_PROFILE(PROTOCOL_L2C_FRIEND_PROFILE_RESP answer) => Social?.set_all_info(answer);

    public void READ_FRIEND_SEARCH(PROTOCOL_L2C_FRIEND_SEARCH_RESP answer) => Social?.GetSearchFriend((int)answer.m_eResult, answer.m_FriendInfo);

    public void UPDATE_FRIEND_DELETE(PROTOCOL_L2C_FRIEND_DELETE_RESP answer)
    {
        // The row gets the result code for failures too, and is released afterwards either way.
        Social?.TargetFriend?.Request_Friend_Delete((int)answer.m_eResult);
        ForgetTarget();
    }

    public void UPDATE_FRIEND_PRESENT(PROTOCOL_L2C_FRIEND_PRESENT_RESP answer)
    {
        Social?.TargetFriend?.GetSendGold((int)answer.m_eResult);
        ForgetTarget();
    }

    public void UPDATE_FRIEND_PRESENT_ALL(PROTOCOL_L2C_FRIEND_PRESENT_ALL_RESP answer) => Social?.ReqAllPresentGold((int)answer.m_eResult);

    public void UPDATE_L2C_FRIEND_PARENT_RESP(PROTOCOL_L2C_FRIEND_PARENT_RESP answer)
    {
        // Null stands for success and means no box. Every code that is not listed falls to the
        // general failure text, as no common check has filtered this answer beforehand.
        var body = answer.m_eResult switch
        {
            eResult_Lobby.SUCCESS => null,
            eResult_Lobby.ERR_INVALID_DATA => "등록 가능한 추천인이 없습니다.",
            eResult_Lobby.ERR_INVALID_PARAMETER => "이미 추천인이 등록되었습니다.",
            _ => "추천인 등록에 실패했습니다.\r\n고객센터에 문의해 주세요.",
        };
        if (body is null)
        {
            ClientContext.Current.Screens.ProfileRefresh?.RelationAddSucceed();
            return;
        }

        // One label is paired with one null action, so the button has nothing of its own to run.
        ClientContext.Current.Screens.Presenter.CreateMessageBox(MessageBoxRequest.Small(1, "알림", body, [PacketHandler_Lobby.OkText()], [null]));
    }

    private static void ForgetTarget()
    {
        if (Social is { } social)
        {
            social.TargetFriend = null;
        }
    }
}
