using System.Numerics;
using Client.Framework;
using Client.Games.Texas;
using Client.Net;
using Client.Net.Game;
using Client.Rooms;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Holba;

// Entering the room the lobby chose: an existing room over the link the room choice opened and logged in, or a new
// room on a server the room directory assigns, joined once that server's login has answered.
public sealed partial class GameManagerHolba
{
    public const string CreateRoomId = "create";

    /// <summary>How long a new room waits for the assigned server's login answer after the login went out.</summary>
    public const float LoginAnswerSeconds = 30f;

    public const float TableFieldOfView = 32f;
    public static readonly Vector3 CameraPosition = new(0f, 4.2f, 4.3f);
    public static readonly Vector3 CameraAngles = new(50f, 180f, 0f);
    private static readonly Vector3 CardOpenCameraAngles = new(45f, 180f, 0f);
    private const float CardOpenNearPlane = 0.01f;
    private const float TableNearPlane = 0.3f;
    private const string LobbyScene = "2.Lobby";

    /// <summary>The room creation through the directory while it runs.</summary>
    public Routine? CreateRoom_Handle { get; private set; }

    /// <summary>Scene entry: the Holba join is made ready and goes out on the road the room choice prepared.</summary>
    public void GameStart()
    {
        uiManager?.btn_ReserveWithdraw?.SetActive(false);
        var link = Tcp_Manager.Instance;
        var lobby = LobbyTcpManager.Instance;
        bool create = link?.HB_Is_create == true;
        var join = new PROTOCOL_C2BH_JOIN_ROOM_REQ
        {
            m_RoomInfoID = lobby?.Current_ID ?? 0,
            m_nMaxMember = link?.etc_roommake_info.m_nMaxMember ?? 0,
            m_sRoomId = create ? CreateRoomId : link?.roomID ?? string.Empty,
        };
        if (create)
        {
            var request = new PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ
            {
                m_GameType = eGameType.BadugiHoldem,
                m_SubType = lobby?.current_sub_t ?? eGameSubType.Normal,
            };
            CreateRoom_Handle = StartRoutine(REQ_PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ(request, join), nameof(REQ_PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ));
        }
        else
        {
            post_ie_login_checker(join);
        }

        link?.HB_Is_create = false;
        OnLoadComplete();
    }

    /// <summary>Starts the join-after-login routine in place of one still waiting, so that one join goes out.</summary>
    public void post_ie_login_checker(PROTOCOL_C2BH_JOIN_ROOM_REQ join)
    {
        IE_login_checker?.Stop();
        IE_login_checker = StartRoutine(login_checker_with_join(join), nameof(login_checker_with_join));
    }

    /// <summary>Sends the join once the game login has answered, and takes the answer's flag.</summary>
    public IEnumerator<Wait> login_checker_with_join(PROTOCOL_C2BH_JOIN_ROOM_REQ join)
    {
        while (Tcp_Manager.Instance?.holba_login_rdy != true)
        {
            yield return Wait.NextFrame;
        }

        SendJoin(join);
        IE_login_checker = null;
    }

    /// <summary>
    /// Creates a room through the room directory: asks for a server, connects and logs in to it, and joins "create"
    /// once the login has answered. A request that fails, an answer that is refused or does not decode, and a login
    /// that does not answer in time each end in the refusal box that leads back to the lobby.
    /// </summary>
    public IEnumerator<Wait> REQ_PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ(PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ request, PROTOCOL_C2BH_JOIN_ROOM_REQ join)
    {
        using (var exchange = RoomDirectoryExchange.Send(this, request))
        {
            if (exchange.Pending is { } pending)
            {
                yield return Wait.For(pending);
            }

            var answer = exchange.Answer<PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP>();
            if (answer is null || answer.m_eResult != eResult_Lobby.SUCCESS)
            {
                CreateRoomRefused(answer is null ? "the room directory gave no answer for a new room" : $"the room directory refused a new room ({answer.m_eResult})");
                yield break;
            }

            var connecting = ConnectToAssignedServer(answer);
            while (connecting.MoveNext())
            {
                yield return connecting.Current;
            }
        }

        double deadline = World.Time.RealTimeNow + LoginAnswerSeconds;
        yield return Wait.Until(() => Tcp_Manager.Instance?.holba_login_rdy == true || World.Time.RealTimeNow >= deadline);
        if (Tcp_Manager.Instance?.holba_login_rdy != true)
        {
            CreateRoomRefused($"the new room's server did not answer the login within {LoginAnswerSeconds} s");
            yield break;
        }

        SendJoin(join);
        CreateRoom_Handle = null;
    }

    /// <summary>Points the link at the server the directory gave and waits until its connect routine ends.</summary>
    private IEnumerator<Wait> ConnectToAssignedServer(PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP answer)
    {
        if (Tcp_Manager.Instance is not { } link)
        {
            yield break;
        }

        uint channel = LobbyTcpManager.Instance?.Current_ID ?? 0;
        link.channelInfo = new CChannelInfo
        {
            m_eServerType = answer.m_GameType,
            m_eGameSubType = answer.m_SubType,
            m_iChannelID = channel,
            m_sIP = answer.m_ip,
            m_iPort = answer.m_port,
        };
        NetworkManager.Instance?.m_Res_ServerInfo = new GameServerEndpoint(
            answer.m_ip,
            answer.m_port.ToString(System.Globalization.CultureInfo.InvariantCulture),
            channel,
            SceneNameRules.Holba);
        link.m_ConnectToTcpServerCR?.Stop();
        var connect = link.Cor_ConnectToTcpServer(HolbaKind.Descriptor.Type);
        yield return Wait.Until(() => connect.IsFinished);
    }

