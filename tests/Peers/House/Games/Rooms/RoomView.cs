using Common.Protocol;

namespace Peers.House.Games.Rooms;

/// <summary>The room as the room records carry it: the game's room record and one entry per seated player in chair order, then one per watcher (chair -1).</summary>
public sealed record RoomView(CRoomData Room, List<CRoomUserData> Players)
{
    /// <summary>The player whose turn runs, for a game whose room read names him; 0 for none.</summary>
    public long TurnUser { get; set; }

    /// <summary>When that turn ends, in Unix seconds of the house's clock.</summary>
    public int TurnEnd { get; set; }
}
