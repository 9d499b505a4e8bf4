using Common.Util;
using Platform.Core;

namespace Client.Rooms;

/// <summary>Stand-in of a tournament row of the hold'em tournament lobby, with what the room list's filters read; the tournament lobby fills it.</summary>
public sealed class holdem_tournament_channel : Behaviour
{
    public enum sign_state
    {
        signed = 1,
        no_signed = 2,
    }

    public eTournamentStatus channel_stat;
    public sign_state sign_stat = sign_state.no_signed;
    public long buy_in_amount;

    /// <summary>When the tournament starts; the rows are listed soonest first.</summary>
    public DateTime time_info;
    public Node? dim;
    public Node? entry;
}
