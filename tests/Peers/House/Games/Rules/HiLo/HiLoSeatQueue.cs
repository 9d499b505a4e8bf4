using Common.Protocol;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.HiLo;

/// <summary>
/// Hi-Lo's watchers and seats at the house's table: a watcher asks for a chair (71:14, answered by 71:15: seated at
/// once, his place in the queue, or the queue left), asks after his place (71:17 → 71:18) and is told when a freed
/// chair is his (71:16); a seated player asks to watch from the end of the hand (71:19 → 71:20, then 71:21). Every
/// other record goes to the dealer.
/// </summary>
internal sealed class HiLoSeatQueue : IGameRules
{
    private readonly GameTable table;
    private readonly IGameRules dealer;

    public HiLoSeatQueue(GameTable table, IGameRules dealer)
    {
        this.table = table;
        this.dealer = dealer;
        table.Room.SeatedFromQueueNotice = userSeq => new PROTOCOL_HL2C_PLAY_JOIN_NTF { m_UserSeq = userSeq };
        table.Room.StoodUpNotice = _ => new PROTOCOL_HL2C_PLAY2OBSERVER_NTF { m_eResult = eResult_Game.SUCCESS };
    }

    public void Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        long userSeq = member.Account.UserSeq;
        switch (record)
        {
            case PROTOCOL_C2HL_PLAY_JOIN_REQ:
                member.Send(table.Room.AskForChair(userSeq) is { } place
                    ? new PROTOCOL_HL2C_PLAY_JOIN_RESP { m_eResult = eResult_Game.SUCCESS, m_nReserve = place }
                    : new PROTOCOL_HL2C_PLAY_JOIN_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM });
                break;
            case PROTOCOL_C2HL_INQUIRY_RESERVE_REQ:
                member.Send(new PROTOCOL_HL2C_INQUIRY_RESERVE_RESP { m_eResult = eResult_Game.SUCCESS, m_nReserve = table.Room.QueuePlace(userSeq) });
                break;
            case PROTOCOL_C2HL_PLAY2OBSERVER_REQ:
                member.Send(table.Room.ToggleWatch(userSeq) is { } reserved
                    ? new PROTOCOL_HL2C_PLAY2OBSERVER_RESP { m_eResult = eResult_Game.SUCCESS, m_bReserveObserve = reserved }
                    : new PROTOCOL_HL2C_PLAY2OBSERVER_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM });
                break;
            default:
                dealer.Handle(member, record);
                break;
        }
    }

    public void Dispose() => dealer.Dispose();
}
