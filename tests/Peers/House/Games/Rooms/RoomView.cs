using Common.Protocol;

namespace Peers.House.Games.Rooms;

/// <summary>The room as the room records carry it: the game's room record and one entry per seated player in chair order, then one per watcher (chair -1).</summary>
public sealed record RoomView(CRoomData Room, List<CRoomUserData> Players);
