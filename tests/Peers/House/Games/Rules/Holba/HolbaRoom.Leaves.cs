using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Holba;

/// <summary>
/// What waits for a hand's end: the players who asked to leave or to watch, those forced out by the master, links
/// that closed during the hand, and players who sat out too many hands in a row. The leaves go through the rooms that
/// know where each player is, the moves to watching here.
/// </summary>
internal sealed partial class HolbaRoom
{
    /// <summary>Hands in a row a player may sit out on a chair; the next end of a hand puts him out.</summary>
    public const int SitOutLimit = 3;

    /// <summary>Takes a seat off the room for the reason given; set by the rooms that run this one.</summary>
    public Action<HolbaSeat, eRoomLeaveState>? LeaveAtHandEnd { get; set; }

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

    /// <summary>
    /// The link closed: true when the seat is still in the hand under way, which it then plays out (its turns run
    /// out) and leaves at its end. A seat the hand does not hold, or one that folded, has nothing left to play.
    /// </summary>
    public bool KeepUntilHandEnd(HolbaSeat seat)
    {
        lock (Gate)
        {
            if (Hand is not { } hand || !hand.Dealt.Contains(seat) || !hand.Betting.IsLive(seat)) return false;
            seat.Gone = true;
            return true;
        }
    }

    /// <summary>The chair is let go: he is told he watches now, the others see the seat go.</summary>
    public void MoveToWatching(HolbaSeat seat)
    {
        lock (Gate)
        {
            seat.ReservedWatch = false;
            seat.SatOut = 0;
            seat.Chair = -1;
        }

        seat.Member?.Send(new PROTOCOL_BH2C_PLAY2OBSERVER_NTF());
        Broadcast(new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = seat.UserSeq, m_LeaveState = eRoomLeaveState.CompleteLeave }] }, except: seat);
        PassMaster();
    }

    /// <summary>
    /// After a hand, in this order for each seat: forced out by the master, gone with its link, leaving or watching
    /// as reserved; a player who stays on his chair counts the hand if he sat it out, and the third in a row puts
    /// him out.
    /// </summary>
    private void LeaveAfter(HolbaHand ended)
    {
        HolbaSeat[] everyone;
        lock (Gate) everyone = [.. seats];
        foreach (var seat in everyone)
        {
            if (LeaveReason(seat, ended) is { } reason)
            {
                seat.ReservedLeave = false;
                LeaveAtHandEnd?.Invoke(seat, reason);
            }
            else if (seat.ReservedWatch)
            {
                MoveToWatching(seat);
            }
        }
    }

    private static eRoomLeaveState? LeaveReason(HolbaSeat seat, HolbaHand ended)
    {
        if (seat.Kicked) return eRoomLeaveState.Kicked;
        if (!seat.IsHuman) return null;
        if (seat.Gone || seat.ReservedLeave) return eRoomLeaveState.CompleteLeave;
        if (seat.Chair < 1 || seat.ReservedWatch) return null;
        seat.SatOut = ended.SatOut(seat) ? seat.SatOut + 1 : 0;
        return seat.SatOut >= SitOutLimit ? eRoomLeaveState.ForceLeave : null;
    }
}
