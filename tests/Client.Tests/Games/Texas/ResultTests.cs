/*
 * Feeds hand-built results to a joined table and checks what the player then sees and hears: the
 * win popup, seat figures, sounds, toasts and the room's list of recent wins. Most tests call
 * GameResultProc, which runs as a routine held in GameResult_Coroutine, and then Finish, which
 * runs frames until that field is null again. A result without a winner does not let go of the
 * field, so those tests step a fixed time instead. The last test drives the showdown routine that
 * comes before a result.
 */
using Client.Games.Texas;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using static Client.Tests.Games.Texas.Support.TexasHand;

namespace Client.Tests.Games.Texas;

/// <summary>The showdown and the result as the server settled it, presented on a joined table.</summary>
public sealed class ResultTests : IDisposable
{
    private const string WinSound = "se13_win";
    private const string LoseSound = "se14_lose";

    /// <summary>
    /// My two cards are a pair by themselves, while Left's cards and the board share no rank with
    /// them or with one another, so the one pair in play is mine.
    /// </summary>
    private static readonly CCard[] MyCards = [Card(1, eCardSuits.Spade), Card(1, eCardSuits.Heart)];
    private static readonly CCard[] LeftCards = [Card(4, eCardSuits.Club), Card(7, eCardSuits.Club)];
    private static readonly List<CCard> Board = [Card(2, eCardSuits.Club), Card(13, eCardSuits.Spade), Card(9, eCardSuits.Diamon), Card(5, eCardSuits.Heart), Card(11, eCardSuits.Club)];

    private readonly TexasHand hand = new();
    private readonly HoldemSounds sounds;

    public ResultTests()
    {
        sounds = hand.Sounds([WinSound, LoseSound, CCFGame_B_TexasHoldem.ShowdownSound], "V_DM07_poker_onepair", "V_DM56_poker_top");
        hand.Player(Me).SetCardInfo(MyCards);
        Table.CreatePlayerCard();
        // The state most tests need; those about the showdown overwrite it before they start.
        Table.m_CurrentRoundState = eTexasHoldemRoundState.Result;
    }

    private CCFGame_B_TexasHoldem Table => hand.Table;

    public void Dispose() => hand.Dispose();

    /// <summary>
    /// Every player starts from 100,000, so a change of -100,000 leaves exactly nothing. Cards and
    /// made hand left out become an empty list and an empty made info, never null.
    /// </summary>
    private static CTexasHoldemGameResult Result(long seq, eOutcome outcome, long change, bool folded = false, CCard[]? cards = null, CTexasHoldemMadeInfo? made = null) => new()
    {
        m_PlayerInfo = new CTexasHoldemPlayerInfo { m_UserSeq = seq, m_GameMoney = 100_000 + change, m_bIsDie = folded },
        m_eOutcome = outcome,
        m_ChangeMoney = change,
        m_CardList = cards is null ? [] : [.. cards],
        m_MadeInfo = made ?? new CTexasHoldemMadeInfo(),
    };

    private void Finish()
    {
        // The routine clears its own field when it ends; asserting the wait makes a routine that
        // hangs fail here rather than in a later check.
        Assert.True(hand.Rig.Net.RunUntil(() => Table.GameResult_Coroutine is null), "the result routine to end");
    }

    /// <summary>
    /// Compared by ending, so a clip is found whatever stands before its name: "07_poker_onepair"
    /// matches "V_DM07_poker_onepair".
    /// </summary>
    private bool Played(string clip) => sounds.Playing.Any(playing => playing.EndsWith(clip, StringComparison.Ordinal));

    [Fact]
    public void My_uncontested_win_offers_my_cards_to_show_opens_no_hand_and_plays_the_win()
    {
        Table.GameResultProc(
            [Result(Left, eOutcome.Lose, -1_000, folded: true), Result(Me, eOutcome.Walkover, 2_000, cards: MyCards), Result(Right, eOutcome.Lose, -1_000, folded: true)],
            0, false, false, 0);
        Finish();

        Assert.True(Table.widget!.show_cards_parent!.ActiveSelf);
        Assert.True(Table.widget.isActiveWinInfoPopup);
        Assert.Equal("기 권 승", Table.widget.labelWinCardMade!.Text);
        Assert.Equal(2, hand.Player(Me).cardInfo!.objCardList.Count);
        // The win sound plays but no hand is spoken, though my two cards are a pair: nobody had to
        // show.
        Assert.Equal((true, false), (Played(WinSound), Played("07_poker_onepair")));
        Assert.Equal(1, Table.totalPlayCount);
        // The seat shows the change of this hand, 2,000, and not the balance of 102,000.
        Assert.Equal("+ 2000칩", Table.MyPlayerData!.uiCtrUerInfo!.labelUserMoney!.Text);
    }

