/*
 * Sets up a lobby for tests and records what it asks of its surroundings. The constructor installs
 * the recorders, starts the managers, connects and waits for the login request; the test may then
 * set flags, and Start builds the scene and hands back its Renewal_Head. From there the lobby
 * calls the recorders through their interfaces, and they write one short text per call instead of
 * doing the work. Tests compare these texts literally, so changing a wording here means changing
 * the tests that expect it.
 */
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Lobby.Support;
using Client.Tests.Net.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Tests.Lobby.Shell;

/// <summary>
/// A lobby scene on the scripted lobby server: the lobby rig's link and screens, the managers that outlive the
/// scene (network, game connection, scene bookkeeping) and a recording stand-in for the parts built beside the lobby.
/// The scene is built only when the test says so, after it has set the flags a table would leave. Asked for, the
/// link runs on the loopback lobby peer instead, and the real popup factory shows the boxes.
/// </summary>
internal sealed class ShellRig : IDisposable
{
    /// <summary>
    /// The steps depend on each other: the rig supplies the world, the recorders go in before the
    /// managers and the scene that may use them, and the wait for the login comes after the
    /// connect.
    /// </summary>
    public ShellRig(bool onLobbyPeer = false, bool realPopups = false)
    {
        Lobby = new LobbyRig(onLobbyPeer, realPopups);
        Lobby.Net.World.Client().Screens.LobbyStartParts = Parts;
        Lobby.Net.World.Client().Screens.RoomDirectory = Directory;
        Lobby.Net.World.Client().Screens.LobbyWebPages = Pages;
        var screens = Lobby.Net.World.Client().Screens;
        // One object stands behind seven properties. That gives a single list, so a test can check
        // the order of calls across different screens, such as "exit" before "spotlight off".
        screens.LobbyRoomPages = Screens;
        screens.LobbyFeatures = Screens;
        screens.LobbyRoomList = Screens;
        screens.Spotlight = Screens;
        screens.ProfileScreen = Screens;
        screens.ShopScreen = Screens;
        screens.Profile = Screens;
        Network = Lobby.Net.StartNetwork();
        // Each manager gets a root node of its own, outside the lobby scene that Start builds
        // later.
        Game = World.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        Scenes = World.CreateRoot("LoadSceneManager").AddBehaviour<LoadSceneManager>();
        Lobby.Connect();
        if (onLobbyPeer)
        {
            // With the loopback peer the request is awaited on the fixture's own record, for as
            // long as its patience allows.
            Lobby.Net.Requests.WaitForRecord<PROTOCOL_C2L_LOGIN_REQ>(NetFixture.Patience, "lobby");
        }
        else
        {
            // Returning only after the login was seen means that a test begins with the link in
            // use, not halfway through connecting.
            Lobby.Server.WaitForRecord<PROTOCOL_C2L_LOGIN_REQ>();
        }
        // A verified player, so the lobby's start-up identity question stays out of tests about other things.
        Lobby.Lobby.m_iDanalAuth = (int)LobbyTcpManager.DanalAuthState.Success;
    }

    /// <summary>
    /// Owns the link, the world and the presenter; the other members reach them through it.
    /// </summary>
    public LobbyRig Lobby { get; }

    public RecordingParts Parts { get; } = new();

    public RecordingDirectory Directory { get; } = new();

    public RecordingPages Pages { get; } = new();

    /// <summary>The feature screens, room list, room parts, spotlight and profile, writing into one list in call order.</summary>
    public RecordingScreens Screens { get; } = new();

    public NetworkManager Network { get; }

    public Tcp_Manager Game { get; }

    public LoadSceneManager Scenes { get; }

    /// <summary>
    /// A shortcut to the world of the link, so the managers, the recorders and the scene share the
    /// same one.
    /// </summary>
    public World World => Lobby.Net.World;

    /// <summary>
    /// Looked up on each read and not kept, so it follows the controller that is registered now. It
    /// throws before Start and after the controller has been destroyed, instead of returning a dead
    /// one.
    /// </summary>
    public Renewal_Head Head => World.Client().Instances.Get<Renewal_Head>() is { IsAlive: true } head ? head : throw new InvalidOperationException("no lobby controller");

