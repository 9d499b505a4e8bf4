/*
 * Holds the create-room screen's controls and choices and switches between its sub-panels, one of
 * which is visible at a time. OnCreated keeps a single live panel and registers it; OnStarted then
 * binds the buttons, builds the lists and sets the defaults. A Post_ method opens a sub-panel
 * through Switch_Cat, which also records the game that My_channel later compares with. Gold and
 * chips are read from the lobby connection at each use, so lists reflect the money at the moment
 * they are built. Controls are nullable, and the helpers skip those that are unset.
 */
using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Rooms;

/// <summary>
/// The create-room panel: one sub-panel per game, the seed, seat and name lists built from the room tables and the
/// player's money, and the lookup that turns a chosen seed into the channel the room is created in.
/// </summary>
public sealed partial class Default_Room_Maker : Behaviour, IRoomMakerPanels
{
    private const string BasicClick = "se01_basic";

    /// <summary>Builds one row of a list under the given parent: a node with a label and a button.</summary>
    public Func<Node, Node>? List_Prf;
    /// <summary>
    /// Owns the rows of every list except the hold'em ones; Break_list_and_refresh destroys the
    /// nodes through it, so a row must be here to be replaced.
    /// </summary>
    public List<Node> prf_list = [];
    public string Seed_Default_Notice = "", Seed_Error_Notice = "";
    /// <summary>
    /// Source of the name lists; while it is empty, hold'em shows a single "no names" row and the
    /// badugi lists stay empty.
    /// </summary>
    public string[] Room_Names = [];
    /// <summary>
    /// Written by Switch_Cat and checked by My_channel, which refuses a lookup for any other game.
    /// </summary>
    public eGameType Current_Room_maker_Type;
    /// <summary>
    /// Sub-type taken from the picked row: the hold'em rows and the gold low-badugi rows set it.
    /// </summary>
    public eGameSubType S_type;
    public string Select_name = "";

    public Node? B_Master;
    public Node? B_Normal_mode_btn, B_Super_6_btn, B_Use_btn, B_Not_btn, B_Seed_select, B_EXIT, B_Create_btn;
    public Node? B_Checker_Mode, B_Checker_Squeeze, B_Seed_Parent;
    public bool B_Normal_mode = true, B_Squeeze = true;

    public Node? BJ_Master;
    public Node? BJ_Five_man_btn, BJ_One_man_btn, BJ_Seed_select, BJ_Create, BJ_EXIT;
    public Node? BJ_List_Parent, BJ_Five_check, BJ_One_Check;
    public bool BJ_Is_Single;

    /// <summary>
    /// Hold'em splits its seeds into a gold and a chip column; picking from either hides
    /// H_seed_Money_Parent, not just the column.
    /// </summary>
    public Node? H_Master;
    public Node? H_two_btn, H_Six_btn, H_Nine_btn, H_money_cat_btn, H_Name_Select_btn, H_Create, H_EXIT, H_Seed_Money_select_btn, H_Gold_Cat_btn, H_Chip_Cat_btn;
    public Node? H_Checker, H_Seed_Cat_Parent, H_Seed_Gold_Parent, H_Seed_Chip_Parent, H_Name_Parent, H_seed_Money_Parent;

    public Node? HB_Master;
    public Node? HB_Five_btn, HB_Seven_btn, HB_seed_btn, HB_EXIT, HB_Create;
    public bool HB_Is_Five = true;
    public Node? HB_seed_parent, HB_Checker;

    /// <summary>
    /// Low badugi has two sub-panels: these fields serve the chip rooms, the BG_ ones the gold
    /// rooms.
    /// </summary>
    public Node? Badugi_Master;
    public Node? Badugi_Default_bet_btn, Badugi_Morning_bet_btn, Badugi_seed_select_btn, Badugi_Name_btn, Badugi_EXIT, Badugi_Create;
    public bool Badugi_Is_Default = true;
    public Node? Badugi_Checker, Badugi_Seed_Parent, Badugi_Name_Parent;

    /// <summary>
    /// Seat counts offered for gold low badugi, one row each; empty means no seat rows.
    /// </summary>
    public int[] BG_Member_amount = [];
    public Node? BG_Master;
    public Node? BG_Member_btn, BG_Seed_btn, BG_Name_btn, BG_EXIT, BG_Create;
    public Node? BG_Member_Parent, BG_Seed_Parent, BG_Name_Parent;

