/*
 * Prepares the Hi-Lo table screen and ties its nodes to the manager's fields and click handlers.
 * LoadResourceAll has to fill obj_dict_pool first, because Initialize_Room looks its template up
 * there, replaces the earlier screen and hands the new one to TableObject_Load. That method makes
 * fresh slot arrays, finds the main panels and then lets the Bind methods search inside them, so
 * its order matters. Nodes are found by name or by child position, and one that is missing leaves
 * a null reference instead of stopping the build.
 */
using Client.Framework;
using Client.Games.Stud;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Games.HiLo;

// The table's screen: the templates of the shared folder, the build from the market's template and the binding
// of every reference and button. A binding replaces whatever a button did before, so a rebuilt screen never runs
// an action twice.
public sealed partial class HL_manager
{
    /// <summary>
    /// Indexed by the choice number of the declaration buttons, in the same order as ChoiceSends: 0
    /// high, 1 swing, 2 low. Reordering one array alone would make a button announce a different
    /// choice from the one it sends.
    /// </summary>
    private static readonly string[] ChoiceVoices = ["V_DM33_highlow_high", "V_DM35_highlow_swing", "V_DM34_highlow_low"];

    /// <summary>The table template of the market this client runs on.</summary>
    public static string TableTemplateName => HiLoTemplates.TableFor(ProjectManager.Instance.Market_Platform);

    /// <summary>Keeps every template of the shared folder but the Seven Poker tables and the other market's Hi-Lo table.</summary>
    public void LoadResourceAll()
    {
        string own = TableTemplateName;
        obj_dict_pool.Clear();
        foreach (var (name, template) in World.Templates.InFolder(HiLoTemplates.Folder))
        {
            // Templates that are not tables pass whatever their name; among the tables only this
            // market's own passes.
            if (name == own || !HiLoTemplates.IsTable(name))
            {
                obj_dict_pool[name] = template;
            }
        }
    }

    /// <summary>Builds the table screen under this controller in place of any earlier one, binds it and reports through <paramref name="callback"/>.</summary>
    public override void Initialize_Room(Action<bool> callback, bool isNotDestory)
    {
        ArgumentNullException.ThrowIfNull(callback);
        string name = TableTemplateName;
        if (!obj_dict_pool.TryGetValue(name, out var template))
        {
            // This exit comes before the old screen is destroyed, so a failed lookup leaves an
            // earlier table and its bindings in place.
            Debug.LogError($"The Hi-Lo table template {name} is not loaded; the table stays empty.");
            callback(false);
            return;
        }

        // The old screen goes first because the new one takes the same name under the same node,
        // and a later FindChild by that name must not meet two.
        Node.FindChild(name)?.DestroyNow();
        var screen = template.Instantiate(Node, name);
        TableObject_Load(screen);
        // Reported only after binding, so the callback can already use the table's references.
        callback(true);
    }

    /// <summary>Binds the references and buttons of a table built from the template.</summary>
    public void TableObject_Load(Node mgrObj)
    {
        ArgumentNullException.ThrowIfNull(mgrObj);
        // Must precede the Bind methods, which write into these arrays by index.
        NewSeatArrays();
        obj_info_ui = mgrObj.FindChild("info_ui");
        m_GameSetting = Of<PokerGameSetting>(obj_info_ui?.GetChildAt(0));
        obj_ui_popup = mgrObj.FindChild("ui_popup");
        obj_play_ui = mgrObj.FindChild("play_ui");
        obj_bottom_ui = mgrObj.FindChild("bottom_ui");
        obj_createChips = mgrObj.FindChild("createChips");
        BindInvitations(mgrObj, Refresh_Invite_Friend_Popup);
        BindInfoBar(OnClick_Room_Change, OnClick_BackKey);
        for (int slot = 0; slot < SeatCount; slot++)
        {
            BindHiLoSeat(slot);
        }

        BindOwnSeat();
        BindBottomBar();
        Change_Betting_Btn(false);
        BindPlayArea();
        BindWatchPanel();
        BindEmoticons();
        saveBonus = obj_ui_popup?.FindChild("SaveBonus_popup");
        foreach (var name in (string[])["level_notice", "overMaxMoney", "overMaxMoney_Members"])
        {
            // Declared inside the loop, so each click handler closes its own notice.
            var notice = obj_ui_popup?.FindChild(name);
            Of<Button>(notice?.FindChild("bg"))?.OnClick.Set(() => notice?.SetActive(false));
        }
    }

    /// <summary>
    /// Replacing the arrays also drops the references to the nodes of an earlier screen. Entries
    /// are null until a Bind method fills them.
    /// </summary>
    private void NewSeatArrays()
    {
        obj_player_obj = new Node?[SeatCount];
        obj_poker_area = new Node?[SeatCount];
        obj_player_obj_card_position = new Node?[SeatCount];
        obj_result_stat = new Node?[SeatCount];
        obj_player_infos = new Node?[SeatCount];
        obj_extra_money = new Node?[SeatCount];
        obj_choice = new Node?[SeatCount];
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
        obj_choice_btns = new Button?[ChoiceButtonCount];
        // PC_hoverout reads this by the numbers in HoverIndex, which go up to 8, so
        // BettingButtonCount must be at least 9.
        m_hover_betmoney = new string?[BettingButtonCount];
    }

