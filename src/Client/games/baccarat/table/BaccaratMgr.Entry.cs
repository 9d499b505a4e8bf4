using Client.Framework;
using Client.Games.Common;
using Client.Net;
using Client.Net.Game;
using Client.Rooms;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Baccarat;

// The road from the room list to a live table: the entry routine, the three requests to the room directory, the
// connection and login on the game server it names, and the join request.
public sealed partial class BaccaratMgr
{
    public const string CreateRoomId = "create";
    public const string AutoRoomId = "auto";

    /// <summary>How long the select and "auto" roads wait between the login answer and the join.</summary>
    public const float JoinAfterLoginSeconds = 0.2f;

    /// <summary>How long the create road's connect waits after closing a link an earlier connect left.</summary>
    public const float ChangerCloseSeconds = 1.5f;

    private bool initialised;

    /// <summary>The entry: waits for the reconnect flag, resets the table and asks the room directory for the room the room list chose.</summary>
    public IEnumerator<Wait> CreateRoomIE()
    {
        if (Tcp_Manager.Instance is { } link)
        {
            link.obj_loadingPanel_network?.SetActive(true);
            if (!link.isReconnect_loading)
            {
                yield return Wait.Until(() => link.isReconnect_loading);
            }
        }

        initialised = false;
        Init_Room(() => initialised = true, gameType);
        yield return Wait.Until(() => initialised);

        mytotalBettingMoney = 0;
        gamePairValue = eGamePairValue.NONE;
        if (LobbyTcpManager.Instance is not { } lobby)
        {
            yield break;
        }

        string roomId = lobby.m_isBaccaratCreateRoom ? CreateRoomId
            : string.IsNullOrEmpty(Tcp_Manager.Instance?.roomID) ? AutoRoomId
            : Tcp_Manager.Instance!.roomID;
        myUserSeq = LobbyTcpManager.m_userSeq;
        cardBackSprName = Utility.GetCardDeck_SpriteName(lobby.userInfo?.m_iCardDeck ?? 0, "card_back", string.Empty);
        bOpenning = bOpenningPopup = false;
        Send_JoinRoom(gameType, roomId);
    }

    /// <summary>Resets the table's widgets and flags for a first entry, then calls <paramref name="callback"/>; the mode is not used.</summary>
    public void Init_Room(Action? callback, eBaccaratMode _type)
    {
        var user = LobbyTcpManager.Instance?.userInfo;
        cardBackSuffix = LobbyTcpManager.Instance is null ? string.Empty : Utility.GetCardDeck_SpriteName(user?.m_iCardDeck ?? 0, string.Empty, string.Empty);
        uiMgr?.Init();
        slotMgr?.Init(user?.m_iCostume ?? 0, user?.m_sNickname ?? string.Empty, user?.m_Gold ?? 0);
        bSendCreateRoom = bRecvCreateRoom = bChangeRoom = bChangeEnterRoom = false;
        bSetWatchMode = bSetWatchMoveMode = false;
        bCheckStage = bClickStartBtn = showEventPlayCount = isSqueezeTweenTime = false;
        myslot = -1;
        callback?.Invoke();
    }

