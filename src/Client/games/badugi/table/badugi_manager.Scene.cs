/*
 * Binds the table controller's fields to the objects of the built table screen in one pass.
 * BindScene looks objects up by name below the table node, copies the children of some containers
 * into arrays, and takes seat panels, hands and bet icons as templates from BadugiSeatTemplates. A
 * name that is not found leaves null or an empty array. It has to run before a player is seated,
 * because BuildPanel returns without a panel while the slot arrays are empty.
 */
using Platform.Core;

namespace Client.Games.Badugi;

// The table screen's objects the controller reads, found by name in the market's table when it is created.
public sealed partial class badugi_manager
{
    public const int BetButtonCount = 9;
    /// <summary>
    /// Nine names to match BetButtonCount, which also sizes Betting_UI, so a name added or removed
    /// here needs the count changed too.
    /// </summary>
    public static readonly string[] BetButtonNames = ["bt_die", "bt_check", "bt_bbing", "bt_call", "bt_ddadang", "bt_quarter", "bt_half", "bt_max", "bt_allin"];

    public Node? ui_root;
    public Node? obj_Ui_Popup;
    public Node? obj_Betting_Ui;
    public Node?[] Betting_UI = new Node?[BetButtonCount];
    public Node?[] obj_CardBetting_num = [];
    public Node?[] obj_Betting_trun = [];
    /// <summary>
    /// Indexed by screen slot, which SeatSlot works out from the seat index; obj_player_template
    /// uses the same slot, and BuildPanel gives up when either array is too short.
    /// </summary>
    public Node?[] obj_player_ui = [];
    public Template[] obj_player_template = [];
    public Node?[] obj_Center_money = [];
    public Node? SaveBonus;
    public Node?[] obj_center_result_money = [];
    public Node? new_notice;
    public Node? Chip_limit_notic;
    public Node? shadow_button;
    public Node? tension;
    public Node? ui_money_effect;
    public Node? obj_Card_Back;
    public Node? Copy_hidden_Back_card;
    public Node? Copy_hidden_card;
    public Node? tension_m_ui_Hidden_Open;
    public Node? obj_hidden_card_open;
    public Node? deck_card;
    public Node? obj_genealogy;
    public Node? obj_Hand_Ui;
    public Node? obj_Hand_genealogy;
    public Node? obj_Made_effect;
    public Node? obj_User_result_Ui;
    public Node? obj_moreGet;
    public Node? obj_Chip_object;
    public Node? obj_Chip_area_High;
    /// <summary>
    /// Entry 1 is the large hand, for the player's own seat or, while Me_Index is below 0, for the
    /// slot named player3; entry 0 serves the others.
    /// </summary>
    public Template[] obj_Card_position = [];
    public Node? obj_Baduki_parent;
    public Node? Chip_unit;
    public Node? Chip_high;
    public Node? obj_Chip_position;
    /// <summary>
    /// BuildPanel copies entry 0 under the panel's "last" mark and entry 1 under "now".
    /// </summary>
    public Template[] Betting_icon = [];
    public Node? Chip_Area_UI;
    public Node? obj_Result_effect;
    public Node? Obj_Friend;
    public Node? m_Friend_Grid;
    public Node?[] Invite_btns = [];
    public Node? Invite_parent;

    /// <summary>Binds the objects of the table screen built under <paramref name="table"/> by the names the table looks up.</summary>
    public void BindScene(Node table)
    {
        ArgumentNullException.ThrowIfNull(table);
        Node? Find(string name) => table.FindDescendant(name);
        // The array is a copy, so a child added to the parent later is not in it; a missing parent
        // gives an empty array, which keeps length checks valid.
        Node?[] Children(Node? parent) => parent is null ? [] : [.. parent.Children];

        obj_Ui_Popup = Find(BadugiNames.Popups);
        obj_Betting_Ui = Find(BadugiNames.BettingBar);
        obj_CardBetting_num = Children(obj_Betting_Ui?.FindDescendant(BadugiNames.ExchangeButtons));
        obj_Betting_trun = Children(Find(BadugiNames.RoundMarkers));
        obj_player_ui = Children(Find(BadugiNames.SeatPanels));
        obj_player_template = BadugiSeatTemplates.Panels();
        // The pot's words, then the call's; the plate under them says nothing.
        obj_Center_money = [.. Children(Find(BadugiNames.CentreMoney)).Where(node => node?.GetBehaviour<Platform.UI.Labels.Label>() is not null)];
        new_notice = Find("new_notice");
        Chip_limit_notic = Find("Chip_limit_notic");
        tension = Find("tension");
        ui_money_effect = Find("ui_money_effect");
        obj_Card_Back = Find("obj_Card_Back");
        Copy_hidden_Back_card = Find("Copy_hidden_Back_card");
        Copy_hidden_card = Find("Copy_hidden_card");
        tension_m_ui_Hidden_Open = Find("tension_hidden_open");
        obj_hidden_card_open = Find("hidden_card_open");
        deck_card = Find("deck_card");
        obj_genealogy = Find("genealogy");
        obj_Hand_Ui = Find("hand_ui");
        obj_Hand_genealogy = Find("hand_genealogy");
        obj_Made_effect = Find("made_effect");
        obj_User_result_Ui = Find("user_result_ui");
        obj_moreGet = Find("moreGet");
        obj_Chip_object = Find("chip_object");
        obj_Chip_area_High = Find("chip_area_high");
        obj_Card_position = BadugiSeatTemplates.Hands();
        obj_Baduki_parent = table;
        Chip_unit = Find("chip_unit");
        Chip_high = Find("chip_high");
        obj_Chip_position = Find("chip_position");
        Betting_icon = BadugiSeatTemplates.BetIcons();
        Chip_Area_UI = Find("Chip_area");
        obj_Result_effect = Find("result_effect");
        Obj_Friend = Find(BadugiFriendTemplate.PanelName);
        // Searched below the friend panel only, so a "Grid" elsewhere in the table is not taken.
        m_Friend_Grid = Obj_Friend?.FindDescendant("Grid");
        Invite_btns = Children(Find("invite_btns"));
        Invite_parent = Find("invite_parent");
        // These three run last, when the fields above are already set.
        BindBottom();
        BindSocial();
        BindHiddenReveal();
    }
}
