/*
 * Feeds room-state notices to a seated Seven Poker table and checks the fields and nodes they
 * change. Most tests first handle a Join, which draws the room and fills the seats, then set
 * whatever table fields the case needs, and only then handle a State notice. Notices are built by
 * the shared SevenPokerHand scenario helpers, with times based on the static server clock. The
 * last tests start the table's routines directly and let the rig's clock run them.
 */
using Client.Games.SevenPoker;
using Client.Net.Game;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;
using S = Common.Util.eSevenPokerRoundState;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The room-state notices applied to a seated table: waiting for the drawn room, bets, folds, marks, phase time and start bets.</summary>
public sealed class RoomStateTests : IDisposable
{
    /// <summary>
    /// Listed by table slot, so SeqAt can index it directly: the player is at 2 and the opponent at
    /// 3.
    /// </summary>
    private static readonly SeatSpec[] FiveSeats =
    [
        new(3000, 2, "왼쪽위"), new(3001, 3, "왼쪽아래"), Player, Opponent, new(3004, 1, "오른쪽위"),
    ];

    private readonly SevenPokerTableRig rig = new();
    private readonly PokerManager table;

    public RoomStateTests() => table = rig.SeatAtTable();

    public void Dispose() => rig.Dispose();

    private static int Now => Tcp_Manager.m_ServerTime;

    private static long SeqAt(int slot) => FiveSeats[slot].UserSeq;

    [Fact]
    public void Notices_before_the_room_is_drawn_wait_and_one_arriving_with_the_drawn_room_still_comes_after_them()
    {
        rig.Handle(State(S.FirstBetting, Now, pot: 5_000));
        // With no room drawn yet, the notice leaves the round state and the pot untouched.
        Assert.Equal((default(S), 0L), (table.m_RoundState, table.m_PotMoney));

        rig.Handle(Join(), State(S.SecondBetting, Now, pot: 7_000));
        rig.Host.Step(2);

        // The waiting notice of 5,000 is applied before the one that came with the join, so the
        // later 7,000 stands. In the reverse order the pot would end at 5,000.
        Assert.Equal((S.SecondBetting, 7_000L), (table.m_RoundState, table.m_PotMoney));
    }

    /// <summary>The boss at <paramref name="boss"/> folds with <paramref name="folded"/> already out; the mark goes to <paramref name="expected"/>.</summary>
    [Theory]
    [InlineData(4, new int[0], 5, 0)]
    [InlineData(3, new[] { 4 }, 5, 0)]
    [InlineData(1, new[] { 2 }, 5, 3)]
    [InlineData(3, new[] { 2 }, 2, 4)]
    public void A_boss_fold_passes_the_mark_to_the_next_live_seat_wrapping_or_to_the_next_seat_when_none_is_live(int boss, int[] folded, int seated, int expected)
    {
        // With two seated, only slots 2 and 3 are taken, which sets up the case where no live seat
        // remains.
        var seats = seated == 5 ? FiveSeats : [Player, Opponent];
        rig.Handle(Join(Room(S.FirstBetting), seats));
        foreach (int slot in folded)
        {
            // Set after the join, which fills m_PlayerInfo_dict, and before the notice that makes
            // the table look for the next live seat.
            table.m_PlayerInfo_dict[slot].m_bIsDie = true;
        }

        table.Active_BossIcon(boss);
        // The folding user must be the one sitting at the boss slot. In the two-seat case that is
        // slot 3, the opponent.
        long folder = seated == 5 ? SeqAt(boss) : OpponentSeq;
        rig.Handle(State(S.FirstBetting, Now, turnUser: folder, betting: Bet(eBetting.Die, MinBet, 500_000)));

        // From boss 4 the search wraps to 0; from 3 with 4 out it also reaches 0; from 1 with 2
        // out it skips to 3. With two seated, boss 3 folding and 2 out, nobody is live, so the
        // mark moves to the adjacent slot 4 although that seat is empty.
        Assert.Equal(expected, table.m_BossIndex);
        Assert.True(table.obj_bossIcon[expected]!.ActiveSelf);
    }

