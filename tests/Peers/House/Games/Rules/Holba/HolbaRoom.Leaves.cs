namespace Peers.House.Games.Rules.Holba;

/// <summary>The players who asked to leave during a hand go at its end, through the rooms that know where each player is.</summary>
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

    private void LeaveAsReserved()
    {
        HolbaSeat[] leaving;
        lock (Gate) leaving = [.. seats.Where(s => s.ReservedLeave)];
        foreach (var seat in leaving)
        {
            seat.ReservedLeave = false;
            LeaveAtHandEnd?.Invoke(seat);
        }
    }
}
