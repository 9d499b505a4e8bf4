using Common.Protocol;

namespace Peers.House.Games.Rules.Holba;

/// <summary>
/// The room master: the player on a chair who came first. Only he may spend a forced-exit ticket on another player,
/// who then leaves at the end of the hand he is in (at once when he is in none) and may not come back to the room.
/// </summary>
internal sealed partial class HolbaRoom
{
    private readonly HashSet<long> kickedOut = [];
    private long master;

    /// <summary>The master's user sequence number; 0 while no player sits here.</summary>
    public long Master
    {
        get
        {
            lock (Gate) return master;
        }
    }

    /// <summary>Whether the master of this room forced the player out, so that he may not come back.</summary>
    public bool KickedOut(long userSeq)
    {
        lock (Gate) return kickedOut.Contains(userSeq);
    }

    /// <summary>
    /// The master forces <paramref name="target"/> out, spending a ticket through <paramref name="spendTicket"/>: only
    /// the master may (1013), the target must be at the room and not the master (1009), a player is forced out once
    /// (1015), and a ticket is needed (1014). On success, the seat that goes at once because no hand holds it.
    /// </summary>
    public (eResult_Game Result, HolbaSeat? GoesNow) Kick(HolbaSeat by, long target, Func<bool> spendTicket)
    {
        lock (Gate)
        {
            if (master == 0 || by.UserSeq != master) return (eResult_Game.ERR_NO_PERMISSION, null);
            var seat = seats.Find(s => s.UserSeq == target && s != by && !s.Gone);
            if (seat is null) return (eResult_Game.ERR_NOT_FIND_PLAYER, null);
            if (seat.Kicked) return (eResult_Game.ERR_ALREADY_KICK, null);
            if (!spendTicket()) return (eResult_Game.ERR_NOT_ENOUGHT_ITEM, null);
            seat.Kicked = true;
            if (seat.IsHuman) kickedOut.Add(seat.UserSeq);
            return (eResult_Game.SUCCESS, Hand?.Dealt.Contains(seat) == true ? null : seat);
        }
    }

    /// <summary>
    /// After a seat came, went or moved: the first player on a chair becomes the master, and everyone at the room
    /// but <paramref name="except"/> (who learns it from his own answer) hears of a new one.
    /// </summary>
    public void PassMaster(HolbaSeat? except = null)
    {
        if (ChooseMaster()) TellMaster(except);
    }

    /// <summary>The first player on a chair becomes the master; true when that is someone new.</summary>
    public bool ChooseMaster()
    {
        lock (Gate)
        {
            long next = seats.Find(s => s.IsPresent && s.Chair > 0)?.UserSeq ?? 0;
            if (next == master) return false;
            master = next;
            return true;
        }
    }

    /// <summary>Everyone at the room but <paramref name="except"/> hears who the master is now, while there is one.</summary>
    public void TellMaster(HolbaSeat? except)
    {
        long now = Master;
        if (now != 0) Broadcast(new PROTOCOL_G2C_ROOM_MASTER_NTF { m_MasterUserSeq = now }, except);
    }
}
