using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Rooms;

/// <summary>
/// The room list of the lobby scene, one per scene (reached as <see cref="instance"/>): the list on show and the
/// lists received per game, the page writer, the pager, the sorts, the seed selectors, the 2-second refresh while a
/// room page is open, and the way back out of a room list. The scene assigns the objects before it starts.
/// </summary>
public sealed partial class Room_Info_Ctrl : Behaviour, IRoomListScreen, ILobbyRoomList
{
    public const uint OneToOneHoldemChannel = 10000;
    private const float RefreshSeconds = 2f;
    private const string BasicClick = "se01_basic";

    public List<CRoomData4ListEx> SAVE_Info_this = [];
    public PROTOCOL_G2C_ROOM_LIST_RESP SAVE_Info_this_for_badugi = new();
    public List<CRoomData4ListEx> All_info = [];
    public PROTOCOL_L2C_ROOMLIST_RESP All_info_for_badugi = new();
    public eGameType Current_T;
    public eGameSubType Current_S_Type;
    public uint Channel_Id;
    public bool Possible_Ref = true;
    public bool Room_join_holder;
    public int Bacarrat_Room_Max, BlackJack_Room_Max, Holdem_badugi_Room_Max, Texas_Holdem_Room_Max, Low_badugi_Room_Max, HighLow_Room_Max;
    public int Room_Count;
    public int Current_Page = 1;
    public int Max_P = 1;
    public List<CRoomData4ListEx> Bacarrat_Straight_info = [], BlackJack_Straight_info = [];
    public List<CRoomData4ListEx> Bacarrat_Selected_info = [], BlackJack_Selected_info = [];
    public bool baccarat_selector_mode, BlackJack_selector_mode;
    public List<CRoomData4ListEx> Holdem_Straight_info = [], Holdem_gold_Straight_info = [], Holdem_badugi_Straight_info = [];
    public List<CRoomData4List> Badugi_Straight_info = [];
    public List<Platform.UI.Sprites.Sprite> bc_seed_prf = [], bj_seed_prf = [];
    public Node? Current_Middle_Menu;

    public Node Refresh_btn = null!, Refresh_dim = null!, In_LB_EXIT = null!, Next_P = null!, Preview_P = null!, Holdem_all_room_btn = null!;
    public Node Bacarrat_seed_selector_parent = null!, BlackJack_seed_selector_parent = null!;

    /// <summary>Makes one seed button: a first child sprite with a child "round", and labels "ChannelTxt", "MinMaxTxt" and "PlayerTxt".</summary>
    public Func<Node, Node> Bacarrat_seed_prf = parent => new Node("seed", parent);

