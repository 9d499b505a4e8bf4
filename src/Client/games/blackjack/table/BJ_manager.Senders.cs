using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Blackjack;

// The player's choices, one request record each, queued on the game link; a few are guarded against the wrong moment.
public sealed partial class BJ_manager
{
    /// <summary>Play actions closer together than this (game time) are dropped.</summary>
    public const float ActionCoolSeconds = 0.3f;

    /// <summary>The emoticon number by the first of these words the emoticon's sprite name contains.</summary>
    public static readonly (string Word, int Id)[] EmoticonWords =
    [
        ("flex", 1001), ("peace", 1002), ("happy", 1003), ("love", 1004), ("hope", 1005),
        ("sweat", 1006), ("dizzy", 1007), ("dollar", 1008), ("anger", 1009), ("think", 1010),
    ];

    private static long GameUserSeq => Tcp_Manager.userData.m_UserSeq;

    public void Send_LeaveRoom() => Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = GameUserSeq });

    /// <summary>Asks the room directory for a new room's server; the create road carries on from its answer.</summary>
    public void Send_CreateRoom() =>
        StartRoutine(REQ_PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ(new PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ { m_GameType = eGameType.BlackJack, m_SubType = eGameSubType.GoldGame }),
            nameof(REQ_PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ));

    public void Send_JoinRoom(string roomId) => Send(new PROTOCOL_C2BJ_JOIN_ROOM_REQ
    {
        m_UserSeq = LobbyTcpManager.m_userSeq,
        m_RoomInfoID = LobbyTcpManager.Instance?.Current_ID ?? 0,
        m_sRoomId = string.IsNullOrEmpty(roomId) ? AutoRoomId : roomId,
    });

    public void Send_MoveRoom() => Send(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = GameUserSeq });

    public void Send_Emoticon(string spriteName) => Send(new PROTOCOL_C2G_EMOTICON_REQ { m_UserSeq = GameUserSeq, m_iEmoticonID = EmoticonId(spriteName) });

    /// <summary>The emoticon number a sprite name stands for; 0 when it names none.</summary>
    public static int EmoticonId(string spriteName)
    {
        foreach (var (word, id) in EmoticonWords)
        {
            if (spriteName.Contains(word, StringComparison.Ordinal))
            {
                return id;
            }
        }

        return 0;
    }

    /// <summary>The first seat is an ordinary one; while the player holds a seat, every further one is an extra seat.</summary>
    public void Send_Join_Play(int pos) => Send(inGameObjs.UserInfoUIs.Any(seat => seat.seq == LobbyTcpManager.m_userSeq)
        ? new PROTOCOL_C2BJ_JOIN_PLAY_CLONE_REQ { m_nPosition = pos }
        : new PROTOCOL_C2BJ_JOIN_PLAY_REQ { m_nPosition = pos });

    public void Send_Obserbe_Play() => Send(new PROTOCOL_C2BJ_OBSERVE_REQ());

    public void Send_Betting_Cancel() => Send(new PROTOCOL_C2BJ_BETTING_CANCEL_REQ());

    /// <summary>Ends the player's betting once his seats' confirmed main bets add up to something; otherwise asks him to bet first.</summary>
    public void Send_Betting_End()
    {
        long total = 0;
        foreach (var bets in MyBetMoneys)
        {
            total += bets.t_BetMoney;
        }

        if (total > 0)
        {
            Send(new PROTOCOL_C2BJ_BETTING_END_REQ());
        }
        else
        {
            Steps.BetplzNotice();
        }
    }

    public void Send_Betting_Pass() => Send(new PROTOCOL_C2BJ_BETTING_END_REQ());

    public void Send_EvenMoney(bool agree, int pos) => Send(new PROTOCOL_C2BJ_EVENMONEY_RESP { m_bAgree = agree, m_nPos = pos });

    public void Send_Insurance(bool agree, int pos)
    {
        Send(new PROTOCOL_C2BJ_INSURANCE_RESP { m_bAgree = agree, m_nPos = pos });
        hasInsurance = agree;
    }

    /// <summary>One play action per 0.3 s of game time, whatever its kind.</summary>
    public void Send_PlayAction(eBlackjackAction action)
    {
        if (World.Time.Time <= ActionCoolTime + ActionCoolSeconds)
        {
            return;
        }

        Send(new PROTOCOL_C2BJ_PLAY_ACTION_REQ { m_eAction = action });
        ActionCoolTime = (float)World.Time.Time;
    }

    private static void Send(PROTOCOL_BASE record) => Tcp_Manager.Instance?.SendDataToServer(record, false);
}
