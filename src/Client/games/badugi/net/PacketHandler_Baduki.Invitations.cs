using Client.Framework;
using Common.Protocol;

namespace Client.Games.Badugi;

// Friend invitations, emoticons and the room master's forced exit: the answers to the table's own requests and
// the emoticons other players send.
public static partial class PacketHandler_Baduki
{
    public const float KickToastSeconds = 1.5f;

    /// <summary>A refused invitation says nothing; only an accepted one tells the link the table is done.</summary>
    public static void Handler_CSC_COMMON_INVITE_FRIEND_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_INVITE_FRIEND_RESP>(packet) is { m_eResult: eResult_Game.SUCCESS })
        {
            DrawingCompleted();
        }
    }

    /// <summary>Another player's emoticon over his seat, once the room is known; the player's own is on screen already.</summary>
    public static void Handler_CSC_COMMON_BROADCAST_EMOTICON_REQ(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_EMOTICON_NTF>(packet) is not { } notice || badugi_manager.Instance is not { ReadRoomInfo: true } table)
        {
            return;
        }

        if (table.Me_Index >= 0 && table.Me_Index < table.User.Length && table.User[table.Me_Index].User_Seq == notice.m_SendUserSeq)
        {
            return;
        }

        for (int seat = 0; seat < table.m_Max_User && seat < table.User.Length && seat < table.User_UI.Length; seat++)
        {
            if (table.User[seat].User_Seq == notice.m_SendUserSeq)
            {
                table.User_UI[seat].Send_Emoticon = notice.m_iEmoticonID;
                table.StartRoutine(table.Emoticon_Toast(seat), nameof(badugi_manager.Emoticon_Toast));
                return;
            }
        }
    }

    /// <summary>A refused emoticon goes to the shared in-game errors and ends a room move under way.</summary>
    public static void Handler_CSC_COMMON_SEND_EMOTICON_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_EMOTICON_RESP>(packet) is { } answer && answer.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(answer.m_eResult);
            Util.Change_Room = false;
        }
    }

    /// <summary>
    /// The forced exit's answer: a success marks the target's popup as asked and spends one of the lobby's tickets,
    /// whatever count the answer carries; a refusal by the three codes the player can act on shows its toast.
    /// </summary>
    public static void Handler_G2C_USER_KICK_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_USER_KICK_RESP>(packet) is not { } answer)
        {
            return;
        }

        var table = badugi_manager.Instance;
        if (answer.m_eResult == eResult_Game.SUCCESS)
        {
            if (table is { Me_Index: >= 0 })
            {
                table.MarkKicked(table.m_Votekick_PlayerIndex);
                ClientContext.Current.Links.LobbyLink?.UseForceoutTicket();
            }
        }
        else if (KickRefusal(answer.m_eResult) is { } toast)
        {
            ClientContext.Current.Screens.Game.CreatePopupBox(toast, KickToastSeconds);
        }

        DrawingCompleted();
    }

    private static string? KickRefusal(eResult_Game result) => result switch
    {
        eResult_Game.ERR_NO_PERMISSION => Localize_manager.Localize(1485, "강제퇴장권은 방장만 사용가능합니다."),
        eResult_Game.ERR_NOT_ENOUGHT_ITEM => Localize_manager.Localize(1486, "강제퇴장권 아이템이 부족합니다."),
        eResult_Game.ERR_ALREADY_KICK => Localize_manager.Localize(1487, "이미 강제퇴장 요청된 유저입니다."),
        _ => null,
    };

    /// <summary>
    /// The world server's friends for the invitation list: each gets his row, the list opens when it names any, and a
    /// friend already seated here can only be looked at. A refused list changes nothing.
    /// </summary>
    public static eResult_World Handler_CW_AUTH_REQUEST_INVITE_FRIEND_LIST_RESP(PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_World.SUCCESS)
        {
            return eResult_World.ERR_SESSION;
        }

        if (badugi_manager.Instance is not { } table)
        {
            return eResult_World.SUCCESS;
        }

        foreach (var entry in packet.m_InviteFriendInfoList ?? [])
        {
            if (entry is null)
            {
                continue;
            }

            table.Set_m_FriendManagerList(new CFriendInfo
            {
                m_UserSeq = entry.m_UserSeq, m_sNickName = entry.m_sNickName, m_bIsConnecting = entry.m_bIsConnecting, m_iCostume = entry.m_iCostume,
            });
            table.Obj_Friend?.FindChild(badugi_manager.FriendListName)?.SetActive(true);
        }

        table.LockSeatedFriends();
        return eResult_World.SUCCESS;
    }
}
