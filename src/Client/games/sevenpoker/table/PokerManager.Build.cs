/*
 * Loads the table templates into a pool by name, then turns the one for the running market into a
 * live screen and stores its nodes in the fields the rest of the controller works on.
 * LoadResourceAll has to fill obj_dict_pool before Initialize_Room can build a new screen.
 * Initialize_Room picks or creates the screen, hands it to BindScreen and reports through its
 * callback. BindScreen finds the main panels first, and the smaller Bind methods then search
 * inside those panels.
 */
using Client.Framework;
using Client.Games.Stud;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Games.SevenPoker;

// The table's screen: its templates, the build from the market's template and the binding of every reference
// and button. A binding replaces whatever a button did before, so a rebuilt screen never runs an action twice.
public sealed partial class PokerManager
{
    /// <summary>The table template of the market this client runs on.</summary>
    public static string TableTemplateName =>
        ProjectManager.Instance.Market_Platform == eMarketType.PC ? SevenPokerTemplates.PcTable : SevenPokerTemplates.PhoneTable;

    /// <summary>Keeps the stud tables' templates by name, but the Hi-Lo tables' and the other market's table.</summary>
    public void LoadResourceAll()
    {
        // Exactly one of the two table names is skipped: on the PC market PcTable stays in the
        // pool and PhoneTable is left out.
        string otherMarket = TableTemplateName == SevenPokerTemplates.PcTable ? SevenPokerTemplates.PhoneTable : SevenPokerTemplates.PcTable;
        obj_dict_pool.Clear();
        foreach (var (name, template) in World.Templates.InFolder(SevenPokerTemplates.Folder))
        {
            if (name != otherMarket && name != SevenPokerTemplates.HiLoPhoneTable && name != SevenPokerTemplates.HiLoPcTable)
            {
                // Assigning by key lets a later template of the same name replace the earlier one,
                // where Add would throw.
                obj_dict_pool[name] = template;
            }
        }
    }

    /// <summary>
    /// Builds the table screen under this controller and binds it; <paramref name="callback"/> runs before the
    /// call returns. With <paramref name="isNotDestory"/> a screen already there is kept and bound again.
    /// </summary>
    public override void Initialize_Room(Action<bool> callback, bool isNotDestory)
    {
        ArgumentNullException.ThrowIfNull(callback);
        string name = TableTemplateName;
        var found = Node.FindChild(name);
        // A missing template stops the build only when there is no screen to keep. This runs
        // before anything is destroyed, so a failed call leaves the present screen and its
        // bindings as they were.
        if (!obj_dict_pool.TryGetValue(name, out var template) && !(isNotDestory && found is not null))
        {
            Debug.LogError($"The Seven Poker table template {name} is not loaded; the table stays empty.");
            callback(false);
            return;
        }

        Node screen;
        if (isNotDestory)
        {
            // template can be null here only if found is set, so Instantiate is reached only with
            // a template.
            screen = found ?? template!.Instantiate(Node);
        }
        else
        {
            // The old screen goes first, so the lookup by name cannot meet two screens called the
            // same.
            found?.DestroyNow();
            screen = template!.Instantiate(Node, name);
        }

        // Binding precedes the callback, which may therefore use the new references.
        BindScreen(screen);
        callback(true);
    }

