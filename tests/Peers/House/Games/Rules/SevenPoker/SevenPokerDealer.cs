/*
 * Turns the records a seated member sends into calls on the hand in play, and supplies the Seven
 * Poker hand and wait notice that StudDealer's dealing loop asks for. That loop starts in the base
 * constructor and alone decides when a hand begins and ends, so a record may arrive when there is
 * none.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Bots;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.Stud;

namespace Peers.House.Games.Rules.SevenPoker;

/// <summary>The house's Seven Poker dealer: the stud dealer with Seven Poker's records.</summary>
internal sealed class SevenPokerDealer(GameTable table) : StudDealer<SevenPokerHand>(table, "Seven Poker", SevenPokerHost.StartBet)
{
    public override void Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        // Null between hands: a bet or an acknowledgement is then dropped without a reply.
        var current = Current;
        var userSeq = member.Account.UserSeq;
        switch (record)
        {
            // A refused choice is answered with ERR_INVALID_CARD_LIST and may be tried again; a
            // late or second one gets no answer.
            case PROTOCOL_C2SP_THROW_OPEN_CARD_REQ choice:
                Choose(member, choice.m_ThrowCard, choice.m_OpenCard,
                    taken => new PROTOCOL_SP2C_THROW_OPEN_CARD_RESP { m_eResult = taken ? eResult_Game.SUCCESS : eResult_Game.ERR_INVALID_CARD_LIST });
                break;
            case PROTOCOL_C2SP_BETTING_RESP bet:
                current?.Bet(userSeq, bet.m_eBetting);
                break;
            case PROTOCOL_C2SP_RESULT_RESP:
                current?.Acknowledge(userSeq);
                break;
            case PROTOCOL_C2SP_CARD_LIST_REQ:
                member.Send(current?.CardsOf(userSeq) ?? new PROTOCOL_SP2C_CARD_LIST_RESP { m_CardList = [], m_OpenCardList = [] });
                break;
            case PROTOCOL_C2SP_READY_REQ:
                member.Send(new PROTOCOL_SP2C_READY_RESP { m_eResult = eResult_Game.SUCCESS });
                break;
            // Accepted silently, since the hand paces its deals by the clock; the default branch
            // would log it as not served.
            case PROTOCOL_C2SP_SPREAD_CARD_RESP:
                break;
            default:
                NotServed(record);
                break;
        }
    }

    protected override SevenPokerHand NewHand(IReadOnlyList<RoomSeat> players, IBotPolicy bots, CancellationToken token) => new(Table, players, bots, token);

    protected override PROTOCOL_BASE WaitNotice(int now) => new PROTOCOL_SP2C_ROOM_STATE_NTF { m_eRoundState = eSevenPokerRoundState.Wait, m_TurnEndTime = now };
}
