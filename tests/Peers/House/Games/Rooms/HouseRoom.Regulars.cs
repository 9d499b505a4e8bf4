using Common.Util;

namespace Peers.House.Games.Rooms;

// The table's regulars as its kind has them, between hands.
public sealed partial class HouseRoom
{
    /// <summary>
    /// The table's regulars between hands: at a one-to-one table one sits down opposite a lone player and they all go
    /// once no player sits; at a full table, whose regulars wait for a player rather than play among themselves, the
    /// regular who sat longest gives his chair to the first in the queue once he has waited a beat, and the chairs fill
    /// with regulars again once no player is left at the table.
    /// </summary>
    public void Tend()
    {
        lock (gate)
        {
            if (handRunning) return;
            var free = Enumerable.Range(0, chairs.Length).Where(c => chairs[c] is null).ToArray();
            var seatedHumans = Occupied().Count(s => !s.IsBot);
            switch (Plan.Kind)
            {
                case RoomKind.OneToOne when seatedHumans == 0:
                    foreach (var bot in Occupied().Where(s => s.IsBot).ToArray()) Remove(bot, eRoomLeaveState.CompleteLeave);
                    break;
                case RoomKind.OneToOne when seatedHumans == 1 && free.Length > 0:
                    SeatBots([free[0]]);
                    TellOthers(0);
                    break;
                case RoomKind.Full when chairQueue.Count > 0 && free.Length == 0:
                    // The regular gives up his chair a beat after the watcher queued, who sees his place in the meantime.
                    var waited = chairQueue[0] == queuedAtLastBeat;
                    queuedAtLastBeat = chairQueue[0];
                    var longest = Occupied().Where(s => s.IsBot).MinBy(s => s.Arrival);
                    if (!waited || longest is null) break;
                    Remove(longest, eRoomLeaveState.CompleteLeave);
                    FillFromQueue();
                    break;
                case RoomKind.Full when !Humans().Any() && free.Length > 0:
                    SeatBots(free);
                    break;
            }
        }
    }

    private void SeatBots(IReadOnlyList<int> free)
    {
        foreach (var bot in BotRoster.Seat(free, random)) TakeChair(bot);
    }

    /// <summary>Between hands the regular who sat longest stands up, the others hearing him leave; false when none sits or a hand runs.</summary>
    public bool StandRegularUp()
    {
        lock (gate)
        {
            if (handRunning || Occupied().Where(s => s.IsBot).MinBy(s => s.Arrival) is not { } longest) return false;
            Remove(longest, eRoomLeaveState.CompleteLeave);
            return true;
        }
    }

    /// <summary>Between hands a regular takes a free chair, the others seeing him sit; false when none is free or a hand runs.</summary>
    public bool SeatRegular()
    {
        lock (gate)
        {
            var free = Array.IndexOf(chairs, null);
            if (handRunning || free < 0) return false;
            SeatBots([free]);
            TellOthers(0);
            return true;
        }
    }
}