    public List<MessageBoxRequest> Boxes => Lobby.Presenter.Boxes;

    /// <summary>Builds the lobby scene as a load of "2.Lobby_One" would, which starts the lobby.</summary>
    public Renewal_Head Start()
    {
        LobbyScene.Build(World);
        // One frame has to run after the build so that the lobby starts before Head is handed out.
        Lobby.Net.Host.Step();
        return Head;
    }

    /// <summary>
    /// Lobby requests sent since the link came up, the login left out, and the spotlight's list request, which the
    /// spotlight sends on its own when it starts.
    /// </summary>
    public IEnumerable<string> Sent => Lobby.Server.Sent.Where(r => r is not (PROTOCOL_C2L_LOGIN_REQ or PROTOCOL_C2L_SPOTLIGHT_REQ)).Select(r => $"{(int)r.Category}:{r.PacketIndex}");

    public void Dispose() => Lobby.Dispose();

    /// <summary>
    /// Records the requests for the parts that start beside the lobby.
    /// </summary>
    public sealed class RecordingParts : ILobbyStartParts
    {
        public List<string> Calls { get; } = [];

        public void Hidden_channel_loader(eGameType gameType) => Calls.Add($"hidden {gameType}");

        /// <summary>
        /// Game and sub type print by their enum names, as in "first Tournament_TexasHoldem
        /// Normal".
        /// </summary>
        public void open_first_ch(eGameType gameType, eGameSubType subType) => Calls.Add($"first {gameType} {subType}");

        public void StartGoldJackpot() => Calls.Add("jackpot");

        public void getPurchases() => Calls.Add("purchases");

        /// <summary>The count refresh asks the directory every 2 s; tests of it start it themselves.</summary>
        public void Init_ie_holdem_refresh()
        {
        }
    }

    /// <summary>
    /// Answers directory requests without any network. Its two request methods are iterators, so
    /// nothing is recorded until a routine actually runs them.
    /// </summary>
    public sealed class RecordingDirectory : IRoomDirectory
    {
        public List<string> Calls { get; } = [];

        public IEnumerator<Platform.Routines.Wait> REQ_HTTP_C2HTL_SELECT_SERVER_INFO_REQ(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ request)
        {
            // Written on the first step of the routine; it then ends at once without waiting.
            Calls.Add($"server {request.m_GameType} {request.m_SubType} {request.m_RoomId}");
            yield break;
        }

        /// <summary>Holds the list request open for a frame, then reports that its answer reached the screen.</summary>
        public IEnumerator<Platform.Routines.Wait> REQ_HTTP_ReqGameRoomList(PROTOCOL_C2HTL_ROOM_LIST_REQ request, bool req_all_room_info, bool page_opne)
        {
            Calls.Add($"list {request.m_GameType} {request.m_SubType} {request.m_RoomInfoID}");
            // The frame in between lets a test look while the request is still open: "list" is
            // recorded and "shown" is not. If the routine is stopped here, "shown" never appears.
            yield return Platform.Routines.Wait.NextFrame;
            Calls.Add($"shown {request.m_GameType} {request.m_RoomInfoID}");
        }

        public void Recieve_Room_Info(PROTOCOL_L2C_ROOMLIST_RESP answer, bool holdem) => Calls.Add($"rooms {answer.m_eGameType} {holdem}");
    }

    /// <summary>
    /// Stands in for the web pages. The open and shown flags are plain values for the test to set;
    /// no method here changes them.
    /// </summary>
    public sealed class RecordingPages : ILobbyWebPages
    {
        /// <summary>
        /// Opened pages go here and not into Calls, so a test can compare title and back bar
        /// separately.
        /// </summary>
        public List<(string Url, string Title, bool BackBar)> Opened { get; } = [];

        public List<string> Calls { get; } = [];

        public bool LobbyPageOpen { get; set; }

