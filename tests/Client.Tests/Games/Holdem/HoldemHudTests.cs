/*
 * Checks the hold'em table HUD through a HoldemTableRig, which supplies the HUD, the game, a
 * recorded sender and a stepped scene host. A test puts the HUD into a known state, calls one of
 * its methods or clicks a node, and then reads node activity, label text, sprite names and the
 * recorded calls. Animated results need frames to pass, so those tests step the host before
 * reading them. Tests often seed the opposite of the expected result first, so that a call which
 * does nothing fails.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Client.Net.Game;
using Client.Tests.Games.Holdem.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Holdem;

public sealed class HoldemHudTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// table, and Dispose tears it down before the next one.
    /// </summary>
    private readonly HoldemTableRig rig = new();

    public void Dispose() => rig.Dispose();

    private CCFUIGameHoldem Hud => rig.Hud;

    /// <summary>
    /// Converts seconds to frames at sixty per second, rounding up so that a part of a frame still
    /// counts: 0.25 seconds becomes 15 steps.
    /// </summary>
    private void Run(float seconds) => rig.Scene.Host.Step((int)MathF.Ceiling(seconds * 60f));

    /// <summary>
    /// The second press comes 6 frames into the slide. Had it reversed the movement, the menu would
    /// not stand at -575 after 21 frames. Closing is pinned from both sides: the menu is still
    /// active 12 frames after the press and inactive after 21, so it is hidden only when its slide
    /// back is over.
    /// </summary>
    [Fact]
    public void The_menu_slides_out_and_back_with_its_caption_and_a_press_while_it_slides_does_nothing()
    {
        var menu = Hud.objRootMenu!;
        var caption = Hud.tfRoomInfoButtonText!;

        Hud.OnClickMenu();
        Assert.True(menu.ActiveSelf);
        Run(0.1f);
        Hud.OnClickMenu();
        Run(0.25f);
        Assert.Equal((-575f, -22f), (menu.Transform.LocalPosition.X, caption.Transform.LocalPosition.X));
        Assert.True(menu.ActiveSelf);

        Hud.OnClickMenu();
        Run(0.2f);
        Assert.True(menu.ActiveSelf);
        Run(0.15f);
        Assert.Equal((-372f, 26.5f), (menu.Transform.LocalPosition.X, caption.Transform.LocalPosition.X));
        Assert.False(menu.ActiveSelf);
    }

    [Fact]
    public void Closing_the_menu_at_once_puts_it_and_its_caption_back()
    {
        Hud.OnClickMenu();
        Run(0.1f);

        // Called while the opening slide is still running, so the close has to override that
        // movement. The caption rests at x 26 here, not at the 26.5 where the animated close
        // leaves it, so the two ways of closing have separate end values.
        Hud.CloseMenuPopup();
        Run(0.3f);

        Assert.False(Hud.objRootMenu!.ActiveSelf);
        Assert.Equal(new Vector3(-372f, -360f, 0f), Hud.objRootMenu.Transform.LocalPosition);
        Assert.Equal(new Vector3(26f, -1f, 0f), Hud.tfRoomInfoButtonText!.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_room_number_shows_and_a_private_room_its_password_notice_and_the_typed_password_is_forgotten(bool secret)
    {
        rig.Link.is_holdem_secret_create = secret;
        // Set in both cases, because the typed password must be dropped whether or not the room is
        // private.
        rig.Link.holdem_one_password = "4321";

        Hud.setRoomNum("12");

        Assert.Equal("NO. 12", Hud.roomNum!.Text);
        Assert.Equal("12", Hud.room_id);
        Assert.Equal(secret, Hud.Pw_checker!.ActiveSelf);
        if (secret)
        {
            Assert.Equal("비밀번호\r\n12", Hud.pw_label!.Text);
        }

        Assert.Equal(string.Empty, rig.Link.holdem_one_password);
    }

    /// <summary>
    /// The text is written for a count of zero too, although the counter is then hidden. There are
    /// three frames and count n lights index n - 1, so 3 lights the last one, while 4 shows the
    /// counter with no frame lit.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { false, false, false })]
    [InlineData(1, true, new[] { true, false, false })]
    [InlineData(3, true, new[] { false, false, true })]
    [InlineData(4, true, new[] { false, false, false })]
    public void The_hand_counter_shows_from_one_and_lights_the_frame_of_its_count(int hands, bool shown, bool[] frames)
    {
        // Lights the second frame beforehand, so the next call must also put out the frame of the
        // previous count.
        Hud.ActiveHandNumber(2);

        Hud.ActiveHandNumber(hands);

        Assert.Equal(shown, Hud.objhandIndexNum!.ActiveSelf);
        Assert.Equal(hands.ToString(System.Globalization.CultureInfo.InvariantCulture), Hud.labelHandIndexNum!.Text);
        Assert.Equal(frames, Hud.Remind_hand_frame.Select(f => f!.ActiveSelf));
    }

    [Theory]
    [InlineData(2, "잠시후 게임이 시작됩니다.")]
    [InlineData(6, "다른 플레이어를 기다리고 있습니다.")]
    public void The_wait_notice_of_a_two_seat_room_says_the_game_starts_soon(int seats, string text)
    {
        rig.Game.m_iMaxMember = seats;
        // The wait and invalidity notices exclude each other. This one is opened first so that
        // showing the wait notice has to close it, and the last lines check the reverse direction.
        Hud.objRoomPopupInvalidity!.SetActive(true);

        Hud.ActiveRoomPopupWait(true);

        Assert.True(Hud.objRoomPopupWait!.ActiveSelf);
        Assert.False(Hud.objRoomPopupInvalidity.ActiveSelf);
        Assert.Equal(text, Hud.objRoomPopupWait.GetBehaviourInDescendants<Platform.UI.Labels.Label>(true)!.Text);

        Hud.ActiveRoomPopupInvalidity(true);
        Assert.False(Hud.objRoomPopupWait.ActiveSelf);
        Assert.True(Hud.objRoomPopupInvalidity.ActiveSelf);
    }

    [Fact]
    public void The_level_up_notice_names_the_level_reached()
    {
        Hud.ActiveLevelUpPopup(true, 15);

        Assert.True(Hud.objLevelUpPopup!.ActiveSelf);
        Assert.Equal("축하합니다! 15레벨 달성!", Hud.labelLevelUpText!.Text);

        Hud.ActiveLevelUpPopup(false, 0);
        Assert.False(Hud.objLevelUpPopup.ActiveSelf);
    }

    /// <summary>
    /// With nothing stored the background is the one for colour 0, while the unknown value 7 gives
    /// the one for colour 1. The two fallbacks therefore differ.
    /// </summary>
    [Theory]
    [InlineData(null, "Ingame_bg_5")]
    [InlineData(0, "Ingame_bg_5")]
    [InlineData(1, "Ingame_bg")]
    [InlineData(2, "Ingame_bg_2")]
    [InlineData(3, "Ingame_bg_4")]
    [InlineData(7, "Ingame_bg")]
    public void The_background_follows_the_stored_table_colour(int? stored, string sprite)
    {
        if (stored is { } colour)
        {
            rig.Scene.State.Prefs.SetInt("table_color", colour);
        }

        // The rig's HUD existed before the colour was stored, so a second one is built afterwards
        // and picks its background from the stored value.
        var hud = rig.World.Add(HoldemHudTemplate.Build(new CCFUIGameHoldem())).GetBehaviour<CCFUIGameHoldem>()!;

        Assert.Equal(sprite, hud.table_bg!.SpriteName);
    }

    /// <summary>
    /// The first card feeds the left button and the left half of the "both" button, the second card
    /// the right ones. The last number sent tells the choice: 0 for left, 1 for right, 2 for both.
    /// </summary>
    [Fact]
    public void The_show_card_buttons_name_my_cards_and_send_which_to_show()
    {
        Hud.set_open_card_info([new CCard(eCardRank.HighAce, eCardSuits.Heart), new CCard(eCardRank.Ten, eCardSuits.Club)]);
        Hud.on_show_card(true);
        rig.Scene.Host.Step();

        Assert.Equal(("icon_trumpMin2", "A"), (Hud.show_left_img!.SpriteName, Hud.show_left_text!.Text));
        Assert.Equal(("icon_trumpMin2", "A"), (Hud.show_both_L_img!.SpriteName, Hud.show_both_L_text!.Text));
        Assert.Equal(("icon_trumpMin1", "T"), (Hud.show_right_img!.SpriteName, Hud.show_right_text!.Text));
        Assert.Equal(("icon_trumpMin1", "T"), (Hud.show_both_R_img!.SpriteName, Hud.show_both_R_text!.Text));

        foreach (var button in new[] { Hud.show_left_card!, Hud.show_right_card!, Hud.show_both_card! })
        {
            // Each click hides the common parent of the buttons, so it must be shown again before
            // the next button can be clicked.
            Hud.on_show_card(true);
            rig.Scene.Host.Step();
            rig.Scene.Host.ClickNode(button.Node.Path);
            Assert.False(Hud.show_cards_parent!.ActiveSelf);
        }

        Assert.Equal(["81:25 0", "81:25 1", "81:25 2"], rig.Senders.Sent);
    }

    /// <summary>Suit or rank, and the sprite or text the show-card buttons take for it.</summary>
    [Theory]
    [InlineData(eCardSuits.Spade, "icon_trumpMin4")]
    [InlineData(eCardSuits.Diamon, "icon_trumpMin3")]
    [InlineData(eCardSuits.Heart, "icon_trumpMin2")]
    [InlineData(eCardSuits.Club, "icon_trumpMin1")]
    [InlineData((eCardSuits)0, "")]
    public void Each_suit_has_its_small_sprite(eCardSuits suit, string sprite) => Assert.Equal(sprite, CCFUIGameHoldem.get_open_card_sprite(suit));

    /// <summary>
    /// Ten becomes "T", which keeps each label to a single character, and NONE gives an empty text
    /// instead of failing.
    /// </summary>
    [Theory]
    [InlineData(eCardRank.Ace, "A")]
    [InlineData(eCardRank.Two, "2")]
    [InlineData(eCardRank.Nine, "9")]
    [InlineData(eCardRank.Ten, "T")]
    [InlineData(eCardRank.Jack, "J")]
    [InlineData(eCardRank.Queen, "Q")]
    [InlineData(eCardRank.King, "K")]
    [InlineData(eCardRank.NONE, "")]
    public void Each_rank_has_its_letter(eCardRank rank, string text) => Assert.Equal(text, CCFUIGameHoldem.get_open_card_rank_parse(rank));

    [Theory]
    [InlineData(false, "3:2 texas 1003")]
    [InlineData(true, "3:2 omaha 1003")]
    public void An_emoticon_goes_through_the_sender_of_the_game_and_closes_the_popup(bool omaha, string sent)
    {
        // The game flag alone decides which sender is used: the same emoticon goes out with the
        // same numbers, through "omaha" when it is set and through "texas" otherwise.
        rig.Game.IsOmaha = omaha;
        Hud.ShowEmoticonPopup();
        rig.Scene.Host.Step();

        rig.Scene.Host.ClickNode(Hud.obj_INFO_EmoticonPopup!.FindChild("emoticon_happy")!.Path);

        Assert.Equal([sent], rig.Senders.Sent);
        Assert.False(Hud.obj_INFO_EmoticonPopup.ActiveSelf);
    }

    /// <summary>
    /// The look of the button and its Enabled flag are separate states. Enabling it does not undo
    /// Off, so the first press is ignored and Enabled stays true. After On the press is accepted,
    /// which shows in both the change and the exit button being disabled, so neither can be pressed
    /// again meanwhile.
    /// </summary>
    [Fact]
    public void The_change_room_button_asks_nothing_while_it_looks_off()
    {
        Hud.objButtonChangeRoom!.Off();
        Hud.ActiveButtonChangeRoom(true);

        Hud.OnClickChangeRoom();

        Assert.True(Hud.buttonChangeRoom!.Enabled);
        Hud.objButtonChangeRoom.On();
        Hud.ActiveButtonExitRoom(true);
        Hud.OnClickChangeRoom();
        Assert.False(Hud.buttonChangeRoom.Enabled);
        Assert.False(Hud.buttonExitRoom!.Enabled);
    }

    [Fact]
    public void A_room_change_closes_the_room_created_window_at_once_and_resets_the_dealer_mark()
    {
        var notify = new RecordingNotify { isOpen = true };
        Hud.createRoomNotify = notify;
        Hud.spriteDealerMark!.Alpha = 1f;
        Hud.dealerMarkTf!.Transform.LocalPosition = new Vector3(30f, 40f, 0f);
        Hud.objCardOpen3D!.SetActive(true);

        Hud.ResetUI_ChangeRoom();

        Assert.Equal(["hide instant"], notify.Calls);
        Assert.Equal(0f, Hud.spriteDealerMark.Alpha);
        Assert.Equal(Vector3.Zero, Hud.dealerMarkTf.Transform.LocalPosition);
        Assert.False(Hud.objCardOpen3D.ActiveSelf);
        Assert.False(Hud.objRootMenu!.ActiveSelf);

        // With the window already closed, a second reset must not call Hide again, so the list
        // still holds just the first call.
        notify.isOpen = false;
        Hud.ResetUI_ChangeRoom();
        Assert.Single(notify.Calls);
    }

    /// <summary>
    /// The fields are filled with leftovers of a finished hand first, since a fresh HUD could pass
    /// these checks without ResetWait doing its work.
    /// </summary>
    [Fact]
    public void Between_hands_the_pot_showdown_counter_and_level_up_are_cleared()
    {
        Hud.labelPotMoney!.Text = "5만";
        Hud.objPotMoneyChip!.SetActive(true);
        Hud.effectShowDown!.SetActive(true);
        Hud.ActiveHandNumber(2);
        Hud.objLevelUpPopup!.SetActive(true);

        Hud.ResetWait();

        Assert.Equal("0", Hud.labelPotMoney.Text);
        Assert.False(Hud.objPotMoneyChip.ActiveSelf);
        Assert.False(Hud.effectShowDown.ActiveSelf);
        Assert.False(Hud.objhandIndexNum!.ActiveSelf);
        Assert.False(Hud.objLevelUpPopup.ActiveSelf);
    }

    /// <summary>
    /// ReserveWithdrawEvent puts notices into list_reservewithdraw, and ReserveWithdrawAction works
    /// through them and empties it. A notice whose m_UserSeq equals that of Tcp_Manager.userData is
    /// my own: it also updates the message, the safe gold in the lobby, my stored money and the
    /// withdrawal panel. For other players only the money at their seat changes.
    /// </summary>
    [Fact]
    public void Queued_withdrawals_tell_me_how_mine_went_and_show_every_seated_players_money()
    {
        var seats = rig.MakeSeats(6);
        Tcp_Manager.userData.m_UserSeq = 900;
        var lobby = rig.World.CreateRoot("LobbyTcpManager").AddBehaviour<LobbyTcpManager>();
        rig.Game.SetUser(900, 1_000, seats[2]);
        rig.Game.SetUser(901, 2_000, seats[3]);
        // The money is replaced by m_GameMoney, not added to: this player sat down with 2,000 and
        // ends with 7,000.
        Hud.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = 901, m_GameMoney = 7_000 });
        // Nobody with this number is seated. The notice must be passed over without stopping the
        // queue, as my own comes after it.
        Hud.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = 777, m_GameMoney = 1 });
        Hud.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = 900, m_Withdraw = 50_000, m_GameMoney = 51_000, m_SafeGold = 150_000 });

        Hud.ReserveWithdrawAction();

        Assert.Equal("금고에서 출금이 완료되었습니다.", Hud.Label_ReserveWithdraw!.Text);
        Assert.True(Hud.Label_ReserveWithdraw.Node.ActiveSelf);
        Assert.Equal(150_000, lobby.userInfo.m_SafeGold);
        Assert.Equal(51_000, Tcp_Manager.userData.m_GameMoney);
        Assert.Equal(["set 0 False"], rig.Withdrawals.Calls);
        Assert.Equal((51_000L, 7_000L), (rig.Game.GetUserData(900)!.userInfo.Money, rig.Game.GetUserData(901)!.userInfo.Money));
        Assert.Equal(Util.GetLimitNumber("7000"), seats[3].labelUserMoney!.Text);
        Assert.Equal(Util.GetLimitNumber("51000"), seats[2].labelUserMoney!.Text);
        Assert.Empty(Hud.list_reservewithdraw);

        // A withdrawn amount of zero means the request failed. Only the message changes then, and
        // the panel gets no further call.
        Hud.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = 900, m_Withdraw = 0, m_GameMoney = 51_000 });
        Hud.ReserveWithdrawAction();
        Assert.Equal("출금이 실패했습니다.", Hud.Label_ReserveWithdraw.Text);
        Assert.Single(rig.Withdrawals.Calls);
    }

    /// <summary>The hand won with (none: everyone else folded): the name shown, popup (the big-win sequence shows it for a four of a kind), great-hand effect and jackpot effect after the call.</summary>
    [Theory]
    [InlineData(null, "기 권 승", true, true, false)]
    [InlineData(eTexasHoldemMadeList.OnePair, null, true, true, false)]
    [InlineData(eTexasHoldemMadeList.FourCard, null, true, false, true)]
    public void The_win_popup_names_the_hand_and_a_four_of_a_kind_keeps_the_jackpot_effect(eTexasHoldemMadeList? made, string? name, bool popupShown, bool greatShown, bool jackpotShown)
    {
        var cards = new List<CCard> { new(eCardRank.Ace, eCardSuits.Spade), new(eCardRank.Ace, eCardSuits.Heart) };
        // A win without a hand, because the others folded, is passed as null info, and the popup
        // then shows a fixed title in place of a hand name.
        var info = made is { } hand ? new CTexasHoldemMadeInfo { m_eMade = hand, m_MadeCardList = cards } : null;

        Hud.ShowWinInfoPopup(true, info, 125_000, false, 0, 0);

        // The name is null only in rows that have a hand, so made has a value whenever the right
        // side is evaluated.
        Assert.Equal(name ?? CCFUtil.GetMadeName((int)made!.Value, cards, true), Hud.labelWinCardMade!.Text);
        Assert.Equal(Util.GetLimitNumber("125000", CCFUIGameHoldem.MoneyUnit), Hud.labelChangeWinMoney!.Text);
        Assert.Equal((popupShown, greatShown, jackpotShown), (Hud.winInfoPopup!.ActiveSelf, Hud.objGreatEffect!.ActiveSelf, Hud.goldJackpotEffectTh!.ActiveSelf));

        // Closing needs no hand or money, and it must also switch off the jackpot effect that a
        // four of a kind leaves running.
        Hud.ShowWinInfoPopup(false, null, 0, false, 0, 0);
        Assert.False(Hud.isActiveWinInfoPopup);
        Assert.False(Hud.goldJackpotEffectTh.ActiveSelf);
    }

    [Fact]
    public void The_withdrawal_button_opens_the_panel_stepping_by_the_minimum_bet()
    {
        // The amount differs from the panel's other inputs, so the recorded "open 2000" can only
        // come from the minimum bet of the room.
        rig.Game.MinBetMoney = 2_000;
        Hud.btn_ReserveWithdraw!.Node.SetActive(true);
        rig.Scene.Host.Step();

        rig.Scene.Host.ClickNode(Hud.btn_ReserveWithdraw.Node.Path);

        Assert.Equal(["open 2000"], rig.Withdrawals.Calls);
    }

    /// <summary>
    /// Stands in for the room-created window and notes how it was hidden. The completed callback is
    /// not invoked, so nothing that waits for it runs in these tests.
    /// </summary>
    private sealed class RecordingNotify : Client.Services.ICreateRoomNotify
    {
        public bool isOpen { get; set; }

        public List<string> Calls { get; } = [];

        public void Hide(Action? completed, bool isInstant) => Calls.Add(isInstant ? "hide instant" : "hide");
    }
}
