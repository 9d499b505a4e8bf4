/*
 * Claims the one lobby controller slot and holds the state the lobby's screens and its frame loop
 * share. OnCreated runs first: it rejects a second controller, then registers this one in the
 * client's screen slots and picks up the login data. OnEnabled follows and starts the lobby
 * sequence, but only for the registered controller. From then on OnUpdate works on the loading,
 * back key and video fields each frame, while TouchCheck reads the activity flag. OnDestroyed
 * empties the slots again, provided they still hold this controller.
 */
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Web;

namespace Client.Lobby;

/// <summary>
/// The controller of the lobby scene "2.Lobby_One": one live instance, reached as <see cref="instance"/>, that owns
/// the top bar, the front page of game cards, the bottom menu, the game pages and the feature panels, runs the start
/// sequence each time the scene starts and serves the lobby's seams while it lives. The scene assigns every
/// reference before the controller wakes.
/// </summary>
public sealed partial class Renewal_Head : Behaviour, ILobbyShellRefresh, ILobbyShell, ILobbyHead
{
    public enum Category
    {
        C_none = 0,
        C_inven = 1,
        C_shop = 2,
        C_profile = 3,
        C_lucky = 4,
        C_event = 5,
        C_Quest = 6,
        C_Free = 7,
        C_Friend = 8,
        C_Lobby = 9,
        C_Gold_bank = 10,
        C_piggy = 11,
        C_Option = 12,
        C_Games = 13,
    }

    /// <summary>
    /// Numbering starts at 1, so default(DEPTH) is 0, which no member names; a field of this type
    /// needs an explicit start value, as Current_D has.
    /// </summary>
    public enum DEPTH
    {
        none = 1,
        Two = 2,
        Three = 3,
    }

    /// <summary>
    /// Here none is -1 and lobby is 0, so an unset value reads as lobby, not as none.
    /// </summary>
    public enum Lobby_state
    {
        none = -1,
        lobby = 0,
        Badugi = 1,
        Holdem = 2,
        baccarat = 3,
        black_jack = 4,
        slot = 5,
        hoola = 6,
    }

    public enum in_lobby_cat
    {
        none = 0,
        chip = 1,
        gold = 2,
        HT_chip = 3,
        HT_gold = 4,
        super6 = 5,
        no_super6 = 6,
    }

    public enum Gold_badugi
    {
        none = 0,
        channel = 1,
        Rooms = 2,
    }