    /// <summary>The new room cannot be made: the leave is marked safe and the box's one button returns to the lobby.</summary>
    private void CreateRoomRefused(string why)
    {
        Debug.Write(LogSeverity.Warning, "Holba room creation: " + why);
        CreateRoom_Handle = null;
        ShowChannelRefusal();
    }

    /// <summary>The box that no room could be reached: the leave is marked safe and its one button returns to the lobby.</summary>
    private static void ShowChannelRefusal()
    {
        Tcp_Manager.Instance?.m_Complete_Leave_Safe = true;
        ClientContext.Current.Screens.Game.CreateMessageBox(MessageBoxRequest.Small(
            1,
            Localize_manager.Localize(618, "알림"),
            Localize_manager.Localize(1273, "채널을 찾지 못 했습니다.\r\n다시 시도해주세요."),
            [Localize_manager.Localize(326, "확인")],
            [LeaveForLobby]));
    }

    private static void SendJoin(PROTOCOL_C2BH_JOIN_ROOM_REQ join)
    {
        if (Tcp_Manager.Instance is { } link)
        {
            link.SendDataToServer(join, true);
            link.holba_login_rdy = false;
        }
    }

    /// <summary>The table is in place: camera, widgets and objects set up, and the entry request sent.</summary>
    public void OnLoadComplete()
    {
        SetCamera();
        GameInit();
        isEnterFirst = false;
        Send_EnterRoom();
    }

    public void SetCamera()
    {
        gameSystem?.GameUISpaceCamera = uiManager?.spaceCamera;
        if (tableObj?.mainCameraTrans is { } cameraRoot)
        {
            ChangeGameCameraRoot(cameraRoot);
            ChangeGameCameraPos(cameraRoot);
        }

        ChangeGameCameraFOV((int)EGameType.TexasHoldem);
    }

    public void ChangeGameCameraRoot(Node targetCamera) => CCFExt.AttachChild(targetCamera, gameSystem?.MainCamera?.Node);

    public void ChangeGameCameraPos(Node cameraRoot)
    {
        cameraRoot.Transform.LocalPosition = CameraPosition;
        cameraRoot.Transform.LocalEulerAngles = CameraAngles;
    }

    /// <summary>The hold'em field of view on the table and particle cameras, for the Texas game type only.</summary>
    public void ChangeGameCameraFOV(int gameType)
    {
        if (gameType != (int)EGameType.TexasHoldem || gameSystem is not { } system)
        {
            return;
        }

        system.MainCamera?.FieldOfView = TableFieldOfView;
        system.ParticleCamera?.FieldOfView = TableFieldOfView;
    }

    public void ChangeGameCameraPosCardOpen(Node cameraRoot, float x, float y, float z)
    {
        cameraRoot.Transform.LocalPosition = new Vector3(x, y, z);
        cameraRoot.Transform.LocalEulerAngles = CardOpenCameraAngles;
    }

    public void ChangeCameraNeaer(bool isCardOpen)
    {
        if (gameSystem?.MainCamera is not { } main)
        {
            return;
        }

        main.NearClip = isCardOpen ? CardOpenNearPlane : TableNearPlane;
        gameSystem.ParticleCamera?.NearClip = main.NearClip;
    }

    public void RollBackCameraRoot()
    {
        if (gameSystem is { } system)
        {
            CCFExt.AttachChild(system.Node, system.MainCamera?.Node);
        }
    }

    /// <summary>The table's options and card back from the player's preferences and deck, the room row, then the scene's objects.</summary>
    public void GameInit()
    {
        holdemSubType = ProjectManager.Instance.game_SubMode;
        battingOption = CommonDefine.eBattingOption.option_1;
        var prefs = World.Client().Stores.Preferences;
        bCardCutting = (prefs?.GetInt(HolbaPrefs.CardCutting, 1) ?? 1) == 1;
        bSqueezAble = (prefs?.GetInt(HolbaPrefs.Squeeze, 1) ?? 1) == 1;
        bSqueezEnd = false;
        bChangeCardTween = false;
        CardBackSpriteName = LobbyTcpManager.Instance is { } lobby
            ? Utility.GetCardDeck_SpriteName(lobby.userInfo.m_iCardDeck, DefaultCardBack, string.Empty)
            : DefaultCardBack;
        SetBettingChannelData(LobbyTcpManager.Instance?.Current_ID ?? 0);
        uiManager?.WidgetInit();
        tableObj?.Init();
        bettingHoldemCtrl.Init();
        dealer?.Init();
    }

    /// <summary>The generic entry record beside the Holba join: it reaches the server only while the link is up.</summary>
    public void Send_EnterRoom()
    {
        UI_JoinRoomLoading(true);
        isJoinFirst = true;
        string roomId = Tcp_Manager.Instance?.roomID ?? string.Empty;
        bool amf = ProjectManager.Instance.game_SubMode == Game_SubMode.AMF;
        if (LobbyTcpManager.Instance?.m_isHoldemCreateRoom == true)
        {
            CTexasHoldemPacket_Send.Send_CreateRoom(roomId, amf);
        }
        else
        {
            CTexasHoldemPacket_Send.Send_JoinRoom(roomId, amf);
        }

        cardTweenAniEndCount = 0;
    }

    /// <summary>Shows or hides the connection's network-loading panel, when it has one.</summary>
    public void UI_JoinRoomLoading(bool isActive) => Tcp_Manager.Instance?.obj_loadingPanel_network?.SetActive(isActive);

    private static void LeaveForLobby()
    {
        if (Tcp_Manager.Instance is { } link)
        {
            link.m_Complete_Leave_Safe = true;
            link.StartRoutine(Utility.LoadAsyncScene(LobbyScene), nameof(Utility.LoadAsyncScene));
        }
    }
}
