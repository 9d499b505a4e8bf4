namespace Peers.House.Games.Rules.Holba;

/// <summary>
/// The players who asked to leave or to watch during a hand do so at its end: the leaves through the rooms that know
/// where each player is, the moves to watching here.
/// </summary>
internal sealed partial class HolbaRoom
{
    /// <summary>Takes a player off the room with his leave completed; set by the rooms that run this one.</summary>
    public Action<HolbaSeat>? LeaveAtHandEnd { get; set; }

    /// <summary>A leave asked during the hand under way is reserved, or, asked again, cancelled; between hands none is reserved.</summary>
    public bool ToggleReservedLeave(HolbaSeat seat)
    {
        lock (Gate)
        {
            if (Hand is null || seat.Chair < 1) return false;
            seat.ReservedLeave = !seat.ReservedLeave;
            return true;
        }
    }

    /// <summary>
    /// A seated player's ask to watch: during a hand reserved (or, asked again, cancelled) and true; between hands
    /// false, for the move at once. A watcher has nothing to reserve.
    /// </summary>
    public bool? AskToWatch(HolbaSeat seat)
    {
        lock (Gate)
        {
            if (seat.Chair < 1) return null;
            if (Hand is null) return false;
            seat.ReservedWatch = !seat.ReservedWatch;
            return true;
        }
    }

    /// <summary>The chair is let go: he is told he watches now, the others see the seat go.</summary>
    public void MoveToWatching(HolbaSeat seat)
    {
        lock (Gate)
        {
            seat.ReservedWatch = false;
            seat.Chair = -1;
        }

        seat.Member?.Send(new Common.Protocol.PROTOCOL_BH2C_PLAY2OBSERVER_NTF());
        Broadcast(new Common.Protocol.PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new Common.Protocol.CLeaveRoomPlayerData { m_LeaveUserSeq = seat.UserSeq, m_LeaveState = Common.Util.eRoomLeaveState.CompleteLeave }] }, except: seat);
    }

    private void LeaveAsReserved()
    {
        HolbaSeat[] watching;
        lock (Gate) watching = [.. seats.Where(s => s.ReservedWatch)];
        foreach (var seat in watching)
        {
            MoveToWatching(seat);
        }

        HolbaSeat[] leaving;
        lock (Gate) leaving = [.. seats.Where(s => s.ReservedLeave)];
        foreach (var seat in leaving)
        {
            seat.ReservedLeave = false;
            LeaveAtHandEnd?.Invoke(seat);
        }
    }
}
