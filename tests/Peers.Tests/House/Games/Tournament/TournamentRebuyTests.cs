using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rules.Tournament;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Tournament;

/// <summary>
/// The re-buy at the house's beginners' sit-and-go (buy-in 1,000,000 chips for a 10,000 stack, two re-buys within
/// the first three levels): the offer a broke player's result carries, his answer by money or by ticket, or the
/// offer running out; and the table read again in his turn after a pause.
/// </summary>
public sealed class TournamentRebuyTests : IDisposable
{
    // Three-minute levels take 18 s, so of two players all in every hand one goes broke within the re-buy levels;
    // the ten-second offer lasts a second, time enough for an answer sent as the result is read.
    private const int Hurry = 10;
    private const long UserSeq = 81;
    private const long OtherSeq = 83;
    private const long TicketSeq = 8101;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public TournamentRebuyTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(11), new HurriedTime(Hurry));
    }

    public void Dispose() => servers.Dispose();

    public enum Answer
    {
        Money,
        Ticket,
        None,
    }

    [Theory]
    [InlineData(Answer.Money)]
    [InlineData(Answer.Ticket)]
    [InlineData(Answer.None)]
    public void A_broke_player_within_the_re_buy_levels_is_offered_a_re_buy_for_ten_seconds_and_takes_a_fresh_stack_or_goes_out(Answer answer)
    {
        var (seat, other, broke) = TwoAllIn();
        using var _ = seat;
        using var __ = other;

        Assert.Equal((true, 10), (broke.m_PossibleRebuyin, broke.m_WaitRebuyinTime));
        var userSeq = seat.UserSeq;
        var ticketSeq = TicketOf(userSeq);
        var moneyBefore = ledger.Chips(userSeq);
        switch (answer)
        {
            case Answer.Money:
                seat.Send(new PROTOCOL_C2TG_RE_BUY_REQ());
                var paid = seat.Next<PROTOCOL_TG2C_RE_BUY_RESP>(_ => true, Limit);
                Assert.Equal((eResult_Game.SUCCESS, moneyBefore - 1_000_000, eMoneyType.Chip), (paid.m_eResult, paid.m_RemainCash, paid.m_eMoneyType));
                break;
            case Answer.Ticket:
                seat.Send(new PROTOCOL_C2TG_RE_BUY_TICKET_REQ { m_InvenSeq = ticketSeq, m_ItemID = 4001 });
                var spent = seat.Next<PROTOCOL_TG2C_RE_BUY_TICKET_RESP>(_ => true, Limit);
                Assert.Equal((eResult_Game.SUCCESS, ticketSeq, 1), (spent.m_eResult, spent.m_InvenSeq, spent.m_ItemCnt));
                Assert.Equal(moneyBefore, ledger.Chips(userSeq));
                break;
            case Answer.None:
                // The offer runs out: he is out in his place, and a late re-buy finds him out.
                var outed = seat.Next<PROTOCOL_TG2C_LEAVE_NTF>(_ => true, Limit);
                Assert.InRange(outed.m_MyRank, 2, 6);
                seat.Send(new PROTOCOL_C2TG_RE_BUY_REQ());
                Assert.Equal(eResult_Game.ERR_TMT_OUTED_MEMBER, seat.Next<PROTOCOL_TG2C_RE_BUY_RESP>(_ => true, Limit).m_eResult);
                Assert.Equal(moneyBefore, ledger.Chips(userSeq));
                return;
        }

        // The table sees his fresh stack; the offer is closed; the next hand deals him in, and his record counts the re-buy.
        Assert.Equal(10_000, seat.Next<PROTOCOL_TG2C_RE_BUY_NTF>(n => n.m_UserSeq == userSeq, Limit).m_Chip);
        seat.Send(new PROTOCOL_C2TG_RE_BUY_REQ());
        Assert.Equal(eResult_Game.ERR_TMT_WRONG_STATUS, seat.Next<PROTOCOL_TG2C_RE_BUY_RESP>(_ => true, Limit).m_eResult);
        var next = seat.Next<PROTOCOL_TG2C_START_STATE_NTF>(_ => true, Limit);
        Assert.Contains(next.m_StartBetMoneyList!, bet => bet.m_UserSeq == userSeq);
        Assert.Equal(1, seat.LineOf(seat.Next<PROTOCOL_TG2C_RESULT_NTF>(r => seat.LineOf(r) is not null, Limit))!.m_PlayerInfo!.re_buy);
    }

    [Fact]
    public void A_re_buy_paid_with_a_ticket_that_cannot_pay_this_buy_in_is_refused_and_keeps_the_offer_open()
    {
        var (seat, other, _) = TwoAllIn();
        using var __ = seat;
        using var ___ = other;

        // A weekly gold ticket pays gold buy-ins, not this chip one.
        var gold = TicketOf(seat.UserSeq) + 50;
        ledger.Hold(seat.UserSeq, new HeldItem(gold, 4002, 119, 1, 0));
        seat.Send(new PROTOCOL_C2TG_RE_BUY_TICKET_REQ { m_InvenSeq = gold, m_ItemID = 4002 });
        var refused = seat.Next<PROTOCOL_TG2C_RE_BUY_TICKET_RESP>(_ => true, Limit);
        Assert.Equal((eResult_Game.ERR_TMT_TICKET_TYPE_NOT_MATCH, 1), (refused.m_eResult, refused.m_ItemCnt));
        seat.Send(new PROTOCOL_C2TG_RE_BUY_REQ());
        Assert.Equal(eResult_Game.SUCCESS, seat.Next<PROTOCOL_TG2C_RE_BUY_RESP>(_ => true, Limit).m_eResult);
    }

    [Fact]
    public void The_table_read_again_during_his_turn_stands_as_it_is_with_the_call_his_turn_asked()
    {
        using var seat = Seated();
        PROTOCOL_TG2C_BETTING_REQ? asked = null;
        // He leaves his first turn unanswered, as a paused table would, and reads the table again.
        seat.Turn = turn =>
        {
            asked ??= turn;
            if (asked == turn) seat.Send(new PROTOCOL_C2TG_READ_ROOM_REQ());
            return turn.m_CallMoney == 0 ? eBetting.Check : eBetting.Die;
        };
        // The answer to the turn goes out after the read request, so the read finds the turn still his.
        var read = seat.Next<PROTOCOL_TG2C_READ_ROOM_RESP>(_ => true, Limit);

        Assert.Equal(eResult_Game.SUCCESS, read.m_eResult);
        Assert.Equal((UserSeq, asked!.m_CallMoney, asked.m_bIsOnlyCall), (read.m_TurnUserSeq, read.m_TurnUser_CallMoney, read.m_TurnUser_bIsOnlyCall));
        Assert.Equal(2, read.m_MyCard!.Count);
        Assert.Equal(6, read.m_vPlayer!.Count);
    }

    private TournamentSeat Seated()
    {
        var seat = new TournamentSeat(servers, ledger, HouseTournaments.Beginner, UserSeq);
        seat.Register();
        Assert.Equal(eResult_Game.SUCCESS, seat.Join(Limit).m_eResult);
        return seat;
    }

    private static long TicketOf(long userSeq) => (userSeq * 100) + 1;

    /// <summary>
    /// Two players at the sit-and-go, each holding two daily chip tickets (which pay this buy-in) and all in every
    /// hand: of the two, one goes broke first (or both at once, the first then), and he comes first. Before it,
    /// with chips, a re-buy finds no offer to take.
    /// </summary>
    private (TournamentSeat Broke, TournamentSeat Other, PROTOCOL_TG2C_RESULT_NTF Result) TwoAllIn()
    {
        var seats = new[] { UserSeq, OtherSeq }.Select(userSeq =>
        {
            var seat = new TournamentSeat(servers, ledger, HouseTournaments.Beginner, userSeq) { Turn = _ => eBetting.AllIn };
            ledger.Hold(userSeq, new HeldItem(TicketOf(userSeq), 4001, 119, 2, 0));
            return seat;
        }).ToArray();

        // The sit-and-go starts a (hurried) second after its first registration: both log in first and then ask at
        // once, so the second's registration cannot land after the start on a slow machine.
        foreach (var seat in seats) seat.AskToRegister();
        foreach (var seat in seats) seat.AssertRegistered();
        foreach (var seat in seats) Assert.Equal(eResult_Game.SUCCESS, seat.Join(Limit).m_eResult);
        seats[0].Send(new PROTOCOL_C2TG_RE_BUY_REQ());
        Assert.Equal(eResult_Game.ERR_TMT_WRONG_STATUS, seats[0].Next<PROTOCOL_TG2C_RE_BUY_RESP>(_ => true, Limit).m_eResult);

        var first = seats[0].Next<PROTOCOL_TG2C_RESULT_NTF>(r => seats.Any(s => s.LineOf(r)?.m_PlayerInfo?.chip <= 0), Limit);
        if (seats[0].LineOf(first)?.m_PlayerInfo?.chip <= 0) return (seats[0], seats[1], first);
        return (seats[1], seats[0], seats[1].Next<PROTOCOL_TG2C_RESULT_NTF>(r => seats[1].LineOf(r)?.m_PlayerInfo?.chip <= 0, Limit));
    }
}
