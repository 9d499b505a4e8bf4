/*
 * Hands server answers straight to the table's handlers and checks the ledger, the seat figures,
 * the labels and the drawing steps that follow. Unless a test sets Steps back to the table, the
 * rig records those steps by name and arguments instead of drawing them. A player's bet moves from
 * the pending c_ fields to the confirmed t_ fields and on to the seat's own l figures. Notices for
 * other seats carry their amounts themselves.
 */
using Client.Games.Blackjack;
using Client.Net.Game;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// The server's answers to bets as the table takes them from its round records: the ledger confirmed and the chips drawn kind by
/// kind, an answer for a seat without a ledger entry, the notices of every seat, the cancel and the end; the seats'
/// game money and the round's result money.
/// </summary>
public sealed class BettingAnswerTests : IDisposable
{
    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;

    public BettingAnswerTests()
    {
        table = rig.LoadTable();
        table.ReLoad_GameInfo(Room(eBlackjackRoundState.Betting, 10), true);
        table.Seat(2, Entry(Me, 2).m_BaseUserData!, false, true);
        table.Seat(3, Entry(Me, 3, clone: true).m_BaseUserData!, true, true);
        // The bot's seat gets no ledger entry, which makes seat 0 the case of a seat that is taken
        // but not the player's.
        table.Seat(0, Entry(Bot, 0).m_BaseUserData!, false, true);
    }

    public void Dispose() => rig.Dispose();

    private List<UserInfoUI> Seats => table.inGameObjs.UserInfoUIs;

    [Fact]
    public void A_bet_answer_confirms_the_pending_amounts_and_draws_them_kind_by_kind_with_the_money_on_the_players_own_seat()
    {
        // The pair amount stays zero to show that a kind without money gets no drawing step.
        var bets = table.BetsAt(3)!;
        (bets.c_BetMoney, bets.c_PairBetMoney, bets.c_21_3_money, bets.c_bust_it_money) = (20_000, 0, 3_000, 4_000);
        table.Bet_Resp_Waiting = true;

        // The answer names only the seat and the new money; the amounts drawn and confirmed come
        // from the pending fields.
        table.BettingAnswer(new PROTOCOL_BJ2C_BETTING_RESP { m_nPos = 3, m_GameMoney = 973_000 });

        Assert.Equal(["DrawBettingEff(3, 500, Main, 20000)", "DrawBettingEff(3, 500, Plus21, 3000)", "DrawBettingEff(3, 500, BustIt, 4000)"], rig.Steps.Named("DrawBettingEff"));
        Assert.Equal((20_000L, 0L, 3_000L, 4_000L), (bets.t_BetMoney, bets.t_PairBetMoney, bets.t_21_3_money, bets.t_bust_it_money));
        Assert.Equal((0L, 0L, 0L), (bets.c_BetMoney, bets.c_21_3_money, bets.c_bust_it_money));
        Assert.Equal((20_000L, 3_000L, 4_000L), (Seats[3].lBetMoney, Seats[3].lplust21_3money, Seats[3].lbust_it_money));
        // The bet was on the extra seat 3, yet the money label checked is that of seat 2, the
        // player's own seat: 973,000 reads as 97 ten-thousands and 3000.
        Assert.Equal((false, 973_000L, "97만 3000"), (table.Bet_Resp_Waiting, Tcp_Manager.userData.m_GameMoney, Seats[2].Money!.Text));
        Assert.Single(rig.Steps.Named("Check_betGold_Status"));
    }

    [Fact]
    public void A_repeated_bet_is_drawn_all_at_once_and_a_refused_one_takes_one_repeat_back()
    {
        var bets = table.BetsAt(2)!;
        (bets.c_BetMoney, bets.c_PairBetMoney) = (50_000, 1_000);
        // With a repeat under way the table makes one drawing call for all four kinds instead of
        // one call per kind.
        table.isSameBet = 2;

        table.BettingAnswer(new PROTOCOL_BJ2C_BETTING_RESP { m_nPos = 2, m_GameMoney = 900_000 });
        // The refusal draws nothing, and after both answers the repeat count stands at 1.
        table.BettingAnswer(new PROTOCOL_BJ2C_BETTING_RESP { m_eResult = eResult_Game.ERR_INVALID_BET_MONEY, m_nPos = 2 });

        Assert.Equal(["DrawBettingEff(2, 50000, 1000, 0, 0, False)"], rig.Steps.Named("DrawBettingEff"));
        Assert.Equal(1, table.isSameBet);
    }

    [Fact]
    public void A_bet_answer_for_a_seat_without_a_ledger_entry_only_clears_the_wait_and_shows_the_money()
    {
        table.Bet_Resp_Waiting = true;

        // Nobody sits on seat 4 and a bot sits on seat 0; neither has a ledger entry to confirm.
        table.BettingAnswer(new PROTOCOL_BJ2C_BETTING_RESP { m_nPos = 4, m_GameMoney = 800_000 });
        table.BettingAnswer(new PROTOCOL_BJ2C_BETTING_RESP { m_nPos = 0, m_GameMoney = 700_000 });

        Assert.False(table.Bet_Resp_Waiting);
        Assert.Empty(rig.Steps.Named("DrawBettingEff"));
        // Exactly the player's two seats remain, so the answers did not create entries of their
        // own.
        Assert.Equal([2, 3], table.MyBetMoneys.Select(bets => bets.pos));
        Assert.All(table.MyBetMoneys, bets => Assert.Equal(0L, bets.t_BetMoney));
        Assert.Equal("70만", Seats[0].Money!.Text);
    }