    private void BindHiLoSeat(int slot)
    {
        // BindSeat comes first, as it returns the area in which the seat's two Hi-Lo nodes are
        // looked up.
        var area = BindSeat(slot);
        obj_extra_money[slot] = area?.FindChild("extramoney");
        obj_choice[slot] = area?.FindChild("choice");
        foreach (var mark in obj_result_stat[slot]?.FindChild("win")?.Children ?? [])
        {
            mark.SetActive(false);
        }

        // Seats stay empty until a room answer draws them.
        StudSeats.ShowSeat(SeatNodes, slot, false);
    }

    private void BindOwnSeat()
    {
        // Reached by child position alone, so reordering the seats under the first child of
        // play_ui would bind another player's nodes here.
        var own = obj_play_ui?.GetChildAt(0)?.GetChildAt(MySlot)?.GetChildAt(0);
        obj_card_stat_me = own?.FindChild("card_stat_me");
        obj_poker_cardchoice = own?.FindChild("poker_cardchoice");
        obj_open_Check = obj_poker_cardchoice?.GetChildAt(0);
        obj_btn_cardopen = own?.FindByPath("card_position/btn_cardopen");
        var made = own?.FindChild("made");
        // Holds four entries even when children are missing. Their order is the one LowMade,
        // HighMade, LowGreatMade and HighGreatMade index.
        obj_my_made = [.. Enumerable.Range(0, 4).Select(k => made?.GetChildAt(k))];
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
            // A for loop has one k for all its passes, so without this copy every button would
            // send MessageButtonCount, the value k ends with.
            int type = k;
            obj_bottom_message_btns[k] = Of<Button>(obj_bottom_message?.GetChildAt(k));
            obj_bottom_message_btns[k]?.OnClick.Set(() => OnClick_Expression(type));
        }

        obj_choice_hand = obj_bottom_ui?.FindChild("choice_hand");
        for (int k = 0; k < ChoiceButtonCount; k++)
        {
            int choice = k;
            // Child 0 of the panel is not a choice button, hence the shift: choice 0 is child 1,
            // choice 2 is child 3.
            obj_choice_btns[k] = Of<Button>(obj_choice_hand?.GetChildAt(k + 1));
            obj_choice_btns[k]?.OnClick.Set(() =>
            {
                OnClick_HighLow_Select(choice);
                // ChoiceVoices has three entries, so a larger ChoiceButtonCount needs more voices
                // or this index fails on the click.
                SoundManager.Instance?.PlaySound(ChoiceVoices[choice], 1f, SoundManager.DefaultSeconds);
            });
        }
    }

    private void BindPlayArea()
    {
        obj_start = Of<Button>(obj_play_ui?.FindChild("start"));
        obj_start?.OnClick.Set(OnClick_StartGame);
        obj_result_popup = obj_play_ui?.FindChild("result")?.GetChildAt(0);
        obj_result_effect = obj_play_ui?.FindByPath("Chip_area/result_effect");
        // Looks up resultcenter_money0 to resultcenter_money2; a missing one stays null in its
        // place.
        obj_center_result_money = [.. Enumerable.Range(0, 3).Select(i => obj_result_effect?.FindChild("resultcenter_money" + i))];
        obj_hand_title_high = obj_play_ui?.FindChild("hand_title_hi");
        obj_hand_scroll_high = obj_hand_title_high?.GetChildAt(0);
        obj_hand_title_low = obj_play_ui?.FindChild("hand_title_low");
        obj_hand_scroll_low = obj_hand_title_low?.GetChildAt(0);
    }

    private void BindWatchPanel()
    {
        obj_watchmode = obj_play_ui?.FindChild("hilow_watchgam");
        obj_sitDown = obj_watchmode?.FindChild("notWatching");
        obj_sitUp = obj_watchmode?.FindChild("watching");
        obj_btn_stand = Of<Button>(obj_sitDown?.FindChild("btn_reservation"));
        obj_btn_stand?.OnClick.Set(() => Sit_UpORCancel(true));
        obj_btn_stand_cancel = Of<Button>(obj_sitDown?.FindChild("btn_reservation_cancel"));
        obj_btn_stand_cancel?.OnClick.Set(() => Sit_UpORCancel(false));
        obj_btn_join = Of<Button>(obj_sitUp?.FindChild("btn_join"));
        obj_btn_join?.OnClick.Set(OnClick_Join);
        obj_btn_join_res = Of<Button>(obj_sitUp?.FindChild("btn_join_res"));
        obj_btn_join_res?.OnClick.Set(() =>
        {
            // Reserving and cancelling call the same method, so isOBtoPlay is set before the call
            // to tell them apart. Unlike OnClick_Join, neither checks vacancySlot here.
            isOBtoPlay = true;
            Sit_DownORCancel();
        });
        obj_btn_join_res_cancel = Of<Button>(obj_sitUp?.FindChild("btn_join_res_cancel"));
        obj_btn_join_res_cancel?.OnClick.Set(() =>
        {
            isOBtoPlay = false;
            Sit_DownORCancel();
        });
        obj_btn_join_cancel = Of<Button>(obj_sitUp?.FindChild("btn_ObserveMade_cancel"));
        // A second name for the same button, so both fields must be changed together.
        obj_btn_ObserveMade_cancel = obj_btn_join_cancel;
        obj_btn_join_cancel?.OnClick.Set(OnClick_BackKey);
    }

}
