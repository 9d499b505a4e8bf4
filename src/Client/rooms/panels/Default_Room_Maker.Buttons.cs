/*
 * Connects the buttons of each game's create panel to the choices they change and to the entry
 * they start. Option buttons write fields such as H_member or B_Squeeze and move a marker; list
 * buttons show or hide the pickers. The create handlers read those fields and the current Seed
 * when pressed, look up a channel with My_channel and store the room settings. They then enter
 * through Head.Room_Procedure, or for chip low badugi through a lobby channel request. The
 * settings have to be written before that last call.
 */
using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Rooms;

// The controls of each sub-panel and the create buttons: each fills the room settings the table reads and hands over to the room entry.
public sealed partial class Default_Room_Maker
{
    /// <summary>
    /// Given to Room_Procedure as its last argument by the baccarat and hold'em-badugi create
    /// buttons; the other calls here pass null.
    /// </summary>
    private const string CreateRoomId = "create";

    /// <summary>
    /// Sets the mode without looking at the seed. The minimum seed is tested by the handler of
    /// B_Use_btn, so a direct caller has to respect it itself.
    /// </summary>
    public void on_click_squeeze(bool act)
    {
        MarkerTo(B_Checker_Squeeze, act ? B_Use_btn : B_Not_btn);
        B_Squeeze = act;
        PlayClick();
    }

    public void check_squid(bool act) => on_click_squeeze(act);

    /// <summary>
    /// Enters a created Texas hold'em room without the buy-in popup. A gold room brings all the gold; a chip room
    /// brings all the chips, as a chip table's buy-in is chips.
    /// </summary>
    public void setting_holdem_buyin(int channel, eGameSubType subType, bool is_pw_mode)
    {
        var popup = World.Client().Screens.HoldemBuyIn;
        // Both flags are raised only around Room_Procedure, so this entry counts as already
        // confirmed. They are lowered afterwards so that a later entry does not skip the popup as
        // well.
        popup.setting_rdy = popup.rdy_play = true;
        // Set before the entry call, which follows at once. Only the Normal sub type brings chips;
        // any other brings gold.
        Game?.in_money = subType == eGameSubType.Normal ? my_chip : my_gold;
        Head?.Room_Procedure(false, eGameType.TexasHoldem, subType, channel, null);
        popup.setting_rdy = popup.rdy_play = false;
    }

    private void BindButtons()
    {
        BindBlackJack();
        BindBaccarat();
        BindThree();
        BindHoldem();
        BindHoldemBadugi();
        BindBadugi();
        BindGoldBadugi();
        BindBattleHoola();
    }

    /// <summary>
    /// Read anew on each use, so a handler sees the seed chosen at the time of the press, not at
    /// binding. It is 0 without a Head.
    /// </summary>
    private ulong Seed => Head?.Current_Choise_Seed ?? 0;

    private void BindBlackJack()
    {
        Click(BJ_Five_man_btn, () => ChooseSingle(false));
        Click(BJ_One_man_btn, () => ChooseSingle(true));
        Click(BJ_Seed_select, () => Toggle(BJ_List_Parent));
        Click(BJ_EXIT, () => Hide(BJ_Master, BJ_List_Parent));
        On(BJ_Create, () =>
        {
            // A single-player table has 1 seat, the ordinary one 5.
            Game?.etc_roommake_info.m_nMaxMember = BJ_Is_Single ? 1 : 5;
            Lobby?.m_isBlackJackCreateRoom = true;
            var channel = My_channel(Seed, eGameType.BlackJack, S_type);
            // The unchecked cast keeps the bits of the channel id; values up to 2,147,483,647 come
            // out unchanged.
            Head?.Room_Procedure(false, eGameType.BlackJack, S_type, unchecked((int)channel), null);
            PlayClick();
        });
    }

    private void ChooseSingle(bool single)
    {
        BJ_Five_check?.SetActive(!single);
        BJ_One_Check?.SetActive(single);
        BJ_Is_Single = single;
    }