    [Fact]
    public void Another_players_uncontested_win_offers_nothing_to_show_and_i_hear_the_loss()
    {
        Table.GameResultProc([Result(Left, eOutcome.Walkover, 2_000), Result(Me, eOutcome.Lose, -1_000, folded: true), Result(Right, eOutcome.Lose, -1_000, folded: true)], 0, false, false, 0);
        Finish();

        Assert.False(Table.widget!.show_cards_parent!.ActiveSelf);
        Assert.True(Played(LoseSound));
        Assert.True(Table.GetUserData(Left)!.uiCtrUerInfo!.widgetUserWinEffect!.Node.ActiveSelf);
    }

    [Fact]
    public void A_showdown_before_the_river_deals_the_rest_of_the_board_opens_the_hands_and_speaks_each_hand_unacknowledged()
    {
        Table.isShowDown = true;
        Table.m_CurrentRoundState = eTexasHoldemRoundState.Showdown;
        // The dealer holds all five cards before the result starts, so the routine has a whole
        // board to lay out.
        Table.dealer!.SetCardInfo(Board);
        var pair = Made(eTexasHoldemMadeList.OnePair, MyCards[0], MyCards[1]);
        int most = 0;

        Table.GameResultProc([Result(Me, eOutcome.Win, 1_000, cards: MyCards, made: pair), Result(Left, eOutcome.Lose, -1_000, cards: LeftCards, made: Made(eTexasHoldemMadeList.Top, LeftCards[1]))], 0, false, false, 0);
        Assert.True(hand.Rig.Net.RunUntil(() =>
        {
            // The board is cleared again before the routine ends, so its size is sampled while it
            // runs; the highest count shows that all five cards were out at some moment.
            most = Math.Max(most, Table.dealer.cardInfo!.objCardList.Count);
            return Table.GameResult_Coroutine is null;
        }, TimeSpan.FromSeconds(20)));

        Assert.Equal(5, most);
        Assert.Empty(Table.dealer.cardInfo!.objCardList);
        Assert.Equal(LeftCards.Select(card => (byte)card.m_eRank), hand.Player(Left).cardInfo!.objCardList.Select(card => card.cardRank));
        Assert.All(hand.Player(Me).cardInfo!.objCardList, card => Assert.True(card.isMadeEffect));
        // Left's made info does name a card, the 7, yet neither of Left's cards is lit.
        Assert.All(hand.Player(Left).cardInfo!.objCardList, card => Assert.False(card.isMadeEffect));
        Assert.Equal(0, hand.Settled<PROTOCOL_C2TH_SPREAD_CARD_RESP>(1));
        Assert.Empty(hand.Rig.Received<PROTOCOL_C2TH_RESULT_RESP>());
    }

