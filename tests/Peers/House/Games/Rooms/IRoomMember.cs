using Common.Protocol;

namespace Peers.House.Games.Rooms;

/// <summary>A human at a table as the room sees him: the account he logged in with and the link his notices go to.</summary>
public interface IRoomMember
{
    HouseSeat Account { get; }

    /// <summary>Sends a record to this player; a link that fails closes itself and never throws into the room.</summary>
    void Send(PROTOCOL_BASE record);
}
