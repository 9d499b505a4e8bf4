/*
 * Presses the bet buttons as the player would and checks what the table records, shows and sends.
 * The constructor draws every seat and gives the player at seat 2 his money, bets and button
 * amounts; a test then changes what it needs, calls a button method by name or directly, and moves
 * time on with Pass. Answers picks the betting replies out of what the rig has sent. Later tests
 * cover the turns the table answers by itself after a second, and the order in which round notices
 * and a betting request are applied.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// The player's presses at seat 2 of drawn panels, in the second betting round: 100,000 in hand, 1,000 in the game,
/// a cap of 1,000,000, and the amounts base 1,000, call 2,000, ddadang 4,000, quarter 8,000, half 16,000, max 99,000.
/// </summary>
public sealed class BetPressTests : IDisposable
{
    /// <summary>
    /// Seat 2 has seats on both sides, which lets the boss tests walk down to seat 0 and on round
    /// to the last seat.
    /// </summary>
    private const int Me = 2;

    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public BetPressTests()
    {
        table = rig.Start();
        rig.Seat(-1);
        for (int seat = 0; seat < badugi_manager.SeatCount; seat++)
        {
            // The other seats get the sequence numbers 100, 101, 103 and 104, so the 101 in the
            // round notices further down is the player at seat 1.
            rig.SeatDrawn(seat, seat == Me ? BadugiTableRig.PlayerSeq : 100 + seat);
        }

        // Seat(-1) leaves the player without a place, so his seat is named here and marked as his
        // own on the next line. The presses need both: one test clears the index, another the
        // mark.
        table.Me_Index = Me;
        table.User[Me].Me = true;
        table.User[Me].User_Money = 100_000;
        table.MAX_MONEY = [1_000_000, 1_000_000];
        table.RoundState = eRoundState.SecondBetting;
        Mine.total_Betting_moeny = 1_000;
        Mine.Button_money = [1_000, 2_000, 4_000, 8_000, 16_000, 99_000, 99_000];
        table.ui_Bottom_Change(true, false, false);
        rig.Pass(0.2f);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Read afresh from the seat at each use, so a test sees the current room data even if the
    /// table has put another object there.
    /// </summary>
    private badugi_manager.CB_GameRoomManager Mine => table.User[Me].Room_User_Data!;

    /// <summary>
    /// The skip is the number of messages sent before a press, of whatever kind; what follows it is
    /// then narrowed down to betting replies.
    /// </summary>
    private List<PROTOCOL_C2LB_BETTING_RESP> Answers(int skip = 0) => [.. rig.SentAfter(skip).OfType<PROTOCOL_C2LB_BETTING_RESP>()];

    /// <summary>
    /// The stakes are the seat's button amounts, except all-in, which is the whole 100,000 in hand
    /// and not the 99,000 of the last button. A row holds a method name, which Press turns into a
    /// call.
    /// </summary>
    public static TheoryData<string, eBetting, long> Presses => new()
    {
        { nameof(badugi_manager.Button_Betting_Bbing), eBetting.Bbing, 1_000 },
        { nameof(badugi_manager.Button_Betting_Call), eBetting.Call, 2_000 },
        { nameof(badugi_manager.Button_Betting_Ddadang), eBetting.Ddadang, 4_000 },
        { nameof(badugi_manager.Button_Betting_Quarter), eBetting.Quarter, 8_000 },
        { nameof(badugi_manager.Button_Betting_Half), eBetting.Harf, 16_000 },
        { nameof(badugi_manager.Button_Betting_Max), eBetting.Max, 99_000 },
        { nameof(badugi_manager.Button_Betting_Allin), eBetting.AllIn, 100_000 },
    };

    /// <summary>A stake's press shows its mark and sends its chips flying; the answer, the kind alone, leaves with them.</summary>
    [Theory]
    [MemberData(nameof(Presses))]
    public void A_stake_is_recorded_marked_and_answered_with_its_kind_once_its_chips_fly(string press, eBetting kind, long stake)
    {
        int before = rig.SentAfter(0).Count;
        Press(press);
        // The answer is not looked for until a tenth of a second has passed, because with a stake
        // it leaves together with the flying chips.
        rig.Pass(0.1f);

        Assert.Equal(stake, Mine.Betting_money);
        Assert.Equal(kind, table.User_UI[Me].GameBetting);
        Assert.True(table.User_UI[Me].Select_Betting);
        Assert.NotNull(table.Chip_Area_UI!.FindChild(badugi_manager.MovingChips));
        var answer = Assert.Single(Answers(before));
        Assert.Equal((BadugiTableRig.PlayerSeq, kind), (answer.m_UserSeq, answer.m_eBetting));
        // One press uses up the turn: the buttons go grey and the held betting request is cleared.
        Assert.All(table.Betting_UI, button => Assert.False(button!.FindChild("on")!.ActiveSelf));
        Assert.Null(table.Betting_syn_packet);
    }

    /// <summary>Stake kinds, what the player holds and has in, and what is recorded: cut to the cap, or his money and the rest as side money.</summary>
    [Theory]
    [InlineData(eBetting.Max, 100_000, 950_000, 50_000, 0)]
    [InlineData(eBetting.Call, 1_500, 1_000, 1_500, 500)]
    public void A_stake_past_the_cap_is_cut_to_it_and_one_past_his_money_leaves_the_rest_as_side_money(eBetting kind, long money, long total, long stake, long side)
    {
        table.User[Me].User_Money = money;
        Mine.total_Betting_moeny = total;
        Press(kind == eBetting.Max ? nameof(badugi_manager.Button_Betting_Max) : nameof(badugi_manager.Button_Betting_Call));

        // With 950,000 in, a max of 99,000 would pass the cap of 1,000,000, so 50,000 is recorded.
        // With 1,500 in hand, a call of 2,000 records the 1,500 and leaves 500 as side money.
        Assert.Equal((stake, side), (Mine.Betting_money, Mine.Side_money));
        // A press records the stake but does not take it from the money in hand.
        Assert.Equal(money, table.User[Me].User_Money);
    }

    [Theory]
    [InlineData(nameof(badugi_manager.Button_Betting_Check), eBetting.Check)]
    [InlineData(nameof(badugi_manager.Button_Betting_Die), eBetting.Die)]
    [InlineData(nameof(badugi_manager.Button_Betting_Call), eBetting.Call)]
    public void A_press_of_no_stake_answers_at_once_without_chips(string press, eBetting kind)
    {
        // Index 1 is the amount to call. At zero, a call puts nothing in and so belongs with check
        // and die, which send no chips.
        Mine.Button_money[1] = 0;
        int before = rig.SentAfter(0).Count;
        Press(press);
        // No time is passed here, just a wait for the send queue, so an answer held back by a
        // timer would be missed and fail the test.
        rig.WaitForSendQueueToDrain();

        Assert.Equal(kind, Assert.Single(Answers(before)).m_eBetting);
        Assert.Null(table.Chip_Area_UI!.FindChild(badugi_manager.MovingChips));
        // A die puts the player out of the game at the press itself, with no reply from the server
        // in this test.
        Assert.Equal(kind != eBetting.Die, Mine.User_Live_State);
    }

    [Theory]
    [InlineData(nameof(badugi_manager.Button_Betting_Check))]
    [InlineData(nameof(badugi_manager.Button_Betting_Die))]
    public void A_check_or_die_answers_only_from_a_seat_of_his_own(string press)
    {
        // Me_Index still points to the seat; its own mark alone is taken away, and that is enough
        // to stop the answer.
        table.User[Me].Me = false;
        Press(press);
        rig.Pass(0.3f);

        Assert.Empty(Answers());
    }

    [Fact]
    public void Two_presses_within_a_tenth_of_a_second_send_one_answer_and_a_later_one_its_own()
    {
        table.Button_Betting_Check();
        table.Button_Betting_Check();
        // The third press comes 0.05 s after the first two, still within the tenth of a second,
        // and is dropped like the second. The press after a further 0.2 s counts again.
        rig.Pass(0.05f);
        table.Button_Betting_Check();
        rig.Pass(0.2f);
        Assert.Single(Answers());

        table.Button_Betting_Check();
        rig.Pass(0.1f);
        Assert.Equal(2, Answers().Count);
    }

    /// <summary>The boss's seat and the seats still in the game; who holds the mark after his die.</summary>
    [Theory]
    [InlineData(new[] { 0, 1, 3, 4 }, 1)]
    [InlineData(new[] { 0, 3, 4 }, 0)]
    [InlineData(new[] { 3 }, 3)]
    [InlineData(new int[0], Me)]
    public void A_boss_who_dies_passes_the_mark_back_to_the_nearest_seat_in_the_game_before_his_own(int[] inGame, int heir)
    {
        // The search goes down from seat 2 and wraps round: 1, 0, 4, 3. With 0, 3 and 4 in the
        // game it stops at 0; with 3 alone it goes the whole way round; with nobody else the mark
        // stays with him.
        for (int seat = 0; seat < badugi_manager.SeatCount; seat++)
        {
            table.User[seat].InGame = seat == Me || inGame.Contains(seat);
            table.User[seat].Boss = seat == Me;
        }

        // His icon is lit before the die, so that its going off can be seen.
        table.ui_Boss_Icon(Me);
        table.Button_Betting_Die();

        Assert.True(table.User[heir].Boss);
        Assert.Equal(heir == Me, BossIcon(Me));
        Assert.True(BossIcon(heir));
        // The heir's flag is added while the player's own stays set, so two seats carry it
        // although one icon is lit. When he is his own heir there is one.
        Assert.Equal(heir == Me ? 1 : 2, table.User.Count(seat => seat.Boss));
    }

    [Fact]
    public void A_press_cancels_the_turns_end_so_his_frame_stays_until_the_server_moves_the_turn()
    {
        Client.Net.Game.Tcp_Manager.m_ServerTime = 0;
        table.m_Betting_Turn = Me;
        table.ChipTime_DateTime(Client.Framework.Util.GetNowTime() + 5);
        table.ui_Turn_Frame(Me, true);
        table.Button_Betting_Check();
        rig.Pass(4f);

        // The frame and the progress bar part ways here: the press hides the bar and leaves the
        // frame lit, and no notice comes in this test to move the turn.
        Assert.True(table.User_UI[Me].player_info!.FindChild(badugi_manager.TurnFrame)!.ActiveSelf);
        Assert.False(table.User_UI[Me].Turn_progress!.ActiveSelf);
    }

    [Fact]
    public void A_watcher_presses_nothing()
    {
        table.Me_Index = -1;
        // The rows hold the staking buttons, so check is added to bring in a press without a
        // stake.
        foreach (var press in Presses.Select(row => (string)row[0]).Append(nameof(badugi_manager.Button_Betting_Check)))
        {
            Press(press);
            // The pause is longer than the tenth of a second in which a repeated press is dropped,
            // so each press is refused for want of a seat and not for coming too soon.
            rig.Pass(0.2f);
        }

        Assert.Empty(Answers());
        Assert.Equal(0, Mine.Betting_money);
    }

    /// <summary>Who can bet no more in an ordinary room: the reason shown, and a second later the table answers for him.</summary>
    [Theory]
    [InlineData(false, 0, 1_000, "올인으로 더이상 베팅 불가", eBetting.Call)]
    [InlineData(true, 0, 1_000, "올인으로 더이상 베팅 불가", eBetting.Check)]
    [InlineData(false, 50_000, 1_000_000, "최대 베팅 초과하여 베팅 불가", eBetting.Call)]
    public void The_table_bets_a_second_later_for_a_player_who_can_bet_no_more(bool boss, long money, long total, string reason, eBetting answer)
    {
        // Being boss decides which answer the table gives: check for him, call for the others. The
        // reason shown depends on the money: none left reads as all in, while 50,000 in hand with
        // 1,000,000 already in reads as past the cap.
        table.User[Me].Boss = boss;
        table.User[Me].User_Money = money;
        Mine.Allin = money == 0;
        Mine.total_Betting_moeny = total;
        var panel = table.obj_Betting_Ui!.FindChild(badugi_manager.AutoBetting)!;

        table.Betting_Button_Check(onlyCall: false);

        Assert.True(panel.ActiveSelf);
        Assert.Equal(reason, panel.GetChild(1).GetBehaviour<Label>()!.Text);
        // The amount to call is set to zero, so the automatic call puts no stake in for a player
        // who has none to give.
        Assert.Equal(0, Mine.Button_money[1]);
        // The checks at 0.9 s and 1.1 s stand on either side of the one-second delay.
        rig.Pass(0.9f);
        Assert.Empty(Answers());
        rig.Pass(0.2f);
        Assert.Equal(answer, Assert.Single(Answers()).m_eBetting);

        // His next turn of the game is answered for him again.
        table.User_UI[Me].GameBetting = eBetting.NONE;
        // His last act was cleared just above, as for a new turn, and the pause keeps the next
        // check clear of the answer just sent.
        rig.Pass(0.2f);
        table.Betting_Button_Check(onlyCall: false);
        rig.Pass(1.2f);
        Assert.Equal(2, Answers().Count);
    }

    [Theory]
    [InlineData(eGameSubType.Friend, false)]
    [InlineData(eGameSubType.FriendGold, false)]
    [InlineData(eGameSubType.Normal, true)]
    [InlineData(eGameSubType.GoldGame, false)]
    public void Rooms_that_do_not_bet_by_themselves_leave_an_all_in_player_his_buttons(eGameSubType room, bool oneToOne)
    {
        // The room type, the two friend flags, the one-to-one flag and the channel's type are
        // separate settings, so all of them are brought into line with the row. Any one left over
        // could make the room look like another kind.
        table.Baduki_RoomType = room;
        table.Friend_chip = room == eGameSubType.Friend;
        table.m_FriendGold = room == eGameSubType.FriendGold;
        rig.Link.LobbyLink.m_b1vs1 = oneToOne;
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = room, m_iChannelID = 1 };
        table.User[Me].User_Money = 0;
        Mine.Allin = true;

        table.Betting_Button_Check(onlyCall: false);
        rig.Pass(2f);

        Assert.False(table.obj_Betting_Ui!.FindChild(badugi_manager.AutoBetting)!.ActiveSelf);
        Assert.Empty(Answers());
        // Call stays lit, so the player can answer for himself although he has no money.
        Assert.True(table.Betting_UI[badugi_manager.CallSlot]!.FindChild("on")!.ActiveSelf);
    }

    /// <summary>The exchange's last notice and the next round's opening come with his betting request behind them: the notices apply first, so the request finds its round.</summary>
    [Fact]
    public void A_betting_request_right_behind_the_notices_that_open_its_round_keeps_its_panel()
    {
        table.m_Complete_JoinRoom_Raw = true;
        table.RoundState = eRoundState.ThirdExchangeCard;
        // An all-in player makes the result visible: the automatic betting panel opens when the
        // request is handled in a betting round, and that is what the last line looks for.
        table.User[Me].User_Money = 0;
        Mine.Allin = true;
        // The three messages are handed over in one go. If the request were applied before the
        // notices, it would meet the exchange round and not the fourth betting.
        rig.Handle(
            new PROTOCOL_LB2C_ROOM_STATE_NTF { m_eRoundState = eRoundState.ThirdExchangeCard, m_TurnUserSeq = 101, m_CardExchangeData = new CLowBadugiCardExchangeData { m_iExchangeCardCount = 1 }, m_StartBetMoneyList = [] },
            new PROTOCOL_LB2C_ROOM_STATE_NTF { m_eRoundState = eRoundState.FourthBetting, m_TurnUserSeq = BadugiTableRig.PlayerSeq, m_StartBetMoneyList = [] },
            new PROTOCOL_LB2C_BETTING_REQ { m_CallMoney = 2_000, m_RaiseMoney = 2_000 });

        Assert.Equal(eRoundState.FourthBetting, table.RoundState);
        Assert.True(table.obj_Betting_Ui!.FindChild(badugi_manager.AutoBetting)!.ActiveSelf);
    }

    [Fact]
    public void Notices_held_for_the_loading_room_go_before_one_that_comes_once_it_has_loaded()
    {
        // While this flag is false the notice that follows is held back. It is set again before
        // the second notice arrives, so one is waiting when the other comes.
        table.m_Complete_JoinRoom_Raw = false;
        rig.Handle(new PROTOCOL_LB2C_ROOM_STATE_NTF { m_eRoundState = eRoundState.ThirdBetting, m_TurnUserSeq = 101, m_StartBetMoneyList = [] });
        table.m_Complete_JoinRoom_Raw = true;
        rig.Handle(new PROTOCOL_LB2C_ROOM_STATE_NTF { m_eRoundState = eRoundState.ThirdExchangeCard, m_TurnUserSeq = 101, m_StartBetMoneyList = [] });
        rig.Pass(0.1f);

        // The older notice says ThirdBetting and the newer ThirdExchangeCard. Ending on the newer
        // shows that the held one went first; the other way round, the table would have been left
        // in ThirdBetting.
        Assert.Equal(eRoundState.ThirdExchangeCard, table.RoundState);
    }

    private bool BossIcon(int seat) => table.User_UI[seat].player_info!.FindChild("boss_icon")!.ActiveSelf;

    /// <summary>
    /// GetMethod finds public methods, and the null argument list fits those without parameters. A
    /// name that matches nothing ends the test with an exception and does not pass for a press
    /// without effect.
    /// </summary>
    private void Press(string name) => typeof(badugi_manager).GetMethod(name)!.Invoke(table, null);
}
