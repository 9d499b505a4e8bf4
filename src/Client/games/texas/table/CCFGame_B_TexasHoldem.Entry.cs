using Client.Framework;
using Client.Games.Common;
using Client.Net;
using Client.Net.Game;
using Client.Rooms;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Texas;

// Entering the room the lobby chose: an existing room over the link the room choice opened, or a new Texas room
// on a server the room directory assigns, joined once that server's login has answered.
public sealed partial class CCFGame_B_TexasHoldem
{
    public const string CreateRoomId = "create";

    /// <summary>How long a new room waits for the assigned server's login answer after the login went out.</summary>
    public const float LoginAnswerSeconds = 30f;

    private const float SessionErrorSeconds = 5f;
    private const string LobbyScene = "2.Lobby";

    // The entry flags; `ready_for_init` starts set, so the network watch covers a table entered without a creation.
    public bool isJoinFirst;
    public bool isTryChangeRoom;
    public bool ready_for_init = true;
    public bool login_rdy;

    bool IHoldemGame.ready_for_init => ready_for_init;

    bool IHoldemGame.Is_Move_room => widget?.Is_Move_room == true;

    bool IHoldemGame.isActiveWinInfoPopup => widget?.isActiveWinInfoPopup == true;

    IGoldJackpotWidget? IHoldemGame.goldJackpot => widget?.goldJackpot;

    /// <summary>The room creation through the directory while it runs.</summary>
    public Routine? CreateRoom_Coroutine { get; private set; }

    /// <summary>The entry request, once per scene: join the chosen room, or create one.</summary>
    public void Send_EnterRoom()
    {
        UI_JoinRoomLoading(true);
        isJoinFirst = true;
        var lobby = LobbyTcpManager.Instance;
        var link = Tcp_Manager.Instance;
        string roomId = link?.roomID ?? string.Empty;
        if (!IsOmaha)
        {
            var directoryRequest = new PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ
            {
                m_GameType = eGameType.TexasHoldem,
                m_SubType = lobby?.current_sub_t ?? eGameSubType.Normal,
            };
            bool create = CreatesRoom(lobby, link);
            var join = new PROTOCOL_C2TH_JOIN_ROOM_REQ
            {
                m_RoomInfoID = lobby?.Current_ID ?? 0,
                m_sRoomId = create ? CreateRoomId : roomId,
                m_nMaxMember = link?.etc_roommake_info.m_nMaxMember ?? 0,
                m_BuyinMoney = link?.in_money ?? 0,
                m_RebuyinMoney = link?.auto ?? 0,
                m_sPassword = link?.holdem_one_password ?? string.Empty,
                m_UserSeq = Tcp_Manager.userData.m_UserSeq,
            };
            if (create)
            {
                CreateRoom_Coroutine = StartRoutine(REQ_PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ(directoryRequest, join), nameof(REQ_PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ));
            }
            else
            {
                link?.SendDataToServer(join, true);
            }
        }
        else if (lobby?.m_isHoldemCreateRoom == true)
        {
            COmahaHoldemPacket_Send.Send_CreateRoom(roomId);
        }
        else
        {
            COmahaHoldemPacket_Send.Send_JoinRoom(roomId);
        }

        cardTweenAniEndCount = 0;
    }

    /// <summary>
    /// A new room is made when the room choice asked for one, and also when a "create" entry finds no connected link:
    /// the chip auto-seat's draw names "create" and loads the scene before any link exists.
    /// </summary>
    private static bool CreatesRoom(LobbyTcpManager? lobby, Tcp_Manager? link) =>
        lobby?.m_isHoldemCreateRoom == true
        || (link?.roomID == CreateRoomId && link.state != Tcp_Manager.ClientState.CONNECTED);