    [Fact]
    public void A_seat_left_without_money_shows_the_all_in_mark_once_and_a_side_bet_its_own_mark()
    {
        rig.Handle(Join());
        var mark = table.obj_poker_area[3]!.FindByPath("bet_icon/allin")!;

        rig.Handle(State(S.FirstBetting, Now, turnUser: OpponentSeq, pot: 9_000, betting: Bet(eBetting.AllIn, 8_000, 0, side: true)));
        Assert.True(mark.ActiveSelf && mark.FindChild("sidebetting")!.ActiveSelf);
        // Hidden by hand so that the next notice would reveal itself if it showed the mark again.
        mark.SetActive(false);
        rig.Handle(State(S.FirstBetting, Now, turnUser: OpponentSeq, pot: 9_000, betting: Bet(eBetting.AllIn, 8_000, 0)));

        Assert.False(mark.ActiveSelf);
        // The seat remains recorded as all-in, although the second notice showed nothing.
        Assert.True(table.m_AllIn_List[3]);
    }

    [Fact]
    public void A_bet_shows_the_seats_money_and_the_amount_it_added_to_the_pot()
    {
        rig.Handle(Join());
        // Sets the pot before the bet, because the chip amount is worked out from the pot's
        // growth.
        table.m_PotMoney = 2_000;

        rig.Handle(State(S.FirstBetting, Now, turnUser: OpponentSeq, pot: 27_000, betting: Bet(eBetting.Quarter, 26_000, 1_224_000, next: PlayerSeq)));

        // 27,000 less the earlier 2,000 gives 25,000; the 26,000 carried by the bet itself is not
        // what is shown.
        Assert.Equal(25_000, table.m_BettingChip[3]);
        Assert.Equal(1_224_000, table.m_PlayerInfo_dict[3].m_GameMoney);
        Assert.Equal(27_000, table.m_PotMoney);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(25, 10)]
    [InlineData(-5, 0)]
    public void The_phase_time_is_the_turns_end_less_the_server_clock_within_zero_to_ten_seconds(int secondsLeft, int expected)
    {
        rig.Handle(Join());
        rig.Handle(State(S.ThrowNOpenCard, Now, secondsLeft));

        // 3 seconds left stays 3, 25 is cut to 10, and -5, a turn already over, is raised to 0.
        Assert.Equal(expected, table.m_OpenCard_EndTime);
    }

    [Fact]
    public void Start_bets_of_zero_are_dropped_and_the_own_start_bet_is_the_players_bet()
    {
        rig.Handle(Join());
        var starts = StartBets(MinBet);
        // The zero bet goes between the two real ones, so the check also shows that dropping it
        // keeps the order of the rest.
        starts.Insert(1, new CStartBettingData { m_UserSeq = 3003, m_BetMoney = 0 });

        rig.Handle(State(S.Ready, Now, starts: starts));

        Assert.Equal([OpponentSeq, PlayerSeq], table.m_StartBettingData_list.Select(start => start.m_UserSeq));
        Assert.Equal(MinBet, table.betMoney);
    }

    [Fact]
    public void A_repeated_street_notice_deals_once()
    {
        rig.Handle(Join());
        // Four cards each is what a hand holds after the first street, so the second street should
        // bring them to five.
        table.m_Card_dict[2] = [new(), new(), new(), new()];
        table.m_Card_dict[3] = [new(), new(), new(), new()];
        table.m_PlayerInfo_dict[2].m_UserSeq = PlayerSeq;
        table.Active_BossIcon(3);

        rig.Handle(State(S.CompleteSecondSpread, Now, open: OpenAfter(2)));
        // The first deal must finish before the same notice comes again; otherwise the repeat
        // would meet a deal still in progress.
        rig.Pass(0.5f);
        rig.Handle(State(S.CompleteSecondSpread, Now, open: OpenAfter(2)));
        rig.Pass(0.5f);

        // A second deal would have made six.
        Assert.Equal((5, 5), (table.m_Card_dict[2].Count, table.m_Card_dict[3].Count));
    }