        public bool LobbyPageCanGoBack { get; set; }

        public bool SlotPageOpen { get; set; }

        public bool ManagerPageShown { get; set; }

        public void Create_WebView(string url, string title, bool backBar) => Opened.Add((url, title, backBar));

        public void LobbyPageGoBack() => Calls.Add("back in page");

        /// <summary>
        /// Only records the request; LobbyPageOpen keeps its value until the test changes it.
        /// </summary>
        public void CloseLobbyPage() => Calls.Add("page closed");

        /// <summary>
        /// The numbers print in the current culture, so a fractional size could read differently
        /// from one machine to another.
        /// </summary>
        public void SetHelpTopClip(float width, float height) => Calls.Add($"help clip {width}x{height}");

        public void SuspendSlotPage(string script) => Calls.Add($"slot suspended {script}");

        public void clear_web_view() => Calls.Add("slot page cleared");

        public void RefreshSlotTop(long gold, long gems, long safeGold) => Calls.Add($"slot top {gold} {gems} {safeGold}");
    }

    /// <summary>
    /// Serves all the screen interfaces of the lobby with one list. Its properties hold what a test
    /// or the lobby last put there, and setting one records nothing.
    /// </summary>
    public sealed class RecordingScreens : ILobbyRoomPages, ILobbyFeatureScreens, ILobbyRoomList, ILobbySpotlight, IProfileScreen, IShopScreen, IUserProfile
    {
        public List<string> Calls { get; } = [];

        /// <summary>Tournament rows each page holds, by page name.</summary>
        public Dictionary<string, IReadOnlyList<Node>> Rows { get; } = [];

        /// <summary>
        /// Null until a test supplies a node.
        /// </summary>
        public Node? In_LB_EXIT { get; set; }

        public eGameType Current_T { get; set; }

        public Node? Current_Middle_Menu { get; set; }

        /// <summary>
        /// Starts at 0, so a test that expects a reset to 1 should put another page here first.
        /// </summary>
        public int Current_Page { get; set; }

        public bool baccarat_selector_mode { get; set; }

        public bool BlackJack_selector_mode { get; set; }

        public bool Profile_Master_Shown { get; set; }

        public uint nickuseDate { get; set; }

        public string? PickedAvatarPath { get; set; }

        /// <summary>
        /// The label texts are kept as values, not as calls: only the last one set can be read, and
        /// lists of calls stay free of them.
        /// </summary>
        public string GoldLabel { get; private set; } = "";

        public string ChipLabel { get; private set; } = "";

        public void Card_Game_Middle_Lobby(Node page) => Calls.Add($"middle {page.Name}");

        /// <summary>
        /// The flag picks between two texts that share the prefix "strip", so tests can match both
        /// at once.
        /// </summary>
        public void UI_Show_Channels(bool baccaratPosition) => Calls.Add(baccaratPosition ? "strip baccarat" : "strip");

        public void ALL_Default() => Calls.Add("head hidden");

        public void RefreshChannelButtons(Node page) => Calls.Add($"buttons {page.Name}");

        public void Refresh_Join_Chanels() => Calls.Add("join channels");

        /// <summary>
        /// A page without an entry has no rows, so tests that set none see an empty tournament list
        /// and not an error.
        /// </summary>
        public IReadOnlyList<Node> TournamentRows(Node page) => Rows.GetValueOrDefault(page.Name) ?? [];

        /// <summary>
        /// Accepts a null parent: both names then print as empty, giving "rows 0 under /".
        /// </summary>
        public void Reposit_Access_rooms_tournament(IReadOnlyList<Node> rows, Node? parent) => Calls.Add($"rows {rows.Count} under {parent?.Parent?.Name}/{parent?.Name}");

        /// <summary>
        /// Writes the same text for either value of the argument.
        /// </summary>
        public void close_detail_pop(bool open) => Calls.Add("detail closed");

        /// <summary>
        /// Begins with "seeds", unlike the "seed markers" of clear_see_prfs; the card test relies
        /// on that difference to tell them apart.
        /// </summary>
        public void ShowHoldemSeeds(eGameSubType moneyCat) => Calls.Add($"seeds {moneyCat}");

