using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rooms;

// The room master: who he is, his forced exits and his start of a hand where the table waits for it.
public sealed partial class HouseRoom
{
    /// <summary>The room master's user sequence number; 0 while no human sits here or the game keeps no masters.</summary>
    public long Master
    {
        get
        {
            lock (gate) return master;
        }
    }

    /// <summary>
    /// The room master forces a player out with a ticket that <paramref name="spendTicket"/> takes from his account: between
    /// hands (or a watcher) at once, else at the hand's end; either way he may not come back to this table. The answer's
    /// result: only the master may (1013), a ticket is needed (1014), a player is forced out once (1015).
    /// </summary>
    public eResult_Game Kick(long kicker, long target, Func<bool> spendTicket)
    {
        lock (gate)
        {
            if (master == 0 || kicker != master) return eResult_Game.ERR_NO_PERMISSION;
            if (Find(target) is not { } seat || target == kicker) return eResult_Game.ERR_NOT_FIND_PLAYER;
            if (seat.Kicked) return eResult_Game.ERR_ALREADY_KICK;
            if (!spendTicket()) return eResult_Game.ERR_NOT_ENOUGHT_ITEM;
            if (!seat.IsBot) kickedOut.Add(target);
            if (handRunning && !seat.IsWatching)
            {
                seat.Kicked = true;
                return eResult_Game.SUCCESS;
            }

            Remove(seat, eRoomLeaveState.Kicked);
            if (!handRunning) FillFromQueue();
            return eResult_Game.SUCCESS;
        }
    }

    private bool gameWaitsForStart;

    /// <summary>Whether each hand waits for the room master's start: always at a one-to-one table, at others where their game says so.</summary>
    public bool WaitsForMasterStart
    {
        get => Plan.Kind == RoomKind.OneToOne || Volatile.Read(ref gameWaitsForStart);
        set => Volatile.Write(ref gameWaitsForStart, value);
    }

    /// <summary>The master of a table that waits for his start starts the next hand; false when he may not (not the master, a hand running, a table that does not wait).</summary>
    public bool AskStart(long userSeq)
    {
        lock (gate)
        {
            if (!WaitsForMasterStart || handRunning || master == 0 || userSeq != master) return false;
            startAsked = true;
            return true;
        }
    }

    /// <summary>Whether the next hand may be dealt now: always, except at a table that waits for the master's start, which is taken.</summary>
    public bool TakeStart()
    {
        lock (gate)
        {
            if (!WaitsForMasterStart) return true;
            var asked = startAsked;
            startAsked = false;
            return asked;
        }
    }

    /// <summary>The seated human who came first becomes the master; true when that is someone new.</summary>
    private bool ChooseMaster()
    {
        if (!game.KeepsMasters) return false;
        var next = Occupied().Where(s => !s.IsBot).MinBy(s => s.Arrival)?.UserSeq ?? 0;
        if (next == master) return false;
        master = next;
        return true;
    }

    private void TellMaster(long except)
    {
        foreach (var other in Humans().Where(s => s.UserSeq != except))
            other.Member!.Send(new PROTOCOL_G2C_ROOM_MASTER_NTF { m_MasterUserSeq = master });
    }

    /// <summary>Everyone else at the table hears the room as it is now; the view is returned.</summary>
    private RoomView TellOthers(long userSeq)
    {
        var view = View();
        foreach (var other in Humans().Where(s => s.UserSeq != userSeq))
            other.Member!.Send(new PROTOCOL_G2C_ROOM_NTF { m_UserSeq = other.UserSeq, m_RoomData = view.Room, m_ChangePlayer = view.Players });
        return view;
    }
}