    [Fact]
    public void Another_seats_bet_is_drawn_to_its_totals_and_its_money_label_follows_half_a_second_later()
    {
        table.BettingNotice(new PROTOCOL_BJ2C_BETTING_NTF { m_nPosition = 0, m_BetMoney = 30_000, m_PairBetMoney = 5_000, m_GameMoney = 4_965_000 });

        Assert.Equal(["DrawBettingEff(0, 30000, 5000, 0, 0, False)"], rig.Steps.Named("DrawBettingEff"));
        Assert.Equal(["DrawMoneyLabel(0)"], rig.Steps.Named("DrawMoneyLabel"));
        // The label still shows the money from before the bet, 5,000,000. After the delay it loses
        // 30,000 + 5,000 and reads 4,965,000.
        Assert.Equal("500만", Seats[0].Money!.Text);
        rig.Pass(0.6f);
        Assert.Equal("496만 5000", Seats[0].Money!.Text);
    }

    [Fact]
    public void A_seat_whose_bets_are_all_zero_has_cancelled_and_the_local_money_changes_at_once()
    {
        Seats[2].lBetMoney = 20_000;
        table.BetsAt(2)!.t_BetMoney = 20_000;

        // All four amounts are left at zero, which the table takes as a cancel: it clears the
        // seat's figure and the ledger and draws nothing.
        table.BettingNotice(new PROTOCOL_BJ2C_BETTING_NTF { m_nPosition = 2, m_GameMoney = 1_000_000 });

        Assert.Empty(rig.Steps.Named("DrawBettingEff"));
        Assert.Equal((0L, 0L, 1_000_000L), (Seats[2].lBetMoney, table.BetsAt(2)!.t_BetMoney, Tcp_Manager.userData.m_GameMoney));
    }

    [Fact]
    public void The_betting_records_reach_the_tables_own_handling_through_the_packet_table()
    {
        // The delivered record must reach the real handler, since the recorder would leave the
        // player's money unchanged.
        table.Steps = table;

        rig.Deliver(new PROTOCOL_BJ2C_BETTING_NTF { m_nPosition = 2, m_GameMoney = 1_234_000 });

        Assert.Equal(1_234_000L, Tcp_Manager.userData.m_GameMoney);
    }

    [Fact]
    public void A_cancel_answer_clears_every_seat_the_player_holds_and_the_end_answer_shows_betting_finished()
    {
        Seats[2].lBetMoney = 20_000;
        Seats[3].lBetMoney = 10_000;

        // The answer names no seat, so both held seats have to be cleared from this one record.
        table.BettingCancelled(new PROTOCOL_BJ2C_BETTING_CANCEL_RESP { m_GameMoney = 1_030_000 });
        // The flag is false here and Betting_Done is still set: the arrival of the answer is what
        // ends the betting.
        table.BettingEnded(new PROTOCOL_BJ2C_BETTING_END_RESP { m_bBettingEnd = false });

        Assert.Equal((0L, 0L, "103만"), (Seats[2].lBetMoney, Seats[3].lBetMoney, Seats[2].Money!.Text));
        Assert.True(table.Betting_Done);
    }

    /// <summary>
    /// Zero counts as a loss and has no sign; only a gain gets a plus.
    /// </summary>
    [Theory]
    [InlineData(1_500L, "win", "+1500")]
    [InlineData(0L, "lose", "0")]
    [InlineData(-1_000L, "lose", "-1000")]
    public void The_result_money_shows_as_a_win_or_a_loss_beside_the_seat(long money, string shown, string text)
    {
        // The empty list of hands keeps outcome effects out of this case.
        table.ShowResultMoney(money, [], 2, true);

        var result = shown == "win" ? Seats[2].win_result_money_text! : Seats[2].loose_result_money_text!;
        Assert.Equal((true, text), (result.ActiveSelf, result.FindChild("money")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text));
    }

    [Fact]
    public void Each_hand_gets_its_outcome_effect_a_lost_hand_its_cards_dimmed_and_a_surrender_nothing()
    {
        // The templates give the recorded effects the names that the assertion compares.
        table.prefabs.Eff_Win = new Template("Eff_Win", () => new Node("eff"));
        table.prefabs.Eff_Lose = new Template("Eff_Lose", () => new Node("eff"));
        CBlackjackGame Outcome(eOutcome outcome) => new() { m_Result = outcome };

        // Hands are numbered by their place in the list: the win is hand 0, the bust is hand 1 and
        // takes the lose effect and the dimming, and the surrender at 2 leaves no step.
        table.ShowResultMoney(500, [Outcome(eOutcome.Win), Outcome(eOutcome.Bust), Outcome(eOutcome.Surrender)], 0, false);

        Assert.Equal(["PlayEff(Eff_Win, hand0)", "PlayEff(Eff_Lose, hand1)"], rig.Steps.Named("PlayEff"));
        Assert.Equal(["Card_Dim(0, 1)"], rig.Steps.Named("Card_Dim"));
    }
}