    /// <summary>The live lobby controller; a destroyed one counts as none.</summary>
    public static Renewal_Head? instance
    {
        get => ClientContext.Current.Instances.Get<Renewal_Head>() is { IsAlive: true } head ? head : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    public PROTOCOL_L2C_LOGIN_RESP? Login_info;
    /// <summary>
    /// On_back_key reads this: C_Lobby and C_none both count as the bare lobby and lead to the quit
    /// question, while another value sends the player back to C_Lobby.
    /// </summary>
    public Category Current_category = Category.C_Lobby;
    public eGameType Current_Type = eGameType.Lobby;
    public DEPTH Current_D = DEPTH.none;
    public uint Current_Choise_Channel;
    public ulong Current_Choise_Seed;
    public Node? Current_Card;
    public Node? Current_Opend_Game_Lobby;
    public Node? Current_lobby_menu;
    public List<eGameType> Open_list_of_3Depth = [];
    public bool check_lobby_loading_end_rdy;
    public Routine? Cor_TouchCheck_m;
    /// <summary>
    /// Despite the name, the period is TouchCheck's 43,200 seconds. TouchCheck clears the flag
    /// after a period that found it true, so it must be set again within the next one or the
    /// session ends.
    /// </summary>
    public bool is3MinuteBetweenTouch;
    /// <summary>
    /// The wanted state of the loading indicator. OnUpdate copies it to Loading_Object whenever the
    /// two differ, so toggling the object directly is undone on the next update.
    /// </summary>
    public bool Loading;
    public bool Can_back;
    public float Can_back_time;
    /// <summary>
    /// Seconds the back key is ignored after the lobby has handled a press, and also at the start,
    /// as Can_back begins false. With frames of 0.125 s the third brings Can_back_time to 0.375 and
    /// sets Can_back; that update still returns early, so a press is read from the fourth.
    /// </summary>
    public float Can_back_time_limit = 0.3f;
    public int my_margin;
    public bool Is_req_out_holdem = true;
    public bool Outer_Join;
    public List<Node> Holdem_channels = [];
    public List<Node> HB_channels = [];
    public List<Node> Chanels = [];
    public List<CHiddenChannel> Holdem_channel_hidden_list = [];
    /// <summary>
    /// True means a video may start. While it is true ads_time_checker adds no time; once it is
    /// false, frame times add up in ads_time until they reach ads_limit_time, which sets it true
    /// and resets the sum to 0.
    /// </summary>
    public bool play_ads = true;
    public float ads_limit_time = 10f;
    public float ads_time;

    /// <summary>Set by the shop while a reserved purchase runs.</summary>
    public bool Inapp_ing;

    public Node? Nick_holder { get; set; }

    /// <summary>What makes the lobby's in-app browser pages, taken when the scene starts.</summary>
    public IWebViews? WebViewPrefab;

    Node? ILobbyHead.slot_lobby => slot_lobby;

    /// <summary>
    /// Looked up on every access, like the accessors below, so a screen registered or withdrawn
    /// later is noticed; the nullable ones need a check at each use.
    /// </summary>
    private static ILobbyRoomPages RoomPages => ClientContext.Current.Screens.LobbyRoomPages;

    private static ILobbyRoomList? RoomList => ClientContext.Current.Screens.LobbyRoomList;

    private static ILobbyFeatureScreens Features => ClientContext.Current.Screens.LobbyFeatures;

    private static ILobbyWebPages WebPages => ClientContext.Current.Screens.LobbyWebPages;

    private static IProfileScreen? Profile => ClientContext.Current.Screens.ProfileScreen;

    private static ILobbySpotlight? Spotlight => ClientContext.Current.Screens.Spotlight;

    protected override void OnCreated()
    {
        // A second controller destroys its own node and returns before touching a slot, so the
        // live one stays registered.
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
        var client = World.Client();
        client.Screens.LobbyShell = this;
        client.Screens.LobbyShellRefresh = this;
        client.Screens.LobbyHead = this;
        TakeWebPagesSlot();
        Login_info = LobbyTcpManager.Instance?.Login_info;
        // The pattern also covers a missing manager or missing room info: either one skips the
        // reset.
        if (Tcp_Manager.Instance is { etc_roommake_info: { Holdem_current_max_member: not 0 } roomMake })
        {
            roomMake.Holdem_current_max_member = 0;
        }

        // Asks for a nation only when login data exists, the nation is null or empty and the
        // change count is 0; an empty nation with a count of 1 does not ask.
        if (Login_info?.m_UserInfo is { m_sNation: null or "", m_nChangeNation: 0 })
        {
            World.Client().Screens.Profile?.act_nation_change_pop(true, false);
        }

    }

    protected override void OnEnabled()
    {
        // A rejected duplicate fails this test, so it cannot run the start sequence a second time
        // over the live lobby.
        if (ReferenceEquals(instance, this))
        {
            RunStartSequence();
        }
    }

    protected override void OnDestroyed()
    {
        var screens = World.Client().Screens;
        // The three slots are set together, so testing one answers for all. The test fails for a
        // rejected duplicate, whose end must not clear the live controller's slots.
        if (ReferenceEquals(screens.LobbyShell, this))
        {
            screens.LobbyShell = null;
            screens.LobbyShellRefresh = null;
            screens.LobbyHead = null;
        }

        GiveBackWebPagesSlot();
    }
}