    /// <summary>Chooses the directory request by the room id (a new room, any room, or the named one) and starts its routine with the join record.</summary>
    public void Send_JoinRoom(eBaccaratMode _mode, string roomID)
    {
        join_room_rdy = false;
        var lobby = LobbyTcpManager.Instance;
        var join = new PROTOCOL_C2BC_JOIN_ROOM_REQ { m_eMode = _mode, m_RoomInfoID = lobby?.Current_ID ?? 0 };
        switch (roomID)
        {
            case "" or CreateRoomId:
                join.m_sRoomId = CreateRoomId;
                is_create = true;
                var create = new PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ { m_GameType = eGameType.Baccarat, m_SubType = lobby?.current_sub_t ?? eGameSubType.Normal };
                StartRoutine(REQ_PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ(create, join), nameof(REQ_PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ));
                break;
            case AutoRoomId:
                join.m_sRoomId = AutoRoomId;
                var any = new PROTOCOL_C2HTL_SERVER_INFO_REQ { m_GameType = eGameType.Baccarat, m_SubType = eGameSubType.GoldGame, m_RoomInfoID = join.m_RoomInfoID, m_nMaxMember = 0 };
                StartRoutine(REQ_HTTP_PROTOCOL_C2HTL_SERVER_INFO_REQ(any, join), nameof(REQ_HTTP_PROTOCOL_C2HTL_SERVER_INFO_REQ));
                break;
            default:
                join.m_sRoomId = roomID;
                var select = new PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ { m_GameType = eGameType.Baccarat, m_SubType = eGameSubType.GoldGame, m_RoomId = roomID };
                StartRoutine(REQ_HTTP_C2HTL_SELECT_SERVER_INFO_REQ(select, join), nameof(REQ_HTTP_C2HTL_SELECT_SERVER_INFO_REQ));
                break;
        }
    }

    /// <summary>The create road: the server for a new room, its connect and login through <see cref="Changer"/>, then the join a frame later.</summary>
    public IEnumerator<Wait> REQ_PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ(PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ _object, PROTOCOL_C2BC_JOIN_ROOM_REQ join_pack)
    {
        using var exchange = RoomDirectoryExchange.Send(this, _object);
        if (exchange.Pending is { } pending)
        {
            yield return Wait.For(pending);
        }

        if (exchange.Answer<PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP>() is not { } answer)
        {
            DirectoryFailed();
            yield break;
        }

        if (answer.m_eResult == eResult_Lobby.SUCCESS)
        {
            KeepServer(answer.m_GameType, answer.m_SubType, answer.m_ip, answer.m_port);
            var connecting = Changer(answer.m_GameType);
            while (connecting.MoveNext())
            {
                yield return connecting.Current;
            }

            yield return Wait.NextFrame;
            Tcp_Manager.Instance?.SendDataToServer(join_pack, true);
        }

        ready_for_init = true;
    }

    /// <summary>
    /// The "auto" road: any room of the channel on the server the directory names. It connects and logs in as the
    /// select road does unless the open link is already that server's and logged in, so the join never goes out on
    /// no link or on another server's.
    /// </summary>
    public IEnumerator<Wait> REQ_HTTP_PROTOCOL_C2HTL_SERVER_INFO_REQ(PROTOCOL_C2HTL_SERVER_INFO_REQ _object, PROTOCOL_C2BC_JOIN_ROOM_REQ a)
    {
        var before = Tcp_Manager.Instance?.channelInfo;
        using var exchange = RoomDirectoryExchange.Send(this, _object);
        if (exchange.Pending is { } pending)
        {
            yield return Wait.For(pending);
        }

        if (exchange.Answer<PROTOCOL_HTL2C_SERVER_INFO_RESP>() is not { } answer)
        {
            DirectoryFailed();
            yield break;
        }

        if (answer.m_eResult == eResult_Lobby.SUCCESS)
        {
            KeepServer(answer.m_GameType, answer.m_SubType, answer.m_ip, answer.m_port);
            if (IsLoggedInAt(before, answer.m_ip, answer.m_port))
            {
                yield return Wait.NextFrame;
            }
            else
            {
                var joining = ConnectAndWaitForLogin();
                while (joining.MoveNext())
                {
                    yield return joining.Current;
                }
            }

            Tcp_Manager.Instance?.SendDataToServer(a, true);
        }
        else
        {
            ShowNetworkFailBox();
        }

        ready_for_init = true;
    }