        public void HideRoomMakers() => Calls.Add("makers hidden");

        public void Break_list_and_refresh() => Calls.Add("maker lists");

        public void HideTrophyRoom() => Calls.Add("trophy hidden");

        public void GetFreeChargeCount() => Calls.Add("free count");

        public void Reset_Safe_Member_info() => Calls.Add("safe members");

        /// <summary>
        /// Takes the gold at the moment of the call, so later changes to the user don't alter the
        /// record.
        /// </summary>
        public void Reset_Piggy(CUserInfo user) => Calls.Add($"piggy {user.m_Gold}");

        public void REQ_LETTER_ITEM() => Calls.Add("letters");

        /// <summary>
        /// The category prints by its enum name, as in "box letter" or "box members".
        /// </summary>
        public void Switch_Inven_Cat(inven_category cat) => Calls.Add($"box {cat}");

        /// <summary>
        /// Kept apart from Switch_Cat, so the order of showing the shop and choosing its tab can be
        /// checked.
        /// </summary>
        public void ShowShopMaster() => Calls.Add("shop root");

        public void Switch_Cat(shop_in_category cat) => Calls.Add($"shop {cat}");

        public void SetUserCode(string code) => Calls.Add($"user code {code}");

        public void Logout() => Calls.Add("logout asked");

        public void ShowMonthlyAttendance() => Calls.Add("attendance");

        public void QuickSlotIn() => Calls.Add("quick slot");

        /// <summary>
        /// Prints "mask True" or "mask False", with the capital letter of a .NET bool.
        /// </summary>
        public void act_gamebanner_mask(bool on) => Calls.Add($"mask {on}");


        public void Refresh_Room_info() => Calls.Add("list again");

        public void Exit() => Calls.Add("exit");

        public void clear_see_prfs() => Calls.Add("seed markers");

        /// <summary>
        /// Only the page and the enterable flag are recorded, so a test can't tell calls apart by
        /// the other two arguments.
        /// </summary>
        public void Room_Info_Parser(int page, bool onlyEnterable, bool baccaratSelector, bool open) => Calls.Add($"page {page} enterable {onlyEnterable}");

        public void Room_Reset_Low_seed() => Calls.Add("low first");

        public void Room_Reset_High_seed() => Calls.Add("high first");

        /// <summary>
        /// Both states start with "spotlight", which lets tests pick out the switches by prefix and
        /// compare their order.
        /// </summary>
        public void LobbySpotLightOnOff(bool on) => Calls.Add(on ? "spotlight on" : "spotlight off");

        public void L2C_SPOTLIGHT_RESP(PROTOCOL_L2C_SPOTLIGHT_RESP answer) => Calls.Add("spotlight answer");

        public void Set_User_info_set() => Calls.Add("profile account");

        public void Reset_User_info() => Calls.Add("profile reset");

        public void Chip_limit_refresh() => Calls.Add("chip limit");

        public void LossLimitResult(int result) => Calls.Add($"loss limit {result}");

        public void Set_Bacarrat_Info() => Calls.Add("baccarat record");

        public void Set_Badugi_Info() => Calls.Add("badugi record");

        public void Set_Black_Jack_Info() => Calls.Add("blackjack record");

        public void Set_Texas_Holdem_Info() => Calls.Add("holdem record");

        public void Set_Holdem_badugi_Info() => Calls.Add("holba record");

        /// <summary>
        /// Recorded on each category switch, so tests of other calls filter this text out.
        /// </summary>
        public void set_slot_info() => Calls.Add("slot lines");

        public void SetGoldLabel(string text) => GoldLabel = text;

        public void SetChipLabel(string text) => ChipLabel = text;

        /// <summary>
        /// Neither argument is recorded; the text shows only that the choice was requested.
        /// </summary>
        public void act_nation_change_pop(bool open, bool fromProfile) => Calls.Add("nation choice");
    }
}
