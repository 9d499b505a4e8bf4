using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Lobby;

// The start sequence, run each time the lobby scene starts: the first requests, what the last table left behind, the
// nickname prompt and the return to the game page the player left for a table.
public sealed partial class Renewal_Head
{
    private const float NicknameDelaySeconds = 1f;
    private const float VoiceSeconds = 3f;
    private const float MaxTimeScale = 1.1f;
    private const string LobbyMusic = "bgm02_lobby";
    private const string AllInCheckKey = "AllInCheck";
    private const string AllInCheckOff = "Not";
    private static readonly string[] Greetings = ["V_UWP1_lobby_intro1", "V_UWP1_lobby_intro2"];

    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    private ILobbyStartParts Parts => World.Client().Screens.LobbyStartParts;

    /// <summary>Shows the daily-loss-limit box, which only logs out and outlives scene loads, while the flag is set.</summary>
    public void Check_lose()
    {
        if (NetworkManager.Instance?.m_isForceLeaveLoseChipExceedMaxValue == true)
        {
            Presenter.CreateMessageBox(MessageBoxRequest.Medium(Notice(), LossLimitBody(), Ok(), LogOut, isFullDim: false, name: PopupNames.KeepOpen));
        }
    }

    /// <summary>Consumes one flag of those the last table left, resets the room-making state and sends the first lobby requests.</summary>
    public void Old_start()
    {
        // A room move the badugi table left unfinished ends with the table.
        Util.Change_Room = false;
        StartRoutine(OnLobbySendPacket(), nameof(OnLobbySendPacket));
        var game = Tcp_Manager.Instance;
        if (game is { m_Complete_Leave_Safe: false } && World.Client().Links.Reachability.InternetReachability != NetworkReachability.NotReachable)
        {
            game.m_Complete_Leave_Safe = true;
        }

        if (NetworkManager.Instance is { } network)
        {
            if (network.m_isForceLeaveLoseChipExceedMaxValue)
            {
                Presenter.CreateMessageBox(MessageBoxRequest.Medium(Localize_manager.Localize(1565, "손실 한도 초과"), LossLimitBody(), Ok(), LogOut, isFullDim: false));
            }
            else
            {
                ShowTableExitBox(network);
            }
        }

        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_b1vs1 = false;
            lobby.m_GoldRoom_List_All = false;
            lobby.m_GoldRoom_List = false;
        }

