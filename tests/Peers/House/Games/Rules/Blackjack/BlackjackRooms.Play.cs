using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Blackjack;

// The players' turns: seat by seat in position order and hand by hand, each owner hits, stands, doubles, splits or
// surrenders; a turn left unanswered stands. Then the round is settled against the dealer's hand.
internal sealed partial class BlackjackRooms
{
    /// <summary>Beats before the house acts for a regular, or stands for a split hand dealt to 21.</summary>
    private const int HouseActBeats = 12;

    /// <summary>A regular hits below this total and stands from it.</summary>
    public const int RegularStandsOn = 17;

    /// <summary>Rooms of this minimum bet offer no surrender.</summary>
    public const long NoSurrenderMinBet = 10;

    /// <summary>A seat plays at most this many hands: its first and three split from it.</summary>
    public const int MostHands = 4;

    private static bool DealerMayHaveBlackjack(BlackjackTable table) =>
        table.DealerCards.Count > 0 && BlackjackHand.Total([table.DealerCards[0]]) is 10 or 11;

    private static bool DealerHasBlackjack(BlackjackTable table) => table.DealerCards.Count == 2 && BlackjackHand.Total(table.DealerCards) == 21;

    private void StartPlay(BlackjackTable table)
    {
        table.Turn = (-1, 0);
        NextTurn(table);
    }

    /// <summary>The next hand still to play, in position order, gets its turn; when none is left the dealer plays.</summary>
    private void NextTurn(BlackjackTable table)
    {
        var next = table.Hands
            .Where(seat => table.At(seat.Key) is not null)
            .OrderBy(seat => seat.Key)
            .SelectMany(seat => seat.Value.Select((hand, index) => (Pos: seat.Key, Index: index, hand)))
            .FirstOrDefault(turn => !turn.hand.Done);
        if (next.hand is null)
        {
            table.Turn = (-1, 0);
            DealerPlays(table);
            return;
        }

        var seat = table.At(next.Pos)!;
        table.Turn = (next.Pos, next.Index);
        Enter(table, eBlackjackRoundState.Play);
        table.Broadcast(new PROTOCOL_BJ2C_PLAYTURN_NTF { m_TurnUserSeq = seat.UserSeq, m_nTurnIdx = next.Pos, m_TurnGameIdx = next.Index });
        table.HouseActsIn = seat.IsBot || next.hand.Total >= 21 ? HouseActBeats : 0;
    }

    private void TurnRanOut(BlackjackTable table)
    {
        if (table.At(table.Turn.Pos) is { } seat && HandInTurn(table) is not null)
        {
            Act(table, seat, eBlackjackAction.eStay, null);
        }
        else
        {
            NextTurn(table);
        }
    }

    /// <summary>A regular hits below 17 and stands from it; a split hand dealt to 21 stands.</summary>
    private void HouseActs(BlackjackTable table)
    {
        if (table.At(table.Turn.Pos) is not { } seat || HandInTurn(table) is not { } hand)
        {
            return;
        }

        Act(table, seat, seat.IsBot && hand.Total < RegularStandsOn ? eBlackjackAction.eHit : eBlackjackAction.eStay, null);
    }

    /// <summary>A player's action on his hand in turn; one the hand does not allow, or out of his turn, is refused with 1114.</summary>
    private void PlayAction(IRoomMember member, BlackjackTable table, eBlackjackAction action)
    {
        var seat = table.At(table.Turn.Pos);
        var hand = HandInTurn(table);
        if (table.State != eBlackjackRoundState.Play || seat is null || seat.IsBot || seat.UserSeq != member.Account.UserSeq
            || hand is null || !Allowed(table, seat, hand, action))
        {
            member.Send(new PROTOCOL_BJ2C_PLAY_ACTION_RESP { m_eResult = eResult_Game.ERR_INVALID_ACTION, m_eAction = action });
            return;
        }

        Act(table, seat, action, member);
    }

