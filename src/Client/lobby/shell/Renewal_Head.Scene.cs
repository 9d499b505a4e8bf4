/*
 * Holds the nodes and flags that the start sequence, the top bar and the game pages share. Nothing
 * is attached here: Bind gives a node its click, SetText writes to a label at or below it, and
 * Open_Game_Lobby receives a page's node together with its game type. The start sequence and the
 * top bar use these nodes without a null check, so each one they touch must be assigned before
 * that code runs.
 */
using Platform.Core;

namespace Client.Lobby;

// The scene's objects, assigned by the scene before the controller wakes.
public sealed partial class Renewal_Head
{
    // Top bar.
    public Node Profile_Field_Btn = null!, Nick_Btn = null!, Level_btn = null!, Members_btn = null!, Chip_Field_Btn = null!;
    public Node Gold_Field_Btn = null!, Gem_Field_Btn = null!, Gold_Bank_Btn = null!, Piggy_Bank_Btn = null!, Options_Btn = null!;
    /// <summary>
    /// Top_nation must carry its Sprite on the node itself, because the refresh doesn't search its
    /// children; without one the flag is skipped.
    /// </summary>
    public Node Top_nation = null!, Current_Sector_Master = null!, Current_Sector_Name = null!, Current_Sector_Image = null!;
    public Node Gold_jackpot_head = null!;

    // Feature panels and the bottom menu.
    public Node Profile_Parent = null!, Inven_Parent = null!, Shop_Parent = null!, Quest_Parent = null!, Friends_Parent = null!;
    public Node Event_Parent = null!, FreeCharge_Parent = null!, Lucky_Parent = null!, Gold_Bank_Parent = null!, Piggy_Parent = null!;
    /// <summary>
    /// Option_EXIT gets its click once per start, while Option_HEAD is hidden when that click leads
    /// back to the lobby.
    /// </summary>
    public Node Option_HEAD = null!, Option_EXIT = null!, Bottom_Button_Parent = null!;
    public Node B_Inven_Button = null!, B_Shop_Button = null!, B_Quest_Button = null!, B_Friends_Button = null!, B_Event_Button = null!;
    public Node B_FreeCharge_Button = null!, B_HT_banner_Button = null!, ads_btn = null!;
    public Node Event0_Button = null!, Event1_Button = null!, Event2_Button = null!, Event3_Button = null!, Event4_Button = null!;

    // Game cards, game pages, top tabs and room-list tools.
    public Node Button_Master = null!, Bacarrat_Button = null!, Black_Jack_Button = null!, Holdem_Button = null!, Holdem_chip_button = null!;
    public Node Badugi_Button = null!, Holdem_Badugi_Button = null!, Slot_Button = null!, Battle_hoola_button = null!, HT_button = null!;
    public Node HT_gold_button = null!, SAG_gold_button = null!, SAG_chip_button = null!, Event_Button = null!;
    public Node Holdem_cheif_button = null!, Holdem_cheif_OUT_button = null!, Holdem_lobby_parent_master = null!, HOME_btn = null!, Funclist_open_btn = null!;
    public Node GameLobby_Master = null!, Bacarrat_Lobby_Parent = null!, BlackJack_Lobby_Parent = null!, Holdem_Lobby_Parent = null!;
    /// <summary>
    /// The chip hold'em page opens with the same eGameType.TexasHoldem as Holdem_Lobby_Parent, so
    /// the node passed, not the game type, tells the two pages apart.
    /// </summary>
    public Node Holdem_chip_Lobby_Parent = null!, Holdem_Badugi_Lobby_Parent = null!, Badugi_Lobby_Parent = null!, Gold_badugi_Lobby_Parent = null!;
    public Node Slot_Lobby_Parent = null!, Battle_hoola_Lobby_Parent = null!, HT_Lobby_Parent = null!, HT_Lobby_Parent_gold = null!;
    public Node SAG_chip_lobby_parent = null!, SAG_gold_lobby_parent = null!;
    public Node UIS_TOP_SLOT = null!, UIS_TOP_C_HOLDEM = null!, UIS_TOP_G_HOLDEM = null!, UIS_TOP_G_HT = null!, UIS_TOP_C_HT = null!;
    public Node UIS_TOP_HB = null!, UIS_TOP_BACCARAT = null!, UIS_TOP_BLACKJACK = null!;
    public Node Func_parent = null!, Current_Func_text = null!, See_all_rooms = null!, See_can_join_rooms = null!, Low_seed_rooms = null!, High_seed_rooms = null!;
    public Node slot_lobby = null!, ClickChecker = null!;

    // Session watch and back key.
    public Node Loading_Object = null!;

    // What the room pages read: the hold'em and gold-badugi middle and room pages and the baccarat mode choice.
    public Node H_Middle = null!, H_RoomParent = null!, GB_Middle = null!, GB_RoomParent = null!, Baccarat_mode_selector = null!;
    /// <summary>
    /// Set to the opposite of the saved Baccarat_is_normal when a baccarat page is reopened, before
    /// its room list is requested; a saved false gives true here.
    /// </summary>
    public bool is_baccrat_super6;

    // The reward wheel while it is open (rewards).
    public Node? CurrentRoulette;
    public bool isRouletteDone;
}
