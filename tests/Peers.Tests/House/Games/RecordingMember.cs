using Common.Protocol;
using Peers.House.Games;
using Peers.House.Games.Rooms;

namespace Peers.Tests.House.Games;

/// <summary>A human at a house room without a link: what the room sends him is kept in order.</summary>
internal sealed class RecordingMember(HouseSeat account) : IRoomMember
{
    public List<PROTOCOL_BASE> Received { get; } = [];

    public HouseSeat Account => account;

    public void Send(PROTOCOL_BASE record) => Received.Add(record);
}