    private static PlayedHand? HandInTurn(BlackjackTable table) =>
        table.Hands.TryGetValue(table.Turn.Pos, out var hands) ? hands.ElementAtOrDefault(table.Turn.Hand) : null;

    private static bool Allowed(BlackjackTable table, BlackjackSeat seat, PlayedHand hand, eBlackjackAction action)
    {
        var hands = table.Hands[seat.Position];
        bool firstTwo = table.Turn.Hand == 0 && hand.Cards.Count == 2;
        return action switch
        {
            eBlackjackAction.eHit or eBlackjackAction.eStay => true,
            eBlackjackAction.eDoubleDown => hand.Cards.Count == 2 && seat.Money >= hand.Stake,
            eBlackjackAction.eSplit => firstTwo && SameRank(hand.Cards[0], hand.Cards[1]) && hands.Count < MostHands && seat.Money >= hand.Stake,
            eBlackjackAction.eSurrender => firstTwo && hands.Count == 1 && table.Row.MinBet != NoSurrenderMinBet,
            _ => false,
        };
    }

    private static bool SameRank(CCard a, CCard b) => a.m_eRank == b.m_eRank || (IsAce(a) && IsAce(b));

    private static bool IsAce(CCard card) => card.m_eRank is eCardRank.Ace or eCardRank.HighAce;

    /// <summary>The action carried out and told (84:21 to the player when he asked, 84:22 to the room); a hand that is done passes the turn on.</summary>
    private void Act(BlackjackTable table, BlackjackSeat seat, eBlackjackAction action, IRoomMember? asker)
    {
        var hands = table.Hands[seat.Position];
        var hand = hands[table.Turn.Hand];
        var shoe = table.Shoe!;
        switch (action)
        {
            case eBlackjackAction.eHit:
                hand.Cards.Add(shoe.Deal());
                hand.Done = hand.Total >= 21;
                break;
            case eBlackjackAction.eDoubleDown:
                Stake(table, seat, hand.Stake);
                hand.Stake *= 2;
                hand.Doubled = true;
                hand.Cards.Add(shoe.Deal());
                hand.Done = true;
                break;
            case eBlackjackAction.eSplit:
                Stake(table, seat, hand.Stake);
                var split = new PlayedHand(hand.Stake);
                split.Cards.Add(hand.Cards[1]);
                hand.Cards.RemoveAt(1);
                hands.Add(split);
                hand.Cards.Add(shoe.Deal());
                split.Cards.Add(shoe.Deal());
                // Split aces take one card each and stand.
                bool aces = IsAce(split.Cards[0]);
                hand.Done = aces || hand.Total >= 21;
                split.Done = aces;
                break;
            case eBlackjackAction.eSurrender:
                hand.Surrendered = true;
                hand.Done = true;
                break;
            default:
                hand.Done = true;
                break;
        }

        var player = Player(table, seat);
        asker?.Send(new PROTOCOL_BJ2C_PLAY_ACTION_RESP { m_eAction = action, m_Player = player });
        table.Broadcast(new PROTOCOL_BJ2C_PLAY_ACTION_NTF { m_eAction = action, m_Player = player });
        if (hand.Done)
        {
            table.HouseActsIn = 0;
            Enter(table, eBlackjackRoundState.Play_NextTurn);
            return;
        }

        // The hand plays on: its turn starts again.
        table.BeatsLeft = (int)Math.Ceiling(Lengths[eBlackjackRoundState.Play] / Beat.TotalMilliseconds);
        table.HouseActsIn = seat.IsBot ? HouseActBeats : 0;
    }

    /// <summary>More of the main bet on the table (a double or a split), from the seat's money.</summary>
    private void Stake(BlackjackTable table, BlackjackSeat seat, long amount)
    {
        if (table.Bets.TryGetValue(seat.Position, out var bets))
        {
            bets.Main += amount;
        }

        if (seat.IsBot)
        {
            seat.Money -= amount;
        }
        else
        {
            ChangeMoney(table, seat.UserSeq, -amount);
        }
    }
}