    private void BindBaccarat()
    {
        Click(B_Normal_mode_btn, () => ChooseMode(B_Normal_mode_btn, true));
        Click(B_Super_6_btn, () => ChooseMode(B_Super_6_btn, false));
        On(B_Use_btn, () =>
        {
            // A seed equal to SqueezeSeed is enough. Below it the popup appears and the marker and
            // B_Squeeze stay as they were.
            if (Seed >= SqueezeSeed)
            {
                on_click_squeeze(true);
            }
            else
            {
                ClientContext.Current.Screens.Presenter.CreatePopupBox(
                    Localize_manager.Localize(1410, "스퀴즈 모드는 최소배팅금액\r\n1000골드 이상 부터 가능합니다."), 1.5f, 0f, 1000);
            }
        });
        On(B_Not_btn, () => on_click_squeeze(false));
        Click(B_Seed_select, () => Toggle(B_Seed_Parent));
        Click(B_EXIT, () =>
        {
            // Closing also enables the create button held by Room_Info_Ctrl; without this, a
            // button disabled earlier would stay unusable.
            if (Room_Info_Ctrl.instance?.Bacarrat_Create_btn?.GetBehaviour<Button>() is { } create)
            {
                create.Enabled = true;
            }

            Hide(B_Master, B_Seed_Parent);
        });
        On(B_Create_btn, () =>
        {
            // Packs two choices into one number: squeeze adds 1 and super 6 adds 2. Normal without
            // squeeze is 0, normal with squeeze 1, super 6 alone 2, and both together 3.
            ProjectManager.Instance.gameDetailType = (B_Squeeze ? 1 : 0) + (B_Normal_mode ? 0 : 2);
            var channel = My_channel(Seed, eGameType.Baccarat, S_type);
            if (Lobby is { } lobby)
            {
                // Channel and create flag are stored on the lobby before Room_Procedure starts the
                // entry.
                lobby.m_SelectBaccaratChannelID = channel;
                lobby.m_isBaccaratCreateRoom = true;
            }

            Head?.Room_Procedure(true, eGameType.Baccarat, eGameSubType.GoldGame, unchecked((int)channel), CreateRoomId);
            PlayClick();
        });
    }

    private void ChooseMode(Node? button, bool normal)
    {
        MarkerTo(B_Checker_Mode, button);
        B_Normal_mode = normal;
    }

    private void BindThree()
    {
        Click(T_Four_btn, () => ChooseThree(T_Four_btn, true));
        Click(T_One_btn, () => ChooseThree(T_One_btn, false));
        // Opening one list closes the other, so the seed and name lists do not stand open
        // together.
        Click(T_Seed_select_btn, () => ShowOne(T_Seed_List_Parent, T_Name_List_Parent));
        Click(T_Name_Select_btn, () => ShowOne(T_Name_List_Parent, T_Seed_List_Parent));
        Click(T_EXIT, () => Hide(T_Seed_List_Parent, T_Name_List_Parent, Three_master));
    }

    private void ChooseThree(Node? button, bool four)
    {
        MarkerTo(T_Checker, button);
        Three_Four = four;
    }

    private void BindHoldem()
    {
        Click(H_two_btn, () => ChooseSeats(H_two_btn, 2));
        Click(H_Six_btn, () => ChooseSeats(H_Six_btn, 6));
        Click(H_Nine_btn, () => ChooseSeats(H_Nine_btn, 9));
        Click(H_money_cat_btn, () => ShowOne(H_Seed_Cat_Parent, H_Name_Parent));
        Click(H_Gold_Cat_btn, () => ChooseMoneyList(H_Seed_Gold_Parent, H_Seed_Chip_Parent, Localize_manager.Localize(55, "골드")));
        Click(H_Chip_Cat_btn, () => ChooseMoneyList(H_Seed_Chip_Parent, H_Seed_Gold_Parent, Localize_manager.Localize(57, "칩")));
        Click(H_Seed_Money_select_btn, () =>
        {
            Toggle(H_seed_Money_Parent);
            // Both lists sit behind the one seed button; the currency in H_money_cat decides which
            // is visible when the parent opens.
            H_Seed_Chip_Parent?.SetActive(H_money_cat == eGameSubType.Normal);
            H_Seed_Gold_Parent?.SetActive(H_money_cat != eGameSubType.Normal);
        });
        Click(H_Name_Select_btn, () =>
        {
            H_Seed_Cat_Parent?.SetActive(false);
            H_Seed_Chip_Parent?.SetActive(true);
            H_Seed_Gold_Parent?.SetActive(true);
            H_Name_Parent?.SetActive(true);
        });
        Click(H_EXIT, () =>
        {
            Hide(H_Master, H_Seed_Cat_Parent, H_Name_Parent, H_seed_Money_Parent, H_Seed_Gold_Parent, H_Seed_Chip_Parent);
            // Restores the prompt, so the next opening does not show the amount picked before.
            Write(H_Seed_Money_select_btn, Localize_manager.Localize(379, "금액을 선택해 주세요."));
        });
        On(H_Create, CreateHoldem);
    }

