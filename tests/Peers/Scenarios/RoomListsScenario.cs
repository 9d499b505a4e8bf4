using Peers.Hosting;

namespace Peers.Scenarios;

/// <summary>
/// The guest lobby with a room directory that lists rooms: baccarat rooms in every mode, blackjack tables (one
/// of them a one-seat table the lobby hides) and gold and chip Texas hold'em rooms, some of them full; the content
/// server carries the house's data tables.
/// </summary>
public sealed class RoomListsScenario : IScenario
{
    public string Name => "rooms";

    public string Summary => "the guest lobby with baccarat, blackjack and hold'em room lists in the room directory";

    public void Apply(PeerHost host)
    {
        new GuestLobbyScenario().Apply(host);
        // The lists name the channels of the house's room tables, which the lobby reads for seeds and entry ranges.
        House.Content.HouseContent.Load().Serve(host.Content);
        var rules = SampleRooms.Rules();
        rules.Server = host.Game.EndPoint;
        rules.Apply(host.RoomDirectory);
    }
}
