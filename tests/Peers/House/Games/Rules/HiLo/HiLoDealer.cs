/*
 * Turns the records a room member sends during Hi-Lo into calls on the hand in play and picks the
 * Hi-Lo record that answers each. The stud base supplies that hand through Current, which can be
 * null, so the calls on it are null-conditional. NewHand gives the base a HiLoHand to play, and
 * WaitNotice the record for the waiting state.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Bots;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.Stud;

namespace Peers.House.Games.Rules.HiLo;

/// <summary>The house's Hi-Lo dealer: the stud dealer with Hi-Lo's records and its declaration.</summary>
internal sealed class HiLoDealer(GameTable table) : StudDealer<HiLoHand>(table, "Hi-Lo", HiLoHost.StartBet)
{
    public override void Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        var current = Current;
        var userSeq = member.Account.UserSeq;
        switch (record)
        {
            case PROTOCOL_C2HL_THROW_OPEN_CARD_REQ choice:
                Choose(member, choice.m_ThrowCard, choice.m_OpenCard,
                    taken => new PROTOCOL_HL2C_THROW_OPEN_CARD_RESP { m_eResult = taken ? eResult_Game.SUCCESS : eResult_Game.ERR_INVALID_CARD_LIST });
                break;
            case PROTOCOL_C2HL_BETTING_RESP bet:
                current?.Bet(userSeq, bet.m_eBetting);
                break;
            case PROTCOL_C2HL_CHOICE_HIGHLOW_REQ declaration:
                // Null covers both no hand in play and a declaration the hand dropped; either
                // leaves a note and sends no reply. False means the choice itself was not valid
                // and is answered with ERR_INVALID_ACTION.
                if (current?.Declare(userSeq, declaration.m_eSelect) is not { } taken)
                    Table.Note($"user {userSeq}: a declaration outside the phase, from a folded seat or after his first: dropped");
                else
                    member.Send(new PROTOCOL_HL2C_CHOICE_HIGHLOW_RESP { m_eResult = taken ? eResult_Game.SUCCESS : eResult_Game.ERR_INVALID_ACTION });
                break;
            case PROTOCOL_C2HL_RESULT_RESP:
                current?.Acknowledge(userSeq);
                break;
            case PROTOCOL_C2HL_CARD_LIST_REQ:
                // With no hand in play, or when CardsOf gives null, the asker still gets a reply,
                // with empty lists.
                member.Send(current?.CardsOf(userSeq) ?? new PROTOCOL_HL2C_CARD_LIST_RESP { m_CardList = [], m_OpenCardList = [] });
                break;
            case PROTOCOL_C2HL_READY_REQ:
                member.Send(new PROTOCOL_HL2C_READY_RESP { m_eResult = eResult_Game.SUCCESS });
                break;
            case PROTOCOL_C2HL_SPREAD_CARD_RESP:
                break;
            default:
                NotServed(record);
                break;
        }
    }

    protected override HiLoHand NewHand(IReadOnlyList<RoomSeat> players, IBotPolicy bots, CancellationToken token) => new(Table, players, bots, token);

    protected override PROTOCOL_BASE WaitNotice(int now) => new PROTOCOL_HL2C_ROOM_STATE_NTF { m_eRoundState = eHighLowRoundState.Wait, m_TurnEndTime = now };
}
