using Common.Protocol;

namespace Peers.House.Games.Rules.Holba;

/// <summary>What a watcher's ask for a chair comes to.</summary>
internal enum ChairAsk
{
    Seated,
    Taken,
    Waits,
}

/// <summary>
/// Watchers taking chairs: at once when the room has the chair free, else, for an ask of any chair in a full room,
/// in the order they asked, as chairs free at a hand's end.
/// </summary>
internal sealed partial class HolbaRoom
{
    private readonly List<HolbaSeat> waitingForChair = [];

    /// <summary>Whether a watcher waits for a chair, so that the regulars give way at the hand's end.</summary>
    private bool SomeoneWaits => waitingForChair.Count > 0;

    /// <summary>
    /// A watcher asks for the chair named, or for 0 the lowest free one. A named chair taken or past the room is
    /// refused; any chair in a full room waits for a chair to free, his place kept should he ask again.
    /// </summary>
    public ChairAsk AskForChair(HolbaSeat watcher, int asked)
    {
        lock (Gate)
        {
            if (watcher.Chair > 0) return ChairAsk.Seated;
            var free = FreeChairs();
            if (asked == 0 && free.Count == 0)
            {
                if (!waitingForChair.Contains(watcher)) waitingForChair.Add(watcher);
                return ChairAsk.Waits;
            }

            int chair = asked > 0 ? asked : free[0];
            if (!free.Contains(chair)) return ChairAsk.Taken;
            waitingForChair.Remove(watcher);
            watcher.Chair = chair;
            return ChairAsk.Seated;
        }
    }

    /// <summary>He has his chair: the master may change, he gets his seat record, the others see him sit down.</summary>
    public void TellSeated(HolbaSeat seat)
    {
        PassMaster();
        var mine = PlayerOf(seat);
        seat.Member?.Send(new PROTOCOL_BH2C_PLAY_JOIN_RESP { m_MyInfo = mine });
        Broadcast(new PROTOCOL_G2C_ROOM_NTF { m_RoomData = RoomData(), m_ChangePlayer = [mine] }, except: seat);
    }

    /// <summary>At a hand's end the waiting watchers take the free chairs, the first to ask the lowest chair.</summary>
    private void SeatWaitingWatchers()
    {
        List<HolbaSeat> seated = [];
        lock (Gate)
        {
            foreach (int chair in FreeChairs())
            {
                if (waitingForChair.Count == 0) break;
                var watcher = waitingForChair[0];
                waitingForChair.RemoveAt(0);
                watcher.Chair = chair;
                seated.Add(watcher);
            }
        }

        seated.ForEach(TellSeated);
    }
}
