using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Badugi;

/// <summary>
/// Watchers and the seat queue at a low badugi table: a watcher asks for a chair (11:16, answered by 11:17: seated at
/// once, his place in the queue, or the queue left) and asks after his place (11:19 → 11:20); a freed chair seats the
/// first in the queue (11:18); a seated player reserves watching from the game's end on or takes it back (11:21 →
/// 11:22), carried out when the game ends (11:23). The room records list the seated players only, as the table counts
/// its members from them.
/// </summary>
internal sealed class BadugiWatchers
{
    private readonly HouseRoom room;

    public BadugiWatchers(HouseRoom room)
    {
        this.room = room;
        // Watching is a gold table's: the one-to-one and friend tables have no watchers.
        room.WatcherLimit = room.Plan is { SubType: eGameSubType.GoldGame, Kind: RoomKind.Open or RoomKind.Full } ? BadugiHost.Watchers : 0;
        room.SeatedFromQueueNotice = userSeq => new PROTOCOL_LB2C_PLAY_JOIN_NTF { m_MyInfo = EntryOf(userSeq) };
        room.StoodUpNotice = _ => new PROTOCOL_LB2C_PLAY2OBSERVER_NTF { m_eResult = eResult_Game.SUCCESS };
    }

    /// <summary>Answers a watching or queue record; false for any other record.</summary>
    public bool Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        long userSeq = member.Account.UserSeq;
        switch (record)
        {
            case PROTOCOL_C2LB_PLAY_JOIN_REQ:
                member.Send(room.AskForChair(userSeq) is { } place
                    ? new PROTOCOL_LB2C_PLAY_JOIN_RESP { m_eResult = eResult_Game.SUCCESS, m_nReserve = place, m_MyInfo = place == 0 ? EntryOf(userSeq) : null }
                    : new PROTOCOL_LB2C_PLAY_JOIN_RESP { m_eResult = Sits(userSeq) ? eResult_Game.ERR_ALREADY_SEATED : eResult_Game.ERR_NOT_IN_ROOM, m_nReserve = -1 });
                return true;
            case PROTOCOL_C2LB_INQUIRY_RESERVE_REQ:
                member.Send(new PROTOCOL_LB2C_INQUIRY_RESERVE_RESP { m_eResult = eResult_Game.SUCCESS, m_nReserve = room.QueuePlace(userSeq) });
                return true;
            case PROTOCOL_C2LB_PLAY2OBSERVER_REQ:
                member.Send(ReserveWatching(userSeq));
                return true;
            default:
                return false;
        }
    }

    /// <summary>Whether a full table's regular is about to give his chair to a queued watcher, who should not wait a whole game more.</summary>
    public bool ChairAwaited => room.Plan.Kind == RoomKind.Full && !room.HasFreeChair() && Queued;

    /// <summary>A full table seats a regular in a chair nobody queues for, so it stays full of them.</summary>
    public void KeepFull()
    {
        if (room.Plan.Kind == RoomKind.Full && room.HasFreeChair() && !Queued)
        {
            room.SeatRegular();
        }
    }

    /// <summary>Takes the watchers (chair 0 in the table's numbering) out of a view of the room.</summary>
    public static void Unlist(RoomView view) =>
        view.Players.RemoveAll(entry => entry.m_PlayerInfo is CLowBadugiPlayerInfo { m_iChair: RoomSeat.WatchingChair + 1 });

    private PROTOCOL_LB2C_PLAY2OBSERVER_RESP ReserveWatching(long userSeq)
    {
        var seat = room.Seats().FirstOrDefault(s => s.UserSeq == userSeq);
        // A reservation that would pass the watchers' limit is refused; taking one back never is.
        if (seat is { ReserveWatch: false } && room.Watching().Count + room.Seats().Count(s => s.ReserveWatch) >= room.WatcherLimit)
        {
            return new PROTOCOL_LB2C_PLAY2OBSERVER_RESP { m_eResult = eResult_Game.ERR_ALREADY_MAX_MEMBER };
        }

        return room.ToggleWatch(userSeq) is { } reserved
            ? new PROTOCOL_LB2C_PLAY2OBSERVER_RESP { m_eResult = eResult_Game.SUCCESS, m_bReserveObserve = reserved }
            : new PROTOCOL_LB2C_PLAY2OBSERVER_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM };
    }

    private bool Queued => room.Watching().Any(watcher => room.QueuePlace(watcher.UserSeq) > 0);

    private bool Sits(long userSeq) => room.Seats().Any(s => s.UserSeq == userSeq);

    private CRoomUserData? EntryOf(long userSeq) =>
        room.ViewFor(userSeq)?.Players.FirstOrDefault(entry => entry.m_PlayerInfo?.m_UserSeq == userSeq);
}
