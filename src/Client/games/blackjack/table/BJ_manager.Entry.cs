using System.Globalization;
using Client.Framework;
using Client.Games.Common;
using Client.Net;
using Client.Net.Game;
using Client.Rooms;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using Platform.UI.Sprites;

namespace Client.Games.Blackjack;

// Entering a room: the one the lobby chose on the link its login answer came over, or a new room on a server the
// room directory assigns, joined once that server has answered the login.
public sealed partial class BJ_manager
{
    public const string CreateRoomId = "create";
    public const string AutoRoomId = "auto";
    public const string LobbyScene = "2.Lobby";

    /// <summary>A running connect is closed and given this long before the new one starts.</summary>
    public const float ReconnectPauseSeconds = 1.5f;

    /// <summary>The shoe picture's fill level: full above this many cards, nearly empty below <see cref="LowShoe"/>.</summary>
    public const int FullShoe = 211, LowShoe = 111;

    /// <summary>The entry: waits for the game link to be up or about to be, then creates or joins.</summary>
    public IEnumerator<Wait> JoinOrCreateRoom()
    {
        var link = Tcp_Manager.Instance;
        ShowNetworkLoading(link, true);
        if (link is not null && !link.isReconnect_loading)
        {
            yield return Wait.Until(() => link.isReconnect_loading);
        }

        ShowNetworkLoading(link, false);
        var lobby = LobbyTcpManager.Instance;
        if (lobby?.m_isBlackJackCreateRoom == true)
        {
            Send_CreateRoom();
        }
        else
        {
            Send_JoinRoom(link?.roomID ?? string.Empty);
        }

        if (lobby is not null)
        {
            lobby.m_isBlackJackCreateRoom = false;
        }

        btn_ReserveWithdraw?.Node.SetActive(false);
    }