    private void BindScreen(Node screen)
    {
        // Fresh arrays drop every reference to a former screen's nodes; a slot stays null until it
        // is bound.
        obj_player_obj = new Node?[SeatCount];
        obj_poker_area = new Node?[SeatCount];
        obj_player_obj_card_position = new Node?[SeatCount];
        obj_result_stat = new Node?[SeatCount];
        obj_player_infos = new Node?[SeatCount];
        obj_bossIcon = new Node?[SeatCount];
        obj_masterIcon = new Node?[SeatCount];
        obj_user_info_btns = new Button?[SeatCount];
        obj_bet_last = new Node?[SeatCount];
        obj_bet_now = new Node?[SeatCount];
        obj_turn_frames = new Node?[SeatCount];
        obj_progressbar = new Slider?[SeatCount];
        obj_waiting_message = new Node?[SeatCount];
        obj_chip_area_start = new Node?[SeatCount];
        obj_made_bonus = new Node?[SeatCount];
        obj_card_stat_other = new Node?[SeatCount];
        obj_player_votekick = new Button?[SeatCount];
        obj_bottom_message_btns = new Button?[MessageButtonCount];
        obj_bottom_btns = new Button?[BettingButtonCount];
        // PC_hoverout shows a null amount as empty text.
        m_hover_betmoney = new string?[BettingButtonCount];

        // A panel that is not found stays null, and the ?. lookups below it then give null instead
        // of throwing.
        obj_info_ui = screen.FindChild("info_ui");
        obj_ui_popup = screen.FindChild("ui_popup");
        obj_play_ui = screen.FindChild("play_ui");
        obj_bottom_ui = screen.FindChild("bottom_ui");
        obj_createChips = screen.FindChild("createChips");
        m_GameSetting = Of<PokerGameSetting>(obj_info_ui?.GetChildAt(0));

        BindInvitations(screen, Refresh_Invite_Friend_Popup);
        BindInfoBar(OnClick_Room_Change, OnClick_BackKey);
        for (int slot = 0; slot < SeatCount; slot++)
        {
            BindSeat(slot);
        }

        // Must follow the seat loop: it reads obj_poker_area[MySlot], which was emptied by the new
        // array above.
        BindOwnSeat();
        BindBottomBar();
        Change_Betting_Btn(false);
        BindPlayArea();
        Active_GameResult_Bottom_Btns(false);
        BindEmoticons();
        saveBonus = obj_ui_popup?.FindChild("SaveBonus_popup");
    }

    private void BindOwnSeat()
    {
        var own = obj_poker_area[MySlot];
        obj_card_stat_me = own?.FindChild("card_stat_me");
        obj_poker_cardchoice = own?.FindChild("poker_cardchoice");
        obj_open_Check = obj_poker_cardchoice?.GetChildAt(0);
        obj_btn_cardopen = own?.FindByPath("card_position/btn_cardopen");
        var made = own?.FindChild("made");
        // The array has two entries even when "made" is missing; both are then null.
        obj_my_made = [made?.GetChildAt(0), made?.GetChildAt(1)];
        obj_open_card_ui = obj_open_Check?.FindChild("open_card");
        obj_Del_Card_text = obj_open_Check?.FindChild("Del_Card_text");
        obj_Open_Card_text = obj_open_Check?.FindChild("Open_Card_text");
        obj_open_card_gauge = Of<Slider>(obj_open_Check?.FindChild("open_card_gauge"));
    }

    private void BindBottomBar()
    {
        obj_auto_betting = obj_bottom_ui?.FindChild("auto_betting");
        obj_bottom_message = obj_bottom_ui?.FindChild("bottom_message");
        for (int k = 0; k < MessageButtonCount; k++)
        {
            // The lambda needs its own copy: a for loop shares one k, so every button would
            // otherwise pass the final value, MessageButtonCount.
            int type = k;
            obj_bottom_message_btns[k] = Of<Button>(obj_bottom_message?.GetChildAt(k));
            obj_bottom_message_btns[k]?.OnClick.Set(() => OnClick_Expression(type));
        }
    }

    private void BindPlayArea()
    {
        obj_start = Of<Button>(obj_play_ui?.FindChild("start"));
        obj_start?.OnClick.Set(OnClick_StartGame);
        obj_result_popup = obj_play_ui?.FindChild("result")?.GetChildAt(0);
        obj_result_effect = obj_play_ui?.FindByPath("Chip_area/result_effect");
        // Looks up resultcenter_money0 to resultcenter_money2; a missing one leaves null at its
        // index, so positions still match the numbers.
        obj_center_result_money = [.. Enumerable.Range(0, 3).Select(i => obj_result_effect?.FindChild("resultcenter_money" + i))];
        obj_hand_title = obj_play_ui?.FindChild("hand_title");
        obj_hand_scroll = obj_hand_title?.GetChildAt(0);
    }

}