    /// <summary>
    /// Creates a Texas room through the room directory: asks for a server, connects and logs in to it, and joins
    /// "create" once the login has answered. A request that fails, an answer that is refused or does not decode,
    /// and a login that does not answer in time each end in the network box that leads back to the lobby.
    /// </summary>
    public IEnumerator<Wait> REQ_PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ(PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ request, PROTOCOL_C2TH_JOIN_ROOM_REQ join)
    {
        ready_for_init = false;
        using (var exchange = RoomDirectoryExchange.Send(this, request))
        {
            if (exchange.Pending is { } pending)
            {
                yield return Wait.For(pending);
            }

            if (exchange.Answer<PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP>() is not { } answer)
            {
                CreateRoomFailed("the room directory gave no server for a new room");
                yield break;
            }

            if (answer.m_eResult != eResult_Lobby.SUCCESS)
            {
                CreateRoomFailed($"the room directory refused a new room ({answer.m_eResult})");
                yield break;
            }

            if (Tcp_Manager.Instance is { } link)
            {
                link.channelInfo = new CChannelInfo
                {
                    m_eServerType = answer.m_GameType,
                    m_eGameSubType = answer.m_SubType,
                    m_iChannelID = LobbyTcpManager.Instance?.Current_ID ?? 0,
                    m_sIP = answer.m_ip,
                    m_iPort = answer.m_port,
                };
            }

            var connecting = Changer(answer.m_GameType);
            while (connecting.MoveNext())
            {
                yield return connecting.Current;
            }
        }

        double deadline = World.Time.RealTimeNow + LoginAnswerSeconds;
        yield return Wait.Until(() => login_rdy || World.Time.RealTimeNow >= deadline);

        if (!login_rdy)
        {
            CreateRoomFailed($"the new room's server did not answer the login within {LoginAnswerSeconds} s");
            yield break;
        }

        login_rdy = false;
        Tcp_Manager.Instance?.SendDataToServer(join, true);
        ready_for_init = true;
        CreateRoom_Coroutine = null;
    }

    /// <summary>The new room cannot be made: the loading panel goes, the watch covers the table again and the network box leads to the lobby.</summary>
    private void CreateRoomFailed(string why)
    {
        Debug.Write(LogSeverity.Warning, "hold'em room creation: " + why);
        UI_JoinRoomLoading(false);
        ClientContext.Current.Screens.Game.SetNetworkLoadingPanel(false);
        ready_for_init = true;
        CreateRoom_Coroutine = null;
        ClientContext.Current.Screens.Game.CreateMessageBox(MessageBoxRequest.Medium(
            Localize_manager.Localize(1837, "네트워크 연결 확인"),
            Localize_manager.Localize(1838, "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태를 확인해 주세요."),
            Localize_manager.Localize(326, "확인"),
            GameExit,
            isFullDim: true,
            name: NetworkBoxName));
    }

    public const string NetworkBoxName = "dont_destory_popup";

    /// <summary>Connects to the server in the stored channel as a game of <paramref name="gameType"/>, waiting until its connect routine ends.</summary>
    public IEnumerator<Wait> Changer(eGameType gameType)
    {
        var target = ChangerTarget.Announce(gameType);
        if (Tcp_Manager.Instance is not { } link)
        {
            yield break;
        }

        target.KeepServerOf(link.channelInfo);
        link.m_ConnectToTcpServerCR?.Stop();
        var connect = link.Cor_ConnectToTcpServer_holdem(target.Connection);
        yield return Wait.Until(() => connect.IsFinished);
    }

    /// <summary>Shows or hides the connection's network-loading panel, when it has one.</summary>
    public void UI_JoinRoomLoading(bool active) => Tcp_Manager.Instance?.obj_loadingPanel_network?.SetActive(active);

    /// <summary>Five seconds after a deal found fewer than two seats, a hand still at or before the river is a lost session.</summary>
    public IEnumerator<Wait> WaitSessionErrorCR()
    {
        yield return Wait.ForSeconds(SessionErrorSeconds);
        if (m_CurrentRoundState <= eTexasHoldemRoundState.River)
        {
            Utility.Exception_InGameError(eResult_Game.ERR_SESSION);
        }
    }
}