    public Node? Three_master;
    public Node? T_EXIT, T_Four_btn, T_One_btn, T_Create_btn, T_Seed_select_btn, T_Name_Select_btn;
    public Node? T_Checker, T_Seed_List_Parent, T_Name_List_Parent;

    public Node? BH_master;
    public Node? BH_EXIT, BH_seed_select_btn;
    public Node? BH_seed_parent;
    public Node? BH_create_btn;

    public bool Three_Four = true;
    /// <summary>
    /// Kept apart from prf_list because hold'em rows are rebuilt on each opening of the sub-panel,
    /// not when the money changes.
    /// </summary>
    public List<Node> holdem_list = [];
    public int Js_default_bet;
    public long Js_min_ent, Js_max_ent;
    /// <summary>
    /// Id of the picked hoola row, 0 until one is picked; the four bets below and the entry limits
    /// above are filled by the same click.
    /// </summary>
    public int BH_ID;
    public long BH_bet_2, BH_bet_3, BH_bet_4, BH_bet_5;

    /// <summary>
    /// Kept per client context, and null once the registered panel is no longer alive, so a
    /// destroyed panel is not handed out.
    /// </summary>
    public static Default_Room_Maker? instance
    {
        get => ClientContext.Current.Instances.Get<Default_Room_Maker>() is { IsAlive: true } live ? live : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    /// <summary>Chips or gold of the hold'em room being made; set by whoever opens the hold'em sub-panel.</summary>
    public eGameSubType H_money_cat { get; set; }

    public int H_member { get; set; } = 9;

    /// <summary>
    /// Reads 0 while there is no lobby connection, so a list built then holds only rows that accept
    /// 0.
    /// </summary>
    public static long my_gold => LobbyTcpManager.Instance?.userInfo.m_Gold ?? 0;

    public static long my_chip => LobbyTcpManager.Instance?.userInfo.m_Chip ?? 0;

    private static Renewal_Head? Head => Renewal_Head.instance;

    private static Tcp_Manager? Game => Tcp_Manager.Instance;

    private static LobbyTcpManager? Lobby => LobbyTcpManager.Instance;

    /// <summary>
    /// The panels Switch_Cat hides. The array is made anew on each read, so it follows the fields
    /// as they are assigned; a panel missing from it would stay visible behind the next one.
    /// </summary>
    private Node?[] SubPanels => [B_Master, BJ_Master, H_Master, HB_Master, Badugi_Master, Three_master, BG_Master, BH_master];

    protected override void OnCreated()
    {
        // A second panel destroys its own node and leaves before registering, so the live one
        // keeps its place.
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
        World.Client().Screens.RoomMaker = this;
    }

    /// <summary>
    /// The list parents and List_Prf must be set before this runs, because Row builds nothing
    /// without them.
    /// </summary>
    protected override void OnStarted()
    {
        Seed_Default_Notice = Localize_manager.Localize(2140, "*본인이 보유한 금액에 따라 설정 가능합니다.");
        Seed_Error_Notice = Localize_manager.Localize(2141, "입장하신 채널과 시드 금액이 맞지 않아. 다른 채널에서 생성됩니다.");
        BindButtons();
        List_Maker();
        List_maker_for_NODE_JS();
        On_start_Default_Mode_Set();
        WriteSeatLabels();
    }

    /// <summary>
    /// Resets the hold'em seat count, the baccarat flags and the blackjack mode; flags of the other
    /// games keep their values.
    /// </summary>
    public void On_start_Default_Mode_Set()
    {
        H_member = 9;
        B_Normal_mode = true;
        B_Squeeze = true;
        BJ_Is_Single = false;
    }

    public void Post_Bacarrat() => PostWithSeed(B_Master, B_Seed_select);

    public void Post_BlackJack() => PostWithSeed(BJ_Master, BJ_Seed_select);

    public void Post_Holdem() => PostWithSeed(H_Master, H_Seed_Money_select_btn);

    public void Post_Holdem_Badugi() => PostWithSeed(HB_Master, HB_seed_btn);

    /// <summary>
    /// Gold and chip rooms have separate sub-panels, but Switch_Cat records low badugi for both.
    /// </summary>
    public void Post_Badugi(bool gold) => Switch_Cat(gold ? BG_Master : Badugi_Master);

    public void Post_Three() => Switch_Cat(Three_master);

    public void Post_Battle_hoola() => Switch_Cat(BH_master);

    /// <summary>Shows <paramref name="Go"/> alone among the sub-panels and makes its game the one being made.</summary>
    public void Switch_Cat(Node? Go)
    {
        // A null Go matches nothing here, so it hides every sub-panel and then returns with the
        // recorded game unchanged.
        foreach (var panel in SubPanels)
        {
            panel?.SetActive(panel == Go && Go != null);
        }

        if (Go is null)
        {
            return;
        }

        if (Go == B_Master)
        {
            Current_Room_maker_Type = eGameType.Baccarat;
        }
        else if (Go == BJ_Master)
        {
            Current_Room_maker_Type = eGameType.BlackJack;
        }
        else if (Go == H_Master)
        {
            Current_Room_maker_Type = eGameType.TexasHoldem;
            // Rebuilding at each opening picks up the current money and the channels the lobby
            // shows now.
            init_holdem_maker();
            // Opening the panel makes the create button usable again, whatever state the last
            // visit left it in.
            if (H_Create?.GetBehaviour<Button>() is { } create)
            {
                create.Enabled = true;
            }
        }
        else if (Go == HB_Master)
        {
            Current_Room_maker_Type = eGameType.BadugiHoldem;
        }
        else if (Go == Badugi_Master || Go == BG_Master)
        {
            Current_Room_maker_Type = eGameType.LowBadugi;
        }
    }

    /// <summary>
    /// Opens the panel, then shows the seed already chosen, if any. A seed of 5000 is written as
    /// plain "5000", without the formatting a picked row gets; 0 means none is chosen and leaves
    /// the caption alone.
    /// </summary>
    private void PostWithSeed(Node? panel, Node? seedButton)
    {
        Switch_Cat(panel);
        if (Head is { Current_Choise_Seed: not 0 } head)
        {
            Write(seedButton, head.Current_Choise_Seed.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// The number fills the {0} of each text: with the fallback "{0}인", 5 reads "5인".
    /// </summary>
    private void WriteSeatLabels()
    {
        WriteChild(HB_Master, "five", Localize_manager.Localize(833, "{0}인", 5));
        WriteChild(HB_Master, "seven", Localize_manager.Localize(833, "{0}인", 7));
        WriteChild(BJ_Master, "Five_text", Localize_manager.Localize(835, "{0}인 멀티", 5));
        WriteChild(BJ_Master, "One_text", Localize_manager.Localize(878, "{0}인 싱글", 1));
        WriteChild(Three_master, "Four_text", Localize_manager.Localize(372, "{0}명", 4));
        WriteChild(Three_master, "One_text", Localize_manager.Localize(372, "{0}명", 1));
    }

    /// <summary>
    /// Expects the label below a child named Text_Parent; if either name is missing, nothing is
    /// written.
    /// </summary>
    private static void WriteChild(Node? panel, string name, string text) => Write(panel?.FindChild("Text_Parent")?.FindChild(name), text);

    /// <summary>Writes the first label at or under <paramref name="node"/>.</summary>
    internal static void Write(Node? node, string text)
    {
        // Hidden nodes are searched too, since captions are also written while their panel is
        // closed.
        if (node?.GetBehaviourInDescendants<Label>(includeInactive: true) is { } label)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Gives an empty string, not null, when the node or its label is missing.
    /// </summary>
    internal static string LabelOf(Node? node) => node?.GetBehaviourInDescendants<Label>(includeInactive: true)?.Text ?? "";

    private static void PlayClick() => SoundManager.Instance?.PlaySound(BasicClick, 1f, 3f);

    private static void Toast(string text, int depth) => ClientContext.Current.Screens.Presenter.CreatePopupBox(text, 1.5f, 0f, depth);

    private static void Toggle(Node? node) => node?.SetActive(!node.ActiveSelf);

    /// <summary>
    /// Copies the local position, so marker and choice must sit in the same parent space to line
    /// up.
    /// </summary>
    private static void MarkerTo(Node? marker, Node? choice)
    {
        if (marker != null && choice != null)
        {
            marker.Transform.LocalPosition = choice.Transform.LocalPosition;
        }
    }
}