    public static Room_Info_Ctrl? instance
    {
        get => ClientContext.Current.Instances.Get<Room_Info_Ctrl>() is { IsAlive: true } list ? list : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    public int CurrentPage
    {
        get => Current_Page;
        set => Current_Page = value;
    }

    Node? ILobbyRoomList.In_LB_EXIT => In_LB_EXIT;

    eGameType ILobbyRoomList.Current_T => Current_T;

    Node? ILobbyRoomList.Current_Middle_Menu
    {
        get => Current_Middle_Menu;
        set => Current_Middle_Menu = value;
    }

    int ILobbyRoomList.Current_Page
    {
        get => Current_Page;
        set => Current_Page = value;
    }

    bool ILobbyRoomList.baccarat_selector_mode
    {
        get => baccarat_selector_mode;
        set => baccarat_selector_mode = value;
    }

    bool ILobbyRoomList.BlackJack_selector_mode
    {
        get => BlackJack_selector_mode;
        set => BlackJack_selector_mode = value;
    }

    private static Renewal_Head? Head => Renewal_Head.instance;

    protected override void OnStarted()
    {
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
        var screens = World.Client().Screens;
        screens.RoomList = this;
        screens.LobbyRoomList ??= this;
        if (Head is { } head)
        {
            Room_Count = head.BlackJack_Lobby_Parent.GetBehavioursInDescendants<Room_Info>(includeInactive: true).Count(row => row.Node.ActiveSelf);
            head.Current_Choise_Seed = 0;
        }

        Page_Change_Init();
        Bind(In_LB_EXIT, Exit);
        Bind(Refresh_btn, () =>
        {
            Refresh_Room_info();
            PlayEffect();
        });
        Create_roombtn_Init();
        Quick_Joinbtn_init();
        HT_btn_init();
        Room_seed_selector_func_maker();
        Room_seed_selector_func_maker_BJ();
        Bind(holdem_one_vs_one_enter_btn, () => World.Client().Screens.HoldemBuyIn.awake_up_with_table(unchecked((int)OneToOneHoldemChannel), eGameSubType.GoldGame, true, false));
        StartRoutine(AutoRefresh(), nameof(AutoRefresh));
    }

    protected override void OnDestroyed()
    {
        var screens = World.Client().Screens;
        if (ReferenceEquals(screens.RoomList, this))
        {
            screens.RoomList = null;
        }

        if (ReferenceEquals(screens.LobbyRoomList, this))
        {
            screens.LobbyRoomList = null;
        }
    }

    /// <summary>Asks for the list on show again, unless refreshing is closed; the tool label goes back to "전체 보기".</summary>
    public void Refresh_Room_info()
    {
        var head = Head;
        head?.UIS_default();
        if (!Possible_Ref)
        {
            return;
        }

        if (head is { Is_req_out_holdem: true })
        {
            head.Req_Channel_Rooms(eGameType.TexasHoldem, eGameSubType.GoldGame, 0, true, true);
        }
        else if (Current_T == eGameType.LowBadugi && Current_S_Type == eGameSubType.Normal)
        {
            // Every answer to a chip low-badugi list enters its channel at once: asking again would start a
            // second entry while the first one's table waits for its link, and the entry would never end.
            return;
        }
        else
        {
            LobbyTcpManager.Instance?.ReqGameRoomList(Current_T, Current_S_Type, head?.Current_Choise_Channel ?? 0, false, true);
        }

        Refresh_dim.SetActive(true);
    }

    /// <summary>A game's lobby page with a room list is open (the chip hold'em page has none).</summary>
    public bool is_open_middle()
    {
        if (Head is not { } head || head.Holdem_chip_Lobby_Parent.ActiveInHierarchy)
        {
            return false;
        }

        return head.Bacarrat_Lobby_Parent.ActiveInHierarchy || head.Badugi_Lobby_Parent.ActiveInHierarchy || head.BlackJack_Lobby_Parent.ActiveInHierarchy
            || head.Holdem_Lobby_Parent.ActiveInHierarchy || head.Holdem_Badugi_Lobby_Parent.ActiveInHierarchy;
    }

    /// <summary>Shows <paramref name="go"/> for one second, as a guard over a button.</summary>
    public IEnumerator<Wait> btn_holder(Node go)
    {
        go.SetActive(true);
        yield return Wait.ForSeconds(1f);
        go.SetActive(false);
    }

    /// <summary>The step back out of a room list: the gold low-badugi pages, the hold'em lobby, the game's page or the lobby home.</summary>
    public void Trying_to_back()
    {
        if (Head is not { } head)
        {
            return;
        }

        switch (head.GB_status)
        {
            case Renewal_Head.Gold_badugi.channel:
                head.GB_channel_To_Badugi_channel();
                head.UI_Show_Channels(false);
                return;
            case Renewal_Head.Gold_badugi.Rooms:
                head.To_GB_channel();
                head.UI_Show_Channels(false);
                return;
            case Renewal_Head.Gold_badugi.none:
                head.Is_Badugi_gold = false;
                break;
            default:
                return;
        }

        if (head.Holdem_lobby_parent_master.ActiveSelf)
        {
            head.Holdem_lobby_parent_master.SetActive(false);
            head.Back_to_Home();
            return;
        }

        if (LoadSceneManager.instance is { } scenes)
        {
            scenes.saveLobbySceneType = LoadSceneManager.Save_Lobby_Scene_Type.NONE;
        }

        if (Current_Middle_Menu is { ActiveSelf: false } && head.Current_Opend_Game_Lobby is { } page)
        {
            head.Open_Game_Lobby(page, Current_T);
            return;
        }

        head.Back_to_Home();
    }

    private IEnumerator<Wait> AutoRefresh()
    {
        while (true)
        {
            yield return Wait.ForSeconds(RefreshSeconds);

            // A list still on its way is left to arrive: asking again would drop it for a list of the game shown
            // before it (none yet on a fresh page), and the page would go on asking for that one.
            if (is_open_middle() && LobbyTcpManager.Instance is not { REQ_HTTP_ReqGameRoomList_running: true })
            {
                Refresh_Room_info();
            }
        }
    }

    public void Exit()
    {
        if (LobbyTcpManager.Instance is { REQ_HTTP_ReqGameRoomList_running: true } || Head is not { } head)
        {
            return;
        }

        head.InitToggleSet();
        head.Pre_Next_parent.SetActive(false);
        head.Is_req_out_holdem = false;
        head.Outer_Join = false;
        head.Current_Choise_Channel = 0;
        head.Is_Badugi_gold = false;
        Trying_to_back();
        PlayEffect();
        head.Is_req_out_holdem = false;
    }

    private void Page_Change_Init()
    {
        Bind(Next_P, () => TurnPage(Current_Page < Max_P, +1));
        Bind(Preview_P, () => TurnPage(Current_Page >= 2, -1));
    }

    private void TurnPage(bool can, int step)
    {
        if (!can)
        {
            return;
        }

        Current_Page += step;
        if (Head is not { Battle_hoola_Lobby_Parent.ActiveInHierarchy: true })
        {
            Room_Info_Parser(Current_Page, false, baccarat_selector_mode, false);
        }

        PlayEffect();
    }

    private static void Bind(Node? node, Action action)
    {
        if (node is null)
        {
            return;
        }

        (node.GetBehaviour<Button>() ?? node.AddBehaviour(new Button())).OnClick.Set(action);
    }

    private static void PlayEffect() => SoundManager.Instance?.PlaySound(BasicClick, 1f, 3f);
}
