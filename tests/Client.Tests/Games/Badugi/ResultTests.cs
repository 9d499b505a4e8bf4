/*
 * Feeds result messages to a Badugi table with three players in play and checks what the table
 * shows, records and sends back. The constructor seats the players, lists them and puts the round
 * in its last betting, so a test mostly builds result lines with Line and hands them to
 * rig.Handle. Where delays matter, a test notes the length of the rig's record first, moves time
 * on with rig.Pass and looks only at what was sent after that mark. xUnit makes a new instance for
 * each case, so no case sees a table changed by another.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Badugi;

/// <summary>A game's result applied to the table, revealed, and the table seated again for the next game.</summary>
public sealed class ResultTests : IDisposable
{
    /// <summary>
    /// Departed and Departed + 1 have neither a seat nor an entry in m_PlayerInfoList, so a result
    /// line for them matches nobody at the table.
    /// </summary>
    private const long Other = 104, Third = 105, Departed = 999;
    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public ResultTests()
    {
        table = rig.Start();
        rig.Seat(-1);
        table.RoundState = eRoundState.Wait;
        rig.SeatDrawn(1, BadugiTableRig.PlayerSeq);
        rig.SeatDrawn(3, Other);
        rig.SeatDrawn(4, Third);
        // Stats reads the day's counters from this list, so each seated player needs one entry,
        // with the same sequence number in both halves.
        table.m_PlayerInfoList = [.. new[] { BadugiTableRig.PlayerSeq, Other, Third }.Select(seq => new CRoomUserData
        {
            m_PlayerInfo = new CLowBadugiPlayerInfo { m_UserSeq = seq },
            m_BaseUserData = new CBaseUserData { m_UserSeq = seq },
        })];
        table.RoundState = eRoundState.FourthBetting;
        // A set mark makes the delayed clear drop out, so it must start unset or the tests that
        // wait for the answers would see none.
        table.m_AlluiClear = false;
        table.m_Complete_JoinRoom_Raw = true;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Builds one player's result. The cards are deliberately out of rank order (13, 2, 1, 5), so
    /// that sorting a hand shows. A folded line has an empty card list and no made info, which the
    /// table must cope with.
    /// </summary>
    private static CLowBadugiGameResult Line(long seq, eOutcome outcome, long change = 0, bool folded = false, eMadeList made = eMadeList.Made, bool jackpot = false) => new()
    {
        m_PlayerInfo = new CLowBadugiPlayerInfo { m_UserSeq = seq, m_GameMoney = 50_000, m_bIsDie = folded },
        m_eOutcome = outcome,
        m_ChangeMoney = change,
        m_bIsJackpot = jackpot,
        m_CardList = folded ? [] : [new(eCardRank.King, eCardSuits.Spade), new(eCardRank.Two, eCardSuits.Heart), new(eCardRank.Ace, eCardSuits.Club), new(eCardRank.Five, eCardSuits.Diamon)],
        m_MadeInfo = folded ? null : new CMadeInfo { m_eMade = made, m_eMadeRankList = [new(eCardRank.Ace, eCardSuits.Club), new(eCardRank.Two, eCardSuits.Heart), new(eCardRank.Five, eCardSuits.Diamon)] },
    };

    /// <summary>
    /// Single throws when a player is missing or listed twice, so a broken player list fails here
    /// and not as a wrong count.
    /// </summary>
    private CBaseUserData Stats(long seq) => table.m_PlayerInfoList.Single(entry => entry.m_PlayerInfo!.m_UserSeq == seq).m_BaseUserData!;

    /// <summary>
    /// Counts the sent messages of one type. The skip value is rig.Entries.Count read before the
    /// message is handled; read later, it would hide answers already sent.
    /// </summary>
    private int Sent<T>(int skip) => rig.SentAfter(skip).OfType<T>().Count();

    /// <summary>
    /// The step is the pot's distance from the average divided by games + 1: 1,000 + (2,000 -
    /// 1,000) / 4 = 1,250. The halves go to the even neighbour, 2.5 to 2 and 3.5 to 4, and 100 +
    /// (-500 - 100) / 1 = -500 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(1_000, 3, 2_000, 1_250)]
    [InlineData(0, 0, 5, 5)]
    [InlineData(0, 1, 5, 2)]
    [InlineData(0, 1, 7, 4)]
    [InlineData(100, 0, -500, 0)]
    public void The_average_pot_moves_a_step_rounded_half_to_even_and_never_below_zero(long average, int games, long pot, long expected) =>
        Assert.Equal(expected, badugi_manager.AveragePot(average, pot, games));

    /// <summary>
    /// The five lines cover a loss, a win, a draw, a loser who is gone and one who did not play.
    /// Only the win reaches the history, and the NotPlay line gets no extra row although that
    /// player is not at the table either.
    /// </summary>
    [Fact]
    public void The_first_winning_result_alone_writes_the_history_and_a_departed_player_goes_to_the_extra_rows()
    {
        rig.Handle(new PROTOCOL_LB2C_RESULT_REQ
        {
            m_GameResultList = [Line(Other, eOutcome.Lose, -3_000), Line(Third, eOutcome.Win, 6_000, jackpot: true), Line(BadugiTableRig.PlayerSeq, eOutcome.Draw, 0),
                Line(Departed, eOutcome.Lose, -3_000), Line(Departed + 1, eOutcome.NotPlay)],
        });

        var entry = Assert.Single(table.m_Win_Genealogy);
        Assert.Equal((eOutcome.Win, eMadeList.Made), (entry.m_eOutcome, entry.m_MadeInfo!.m_eMade));
        Assert.Equal(Departed, Assert.Single(table.m_OutComeUserDate).m_PlayerInfo!.m_UserSeq);
        Assert.True(table.User_UI[4].isJackpot);
        Assert.Equal((1, 1, 0), (Stats(Other).m_iTodayLoseCount, Stats(Third).m_iTodayWinCount, Stats(BadugiTableRig.PlayerSeq).m_iTodayWinCount));
        Assert.Equal((1, 6_000L), (Stats(BadugiTableRig.PlayerSeq).m_iTodayDrawCount, Stats(Third).m_TodayWinMoney));
        // A hand counts as played and as made for the loser and the drawing player too, not just
        // for the winner.
        Assert.All(new[] { Other, Third, BadugiTableRig.PlayerSeq }, seq => Assert.Equal((1, 1), (Stats(seq).m_iPlayCount, Stats(seq).m_iMadeCount)));
        Assert.Equal(((int)eOutcome.Win, 6_000L, 50_000L), (table.User[4].Room_User_Data!.Win, table.User[4].Room_User_Data!.Result_money, table.User[4].User_Money));
        // The other hands lie in rank order for the reveal; the own stays as dealt.
        Assert.Equal([1, 2, 5, 13], table.User_UI[3].Card!.Select(card => card.CardRank));
        Assert.Equal([13, 2, 1, 5], table.User_UI[1].Card!.Select(card => card.CardRank));
        Assert.Equal(eRoundState.Result, table.RoundState);
    }

    /// <summary>
    /// The winner's line does carry a made hand with three ranks, yet the history entry must hold 0
    /// and no ranks, because a walkover is won without showing cards. The folded hand's cards keep
    /// the number -1.
    /// </summary>
    [Fact]
    public void A_walkover_writes_a_history_entry_without_cards_and_a_folded_hand_stays_unknown_and_dimmed()
    {
        rig.Handle(new PROTOCOL_LB2C_RESULT_REQ { m_GameResultList = [Line(Other, eOutcome.Lose, -1_000, folded: true), Line(Third, eOutcome.Walkover, 1_000)] });

        var entry = Assert.Single(table.m_Win_Genealogy);
        Assert.Equal((eOutcome.Walkover, (eMadeList)0, 0), (entry.m_eOutcome, entry.m_MadeInfo!.m_eMade, entry.m_MadeInfo.m_eMadeRankList?.Count ?? 0));
        Assert.All(table.User_UI[3].Card!, card => Assert.Equal(-1, card.Card_num));
        Assert.False(table.User[3].Room_User_Data!.User_Live_State);
        Assert.True(table.User_UI[3].Player_UI_Area!.FindChild(badugi_manager.DieDim)!.ActiveSelf);
    }

    [Fact]
    public void A_walkover_reveals_nothing_waits_nothing_and_three_seconds_later_the_table_is_seated_again_with_the_answers_sent()
    {
        // Seat 3 is made dead beforehand, so the later check that all three seats are alive proves
        // that the table was seated again.
        table.User[3].Room_User_Data!.User_Live_State = false;
        int before = rig.Entries.Count;

        rig.Handle(new PROTOCOL_LB2C_RESULT_REQ { m_GameResultList = [Line(BadugiTableRig.PlayerSeq, eOutcome.Walkover, 2_000), Line(Other, eOutcome.Lose, -1_000, folded: true)] });
        // 2.8 s is just short of the 3 s wait, and the next 0.5 s brings the total to 3.3 s, past
        // it.
        rig.Pass(2.8f);
        Assert.Equal(0, Sent<PROTOCOL_C2LB_RESULT_RESP>(before));
        rig.Pass(0.5f);

        Assert.Equal([typeof(PROTOCOL_C2LB_RESULT_RESP), typeof(PROTOCOL_C2LB_READY_REQ)], rig.SentAfter(before).Select(record => record.GetType()));
        Assert.True(table.m_AlluiClear);
        Assert.All(new[] { 1, 3, 4 }, seat => Assert.True(table.User[seat].InGame && table.User[seat].Room_User_Data!.User_Live_State));
        Assert.True(table.obj_Ui_Popup!.FindChild("wait")!.ActiveSelf);
    }

    /// <summary>
    /// The delay grows with the number of live hands shown: 2 x 0.8 + 0.3 + 0.5 = 2.4 s, then 3 s,
    /// so the answer is due at 5.4 s. The checks stand on either side of it, at 5.2 s and 5.7 s.
    /// </summary>
    [Fact]
    public void The_reveal_waits_for_each_other_live_hand_and_the_own_before_the_three_seconds()
    {
        int before = rig.Entries.Count;
        table.m_LastCall_Player = 4;

        rig.Handle(new PROTOCOL_LB2C_RESULT_REQ { m_GameResultList = [Line(Other, eOutcome.Lose, -1_000), Line(Third, eOutcome.Lose, -1_000), Line(BadugiTableRig.PlayerSeq, eOutcome.Win, 2_000)] });
        // Two other hands at 0.8 s, the own at 0.3 s, then 0.5 s: 2.4 s before the 3 s begin.
        rig.Pass(5.2f);
        Assert.Equal(0, Sent<PROTOCOL_C2LB_RESULT_RESP>(before));
        rig.Pass(0.5f);

        Assert.Equal(1, Sent<PROTOCOL_C2LB_RESULT_RESP>(before));
    }

    /// <summary>
    /// With the join mark set, two live hands cause no reveal delay: both messages are out after
    /// 0.1 s, the result answer before the ready request.
    /// </summary>
    [Fact]
    public void Joining_during_a_result_answers_and_readies_at_once()
    {
        table.m_Result_JoinCheck = true;
        int before = rig.Entries.Count;

        rig.Handle(new PROTOCOL_LB2C_RESULT_REQ { m_GameResultList = [Line(Other, eOutcome.Lose, -1_000), Line(BadugiTableRig.PlayerSeq, eOutcome.Win, 1_000)] });
        rig.Pass(0.1f);

        Assert.Equal([typeof(PROTOCOL_C2LB_RESULT_RESP), typeof(PROTOCOL_C2LB_READY_REQ)], rig.SentAfter(before).Select(record => record.GetType()));
    }

    /// <summary>
    /// The leave request travels in the player's own result line. By 3.5 s a staying player would
    /// have answered this walkover, so the zero count shows that leaving replaces both messages.
    /// </summary>
    [Fact]
    public void A_reserved_own_leave_takes_the_player_out_after_the_result_with_no_answers()
    {
        rig.LoadTips();
        int before = rig.Entries.Count;
        var own = Line(BadugiTableRig.PlayerSeq, eOutcome.Lose, -1_000);
        own.m_PlayerInfo!.m_bReserveLeave = true;

        rig.Handle(new PROTOCOL_LB2C_RESULT_REQ { m_GameResultList = [Line(Other, eOutcome.Walkover, 1_000), own] });
        rig.Pass(3.5f);

        Assert.Equal(0, Sent<PROTOCOL_C2LB_RESULT_RESP>(before) + Sent<PROTOCOL_C2LB_READY_REQ>(before));
        Assert.True(rig.Link.Manager.m_Complete_Leave_Safe);
    }

    [Fact]
    public void The_three_second_clear_is_skipped_when_the_table_was_cleared_meanwhile()
    {
        int before = rig.Entries.Count;
        rig.Handle(new PROTOCOL_LB2C_RESULT_REQ { m_GameResultList = [Line(BadugiTableRig.PlayerSeq, eOutcome.Walkover, 1_000)] });
        // Set after the message and before the 3 s run out, so the mark must be looked at when the
        // delay ends. The same walkover without it sends its answer by 3.3 s.
        table.m_AlluiClear = true;
        rig.Pass(3.5f);

        Assert.Equal(0, Sent<PROTOCOL_C2LB_RESULT_RESP>(before));
    }
}