    /// <summary>The select road: the server of the named room, a new connect and login there, 0.2 s, then the join.</summary>
    public IEnumerator<Wait> REQ_HTTP_C2HTL_SELECT_SERVER_INFO_REQ(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ _object, PROTOCOL_C2BC_JOIN_ROOM_REQ a)
    {
        login_rdy = false;
        using var exchange = RoomDirectoryExchange.Send(this, _object);
        if (exchange.Pending is { } pending)
        {
            yield return Wait.For(pending);
        }

        if (exchange.Answer<PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP>() is not { } answer)
        {
            DirectoryFailed();
            yield break;
        }

        if (answer.m_eResult == eResult_Lobby.SUCCESS)
        {
            KeepServer(answer.m_GameType, answer.m_SubType, answer.m_ip, answer.m_port);
            var joining = ConnectAndWaitForLogin();
            while (joining.MoveNext())
            {
                yield return joining.Current;
            }

            Tcp_Manager.Instance?.SendDataToServer(a, true);
        }
        else
        {
            ShowNetworkFailBox();
        }

        ready_for_init = true;
    }

    /// <summary>The create road's connect to the server in the stored channel, as a game of <paramref name="t"/>, until its login has answered.</summary>
    public IEnumerator<Wait> Changer(eGameType t)
    {
        login_rdy = false;
        var target = ChangerTarget.Announce(t);
        if (Tcp_Manager.Instance is not { } link)
        {
            yield break;
        }

        target.KeepServerOf(link.channelInfo);
        if (link.m_ConnectToTcpServerCR is { } earlier)
        {
            link.CloseSocket(true);
            yield return Wait.ForSeconds(ChangerCloseSeconds);
            earlier.Stop();
        }

        var connect = link.Cor_ConnectToTcpServer(target.Connection);
        yield return Wait.Until(() => connect.IsFinished);
        yield return Wait.Until(() => login_rdy);
    }

    private IEnumerator<Wait> ConnectAndWaitForLogin()
    {
        login_rdy = false;
        if (Tcp_Manager.Instance is not { } link)
        {
            yield break;
        }

        var connect = link.Cor_ConnectToTcpServer(BaccaratKind.Descriptor.Type);
        yield return Wait.Until(() => connect.IsFinished);
        yield return Wait.Until(() => login_rdy);
        yield return Wait.ForSeconds(JoinAfterLoginSeconds);
    }

    /// <summary>The directory's server goes to the link's channel and the network manager's server info.</summary>
    private static void KeepServer(eGameType gameType, eGameSubType subType, string? ip, int port)
    {
        var channel = new CChannelInfo
        {
            m_eServerType = gameType,
            m_eGameSubType = subType,
            m_iChannelID = LobbyTcpManager.Instance?.Current_ID ?? 0,
            m_sIP = ip,
            m_iPort = port,
        };
        if (Tcp_Manager.Instance is { } link)
        {
            link.channelInfo = channel;
        }

        ChangerTarget.Of(eGameType.Baccarat).KeepServerOf(channel);
    }

    /// <summary>Whether the open link is logged in to the baccarat server at that address.</summary>
    private static bool IsLoggedInAt(CChannelInfo? before, string? ip, int port) =>
        Tcp_Manager.Instance is { state: Tcp_Manager.ClientState.CONNECTED }
        && Tcp_Manager.m_CurrentGameType == BaccaratKind.Descriptor.Type
        && Tcp_Manager.userData.m_UserSeq != 0
        && before is not null && before.m_sIP == ip && before.m_iPort == port;

    private static void ShowNetworkFailBox() =>
        NetworkManager.Instance?.Node.GetBehaviour<NetworkWatch>()?.CreateMessageBox_NetworkFail();

    /// <summary>
    /// A directory request that failed on the way (no answer, an error status or a body that is no such record): the
    /// loading panels go, the watch and the menu are armed, and the player is offered the way back to the lobby.
    /// </summary>
    private void DirectoryFailed()
    {
        Debug.LogWarning("baccarat table: the room directory gave no usable answer");
        Tcp_Manager.Instance?.obj_loadingPanel_network?.SetActive(false);
        var screens = World.Client().Screens.Game;
        screens.SetNetworkLoadingPanel(false);
        screens.SetBaccaratLoadingPanel(false);
        ready_for_init = true;
        ShowExitGamePopup(Localize_manager.Localize(1932, "방 참가"), Localize_manager.Localize(1933, "실패하였습니다.\r\n다시 시도해주세요."));
    }
}
