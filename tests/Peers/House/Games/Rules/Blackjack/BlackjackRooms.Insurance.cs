using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Blackjack;

// Insurance against a dealer blackjack when his up card is an ace: every seated player with a main bet is asked,
// even money instead for a seat holding a blackjack; a question left unanswered when the state ends is refused.
internal sealed partial class BlackjackRooms
{
    private static bool DealerShowsAce(BlackjackTable table) => table.DealerCards.Count > 0 && IsAce(table.DealerCards[0]);

    /// <summary>The questions go to the owners of the seats in play; regulars never insure.</summary>
    private void StartInsurance(BlackjackTable table)
    {
        Enter(table, eBlackjackRoundState.Insurance);
        table.Asked.Clear();
        foreach (var (pos, hands) in table.Hands.OrderBy(seat => seat.Key))
        {
            if (table.At(pos) is not { } seat)
            {
                continue;
            }

            // A regular declines at once, so the players count his answer with theirs.
            if (seat.IsBot || HumanOf(table, seat) is not { } member)
            {
                Decided(table, seat, 0);
                continue;
            }

            bool evenMoney = hands[0].Total == 21;
            table.Asked[pos] = evenMoney;
            member.Send(evenMoney ? new PROTOCOL_BJ2C_EVENMONEY_REQ { m_nPos = pos } : new PROTOCOL_BJ2C_INSURANCE_REQ { m_nPos = pos });
        }
    }

    /// <summary>An answer to the insurance question of one of his seats: insurance costs half the seat's main bet.</summary>
    private void InsuranceAnswer(IRoomMember member, BlackjackTable table, PROTOCOL_C2BJ_INSURANCE_RESP answer)
    {
        var seat = table.At(answer.m_nPos);
        if (!Askable(table, seat, member, answer.m_nPos, evenMoney: false))
        {
            member.Send(new PROTOCOL_BJ2C_INSURANCE_DONE { m_eResult = eResult_Game.ERR_INVALID_GAME_STATE, m_nPos = answer.m_nPos });
            return;
        }

        long cost = answer.m_bAgree ? table.Hands[seat!.Position][0].Stake / 2 : 0;
        if (cost > seat!.Money)
        {
            member.Send(new PROTOCOL_BJ2C_INSURANCE_DONE { m_eResult = eResult_Game.ERR_NOT_ENOUGH_GOLD, m_nPos = seat.Position, m_GameMoney = seat.Money });
            return;
        }

        table.Asked.Remove(seat.Position);
        if (cost > 0)
        {
            ChangeMoney(table, seat.UserSeq, -cost);
            table.Insured[seat.Position] = cost;
        }

        member.Send(new PROTOCOL_BJ2C_INSURANCE_DONE { m_nPos = seat.Position, m_GameMoney = seat.Money });
        Decided(table, seat, cost);
    }

    /// <summary>Even money taken pays the blackjack 1:1 at once and ends that hand; refused, the hand waits for the dealer.</summary>
    private void EvenMoneyAnswer(IRoomMember member, BlackjackTable table, PROTOCOL_C2BJ_EVENMONEY_RESP answer)
    {
        var seat = table.At(answer.m_nPos);
        if (!Askable(table, seat, member, answer.m_nPos, evenMoney: true))
        {
            member.Send(new PROTOCOL_BJ2C_EVENMONEY_DONE { m_eResult = eResult_Game.ERR_INVALID_GAME_STATE, m_nPos = answer.m_nPos });
            return;
        }

        table.Asked.Remove(seat!.Position);
        if (answer.m_bAgree)
        {
            var hand = table.Hands[seat.Position][0];
            hand.EvenMoney = true;
            ChangeMoney(table, seat.UserSeq, 2 * hand.Stake);
        }

        member.Send(new PROTOCOL_BJ2C_EVENMONEY_DONE { m_nPos = seat.Position, m_GameMoney = seat.Money });
        Decided(table, seat, 0);
    }

    /// <summary>The insurance state is over: every question still open is refused, then the dealer peeks.</summary>
    private void InsuranceOver(BlackjackTable table)
    {
        foreach (int pos in table.Asked.Keys.ToArray())
        {
            if (table.At(pos) is { } seat)
            {
                Decided(table, seat, 0);
            }
        }

        table.Asked.Clear();
        Enter(table, eBlackjackRoundState.CheckDealerBJ);
    }

    private static bool Askable(BlackjackTable table, BlackjackSeat? seat, IRoomMember member, int pos, bool evenMoney) =>
        table.State == eBlackjackRoundState.Insurance && seat is not null && seat.UserSeq == member.Account.UserSeq
        && table.Asked.TryGetValue(pos, out bool asked) && asked == evenMoney;

    private static void Decided(BlackjackTable table, BlackjackSeat seat, long insurance) =>
        table.Broadcast(new PROTOCOL_BJ2C_INSURANCE_NTF { m_UserSeq = seat.UserSeq, m_nPosition = seat.Position, m_GameMoney = seat.Money, m_InsuranceMoney = insurance });

    private static IRoomMember? HumanOf(BlackjackTable table, BlackjackSeat seat) =>
        seat.Member ?? table.OwnSeat(seat.UserSeq)?.Member;
}