    /// <summary>
    /// A new room: asks the room directory for a server, switches the game link to it, waits for its login answer and
    /// joins "create". A request that fails, an answer that does not decode and a refusal each end in the
    /// create-failure box that leads back to the lobby.
    /// </summary>
    public IEnumerator<Wait> REQ_PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ<T>(T request)
        where T : PROTOCOL_BASE
    {
        PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP? answer;
        using (var exchange = RoomDirectoryExchange.Send(this, request))
        {
            if (exchange.Pending is { } pending)
            {
                yield return Wait.For(pending);
            }

            answer = exchange.Answer<PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP>();
        }

        if (answer is null || answer.m_eResult != eResult_Lobby.SUCCESS)
        {
            Debug.Write(LogSeverity.Warning, answer is null
                ? "blackjack room creation: the room directory gave no readable answer"
                : $"blackjack room creation: the room directory refused ({answer.m_eResult})");
            CreateFailed();
            StopAllRoutines();
            yield break;
        }

        uint channel = LobbyTcpManager.Instance?.Current_ID ?? 0;
        if (Tcp_Manager.Instance is { } link)
        {
            link.channelInfo = new CChannelInfo
            {
                m_eServerType = answer.m_GameType,
                m_eGameSubType = answer.m_SubType,
                m_iChannelID = channel,
                m_sIP = answer.m_ip,
                m_iPort = answer.m_port,
            };
        }

        if (NetworkManager.Instance is { } network)
        {
            network.m_Res_ServerInfo = new GameServerEndpoint(answer.m_ip ?? string.Empty, answer.m_port.ToString(CultureInfo.InvariantCulture), channel, "BlackJack");
        }

        var connect = StartRoutine(Changer(answer.m_GameType), nameof(Changer));
        yield return Wait.For(connect);

        if (isIngameCreate)
        {
            isIngameCreate = false;
            ClearOldTable();
        }

        yield return Wait.Until(() => login_rdy);
        login_rdy = false;
        ReLoad_GameInfo(null, false);
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2BJ_JOIN_ROOM_REQ
        {
            m_UserSeq = LobbyTcpManager.m_userSeq,
            m_RoomInfoID = channel,
            m_sRoomId = CreateRoomId,
            m_nMaxMember = Tcp_Manager.Instance.etc_roommake_info.m_nMaxMember == 1 ? 1 : 0,
        }, false);
    }

    /// <summary>Switches the game link to the server in the stored channel as a game of <paramref name="gameType"/> and waits for its connect routine to end.</summary>
    public IEnumerator<Wait> Changer(eGameType gameType)
    {
        var target = ChangerTarget.Announce(gameType);
        if (Tcp_Manager.Instance is not { } link)
        {
            yield break;
        }

        target.KeepServerOf(link.channelInfo);
        if (link.m_ConnectToTcpServerCR is { IsFinished: false } running)
        {
            link.CloseSocket(true);
            yield return Wait.ForSeconds(ReconnectPauseSeconds);
            running.Stop();
        }

        var connect = link.Cor_ConnectToTcpServer(target.Connection);
        yield return Wait.For(connect);
    }

    /// <summary>Builds the room view and the seats from <paramref name="room"/>, or from the kept room when none is given.</summary>
    public void Init(CBlackjackRoomData? room)
    {
        if (room is not null)
        {
            MyRoomData.Set(room, Tcp_Manager.Instance?.channelInfo.m_iChannelID ?? 0);
            Steps.SetCardSueImg();
        }

        if (InfoUI is not null)
        {
            inGameObjs.RoomInfoUI = new RoomInfo(InfoUI);
            inGameObjs.RoomInfoUI.Set(MyRoomData);
        }

        ShowDeckCount();
        var insure = inGameObjs.DealerPos?.Parent?.GetChildAt(1);
        for (int i = 0; i < inGameObjs.InsurePos.Length; i++)
        {
            inGameObjs.InsurePos[i] = insure?.GetChildAt(i);
        }

        inGameObjs.UserInfoUIs.Clear();
        var seats = MainPanel?.GetChildAt(2);
        for (int pos = 0; pos < BlackjackLook.Seats.Length && seats is not null && pos < seats.ChildCount; pos++)
        {
            var panel = new UserInfoUI(seats.GetChild(pos), pos, seatExtras, inGameObjs.InsurePos);
            foreach (var text in panel.ResultMoneyP?.Children ?? [])
            {
                text.SetActive(false);
            }

            int seat = pos;
            panel.JoinBtn?.OnClick.Clear();
            panel.JoinBtn?.OnClick.Add(() => Send_Join_Play(seat));
            inGameObjs.UserInfoUIs.Add(panel);
        }

        ReSetHands();
        GoldChip_Btn_Set();
        SetShoeSprite();
    }

    /// <summary>The shoe's picture: the player's deck design and how full the shoe is.</summary>
    public static string ShoeSpriteName(string deckItemName, int deckCount)
    {
        string design = deckItemName switch
        {
            "로열 패키지" => "2_",
            "명품 패키지" => "4_",
            "슈퍼 패키지" => "3_",
            _ => "1_",
        };
        string fill = deckCount > FullShoe ? "1" : deckCount < LowShoe ? "3" : "2";
        return "common_cardshoe_bj" + design + fill;
    }

    private void SetShoeSprite()
    {
        if (CardCount?.GetChildAt(1)?.GetBehaviour<Sprite>() is not { } shoe)
        {
            return;
        }

        shoe.SpriteName = ShoeSpriteName(DeckItemName(), MyRoomData.DeckCount);
    }

    public void ShowDeckCount()
    {
        if (inGameObjs.DeckCardCount is { } label)
        {
            label.Text = MyRoomData.DeckCount.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static void ShowNetworkLoading(Tcp_Manager? link, bool shown)
    {
        if (link is null)
        {
            return;
        }

        if (shown && link.obj_loadingPanel_network is null && link.Loadingpanel_prf is { } template)
        {
            link.obj_loadingPanel_network = template.Instantiate(link.World);
        }

        link.obj_loadingPanel_network?.SetActive(shown);
    }

    /// <summary>The new room cannot be made: the link closed, every loading panel hidden and the box that leads back to the lobby.</summary>
    public void CreateFailed()
    {
        if (Tcp_Manager.Instance is { } link)
        {
            link.obj_loadingPanel_network = null;
            link.CloseSocket(false);
            link.SetActive_LoadingUI(false);
            HideNetworkOverlays();
        }

        var screens = ClientContext.Current.Screens.Game;
        screens.CreateMessageBox(MessageBoxRequest.Medium(
            Localize_manager.Localize(546, "방 생성"),
            Localize_manager.Localize(1213, "실패하였습니다.\r\n다시 시도해주세요."),
            Localize_manager.Localize(326, "확인"),
            () =>
            {
                if (Tcp_Manager.Instance is { } link)
                {
                    link.m_Complete_Leave_Safe = true;
                }

                ClientContext.Current.Screens.Game.LoadAsyncScene(LobbyScene);
            },
            isFullDim: true));
    }

    /// <summary>The network manager's packet-lock and not-self-hiding overlays.</summary>
    private static void HideNetworkOverlays()
    {
        var presenter = ClientContext.Current.Screens.Presenter;
        presenter.Packet_Locker?.SetActive(false);
        ClientContext.Current.Links.Network?.obj_Loading_panel_Not_Auto_TurnOFF?.SetActive(false);
    }

    /// <summary>The table of a room left behind: its seats emptied, the betting bar and clock away, its objects removed.</summary>
    public void ClearOldTable()
    {
        foreach (var seat in inGameObjs.UserInfoUIs.Where(seat => seat.seq >= 0).Select(seat => seat.seq).ToArray())
        {
            Steps.UpdateLeaveUserSlot(seat);
        }

        Steps.SetBottomUIWindow(inGameObjs.BettingPhaseUI, false, false);
        Steps.HideBettingTimer();
        Steps.RemoveObjects();
    }
}