    private void ChooseSeats(Node? button, int seats)
    {
        H_member = seats;
        MarkerTo(H_Checker, button);
    }

    /// <summary>
    /// Changes only the lists and the caption. H_money_cat, from which CreateHoldem takes the sub
    /// type, is not written here.
    /// </summary>
    private void ChooseMoneyList(Node? shown, Node? hidden, string caption)
    {
        Toggle(shown);
        hidden?.SetActive(false);
        H_Seed_Cat_Parent?.SetActive(false);
        Write(H_money_cat_btn, caption);
    }

    private void CreateHoldem()
    {
        if (Game is { } game)
        {
            // The seat count goes into two fields, which must stay equal.
            game.etc_roommake_info.m_nMaxMember = H_member;
            game.etc_roommake_info.Holdem_current_max_member = H_member;
        }

        var channel = My_channel(Seed, eGameType.TexasHoldem, H_money_cat);
        if (Lobby is { } lobby)
        {
            lobby.m_SelectTexasHoldemChannelID = channel;
            lobby.m_isHoldemCreateRoom = true;
            lobby.m_GoldRoom_List = false;
        }

        // Channel 0 means no channel was found for the seed. The handler ends without entry or
        // click sound, though the seat count and lobby fields above are already written.
        if (channel == 0)
        {
            return;
        }

        // Only these two sub types lead to an entry; any other just plays the click.
        if (H_money_cat is eGameSubType.Normal or eGameSubType.GoldGame)
        {
            // Cleared before entering, so a value left from an earlier secret room does not carry
            // over.
            Game?.is_holdem_secret_create = false;
            setting_holdem_buyin(unchecked((int)channel), H_money_cat, false);
        }

        PlayClick();
    }

    private void BindHoldemBadugi()
    {
        Click(HB_Five_btn, () => ChooseHolbaSeats(HB_Five_btn, true));
        Click(HB_Seven_btn, () => ChooseHolbaSeats(HB_Seven_btn, false));
        Click(HB_seed_btn, () => Toggle(HB_seed_parent));
        Click(HB_EXIT, () => Hide(HB_seed_parent, HB_Master));
        On(HB_Create, () =>
        {
            // The sub type is fixed to gold, both for this lookup and for the entry below.
            var channel = My_channel(Seed, eGameType.BadugiHoldem, eGameSubType.GoldGame);
            Game?.HB_Is_create = true;
            if (Lobby is { } lobby)
            {
                // The same channel id is stored in two lobby fields; changing one alone would
                // leave them disagreeing.
                lobby.Current_ID = channel;
                lobby.m_SelectTexasHoldemChannelID = channel;
            }

            // HB_Is_Five offers just two table sizes, 5 or 7 seats.
            Game?.etc_roommake_info.m_nMaxMember = HB_Is_Five ? 5 : 7;
            Head?.Room_Procedure(false, eGameType.BadugiHoldem, eGameSubType.GoldGame, unchecked((int)channel), CreateRoomId);
            PlayClick();
        });
    }

    private void ChooseHolbaSeats(Node? button, bool five)
    {
        HB_Is_Five = five;
        MarkerTo(HB_Checker, button);
    }