        if (game is not null)
        {
            var roomMake = game.etc_roommake_info;
            roomMake.m_nSeedMoney = 0;
            roomMake.m_sRoomTitle = string.Empty;
            roomMake.m_nMaxMember = 0;
            roomMake.Join = false;
            game.EtcChannel = Tcp_Manager.ETCChannelState.Normal;
        }
    }

    /// <summary>The first lobby requests of this start, the session watch and the resets that go with them.</summary>
    public IEnumerator<Wait> OnLobbySendPacket()
    {
        ReLoginCheck();
        NetworkTCP_ChannelInit();
        Cor_TouchCheck_m?.Stop();
        Cor_TouchCheck_m = StartRoutine(TouchCheck(), nameof(TouchCheck));
        ClientPrefs.Store.SetString(AllInCheckKey, AllInCheckOff);
        BonusTicket_Refesh();
        var lobby = LobbyTcpManager.Instance;
        if (lobby is { m_UserItemCnt: null })
        {
            lobby.ReqAllTypeInven();
        }

        CheckDanalAuth();
        if (lobby is not null)
        {
            lobby.m_SelectBaccaratChannelID = 0;
            lobby.m_SelectBlackjackChannelID = 0;
        }

        yield break;
    }

    /// <summary>The first start of a session asks for the account and records; every later one asks for a re-login.</summary>
    public void ReLoginCheck()
    {
        if (LobbyTcpManager.Instance is not { } lobby)
        {
            return;
        }

        if (LobbyTcpManager.m_ReLoginCheck)
        {
            lobby.ReqReLogin();
            return;
        }

        lobby.ReqUserInfo(PacketEnum.USERINFO.UPDATEUI);
        lobby.ReqPlayerInfo(PacketEnum.PLAYERiNFO.ATTENDREWARD);
        LobbyTcpManager.m_ReLoginCheck = true;
    }

    /// <summary>Asks a new account for its nickname; the jackpot ticker, the option request and the top bar wait for it.</summary>
    public IEnumerator<Wait> Check_Nick_set()
    {
        if (LobbyTcpManager.m_bNeedNickSet)
        {
            yield return Wait.ForSeconds(NicknameDelaySeconds);
            var popup = MessageManager.Instance?.CreateNickNameSetPopup(
                Localize_manager.Localize(49, "닉네임 설정"),
                Localize_manager.Localize(1853, "변경하실 닉네임을 입력해 주십시오.\r\n닉네임은 영문, 숫자, 한글 조합으로 2~8자\r\n 이며 특수 문자는 사용하실 수 없습니다."),
                1,
                isLobby: false,
                is_first_shot: true);
            yield return Wait.Until(() => !LobbyTcpManager.m_bNeedNickSet);
            if (popup is { IsAlive: true })
            {
                popup.Destroy();
            }
        }

        yield return Wait.While(() => LobbyTcpManager.m_bNeedNickSet);
        Parts.StartGoldJackpot();
        LobbyTcpManager.Instance?.ReqOptionInfo(PacketEnum.OPTIONINFO.SETTING);
        Refreshing_Top_Info();
    }

    /// <summary>Reopens the game page saved before a table, once the hidden channels are in; then forgets the saved page.</summary>
    public IEnumerator<Wait> check_lobby_loading_end()
    {
        if (LoadSceneManager.instance is not { saveLobbySceneType: not LoadSceneManager.Save_Lobby_Scene_Type.NONE } scenes)
        {
            yield break;
        }

        yield return Wait.Until(() => check_lobby_loading_end_rdy);
        ReopenSavedPage(scenes);
        scenes.saveLobbySceneType = LoadSceneManager.Save_Lobby_Scene_Type.NONE;
    }

    /// <summary>Moves every card the scene left hidden out of the front page, so its layout holds only the cards shown.</summary>
    public void Default_Set_Cards()
    {
        foreach (var card in Button_Master.GetBehavioursInDescendants<Button>(includeInactive: true))
        {
            if (!card.Node.ActiveSelf && card.Node.Parent == Button_Master)
            {
                card.Node.SetParent(null);
            }
        }
    }

    private void RunStartSequence()
    {
        if (ProjectManager.Instance.Market_Platform == eMarketType.OneStore)
        {
            Parts.getPurchases();
        }

        SoundManager.Instance?.PlaySound(Greetings[World.Client().Random.Next(Greetings.Length)], 1f, VoiceSeconds);
        my_margin = (int)(World.Viewport.ScreenHeight / 720f * 90f);
        if (World.Time.TimeScale > MaxTimeScale)
        {
            World.Time.TimeScale = 1f;
        }

        Check_lose();
        WebViewPrefab = World.Client().Screens.WebViews;
        foreach (var gameType in Open_list_of_3Depth)
        {
            Parts.Hidden_channel_loader(gameType);
        }

        Parts.init_holdem_badugi_channel();
        Init_Game_Button();
        Extend_open_game();
        Bottom_Menu_Button_Set();
        Init_Top();
        Set_Bonus();
        Default_Set_Cards();
        Parts.Outer_Quick_Join();
        Bind(Option_EXIT, CloseOptions);
        Old_start();
        StartRoutine(Check_Nick_set(), nameof(Check_Nick_set));
        UIS_Func_buttons_init();
        Parts.Baccarat_mode_setter();
        Bind(ads_btn, () => Category_Change(Category.C_Free));
        SoundManager.Instance?.Simple_bgm_play(LobbyMusic);
        new_UIS_top_func();
        StartRoutine(check_lobby_loading_end(), nameof(check_lobby_loading_end));
        Parts.Init_ie_holdem_refresh();
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_isHoldemCreateRoom = false;
        }
    }

    /// <summary>Shows the box of the first table-exit flag that is set and clears that flag; the others wait for the next start.</summary>
    private static void ShowTableExitBox(NetworkManager network)
    {
        var kicked = Localize_manager.Localize(2008, "강퇴 되었습니다.\r\n다른 게임방 이용을 부탁드립니다.");
        if (network.m_VoteKicked)
        {
            network.m_VoteKicked = false;
            ShowExitBox(kicked, Ok());
        }
        else if (network.isKickedGame)
        {
            network.isKickedGame = false;
            ShowExitBox(kicked, null);
        }
        else if (network.PlayerCountZero)
        {
            network.PlayerCountZero = false;
            ShowExitBox(Localize_manager.Localize(2009, "플레이 유저가 없습니다.\r\n다른 게임방 이용을 부탁 드립니다."), Ok());
        }
        else if (network.isNotEnoughMoney)
        {
            network.isNotEnoughMoney = false;
            ShowExitBox(Localize_manager.Localize(2010, "게임에 참여할 골드가 부족해\r\n방에서 나왔습니다."), Ok());
        }
    }

    /// <summary>A box with one button that only closes it; a null button text keeps the box's own.</summary>
    private static void ShowExitBox(string body, string? button) =>
        Presenter.CreateMessageBox(MessageBoxRequest.Small(1, Notice(), body, button is null ? [] : [button], [null]));

    private void ReopenSavedPage(LoadSceneManager scenes)
    {
        if (scenes.is_holba)
        {
            Open_Game_Lobby(Holdem_Badugi_Lobby_Parent, eGameType.BadugiHoldem);
            scenes.is_holba = false;
            OpenFirstGoldChannel(eGameType.BadugiHoldem, UIS_TOP_HB);
            return;
        }

        switch (scenes.saveLobbySceneType)
        {
            case LoadSceneManager.Save_Lobby_Scene_Type.SLOT:
                Open_Game_Lobby(Slot_Lobby_Parent, eGameType.NONE, true);
                LobbyTcpManager.Instance?.ReqReLogin();
                break;
            case LoadSceneManager.Save_Lobby_Scene_Type.Holdem when scenes.save_t_st == eGameSubType.GoldGame:
                Open_Game_Lobby(Holdem_Lobby_Parent, eGameType.TexasHoldem);
                OpenFirstGoldChannel(eGameType.TexasHoldem, UIS_TOP_G_HOLDEM);
                break;
            case LoadSceneManager.Save_Lobby_Scene_Type.Holdem:
                Open_Game_Lobby(Holdem_chip_Lobby_Parent, eGameType.TexasHoldem);
                scenes.save_t_st = eGameSubType.Normal;
                SwitchTab(UIS_TOP_C_HOLDEM);
                break;
            case LoadSceneManager.Save_Lobby_Scene_Type.Badugi:
                Open_Game_Lobby(Badugi_Lobby_Parent, eGameType.LowBadugi);
                break;
            case LoadSceneManager.Save_Lobby_Scene_Type.Holba:
                Open_Game_Lobby(Holdem_Badugi_Lobby_Parent, eGameType.BadugiHoldem);
                OpenFirstGoldChannel(eGameType.BadugiHoldem, UIS_TOP_HB);
                break;
            case LoadSceneManager.Save_Lobby_Scene_Type.Baccarat:
                Baccarat_mode_selector.SetActive(false);
                is_baccrat_super6 = !scenes.Baccarat_is_normal;
                LobbyTcpManager.Instance?.ReqGameRoomList(eGameType.Baccarat, eGameSubType.GoldGame, 0, false, true);
                Open_Game_Lobby(Bacarrat_Lobby_Parent, eGameType.Baccarat);
                break;
            case LoadSceneManager.Save_Lobby_Scene_Type.BlackJack:
                LobbyTcpManager.Instance?.ReqGameRoomList(eGameType.BlackJack, eGameSubType.GoldGame, 0, false, true);
                Open_Game_Lobby(BlackJack_Lobby_Parent, eGameType.BlackJack);
                break;
        }
    }

    /// <summary>With a lobby web page open the button asks to log out; otherwise it closes the options and goes home.</summary>
    private void CloseOptions()
    {
        PlayEffect(BasicClick);
        if (WebPages.LobbyPageOpen)
        {
            Features.Logout();
            return;
        }

        // On the bare lobby the button shows the settings gear, and there nothing is open to close: it opens the
        // options, as the top bar's settings button does.
        if (Current_category is Category.C_Lobby or Category.C_none)
        {
            OpenOptions();
            return;
        }

        Option_HEAD.SetActive(false);
        Category_Change(Category.C_Lobby);
    }

    private static void LogOut() => LobbyTcpManager.Instance?.DirectLogout();

    private static string Notice() => Localize_manager.Localize(170, "알림");

    private static string Ok() => Localize_manager.Localize(326, "확인");

    private static string LossLimitBody() =>
        Localize_manager.Localize(1309, "일일 손실한도를 초과하여 \r\n 게임을 이용할수 없습니다.\r\n일일한도 초과 시 24시간동안 게임 이용이 제한됩니다.");
}