    [Fact]
    public void A_betting_state_starts_no_turn_of_another_seat_when_the_player_is_next()
    {
        rig.Handle(Join());

        rig.Handle(State(S.FirstBetting, Now, turnUser: OpponentSeq, betting: Bet(eBetting.Check, MinBet, 1_000_000, next: PlayerSeq)));

        // This is the notice's turn user, the seat that just acted, not the player named as next
        // in its bet.
        Assert.Equal(OpponentSeq, table.m_Start_turnUserSeq);
        Assert.Equal(S.FirstBetting, table.m_RoundState);
    }

    /// <summary>With a minimum bet of 1,000 the tension starts at a pot of a million, from the first betting on.</summary>
    [Theory]
    [InlineData(S.FirstBetting, 999_999, false)]
    [InlineData(S.FirstBetting, 1_000_000, true)]
    [InlineData(S.CompleteFirstSpread, 1_000_000, false)]
    [InlineData(S.SecondSpread, 1_000_000, true)]
    public void The_tension_starts_at_a_thousand_minimum_bets_from_the_first_betting(S state, long pot, bool tension)
    {
        rig.Handle(Join());
        // Sets the threshold: 1,000 times the minimum bet of 1,000 is a pot of 1,000,000, so
        // 999,999 falls one short.
        table.m_Min_BetMoney = MinBet;

        rig.Handle(State(state, Now, pot: pot));

        // CompleteFirstSpread comes just before the first betting, so even a full million starts
        // nothing there, while SecondSpread comes after it and does.
        Assert.Equal(tension, table.m_tension_Effect);
    }

    [Fact]
    public void After_a_result_a_table_of_one_goes_back_to_waiting_without_a_notice()
    {
        rig.Handle(Join(Room(), Player));
        // The state is set directly, so any change after this comes from the routine and not from
        // a notice.
        table.m_RoundState = S.Result;

        table.StartRoutine(table.Draw_Game_Wait());
        rig.Pass(0.1f);

        Assert.Equal(S.Wait, table.m_RoundState);
    }

    [Fact]
    public void After_a_result_a_table_of_two_stays_at_the_result()
    {
        rig.Handle(Join());
        table.m_RoundState = S.Result;

        table.StartRoutine(table.Draw_Game_Wait());
        rig.Pass(0.2f);

        // The wait is twice that of the one-seat test, so a wrong return to waiting would have had
        // time to happen.
        Assert.Equal(S.Result, table.m_RoundState);
    }

    private static CSevenPokerMadeInfo Made(eSevenPokerMadeList made, params CCard[] cards) => new() { m_eMade = made, m_MadeCardList = [.. cards] };

    [Fact]
    public void A_lower_hand_after_a_better_one_changes_only_the_low_labels_text_and_a_triple_shows_the_high_label()
    {
        rig.Handle(Join());
        // Child 0 is the label for low hands and child 1 the one for high hands; the text sits on
        // a child of the label.
        var low = table.obj_card_stat_me!.GetChildAt(0)!;
        var high = table.obj_card_stat_me.GetChildAt(1)!;
        var king = Card(eCardSuits.Heart, eCardRank.King);
        var four = Card(eCardSuits.Spade, eCardRank.Four);

        table.StartRoutine(table.Draw_Card_Stat_Me(Made(eSevenPokerMadeList.TwoPair, king, king, four, four)));
        rig.Pass(0.5f);
        // Hidden by hand to tell a change of text from the label being shown anew.
        low.SetActive(false);
        table.StartRoutine(table.Draw_Card_Stat_Me(Made(eSevenPokerMadeList.OnePair, king, king)));
        rig.Pass(0.5f);
        // One pair ranks below the two pair already reached, so the label is rewritten but not
        // brought back.
        Assert.False(low.ActiveSelf);
        Assert.Equal("K 원페어", low.GetChildAt(0)!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);

        table.StartRoutine(table.Draw_Card_Stat_Me(Made(eSevenPokerMadeList.Triple, king, king, king)));
        rig.Pass(0.5f);
        Assert.True(high.ActiveSelf);
        Assert.False(low.ActiveSelf);
        // The best hand of the round moves up to the triple.
        Assert.Equal(eSevenPokerMadeList.Triple, table.m_RoundMadeMax);
    }
}
