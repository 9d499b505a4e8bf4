/*
 * Plays Texas hands over live connections and checks the records a player receives against amounts
 * worked out in the tests. Links come from the rig already seated; Until reads on to a wanted
 * record, Playing does the same while answering betting requests, and Heard keeps what was read so
 * that a hand can be cut out afterwards. The Ready state marks where a hand begins, and ThisHand
 * and MyPut search back to it. Two tests build their own rig on a HeldTime clock, because they
 * need the house to wait at a set point.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Hands;
using S = Common.Util.eTexasHoldemRoundState;

namespace Peers.Tests.House.Games.Texas;

/// <summary>Hands of the house's Texas rooms at the wire: the road of a hand, the betting requests and answers, time cards and the showdown's pots.</summary>
public sealed class TexasHandTests : IDisposable
{
    /// <summary>
    /// These two amounts mirror the channels the tests join: the most one player may put into a
    /// hand, and the pot from which a time card is accepted. Expected values are computed from
    /// them, so they must agree with the rooms' settings.
    /// </summary>
    private const long MaxBet = 1_000_000;
    private const long TimeCardPot = 100_000;
    private readonly TexasRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_hand_runs_from_the_antes_and_blinds_through_flop_turn_and_river_to_the_showdown_and_the_next_begins_unanswered()
    {
        using var link = rig.Seated(31, "103");
        List<PROTOCOL_BASE> hand;
        var hands = 0;
        // A hand that ends by folds never reaches the showdown, so up to eight hands are played
        // until one does.
        do
        {
            link.Playing<PROTOCOL_TH2C_ROOM_STATE_NTF>(TexasPlayerLink.CheckOrCall, n => n.m_eRoundState == S.Ready);
            // Playing has just returned on the ready notice, so that notice is the last one heard;
            // stepping back one puts it into the slice.
            var from = link.Heard.Count - 1;
            link.Playing<PROTOCOL_TH2C_ROOM_STATE_NTF>(TexasPlayerLink.CheckOrCall, n => n.m_eRoundState == S.Wait);
            hand = link.Heard[from..];
        }
        while (!hand.OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().Any(n => n.m_eRoundState == S.Showdown) && ++hands < 8);

        // Several notices can carry the same state, one for each bet of a round, so repeats are
        // dropped and the order of first appearance is compared.
        var states = hand.OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().Select(n => n.m_eRoundState).Distinct().ToArray();
        Assert.Equal([S.Ready, S.Start, S.Blind, S.Blind_Betting, S.Flop_Spread, S.Flop_SpreadComplete, S.Flop,
            S.Turn_Spread, S.Turn_SpreadComplete, S.Turn, S.River_Spread, S.River_SpreadComplete, S.River, S.Showdown, S.Wait], states);
        var start = hand.OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().First(n => n.m_eRoundState == S.Start);
        Assert.Equal([(TexasRig.BaseBet, 1), (TexasRig.BaseBet, 2)], start.m_StartBetMoneyList!.Select(b => (b.m_BetMoney, b.m_iOrder)));
        Assert.Equal(2 * TexasRig.BaseBet, start.m_TotalBetMoney);
        Assert.InRange(start.m_DealerChair, 1, 2);
        var blinds = hand.OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().Where(n => n.m_BettingData?.m_eBetting is eBetting.SmallBlind or eBetting.BigBlind).ToArray();
        // The amounts are the players' totals for the hand, so they include the base bet paid at
        // the start and not the blind alone.
        Assert.Equal([(eBetting.SmallBlind, 20_000L), (eBetting.BigBlind, 30_000L)], blinds.Select(n => (n.m_BettingData!.m_eBetting, n.m_BettingData.m_UserBetMoney)));
        Assert.Equal(blinds[1].m_TurnUserSeq, blinds[0].m_BettingData!.m_NextUserSeq);

        var spreads = hand.OfType<PROTOCOL_TH2C_SPREAD_CARD_REQ>().ToArray();
        // Each spread repeats the two hole cards and carries the board so far: none, then three,
        // four and five cards.
        Assert.Equal([(2, 0), (2, 3), (2, 4), (2, 5)], spreads.Select(s => (s.m_CardList!.Count(c => c is not null), s.m_CommunityCard!.Count)));
        // The hole cards must be dealt before the blinds are posted.
        Assert.True(hand.IndexOf(spreads[0]) < hand.FindIndex(r => r is PROTOCOL_TH2C_ROOM_STATE_NTF { m_eRoundState: S.Blind }));
        var showdown = hand.OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().First(n => n.m_eRoundState == S.Showdown);
        Assert.Equal(5, showdown.m_CommunityCard!.Count);

        var result = hand.OfType<PROTOCOL_TH2C_RESULT_REQ>().Single();
        Assert.Equal(2, result.m_GameResultList!.Count);
        // What the winners gain is what the losers lose, so the changes cancel out.
        Assert.Equal(0, result.m_GameResultList.Sum(l => l.m_ChangeMoney));
        Assert.All(result.m_GameResultList, l => Assert.Equal(2, l.m_CardList!.Count));
        var mine = result.m_GameResultList.Single(l => l.m_PlayerInfo!.m_UserSeq == 31);
        // The class is worked out again from the seven cards and compared by number, as the wire
        // uses a different enum.
        Assert.Equal(HighHandOf(mine.m_CardList!, showdown.m_CommunityCard), (int)mine.m_MadeInfo!.m_eMade);
        Assert.Empty(result.rabbit!);

        // The test itself sends no answer to the result request, yet the next hand's ready notice
        // must still come.
        var next = link.Playing<PROTOCOL_TH2C_ROOM_STATE_NTF>(TexasPlayerLink.CheckOrCall, n => n.m_eRoundState == S.Ready);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_betting_request_carries_the_call_the_minimum_raise_and_an_end_time_fifteen_seconds_on()
    {
        using var link = rig.Seated(32, "103");

        var request = link.Until<PROTOCOL_TH2C_BETTING_REQ>();

        // The latest notice before the request is the one that names this player as next, so its
        // server time is the start of his fifteen seconds.
        var named = link.Heard.OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().Last();
        Assert.Equal(32, named.m_BettingData!.m_NextUserSeq);
        Assert.Equal(15, request.m_BettingEndTime - named.m_ServerTime);
        Assert.Equal(request.m_BettingEndTime, named.m_TurnEndTime);
        Assert.Equal(TexasRig.BigBlind, request.m_RaiseMoney);
        // Which blind falls to this player is not fixed, so it is read from the small blind's
        // notice. The small blind still owes the difference between the blinds; the big blind owes
        // nothing.
        var mySmallBlind = link.Heard.OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().Single(n => n.m_BettingData?.m_eBetting == eBetting.SmallBlind).m_TurnUserSeq == 32;
        Assert.Equal(mySmallBlind ? TexasRig.BigBlind - TexasRig.SmallBlind : 0, request.m_CallMoney);
        Assert.False(request.m_bIsOnlyCall);
    }

    [Fact]
    public void The_room_and_the_card_list_read_during_my_turn_show_the_hand_as_it_stands()
    {
        using var link = rig.Seated(33, "101");
        var dealt = link.Until<PROTOCOL_TH2C_SPREAD_CARD_REQ>();
        var request = link.Until<PROTOCOL_TH2C_BETTING_REQ>();

        // Both questions are sent while the turn is still open, so the answers must describe the
        // same moment as the betting request.
        link.Send(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = 33 });
        link.Send(new PROTOCOL_C2TH_CARD_LIST_REQ { m_UserSeq = 33 });

        var info = link.Until<PROTOCOL_G2C_ROOM_INFO_RESP>();
        var room = (CTexasHoldemRoomData)info.m_RoomData!;
        var players = info.m_PlayerInfoList!.Select(p => (CTexasHoldemPlayerInfo)p.m_PlayerInfo!).ToArray();
        var me = players.Single(p => p.m_UserSeq == 33);
        Assert.Equal(S.Blind_Betting, room.m_eRoundState);
        Assert.Equal(me.m_iOrder, (int)room.m_eRoundTurn);
        Assert.Equal(request.m_BettingEndTime, info.m_iTurnEndTimeStamp);
        // The call is what separates this player from the highest bet: with 30,000 against his
        // 20,000 he would owe 10,000.
        Assert.Equal(players.Max(p => p.m_BetMoney) - me.m_BetMoney, request.m_CallMoney);
        Assert.Single(players, p => p.m_IsDealer);
        Assert.Equal(players.Sum(p => p.m_BetMoney), room.m_TotalBetMoney);
        var cards = link.Until<PROTOCOL_TH2C_CARD_LIST_RESP>();
        Assert.Equal(Text(dealt.m_CardList!), Text(cards.m_CardList!));
        // The first betting round comes before the flop, so the board is still empty.
        Assert.Empty(cards.m_CommunityCard!);
    }

    [Fact]
    public void The_card_list_asked_in_a_hands_ready_step_before_the_deal_is_answered_with_no_cards_yet()
    {
        // The ready step's second is held until the answer is read: a busy machine that reads the ready notice late
        // would otherwise ask after the deal.
        var clock = new HeldTime(40, only: TimeSpan.FromSeconds(1));
        // The held clock needs a rig of its own.
        using var held = new TexasRig(time: clock);
        using var link = held.Seated(34, "101");
        link.Until<PROTOCOL_TH2C_ROOM_STATE_NTF>(state => state.m_eRoundState == S.Ready);
        // The count is taken once the ready notice is in, so the last assertion covers just what
        // came after it.
        int ready = link.Heard.Count;

        link.Send(new PROTOCOL_C2TH_CARD_LIST_REQ { m_UserSeq = 34 });

        var cards = link.Until<PROTOCOL_TH2C_CARD_LIST_RESP>();
        clock.Release();
        Assert.Empty(cards.m_CardList!);
        Assert.Null(cards.m_MadeInfo);
        Assert.DoesNotContain(link.Heard[ready..], heard => heard is PROTOCOL_TH2C_SPREAD_CARD_REQ);
    }

    [Fact]
    public void Each_kind_of_bet_puts_in_what_the_tables_buttons_show_for_it_and_one_the_turn_cannot_take_is_played_as_a_call()
    {
        // The buy-in is twice the cap, so it is the cap and not the stack that can limit a bet.
        using var link = rig.Seated(34, "101", buyIn: 2_000_000);
        (eBetting Kind, long Amount)[] answers =
        [
            (eBetting.Quarter, 0), (eBetting.Raise, 30_000), (eBetting.Harf, 0), (eBetting.Check, 0), (eBetting.Bbing, 0), (eBetting.Full, 0), (eBetting.Call, 0),
        ];
        var checkedKinds = new List<eBetting>();
        foreach (var (kind, amount) in answers)
        {
            var request = link.Until<PROTOCOL_TH2C_BETTING_REQ>();
            var before = link.Heard.OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().Last();
            // The total must be read before the answer is sent, since the answer's own notice
            // raises it.
            var put = MyPut(link, 34);
            link.Send(new PROTOCOL_C2TH_BETTING_RESP { m_eBetting = kind, m_RaiseMoney = amount });
            var acted = link.Until<PROTOCOL_TH2C_ROOM_STATE_NTF>(n => n.m_TurnUserSeq == 34 && n.m_BettingData is not null);

            var (call, pot) = (request.m_CallMoney, before.m_TotalBetMoney);
            // Pot bets are worked on the pot after the call. With a pot of 60,000 and 20,000 to
            // call, Quarter is 40,000, Harf 60,000 and Full 60,000 + 40,000 = 100,000. A Check or
            // Bbing with money owed is played as a call.
            long expected = kind switch
            {
                eBetting.Quarter => call + (pot + call) / 4,
                eBetting.Harf => call + (pot + call) / 2,
                eBetting.Full => pot + (2 * call),
                eBetting.Raise => call + amount,
                eBetting.Bbing when call == 0 => TexasRig.BaseBet,
                eBetting.Check or eBetting.Bbing => call,
                _ => call,
            };
            // The cap covers the whole hand: with 900,000 already in, a larger bet is cut to the
            // 100,000 that is left.
            expected = Math.Min(expected, MaxBet - put);
            Assert.Equal(put + expected, acted.m_BettingData!.m_UserBetMoney);
            checkedKinds.Add(kind);
            // The river is the last betting round, so the rest of the list is dropped once it is
            // reached; the assertion after the loop makes sure the hand got at least as far as the
            // Harf bet.
            if (acted.m_eRoundState == S.River) break;
        }
        Assert.Contains(eBetting.Harf, checkedKinds);
    }

    [Fact]
    public async Task A_max_bet_reaches_the_channels_cap_for_the_hand_and_leaves_the_others_only_a_call()
    {
        using var bettor = rig.Seated(35, "101", buyIn: 2_000_000);
        using var other = rig.Seated(36, "101", buyIn: 2_000_000);
        // The two players run side by side because each blocks on his own link while the table
        // waits for the other. The bettor holds back his Max until player 36 is among those who
        // paid the start bet, as otherwise there would be no one here to answer it.
        var betting = Task.Run(() => bettor.Playing<PROTOCOL_TH2C_ROOM_STATE_NTF>(
            request => ThisHand(bettor).First().m_StartBetMoneyList!.Any(b => b.m_UserSeq == 36)
                ? new PROTOCOL_C2TH_BETTING_RESP { m_eBetting = eBetting.Max }
                : TexasPlayerLink.CheckOrCall(request),
            n => n.m_TurnUserSeq == 35 && n.m_BettingData?.m_eBetting == eBetting.Max));
        PROTOCOL_TH2C_BETTING_REQ? afterMax = null;
        var answering = Task.Run(() => other.Playing<PROTOCOL_TH2C_ROOM_STATE_NTF>(request =>
        {
            // Until the Max of this hand is heard, the player just stays in. After it, he tries a
            // raise that the turn no longer allows.
            if (!ThisHand(other).Any(n => n.m_TurnUserSeq == 35 && n.m_BettingData?.m_eBetting == eBetting.Max)) return TexasPlayerLink.CheckOrCall(request);
            afterMax = request;
            return new PROTOCOL_C2TH_BETTING_RESP { m_eBetting = eBetting.Raise, m_RaiseMoney = 100_000 };
        }, n => afterMax is not null && n.m_TurnUserSeq == 36 && n.m_BettingData is not null));

        Assert.Equal(MaxBet, (await betting).m_BettingData!.m_UserBetMoney);
        var played = (await answering).m_BettingData!;
        Assert.NotNull(afterMax);
        Assert.True(afterMax.m_bIsOnlyCall);
        // The refused raise is played as a call, or as a check if nothing is owed; either way his
        // total ends at the cap.
        Assert.Equal((afterMax.m_CallMoney > 0 ? eBetting.Call : eBetting.Check, MaxBet), (played.m_eBetting, played.m_UserBetMoney));
    }

    /// <summary>The room-state notices of the hand in play, from its start.</summary>
    private static IEnumerable<PROTOCOL_TH2C_ROOM_STATE_NTF> ThisHand(TexasPlayerLink link) =>
        link.Heard.OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().Reverse().TakeWhile(n => n.m_eRoundState != S.Ready).Reverse().SkipWhile(n => n.m_eRoundState != S.Start);

    [Fact]
    public void A_time_card_is_refused_below_the_channels_pot_and_once_the_pot_allows_it_lengthens_my_turn_for_every_seat_to_see()
    {
        using var link = rig.Seated(37, "103");
        PROTOCOL_TH2C_TIMECARD_START_NTF? started = null;
        var refused = false;
        // The turns may run over several hands; thirty is the limit, so a pot that never grows
        // enough fails the test instead of hanging it.
        for (var turn = 0; started is null && turn < 30; turn++)
        {
            var request = link.Until<PROTOCOL_TH2C_BETTING_REQ>();
            var pot = link.Heard.OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().Last().m_TotalBetMoney;
            // The refusal is tried once, on the first turn with a small pot, and the turn is still
            // answered below.
            if (pot < TimeCardPot && !refused)
            {
                link.Send(new PROTOCOL_C2TH_TIMECARD_REQ { m_UserSeq = 37 });
                refused = link.Until<PROTOCOL_TH2C_TIMECARD_RESP>().m_eResult != eResult_Game.SUCCESS;
                Assert.True(refused);
            }
            else if (pot >= TimeCardPot)
            {
                link.Send(new PROTOCOL_C2TH_TIMECARD_REQ { m_UserSeq = 37 });
                Assert.Equal(eResult_Game.SUCCESS, link.Until<PROTOCOL_TH2C_TIMECARD_RESP>().m_eResult);
                started = link.Until<PROTOCOL_TH2C_TIMECARD_START_NTF>();
                // Both clocks in milliseconds: the table restarts the turn for the seconds between them, 30 more than it had.
                Assert.Equal((37L, ((ulong)request.m_BettingEndTime + 30) * 1000), (started.m_TurnUserSeq, started.m_TurnEndTime));
                // A fresh turn has 15 seconds, so the card brings it to 45 at most; the upper
                // bound leaves one second more, and the lower is the card's own 30.
                Assert.InRange((long)(started.m_TurnEndTime - started.m_ServerTime), 30_000, 46_000);
            }
            // A raise of this size is enough by itself to bring the pot to the threshold for a
            // later turn. Once there, the player only stays in.
            link.Send(pot < TimeCardPot ? new PROTOCOL_C2TH_BETTING_RESP { m_eBetting = eBetting.Raise, m_RaiseMoney = TimeCardPot } : TexasPlayerLink.CheckOrCall(request));
        }

        Assert.NotNull(started);
        Assert.Equal(2, rig.Ledger.TimeCards(37));
        // The result must agree with the ledger on the cards left, and today's use is one: the
        // refused request is not counted.
        var counted = link.Until<PROTOCOL_TH2C_RESULT_REQ>().m_GameResultList!.Single(l => l.m_PlayerInfo!.m_UserSeq == 37);
        Assert.Equal((2, 1), (counted.TimeCardCnt, counted.TimeCardTodayUse));
    }

    [Fact]
    public async Task Three_all_ins_of_different_stacks_are_paid_pot_by_pot_to_the_best_hand_each_pot_is_open_to()
    {
        // The first hand waits for the third player: two seated would start one at once without him.
        var clock = new HeldTime(40);
        using var heldRig = new TexasRig(time: clock);
        using var first = heldRig.LoggedIn(41);
        // The room id "create" makes this join open a new room, which is why the answer awaited is
        // that of a create. The other two then join by the id it returns.
        first.Send(new PROTOCOL_C2TH_JOIN_ROOM_REQ { m_UserSeq = 41, m_RoomInfoID = TexasRig.ChipChannel, m_sRoomId = "create", m_nMaxMember = 6, m_BuyinMoney = 400_000 });
        var roomId = first.Until<PROTOCOL_G2C_CREATE_ROOM_RESP>().m_CreateRoomData!.m_RoomId!;
        using var second = heldRig.Seated(42, roomId, buyIn: 600_000);
        using var third = heldRig.Seated(43, roomId, buyIn: 800_000);
        clock.Release();
        // Each player needs a task of his own, since all must read and answer their turns for the
        // hand to go on.
        var playing = new[] { first, second, third }.Select(human => Task.Run(() =>
            human.Playing<PROTOCOL_TH2C_RESULT_REQ>(_ => new PROTOCOL_C2TH_BETTING_RESP { m_eBetting = eBetting.AllIn }))).ToArray();

        var result = (await Task.WhenAll(playing))[0];

        // The notices are cut at the Start state, so the first one carries the list of start bets
        // used below.
        var notices = first.Heard.OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().SkipWhile(n => n.m_eRoundState != S.Start).ToArray();
        // A betting notice holds the player's total, so his last one is what he put into the hand.
        // Someone who never acted has no such notice and is added with his start bet; TryAdd
        // leaves the others as they are.
        var puts = notices.Where(n => n.m_BettingData is not null).GroupBy(n => n.m_TurnUserSeq).ToDictionary(g => g.Key, g => g.Last().m_BettingData!.m_UserBetMoney);
        foreach (var start in notices[0].m_StartBetMoneyList!) puts.TryAdd(start.m_UserSeq, start.m_BetMoney);
        // Each stack goes in whole. Among these three, 400,000 from each makes a pot of 1,200,000
        // open to all, 200,000 more from 42 and 43 makes one of 400,000 between them, and the last
        // 200,000 is matched by nobody.
        Assert.Equal([400_000L, 600_000L, 800_000L], new long[] { 41, 42, 43 }.Select(seq => puts[seq]));
        var board = notices.Last(n => n.m_eRoundState is S.Showdown or S.Result).m_CommunityCard!;
        var lines = result.m_GameResultList!.Where(l => l.m_eOutcome != eOutcome.NotPlay).ToDictionary(l => l.m_PlayerInfo!.m_UserSeq);
        // The expected changes are computed from the puts, the shown hands and the board,
        // independently of the amounts the house reported.
        Assert.Equal(global::Peers.Scenarios.Texas.SidePots.Changes(puts, lines, board, notices[0].m_StartBetMoneyList!.Select(b => b.m_UserSeq).ToArray()),
            lines.ToDictionary(l => l.Key, l => l.Value.m_ChangeMoney));
        Assert.Equal(0, lines.Values.Sum(l => l.m_ChangeMoney));
        Assert.All(lines.Values.Where(l => l.m_ChangeMoney > 0), l => Assert.Contains(l.m_eOutcome, new[] { eOutcome.Win, eOutcome.SideWin, eOutcome.Walkover }));
    }

    /// <summary>
    /// Gives what the player has put into the current hand: it walks back to the latest Ready
    /// notice and takes his last betting notice after it. Before his first action that is the base
    /// bet everyone in the hand has paid.
    /// </summary>
    private static long MyPut(TexasPlayerLink link, long userSeq)
    {
        var hand = link.Heard.OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().Reverse().TakeWhile(n => n.m_eRoundState != S.Ready).Reverse().ToArray();
        var mine = hand.LastOrDefault(n => n.m_TurnUserSeq == userSeq && n.m_BettingData is not null);
        return mine?.m_BettingData!.m_UserBetMoney ?? TexasRig.BaseBet;
    }

    private static int HighHandOf(List<CCard> hole, List<CCard> board) => (int)HighHand.Best([.. hole, .. board]).Class;

    /// <summary>
    /// Writes cards as rank and suit, so two lists can be compared by value and in order; it
    /// expects no empty entries.
    /// </summary>
    private static string Text(IEnumerable<CCard?> cards) => string.Join(' ', cards.Select(c => $"{c!.m_eRank}{c.m_eCardSuits}"));
}