    private void BindBadugi()
    {
        Click(Badugi_Default_bet_btn, () => ChooseBetType(Badugi_Default_bet_btn, true));
        Click(Badugi_Morning_bet_btn, () => ChooseBetType(Badugi_Morning_bet_btn, false));
        Click(Badugi_seed_select_btn, () => ToggleOne(Badugi_Seed_Parent, Badugi_Name_Parent));
        Click(Badugi_Name_btn, () => ToggleOne(Badugi_Name_Parent, Badugi_Seed_Parent));
        Click(Badugi_EXIT, () => Hide(Badugi_Seed_Parent, Badugi_Name_Parent, Badugi_Master));
        On(Badugi_Create, () =>
        {
            var channel = My_channel(Seed, eGameType.LowBadugi, eGameSubType.Normal);
            if (Game is { } game)
            {
                game.etc_roommake_info.m_eRoomBetType = Badugi_Is_Default ? eRoomBetType.BadugiBase : eRoomBetType.BadugiMorning;
                // Join is cleared because the same settings object also serves joining, and a true
                // left from there would contradict NormalMake.
                game.etc_roommake_info.Join = false;
                game.EtcChannel = Net.Game.Tcp_Manager.ETCChannelState.NormalMake;
                game.etc_roommake_info.m_sRoomTitle = "";
            }

            // Leaves as a lobby request instead of Room_Procedure, so the settings above must
            // already be in place. The room id is whatever Game holds, or null without a Game.
            Lobby?.ReqChannelInfo(eGameType.LowBadugi, eGameSubType.Normal, channel, Game?.roomID);
            PlayClick();
        });
    }

    private void ChooseBetType(Node? button, bool basic)
    {
        Badugi_Is_Default = basic;
        MarkerTo(Badugi_Checker, button);
    }

    private void BindGoldBadugi()
    {
        // Each of the three buttons toggles its own list and closes the other two.
        Click(BG_Member_btn, () => ToggleOne(BG_Member_Parent, BG_Seed_Parent, BG_Name_Parent));
        Click(BG_Seed_btn, () => ToggleOne(BG_Seed_Parent, BG_Member_Parent, BG_Name_Parent));
        Click(BG_Name_btn, () => ToggleOne(BG_Name_Parent, BG_Member_Parent, BG_Seed_Parent));
        Click(BG_EXIT, () => Hide(BG_Member_Parent, BG_Seed_Parent, BG_Name_Parent, BG_Master));
        On(BG_Create, () =>
        {
            var channel = My_channel(Seed, eGameType.LowBadugi, S_type);
            // Only Join is written here; the member count is not set by this handler.
            Game?.etc_roommake_info.Join = false;
            Head?.Room_Procedure(false, eGameType.LowBadugi, eGameSubType.GoldGame, unchecked((int)channel), null);
            PlayClick();
        });
    }

    private void BindBattleHoola()
    {
        // Bound with On and without PlayClick, so the three controls of this panel make no click
        // sound from here.
        On(BH_seed_select_btn, () => BH_seed_parent?.SetActive(true));
        On(BH_create_btn, () =>
        {
            if (Js_default_bet == 0)
            {
                Toast(Localize_manager.Localize(1409, "설정을 확인 해주세요."), 300);
            }
        });
        On(BH_EXIT, () => Hide(BH_master, BH_seed_parent));
    }

    /// <summary>
    /// Accepts null entries, so panels with missing nodes can be passed without checks.
    /// </summary>
    private static void Hide(params Node?[] nodes)
    {
        foreach (var node in nodes)
        {
            node?.SetActive(false);
        }
    }

    /// <summary>
    /// Pressing again leaves the list open, whereas ToggleOne closes it on the second press.
    /// </summary>
    private static void ShowOne(Node? shown, Node? hidden)
    {
        shown?.SetActive(true);
        hidden?.SetActive(false);
    }

    private static void ToggleOne(Node? toggled, params Node?[] hidden)
    {
        Toggle(toggled);
        Hide(hidden);
    }

    /// <summary>Binds a control that plays the click after its action.</summary>
    private static void Click(Node? node, Action action) => On(node, () =>
    {
        // The action runs first, so if it throws, no click is played.
        action();
        PlayClick();
    });

    /// <summary>Binds a control whose action decides on its own sound.</summary>
    private static void On(Node? node, Action action)
    {
        // A missing node, or one without a Button, is skipped silently; the control then simply
        // does nothing.
        if (node?.GetBehaviour<Button>() is { } button)
        {
            button.OnClick.Set(action);
        }
    }
}