    /// <summary>
    /// Each row gives the outcome, whether the seat folded, then the wins, losses and today's money
    /// expected on its player card. A side win counts as a loss here, and a draw counts as neither.
    /// </summary>
    public static TheoryData<eOutcome, bool, int, int, long> SeatFigures => new()
    {
        { eOutcome.Win, false, 1, 0, 3_000 },
        { eOutcome.Walkover, false, 1, 0, 3_000 },
        { eOutcome.Lose, false, 0, 1, -3_000 },
        { eOutcome.Lose, true, 0, 1, -3_000 },
        { eOutcome.SideWin, false, 0, 1, -3_000 },
        { eOutcome.Draw, false, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(SeatFigures))]
    public void Each_outcome_counts_in_the_seats_player_card(eOutcome outcome, bool folded, int wins, int losses, long today)
    {
        // The draw is also given a change of -3,000, while its row expects 0 for today: a draw's
        // change is not added to the figure.
        long change = outcome is eOutcome.Win or eOutcome.Walkover ? 3_000 : -3_000;
        Table.GameResultProc([Result(Me, eOutcome.Win, 1_000), Result(Left, outcome, change, folded)], 0, false, false, 0);
        Finish();

        var card = Table.GetUserData(Left)!.uiCtrUerInfo!.PlayerInfoPopup!;
        Assert.Equal((wins, losses, today), (card.winCount, card.loseCount, card.todayWinMoney));
        Assert.StartsWith($"{wins}승 {losses}패", card.labelPlayerScore!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_winner_is_credited_with_every_player_left_without_money()
    {
        // Both lose the whole 100,000 they started from and are left with 0, so the winner's
        // all-in count goes up by two in a single hand.
        var broke = new[] { Result(Left, eOutcome.Lose, -100_000), Result(Right, eOutcome.Lose, -100_000) };
        Table.GameResultProc([Result(Me, eOutcome.Win, 200_000), .. broke], 0, false, false, 0);
        Finish();

        var card = Table.MyPlayerData!.uiCtrUerInfo!.PlayerInfoPopup!;
        Assert.Equal(2, card.allinCount);
        Assert.Equal("2회", card.labelAllinCount!.Text);
        Assert.Equal(0, Table.GetUserData(Left)!.uiCtrUerInfo!.PlayerInfoPopup!.allinCount);
    }

    [Fact]
    public void A_hand_won_with_a_made_hand_is_numbered_and_named_among_the_rooms_recent_wins()
    {
        var info = Table.widget!.roomInfoPopup!;
        // The pot has to stand before the result comes, because the average is taken from it: one
        // hand with 6,000 gives an average of 6,000.
        Table.dealer!.dealerInfo!.SetPotMoney(6_000);
        Table.GameResultProc([Result(Me, eOutcome.Win, 3_000, cards: MyCards, made: Made(eTexasHoldemMadeList.OnePair, MyCards))], 0, false, false, 0);
        Finish();

        var win = Assert.Single(info.latelyWinInfoList);
        // The entry carries the number of the hand in this room, the flag for a made hand, its
        // rank and the two cards that form it.
        Assert.Equal((1, true, (int)eTexasHoldemMadeList.OnePair, 2), (win.roundNumber, win.madeInfo, win.m_eMade, win.m_MadeCardList.Count));
        Assert.Equal("플레이 판수: 1판", info.labelTotalPlayCnt!.Text);
        Assert.StartsWith("1판 ", info.labelLatelyFiveWinMade!.Text, StringComparison.Ordinal);
        Assert.Equal(6_000, Table.avrPotMoney);
        Assert.Equal("6000칩", info.labelAveragePotMoney!.Text);
    }

    [Fact]
    public void A_walkover_is_a_recent_win_without_a_made_hand_and_a_result_without_winner_adds_none()
    {
        var info = Table.widget!.roomInfoPopup!;
        Table.GameResultProc([Result(Left, eOutcome.Lose, -1_000, folded: true), Result(Me, eOutcome.Walkover, 1_000)], 0, false, false, 0);
        Finish();
        // The first routine has ended by now, so this result is not dropped as one arriving during
        // another. It has no winner, yet still raises the play count to 2.
        Table.GameResultProc([Result(Me, eOutcome.Draw, 0)], 0, false, false, 0);
        // A fixed second in place of Finish, which would wait in vain for a routine without a
        // winner to end.
        hand.Step(1f);

        var win = Assert.Single(info.latelyWinInfoList);
        Assert.Equal((1, false), (win.roundNumber, win.madeInfo));
        Assert.Equal("1판 기권승", info.labelLatelyFiveWinMade!.Text);
        Assert.Equal("플레이 판수: 2판", info.labelTotalPlayCnt!.Text);
    }

    [Fact]
    public void The_turn_reset_clears_the_preselected_action_lifts_both_locks_and_stops_every_gauge()
    {
        var hud = Table.widget!;
        // Both locks, the tabs with one selected, and a running gauge are all switched on first,
        // so each check after the reset sees a real change.
        hud.ActiveBettingLock();
        hud.ActiveAllinLock("잠금");
        hud.EnableAutoBettingToggle(true);
        hud.autoBettingToggles[0].Value = true;
        var seat = Table.GetUserData(Left)!.uiCtrUerInfo!;
        seat.StartTimeGuage(10f, 10f, false, null, false, null);
        // Half a second into a ten-second gauge it is still showing, so it is the reset that hides
        // it and not its running out.
        hand.Step(0.5f);
        Assert.True(seat.objTimeGauge!.ActiveSelf);

        Table.ResetResult();

        Assert.All(hud.autoBettingToggles, toggle => Assert.False(toggle.Value || toggle.Enabled));
        Assert.False(hud.IsActiveBettingLock());
        Assert.False(hud.allinLock!.ActiveSelf);
        Assert.False(seat.objTimeGauge.ActiveSelf);
    }

    [Fact]
    public void A_second_result_while_the_first_is_shown_is_dropped()
    {
        Table.GameResultProc([Result(Me, eOutcome.Walkover, 2_000)], 0, false, false, 0);
        // Taken before the second call and checked for null below, to prove that the first result
        // was still playing when the second came.
        var first = Table.GameResult_Coroutine;

        Table.GameResultProc([Result(Left, eOutcome.Walkover, 9_000)], 0, false, false, 0);
        Finish();

        Assert.NotNull(first);
        Assert.Equal(1, Table.totalPlayCount);
        // Still the first result's 2,000; the 9,000 won by Left in the second left no mark.
        Assert.Equal("+ 2000칩", Table.MyPlayerData!.uiCtrUerInfo!.labelUserMoney!.Text);
    }

    [Fact]
    public void An_instant_result_from_the_card_list_plays_nothing_counts_nothing_and_waits_for_nothing()
    {
        // Here the result comes inside the card list's answer and not through GameResultProc. The
        // popup is up after two frames, but the hand enters neither the play count, the seat's
        // wins nor the recent wins.
        Table.GameReadCardInfo(new PROTOCOL_TH2C_CARD_LIST_RESP
        {
            m_CardList = [.. MyCards],
            m_GameResultList = [Result(Me, eOutcome.Win, 1_000, cards: MyCards, made: Made(eTexasHoldemMadeList.OnePair, MyCards))],
        });
        hand.Rig.Net.Host.Step(2);

        Assert.Null(Table.GameResult_Coroutine);
        Assert.True(Table.widget!.isActiveWinInfoPopup);
        Assert.Equal(0, Table.totalPlayCount);
        Assert.False(Played(WinSound));
        Assert.Equal(0, Table.MyPlayerData!.uiCtrUerInfo!.PlayerInfoPopup!.winCount);
        Assert.Empty(Table.widget.roomInfoPopup!.latelyWinInfoList);
    }

    [Fact]
    public void A_result_without_winner_shows_the_invalid_result_and_keeps_the_table_locked()
    {
        Table.GameResultProc([Result(Me, eOutcome.Lose, 0), Result(Left, eOutcome.Draw, 0)], 0, false, false, 0);
        hand.Step(1f);

        Assert.True(Table.isInvalidityResult);
        Assert.True(Table.widget!.objRoomPopupInvalidity!.ActiveSelf);
        // The routine's field stays set, which is how the table remains held until something else
        // releases it.
        Assert.NotNull(Table.GameResult_Coroutine);
        Assert.False(Table.widget.isActiveWinInfoPopup);
    }

    [Fact]
    public void Winnings_over_the_holding_limit_are_told_as_kept_in_storage()
    {
        // The last argument is the amount above the holding limit; it appears ungrouped on the
        // toast's last line, as 12345.
        Table.GameResultProc([Result(Me, eOutcome.Walkover, 2_000)], 0, false, false, 12_345);
        Finish();

        var toast = Assert.Single(hand.Rig.Screens.TimedToasts);
        Assert.Equal(("소지한도를 초과한 획득금액은\r\n 보관함에 임시 보관되었습니다.\r\n12345", 1.5f, 500), toast);
    }

    [Fact]
    public void A_showdown_without_a_result_in_time_asks_for_the_card_list_once()
    {
        Table.m_CurrentRoundState = eTexasHoldemRoundState.Showdown;
        // Counted beforehand, since joining the table may have asked for the list already.
        int asked = hand.Received<PROTOCOL_C2TH_CARD_LIST_REQ>();
        // The test stores the routine in the field the table uses, because the routine is expected
        // to clear that field itself.
        Table.ShowDownProc_Coroutine = Table.StartRoutine(Table.ShowDownProcCR());

        hand.Step(1.7f);
        Assert.True(Table.widget!.effectShowDown!.ActiveSelf);
        Assert.True(Played(CCFGame_B_TexasHoldem.ShowdownSound));
        hand.Step(0.2f);
        Assert.Null(Table.ShowDownProc_Coroutine);
        // Time since the start: at 1.7 s the effect and its sound are on, by 1.9 s the routine has
        // ended, at 4.7 s nothing has been asked, and by 5.0 s the request is out. The wait for a
        // result therefore goes on after the routine itself is over.
        hand.Step(2.8f);
        Assert.Equal(asked, hand.Received<PROTOCOL_C2TH_CARD_LIST_REQ>());
        hand.Step(0.3f);

        Assert.Equal(asked + 1, hand.Settled<PROTOCOL_C2TH_CARD_LIST_REQ>(asked + 1));
    }
}
